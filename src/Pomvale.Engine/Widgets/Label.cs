namespace Pomvale.Engine.Widgets;

/// <summary>Text that breaks only where it says so, and shrinks to fit its box.</summary>
public class Label(Phrase text, float size) : Widget
{
    public Phrase Text { get; set => Set(ref field, value, Change.Layout); } = text;
    public SKColor Color { get; set => Set(ref field, value); } = SKColors.Black;
    public Font Font { get; init; } = Font.Bold;
    public SKTextAlign Align { get; set => Set(ref field, value); } = SKTextAlign.Center;

    /// <summary>A copy in this colour just below the text lifts it off a coloured ground.</summary>
    public SKColor Shadow { get; init; }

    /// <summary>The text in the language of the scene.</summary>
    public string Shown => Text.In(Scene?.Language ?? Language.English);

    /// <summary>The size at which the text is drawn.</summary>
    public float FittedSize { get; private set; }

    protected string[] Lines { get; private set; } = [];

    // Room for the longer of the two languages, so that both have the same layout.
    protected override float ContentHeight => Math.Max(LineCount(Text.English), LineCount(Text.German)) * size * Font.LineHeight;

    protected override void ArrangeContent()
    {
        Lines = Shown.TrimEnd('\n').Split('\n');
        var widest = Lines.Max(line => Font.WidthOf(line, 1));
        FittedSize = Math.Min(size, Math.Min(Inner.Width / widest, Inner.Height / (Lines.Length * Font.LineHeight)));
    }

    protected override void PaintContent(Painter painter)
    {
        var x = Align switch
        {
            SKTextAlign.Left => Inner.Left,
            SKTextAlign.Right => Inner.Right,
            _ => Inner.MidX,
        };
        if (Shadow.Alpha > 0)
            painter.Text(Lines, new SKPoint(x, Inner.MidY + FittedSize * 0.07f), Align, Font, FittedSize, Shadow);
        painter.Text(Lines, new SKPoint(x, Inner.MidY), Align, Font, FittedSize, Color);
    }

    static int LineCount(string text) => text.AsSpan().TrimEnd('\n').Count('\n') + 1;
}
