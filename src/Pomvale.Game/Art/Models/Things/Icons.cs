/*
 * Pairs each picture in the interface with the method that builds its mesh and the angle it is
 * seen from. Fixed pictures are properties; those that depend on a fruit, an upgrade or a research
 * line are found through the Of overloads. The static initialisers create each Icon once, so
 * callers share the same instances. HeadOn, Turned and FromAbove hold the common angles, and a
 * change to one of them alters all the icons made through it.
 */
using Pomvale.Game.Farm;

namespace Pomvale.Game.Art.Models.Things;

/// <summary>The pictures on panels and buttons.</summary>
public static class Icons
{
    /// <summary>
    /// Of looks these up by fruit.Index, so the order of Fruit.All has to agree with the indices.
    /// </summary>
    static readonly Icon[] Fruits = [.. Fruit.All.Select(fruit => HeadOn(mesh => mesh.Picture(fruit, Detail.Fine)))];

    /// <summary>
    /// Each upgrade needs an entry, since the indexer in Of throws on a missing key. The glasshouse
    /// gets both a pitch and a wider yaw, which bring its roof and its long side into view.
    /// </summary>
    static readonly Dictionary<GroundUpgrade, Icon> Upgrades = new()
    {
        [GroundUpgrade.Watering] = FromAbove(Equipment.WateringCan),
        [GroundUpgrade.Plow] = Turned(Equipment.Plow),
        [GroundUpgrade.Glasshouse] = new(Equipment.Glasshouse, pitch: 16, yaw: 24),
        [GroundUpgrade.Lightning] = HeadOn(Equipment.Lamp),
    };

    static readonly Dictionary<ResearchLine, Icon> Research = new()
    {
        [ResearchLine.Bio] = Turned(Science.LeafSeal),
        [ResearchLine.Fairtrade] = FromAbove(Science.FairScales),
        [ResearchLine.Genetic] = HeadOn(Science.Helix),
    };

    public static Icon Coin { get; } = Turned(Treasures.Coin);
    public static Icon Diamond { get; } = HeadOn(Treasures.Diamond);
    public static Icon Star { get; } = Turned(Treasures.Star);
    public static Icon Trophy { get; } = FromAbove(Treasures.Trophy);
    public static Icon PriceTag { get; } = Turned(Treasures.PriceTag);

    public static Icon SeedBag { get; } = FromAbove(CareThings.SeedBag);
    public static Icon Fertilizer { get; } = Turned(CareThings.Fertilizer);
    public static Icon Shield { get; } = Turned(CareThings.Shield);
    public static Icon Bug { get; } = HeadOn(CareThings.Bug);
    public static Icon Weeds { get; } = FromAbove(CareThings.Weeds);
    public static Icon Sprout { get; } = FromAbove(CareThings.Sprout);
    public static Icon Basket { get; } = FromAbove(CareThings.Basket);
    public static Icon Hoe { get; } = Turned(Equipment.Hoe);
    public static Icon Shovel { get; } = Turned(Equipment.Shovel);

    public static Icon Market { get; } = FromAbove(MenuThings.Stall);
    public static Icon Laboratory { get; } = FromAbove(Science.Flask);
    public static Icon CropList { get; } = Turned(MenuThings.Clipboard);
    public static Icon Options { get; } = Turned(MenuThings.Gear);
    public static Icon Signpost { get; } = Turned(MenuThings.Signpost);

    public static Icon Lock { get; } = Turned(Symbols.Padlock);
    public static Icon Video { get; } = Turned(Symbols.Clapper);
    public static Icon Clock { get; } = Turned(Symbols.Clock);
    public static Icon Globe { get; } = HeadOn(Symbols.Globe);
    public static Icon Warning { get; } = Turned(Symbols.Warning);
    public static Icon Scroll { get; } = Turned(Symbols.Scroll);

    /// <summary>
    /// Sets its own size of 512 pixels, where the other icons keep the default, and is seen
    /// straight on so that its layered decals stay lined up.
    /// </summary>
    public static Icon App { get; } = new(Emblem.Build, pitch: 0, pixels: 512);

    public static Icon Of(Fruit fruit) => Fruits[fruit.Index];

    public static Icon Of(GroundUpgrade upgrade) => Upgrades[upgrade];

    public static Icon Of(ResearchLine line) => Research[line];

    /// <summary>
    /// For shapes that already face the viewer or carry their own pose, as the fruits do.
    /// </summary>
    static Icon HeadOn(Action<MeshBuilder> shape) => new(shape, pitch: 0);

    /// <summary>For flat things, so that their thickness shows.</summary>
    static Icon Turned(Action<MeshBuilder> shape) => new(shape, pitch: 8, yaw: 14);

    /// <summary>For things that stand, so that their top shows.</summary>
    static Icon FromAbove(Action<MeshBuilder> shape) => new(shape, pitch: 14);
}
