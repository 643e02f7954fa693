using static Pomvale.Engine.Drawing.Colors;

namespace Pomvale.Game.Art;

/// <summary>The colours of all widgets.</summary>
public static class Theme
{
    public static SKColor Paper { get; } = Hex(0xFFF4DC);
    public static SKColor Frame { get; } = Hex(0xB9803F);
    public static SKColor Title { get; } = Hex(0x8A5526);
    public static SKColor Row { get; } = Hex(0xF6E3BC);
    public static SKColor Dark { get; } = Hex(0x5A3618);
    public static SKColor Grass { get; } = Hex(0x86C24E);

    public static SKColor Ink { get; } = Hex(0x4A2E16);
    public static SKColor FaintInk { get; } = Hex(0x86633C);
    public static SKColor Profit { get; } = Hex(0x2B7D26);

    /// <summary>For figures on a dark plate.</summary>
    public static SKColor Yellow { get; } = Hex(0xFFEE00);

    /// <summary>For figures on a dark plate that call for action.</summary>
    public static SKColor Red { get; } = Hex(0xFF0000);

    public static SKColor Confirm { get; } = Hex(0x58B83A);
    public static SKColor Secondary { get; } = Hex(0x3E9BE0);
    public static SKColor Sell { get; } = Hex(0xF2A02E);
    public static SKColor Close { get; } = Hex(0xE5533D);

    /// <summary>For a button that has nothing left to do: the ink's brown, faded halfway into the panel's paper.</summary>
    public static SKColor Spent { get; } = Ink.Mix(Paper, 0.55f);

    /// <summary>Laid over the farm behind an open panel.</summary>
    public static SKColor Dusk { get; } = Hex(0x1C1408).WithAlpha(120);

    public static SKColor Shadow { get; } = SKColors.Black.WithAlpha(70);
}
