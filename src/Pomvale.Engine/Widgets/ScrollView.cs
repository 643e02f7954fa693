/*
 * Keeps the scroll distance in the Y position of its column, from 0 at the top to Overhang at the
 * bottom. Dragging and the wheel both change it through ScrollTo, which clamps it. Painting shifts
 * the rows up by it, and hit testing follows through their CanvasBounds.
 */
namespace Pomvale.Engine.Widgets;

/// <summary>A window onto a column that may be taller than it, moved by dragging or with the wheel.</summary>
public sealed class ScrollView : Widget
{
    const float UnitsPerNotch = 150;
    const float BarWidth = 12;
    const float ShortestBar = 60;

    readonly Column content;
    readonly SKColor barColor;

    public ScrollView(Column content, SKColor barColor)
        : base(content)
    {
        this.content = content;
        this.barColor = barColor;
        TakesInput = true;
    }

    float Overhang => Math.Max(0, content.Bounds.Height - Bounds.Height);

    public void ScrollTo(float distance) => content.Position = new Vector3(0, Math.Clamp(distance, 0, Overhang), 0);

    protected internal override void OnHold(Vector2 point, Vector2 movement) => ScrollTo(content.Position.Y - movement.Y);

    protected internal override void OnWheel(float notches) => ScrollTo(content.Position.Y - notches * UnitsPerNotch);

    protected override void ArrangeContent() => content.Arrange(SKRect.Create(Inner.Left, Inner.Top, Inner.Width, content.WantedHeight));

    protected override void PaintContent(Painter painter)
    {
        using (painter.Clip(Bounds))
        using (painter.Transform(new Vector2(0, -content.Position.Y)))
        {
            // Rows are painted directly, without the column's own Paint, so the transform above
            // has to apply the scroll distance; row bounds do not include it.
            foreach (var row in content.Children.OfType<Widget>().Where(row => !painter.IsClippedAway(row.Bounds)))
                row.Paint(painter);
        }

        if (Overhang > 0)
        {
            // A view of 600 over content of 1800 gets a bar of 200; scrolled 600 of 1200, it
            // starts 200 down.
            var length = Math.Max(ShortestBar, Bounds.Height * Bounds.Height / content.Bounds.Height);
            var top = Bounds.Top + (Bounds.Height - length) * content.Position.Y / Overhang;
            painter.RoundRect(SKRect.Create(Bounds.Right + BarWidth / 2, top, BarWidth, length), BarWidth / 2, barColor);
        }
    }
}
