namespace Pomvale.Engine.Drawing;

/// <summary>The game's two faces. They measure text without a window.</summary>
public sealed class Font
{
    /// <summary>From baseline to baseline, in font sizes.</summary>
    public const float LineHeight = 1.18f;

    /// <summary>From the middle of a line down to its baseline, in font sizes; it centres the capitals.</summary>
    internal const float Baseline = 0.355f;

    const float MeasuringSize = 100;

    readonly SKFont measuring;

    Font(string resource)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(resource);
        using var data = SKData.Create(stream);
        Typeface = SKTypeface.FromData(data);
        measuring = Create(MeasuringSize);
    }

    public static Font Bold { get; } = new("Bold.ttf");
    public static Font Plain { get; } = new("Plain.ttf");

    SKTypeface Typeface { get; }

    public float WidthOf(string line, float size) => measuring.MeasureText(line) * size / MeasuringSize;

    // Unhinted, so that a line's width is proportional to its size on every screen.
    internal SKFont Create(float size) =>
        new(Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
