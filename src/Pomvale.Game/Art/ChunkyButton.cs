namespace Pomvale.Game.Art;

/// <summary>A button with a lip. It lights up under the pointer and sinks when pressed.</summary>
public sealed class ChunkyButton : Button
{
    const float Lip = 11;
    const float Travel = 8;
    const float Radius = 30;

    readonly SKColor color;

    public ChunkyButton(string name, SKColor color, Widget content)
        : base(name, content)
    {
        this.color = color;
        Padding = new Insets(20, 6, 20, 6 + Lip);
    }

    /// <summary>Nothing is left for it to do, such as an upgrade at its top level. It still takes the tap, but looks muted.</summary>
    public bool IsSpent { get; set => Set(ref field, value); }

    protected override void PaintContent(Painter painter)
    {
        var color = IsSpent ? Theme.Spent : this.color;
        var lit = IsHovered ? color.Mix(SKColors.White, 0.16f) : color;
        var face = new Insets(0, 0, 0, Lip).Shrink(Bounds);
        var gloss = SKRect.Create(face.Left + 9, face.Top + 7, face.Width - 18, Math.Min(face.Height * 0.4f, 54));

        painter.RoundRect(Bounds with { Top = Bounds.Top + Lip }, Radius, color.Shade(0.68f));
        using (painter.Transform(new Vector2(0, IsPressed ? Travel : 0)))
        {
            painter.RoundRect(face, Radius, lit);
            painter.RoundRect(gloss, Radius - 8, lit.Mix(SKColors.White, 0.16f));
            base.PaintContent(painter);
        }
    }
}
