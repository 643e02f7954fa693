/*
 * Checks the prices, labels and models of house, silo and storage, and the offers in the house, by
 * playing a farm through its buttons. The tests share no state: they set up a game of their own,
 * tap, and compare the farm with what the screen shows. Names are looked up among visible nodes,
 * so a label on a closed panel fails the lookup; the panel has to be opened first.
 */
namespace Pomvale.Tests.Game.Market;

public class BuildingTests
{
    /// <summary>
    /// The level is the one before the upgrade. Silo and storage charge a fixed sum times that
    /// level: 12 * 80 = 960, then 13 * 80 = 1040. The house multiplies by 1.8 as a float, hence
    /// 179.99999523162842, and its label cuts the cents: 323.99998 shows as 323. Going from 15 to
    /// 16 reaches the last level, where a dash replaces the price.
    /// </summary>
    [Theory]
    [InlineData("House", 2, 179.99999523162842, "houseLevel1", "$ 323")]
    [InlineData("House", 3, 323.9999828338625, "houseLevel2", "$ 583")]
    [InlineData("House", 15, 374813.22857381747, "houseLevel6", "-")]
    [InlineData("Silo", 12, 960, "siloLevel5", "$ 1040.00")]
    [InlineData("Storage", 3, 360, "storageLevel2", "$ 480.00")]
    [InlineData("Storage", 19, 2280, "storageLevel5", "$ 2400.00")]
    public void An_upgrade_charges_its_exact_price_and_shows_the_next_with_the_levels_model(string building, int level, double price, string model, string next)
    {
        // One level serves the three buildings, so the cap keeps the house in range when the
        // storage row asks for 19.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(1e6).With(farm => farm.House.Level = Math.Min(16, farm.Silo.Level = farm.Storage.Level = level)));
        var holder = building.ToLowerInvariant() + "ObjectsHolder";

        game.Tap(holder, $"upgrade{building}Button");

        Assert.Equal(price, 1e6 - game.Farm.Money, 1e-9);
        Assert.Equal([model], game.ModelsIn(holder));
        Assert.Equal(next, game.TextOf($"upgrade{building}PriceText"));
    }

    [Fact]
    public void A_full_storage_shows_red_until_an_upgrade_makes_room_and_halves_the_fill()
    {
        // 59.99 and 0.01 fill the 60 of the first storage exactly, and 120 dollars are the exact
        // price of its upgrade.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(120).Stored(Fruit.Apple, 59.99f).Stored(Fruit.Banana, 0.01f));
        SKColor PriceColor() => ((Label)game.Find("upgradeStoragePriceText")).Color;

        game.Tap("storageObjectsHolder");
        Assert.Equal(("100%", "60.00", SKColors.Red), (game.TextOf("storageFilledHolder"), game.TextOf("storageSumText"), PriceColor()));

        game.Tap("upgradeStorageButton");
        // With no money left the 240 is out of reach, yet the label is no longer red: the colour
        // follows the filling, not what the player can afford.
        Assert.Equal(("50%", "120", "$ 240.00", new SKColor(255, 238, 0), 0.0), (
            game.TextOf("storageFilledHolder"), game.TextOf("maxStorageSizeText"), game.TextOf("upgradeStoragePriceText"), PriceColor(), game.Farm.Money));
    }

    [Fact]
    public void The_last_house_cannot_be_upgraded_either_way()
    {
        using var game = Play.Offline(setup => setup.FullyGrown().Diamonds(1));

        game.Tap("houseObjectsHolder", "upgradeHouseButton");

        Assert.Equal(("Level: max", false), (game.TextOf("upgradeHouseLevelText"), game.Sees("upgradeHouseDiamondText")));
    }

    [Fact]
    public void The_house_offers_a_video_then_the_other_ad_while_that_reloads_and_the_rating_once()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Farm.House.Level = 2);
        // The roll decides which offer the house makes, so it is set before the house opens: 37
        // brings an ad, 36 the rating.
        game.Dice.Roll = 37;
        Assert.Equal("Watch this video\nand get $ 60!", game.Tap("houseObjectsHolder").TextOf("rewardedVideoAdText"));

        game.Tap("rewardedVideoAdButton", "closeAdButton");
        Assert.Equal((50, false), (game.Farm.Money, game.Sees("rewardedVideoAdButton")));
        Assert.Equal(110, game.Wait(0.75).Farm.Money);

        game.Tap("backFromHouseHolderButton", "houseObjectsHolder", "rewardedInterstitialAdButton", "closeAdButton", "backFromHouseHolderButton");
        game.Dice.Roll = 36;

        // The game closes before either reward has come.
        game.Tap("houseObjectsHolder", "rateGameButton").Restart().Tap("houseObjectsHolder");
        // 110 + 60 for the second ad + 60 for the rating = 230, so both rewards survive the
        // restart.
        Assert.Equal((230, false), (game.Farm.Money, game.Sees("rateGameButton")));
        Assert.Equal(["store"], game.Services.OpenedLinks);
    }
}
