/*
 * Converts between a farm and the flat members of its save record. From lists the members in file
 * order, and ToFarm looks them up by name and builds a new farm step by step through the Read
 * methods. Both directions share the member names, the group sizes and the order of fruits and
 * upgrades, so a change to one side has to be made to the other. Values outside the limits given
 * here are treated as damage: an exception abandons the half-built farm, and SaveFormat.Read turns
 * it into null.
 */
using Pomvale.Game.Farm;

namespace Pomvale.Game.Frame.Saving;

/// <summary>
/// A farm as the flat, named members of its save record. Each value is an <c>int</c>, a <c>double</c>,
/// a list of either, or an array of <c>int</c> or <c>float</c>.
/// </summary>
static class SlotData
{
    /// <summary>
    /// Code, finish time, insured flag and weeds flag, in the order in which ValuesOf writes them.
    /// </summary>
    const int ValuesPerCropArea = 4;
    /// <summary>
    /// Four upgrade levels and then their stored sum.
    /// </summary>
    const int ValuesPerGround = 5;
    /// <summary>
    /// Each fruit takes up four codes in a row, one for each phase, starting at its BaseCode.
    /// </summary>
    const int PhasesPerFruit = 4;

    // No farm gets near these. They keep a flipped bit from overflowing a price, a sum or a date later on.
    const int HighestLevel = 1_000_000;
    const int MostSeeds = 5 * HighestLevel;
    const double LargestQuantity = 1e9;
    const double LatestTime = 1e14;

    /// <summary>
    /// Indexed by ResearchLine.Index, so the order must match that of the lines.
    /// </summary>
    static readonly string[] ResearchMembers = ["bioUpgradeLevels", "fairtradeUpgradeLevels", "geneticResearchUpgradeLevels"];

    /// <summary>In the order of the file.</summary>
    public static IReadOnlyList<(string Name, object Value)> From(FarmState farm) =>
    [
        ("amountOfCropAreas", farm.CropAreas.Count),
        ("insuranceActivated", Flag(farm.IsInsurancePossible)),
        ("weedsActivated", Flag(farm.AreWeedsPossible)),
        ("cropAreaDataList", farm.CropAreas.SelectMany(ValuesOf).ToList()),
        ("groundsUpgradeDataList", farm.Grounds.SelectMany(ground => Ground.Upgrades.Select(ground.LevelOf).Append(ground.LevelSum)).ToList()),
        ("amountOfSeedsArray", Fruit.SeedFruits.Select(fruit => farm.Silo.Seeds[fruit]).ToArray()),
        ("houseLevel", farm.House.Level),
        ("storageLevel", farm.Storage.Level),
        ("siloLevel", farm.Silo.Level),
        .. Fruit.SeedFruits.Select(fruit => (UnlockMember(fruit), (object)farm.Research.Unlocks[fruit])),
        .. ResearchLine.All.Select(line => (ResearchMembers[line.Index], (object)Fruit.All.Select(fruit => farm.Research[line, fruit]).ToArray())),
        ("money", farm.Money),
        ("timestampForLastPriceCheck", farm.Prices.TimestampForLastPriceCheck),
        .. Fruit.All.Select(fruit => (NotificationMember(fruit), (object)farm.TimestampOfLastNotification[fruit])),
        ("amountOfFruitsArray", Fruit.All.Select(farm.Storage.AmountOf).ToArray()),
        ("pricesForFruits", Fruit.All.Select(fruit => farm.Prices.OfFruit[fruit]).ToArray()),
        ("pricesForSeeds", Fruit.SeedFruits.Select(fruit => farm.Prices.OfSeed[fruit]).ToArray()),
        ("chanceForCropFail", farm.Prices.ChanceForCropFail),
        ("chanceForWeedsAttack", farm.Prices.ChanceForWeedsAttack),
    ];

    /// <exception cref="InvalidDataException">The record describes no possible farm.</exception>
    public static FarmState ToFarm(RecordReader record)
    {
        // Money may be negative, hence the full range. A flag counts as set only if it is exactly
        // 1; other integers read as false.
        var farm = new FarmState
        {
            Money = record.Number("money", double.MinValue, double.MaxValue),
            IsInsurancePossible = record.Number("insuranceActivated", int.MinValue, int.MaxValue) == 1,
            AreWeedsPossible = record.Number("weedsActivated", int.MinValue, int.MaxValue) == 1,
        };
        ReadCropAreas(record, farm);
        ReadGrounds(record, farm);
        ReadBuildings(record, farm);
        ReadResearch(record, farm.Research);
        ReadPrices(record, farm.Prices);
        foreach (var fruit in Fruit.All)
            farm.TimestampOfLastNotification[fruit] = record.Number(NotificationMember(fruit), 0, LatestTime);
        return farm;
    }

    static int Flag(bool value) => value ? 1 : 0;

    /// <summary>
    /// The fruit's name is part of the file format: a fruit named Apple is stored under
    /// unlockedApple. Renaming a fruit would make older files unreadable.
    /// </summary>
    static string UnlockMember(Fruit fruit) => $"unlocked{fruit.Name}";

    static string NotificationMember(Fruit fruit) => $"timestampOfLast{fruit.Name}Notification";

    /// <summary>
    /// With a BaseCode of 5, phase 2 is stored as 7. An area without a crop stores 0 but still
    /// keeps its recorded finish time.
    /// </summary>
    static double[] ValuesOf(CropArea area) =>
        [area.Crop is { } crop ? crop.Fruit.BaseCode + (int)crop.Phase : 0, area.RecordedFinishTime, Flag(area.IsInsured), Flag(area.HasWeeds)];

    static void ReadCropAreas(RecordReader record, FarmState farm)
    {
        // The upper limit also keeps the product below within an int: at most 1,000,000 areas
        // times 4 values.
        var count = record.Number("amountOfCropAreas", FarmState.FirstCropAreas, HighestLevel);
        var values = record.List("cropAreaDataList", count * ValuesPerCropArea, 0, LatestTime);
        while (farm.CropAreas.Count < count)
            farm.AddCropArea();

        foreach (var (area, saved) in farm.CropAreas.Zip(values.Chunk(ValuesPerCropArea)))
        {
            // The flags must be exactly 0 or 1. The code must be whole, because the cast to Phase
            // below would silently cut off a fraction.
            if (saved is not [var code, var finishTime, 0 or 1, 0 or 1] || !double.IsInteger(code) || code > Fruit.All.Count * PhasesPerFruit)
                throw new InvalidDataException($"Crop area {area.Index} has an unknown code or flag.");
            // Undoes ValuesOf: with a BaseCode of 5, codes 5 to 8 belong to that fruit, and 7
            // gives phase 2. A code in no fruit's range, such as 0, leaves the area empty.
            var crop = Fruit.All.FirstOrDefault(fruit => code >= fruit.BaseCode && code < fruit.BaseCode + PhasesPerFruit) is { } fruit
                ? new Crop(fruit, (Phase)(code - fruit.BaseCode), finishTime)
                : null;
            area.Load(crop, finishTime, isInsured: saved[2] == 1, hasWeeds: saved[3] == 1);
        }
    }

    static void ReadGrounds(RecordReader record, FarmState farm)
    {
        // The list mixes levels with sums, so its limit has to be the higher one, that of a sum.
        // The levels get their own, tighter check below.
        var values = record.List("groundsUpgradeDataList", farm.Grounds.Count * ValuesPerGround, 0, Ground.MaxLevelSum);
        foreach (var (index, saved) in values.Chunk(ValuesPerGround).Index())
        {
            if (saved[..^1].Max() > Ground.MaxLevel)
                throw new InvalidDataException($"Ground {index + 1} has impossible levels.");
            farm.Grounds[index] = new Ground(saved[..^1], levelSum: saved[^1]);
        }
    }

    static void ReadBuildings(RecordReader record, FarmState farm)
    {
        // Farms from before the house had levels hold a 0.
        farm.House.Level = Math.Max(1, record.Number("houseLevel", 0, House.MaxLevel));
        farm.Storage.Level = record.Number("storageLevel", 1, HighestLevel);
        farm.Silo.Level = record.Number("siloLevel", 1, HighestLevel);
        foreach (var (fruit, seeds) in record.ArrayFor(Fruit.SeedFruits, "amountOfSeedsArray", MostSeeds))
            farm.Silo.Seeds[fruit] = seeds;
        // The limit is cast because these amounts are floats; 1e9 is exact as a float, so the cast
        // doesn't shift it.
        foreach (var (fruit, amount) in record.ArrayFor(Fruit.All, "amountOfFruitsArray", (float)LargestQuantity))
            farm.Storage.Add(fruit, amount);
    }

    static void ReadResearch(RecordReader record, Research research)
    {
        // Only fruits with seeds have an unlock value, while the research levels below cover all
        // fruits.
        foreach (var fruit in Fruit.SeedFruits)
            research.Unlocks[fruit] = record.Number(UnlockMember(fruit), 0, int.MaxValue);
        foreach (var line in ResearchLine.All)
        {
            foreach (var (fruit, level) in record.ArrayFor(Fruit.All, ResearchMembers[line.Index], ResearchLine.MaxLevel))
                research[line, fruit] = level;
        }
    }

    static void ReadPrices(RecordReader record, Prices prices)
    {
        prices.TimestampForLastPriceCheck = record.Number("timestampForLastPriceCheck", 0, LatestTime);
        // Both chances are limited to 0 to 100.
        prices.ChanceForCropFail = record.Number("chanceForCropFail", 0, 100);
        prices.ChanceForWeedsAttack = record.Number("chanceForWeedsAttack", 0, 100);
        foreach (var (fruit, price) in record.ArrayFor(Fruit.All, "pricesForFruits", (float)LargestQuantity))
            prices.OfFruit[fruit] = price;
        foreach (var (fruit, price) in record.ArrayFor(Fruit.SeedFruits, "pricesForSeeds", (float)LargestQuantity))
            prices.OfSeed[fruit] = price;
    }
}
