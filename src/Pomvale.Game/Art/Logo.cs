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
    const int RimCopies = 20;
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
        var appleLeft = Bounds.MidX - (before + AppleWidth + Font.Bold.WidthOf(After, Size)) / 2 + before;

        void Letters(float dx, float dy, SKColor color)
        {
            painter.Text([Before], new(appleLeft + dx, Bounds.MidY + dy), SKTextAlign.Right, Font.Bold, Size, color);
            painter.Text([After], new(appleLeft + AppleWidth + dx, Bounds.MidY + dy), SKTextAlign.Left, Font.Bold, Size, color);
        }

        var apple = SKRect.Create(appleLeft - 8, Bounds.MidY - 92, AppleWidth + 12, 174);
        foreach (var (drop, color) in (ReadOnlySpan<(float, SKColor)>)[(Depth, Theme.Ink), (0, Theme.Title)])
        {
            painter.Circle(new(apple.MidX, apple.MidY + 16 + drop), AppleWidth / 2 + Rim, color);
            for (var i = 0; i < RimCopies; i++)
            {
                var offset = Shapes.Around((float)i / RimCopies) * Rim;
                Letters(offset.X, offset.Z + drop, color);
            }
        }
        Letters(0, 6, Theme.Sell);
        Letters(0, 0, Theme.Paper);
        painter.Image(Icons.Of(Fruit.Apple).Image, apple);
    }
}
