using System.Text.Json;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;

namespace Pomvale.Driver;

/// <summary>What is in the data folder before the game starts: a saved farm and the settings.</summary>
public sealed class Setup
{
    /// <summary>Ordinary prices that were drawn at <paramref name="now"/>: the middle of each range.</summary>
    public Setup(DateTimeOffset now)
    {
        Now = TimeClient.ToGameClock(now);
        Farm.Prices.TimestampForLastPriceCheck = Now;
        foreach (var fruit in Fruit.All)
            (Farm.Prices.OfFruit[fruit], Farm.Prices.OfSeed[fruit]) = ((fruit.Price.Min + fruit.Price.Max) / 2, fruit.FallbackSeedPrice);
    }

    public double Now { get; }
    public FarmState Farm { get; } = new();
    public Dictionary<string, int> Settings { get; } = new() { [SettingKeys.LanguageSelected] = 1 };

    /// <summary>Without it the game starts a new farm.</summary>
    public bool HasSave { get; set; } = true;

    /// <summary>Files as they are given, in place of what the rest of the setup would write.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Files that are there but can't be opened, as without the right to read them.</summary>
    public HashSet<string> Unopenable { get; } = [];

    public Setup Set(string key, int value)
    {
        Settings[key] = value;
        return this;
    }

    public Setup With(Action<FarmState> change)
    {
        change(Farm);
        return this;
    }

    public Setup In(Language language) => Set(SettingKeys.TextDeutsch, language == Language.German ? 1 : 0);

    /// <summary>A returning player whom no tutorial page, hint or instant apple will interrupt.</summary>
    public Setup AfterTutorial()
    {
        foreach (var mode in (GameMode[])[GameMode.Offline, GameMode.Online])
            Set(mode.FirstStartKey, 2).Set(mode.AppleCounterKey, 20);
        return Set(SettingKeys.Tutorial, (int)TutorialStep.Done).Set(SettingKeys.AcceptedTerms, 1);
    }

    /// <summary>Above the thresholds, pests and weeds count as announced, as on any farm that has had so much.</summary>
    public Setup Money(double money) =>
        With(farm => (farm.Money, farm.IsInsurancePossible, farm.AreWeedsPossible) = (money, money > 500, money > 2500));

    public Setup Diamonds(int count) => Set(SettingKeys.Diamonds, count);

    public Setup Areas(int count)
    {
        while (Farm.CropAreas.Count < count)
            Farm.AddCropArea();
        return this;
    }

    public Setup Unlocked(params IEnumerable<Fruit> fruits)
    {
        foreach (var fruit in fruits)
            Farm.Research.Unlock(fruit);
        return this;
    }

    public Setup Stored(Fruit fruit, float kilograms) => With(farm => farm.Storage.Add(fruit, kilograms));

    /// <summary>A crop that has just about reached the phase, unless it is given the time that it has <paramref name="left"/>.</summary>
    public Setup Crop(int area, Fruit fruit, Phase phase = Phase.Sprouts, bool insured = false, bool weeds = false, TimeSpan? left = null)
    {
        var bought = Areas(area + 1).Farm.CropAreas[area];
        var finishTime = Now + (left?.TotalMilliseconds ?? fruit.GrowthTime * (1 - 0.35 * (int)phase));
        (bought.Crop, bought.IsInsured, bought.HasWeeds) = (Game.Farm.Crop.Planted(fruit, finishTime).In(phase), insured, weeds);
        return this;
    }

    /// <summary>Every ground's four upgrades at one level.</summary>
    public Setup GroundLevels(int level)
    {
        for (var i = 0; i < Farm.Grounds.Count; i++)
            Farm.Grounds[i] = new Ground([level, level, level, level]);
        return this;
    }

    /// <summary>Everything bought that can be, with empty beds, and the largest figures that a player is likely to see.</summary>
    public Setup FullyGrown(int areas = 78)
    {
        AfterTutorial().Money(9_876_543_210.98).Areas(areas).GroundLevels(Ground.MaxLevel).Unlocked(Fruit.All);
        Set("FirstAdTrigger", 1).Set("SecondAdTrigger", 1).Set("ThirdAdTrigger", 1);
        (Farm.House.Level, Farm.Storage.Level, Farm.Silo.Level) = (House.MaxLevel, 999, 199);
        (Farm.Prices.ChanceForCropFail, Farm.Prices.ChanceForWeedsAttack) = (99, 0);
        foreach (var fruit in Fruit.All)
        {
            foreach (var line in ResearchLine.All)
                Farm.Research[line, fruit] = ResearchLine.MaxLevel;
            Farm.Prices.OfFruit[fruit] = Farm.Research.PriceSpread(fruit).Max;
            Farm.Prices.OfSeed[fruit] = Farm.House.SeedPriceSpread(fruit).Max;
        }
        return this;
    }

    /// <summary>Plants every area, going round the fruits.</summary>
    public Setup AllPlanted(Phase phase, IReadOnlyList<Fruit> fruits)
    {
        foreach (var area in Farm.CropAreas)
            Crop(area.Index, fruits[area.Index % fruits.Count], phase, insured: phase == Phase.Finished);
        return this;
    }

    public Dictionary<string, byte[]> ToFiles(GameMode mode)
    {
        var files = new Dictionary<string, byte[]> { [Game.Services.Settings.FileName] = JsonSerializer.SerializeToUtf8Bytes(Settings) };
        if (HasSave)
            files[mode.SaveFile] = SaveFormat.Write(Farm, mode);
        foreach (var (name, content) in Files)
            files[name] = content;
        return files;
    }

    public void WriteTo(string folder, GameMode mode)
    {
        foreach (var (name, content) in ToFiles(mode))
            File.WriteAllBytes(Path.Combine(folder, name), content);
    }
}
