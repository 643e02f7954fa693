using Pomvale.Game.Art;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

/// <summary>The upgrade card of a building that holds things. Its figures turn red when it is full.</summary>
public sealed class CapacityCard : Stack
{
    readonly UpgradeCard card;
    readonly Label held;
    readonly Label capacity;

    public CapacityCard(string subject, (Phrase Caption, string Name) held, (Phrase Caption, string Name) capacity, int diamondRoom)
    {
        this.held = YellowFigure(held.Name);
        this.capacity = YellowFigure(capacity.Name);
        var standing = DarkPlate(Lines(Caption(held.Caption, 30), this.held), Lines(Caption(capacity.Caption, 30), this.capacity));
        card = Add(new UpgradeCard(subject, standing, diamondRoom));
    }

    public Button UpgradeButton => card.UpgradeButton;

    public void Show(Icon picture, string heldText, double size, double upgradePrice, bool isFull)
    {
        card.Picture.Icon = picture;
        held.Text = heldText;
        capacity.Text = Figures.Whole(size);
        card.Price.Text = Figures.Dollars(upgradePrice);
        held.Color = capacity.Color = card.Price.Color = isFull ? Theme.Red : Theme.Yellow;
    }
}
