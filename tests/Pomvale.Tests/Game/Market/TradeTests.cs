/*
 * Follows fruit and seeds through the sales and purchase panels, from slider to money, storage and
 * silo. The tests open a panel by its button, choose an amount with Slide or take the whole, and
 * then compare the farm's own numbers with the rounded or cut ones on screen. Expected sums rest
 * on the prices of the set-up farm, such as 6.50 for a coconut and 2.75 for a pineapple.
 */
namespace Pomvale.Tests.Game.Market;

public class TradeTests
{
    [Fact]
    public void A_part_of_a_fruit_is_sold_by_the_slider_which_also_reaches_the_last_gram()
    {
        // Level 2 gives the storage room for 120, which 100.5 needs.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(600).Unlocked(Fruit.Coconut).Stored(Fruit.Coconut, 100.5f).Farm.Storage.Level = 2);
        game.Tap("houseObjectsHolder", "marketplaceButton", "sellAppleButton");
        Assert.Equal(("$ 653", "($5.00-$8.00)", false), (game.TextOf("currentSellValueCoconutText"), game.TextOf("priceSpreadCoconutText"), game.Sees("sellBananaButton")));

        game.Tap("sellCoconutButton").Slide("sellFruitsSlider", 0.5f);
        Assert.Equal(("KG = 50.25", "$ 326.63"), (game.TextOf("sellSalesManagerKgText"), game.TextOf("sellSalesManagerAmountOfMoneyText")));

        game.Tap("sellAmountSalesManagerButton");
        // Half of 100.5 is 50.25, and 50.25 * 6.5 = 326.625. The farm keeps the exact sum while
        // the label rounds it to 326.63. The filling is cut instead: 50.25 of 120 is 41.875%,
        // shown as 41%.
        Assert.Equal((926.625, "$ 326.63", "41%"), (game.Farm.Money, game.TextOf("currentSellValueCoconutText"), game.TextOf("storageFilledHolder")));

        // A slide past the end counts as the end, so the storage comes to exactly 0 with no
        // remainder.
        game.Tap("sellCoconutButton").Slide("sellFruitsSlider", 1.1f).Tap("sellAmountSalesManagerButton");
        Assert.Equal((1253.25, 0), (game.Farm.Money, game.Farm.Storage.Sum));
    }

    [Fact]
    public void The_whole_storage_is_sold_only_after_a_yes()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Stored(Fruit.Pineapple, 10).Stored(Fruit.Coconut, 4));

        Assert.Equal(50, game.Tap("sellCompleteStoragButton", "backFromSellCompleteStorageHolderButton").Farm.Money);
        // Ten pineapples at 2.75 and four coconuts at 6.50 are added to the 50 dollars that the
        // cancelled sale left alone.
        Assert.Equal(50 + 27.5 + 26, game.Tap("sellCompleteStoragButton", "sellAllFruitsInStorageButton").Farm.Money);
        Assert.Equal("0%", game.TextOf("storageFilledHolder"));
    }

    [Fact]
    public void The_page_about_pests_stays_over_the_market_until_its_button_is_pressed()
    {
        // Ten apples at 0.40 lift the farm from 499 to 503 dollars, and this sale brings up the
        // page.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(499).Stored(Fruit.Apple, 10));

        game.Tap("houseObjectsHolder", "marketplaceButton", "sellAppleButton", "sellAllSalesManagerButton");

        Assert.False(game.CanTap("backFromMarketMenuHolderButton"));
        Assert.Null(game.Tap("nextTutorial05Button", "backFromMarketMenuHolderButton").TopPanel);
    }

    [Fact]
    public void Seeds_are_bought_in_whole_steps_until_the_silo_is_full_and_an_upgrade_makes_room()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(110).Unlocked(Fruit.Banana, Fruit.Blueberry));
        (string, string, SKColor) Capacity() =>
            (game.TextOf("siloTotalAmountOfSeedsText"), game.TextOf("siloMaxAmountOfSeedsText"), ((Label)game.Find("upgradeSiloPriceText")).Color);

        // The empty silo holds five seeds: 0.27 of five is 1.35, which becomes one whole seed.
        game.Tap("siloObjectsHolder", "siloBuyBlueberrySeedsButton").Slide("buySeedsSlider", 0.27f);
        Assert.Equal(("Seeds: 1", "$ 20.00"), (game.TextOf("buySalesManagerSeedsText"), game.TextOf("buySalesManagerAmountOfMoneytext")));

        game.Tap("buyAmountSalesManagerButton", "siloBuyBananaSeedsButton", "buyAllSalesManagerButton", "siloBuyBananaSeedsButton");
        // One blueberry seed for 20 leaves room for four banana seeds at 5 each: 110 - 20 - 20 =
        // 70.
        Assert.Equal((("5", "5", SKColors.Red), "4", 70), (Capacity(), game.TextOf("siloSeedAmountOfBananaText"), game.Farm.Money));

        game.Farm.Money = 90;
        game.Tap("upgradeSiloButton");
        Assert.Equal(("5", "10", new SKColor(255, 238, 0)), Capacity());

        game.Tap("siloBuyBananaSeedsButton", "buyAllSalesManagerButton");
        // Though there is room again, the purchase brings in no seed and the money text moves
        // instead.
        Assert.Equal((5, true), (game.Farm.Silo.TotalAmountOfSeeds, game.SeesMoving("moneyText")));
    }
}
