/*
 * Draws a speech bubble that can float to the side of the point it marks. The balloon is moved by
 * the lean, and its painting moves the tip back by the same distance, so the tip stays on the
 * target.
 */
using Pomvale.Game.Art;

namespace Pomvale.Game.Menus;

/// <summary>A bobbing speech bubble whose tip points at something on the farm.</summary>
public sealed class HintBubble : Billboard
{
    /// <param name="lean">How far to the right of its tip the bubble floats, in canvas units.</param>
    public HintBubble(string name, Phrase text, float lean)
        : this(name, new Balloon(text) { Position = lean * Vector3.UnitX })
    {
    }

    /// <summary>
    /// Takes the balloon as a parameter so that the same instance can go to the base class and be
    /// kept as Button.
    /// </summary>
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
        const float TipLength = 34;
        const float TipWidth = 44;
        const float Rim = 6;
        const float Radius = 30;

        /// <summary>
        /// The bottom padding includes the tip's length, which keeps the text inside the body.
        /// </summary>
        public Balloon(Phrase text)
            : base("", Ui.Text(text, 36)) =>
            this.Wide(296).Tall(146).Anchored(0.5f, 1).Padded(new Insets(16, 10, 16, 10 + TipLength));

        protected override void PaintContent(Painter painter)
        {
            var body = new Insets(0, 0, 0, TipLength).Shrink(Bounds);
            var tip = new SKPoint(Bounds.MidX - Position.X, Bounds.Bottom - Rim);
            // Keeps the tip's root clear of the rounded corners, at least 30 + 44 = 74 from either
            // side. At a width of 296 and a lean of 165, the tip lies at 148 - 165 = -17 and the
            // root at 74, so the tip slants outwards.
            var root = Math.Clamp(tip.X, body.Left + Radius + TipWidth, body.Right - Radius - TipWidth);
            SKPoint left = new(root - TipWidth / 2, body.Bottom - 2 * Rim), right = left with { X = root + TipWidth / 2 };
            var paper = IsHovered ? Theme.Row : SKColors.White;

            // The outlines come first, and the paper then covers their inner halves. The triangle
            // starts two rims above the body's lower edge, so it also wipes out the frame between
            // body and tip.
            painter.Line(left, tip, 2 * Rim, Theme.Title);
            painter.Line(right, tip, 2 * Rim, Theme.Title);
            painter.RoundRect(body, Radius, Theme.Title);
            painter.RoundRect(new Insets(Rim, Rim).Shrink(body), Radius - Rim, paper);
            painter.Triangle(left, right, tip, paper);
            base.PaintContent(painter);
        }
    }
}
