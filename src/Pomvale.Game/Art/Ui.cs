using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Art;

/// <summary>The words in which panels are written, so that a panel's code looks like what it draws.</summary>
public static class Ui
{
    /// <summary>Nothing that must be read is smaller.</summary>
    public const float SmallestText = 28;

    const float Gap = 14;

    public static Row Row(params IEnumerable<Widget> cells) => new(cells) { Gap = Gap };

    public static Column Column(params IEnumerable<Widget> rows) => new(rows) { Gap = Gap };

    /// <summary>A column without gaps, for texts that belong together.</summary>
    public static Column Lines(params IEnumerable<Widget> lines) => new(lines);

    public static Stack Blank() => new();

    public static Label Text(Phrase text, float size = 40) => new(text, size) { Color = Theme.Ink };

    public static Label Heading(Phrase text) => new(text, 32) { Color = Theme.FaintInk };

    public static Label Note(Phrase text, float size = 30) => new(text, size) { Color = Theme.FaintInk, Font = Font.Plain };

    public static Label Prose(Phrase text, float size = 36) => new(text, size) { Color = Theme.Ink, Font = Font.Plain };

    /// <summary>White, for buttons and dark plates.</summary>
    public static Label Caption(Phrase text, float size = 42) => new(text, size) { Color = SKColors.White, Shadow = Theme.Shadow };

    /// <summary>A text that the game writes later.</summary>
    public static Label Figure(string name, float size = 42) => Text("", size).Named(name);

    /// <summary>A figure that belongs on a dark plate.</summary>
    public static Label YellowFigure(string name, float size = 48) => Figure(name, size).Colored(Theme.Yellow);

    public static Picture Picture(Icon icon, float size) => new(icon) { Width = size, Height = size };

    public static Picture FruitIcon(Fruit fruit, float size = 104) => Picture(Icons.Of(fruit), size);

    /// <summary>One entry of a panel's list.</summary>
    public static Plate Strip(params IEnumerable<Widget> cells) => new(Theme.Row, Row(cells)) { Padding = new(18, 14) };

    /// <summary>The captions over a list of strips.</summary>
    public static Row Headings(params IEnumerable<Widget> cells) => Row(cells).Padded(new Insets(18, 0));

    public static Plate DarkPlate(params IEnumerable<Widget> cells) => new(Theme.Dark, Row(cells)) { Padding = new(20, 12) };

    public static ChunkyButton Button(string name, SKColor color, params IEnumerable<Widget> content) => new(name, color, Row(content));

    public static ChunkyButton Button(string name, SKColor color, Phrase caption) => Button(name, color, Caption(caption));

    public static T Named<T>(this T node, string name) where T : Node => node.With(it => it.Name = name);

    public static T Hidden<T>(this T node) where T : Node => node.With(it => it.Visible = false);

    public static T Wide<T>(this T widget, float width) where T : Widget => widget.With(it => it.Width = width);

    public static T Tall<T>(this T widget, float height) where T : Widget => widget.With(it => it.Height = height);

    /// <summary>Takes that many shares of its row.</summary>
    public static T Shares<T>(this T widget, float weight) where T : Widget => widget.With(it => it.Weight = weight);

    public static T Padded<T>(this T widget, Insets padding) where T : Widget => widget.With(it => it.Padding = padding);

    public static T Anchored<T>(this T widget, float x, float y) where T : Widget => widget.With(it => it.Anchor = new(x, y));

    public static T Faint<T>(this T widget) where T : Widget => widget.With(it => it.Opacity = 0.45f);

    public static Label Colored(this Label label, SKColor color) => label.With(it => it.Color = color);

    public static Label LeftAligned(this Label label) => label.With(it => it.Align = SKTextAlign.Left);

    static T With<T>(this T node, Action<T> change)
    {
        change(node);
        return node;
    }
}
