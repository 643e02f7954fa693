namespace Pomvale.Game.Art;

/// <summary>A yellow figure for a dark plate that can turn red. Red alone would sink into the brown, so it gets a pale rim.</summary>
public sealed class AlarmFigure : Label
{
    const float Rim = 2.5f;

    public AlarmFigure(string name)
        : base("", size: 48)
    {
        Name = name;
        Color = Theme.Yellow;
    }

    public void Alarm(bool isOn) => Color = isOn ? Theme.Red : Theme.Yellow;

    protected override void PaintContent(Painter painter)
    {
        if (Color == Theme.Red)
            painter.TextRim(Lines, new SKPoint(Inner.MidX, Inner.MidY), Align, Font, FittedSize, Theme.Paper, Rim);
        base.PaintContent(painter);
    }
}
