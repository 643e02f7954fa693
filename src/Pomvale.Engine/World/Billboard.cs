namespace Pomvale.Engine.World;

/// <summary>A widget of a fixed size, pinned to a point of the world by its anchor.</summary>
public class Billboard : FlatNode
{
    readonly Widget content;

    public Billboard(Widget content, string name = "")
        : base(name) => this.content = Add(content);

    internal void Arrange() => content.Arrange(SKRect.Empty);

    internal Widget? WidgetAt(Vector2 point) => content.WidgetAt(point);

    internal override void Paint(Painter painter)
    {
        using (painter.Transform(CanvasCentre, WorldScale))
            content.Paint(painter);
    }
}
