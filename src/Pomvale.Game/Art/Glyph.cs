/*
 * Draws a sign from chains of points: the factories choose them, and painting scales them to the
 * current bounds and joins neighbours with lines.
 */
namespace Pomvale.Game.Art;

/// <summary>A sign made of a few thick strokes.</summary>
public sealed class Glyph : Widget
{
    readonly SKPoint[][] strokes;
    readonly SKColor color;

    /// <param name="strokes">Each a chain of points in a square from -1 to 1.</param>
    Glyph(SKColor color, float size, SKPoint[][] strokes)
    {
        (this.color, this.strokes) = (color, strokes);
        Width = Height = size;
    }

    public static Glyph Cross(SKColor color, float size) => new(color, size, [[new(-1, -1), new(1, 1)], [new(1, -1), new(-1, 1)]]);

    public static Glyph Tick(SKColor color, float size) => new(color, size, [[new(-1.1f, 0.1f), new(-0.3f, 0.9f), new(1.1f, -0.9f)]]);

    public static Glyph Dash(SKColor color, float size) => new(color, size, [[new(-0.8f, 0), new(0.8f, 0)]]);

    /// <param name="direction">1 points right, -1 left.</param>
    public static Glyph Arrow(SKColor color, float size, int direction) =>
        new(color, size, [[new(-direction, 0), new(direction, 0)], [new(0, -1), new(direction, 0), new(0, 1)]]);

    protected override void PaintContent(Painter painter)
    {
        // A point at 1 lands 0.36 of the width from the middle; half a stroke of 0.26 brings that
        // to 0.49, just inside the edge.
        var reach = Bounds.Width * 0.36f;
        SKPoint Placed(SKPoint point) => new(Bounds.MidX + point.X * reach, Bounds.MidY + point.Y * reach);

        // Zip with Skip(1) pairs a point with its successor, so the tick's three points give two
        // lines.
        foreach (var (from, to) in strokes.SelectMany(stroke => stroke.Zip(stroke.Skip(1))))
            painter.Line(Placed(from), Placed(to), Bounds.Width * 0.26f, color);
    }
}
