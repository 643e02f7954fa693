using System.Text;
using Pomvale.Game.Art;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Scenes;
using Pomvale.Game.Services;
using Pomvale.Tools.Bench;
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

    /// <param name="network">Without a time, nothing of the online farm is written, not even what a diamond buys, until a time comes.</param>
    [Theory]
    [InlineData(Network.Up)]
    [InlineData(Network.Down)]
    public void What_a_diamond_buys_is_written_in_the_same_frame_and_before_the_diamond_is_gone(Network network)
    {
        using var game = Play.Online(setup => setup.AfterTutorial().Diamonds(1));
        game.Servers.Network = network;
        game.Wait(6).Tap("groundsTextMesh", "plowUpgradeButton", "upgradeGroundMoneyButton", "backFromGroundUpgradesHolderButton");
        game.Tap("siloObjectsHolder", "upgradeSiloButton");
        var writes = game.Files.Writes.Count;

        game.TapAtOnce("upgradeSiloDiamondButton");

        Assert.Equal(network == Network.Up ? ["onlineSlot.qsv", "settings.json"] : [], game.Files.Writes.Skip(writes));
        game.Servers.Network = Network.Up;
        Assert.Equal((30, 2, 0), (game.Wait(6).SavedFarm.Money, game.SavedFarm.Silo.Level, DiamondsOnDisk(game)));
    }

    /// <param name="diamonds">With one, the plow is paid with it, and the diamond goes back with the plow unless they are saved.</param>
    [Theory]
    [InlineData(Network.Up, 0, 30, 1)]
    [InlineData(Network.Down, 0, 50, 0)]
    [InlineData(Network.Down, 1, 50, 0)]
    public void Closing_the_game_saves_if_the_last_reading_gave_a_time(Network network, int diamonds, double savedMoney, int plow)
    {
        using var game = Play.Online(setup => setup.AfterTutorial().Diamonds(diamonds));
        game.Servers.Network = network;

        game.Wait(6).Tap("groundsTextMesh").TapAtOnce("plowUpgradeButton");
        if (diamonds > 0)
            game.Tap("upgradeGroundDiamondButton");
        game.Relaunch();

        Assert.Equal((savedMoney, plow), (game.SavedFarm.Money, game.SavedFarm.Grounds[0].LevelOf(GroundUpgrade.Plow)));
        Assert.Equal(diamonds, game.Settings[SettingKeys.Diamonds]);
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
        var attempts = game.Files.Attempts.Count(name => name == Save);
        Assert.Equal((1, 2), (game.Wait(4).SavedFarm.Silo.Level, DiamondsOnDisk(game)));
        Assert.Equal(attempts, game.Files.Attempts.Count(name => name == Save));

        game.Files.IsDiskFull = false;
        game.Files.Unwritable.Clear();

        Assert.Equal([Save, "settings.json"], game.Wait(5).Files.Writes);
        Assert.Equal((2, 1), (game.SavedFarm.Silo.Level, DiamondsOnDisk(game)));
    }

    /// <param name="then">What the player does after leaving a farm whose last write failed, once the disk works again.</param>
    [Theory]
    [InlineData("offlineGameButton", 2, 0)]
    [InlineData("deutschSpracheButton", 2, 1)]
    [InlineData("onlineGameButton", 1, 0)]
    public void A_farm_left_unsaved_takes_its_diamonds_with_it_and_holds_back_no_later_write(string then, int diamonds, int german)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Diamonds(2));
        game.Files.Unwritable.Add(Save);
        game.Tap("cropArea2", "unlockNewFieldDiamondButton", "houseObjectsHolder", "backToMainMenuButton").ToMainMenu();
        game.Files.Unwritable.Clear();

        game.Tap(then).Wait(3);
        if (then == "onlineGameButton")
            game.Tap("cropArea2", "unlockNewFieldDiamondButton");
        if (game.Scene is GameManager)
            game.Tap("cropArea0", "plantAppleButton").Wait(1);

        Assert.Equal((diamonds, german), (DiamondsOnDisk(game), SettingOnDisk(game, SettingKeys.TextDeutsch)));
        // What the player has at once, in the menu or on the next farm, not only after a restart.
        Assert.Equal(diamonds, game.Settings[SettingKeys.Diamonds]);
        if (game.Scene is GameManager)
            Assert.Equal($"{diamonds}", game.TextOf("diamondsText"));
        Assert.Equal(2, Play.Launch(GameMode.Offline, game.Files).EnterFarm().Farm.CropAreas.Count);
        Assert.Equal(diamonds, game.Relaunch().Settings[SettingKeys.Diamonds]);
    }

    [Fact]
    public void A_field_bought_on_a_slow_disk_just_before_leaving_the_farm_costs_its_diamond()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Diamonds(2));
        game.Files.IsHeldUp = true;
        game.Tap("cropArea2", "unlockNewFieldDiamondButton", "houseObjectsHolder", "backToMainMenuButton").ToMainMenu();

        game.Files.IsHeldUp = false;
        game.Wait(1).EnterFarm();

        Assert.Equal((3, 1, "1"), (game.Farm.CropAreas.Count, DiamondsOnDisk(game), game.TextOf("diamondsText")));
        Assert.Equal(1, game.Relaunch().Settings[SettingKeys.Diamonds]);
    }

    /// <param name="open">What the player opens shortly before a time check, which saves the farm.</param>
    /// <param name="pay">
    /// What they pay for as it comes: a seed that is bought or from the silo, or fertilizer, each in the air when the
    /// game is killed, or the rating, whose reward is still to come.
    /// </param>
    [Theory]
    [InlineData("cropArea0", "plantBananaButton", 0)]
    [InlineData("cropArea0", "plantBananaButton", 1)]
    [InlineData("cropArea1", "dungPlantButton", 0)]
    [InlineData("houseObjectsHolder", "rateGameButton", 0)]
    public void A_kill_before_what_was_paid_for_has_come_saves_neither_it_nor_its_price(string open, string pay, int seeds)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(100).Unlocked(Fruit.Banana).Crop(1, Fruit.Pineapple)
            .With(farm => farm.Silo.Seeds[Fruit.Banana] = seeds));
        game.Dice.Roll = 0;
        (int, double, bool, double, int) Paid(Play play) => (play.Farm.Silo.TotalAmountOfSeeds, play.Farm.Money, play.Farm.CropAreas[0].IsEmpty,
            play.Farm.CropAreas[1].Crop!.FinishTime, play.Settings[SettingKeys.RatedGame]);
        var before = Paid(game.Tap(open).Wait(4.6));

        game.Tap(pay).Wait(0.45);
        Assert.NotEqual(before, Paid(game));
        using var killed = Play.Launch(GameMode.Offline, game.Files).EnterFarm();

        Assert.Equal(before, Paid(killed));
    }

    /// <param name="pay">
    /// A seed, bought or from the silo, for one field after another, or fertilizer for one crop again and again, each
    /// paid for before the last has come, so that one is always on its way when the game is killed.
    /// </param>
    [Theory]
    [InlineData("plantBananaButton", 0, 6)]
    [InlineData("plantBananaButton", 6, 6)]
    [InlineData("dungPlantButton", 0, 18)]
    public void A_player_who_keeps_paying_is_saved_within_moments_with_each_price_and_what_it_bought_or_neither(string pay, int seeds, int payments)
    {
        const double money = 2000;
        var fertilizes = pay == "dungPlantButton";
        using var game = Play.Offline(setup =>
        {
            setup.AfterTutorial().Money(money).Unlocked(Fruit.Banana).Areas(6).With(farm => farm.Silo.Seeds[Fruit.Banana] = seeds);
            if (fertilizes)
                setup.Crop(1, Fruit.Pineapple);
        });
        game.Dice.Roll = 0;
        var price = fertilizes ? game.Farm.House.FertilizerPrice : game.Farm.Prices.OfSeed[Fruit.Banana];
        int Paid(Play play) => seeds > 0 ? seeds - play.Farm.Silo.Seeds[Fruit.Banana] : (int)Math.Round((money - play.Farm.Money) / price);
        double Bought(Play play) => fertilizes ? play.Farm.CropAreas[1].Crop!.FinishTime : play.Farm.CropAreas.Count(area => !area.IsEmpty);

        List<double> boughtByLandings = [Bought(game)];
        game.AroundFrame = frame =>
        {
            frame();
            if (Bought(game) != boughtByLandings[^1])
                boughtByLandings.Add(Bought(game));
        };
        var start = game.Scene.Time;
        for (var payment = 1; payment <= payments; payment++)
            game.Tap(fertilizes ? "cropArea1" : $"cropArea{payment - 1}", pay).WaitUntil(() => game.Scene.Time >= start + payment / 3.0);
        using var killed = Play.Launch(GameMode.Offline, game.Files).EnterFarm();

        // Saved within about a second of each payment, but never with one that was still on its way.
        var paid = Paid(killed);
        Assert.InRange(paid, Math.Max(1, payments - 7), boughtByLandings.Count - 1);
        Assert.Equal(boughtByLandings[paid], Bought(killed));
        Assert.Equal(money - (seeds > 0 ? 0 : paid * price), killed.Farm.Money, 6);
    }

    /// <summary>
    /// Fertilizer still on its way when the game is rated keeps the save waiting until it can wait no longer, while
    /// the rating's reward is still to come: the file then holds the rating with its reward.
    /// </summary>
    [Fact]
    public void A_save_that_can_wait_no_longer_for_a_reward_holds_it_with_the_rating_that_earned_it()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(1000).Crop(1, Fruit.Pineapple));
        game.Dice.Roll = 0;
        List<(int Rated, double Money, double Playing)> seen = [];
        game.AroundFrame = frame =>
        {
            frame();
            if ((SettingOnDisk(game, SettingKeys.RatedGame), game.SavedFarm.Money, game.Farm.Money) is var now && !seen.Contains(now))
                seen.Add(now);
        };

        game.Tap("cropArea1", "dungPlantButton", "houseObjectsHolder", "rateGameButton").Wait(2);

        var (fertilized, rewarded) = (1000 - game.Farm.House.FertilizerPrice, 1000 - game.Farm.House.FertilizerPrice + game.Farm.House.Reward);
        Assert.Equal([(0, 1000, 1000), (0, 1000, fertilized), (1, rewarded, fertilized), (1, rewarded, rewarded)], seen);
    }

    [Fact]
    public void While_a_write_of_the_farm_is_held_up_the_frames_after_it_do_not_write_it_again()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Diamonds(2));
        game.Files.IsHeldUp = true;
        game.Tap("siloObjectsHolder", "upgradeSiloButton", "upgradeSiloDiamondButton").Wait(1);

        var most = 0L;
        for (var frame = 0; frame < 10; frame++)
            most = Math.Max(most, FrameCosts.BytesAllocatedBy(() => game.Frame(0.001f)));
        Assert.InRange(most, 0, SaveFormat.Write(game.Farm, GameMode.Offline).Length / 2);

        game.Files.IsHeldUp = false;
        Assert.Equal((2, 1), (game.Frame().SavedFarm.Silo.Level, DiamondsOnDisk(game)));
        Assert.Equal([Save, Settings.FileName], game.Files.Writes);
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
    [InlineData("""{ "textDeutsch": 1, "diamonds": 5, "FirstBetaStart": 2, "Tutorial": 4, "Lang""", null, "keine Sicherung", 5, 4)]
    [InlineData("""{ "diamonds": 5, "Tutorial": 99999999999, garbage""", null, "no usable backup", 5, 0)]
    [InlineData("""{ "textDeutsch": 1, "diamonds": 5, "Tutorial": 4, "x": {"diamonds": 9}, "y": [1, {"Tutorial": 2}], "FirstBetaStart": 2, "Lang": 4""", """{ "diamonds": 2 }""", "ihre Sicherung geladen", 5, 4)]
    [InlineData("""{ "textDeutsch": 1, "x": {"ÿ": 9}, "diamonds": 5, "Tutorial": 4, "Langÿ": 1, "FirstBetaStart": 2 }""", null, "keine Sicherung", 5, 4)]
    public void Damaged_settings_keep_all_that_can_be_read_and_the_player_is_told(string damaged, string? backup, string news, int diamonds, int tutorial)
    {
        // Byte for character, so that a file can hold a byte that is no text, as the ÿ here stands for.
        var bytes = Encoding.Latin1.GetBytes(damaged);
        using var game = Play.Launch(GameMode.Offline, setup =>
        {
            // Without a farm, which would show the tutorial done, what was not read stays unknown.
            setup.HasSave = false;
            setup.Files[Settings.FileName] = bytes;
            if (backup is not null)
                setup.Files[IFiles.BackupOf(Settings.FileName)] = Encoding.UTF8.GetBytes(backup);
        });

        game.ToMainMenu();

        Assert.Contains(news, game.TextOf("messageText"));
        Assert.Equal((diamonds, tutorial), (DiamondsOnDisk(game), game.Settings[SettingKeys.Tutorial]));
        Assert.Equal(bytes, game.Files.Contents[Settings.FileName + ".damaged-1"]);
        Assert.False(game.Tap("messageOkButton").Sees("messageText"));
    }

    [Fact]
    public async Task A_change_while_damaged_settings_are_still_being_replaced_waits_for_that_write_but_no_frame_does()
    {
        const string damaged = """{ "LanguageSelected": 1, "diamonds": 3, "Tutorial": 4, "Lang""";
        using var game = Play.Launch(GameMode.Offline, setup => setup.Files[Settings.FileName] = Encoding.UTF8.GetBytes(damaged));
        game.Files.IsHeldUp = true;

        // Beside the test, so that a frame that waits for the disk fails it rather than holds it up for good.
        var frames = Task.Run(() => game.ToMainMenu().Tap("messageOkButton", "deutschSpracheButton").Wait(1));
        var isFrameHeldUp = await Task.WhenAny(frames, Task.Delay(TimeSpan.FromSeconds(30))) != frames;
        game.Files.IsHeldUp = false;
        await frames;
        Assert.False(isFrameHeldUp, "A frame waited for the damaged settings to be replaced.");

        game.Frame();
        using var killed = Play.Launch(GameMode.Offline, game.Files);
        Assert.Equal((Language.German, 3), (killed.Settings.Language, killed.Settings[SettingKeys.Diamonds]));
        Assert.Equal(damaged, Encoding.UTF8.GetString(game.Files.Contents[Settings.FileName + ".damaged-1"]));
        Assert.DoesNotContain(game.Files.Contents.Keys, name => name.EndsWith(".damaged-2", StringComparison.Ordinal));
    }

    /// <param name="damaged">
    /// The settings, with no backup: their first-start marker out of range, or not whole; or cut short, in the order in
    /// which the game writes them, before the tutorial or even before the count of instant apples.
    /// </param>
    /// <param name="farm">The mode whose farm is saved, if any. Without the tutorial, that alone shows the player has been through it.</param>
    /// <param name="diamonds">What the damage has left of them.</param>
    /// <param name="apples">The instant apples had, offline and online: all of them where the damage lost the count of a mode with a farm.</param>
    [Theory]
    [InlineData("""{ "LanguageSelected": 1, "diamonds": 3, "Tutorial": 4, "acceptagb": 1, "FirstHarvests": 20, "FirstBetaStart": 99999999999 }""", "offline", 3, "20 0")]
    [InlineData("""{ "LanguageSelected": 1, "diamonds": 3, "Tutorial": 4, "acceptagb": 1, "FirstHarvests": 20, "FirstBetaStart": 2.0 }""", "", 3, "20 0")]
    [InlineData("""{ "FirstBetaStart": 2, "FirstHarvests": 20, "LanguageSelected": 1, "SwipeTutorial": 1, "Tu""", "offline", 0, "20 0")]
    [InlineData("""{ "FirstBetaStart": 2, "FirstHarvests": 7, "LanguageSelected": 1, "SwipeTutorial": 1, "Tu""", "offline", 0, "7 0")]
    [InlineData("""{ "FirstBetaStart": 2, "FirstHa""", "offline", 0, "20 0")]
    [InlineData("""{ "FirstBetaStart": 2, "FirstHarvests": 20, "FirstOnlineStart": 2, "LanguageSelected": 1, "Tu""", "online", 0, "20 20")]
    public void After_damaged_settings_a_player_with_a_farm_or_a_tutorial_behind_them_is_no_new_player(string damaged, string farm, int diamonds, string apples)
    {
        using var game = Play.Launch(GameMode.Offline, setup =>
        {
            setup.Money(1000).HasSave = farm == "offline";
            if (farm == "online")
                setup.Files[GameMode.Online.SaveFile] = SaveFormat.Write(setup.Farm, GameMode.Online);
            setup.Files[Settings.FileName] = Encoding.UTF8.GetBytes(damaged);
        });

        game.ToMainMenu().Tap("messageOkButton");
        if (game.Settings[SettingKeys.LanguageSelected] == 0)
            game.Tap("englishLanguageSelectorButton");
        game.EnterFarm().Wait(1);

        Assert.Null(game.TopPanel);
        Assert.Equal((diamonds, 4, 2), (game.Settings[SettingKeys.Diamonds], game.Settings[SettingKeys.Tutorial], game.Settings[GameMode.Offline.FirstStartKey]));
        Assert.Equal(apples, $"{game.Settings[GameMode.Offline.AppleCounterKey]} {game.Settings[GameMode.Online.AppleCounterKey]}");
        Assert.Equal(diamonds, game.Relaunch().Settings[SettingKeys.Diamonds]);
    }

    /// <param name="online">The mode whose first-start marker the damaged file has lost. Its farm is all that shows it has been played.</param>
    /// <param name="kept">A setting that a first start of the mode would reset, and its value.</param>
    [Theory]
    [InlineData(false, SettingKeys.Diamonds, 3)]
    [InlineData(true, "priceChangeOnlineNoti", 1)]
    public void After_damaged_settings_a_farm_alone_shows_that_its_mode_has_been_played(bool online, string kept, int value)
    {
        var mode = online ? GameMode.Online : GameMode.Offline;
        using var game = Play.Launch(mode, setup =>
        {
            // Offline, the tutorial is lost too, and the farm can't even be opened. Online, only that farm is there.
            setup.Files[Settings.FileName] = Encoding.UTF8.GetBytes(
                $$"""{ "LanguageSelected": 1, "diamonds": 3, "Tutorial": {{(online ? 4 : 0)}}, "FirstBetaStart": {{(online ? 2 : 99999999999)}}, "FirstOnlineStart": 99999999999, "priceChangeOnlineNoti": 1 }""");
            if (!online)
                setup.Unopenable.Add(mode.SaveFile);
        });

        game.ToMainMenu().Tap("messageOkButton").EnterFarm().Wait(1);

        Assert.Equal((value, 2), (game.Settings[kept], game.Settings[mode.FirstStartKey]));
    }

    /// <param name="change">A tap that changes the settings alone, in the main menu or on the farm.</param>
    /// <param name="then">
    /// What the player does once the folder works again: go on to the farm, or stay where they are for a few seconds,
    /// in the menu too, which has no save points of its own. Then the game is killed.
    /// </param>
    [Theory]
    [InlineData("deutschSpracheButton", false, "goes to the farm")]
    [InlineData("deutschSpracheButton", false, "stays")]
    [InlineData("deutschSpracheButton", true, "stays")]
    [InlineData("priceChangeNotiOnOffButton", false, "stays")]
    [InlineData("priceChangeNotiOnOffButton", true, "stays")]
    public void A_failed_write_of_the_settings_is_told_and_tried_again_at_the_next_save_point(string change, bool isDiskFull, string then)
    {
        using var game = Play.Launch(GameMode.Offline, setup => setup.AfterTutorial()).ToMainMenu();
        if (change != "deutschSpracheButton")
            game.EnterFarm().Tap("houseObjectsHolder", "optionsButton");
        game.Files.IsDiskFull = isDiskFull;
        game.Files.Unwritable.Add(Settings.FileName);

        game.Tap(change).Frame();
        Assert.True(game.Sees("settingsSaveFailedInfo"));
        var attempts = game.Files.Attempts.Count;

        game.Files.IsDiskFull = false;
        game.Files.Unwritable.Clear();
        if (then == "goes to the farm")
            game.EnterFarm();
        else
            game.Wait(6);
        Assert.Contains(Settings.FileName, game.Files.Attempts.Skip(attempts));
        using var killed = Play.Launch(GameMode.Offline, game.Files);
        Assert.Equal((game.Settings.Language, game.Settings["priceChangeNoti"]), (killed.Settings.Language, killed.Settings["priceChangeNoti"]));
        Assert.Equal(change == "deutschSpracheButton" ? Language.German : Language.English, killed.Settings.Language);
    }

    [Fact]
    public void While_only_the_farm_cannot_be_written_a_change_of_an_option_is_still_saved()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial());
        game.Files.Unwritable.Add(Save);
        game.Tap("cropArea0", "plantAppleButton").Wait(1);
        Assert.Contains(Save, game.Files.Attempts);

        game.Tap("houseObjectsHolder", "optionsButton", "priceChangeNotiOnOffButton").Frame();

        Assert.Equal((1, 1), (game.Settings["priceChangeNoti"], SettingOnDisk(game, "priceChangeNoti")));
    }

    [Fact]
    public void A_failed_write_of_the_settings_waits_for_the_next_save_point_and_the_next_failure_is_told_again()
    {
        using var game = Play.Launch(GameMode.Offline, setup => setup.AfterTutorial()).ToMainMenu();
        game.Files.Unwritable.Add(Settings.FileName);

        game.Tap("deutschSpracheButton").Wait(2);
        Assert.True(game.Sees("settingsSaveFailedInfo"));
        Assert.InRange(game.Files.Attempts.Count(name => name == Settings.FileName), 1, 3);

        game.Wait(4);
        Assert.False(game.Sees("settingsSaveFailedInfo"));
        game.Tap("englishLanguageButton").Frame();
        Assert.True(game.Sees("settingsSaveFailedInfo"));
    }

    /// <param name="failingFirst">What the folder can't write from the choice of English on.</param>
    /// <param name="failingThen">What it can't write from the purchase on.</param>
    /// <param name="seen">The banners on top over the 8 s after the purchase, in turn, each of them for at least its hold.</param>
    [Theory]
    [InlineData("", "farm", "saveFailedInfo")]
    [InlineData("", "settings", "settingsSaveFailedInfo")]
    [InlineData("both", "both", "saveFailedInfo settingsSaveFailedInfo")]
    [InlineData("settings", "both", "saveFailedInfo settingsSaveFailedInfo")]
    public void Each_failure_to_save_is_seen_for_the_whole_hold_of_its_banner_the_farms_first(string failingFirst, string failingThen, string seen)
    {
        using var game = Play.Launch(GameMode.Offline, setup => setup.AfterTutorial().Diamonds(2)).ToMainMenu();
        game.Tap("deutschSpracheButton").Frame();
        Fail(game, failingFirst);
        game.Tap("englishLanguageButton").Frame();
        game.EnterFarm().Wait(6);
        Fail(game, failingThen);

        game.Tap("cropArea2", "unlockNewFieldDiamondButton");
        var onTop = BannersOnTop(game, seconds: 8);

        Assert.Equal(seen, string.Join(' ', onTop.Select(turn => turn.Name)));
        // The first is seen for its whole hold, and a second from its end until the 8 s are over.
        Assert.InRange(onTop[0].Seconds, 3.9, 8);
        Assert.All(onTop, turn => Assert.InRange(turn.Seconds, 3.5, 8));
        Assert.All(onTop, turn => Assert.EndsWith("keeps trying.", turn.Text, StringComparison.Ordinal));
    }

    /// <param name="failing">What the folder can't write as the player changes an option and buys a field.</param>
    /// <param name="then">What it can't write as they plant, once the first banner has slid in.</param>
    /// <param name="seen">The banners on top over the 5 s after the planting has been saved, each of them for its whole hold.</param>
    [Theory]
    [InlineData("farm", "", "")]
    [InlineData("settings", "", "")]
    [InlineData("both", "", "")]
    [InlineData("both", "settings", "settingsSaveFailedInfo")]
    public void A_banner_leaves_at_once_when_a_later_write_saves_what_failed_and_a_failure_still_untold_follows(string failing, string then, string seen)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Diamonds(2)).Wait(6);
        Fail(game, failing);
        game.Tap("houseObjectsHolder", "optionsButton", "priceChangeNotiOnOffButton", "backFromOptionsButton");
        if (failing != "settings")
            game.Tap("cropArea2", "unlockNewFieldDiamondButton");
        var first = game.Find(failing == "settings" ? "settingsSaveFailedInfo" : "saveFailedInfo");
        game.WaitUntil(() => first.Position.Y <= -130);

        Fail(game, then);
        var writes = game.Files.Writes.Count;
        game.Tap("cropArea0", "plantAppleButton").WaitUntil(() => game.Files.Writes.Skip(writes).Contains(Save));
        var onTop = BannersOnTop(game, seconds: 5);

        Assert.Equal(seen, string.Join(' ', onTop.Select(turn => turn.Name)));
        Assert.All(onTop, turn => Assert.InRange(turn.Seconds, 3.9, 5));
        Assert.Equal((failing == "settings" ? 2 : 3, Fruit.Apple), (game.SavedFarm.CropAreas.Count, game.SavedFarm.CropAreas[0].Crop?.Fruit));
    }

    [Fact]
    public void A_failed_save_that_news_of_a_lost_crop_covers_is_seen_for_its_whole_hold_after_it()
    {
        using var game = Play.Offline(setup =>
            setup.AfterTutorial().Money(3000).Crop(0, Fruit.Apple, Phase.Finished).Farm.Prices.ChanceForCropFail = 30);
        game.Dice.Roll = 0;
        game.Files.IsDiskFull = true;

        game.Tap("cropArea0");
        var onTop = BannersOnTop(game, seconds: 8);

        Assert.Equal("cropFailedInfo saveFailedInfo", string.Join(' ', onTop.Select(turn => turn.Name)));
        Assert.InRange(onTop[1].Seconds, 3.9, 8);
    }

    /// <param name="leaving">
    /// How the player leaves the farm after buying a field: at once; at once once the folder works again; with the
    /// writes held up until the main menu, where they fail; the same, but straight back to the farm, where a purchase
    /// with a diamond may fail to be saved too while the loss is told, and the next write may work, or a planting fails
    /// to be saved with the last write of the farm left, so that the loss comes in that failure's turn; as the banner of a
    /// first failure slides out and another failure comes; once a later write has saved all; or once the failure's
    /// banner has had its whole hold, so that the write as they leave only fails again. Some go on in the main menu: they
    /// wait until its banners have had their whole hold, save an option there once the folder works again, or go back
    /// to the farm.
    /// </param>
    /// <param name="failing">What the folder can't write: the farm's file, the settings or anything at all, and so an option changed just before.</param>
    /// <param name="seen">
    /// The banners on top over the 10 s after that, in turn, each of them for at least its hold. The farm's first tells
    /// that what changed since its last save is lost, and one after it that the game keeps trying.
    /// </param>
    /// <param name="diamonds">What the player has left of two, once the field's write has worked or not, and after a later purchase.</param>
    [Theory]
    [InlineData("at once", "farm", "saveFailedInfo", 2)]
    [InlineData("at once", "both", "saveFailedInfo settingsSaveFailedInfo", 2)]
    [InlineData("at once, then an option saved in the main menu", "both", "saveFailedInfo", 2)]
    [InlineData("at once, then a language saved in the main menu, back to the farm", "settings", "", 1)]
    [InlineData("at once, once the folder works again", "farm", "", 1)]
    [InlineData("at once, once the folder works again", "settings", "", 1)]
    [InlineData("at once, told in full in the main menu, back to the farm", "farm", "", 2)]
    [InlineData("at once, told in full in the main menu, the folder working again, back to the farm", "farm", "", 2)]
    [InlineData("held up", "farm", "saveFailedInfo", 2)]
    [InlineData("held up", "both", "saveFailedInfo settingsSaveFailedInfo", 2)]
    [InlineData("held up", "", "", 1)]
    [InlineData("back to the farm", "farm", "saveFailedInfo", 2)]
    [InlineData("back to the farm, where a write fails as the loss is told", "farm", "saveFailedInfo saveFailedInfo", 1)]
    [InlineData("back to the farm, where a write fails and the next works as the loss is told", "farm", "saveFailedInfo", 1)]
    [InlineData("back to the farm, where a write fails with the last one and the next works as that is told", "farm", "saveFailedInfo", 2)]
    [InlineData("as its banner slides out", "farm", "saveFailedInfo", 2)]
    [InlineData("once a later write has worked", "farm", "", 1)]
    [InlineData("once its banner has had its whole hold", "farm", "saveFailedInfo", 2)]
    [InlineData("once its banner has had its whole hold", "settings", "", 1)]
    public void A_failure_to_save_that_its_farm_has_not_told_in_full_is_told_in_the_scene_that_follows(string leaving, string failing, string seen, int diamonds)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Diamonds(2)).Wait(6);
        game.Files.IsHeldUp = leaving == "held up" || leaving.StartsWith("back to the farm", StringComparison.Ordinal);
        if (!game.Files.IsHeldUp)
            Fail(game, failing);
        if (failing is "settings" or "both")
            game.Tap("houseObjectsHolder", "optionsButton", "priceChangeNotiOnOffButton", "backFromOptionsButton");
        game.Tap("cropArea2", "unlockNewFieldDiamondButton");
        if (leaving == "as its banner slides out")
        {
            var banner = game.Find("saveFailedInfo");
            game.Files.IsHeldUp = true;
            game.Tap("cropArea0", "plantAppleButton").WaitUntil(() => banner.Position.Y <= -130).WaitUntil(() => banner.Position.Y > -130);
            game.Files.IsHeldUp = false;
        }
        if (leaving == "once a later write has worked")
        {
            game.Files.Unwritable.Clear();
            game.Tap("cropArea0", "plantAppleButton").Wait(0.3);
        }
        if (leaving == "once its banner has had its whole hold")
            game.WaitUntil(() => !game.Sees("saveFailedInfo") && !game.Sees("settingsSaveFailedInfo"));
        if (leaving.Contains("once the folder works again", StringComparison.Ordinal))
            Fail(game, "");
        game.Tap("houseObjectsHolder", "backToMainMenuButton").ToMainMenu();
        if (leaving.Contains("told in full in the main menu", StringComparison.Ordinal))
            game.WaitUntil(() => !game.Sees("saveFailedInfo") && !game.Sees("settingsSaveFailedInfo"));
        if (leaving.Contains("saved in the main menu", StringComparison.Ordinal))
        {
            // While the farm's loss is told, and the settings' failure waits for its turn, or has it.
            Fail(game.Frame(), "");
            game.Tap("deutschSpracheButton");
        }
        if (leaving.Contains("the folder working again", StringComparison.Ordinal))
            Fail(game, "");
        if (leaving.Contains("back to the farm", StringComparison.Ordinal))
            game.EnterFarm();
        var isLossToldAsAWriteFails = leaving.EndsWith("as the loss is told", StringComparison.Ordinal);
        var isFailureMadeGood = leaving.Contains("the next works", StringComparison.Ordinal);
        // Both writes end in one frame, the farm's failure is told first, and the loss comes while it is.
        var isLossInTheTurnOfAFailure = leaving.Contains("with the last one", StringComparison.Ordinal);
        if (isLossInTheTurnOfAFailure)
        {
            var attempts = game.Files.Attempts.Count;
            game.Tap("cropArea0", "plantAppleButton").WaitUntil(() => game.Files.Attempts.Skip(attempts).Contains(Save));
        }
        // Each check of the crops tries a failed write again. Halfway between two, a failure that came during the loss,
        // if it had no turn of its own, would be told again only at the check after the loss: too late for a whole hold.
        if (isLossToldAsAWriteFails)
            game.Tap("groundsTextMesh", "plowUpgradeButton").WaitUntil(() => game.CanTap("upgradeGroundDiamondButton")).Wait(2);
        if (game.Files.IsHeldUp)
        {
            Fail(game, failing);
            game.Files.IsHeldUp = false;
        }
        if (isLossToldAsAWriteFails)
            game.WaitUntil(() => game.Sees("saveFailedInfo")).TapAtOnce("upgradeGroundDiamondButton");
        if (isLossInTheTurnOfAFailure)
        {
            var banner = (Banner)game.WaitUntil(() => game.Sees("saveFailedInfo")).Find("saveFailedInfo");
            game.WaitUntil(() => banner.Position.Y <= -130);
            Assert.EndsWith("keeps trying.", banner.Label.Shown, StringComparison.Ordinal);
        }
        if (isFailureMadeGood)
            Fail(game, "");
        if (isLossInTheTurnOfAFailure)
        {
            var writes = game.Files.Writes.Count;
            game.Tap("cropArea1", "plantAppleButton").WaitUntil(() => game.Files.Writes.Skip(writes).Contains(Save));
        }

        var onTop = BannersOnTop(game, seconds: 10);

        Assert.Equal(seen, string.Join(' ', onTop.Select(turn => turn.Name)));
        Assert.All(onTop, turn => Assert.InRange(turn.Seconds, 3.9, 10));
        var ofFarm = onTop.Where(turn => turn.Name == "saveFailedInfo").ToList();
        Assert.All(ofFarm.Take(1), turn => Assert.Matches(@"(are lost|sind verloren)\.$", turn.Text));
        Assert.All(ofFarm.Skip(1), turn => Assert.EndsWith("keeps trying.", turn.Text, StringComparison.Ordinal));
        Assert.Equal(diamonds, game.Settings[SettingKeys.Diamonds]);
    }

    /// <param name="leaving">
    /// When the player leaves the online farm, which without a time writes nothing as they do: at once; in the turn of
    /// a failure that came as the first one's banner slid out; or at once and then on to the offline farm. Or no write
    /// fails, and they leave once they have bought a field with a diamond without a time, in English or German, or
    /// without having changed anything: on a farm as it was saved, one whose prices the game drew anew as it opened,
    /// one whose plants it brought up to the time away, or a new one.
    /// </param>
    /// <param name="seen">The banners on top in the 5 s after leaving. The farm's tells that what changed since its last save is lost.</param>
    [Theory]
    [InlineData("at once", "saveFailedInfo")]
    [InlineData("in the turn of a failure that came as the banner slid out", "saveFailedInfo")]
    [InlineData("at once, on to the offline farm", "saveFailedInfo")]
    [InlineData("unfailing, with a field bought", "saveFailedInfo")]
    [InlineData("unfailing, with a field bought, in German", "saveFailedInfo")]
    [InlineData("unfailing, with a field bought, on to the offline farm", "saveFailedInfo")]
    [InlineData("unfailing, with a field bought, with prices due", "saveFailedInfo")]
    [InlineData("unfailing, unchanged", "")]
    [InlineData("unfailing, unchanged, with prices due", "")]
    [InlineData("unfailing, unchanged, with plants grown while away", "")]
    [InlineData("unfailing, unchanged, new", "")]
    public void Without_a_time_to_save_by_leaving_a_failure_that_the_farm_has_not_told_in_full_is_told_after_it(string leaving, string seen)
    {
        var isNew = leaving.EndsWith(", new", StringComparison.Ordinal);
        var isGrowing = leaving.EndsWith("grown while away", StringComparison.Ordinal);
        using var game = Play.Launch(GameMode.Online, setup =>
        {
            setup.AfterTutorial().Diamonds(2).In(leaving.EndsWith("German", StringComparison.Ordinal) ? Language.German : Language.English);
            setup.HasSave = !isNew;
            if (leaving.EndsWith("prices due", StringComparison.Ordinal))
                setup.Farm.Prices.TimestampForLastPriceCheck -= TimeSpan.FromHours(2).TotalMilliseconds;
            if (isGrowing)
                setup.Crop(0, Fruit.Blueberry, left: TimeSpan.FromHours(1));
        });
        var saved = game.Files.Contents.GetValueOrDefault(GameMode.Online.SaveFile);
        // The network goes down as soon as the game has brought the plants up to date, before that is written.
        game.ToMainMenu().Tap("onlineGameButton").WaitUntil(() => game.Scene is GameManager { Farm: { } farm } &&
            (!isGrowing || farm.CropAreas[0].Crop?.Phase > Phase.Sprouts));
        if (!isGrowing)
            game.Frame().Frame().Frame();
        var isInTurn = leaving.StartsWith("in the turn", StringComparison.Ordinal);
        var isFailing = !leaving.StartsWith("unfailing", StringComparison.Ordinal);
        if (isFailing)
        {
            // The writes that fail are made while there is a time, just before the time check that finds none.
            game.Files.Unwritable.Add(GameMode.Online.SaveFile);
            game.Wait(4.4).Tap("cropArea2", "unlockNewFieldDiamondButton");
        }
        game.Files.IsHeldUp = isInTurn;
        if (isInTurn)
            game.Tap("cropArea3", "unlockNewFieldDiamondButton");
        game.Servers.Network = Network.Down;
        if (isInTurn)
        {
            var banner = game.Find("saveFailedInfo");
            game.WaitUntil(() => banner.Position.Y <= -130).WaitUntil(() => banner.Position.Y > -130);
            game.Files.IsHeldUp = false;
            Assert.True(game.Wait(1).Sees("saveFailedInfo"));
        }
        game.WaitUntil(() => game.Sees("noServerConnectionInfo"));
        if (leaving.Contains("a field bought", StringComparison.Ordinal))
            game.Tap("cropArea2", "unlockNewFieldDiamondButton");
        game.Tap("houseObjectsHolder", "backToMainMenuButton").ToMainMenu();
        if (leaving.EndsWith("offline farm", StringComparison.Ordinal))
            game.Tap("offlineGameButton").WaitUntil(() => game.Scene is GameManager);

        var onTop = BannersOnTop(game, seconds: 5);

        Assert.Equal(seen, string.Join(' ', onTop.Select(turn => turn.Name)));
        Assert.All(onTop, turn => Assert.InRange(turn.Seconds, 3.9, 5));
        Assert.All(onTop, turn => Assert.Matches(@"(are lost|sind verloren)\.$", turn.Text));
        Assert.Equal(2, game.Settings[SettingKeys.Diamonds]);
        if (isFailing)
            Assert.Equal(2, game.SavedFarm.CropAreas.Count);
        else
            Assert.Equal(saved, game.Files.Contents.GetValueOrDefault(GameMode.Online.SaveFile));
    }

    /// <param name="where">
    /// Where the turn of a failure comes, or its banner is, while nobody can see it: under a message, where the main
    /// menu's retry may save what failed meanwhile, out of sight from the farm, where a later write may, also that of
    /// the farm alone when both failed, or out of sight from the main menu in the middle of the hold of a farm's loss.
    /// </param>
    [Theory]
    [InlineData("under the message that the settings were damaged", "settingsSaveFailedInfo")]
    [InlineData("under the message, until a later write makes it good, that the settings were damaged", "")]
    [InlineData("under the message that the farm can't be opened", "saveFailedInfo")]
    [InlineData("while the window is out of sight", "saveFailedInfo")]
    [InlineData("while the window is out of sight, until a later write makes it good", "")]
    [InlineData("while the window is out of sight, the settings', until a later write makes it good", "")]
    [InlineData("while the window is out of sight, both, until a later write makes the farm's good", "settingsSaveFailedInfo")]
    [InlineData("in the main menu, out of sight in the middle of its hold, of a farm's loss", "saveFailedInfo")]
    public void A_failure_to_save_is_told_for_the_whole_hold_of_its_banner_once_it_can_be_seen(string where, string seen)
    {
        var isSettingsDamaged = where.EndsWith("settings were damaged", StringComparison.Ordinal);
        var isMadeGood = where.Contains("makes it good", StringComparison.Ordinal);
        using var game = Play.Launch(GameMode.Offline, setup =>
        {
            setup.AfterTutorial().Diamonds(2);
            if (isSettingsDamaged)
                setup.Files[Settings.FileName] = "{ garbage"u8.ToArray();
        });
        var (isBoth, isOfSettings) = (where.Contains("both", StringComparison.Ordinal), where.Contains("the settings'", StringComparison.Ordinal));
        game.Files.IsDiskFull = isSettingsDamaged || isBoth;
        if (!isSettingsDamaged && !isBoth)
            game.Files.Unwritable.Add(isOfSettings ? Settings.FileName : Save);
        if (where.EndsWith("farm can't be opened", StringComparison.Ordinal))
        {
            game.EnterFarm().Tap("cropArea2", "unlockNewFieldDiamondButton", "houseObjectsHolder", "backToMainMenuButton").ToMainMenu();
            game.Files.Unopenable.Add(Save);
            game.Tap("offlineGameButton").WaitUntil(() => game.Scene is GameManager);
        }
        if (where.StartsWith("while the window", StringComparison.Ordinal))
        {
            game.EnterFarm();
            if (!isOfSettings)
                game.Tap("cropArea2", "unlockNewFieldDiamondButton");
            if (isOfSettings || isBoth)
                game.Tap("houseObjectsHolder", "optionsButton", "priceChangeNotiOnOffButton", "backFromOptionsButton");
            game.Game.IsInSight = false;
        }
        else if (where.StartsWith("in the main menu", StringComparison.Ordinal))
        {
            game.EnterFarm().Tap("cropArea2", "unlockNewFieldDiamondButton", "houseObjectsHolder", "backToMainMenuButton").ToMainMenu();
            game.Wait(2).Game.IsInSight = false;
        }
        else
        {
            game.ToMainMenu();
        }

        // The farm, and the settings with it, are written again at the next check of the crops; the main menu tries the
        // settings again by itself.
        if (isMadeGood)
        {
            game.Files.IsDiskFull = false;
            game.Files.Unwritable.Clear();
        }
        if (where.EndsWith("makes the farm's good", StringComparison.Ordinal))
            Fail(game, "settings");
        game.Wait(6);
        if (where.StartsWith("under the message", StringComparison.Ordinal))
            game.Tap("messageOkButton");
        else
            game.Game.IsInSight = true;
        var onTop = BannersOnTop(game, seconds: 5);

        Assert.Equal(seen, string.Join(' ', onTop.Select(turn => turn.Name)));
        Assert.All(onTop, turn => Assert.InRange(turn.Seconds, 3.9, 5));
    }

    /// <param name="what">The farm's file, the settings, anything at all, or nothing.</param>
    static void Fail(Play game, string what)
    {
        game.Files.Unwritable.Clear();
        game.Files.IsDiskFull = what == "both";
        if (what == "farm")
            game.Files.Unwritable.Add(Save);
        if (what == "settings")
            game.Files.Unwritable.Add(Settings.FileName);
    }

    /// <summary>
    /// Which banner is painted over the others, in turn, and for how long: the upper one of those that have slid in
    /// more than half way. One that is on top for less than its slide is not read, and takes no turn.
    /// </summary>
    static List<(string Name, string Text, double Seconds)> BannersOnTop(Play game, double seconds)
    {
        List<(string Name, string Text, double Seconds)> turns = [];
        Banner? before = null;
        for (var time = 0.0; time < seconds; time += Play.FrameSeconds)
        {
            var top = game.Scene.Canvas.VisibleNodes().OfType<Banner>().LastOrDefault(banner => banner.Position.Y < 0);
            if (top is not null && top != before)
                turns.Add((top.Name, top.Label.Shown, 0));
            if (top is not null)
                turns[^1] = (top.Name, top.Label.Shown, turns[^1].Seconds + Play.FrameSeconds);
            before = top;
            game.Frame();
        }
        return [.. turns.Where(turn => turn.Seconds > 0.35)];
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

    static int DiamondsOnDisk(Play game) => SettingOnDisk(game, SettingKeys.Diamonds);

    static int SettingOnDisk(Play game, string key) => Json.Read<Dictionary<string, int>>(game.Files.Contents[Settings.FileName])!.GetValueOrDefault(key);
}
