/*
 * Stands the ground counter and its two arrows in the world as billboards. The buttons have no
 * action of their own: GroundNavigation hooks onto the arrows and GroundUpgradeMenu onto the
 * counter. Show has to be called again when the ground or the number of grounds changes.
 */
using Pomvale.Game.Art;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Grounds;

/// <summary>In front of the beds: which ground this is, and the arrows to its neighbours.</summary>
public sealed class GroundSigns : Node
{
    static readonly Shake EndOfTheRow = new(0.25f, Strength: 0.1f, Vibrato: 20, Randomness: 180);

    readonly Billboard counter;
    readonly TwoLayerText counterText = new("groundsText", 56) { MaxWidth = 200, Position = new(0, 0, 0.07f) };

    public GroundSigns()
    {
        Position = FarmLayout.GroundCounter;
        counter = Add(new Billboard(CounterButton, "groundsTextMesh"));
        // As a child of the counter board, the text goes along when the board shakes.
        counter.Add(counterText);
        CounterPulse = counter.Pulse();
        Add(new Billboard(Previous) { Position = -2.05f * Vector3.UnitX });
        Add(new Billboard(Next) { Position = 2.05f * Vector3.UnitX });
    }

    public Button CounterButton { get; } = Button("", Theme.Title).Wide(236).Tall(108);
    public Button Previous { get; } = Arrow("groundsLeft_swipeRight", -1);
    public Button Next { get; } = Arrow("groundsRight_SwipeLeft", 1);
    public Animator CounterPulse { get; }

    public void Show(int groundNumber, int totalAmountOfGrounds)
    {
        counterText.Text = $"{groundNumber}/{totalAmountOfGrounds}";
        // At 1/3 only the arrow to the next ground is left, at 3/3 only the one back, and at 1/1
        // neither.
        Previous.Visible = groundNumber > 1;
        Next.Visible = groundNumber < totalAmountOfGrounds;
    }

    public void ShakeCounter() => Scene!.Tweens.Shake(counter, EndOfTheRow);

    static ChunkyButton Arrow(string name, int direction) => Button(name, Theme.Sell, Glyph.Arrow(SKColors.White, 54, direction)).Wide(124).Tall(108);
}
