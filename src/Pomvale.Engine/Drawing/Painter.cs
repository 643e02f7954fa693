namespace Pomvale.Engine.Drawing;

/// <summary>The few strokes of which all widgets are made, on a canvas that is measured in canvas units.</summary>
public sealed class Painter(SKCanvas canvas) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    readonly SKPaint fill = new() { IsAntialias = true };
    readonly SKPaint stroke =
        new() { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    readonly SKFont bold = Font.Bold.Create(1);
    readonly SKFont plain = Font.Plain.Create(1);
    float opacity = 1;

    /// <summary>Moves, scales and fades all that is painted until the scope is disposed.</summary>
    public Scope Transform(Vector2 offset, float scale = 1, SKPoint pivot = default, float fade = 1)
    {
        var scope = new Scope(this, opacity);
        canvas.Save();
        canvas.Translate(offset.X, offset.Y);
        canvas.Scale(scale, scale, pivot.X, pivot.Y);
        opacity *= fade;
        return scope;
    }

    public Scope Clip(SKRect area)
    {
        var scope = Transform(default);
        canvas.ClipRect(area);
        return scope;
    }

    public bool IsClippedAway(SKRect area) => canvas.QuickReject(area);

    /// <summary>Covers the whole window, also beside the canvas.</summary>
    public void FillWindow(SKColor color) => canvas.DrawColor(color.Faded(opacity), SKBlendMode.SrcOver);

    public void RoundRect(SKRect area, float radius, SKColor color) => canvas.DrawRoundRect(area, radius, radius, Fill(color));

    public void Circle(SKPoint centre, float radius, SKColor color) => canvas.DrawCircle(centre, radius, Fill(color));

    /// <summary>A line with round ends.</summary>
    public void Line(SKPoint from, SKPoint to, float width, SKColor color) => canvas.DrawLine(from, to, Stroke(color, width));

    public void Triangle(SKPoint a, SKPoint b, SKPoint c, SKColor color)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly([a, b, c]);
        using var path = builder.Detach();
        canvas.DrawPath(path, Fill(color));
    }

    /// <summary>As large as it fits into the area without being stretched.</summary>
    public void Image(SKImage image, SKRect area) =>
        canvas.DrawImage(image, area.AspectFit(new SKSize(image.Width, image.Height)), Smooth, Fill(SKColors.White));

    /// <summary>Lines of text, with the middle of the whole block at the height of <paramref name="anchor"/>.</summary>
    public void Text(ReadOnlySpan<string> lines, SKPoint anchor, SKTextAlign align, Font font, float size, SKColor color) =>
        Write(lines, anchor, align, font, size, Fill(color));

    /// <summary>A border that reaches <paramref name="rim"/> beyond the letters, to be painted before the text itself.</summary>
    public void TextRim(
        ReadOnlySpan<string> lines, SKPoint anchor, SKTextAlign align, Font font, float size, SKColor color, float rim) =>
        Write(lines, anchor, align, font, size, Stroke(color, 2 * rim));

    public void Dispose()
    {
        fill.Dispose();
        stroke.Dispose();
        bold.Dispose();
        plain.Dispose();
    }

    SKPaint Fill(SKColor color)
    {
        fill.Color = color.Faded(opacity);
        return fill;
    }

    SKPaint Stroke(SKColor color, float width)
    {
        (stroke.Color, stroke.StrokeWidth) = (color.Faded(opacity), width);
        return stroke;
    }

    void Write(ReadOnlySpan<string> lines, SKPoint anchor, SKTextAlign align, Font font, float size, SKPaint paint)
    {
        var face = font == Font.Bold ? bold : plain;
        face.Size = size;
        var baseline = anchor.Y + size * (Font.Baseline - (lines.Length - 1) * Font.LineHeight / 2);
        foreach (var line in lines)
        {
            canvas.DrawText(line, anchor.X, baseline, align, face, paint);
            baseline += size * Font.LineHeight;
        }
    }

    void Restore(float outerOpacity)
    {
        canvas.Restore();
        opacity = outerOpacity;
    }

    public readonly struct Scope(Painter painter, float outerOpacity) : IDisposable
    {
        public void Dispose() => painter.Restore(outerOpacity);
    }
}
