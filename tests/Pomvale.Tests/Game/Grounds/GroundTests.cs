/*
 * Checks how the player moves between grounds, buys fields and upgrades a ground, using the
 * offline game's screen, live farm and saved farm. Fields are numbered through the whole row, six
 * to a ground, so the number of areas in the setup decides how many grounds exist. Tests that need
 * a later ground go there first with a key, the arrow or a drag, because taps act on the ground in
 * view.
 */
namespace Pomvale.Tests.Game.Grounds;

public class GroundTests
{
    [Theory]
    [InlineData(-80, 0, "2/3")]
    [InlineData(-81, 0, "3/3")]
    [InlineData(100, -100, "1/3")]
    [InlineData(90, -120, "2/3")]
    public void A_swipe_of_more_than_80_pixels_that_is_not_upright_changes_the_ground_and_taps_nothing(float x, float y, string counter)
    {
        // Twelve areas make more than two grounds, and the key moves to the middle one, leaving
        // room to swipe either way. The drag starts on a bed, so a swipe mistaken for a tap would
        // open a panel.
        using var game = Play.Offline(setup => setup.AfterTutorial().Areas(12)).Press(Key.A);
        var start = game.PixelOf("cropArea3");

        game.Drag(start, start + new Vector2(x, y));

        Assert.Equal((counter, null), (game.TextOf("groundsTextMesh"), game.TopPanel));
    }

    [Fact]
    public void Each_ground_brings_its_own_beds_and_scenery_and_the_row_has_two_ends()
    {
        // Area 6 is the first bed of the second ground, as 6 = 1 × 6 + 0, so the coconut appears
        // in cropArea0 there.
        using var game = Play.Offline(setup => setup.AfterTutorial().Crop(6, Fruit.Coconut).Farm.Grounds[1] = new Ground([9, 4, 0, 10]));
        // Models are listed in the order of these holders, which the expected lists must follow.
        // The upgrade at level 0 adds no model.
        string[] Scenery() => [.. ((string[])["groundUpgradesHolderScriptObject", "terrainObjectsHolder", "surroundingsObjectsHolder", "cropArea0"]).SelectMany(game.ModelsIn)];

        // The arrow already reaches the last ground, so the key press can only make the counter
        // move.
        game.Tap("groundsRight_SwipeLeft").Press(Key.A);
        Assert.Equal(("2/2", true, false), (game.TextOf("groundsTextMesh"), game.SeesMoving("groundsTextMesh"), game.Sees("groundsRight_SwipeLeft")));
        Assert.Equal(["lightningObjectHolderLevel4", "wateringObjectHolderLevel3", "terrainLevel9", "surroundingsLevel8", "coconutPhase1", "cropArea_Level3"], Scenery());

        game.Press(Key.D);
        Assert.Equal(["terrainLevel1", "surroundingsLevel1", "cropArea_Level1"], Scenery());
        Assert.False(game.Sees("groundsLeft_swipeRight"));
    }

    [Fact]
    public void Any_sign_buys_the_next_field_and_the_sixth_opens_a_ground_at_four_times_the_price()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(200).Areas(4));

        // Four fields are owned, so the sign on cropArea5 buys cropArea4. At $ 100 each, the two
        // purchases use up the 200.
        game.Tap("cropArea5", "unlockNewFieldButton");
        Assert.Equal((true, "$ 100"), (game.ModelsIn("cropArea4") is ["cropArea_Level1"], game.TextOf("cropArea5")));

        game.Tap("cropArea5", "unlockNewFieldButton");
        Assert.Equal((0, "1/2", true), (game.Farm.Money, game.TextOf("groundsTextMesh"), game.Sees("swipeTutorialInfo")));

        game.Tap("groundsRight_SwipeLeft").TapAtOnce("cropArea5");
        // Tuple items are evaluated left to right: the price sign is checked right after the tap,
        // and the half second passes only before the money text is checked.
        Assert.Equal(("$ 400", null, true, false), (game.TextOf("cropArea0"), game.TopPanel, game.SeesMoving("priceSign"), game.Wait(0.5).SeesMoving("moneyText")));
        Assert.False(game.Wait(5).Sees("swipeTutorialInfo"));
    }

    [Fact]
    public void From_the_14th_ground_on_a_field_costs_the_largest_price_or_still_one_diamond()
    {
        // 78 areas fill 13 grounds. Four times the price per ground gives 100 × 4^13 =
        // 6,710,886,400 on the 14th, above the cap of 2,147,483,647, whereas the 13th still fits
        // with 1,677,721,600.
        using var game = Play.Offline(setup => setup.AfterTutorial().Areas(78).Diamonds(1));

        game.Tap([.. Enumerable.Repeat("groundsRight_SwipeLeft", 13), "cropArea0"]);
        Assert.Equal(("$ 2147483647.00", false), (game.TextOf("newFieldPriceDiamondsText"), game.Sees("unlockNewFieldMoneyButton")));

        Assert.Equal(79, game.Tap("unlockNewFieldDiamondButton").SavedFarm.CropAreas.Count);
    }

    [Theory]
    [InlineData("watering", 1, 50, "$ 125.00", "terrainLevel2")]
    [InlineData("plow", 3, 312.5, "$ 781.25", "cropAreaNotBought_Level3")]
    [InlineData("glasshouse", 6, 4882.8125, "$ 12207.03", "glasshouseObjectHolderLevel3")]
    [InlineData("lightning", 9, 76293.9453125, "max", "lightningObjectHolderLevel4")]
    public void An_upgrade_changes_the_ground_on_screen_and_no_other(string kind, int level, double price, string next, string model)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(price).Areas(7).GroundLevels(level));

        // The balance pays for one upgrade, so the second tap must change nothing. Prices follow
        // 20 × 2.5^level: 50 at level 1, then 125.
        game.Press(Key.A).Tap("groundsTextMesh", $"{kind}UpgradeButton", $"{kind}UpgradeButton");

        Assert.Equal((0, next, $"Level: {level + 1}", true), (game.Farm.Money, game.TextOf($"{kind}PriceText"), game.TextOf($"{kind}LevelText"), game.Sees(model)));
        // Both grounds begin with four upgrades at the same level; only the second, which is in
        // view, may gain one.
        Assert.Equal([4 * level, 4 * level + 1], game.SavedFarm.Grounds.Select(ground => ground.LevelSum));
    }

    [Theory]
    [InlineData(39, 40)]
    [InlineData(40, 40)]
    public void An_upgrade_on_a_saved_total_at_the_top_is_saved_as_a_farm_that_loads_again(int savedTotal, int totalAfter)
    {
        // The saved total may disagree with the single levels. It stops at 40, four upgrades of
        // ten levels, yet watering still rises from 0 to 1.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(20).With(farm => farm.Grounds[0] = new Ground([0, 0, 0, 0], savedTotal)));

        game.Tap("groundsTextMesh", "wateringUpgradeButton").Wait(0.3).Restart();

        Assert.False(game.Sees("messageText"));
        Assert.Equal((1, totalAfter), (game.Farm.Grounds[0].LevelOf(GroundUpgrade.Watering), game.Farm.Grounds[0].LevelSum));
    }
}
