/*
 * Holds a fixed palette as read-only colour values, grouped into building materials, glass and
 * water, and growth and earth. Hex turns each six-digit number, two digits apiece for red, green
 * and blue, into an SKColor once, when the class is initialised. Models such as Beds take a tint
 * and derive variants from it with Shade and Mix, so changing one value here also moves the
 * variants built on it.
 */
using static Pomvale.Engine.Drawing.Colors;

namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>The colours of the buildings and of the land around them.</summary>
static class Tints
{
    public static readonly SKColor Wood = Hex(0xC8965A);
    public static readonly SKColor PaleWood = Hex(0xE6BE82);
    public static readonly SKColor DarkWood = Hex(0x8A5A32);
    public static readonly SKColor Straw = Hex(0xE6B650);
    public static readonly SKColor Linen = Hex(0xF0DDB0);
    public static readonly SKColor White = Hex(0xFFFAEE);
    public static readonly SKColor Cream = Hex(0xFFEFCB);
    public static readonly SKColor Ochre = Hex(0xFFD470);
    public static readonly SKColor Stone = Hex(0xBDB7AC);
    public static readonly SKColor Sandstone = Hex(0xEBDDC0);
    public static readonly SKColor Brick = Hex(0xCF6B48);
    public static readonly SKColor Terracotta = Hex(0xEE8A3C);
    public static readonly SKColor RoofRed = Hex(0xDC5A3C);
    public static readonly SKColor BarnRed = Hex(0xD04234);
    public static readonly SKColor Slate = Hex(0x66788F);
    public static readonly SKColor Teal = Hex(0x35A39A);
    public static readonly SKColor Blue = Hex(0x3E9BE0);
    public static readonly SKColor RoyalBlue = Hex(0x4470C8);
    public static readonly SKColor Steel = Hex(0xD8E0E6);
    public static readonly SKColor Iron = Hex(0x434B58);
    public static readonly SKColor Gold = Hex(0xFFC635);
    public static readonly SKColor Gloom = Hex(0x4A3022);

    public static readonly SKColor Pane = Hex(0x7CCBF5);
    /// <summary>
    /// WithAlpha returns a new colour and leaves its source as it was. An alpha of 105 out of 255
    /// is about 41 percent opaque, so what stands behind stays visible.
    /// </summary>
    public static readonly SKColor Glass = Hex(0x8FE0FF).WithAlpha(105);
    public static readonly SKColor Lamplight = Hex(0xFFEE8C);
    public static readonly SKColor Water = Hex(0x3FB2E8);
    public static readonly SKColor Shallows = Hex(0x7FD8EE);
    public static readonly SKColor Spray = Hex(0xB8ECFF);

    public static readonly SKColor DryGrass = Hex(0xB4CB5A);
    public static readonly SKColor Grass = Hex(0x86C24E);
    public static readonly SKColor LushGrass = Hex(0x6BBC4A);
    public static readonly SKColor Sand = Hex(0xDDBE84);
    /// <summary>
    /// Beds runs from this colour to Soil as the plow level rises, with mixes of 0.4 and 0.7
    /// between. A change to either end therefore shifts the middle levels too.
    /// </summary>
    public static readonly SKColor DrySoil = Hex(0x99693E);
    public static readonly SKColor Soil = Hex(0x7A4E2E);
    public static readonly SKColor Leaves = Hex(0x4FA83D);
    public static readonly SKColor YoungLeaves = Hex(0x86C440);
    public static readonly SKColor Needles = Hex(0x2F9155);
    public static readonly SKColor Blossom = Hex(0xFFAFCB);
    public static readonly SKColor Rose = Hex(0xF2507A);
    public static readonly SKColor Lavender = Hex(0xA283E6);
}
