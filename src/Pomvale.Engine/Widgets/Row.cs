namespace Pomvale.Engine.Widgets;

/// <summary>Widgets side by side. Those without a width share what is left; if all have one, they are centred.</summary>
public sealed class Row(params IEnumerable<Widget> children) : Widget(children)
{
    public float Gap { get; set => Set(ref field, value, Change.Layout); }

    protected override void ArrangeContent()
    {
        var cells = ChildWidgets.ToList();
        var room = Inner;
        var spare = room.Width - Gap * (cells.Count - 1) - cells.Sum(cell => cell.Width ?? 0);
        var weights = cells.Sum(cell => cell.Width is null ? cell.Weight : 0);
        var x = room.Left + (weights > 0 ? 0 : spare / 2);
        foreach (var cell in cells)
        {
            var width = cell.Width ?? spare * cell.Weight / weights;
            cell.Arrange(SKRect.Create(x, room.Top, width, room.Height));
            x += width + Gap;
        }
    }
}
