namespace Pomvale.Game.Farm;

/// <summary>The ends of a range from which something is drawn.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    public float Draw(Random random) => Math.Min(Max, Min + (Max - Min) * random.NextSingle());
}

/// <summary>The house levels from which the laboratory offers a fruit's unlock, its bio line and its other two lines.</summary>
public readonly record struct Gates(int Unlock, int Bio, int FairtradeAndGenetic);

/// <summary>All that differs from fruit to fruit.</summary>
public sealed class Fruit
{
    const double Minute = 60_000;
    const double Hour = 60 * Minute;

    Fruit()
    {
    }

    public static Fruit Apple { get; } = new()
    {
        Index = 0,
        Name = "Apple",
        Caption = new("Apple", "Apfel"),
        Plural = new("Apples", "Äpfel"),
        FinishedNews = new("Apples finished!", "Äpfel sind fertig!"),
        BaseCode = 13,
        GrowthTime = Minute,
        GrowthCaption = "(1 min)",
        TimeBetweenNotifications = 50_000,
        Yield = new(10, 20),
        Price = new(0.1f, 0.7f),
        Gates = new(1, 1, 2),
    };

    public static Fruit Banana { get; } = new()
    {
        Index = 1,
        Name = "Banana",
        Caption = new("Banana", "Banane"),
        Plural = new("Bananas", "Bananen"),
        FinishedNews = new("Bananas finished!", "Bananen sind fertig!"),
        BaseCode = 9,
        GrowthTime = 20 * Minute,
        GrowthCaption = "(20 mins)",
        Yield = new(20, 40),
        Price = new(0.7f, 2),
        SeedPrice = new(2, 25),
        FallbackSeedPrice = 5,
        UnlockPrice = 200,
        Gates = new(1, 3, 4),
    };

    public static Fruit Pineapple { get; } = new()
    {
        Index = 2,
        Name = "Pineapple",
        CropName = "Ananas",
        Caption = new("Pineapple", "Ananas"),
        Plural = new("Pineapples", "Ananas"),
        FinishedNews = new("Pineapples finished!", "Die Ananas ist fertig!"),
        BaseCode = 17,
        GrowthTime = Hour,
        GrowthCaption = new("(1 hour)", "(1 Stunde)"),
        Yield = new(14, 20),
        Price = new(2, 3.5f),
        SeedPrice = new(3, 26),
        FallbackSeedPrice = 6,
        UnlockPrice = 500,
        Gates = new(5, 6, 7),
    };

    public static Fruit Strawberry { get; } = new()
    {
        Index = 3,
        Name = "Strawberry",
        Caption = new("Strawberry", "Erdbeere"),
        Plural = new("Strawberries", "Erdbeeren"),
        FinishedNews = new("Strawberries finished!", "Erdbeeren sind fertig!"),
        BaseCode = 1,
        GrowthTime = 3 * Hour,
        GrowthCaption = new("(3 hours)", "(3 Stunden)"),
        Yield = new(12, 15),
        Price = new(3.5f, 6),
        SeedPrice = new(4.5f, 38),
        FallbackSeedPrice = 8,
        UnlockPrice = 1200,
        Gates = new(8, 9, 10),
    };

    public static Fruit Coconut { get; } = new()
    {
        Index = 4,
        Name = "Coconut",
        Caption = new("Coconut", "Kokosnuss"),
        Plural = new("Coconuts", "Kokosnüsse"),
        FinishedNews = new("Coconuts finished!", "Kokosnüsse sind fertig!"),
        BaseCode = 5,
        GrowthTime = 6 * Hour,
        GrowthCaption = new("(6 hours)", "(6 Stunden)"),
        Yield = new(17, 20),
        Price = new(5, 8),
        SeedPrice = new(8, 45),
        FallbackSeedPrice = 12,
        UnlockPrice = 2400,
        Gates = new(11, 12, 13),
    };

    public static Fruit Blueberry { get; } = new()
    {
        Index = 5,
        Name = "Blueberry",
        Caption = new("Blueberry", "Blaubeere"),
        Plural = new("Blueberries", "Blaubeeren"),
        FinishedNews = new("Blueberries finished!", "Blaubeeren sind fertig!"),
        BaseCode = 21,
        GrowthTime = 9 * Hour,
        GrowthCaption = new("(9 hours)", "(9 Stunden)"),
        Yield = new(8, 12),
        Price = new(10, 15),
        SeedPrice = new(10, 55),
        FallbackSeedPrice = 20,
        UnlockPrice = 8000,
        Gates = new(14, 15, 16),
    };

    /// <summary>The order of every panel, of the price draw and of the save's arrays.</summary>
    public static IReadOnlyList<Fruit> All { get; } = [Apple, Banana, Pineapple, Strawberry, Coconut, Blueberry];

    public static IReadOnlyList<Fruit> SeedFruits { get; } = [.. All.Where(fruit => fruit.NeedsSeed)];

    public int Index { get; private init; }

    /// <summary>As it stands inside the names of nodes and save members.</summary>
    public string Name { get; private init; } = "";

    /// <summary>As it stands at the start of the names of nodes and settings.</summary>
    public string Key => Name.ToLowerInvariant();

    /// <summary>As it stands in the names of the plant button and the plant models.</summary>
    public string CropName { get => field ?? Name; private init; }

    public Phrase Caption { get; private init; }
    public Phrase Plural { get; private init; }
    public Phrase FinishedNews { get; private init; }

    /// <summary>The saved state code of its first phase; the three others follow it.</summary>
    public int BaseCode { get; private init; }

    /// <summary>Milliseconds from planting to harvest.</summary>
    public double GrowthTime { get; private init; }

    public Phrase GrowthCaption { get; private init; }

    /// <summary>A planting within this many milliseconds of the last moves its notification and adds none.</summary>
    public double TimeBetweenNotifications { get; private init; } = 5 * Minute;

    /// <summary>Kilograms per harvest on a ground without upgrades.</summary>
    public Spread Yield { get; private init; }

    /// <summary>Per kilogram, without research.</summary>
    public Spread Price { get; private init; }

    /// <summary>Per seed, at house level 1.</summary>
    public Spread SeedPrice { get; private init; }

    /// <summary>For a save that was written before it had any prices.</summary>
    public float FallbackSeedPrice { get; private init; }

    public int UnlockPrice { get; private init; }
    public Gates Gates { get; private init; }

    public bool NeedsSeed => this != Apple;

    /// <summary>The middle of the yield in whole kilograms, rounded down.</summary>
    public int AverageYield => (int)(Yield.Min + Yield.Max) / 2;

    public override string ToString() => Name;
}
