namespace Pomvale.Game.Art;

/// <summary>A rounded ground under its content.</summary>
public class Plate(SKColor color, params IEnumerable<Widget> content) : Stack(content)
{
    public float Radius { get; init; } = 28;

    /// <summary>How thick the plate looks: the height of its darker lower edge.</summary>
    public float Lip { get; init; }

    /// <summary>The width of a wooden frame around it.</summary>
    public float Border { get; init; }

    protected override void PaintContent(Painter painter)
    {
        var face = new Insets(0, 0, 0, Lip).Shrink(Bounds);
        var edge = Border > 0 ? Theme.Frame : color;
        if (Lip > 0)
            painter.RoundRect(Bounds with { Top = Math.Max(Bounds.Top, face.Bottom - 2 * Radius) }, Radius, edge.Shade(0.62f));
        painter.RoundRect(face, Radius, edge);
        if (Border > 0)
            painter.RoundRect(new Insets(Border, Border).Shrink(face), Radius - Border, color);
        base.PaintContent(painter);
    }
}
