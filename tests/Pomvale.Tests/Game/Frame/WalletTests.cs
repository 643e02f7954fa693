/*
 * Plays an offline game through its buttons and checks what happens to money when fruit is sold
 * and when upgrades are bought. The tests arrange a farm in the setup callback, tap by object
 * name, then compare visible texts with the farm's state. Balances are set to the exact price or a
 * cent below it, so a correct purchase leaves exactly zero. Games are disposed by their using
 * declarations.
 */
namespace Pomvale.Tests.Game.Frame;

public class WalletTests
{
    [Theory]
    [InlineData(100, false, false, "")]
    [InlineData(100.5f, true, false, "first_ad_trigger")]
    [InlineData(2101, true, true, "first_ad_trigger")]
    [InlineData(50_000, true, true, "first_ad_trigger second_ad_trigger third_ad_trigger")]
    public void Money_above_the_thresholds_brings_pests_weeds_and_each_milestone_once(float earned, bool pests, bool weeds, string events)
    {
        // With a single apple stored, its price is the whole revenue: a price of 100 turns 400
        // into 500 and brings nothing, while 100.5 already brings pests.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(400).Stored(Fruit.Apple, 1).Farm.Prices.OfFruit[Fruit.Apple] = earned);

        game.Tap("sellCompleteStoragButton", "sellAllFruitsInStorageButton");
        Assert.Equal((pests, weeds), (game.Sees("tutStep5"), game.Sees("tutStep6")));

        // The second sale after the restart has no apple left. It checks that pests and weeds stay
        // enabled without the tutorial panel returning, and a milestone reported twice would
        // lengthen the joined event string.
        game.Restart().Tap("sellCompleteStoragButton", "sellAllFruitsInStorageButton");
        Assert.Equal((pests, weeds, false), (game.Farm.IsInsurancePossible, game.Farm.AreWeedsPossible, game.Sees("tutorialHolder")));
        Assert.Equal(events, string.Join(' ', game.Services.Events));
    }

    [Fact]
    public void The_change_text_shows_the_last_change_for_a_second_after_it()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(1000).Stored(Fruit.Blueberry, 40));

        game.Tap("sellCompleteStoragButton", "sellAllFruitsInStorageButton");
        Assert.Equal(("$ 1,500.00", "+ $ 500.00"), (game.TextOf("moneyText"), game.TextOf("changeMoneyAnimationText")));

        // Storage is already empty here, so this sale changes money by zero, which is shown with a
        // minus sign. The new change replaces the earlier + $ 500.00.
        game.Tap("sellCompleteStoragButton", "sellAllFruitsInStorageButton").Wait(0.75);
        Assert.Equal("- $ 0.00", game.TextOf("changeMoneyAnimationText"));
        Assert.False(game.Wait(0.15).Sees("changeMoneyAnimationText"));
    }

    /// <param name="taps">From the farm to the button that buys.</param>
    [Theory]
    [InlineData("Silo", 80, "$ 80.00", "siloObjectsHolder", "upgradeSiloButton")]
    [InlineData("Storage", 120, "$ 120.00", "storageObjectsHolder", "upgradeStorageButton")]
    [InlineData("House", 100, "$ 100", "houseObjectsHolder", "upgradeHouseButton")]
    [InlineData("Ground", 20, "$ 20", "groundsTextMesh", "glasshouseUpgradeButton")]
    [InlineData("Lab", 80, "$ 80", "houseObjectsHolder", "laboratoryButton", "bioAppleUpgradeButton")]
    public void An_upgrade_is_paid_at_once_without_diamonds_and_as_the_player_chooses_with_them(string subject, double price, string shown, params string[] taps)
    {
        // Counts purchases of any subject with one sum. Silo, storage and house start at level 1,
        // hence the 3 subtracted, while ground and research levels start at 0.
        static int Bought(Play game) => game.Farm.Silo.Level + game.Farm.Storage.Level + game.Farm.House.Level - 3
            + game.Farm.Grounds[0].LevelSum + game.Farm.Research[ResearchLine.Bio, Fruit.Apple];
        Play Open(double money, int diamonds) => Play.Offline(setup => setup.AfterTutorial().Money(money).Diamonds(diamonds)).Tap(taps);
        var (money, diamond, back) = ($"upgrade{subject}MoneyButton", $"upgrade{subject}DiamondButton", $"backFromUpgrade{subject}DiamondHolderButton");

        using var exact = Open(price, 0);
        Assert.Equal((1, 0), (Bought(exact), exact.Farm.Money));

        using var poor = Open(price - 0.01, 0);
        Assert.Equal((0, true), (Bought(poor), poor.SeesMoving("moneyText")));

        using var choosing = Open(price, 1);
        Assert.Equal(shown, choosing.TextOf($"upgrade{subject}PriceDiamondText"));
        // Backing out must cost nothing: the balance covers one purchase only, so the reopened
        // dialog could not take the money otherwise.
        choosing.Tap(back, taps[^1], money);
        Assert.Equal((1, 0, "1"), (Bought(choosing), choosing.Farm.Money, choosing.TextOf("diamondsText")));

        // Money is now 0, so the money button only sets the money text moving. The dialog stays
        // open for the diamond, and the buying button being tappable afterwards shows that it has
        // closed.
        choosing.Tap(taps[^1], money);
        Assert.Equal((1, true), (Bought(choosing), choosing.SeesMoving("moneyText")));
        choosing.Tap(diamond);
        Assert.Equal((2, "0", true), (Bought(choosing), choosing.TextOf("diamondsText"), choosing.CanTap(taps[^1])));
    }
}
