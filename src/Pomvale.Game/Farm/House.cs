namespace Pomvale.Game.Farm;

/// <summary>The house is the farm's level: it opens the laboratory's gates, and makes all care dearer.</summary>
public sealed class House
{
    public const int MaxLevel = 16;

    public int Level { get; set; } = 1;

    public bool IsAtMax => Level >= MaxLevel;
    public double UpgradePrice => Pricing.Compound(100, percentIncrease: 80, Level - 1);
    public int FertilizerPrice => Level * 50;

    /// <summary>For watching an ad or rating the game.</summary>
    public int Reward => Level * 30;

    public Spread SeedPriceSpread(Fruit fruit) => fruit.SeedPrice * Level;
}
