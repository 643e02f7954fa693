using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Art;

/// <summary>News that slides in from the top, stays for a while and slides out again.</summary>
public sealed class Banner : Stack
{
    const float Travel = 130;
    const float SlideSeconds = 0.35f;

    readonly double holdSeconds;
    TimedCall? nextStep;

    public Banner(string name, Icon icon, Phrase text, double holdSeconds)
    {
        this.holdSeconds = holdSeconds;
        Label = Text(text);

        // With no height of its own, it holds its plate centred on the top edge of the canvas.
        this.Named(name).Hidden().Tall(0).Anchored(0.5f, 0);
        Add(new Plate(Theme.Paper, Row(Picture(icon, 140), Label)) { Radius = 48, Border = 12, Lip = 10, Padding = new(36, 22, 36, 32), TakesInput = true }
            .Wide(1030).Tall(236));
    }

    public Label Label { get; }

    /// <summary>Starts from the top again, whatever it was doing.</summary>
    public void Show()
    {
        Visible = true;
        Position = new Vector3(0, Travel, 0);
        Slide(-Travel, holdSeconds, then: () => Slide(Travel, SlideSeconds, then: () => Visible = false));
    }

    // A window taller than the canvas has no edge there to hide behind.
    protected override void PaintContent(Painter painter)
    {
        using (painter.Transform(default, fade: Math.Clamp(1 - Position.Y / Travel, 0, 1)))
            base.PaintContent(painter);
    }

    void Slide(float y, double wait, Action then)
    {
        nextStep?.Cancel();
        Scene!.Tweens.Kill(this);
        Scene.Tweens.MoveY(this, y, SlideSeconds);
        nextStep = Scene.After(wait, then);
    }
}
