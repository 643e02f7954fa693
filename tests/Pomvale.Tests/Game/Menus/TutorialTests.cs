/*
 * Walks through the tutorial by its buttons and checks the hints, the moving nodes and the saved
 * step. The Tutorial setting carries the progress: the first sale brings it to 3 and the way to
 * the laboratory to 4. Terms come before the pages, and a hint gives way once its action is done.
 */
namespace Pomvale.Tests.Game.Menus;

public class TutorialTests
{
    [Fact]
    public void Hints_lead_a_new_player_from_the_first_planting_to_the_laboratory()
    {
        using var game = NewPlayer().Tap("acceptAGBButton", "nextTutorial01Button", "nextTutorial02Button", "nextTutorial03Button", "nextTutorial04Button");
        // One hint for each of the two beds of a new farm.
        Assert.Equal(2, game.Count("infoHolderPlantApple"));
        Assert.True(game.Tap("cropArea0").Wait(0.3).SeesMoving("plantAppleButton"));

        game.Tap("plantAppleButton").Wait(0.7);
        // The first apple is ripe in less than a second, so one bed asks for the harvest while the
        // other still asks for planting.
        Assert.Equal(("Finished", 1, 1), (game.StatusOf(0), game.Count("infoHolderHarvestApples"), game.Count("infoHolderPlantApple")));

        game.Tap("cropArea0", "infoHolderSellApple");
        Assert.Equal(("$ 0.60", true, false), (game.TextOf("stockPriceOfAppleText"), game.SeesMoving("sellAppleButton"), game.Sees("infoHolderSellApple")));

        game.Tap("sellAppleButton", "sellAllSalesManagerButton");
        // The harvested bed is empty again, which brings the planting hints back to two.
        Assert.Equal((3, 2), (game.Settings["Tutorial"], game.Count("infoHolderPlantApple")));
        Assert.Equal((false, true), (game.SeesMoving("sellAppleButton"), game.SeesMoving("backFromMarketMenuHolderButton")));

        Assert.True(game.Tap("backFromMarketMenuHolderButton").SeesMoving("groundsTextMesh"));
        game.Tap("infoHolderUpgradeFields", "backFromGroundUpgradesHolderButton", "infoHolderUpgradeUnlockFruits");
        Assert.Equal((4, "laboratoryHolder", false), (game.Settings["Tutorial"], game.TopPanel!.Name, game.SeesMoving("groundsTextMesh")));
        // The apple ripened during play, so no notification about it may be left pending.
        Assert.DoesNotContain(game.Services.Pending.Values, notification => notification.Title.StartsWith("Apples"));
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void The_twentieth_apple_is_the_last_instant_one_and_offline_brings_diamonds(bool online, int diamonds)
    {
        var mode = online ? GameMode.Online : GameMode.Offline;
        // The counter starts at 19, and each mode keeps its own. Planting all fields makes bed 0
        // the twentieth apple, ripe at once, and bed 1 the twenty-first, which takes a minute.
        using var game = Play.Launch(mode, setup => setup.AfterTutorial().Set(mode.AppleCounterKey, 19)).EnterFarm();
        Assert.False(game.Tap("houseObjectsHolder").Sees("collectorManagerButton"));

        game.Tap("backFromHouseHolderButton", "outsideCollectorManagerButton", "plantAllFieldsButton", "plantAllApplesButton");

        Assert.Equal(("Finished", "1m 0s", $"{diamonds}"), (game.StatusOf(0), game.StatusOf(1), game.TextOf("diamondsText")));
        Assert.Equal((!online, !online), (game.Sees("tutorialOverInfo"), game.Services.Events.Contains("tutorial_complete")));
        // The tuple is evaluated from left to right: the four seconds pass before the house opens.
        // The button in the house, hidden at first, now appears in both modes.
        Assert.Equal((false, true), (game.Wait(4).Sees("tutorialOverInfo"), game.Tap("houseObjectsHolder").Sees("collectorManagerButton")));
    }

    [Fact]
    public void Terms_that_are_accepted_only_at_the_second_start_still_lead_to_page_one()
    {
        using var game = NewPlayer();

        // The restart happens with the terms still open. The three policy buttons are tapped
        // before accepting, as they belong to the terms panel.
        game.Restart().Tap("adNetworkPolicyButton", "enginePolicyButton", "quilmPolicyButton", "acceptAGBButton");

        Assert.True(game.CanTap("nextTutorial01Button"));
        Assert.Equal(["ad terms", "privacy", "maker"], game.Services.OpenedLinks);
    }

    static Play NewPlayer() => Play.Offline(setup => setup.HasSave = false);
}
