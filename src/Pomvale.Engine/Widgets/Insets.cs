/*
 * Holds the four margins of a box and cuts them off a rectangle to leave the content area.
 */
namespace Pomvale.Engine.Widgets;

public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    public SKRect Shrink(SKRect area) => new(area.Left + Left, area.Top + Top, area.Right - Right, area.Bottom - Bottom);
}
