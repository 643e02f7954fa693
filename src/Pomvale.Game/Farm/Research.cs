namespace Pomvale.Game.Farm;

/// <summary>What the laboratory has achieved: the fruits that it has unlocked and each fruit's three levels.</summary>
public sealed class Research
{
    const int PricePercentPerLevel = 20;

    readonly PerFruit<int[]> levels = new(_ => new int[ResearchLine.All.Count]);

    /// <summary>How often each seed fruit was unlocked. Once is enough, and nothing takes it back.</summary>
    public PerFruit<int> Unlocks { get; } = new(_ => 0);

    public bool IsUnlocked(Fruit fruit) => !fruit.NeedsSeed || Unlocks[fruit] >= 1;

    public void Unlock(Fruit fruit) => Unlocks[fruit]++;

    /// <summary>The level of a fruit in one line.</summary>
    public int this[ResearchLine line, Fruit fruit]
    {
        get => levels[fruit][line.Index];
        set => levels[fruit][line.Index] = value;
    }

    public bool IsAtMax(ResearchLine line, Fruit fruit) => this[line, fruit] >= ResearchLine.MaxLevel;

    public int UpgradePrice(ResearchLine line, Fruit fruit) => line.PriceAt(this[line, fruit]);

    /// <summary>The range from which the fruit's next price will be drawn.</summary>
    public Spread PriceSpread(Fruit fruit) => fruit.Price * (1 + PricePercentPerLevel * levels[fruit].Sum() / 100f);
}
