/*
 * Paints a rounded track and over it a fill whose length follows the level and whose colour
 * changes at the top one.
 */
namespace Pomvale.Game.Art;

/// <summary>How far an upgrade has come.</summary>
public sealed class LevelBar : Widget
{
    readonly int maxLevel;

    public LevelBar(int maxLevel)
    {
        this.maxLevel = maxLevel;
        Height = 20;
    }

    public int Level { get; set => Set(ref field, value); }

    protected override void PaintContent(Painter painter)
    {
        var radius = Bounds.Height / 2;
        painter.RoundRect(Bounds, radius, Theme.Row.Shade(0.85f));
        if (Level > 0)
        {
            // Starting from one radius keeps low levels visible: at 200 wide and level 1 of 10,
            // the fill is 10 + 190 * 0.1 = 29 long.
            var filled = Bounds with { Right = float.Lerp(Bounds.Left + radius, Bounds.Right, (float)Level / maxLevel) };
            painter.RoundRect(filled, radius, Level < maxLevel ? Theme.Confirm : Theme.Sell);
        }
    }
}
