namespace Pomvale.Engine.Widgets;

/// <summary>
/// A rectangle on the canvas, placed by the row, column or stack that holds it. A hidden widget keeps its room,
/// so a button is always where the player last found it.
/// </summary>
public abstract class Widget : Node
{
    protected Widget(params IEnumerable<Widget> children)
    {
        foreach (var child in children)
            Add(child);
    }

    /// <summary>Without one, the widget takes the width that it is offered.</summary>
    public float? Width { get; set => Set(ref field, value, Change.Layout); }

    /// <summary>Without one, the widget asks for the height of its content.</summary>
    public float? Height { get; set => Set(ref field, value, Change.Layout); }

    /// <summary>Its share of the width that the fixed widgets of a row leave over.</summary>
    public float Weight { get; set => Set(ref field, value, Change.Layout); } = 1;

    /// <summary>Where a widget that is smaller than its room sits in it: (0, 0) is top left, (1, 1) bottom right.</summary>
    public Vector2 Anchor { get; set => Set(ref field, value, Change.Layout); } = new(0.5f, 0.5f);

    /// <summary>Keeps to the height of its content where it could stretch.</summary>
    public bool HugsContent { get; set => Set(ref field, value, Change.Layout); }

    public Insets Padding { get; set => Set(ref field, value, Change.Layout); }
    public float Opacity { get; set => Set(ref field, value); } = 1;

    /// <summary>Takes the input that lands on it, so that nothing behind it does.</summary>
    public bool TakesInput { get; set; }

    /// <summary>Where the layout put it, before any movement.</summary>
    public SKRect Bounds { get; private set; }

    /// <summary>Where it is now, with its own movement and that of all that holds it.</summary>
    public SKRect CanvasBounds => SKRect.Create(Bounds.Location + (SKPoint)CanvasOffset, Bounds.Size);

    public override Vector2 CanvasCentre => new(CanvasBounds.MidX, CanvasBounds.MidY);

    public float WantedHeight => Height ?? ContentHeight + Padding.Top + Padding.Bottom;

    protected IEnumerable<Widget> ChildWidgets => Children.OfType<Widget>().Where(child => !child.IsDestroyed);

    protected virtual float ContentHeight => ChildWidgets.Select(child => child.WantedHeight).DefaultIfEmpty().Max();

    protected SKRect Inner => Padding.Shrink(Bounds);

    protected sealed override bool HasModels => false;

    Vector2 Offset => new(Position.X + Sway.X, -Position.Y - Sway.Y);

    Vector2 CanvasOffset => Offset + Parent switch
    {
        Widget holder => holder.CanvasOffset,
        Billboard billboard => billboard.CanvasCentre,
        _ => Vector2.Zero,
    };

    internal void Arrange(SKRect room)
    {
        if (!Visible)
            return;
        var size = new Vector2(Width ?? room.Width, Height ?? (HugsContent ? WantedHeight : room.Height));
        var corner = new Vector2(room.Left, room.Top) + (new Vector2(room.Width, room.Height) - size) * Anchor;
        Bounds = SKRect.Create(corner.X, corner.Y, size.X, size.Y);
        ArrangeContent();
    }

    internal void Paint(Painter painter)
    {
        if (!Visible || IsDestroyed)
            return;
        using (painter.Transform(Offset, Scale, new SKPoint(Bounds.MidX, Bounds.MidY), Opacity))
            PaintContent(painter);
    }

    /// <summary>The topmost widget, of this one and those inside it, that takes input at a point of the canvas.</summary>
    internal Widget? WidgetAt(Vector2 point)
    {
        if (!Visible || IsDestroyed)
            return null;
        return ChildWidgets.Reverse().Select(child => child.WidgetAt(point)).FirstOrDefault(hit => hit is not null)
            ?? (TakesInput && Covers(point) ? this : null);
    }

    /// <summary>A finger that landed on this widget is now at <paramref name="point"/>.</summary>
    protected internal virtual void OnHold(Vector2 point, Vector2 movement)
    {
    }

    protected internal virtual void OnWheel(float notches)
    {
    }

    protected virtual bool Covers(Vector2 point) => CanvasBounds.Contains(point.X, point.Y);

    /// <summary>Unless a subclass knows better, the children lie on top of each other.</summary>
    protected virtual void ArrangeContent()
    {
        foreach (var child in ChildWidgets)
            child.Arrange(Inner);
    }

    protected virtual void PaintContent(Painter painter)
    {
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Widget)?.Paint(painter);
    }
}
