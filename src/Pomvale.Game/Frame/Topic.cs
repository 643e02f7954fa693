using Pomvale.Game.Farm;

namespace Pomvale.Game.Frame;

/// <summary>Something of which the player can be notified: that a fruit is ripe, or, without a fruit, that prices have changed.</summary>
public readonly record struct Topic(Fruit? Fruit)
{
    public static Topic PriceChange => default;

    public static IReadOnlyList<Topic> All { get; } = [.. Fruit.All.Select(fruit => new Topic(fruit)), PriceChange];

    public string Key => Fruit?.Key ?? "priceChange";

    public static implicit operator Topic(Fruit fruit) => new(fruit);
}
