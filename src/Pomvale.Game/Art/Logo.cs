/*
 * Paints the name as two pieces of text with a picture between them. One measurement places all
 * three, and a local function repeats the letters in different colours and drops, back to front,
 * before the picture goes on top.
 */
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Art;

/// <summary>The game's name in thick, rimmed letters, with an apple for its "o".</summary>
public sealed class Logo : Widget
{
    const float Size = 215;
    const float Rim = 15;
    const float Depth = 14;
    const float AppleWidth = 150;
    const string Before = "P";
    const string After = "mvale";

    public Logo()
    {
        Name = "title";
        Height = 270;
    }

    protected override void PaintContent(Painter painter)
    {
        var before = Font.Bold.WidthOf(Before, Size);
        // Centres the whole row, then steps over the first letter: with widths 130, 150 and 520
        // the total is 800, so the gap starts at MidX - 400 + 130.
        var appleLeft = Bounds.MidX - (before + AppleWidth + Font.Bold.WidthOf(After, Size)) / 2 + before;
        var apple = SKRect.Create(appleLeft - 8, Bounds.MidY - 92, AppleWidth + 12, 174);

        void Letters(float drop, SKColor color, float rim = 0)
        {
            Part(Before, new SKPoint(appleLeft, Bounds.MidY + drop), SKTextAlign.Right);
            Part(After, new SKPoint(appleLeft + AppleWidth, Bounds.MidY + drop), SKTextAlign.Left);
            if (rim > 0)
                painter.Circle(new(apple.MidX, apple.MidY + 16 + drop), AppleWidth / 2 + rim, color);

            void Part(string text, SKPoint anchor, SKTextAlign align)
            {
                if (rim > 0)
                    painter.TextRim([text], anchor, align, Font.Bold, Size, color, rim);
                else
                    painter.Text([text], anchor, align, Font.Bold, Size, color);
            }
        }

        // Later passes cover earlier ones: the dark rim shows 14 below the second rim, and the
        // Sell letters 6 below the paper ones.
        Letters(Depth, Theme.Ink, Rim);
        Letters(0, Theme.Title, Rim);
        Letters(6, Theme.Sell);
        Letters(0, Theme.Paper);
        painter.Image(Icons.Of(Fruit.Apple).Image, apple);
    }
}
