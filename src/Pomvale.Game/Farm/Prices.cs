namespace Pomvale.Game.Farm;

/// <summary>What the last hourly draw gave.</summary>
public sealed class Prices
{
    public const double TimeBetweenPriceChecks = 3_600_000;

    public double TimestampForLastPriceCheck { get; set; }

    /// <summary>Per kilogram.</summary>
    public PerFruit<float> OfFruit { get; } = new(_ => 0);

    public PerFruit<float> OfSeed { get; } = new(_ => 0);

    /// <summary>In percent: that pests eat an uninsured crop at its harvest.</summary>
    public int ChanceForCropFail { get; set; }

    /// <summary>In percent: that weeds come at a planting or a change of phase.</summary>
    public int ChanceForWeedsAttack { get; set; }

    public double NextDraw => TimestampForLastPriceCheck + TimeBetweenPriceChecks;

    public float ValueOf(Fruit fruit, float kilograms) => kilograms * OfFruit[fruit];

    public float CostOfSeeds(Fruit fruit, int count) => count * OfSeed[fruit];

    /// <summary>What one crop earns on a ground without upgrades, less its seed.</summary>
    public float AverageRevenue(Fruit fruit) => OfFruit[fruit] * fruit.AverageYield - OfSeed[fruit];

    public void Draw(FarmState farm, double now, Random random)
    {
        ((int From, int Below) pests, (int From, int Below) weeds) = farm.House.Level switch
        {
            <= 4 => ((1, 20), (10, 40)),
            <= 9 => ((10, 50), (10, 60)),
            _ => ((10, 100), (10, 80)),
        };

        TimestampForLastPriceCheck = now;
        ChanceForCropFail = farm.IsInsurancePossible ? random.Next(pests.From, pests.Below) : 0;
        ChanceForWeedsAttack = farm.AreWeedsPossible ? random.Next(weeds.From, weeds.Below) : 0;
        foreach (var fruit in Fruit.All)
            OfFruit[fruit] = farm.Research.PriceSpread(fruit).Draw(random);
        foreach (var fruit in Fruit.SeedFruits)
            OfSeed[fruit] = farm.House.SeedPriceSpread(fruit).Draw(random);
    }

    /// <summary>A save from before its first draw holds zeros, at which nothing could be earned for an hour.</summary>
    public void FillInIfNeverDrawn()
    {
        if (OfFruit[Fruit.Apple] != 0)
            return;
        foreach (var fruit in Fruit.All)
            (OfFruit[fruit], OfSeed[fruit]) = (fruit.Price.Min, fruit.FallbackSeedPrice);
    }
}
