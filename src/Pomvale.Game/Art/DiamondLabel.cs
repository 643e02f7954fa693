using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art;

/// <summary>A white text that ends in spaces, with a diamond standing in them.</summary>
public sealed class DiamondLabel : Label
{
    public DiamondLabel(Phrase text, float size)
        : base(text, size)
    {
        Color = SKColors.White;
        Shadow = Theme.Shadow;
    }

    /// <summary>The diamond as the other way to pay.</summary>
    public static DiamondLabel OrOne(int spaces, float size) => new(new Phrase("or 1", "oder 1") + new string(' ', spaces), size);

    protected override void PaintContent(Painter painter)
    {
        var line = Lines[^1];
        var lineWidth = Font.WidthOf(line, FittedSize);
        var wordsWidth = Font.WidthOf(line.TrimEnd(), FittedSize);
        var side = FittedSize * 1.1f;
        var left = Inner.MidX - lineWidth / 2 + wordsWidth + FittedSize * 0.2f;
        var middle = Inner.MidY + (Lines.Length - 1) * FittedSize * Font.LineHeight / 2;

        // Spaces that the diamond does not need would push a single line off centre.
        var unused = Lines.Length == 1 ? Inner.MidX + lineWidth / 2 - (left + side) : 0;
        using (painter.Transform(new Vector2(unused / 2, 0)))
        {
            base.PaintContent(painter);
            painter.Image(Icons.Diamond.Image, SKRect.Create(left, middle - side / 2, side, side));
        }
    }
}
