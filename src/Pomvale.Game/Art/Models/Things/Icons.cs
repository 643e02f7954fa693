using Pomvale.Game.Farm;

namespace Pomvale.Game.Art.Models.Things;

/// <summary>The pictures on panels and buttons.</summary>
public static class Icons
{
    static readonly Icon[] Fruits = [.. Fruit.All.Select(fruit => new Icon(mesh => mesh.Picture(fruit, Detail.Fine), pitch: 0))];

    public static Icon Coin { get; } = new(Token);
    public static Icon Diamond { get; } = new(Token);
    public static Icon SeedBag { get; } = new(Token);
    public static Icon Fertilizer { get; } = new(Token);
    public static Icon Shield { get; } = new(Token);
    public static Icon Bug { get; } = new(Token);
    public static Icon Weeds { get; } = new(Token);
    public static Icon Hoe { get; } = new(Token);
    public static Icon Shovel { get; } = new(Token);
    public static Icon Basket { get; } = new(Token);
    public static Icon Sprout { get; } = new(Token);
    public static Icon Market { get; } = new(Token);
    public static Icon Laboratory { get; } = new(Token);
    public static Icon CropList { get; } = new(Token);
    public static Icon Options { get; } = new(Token);
    public static Icon Signpost { get; } = new(Token);
    public static Icon Lock { get; } = new(Token);
    public static Icon Star { get; } = new(Token);
    public static Icon Video { get; } = new(Token);
    public static Icon Trophy { get; } = new(Token);
    public static Icon Clock { get; } = new(Token);
    public static Icon PriceTag { get; } = new(Token);
    public static Icon Globe { get; } = new(Token);
    public static Icon Warning { get; } = new(Token);
    public static Icon Scroll { get; } = new(Token);
    public static Icon App { get; } = new(Token);

    public static Icon Of(Fruit fruit) => Fruits[fruit.Index];

    public static Icon Of(GroundUpgrade upgrade) => Sprout;

    public static Icon Of(ResearchLine line) => Laboratory;

    static void Token(MeshBuilder mesh) => mesh.Slab(default, Outlines.Circle(1), 0.3f, Hues.Gold);
}
