/*
 * Holds the one palette that the models of plants, tools and icons draw from. Shapes read these
 * fields directly and derive lighter or darker tones on the spot with Mix and Shade, so a change
 * to one entry also shifts its derived tones. Several colours serve things other than their name
 * suggests; look up the uses before altering one.
 */
namespace Pomvale.Game.Art.Models.Things;

/// <summary>The colours of the plants and the icons.</summary>
static class Hues
{
    public static readonly SKColor White = Colors.Hex(0xFFFFFF);
    public static readonly SKColor Cream = Colors.Hex(0xFFF6DE);
    public static readonly SKColor Ink = Colors.Hex(0x3D2A1E);
    public static readonly SKColor Red = Colors.Hex(0xEE3B2F);
    public static readonly SKColor Yellow = Colors.Hex(0xFFDC38);
    /// <summary>
    /// Shared by the apple's leaf, the strawberry's leaves, the pineapple's crown, the hoe's grip
    /// and a hill of the emblem.
    /// </summary>
    public static readonly SKColor Green = Colors.Hex(0x58B83A);
    public static readonly SKColor Blue = Colors.Hex(0x3E9BE0);
    public static readonly SKColor Teal = Colors.Hex(0x1FB5A5);
    public static readonly SKColor Violet = Colors.Hex(0x8A5CE0);
    public static readonly SKColor Ice = Colors.Hex(0xA8E6FF);
    public static readonly SKColor Pink = Colors.Hex(0xFF9CC4);

    public static readonly SKColor Gold = Colors.Hex(0xFFCB2E);
    public static readonly SKColor Amber = Colors.Hex(0xF0A01E);
    public static readonly SKColor Steel = Colors.Hex(0xC9D5DF);
    public static readonly SKColor Iron = Colors.Hex(0x74869A);
    public static readonly SKColor Gem = Colors.Hex(0x2FA8F5);
    public static readonly SKColor Glass = Colors.Hex(0x7FD4F0);
    public static readonly SKColor Potion = Colors.Hex(0xC94FE0);
    public static readonly SKColor Chitin = Colors.Hex(0x8A6A8E);
    public static readonly SKColor Brick = Colors.Hex(0xDC5A3C);
    public static readonly SKColor Burlap = Colors.Hex(0xE0B474);
    public static readonly SKColor Wood = Colors.Hex(0xD49A56);
    public static readonly SKColor Bark = Colors.Hex(0x96602F);
    public static readonly SKColor Soil = Colors.Hex(0x7A4E2E);
    public static readonly SKColor Sand = Colors.Hex(0xF0D9A0);
    public static readonly SKColor Straw = Colors.Hex(0xD9AE52);

    public static readonly SKColor Shoot = Colors.Hex(0x92DB45);
    /// <summary>
    /// Blade mixes half of this into a leaf's colour to lighten its base.
    /// </summary>
    public static readonly SKColor Unripe = Colors.Hex(0xC2E364);
    public static readonly SKColor AppleLeaf = Colors.Hex(0x54B03C);
    public static readonly SKColor BananaLeaf = Colors.Hex(0x62C436);
    public static readonly SKColor PineappleLeaf = Colors.Hex(0x35A67C);
    /// <summary>
    /// Also colours the seedling's stem, the emblem's foreground and the crown spikes that
    /// alternate with Green, so it must stay distinct from Green.
    /// </summary>
    public static readonly SKColor StrawberryLeaf = Colors.Hex(0x339A38);
    public static readonly SKColor PalmLeaf = Colors.Hex(0x2FA845);
    public static readonly SKColor BlueberryLeaf = Colors.Hex(0x6CC070);

    public static readonly SKColor Wine = Colors.Hex(0xC4365A);
    public static readonly SKColor Strawberry = Colors.Hex(0xF52C48);
    public static readonly SKColor Coconut = Colors.Hex(0x98592A);
    /// <summary>
    /// The berry's star is this mixed with Ice and its centre is this shaded to 0.4, so both follow
    /// any change here.
    /// </summary>
    public static readonly SKColor Blueberry = Colors.Hex(0x4F6BEE);

    // No crop is purple, so weeds stand out on all of them.
    public static readonly SKColor Bramble = Colors.Hex(0x66348C);
    /// <summary>
    /// Colours the thistle's leaves and the ball under its bloom, so it has to set off both Bramble
    /// and ThistleBloom.
    /// </summary>
    public static readonly SKColor ThistleLeaf = Colors.Hex(0x9A58CC);
    public static readonly SKColor ThistleBloom = Colors.Hex(0xF04CE0);
}
