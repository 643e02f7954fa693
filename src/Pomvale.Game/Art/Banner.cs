using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Art;

/// <summary>News that slides in from the top, stays for a while and slides out again.</summary>
public sealed class Banner : Stack
{
    /// <summary>Lets it come to rest under the money, clear of the buildings' doors and of every close button.</summary>
    const float AnchorLine = 100;

    const float Travel = 130;
    const float SlideSeconds = 0.35f;

    readonly double holdSeconds;
    TimedCall? nextStep;

    public Banner(string name, Icon icon, Phrase text, double holdSeconds)
    {
        this.holdSeconds = holdSeconds;
        Label = Text(text);

        // With no height of its own, it holds its plate centred on one line, and slides from above that to below it.
        this.Named(name).Hidden().Tall(0).Anchored(0.5f, AnchorLine / Viewport.CanvasHeight);
        var plate = new Plate(Theme.Paper, Row(Picture(icon, 116), Label)) { Radius = 44, Border = 10, Lip = 8, TakesInput = true };
        Add(plate.Wide(820).Tall(192).Padded(new Insets(26, 16, 22, 24)));
    }

    public Label Label { get; }

    /// <summary>It has been seen for its whole hold, and slides out.</summary>
    public event Action? Held;

    /// <summary>It has slid out again.</summary>
    public event Action? Gone;

    /// <summary>Starts from the top again, whatever it was doing.</summary>
    public void Show()
    {
        Visible = true;
        Position = new Vector3(0, Travel, 0);
        Slide(-Travel, holdSeconds, then: EndHold);
    }

    /// <summary>Comes to rest, or stays there, for a whole hold from now.</summary>
    public void Hold()
    {
        Visible = true;
        Slide(-Travel, holdSeconds, then: EndHold);
    }

    /// <summary>Stays, or comes to rest, until it is held again: meanwhile its hold does not run out.</summary>
    public void Rest() => nextStep?.Cancel();

    /// <summary>Slides out now, before its time is up.</summary>
    public void Withdraw() => Slide(Travel, SlideSeconds, then: () =>
    {
        Visible = false;
        Gone?.Invoke();
    });

    void EndHold()
    {
        Withdraw();
        Held?.Invoke();
    }

    // There is no edge up there to hide behind, so it fades.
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
