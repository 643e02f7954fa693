namespace Pomvale.Tests.Game.Frame;

public class MenuStackTests
{
    [Fact]
    public void The_farm_opens_again_a_tenth_of_a_second_after_a_panel_closes()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial());

        game.Tap("siloObjectsHolder").TapAtOnce("backFromSiloHolderButton").TapAtOnce("storageObjectsHolder");
        Assert.Equal((null, false), (game.TopPanel, game.Sees("sellCompleteStoragButton")));

        game.Wait(0.1);
        Assert.True(game.Sees("sellCompleteStoragButton"));
        Assert.True(game.TapAtOnce("storageObjectsHolder").Sees("storageHolder"));
    }

    [Fact]
    public void The_farm_takes_no_tap_swipe_or_key_until_the_last_panel_has_gone()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Areas(6).Unlocked(Fruit.Banana));
        game.Tap("cropArea0").Wait(0.3).Tap("buyBananaSeedsButton", "backFromBuySeedsSalesManagerHolderButton");
        Assert.Equal(("siloHolder", false), (game.TopPanel!.Name, game.CanTap("plantAppleButton")));

        game.Tap("backFromSiloHolderButton").Press(Key.A).Drag(new(400, 20), new(100, 20));
        Assert.Equal(("1/2", false), (game.TextOf("groundsTextMesh"), game.CanTap("sellCompleteStoragButton")));

        game.Tap("backFromPlantingCropHolderButton").Press(Key.A);
        Assert.Equal(("2/2", true), (game.TextOf("groundsTextMesh"), game.Sees("plantingCropHolder")));
    }
}
