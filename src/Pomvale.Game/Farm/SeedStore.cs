namespace Pomvale.Game.Farm;

/// <summary>The seeds in the silo.</summary>
public sealed class SeedStore
{
    const int SizePerLevel = 5;

    public int Level { get; set; } = 1;
    public PerFruit<int> Seeds { get; } = new(_ => 0);

    public int MaxAmountOfSeeds => Level * SizePerLevel;
    public int TotalAmountOfSeeds => Fruit.SeedFruits.Sum(fruit => Seeds[fruit]);
    public float UpgradePrice => 80 * Level;

    /// <summary>Seeds of all fruits share the silo's room.</summary>
    public int FreeRoom => MaxAmountOfSeeds - TotalAmountOfSeeds;

    public bool IsFull => FreeRoom <= 0;

    /// <returns>False if there is none.</returns>
    public bool TakeSeed(Fruit fruit)
    {
        if (Seeds[fruit] <= 0)
            return false;
        Seeds[fruit]--;
        return true;
    }
}
