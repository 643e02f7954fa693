namespace Pomvale.Game.Farm;

/// <summary>In the order of the saved record.</summary>
public enum GroundUpgrade
{
    Watering,
    Plow,
    Glasshouse,
    Lightning,
}

/// <summary>Room for six crop areas, with the upgrades that raise the harvest of all of them.</summary>
/// <param name="levelSum">The total that the harvest goes by. A saved farm keeps its own, whatever its levels add up to.</param>
public sealed class Ground(int[]? levels = null, int? levelSum = null)
{
    public const int MaxAmountOfCrops = 6;
    public const int MaxLevel = 10;

    /// <summary>A saved total above it is taken for damage.</summary>
    public static int MaxLevelSum => MaxLevel * Upgrades.Count;

    const int YieldPercentPerLevel = 25;
    const float FirstUpgradePrice = 20;
    const float UpgradePricePercentIncrease = 150;

    readonly int[] levels = levels ?? new int[Upgrades.Count];

    public static IReadOnlyList<GroundUpgrade> Upgrades { get; } = Enum.GetValues<GroundUpgrade>();

    public int LevelSum { get; private set; } = levelSum ?? levels?.Sum() ?? 0;

    public float YieldFactor => YieldPercentPerLevel * LevelSum / 100f + 1;

    public int LevelOf(GroundUpgrade kind) => levels[(int)kind];

    public bool IsAtMax(GroundUpgrade kind) => LevelOf(kind) >= MaxLevel;

    public double UpgradePrice(GroundUpgrade kind) => Pricing.Compound(FirstUpgradePrice, UpgradePricePercentIncrease, LevelOf(kind));

    /// <summary>A saved total that is already at the top stays there: any higher, and the next start would refuse the farm.</summary>
    public void Upgrade(GroundUpgrade kind)
    {
        levels[(int)kind]++;
        LevelSum = Math.Min(LevelSum + 1, MaxLevelSum);
    }
}
