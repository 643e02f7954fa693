/*
 * Paints a slider as a dark groove, filled with green up to the knob, and a round knob with a
 * shadow and a highlight, from back to front.
 */
namespace Pomvale.Game.Art;

public sealed class WoodSlider : Slider
{
    const float KnobRadius = 46;
    const float TrackRadius = 18;

    public WoodSlider()
    {
        Height = 130;
        // Leaves room for half the knob, 46, and 24 more on either side when it stands at an end
        // of the track.
        Padding = new Insets(KnobRadius + 24, 0);
    }

    protected override void PaintContent(Painter painter)
    {
        var y = Bounds.MidY;
        // The groove is 48 thick and the filling 36, which leaves a dark rim of 6.
        painter.Line(new(Inner.Left, y), new(Inner.Right, y), 2 * TrackRadius + 12, Theme.Dark);
        painter.Line(new(Inner.Left, y), new(KnobX, y), 2 * TrackRadius, Theme.Confirm);
        painter.Circle(new(KnobX, y + 7), KnobRadius, Theme.Sell.Shade(0.68f));
        painter.Circle(new(KnobX, y), KnobRadius, Theme.Sell);
        painter.Circle(new(KnobX, y), KnobRadius * 0.55f, Theme.Sell.Mix(SKColors.White, 0.4f));
    }
}
