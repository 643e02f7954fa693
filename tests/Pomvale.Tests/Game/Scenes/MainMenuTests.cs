/*
 * Covers the way from the first screen through the main menu into a farm: choice of language,
 * access to the online game and a failed sign-in. Launch stops before the menu, ToMainMenu goes
 * there and EnterFarm goes on into the game, so a test can act at the stage it needs.
 */
using Pomvale.Game.Scenes;

namespace Pomvale.Tests.Game.Scenes;

public class MainMenuTests
{
    [Fact]
    public void The_first_start_asks_for_the_language_after_two_seconds_and_no_later_one_does()
    {
        using var game = Play.Launch(GameMode.Offline);
        // 1.95 and then 0.1 more seconds enclose the two-second mark. The language panel then
        // covers the menu, so its buttons cannot be tapped.
        Assert.IsType<LoginSceneManager>(game.Wait(1.95).Scene);
        Assert.False(game.Wait(0.1).CanTap("offlineGameButton"));

        game.Tap("deutschLanguageSelectorButton").Relaunch().ToMainMenu();
        Assert.Equal(("Sprache auswählen:", true, null), (game.TextOf("languageText"), game.Sees("deutschMarker"), game.TopPanel));

        game.Tap("englishLanguageButton");
        Assert.Equal(("Select language:", false, 0), (game.TextOf("languageText"), game.Sees("deutschMarker"), game.Settings["textDeutsch"]));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void The_online_game_opens_only_after_the_tutorial(int tutorial, bool isOpen)
    {
        // Tutorial is set after AfterTutorial so that the row's step replaces the finished one.
        // Step 3 keeps the game closed and 4 opens it.
        using var game = Play.Launch(GameMode.Online, setup => setup.AfterTutorial().Set("Tutorial", tutorial)).ToMainMenu();
        Assert.Equal((isOpen, !isOpen), (game.Sees("tooltipAfterTutorialHolder"), game.SeesMoving("offlineGameButton")));

        game.Tap("onlineGameButton").Wait(2);

        Assert.Equal(isOpen, game.Scene is GameManager);
    }

    [Fact]
    public void A_failed_sign_in_is_shown_in_red_for_three_seconds_and_can_be_tried_again()
    {
        using var game = Play.Launch(GameMode.Online, setup => setup.AfterTutorial()).ToMainMenu();
        game.Services.RefusesSignIn = true;

        // The refusal takes some time to arrive, and 3.7 seconds after the tap the red text still
        // stands.
        game.Tap("onlineGameButton").Wait(3.7);
        Assert.StartsWith("Could not sign in!", game.TextOf("onlineGameText"));
        Assert.Equal(SKColors.Red, ((Label)game.Find("onlineGameText")).Color);

        game.Services.RefusesSignIn = false;
        Assert.IsType<GameManager>(game.EnterFarm().Scene);
    }
}
