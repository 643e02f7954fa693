/*
 * Plays the game over long stretches, at random and with a simple plan. The planned game
 * alternates GrowAndSell, which turns all beds into money, with Invest, which spends it, until
 * house, fruits and grounds reach the goal. Progress is made by taps and skipped time alone; the
 * farm is read to decide the next step but not changed. GoTo and TapIfThere let the helpers start
 * from any ground and cope with buttons that may not be there.
 */
using Pomvale.Tools.Soak;

namespace Pomvale.Tests.Game.Scenes;

public class LongPlayTests
{
    /// <summary>
    /// The seed picks the run, so a failure can be repeated with the same number.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_no_rule(int seed) => Assert.InRange(RandomPlay.Run(1500, seed), 20, int.MaxValue);

    [Fact]
    public void By_taps_alone_a_new_farm_reaches_the_last_house_with_every_fruit_and_a_third_ground()
    {
        using var game = Play.Launch(GameMode.Offline).ToMainMenu().Tap("englishLanguageSelectorButton").EnterFarm();
        game.Tap("acceptAGBButton", "nextTutorial01Button", "nextTutorial02Button", "nextTutorial03Button", "nextTutorial04Button")
            .Tap("cropArea0", "plantAppleButton").Wait(1)
            .Tap("cropArea0", "houseObjectsHolder", "sellAppleButton", "sellAllSalesManagerButton", "backFromMarketMenuHolderButton");
        var farm = game.Farm;

        // The limit of 800 rounds ends a game that gets stuck; the checks below then fail instead
        // of the loop running on.
        for (var round = 0; round < 800 && !(farm.House.IsAtMax && farm.Research.IsUnlocked(Fruit.Blueberry) && farm.Grounds.Count >= 3); round++)
        {
            // Takes the last unlocked fruit in the list whose seeds are affordable for all beds.
            // Last throws if nothing matches, and apples, with seeds at 0, keep that from
            // happening to a poor farm.
            GrowAndSell(game, Fruit.All.Last(fruit => farm.Research.IsUnlocked(fruit) && farm.Prices.CostOfSeeds(fruit, farm.CropAreas.Count) <= farm.Money));
            Invest(game);
        }

        // Restarting first means that the goal is checked on the farm as loaded, not on the one in
        // memory.
        var saved = game.Restart().Farm;
        Assert.Equal((16, 3), (saved.House.Level, saved.Grounds.Count));
        Assert.All(Fruit.All, fruit => Assert.True(saved.Research.IsUnlocked(fruit)));
        Assert.True(game.Sees("houseLevel6"));
    }

    static void GrowAndSell(Play game, Fruit fruit)
    {
        game.Tap("outsideCollectorManagerButton", "plantAllFieldsButton", $"plantAll{fruit.Name}sButton");
        game.Tap("outsideInsuranceWeedsManagerButton", "insuranceAllPlantButton", "backFromInsuranceWeedsHolderButton");
        game.Skip(TimeSpan.FromHours(10)).Tap("outsideInsuranceWeedsManagerButton", "removeAllWeedsButton", "backFromInsuranceWeedsHolderButton");
        // Searches again after each harvest, and ends when no bed is finished. The storage is
        // emptied every time to make room for the next bed.
        while (game.Farm.CropAreas.FirstOrDefault(area => area.IsFinished) is { } area)
        {
            // A ground has six beds: index 8 is bed 2 on ground 1.
            GoTo(game, area.Index / 6).Tap($"cropArea{area.Index % 6}", "sellCompleteStoragButton", "sellAllFruitsInStorageButton");
            // A sale can bring up these tutorial pages, which cover the buttons needed next.
            foreach (var page in (string[])["nextTutorial06Button", "nextTutorial05Button"])
                TapIfThere(game, page);
        }
    }

    // The house comes first; anything else is bought only while it costs no more than a share of the next house.
    static void Invest(Play game)
    {
        var farm = game.Farm;
        void Buy(double price, double share, string button, string subject)
        {
            // With the next house at 1000 and a share of 0.3, the price may be up to 300 and the
            // farm needs at least 375 dollars. Some purchases ask how to pay, so the money button
            // is tapped if it shows.
            if (price <= farm.House.UpgradePrice * share && price <= farm.Money * 0.8 && game.CanTap(button))
                TapIfThere(game.Tap(button), $"upgrade{subject}MoneyButton");
        }

        if (farm.Grounds.Count < 3 && farm.CropAreaPrice <= farm.Money / 2)
            TapIfThere(TapIfThere(GoTo(game, farm.Grounds.Count - 1).Tap("cropArea5"), "unlockNewFieldButton"), "unlockNewFieldMoneyButton").Wait(5.5);

        foreach (var (index, ground) in farm.Grounds.Take(2).Index())
        {
            GoTo(game, index).Tap("groundsTextMesh");
            foreach (var kind in Ground.Upgrades)
                Buy(ground.UpgradePrice(kind), 0.3, $"{kind.ToString().ToLowerInvariant()}UpgradeButton", "Ground");
            game.Tap("backFromGroundUpgradesHolderButton");
        }

        game.Tap("storageObjectsHolder");
        // From level 8 on the share is 0, which rules out any upgrade that costs something.
        Buy(farm.Storage.UpgradePrice, farm.Storage.Level < 8 ? 1 : 0, "upgradeStorageButton", "Storage");
        game.Tap("backFromStorageHolderButton", "houseObjectsHolder");
        Buy(farm.House.UpgradePrice, 1, "upgradeHouseButton", "House");
        game.Tap("laboratoryButton");
        foreach (var fruit in Fruit.SeedFruits)
            Buy(fruit.UnlockPrice, 2, $"unlock{fruit.Name}Button", "");
        // Chosen after the unlocking above, so a fruit unlocked in this round gets the research at
        // once.
        var best = Fruit.All.Last(fruit => farm.Research.IsUnlocked(fruit));
        foreach (var line in ResearchLine.All)
            Buy(farm.Research.UpgradePrice(line, best), 0.2, $"{line.Key}{best.Name}UpgradeButton", "Lab");
        game.Tap("backFromLaboratoryHolderButton");
    }

    static Play GoTo(Play game, int ground)
    {
        // Going back to the first ground makes the count of steps to the right equal the ground's
        // index, wherever the view was.
        while (game.Sees("groundsLeft_swipeRight"))
            game.Tap("groundsLeft_swipeRight");
        return game.Tap([.. Enumerable.Repeat("groundsRight_SwipeLeft", ground)]);
    }

    static Play TapIfThere(Play game, string button) => game.Sees(button) ? game.Tap(button) : game;
}
