/*
 * Covers the options panel: notification switches, the terms, and reports of the player's money to
 * the leaderboard. Reports go out by the upload button or every two minutes, and both ways lead to
 * the same caption on that button. The fake services record what was reported and can refuse it,
 * while the fake servers and files can keep a farm from being saved. Reported amounts are whole
 * dollars with the cents cut off.
 */
namespace Pomvale.Tests.Game.Menus;

public class OptionsTests
{
    [Theory]
    [InlineData(false, "priceChangeNoti", "New prices for Fruits, Seeds and Insurance!")]
    [InlineData(true, "priceChangeOnlineNoti", "New prices for Fruits, Seeds, and Insurance!")]
    public void A_switch_that_is_off_cancels_its_notification_and_lets_no_new_one_through(bool online, string key, string text)
    {
        // A farm without a save gets its first prices on entering, so a notification is already
        // pending before the switch is touched.
        using var game = Play.Launch(online ? GameMode.Online : GameMode.Offline, setup => setup.AfterTutorial().HasSave = false).EnterFarm();
        Assert.Equal(text, Assert.Single(game.Services.Pending.Values).Text);

        game.Tap("houseObjectsHolder", "optionsButton", "priceChangeNotiOnOffButton").Skip(TimeSpan.FromHours(2));
        // The setting holds 1 when the switch is off. Each mode has its own key, so the test reads
        // the one that belongs to the mode played.
        Assert.Equal((1, 1, 0), (game.Settings[key], game.Count("offMark"), game.Services.Pending.Count));

        // Switching on again schedules nothing by itself; the next notification comes with the
        // next change of prices.
        Assert.Empty(game.Tap("priceChangeNotiOnOffButton").Services.Pending);
        Assert.Single(game.Skip(TimeSpan.FromHours(2)).Services.Pending);
    }

    [Fact]
    public void Terms_read_again_return_to_the_options_and_not_to_the_tutorial()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial());

        Assert.Equal("optionsHolder", game.Tap("houseObjectsHolder", "optionsButton", "optionsAGBButton", "acceptAGBButton").TopPanel!.Name);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 2)]
    public void A_returning_player_has_their_whole_dollars_reported_every_two_minutes(int offlineStarts, int reports)
    {
        // The setting counts offline starts and tells a returning player from a new one: with 1
        // nothing is reported, with 2 the reports begin.
        using var game = Play.Online(setup => setup.AfterTutorial().Money(57.99).Set("FirstBetaStart", offlineStarts));

        // 241 seconds hold two full intervals, at 120 and 240, and 57.99 is reported as 57.
        Assert.Equal(Enumerable.Repeat(57L, reports), game.Wait(241).Services.ReportedScores);
    }

    /// <param name="reporting">How the report is made: by the button, or by itself every two minutes.</param>
    [Theory]
    [InlineData(Language.German, "by the button", "Hochge-\nladen!", "Geld\nScore\nhochladen!")]
    [InlineData(Language.German, "every two minutes", "Hochge-\nladen!", "Geld\nScore\nhochladen!")]
    [InlineData(Language.English, "every two minutes", "Uploaded!", "Upload\nMoney\nHighscore")]
    public void An_upload_is_confirmed_until_the_options_open_again_and_shows_on_the_leaderboard(
        Language language, string reporting, string confirmation, string prompt)
    {
        using var game = Play.Online(setup => setup.AfterTutorial().Money(412.75).In(language));

        game.Tap("houseObjectsHolder", "optionsButton");
        if (reporting == "by the button")
            game.Tap("uploadHighscoreButton");
        else
            game.Wait(121);
        // The leaderboard opens over the options, so the confirmation can still be read beneath
        // it.
        game.Tap("highscoreButton");
        Assert.Equal((confirmation, "robin | $ 412"), (game.TextOf("highscoreUploadedText"), game.TextOf("leaderboardRow1")));

        // Both panels are closed before the options open again, because it is that opening that
        // brings the prompt back.
        game.Tap("backFromLeaderboardHolderButton", "backFromOptionsButton", "houseObjectsHolder", "optionsButton");
        Assert.Equal(prompt, game.TextOf("highscoreUploadedText"));
    }

    /// <param name="reporting">How the report that fails is made, after one that worked.</param>
    [Theory]
    [InlineData(Language.English, "by the button", "Upload\nMoney\nHighscore")]
    [InlineData(Language.German, "every two minutes", "Geld\nScore\nhochladen!")]
    public void A_failed_upload_puts_the_caption_back_to_its_own_text(Language language, string reporting, string caption)
    {
        using var game = Play.Online(setup => setup.AfterTutorial().In(language));
        game.Tap("houseObjectsHolder", "optionsButton", "uploadHighscoreButton");
        // Makes sure that the first upload did change the caption; otherwise the last check would
        // pass without any reset.
        Assert.NotEqual(caption, game.TextOf("highscoreUploadedText"));
        game.Services.RefusesReports = true;

        if (reporting == "by the button")
            game.Tap("uploadHighscoreButton");
        else
            game.Wait(121);

        Assert.Equal(caption, game.TextOf("highscoreUploadedText"));
    }

    /// <param name="trouble">
    /// What keeps the sale from being saved, until it is gone. Or a write of the farm from before the sale, which
    /// holds the money before it, lands only after it.
    /// </param>
    [Theory]
    [InlineData("no time")]
    [InlineData("a full disk")]
    [InlineData("no time, with a write from before held up until after the sale")]
    public void Only_the_money_that_the_farm_has_saved_is_reported(string trouble)
    {
        // One apple at 500 takes the farm from 3000 to 3500, so the two amounts tell which state
        // was reported.
        using var game = Play.Online(setup => setup.AfterTutorial().Money(3000).Stored(Fruit.Apple, 1).Farm.Prices.OfFruit[Fruit.Apple] = 500);
        game.Files.IsHeldUp = trouble.EndsWith("after the sale", StringComparison.Ordinal);
        // Play goes on while writes are held up, so that one with the 3000 dollars is waiting when
        // the sale happens.
        if (game.Files.IsHeldUp)
            game.Wait(6).Tap("cropArea0", "plantAppleButton").Wait(1);
        (game.Servers.Network, game.Files.IsDiskFull) = trouble.StartsWith("no time", StringComparison.Ordinal) ? (Network.Down, false) : (Network.Up, true);
        game.Wait(6).Tap("sellCompleteStoragButton", "sellAllFruitsInStorageButton").Wait(1);
        Assert.Equal(3500, game.Farm.Money);
        // Releases the old write after the sale; it must not make the 3500 count as saved.
        game.Files.IsHeldUp = false;

        // The trouble still lasts here, so this first report has to carry 3000 although the farm
        // in play has 3500.
        game.Tap("houseObjectsHolder", "optionsButton", "uploadHighscoreButton");
        (game.Servers.Network, game.Files.IsDiskFull) = (Network.Up, false);
        game.Wait(6).Tap("uploadHighscoreButton");

        // The whole test waits for some twenty seconds, well short of two minutes, so both reports
        // come from the button.
        Assert.Equal([3000L, 3500L], game.Services.ReportedScores);
        Assert.Equal(3500, game.SavedFarm.Money);
    }
}
