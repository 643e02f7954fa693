/*
 * Stores the values in the order of Fruit.All, so each fruit's Index must equal its place there.
 */
namespace Pomvale.Game.Farm;

/// <summary>One value for each fruit.</summary>
public sealed class PerFruit<T>(Func<Fruit, T> initial)
{
    readonly T[] values = [.. Fruit.All.Select(initial)];

    public T this[Fruit fruit]
    {
        get => values[fruit.Index];
        set => values[fruit.Index] = value;
    }
}
