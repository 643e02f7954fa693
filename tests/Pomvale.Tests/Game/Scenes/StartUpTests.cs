/*
 * Checks what a start leaves behind: the look of a new farm, the settings, the separation of the
 * modes and the cost of an idle frame. The tests compare the screen, the settings and the saved
 * farm, which can differ after a restart or a change of mode.
 */
using Pomvale.Tools.Bench;

namespace Pomvale.Tests.Game.Scenes;

public class StartUpTests
{
    [Fact]
    public void A_new_farm_has_two_beds_fifty_dollars_and_the_humblest_of_everything()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().HasSave = false);

        Assert.Equal(["$ 50.00", "0", "0%", "1/1", "$ 100"], ((string[])["moneyText", "diamondsText", "storageFilledHolder", "groundsTextMesh", "cropArea2"]).Select(game.TextOf));
        // ModelsIn sorts by character code, which puts the N of NotBought before the underscore.
        // Distinct removes the repeated beds.
        Assert.Equal(
            ["cropAreaNotBought_Level1", "cropArea_Level1", "houseLevel1", "priceSign", "siloLevel1", "storageLevel1", "surroundingsLevel1", "terrainLevel1"],
            game.ModelsIn("world").Distinct());
        Assert.Equal((2, false, null), (game.Count("cropArea_Level1"), game.Sees("groundsRight_SwipeLeft"), game.TopPanel));
    }

    [Fact]
    public void Only_the_first_offline_start_resets_what_an_earlier_player_left_in_the_settings()
    {
        using var game = Play.Offline(setup => setup.Diamonds(9).Set("appleNoti", 1).Set("appleOnlineNoti", 1).Set("acceptagb", 1));
        // Diamonds and the offline notification switch go back to 0, while the online switch keeps
        // its 1. The terms, accepted before, are asked for again.
        Assert.Equal((0, 0, 1, 1), (game.Settings["diamonds"], game.Settings["appleNoti"], game.Settings["appleOnlineNoti"], game.Settings["FirstBetaStart"]));
        Assert.True(game.Sees("agbHolder"));

        game.Settings["diamonds"] = 2;
        game.Restart().Restart();
        // Three starts have been made, but the count stays at 2, which is enough to mark a later
        // start.
        Assert.Equal((2, 2), (game.Settings["diamonds"], game.Settings["FirstBetaStart"]));
    }

    [Fact]
    public void Each_mode_has_its_own_farm_and_both_share_the_diamonds()
    {
        using var game = Play.Online(setup => setup.AfterTutorial().Money(400).Diamonds(2));

        // The third bed is paid for with a diamond, so the online farm keeps its 400 dollars and
        // one diamond is left for both modes.
        game.Tap("cropArea2", "unlockNewFieldDiamondButton", "houseObjectsHolder", "backToMainMenuButton").ToMainMenu().Tap("offlineGameButton").Wait(1);

        Assert.Equal(("$ 50.00", "1", 2), (game.TextOf("moneyText"), game.TextOf("diamondsText"), game.Farm.CropAreas.Count));
        // The saved farm read here is still the online one, with its third bed, and the new
        // offline farm has not overwritten it.
        Assert.Equal((400, 3), (game.SavedFarm.Money, game.SavedFarm.CropAreas.Count));
    }

    [Fact]
    public void A_frame_in_which_nothing_happens_allocates_nothing_and_draws_nothing()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial());
        // Takes away the changes that starting up has gathered, which would otherwise count
        // against the twelve quiet seconds.
        game.Scene.TakeChanges();

        Assert.Equal(Change.None, game.Wait(12).Scene.TakeChanges());
        Assert.Equal(0, FrameCosts.BytesInQuietFrame());
    }
}
