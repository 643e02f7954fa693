namespace Pomvale.Engine.Widgets;

/// <summary>An icon, as large as it fits.</summary>
public sealed class Picture(Icon icon) : Widget
{
    public Icon Icon { get; set => Set(ref field, value); } = icon;

    protected override void PaintContent(Painter painter) => painter.Image(Icon.Image, Inner);
}
