/*
 * Hands its children their places from top to bottom, stretching or squeezing none but those
 * without a fixed height.
 */
namespace Pomvale.Engine.Widgets;

/// <summary>Widgets below each other, centred in their room. Where it is short, those without a height give way.</summary>
public sealed class Column(params IEnumerable<Widget> children) : Widget(children)
{
    public float Gap { get; set => Set(ref field, value, Change.Layout); }

    /// <summary>
    /// Max keeps an empty column at 0 rather than minus one gap.
    /// </summary>
    protected override float ContentHeight => Math.Max(0, ChildWidgets.Sum(child => child.WantedHeight + Gap) - Gap);

    protected override void ArrangeContent()
    {
        var room = Inner;
        var spare = room.Height - ContentHeight;
        var yielding = ChildWidgets.Sum(child => child.Height is null ? child.WantedHeight : 0);
        // In a room of 500, content of 600 with 400 of it yielding gives 1 - 100 / 400 = 0.75, so
        // those children shrink to 300.
        var squeeze = spare < 0 && yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1;
        var y = room.Top + Math.Max(0, spare) / 2;
        foreach (var child in ChildWidgets)
        {
            var height = child.Height ?? child.WantedHeight * squeeze;
            child.Arrange(SKRect.Create(room.Left, y, room.Width, height));
            y += height + Gap;
        }
    }
}
