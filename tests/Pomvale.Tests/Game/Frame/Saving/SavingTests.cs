using System.Text;
using Pomvale.Game.Scenes;
using Pomvale.Game.Services;
using Pomvale.Tools.Soak;

namespace Pomvale.Tests.Game.Frame.Saving;

public class SavingTests
{
    const string Save = "offlineSlotBeta.qsv";

    [Fact]
    public void A_purchase_is_saved_a_moment_later_and_an_unchanged_farm_never()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial());
        game.Wait(11).Tap("groundsTextMesh", "plowUpgradeButton");
        Assert.Empty(game.Files.Writes);

        game.Wait(0.1);
        Assert.Equal(30, game.SavedFarm.Money);
        Assert.Equal([Save], game.Wait(11).Files.Writes);
    }

    [Fact]
    public void What_a_diamond_buys_is_written_in_the_same_frame_and_before_the_diamond_is_gone()
    {
        using var game = Play.Online(setup => setup.AfterTutorial().Diamonds(1));
        game.Servers.Network = Network.Down;
        game.Wait(6).Tap("siloObjectsHolder", "upgradeSiloButton");

        game.TapAtOnce("upgradeSiloDiamondButton");

        Assert.Equal(["onlineSlot.qsv", "settings.json"], game.Files.Writes);
        Assert.Equal(2, game.SavedFarm.Silo.Level);
    }

    [Theory]
    [InlineData(Network.Up, 30)]
    [InlineData(Network.Down, 50)]
    public void Closing_the_game_saves_if_the_last_reading_gave_a_time(Network network, double savedMoney)
    {
        using var game = Play.Online(setup => setup.AfterTutorial());
        game.Servers.Network = network;

        game.Wait(6).Tap("groundsTextMesh").TapAtOnce("plowUpgradeButton").Relaunch();

        Assert.Equal(savedMoney, game.SavedFarm.Money);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_farm_cannot_be_written_the_diamond_stays_unspent_on_disk_and_both_are_tried_again(bool onlyTheFarmFails)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Diamonds(2));
        game.Files.IsDiskFull = !onlyTheFarmFails;
        game.Files.Unwritable.Add(Save);
        game.Tap("siloObjectsHolder", "upgradeSiloButton", "upgradeSiloDiamondButton");
        Assert.True(game.Sees("saveFailedInfo"));
        Assert.Equal((1, 2), (game.Wait(4).SavedFarm.Silo.Level, DiamondsOnDisk(game)));

        game.Files.IsDiskFull = false;
        game.Files.Unwritable.Clear();

        Assert.Equal([Save, "settings.json"], game.Wait(5).Files.Writes);
        Assert.Equal((2, 1), (game.SavedFarm.Silo.Level, DiamondsOnDisk(game)));
    }

    [Theory]
    [InlineData(true, 321, "die Sicherung geladen")]
    [InlineData(false, 50, "neue Farm")]
    public void A_damaged_save_is_set_aside_and_the_player_is_told_what_they_have_instead(bool backupIsSound, double money, string news)
    {
        using var game = Play.Launch(GameMode.Offline, setup => setup.AfterTutorial().Money(321).In(Language.German));
        var files = game.Files.Contents;
        (files[IFiles.BackupOf(Save)], files[Save]) = (backupIsSound ? files[Save] : [7], [1, 2, 3]);

        game.EnterFarm();

        Assert.Contains(news, game.TextOf("messageText"));
        Assert.Equal(money, game.Tap("messageOkButton").Restart().Farm.Money);
        Assert.Equal([1, 2, 3], files[Save + ".damaged-1"]);
        Assert.Equal(!backupIsSound, files.ContainsKey(Save + ".bak.damaged-1"));
    }

    [Theory]
    [InlineData("""{ "diamonds": 3, "textDeutsch": 1, "Tutorial": 4.5 }""", null, "keine Sicherung", 3, 0)]
    [InlineData("""{ "diamonds": 3, "textDeutsch": 1, "Tutorial": 99999999999 }""", """{ "diamonds": 2, "Tutorial": 4 }""", "ihre Sicherung geladen", 3, 4)]
    [InlineData("{ garbage", """{ "diamonds": 2, "textDeutsch": 1, "Tutorial": 4 }""", "ihre Sicherung geladen", 2, 4)]
    public void Damaged_settings_keep_all_that_can_be_read_and_the_player_is_told(string damaged, string? backup, string news, int diamonds, int tutorial)
    {
        using var game = Play.Launch(GameMode.Offline, setup =>
        {
            setup.Files[Settings.FileName] = Encoding.UTF8.GetBytes(damaged);
            if (backup is not null)
                setup.Files[IFiles.BackupOf(Settings.FileName)] = Encoding.UTF8.GetBytes(backup);
        });

        game.ToMainMenu();

        Assert.Contains(news, game.TextOf("messageText"));
        Assert.Equal((diamonds, tutorial), (DiamondsOnDisk(game), game.Settings[SettingKeys.Tutorial]));
        Assert.Equal(damaged, Encoding.UTF8.GetString(game.Files.Contents[Settings.FileName + ".damaged-1"]));
        Assert.False(game.Tap("messageOkButton").Sees("messageText"));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_leads_back_to_the_main_menu_and_is_left_alone()
    {
        using var game = Play.Launch(GameMode.Offline, setup => setup.AfterTutorial().Money(321));
        game.Files.Unopenable.Add(Save);

        game.EnterFarm();

        Assert.IsType<MainMenuSceneManager>(game.Scene);
        Assert.Contains("can't be opened", game.TextOf("messageText"));
        game.Files.Unopenable.Clear();
        Assert.Equal(321, game.Tap("messageOkButton").EnterFarm().Farm.Money);
    }

    [Fact]
    public void Random_damage_never_crashes_the_game_or_destroys_the_file() => Assert.InRange(SaveMutations.Run(300, seed: 0), 1, 299);

    static int DiamondsOnDisk(Play game) => Json.Read<Dictionary<string, int>>(game.Files.Contents[Settings.FileName])![SettingKeys.Diamonds];
}
