using Pomvale.Game.Art;

namespace Pomvale.Game.Menus;

/// <summary>A bobbing speech bubble whose tip points at something on the farm.</summary>
public sealed class HintBubble : Billboard
{
    public HintBubble(string name, Phrase text)
        : this(name, new Balloon(text))
    {
    }

    HintBubble(string name, Balloon balloon)
        : base(balloon, name)
    {
        Button = balloon;
        SortingLayer = Layers.Hints;
        this.Bob().Enabled = true;
    }

    public Button Button { get; }

    sealed class Balloon : Button
    {
        const float Tip = 26;
        const float Rim = 6;
        const float Radius = 32;

        public Balloon(Phrase text)
            : base("", Ui.Text(text, 36))
        {
            this.Wide(300).Tall(138).Anchored(0.5f, 1).Padded(new Insets(20, 10, 20, 10 + Tip));
        }

        protected override void PaintContent(Painter painter)
        {
            var body = new Insets(0, 0, 0, Tip).Shrink(Bounds);
            Shape(painter, body, Radius, Theme.Title);
            Shape(painter, new Insets(Rim, Rim).Shrink(body), Radius - Rim, IsHovered ? Theme.Row : SKColors.White);
            base.PaintContent(painter);
        }

        static void Shape(Painter painter, SKRect body, float radius, SKColor color)
        {
            var length = Tip - (Radius - radius) / 2;
            painter.RoundRect(body, radius, color);
            painter.Triangle(new(body.MidX - length, body.Bottom - 1), new(body.MidX + length, body.Bottom - 1), new(body.MidX, body.Bottom + length), color);
        }
    }
}
