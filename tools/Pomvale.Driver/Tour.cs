/*
 * Plays scripted sessions of the game and hands each named screen to the stop callback. Walk runs
 * the scenes one after another, and each launches games of its own with a farm arranged for the
 * screens it wants, so no farm passes from scene to scene. Inside a scene the steps form one
 * chain: a tap relies on the panel that the step before it left open, so moving or removing a step
 * breaks those that follow. At reports a screen and gives the game back for the next step.
 */
using System.Text;
using Pomvale.Driver.Fakes;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Services;

namespace Pomvale.Driver;

/// <summary>Plays to every screen of the game and stops at each. The screenshots and the test of the layout both go along.</summary>
public sealed class Tour(Language language, Action<string, Play> stop)
{
    public void Walk()
    {
        NewPlayer();
        ModestFarm();
        Diamonds();
        Troubles();
        Rewards();
        GrownFarm();
        OnlineGame();
        DamagedSaves();
    }

    /// <summary>Some way in: two grounds, a few fruits, and something of everything.</summary>
    public static Setup Middling(Setup setup) => setup
        .AfterTutorial().Money(3284.5).Areas(8).GroundLevels(4).Unlocked(Fruit.Banana, Fruit.Pineapple, Fruit.Strawberry)
        .Crop(0, Fruit.Apple, Phase.Finished).Crop(1, Fruit.Banana, Phase.Blossom, insured: true).Crop(2, Fruit.Pineapple, Phase.Finished, insured: true)
        .Crop(3, Fruit.Strawberry, Phase.Young).Crop(4, Fruit.Pineapple)
        .Stored(Fruit.Apple, 42.5f).Stored(Fruit.Banana, 31.2f).Stored(Fruit.Strawberry, 127)
        .With(farm =>
        {
            (farm.House.Level, farm.Storage.Level, farm.Silo.Level) = (8, 5, 4);
            (farm.Prices.ChanceForCropFail, farm.Silo.Seeds[Fruit.Banana]) = (23, 4);
            (farm.Research[ResearchLine.Bio, Fruit.Apple], farm.Research[ResearchLine.Genetic, Fruit.Banana]) = (6, 3);
        });

    /// <summary>
    /// The language is picked by a tap here and not through Setup.In, because the selection is
    /// itself one of the stops.
    /// </summary>
    void NewPlayer()
    {
        using var game = Play.Launch(GameMode.Offline);
        At("splash", game);
        At("language", game.ToMainMenu());
        At("main-menu", game.Tap(language == Language.German ? "deutschLanguageSelectorButton" : "englishLanguageSelectorButton"));
        At("loading", game.Tap("offlineGameButton"));
        At("terms", game.Wait(1));
        game.Tap("acceptAGBButton");
        // Each page is reported before its own button turns it: page 1 is tutorial-1 and is left
        // through nextTutorial01Button. Page 5 turns up in ModestFarm, once there is more money.
        for (var page = 1; page <= 4; page++)
            At($"tutorial-{page}", game).Tap($"nextTutorial0{page}Button");

        At("farm-new", game);
        At("planting-new", game.Tap("cropArea0").Wait(0.3));
        At("seed-flying", game.Tap("plantAppleButton").Wait(0.4));
        At("hint-harvest", game.Wait(0.5));
        At("harvest", game.Tap("cropArea0"));
        At("market-new", game.Wait(1).Tap("houseObjectsHolder"));
        At("sell-new", game.Tap("sellAppleButton").Slide("sellFruitsSlider", 0.6f));
        At("hint-upgrade", game.Tap("sellAllSalesManagerButton", "backFromMarketMenuHolderButton"));
        At("ground-upgrades-new", game.Wait(1).Tap("groundsTextMesh"));
        At("hint-unlock", game.Tap("backFromGroundUpgradesHolderButton"));
        At("house-new", game.Tap("houseObjectsHolder"));
        At("laboratory-new", game.Tap("laboratoryButton"));
        At("laboratory-info", game.Tap("laboratoryInfoButton"));
        At("silo-new", game.Tap("backFromLaboratoryInfoButton", "backFromLaboratoryHolderButton", "siloObjectsHolder"));
        At("storage-new", game.Tap("backFromSiloHolderButton", "storageObjectsHolder"));
        At("collector", game.Tap("backFromStorageHolderButton", "outsideCollectorManagerButton"));
        At("plant-all-new", game.Tap("plantAllFieldsButton"));
        // A round starts in the plant-all panel and its last tap opens that panel again, which the
        // next round and the tap after the loop both need. With that tap, all apples are planted
        // ten times.
        for (var round = 0; round < 9; round++)
            game.Tap("plantAllApplesButton", "sellCompleteStoragButton", "sellAllFruitsInStorageButton", "outsideCollectorManagerButton", "harvestAllPlantsButton", "plantAllFieldsButton");

        At("tutorial-over", game.Tap("plantAllApplesButton"));
        At("crop-care-new", game.Wait(4).Tap("cropArea1"));
        At("crop-list-new", game.Tap("backFromCropIsPlantedHolderButton", "houseObjectsHolder", "cropListHolderButton"));
        At("options", game.Tap("backFromCropListHolderButton", "houseObjectsHolder", "optionsButton", "bananaNotiOnOffButton"));
        At("leaving", game.Tap("backFromOptionsButton", "houseObjectsHolder", "backToMainMenuButton"));
        At("main-menu-after-tutorial", game.ToMainMenu());
    }

    void ModestFarm()
    {
        // Money(480) leaves pests unannounced, as the threshold is 500. The 50 kilograms at a
        // price of 2 bring about 100, so selling them lifts the farm to about 580 and calls up the
        // page on pests. Until then they fill the storage, which stops the harvest of bed 0.
        using var game = Offline(setup => setup.AfterTutorial().Money(480).Areas(5).Unlocked(Fruit.Banana).Stored(Fruit.Banana, 50)
            .Crop(0, Fruit.Banana, Phase.Finished).With(farm => farm.Prices.OfFruit[Fruit.Banana] = 2));
        At("storage-full", game.Tap("cropArea0"));
        At("storage-full-menu", game.Wait(1).Tap("infoHolderStorageSize"));
        At("sell-storage", game.Tap("backFromStorageHolderButton", "sellCompleteStoragButton"));
        At("tutorial-pests", game.Tap("sellAllFruitsInStorageButton"));
        // Areas(5) gave beds 0 to 4, so bed 5 is the first that is still for sale.
        At("buy-field", game.Tap("nextTutorial05Button").Wait(1).Tap("cropArea5"));
        At("swipe-hint", game.Tap("unlockNewFieldButton"));
        At("second-ground", game.Wait(5.5).Tap("groundsRight_SwipeLeft"));

        // One below the threshold of 2500, so that selling the apples crosses it. Being above 500,
        // the farm counts pests as announced already, and their page doesn't come first.
        using var richer = Offline(setup => setup.AfterTutorial().Money(2499).Stored(Fruit.Apple, 50));
        At("tutorial-weeds", richer.Tap("sellCompleteStoragButton", "sellAllFruitsInStorageButton"));
    }

    void Diamonds()
    {
        // Every payment panel but the last is left by its back button, so the 3 diamonds stay
        // unspent and each panel finds the same farm.
        using var game = Offline(setup => Middling(setup).Diamonds(3).Set(SettingKeys.RatedGame, 1));
        At("farm-middling", game);
        // Middling owns eight beds and plants 0 to 4, which makes bed 5 an empty one that can be
        // planted.
        At("planting", game.Tap("cropArea5").Wait(0.3));
        At("buy-seeds", game.Tap("buyBananaSeedsButton").Slide("buySeedsSlider", 0.4f));
        // The panels lie on top of one another, seed sale over silo over planting, and are closed
        // from the top down.
        At("silo", game.Tap("backFromBuySeedsSalesManagerHolderButton", "backFromSiloHolderButton", "backFromPlantingCropHolderButton").Wait(0.5).Tap("siloObjectsHolder"));
        At("pay-silo", game.Tap("upgradeSiloButton"));
        At("storage", game.Tap("backFromUpgradeSiloDiamondHolderButton", "backFromSiloHolderButton", "storageObjectsHolder"));
        At("pay-storage", game.Tap("upgradeStorageButton"));
        At("market", game.Tap("backFromUpgradeStorageDiamondHolderButton", "storageToMarketButton"));
        At("pay-house", game.Tap("backFromMarketMenuHolderButton", "houseObjectsHolder", "upgradeHouseButton"));
        At("laboratory", game.Tap("backFromUpgradeHouseDiamondHolderButton", "laboratoryButton"));
        At("pay-research", game.Tap("bioAppleUpgradeButton"));
        At("ground-upgrades", game.Tap("backFromUpgradeLabDiamondHolderButton", "backFromLaboratoryHolderButton", "groundsTextMesh"));
        At("pay-ground", game.Tap("plowUpgradeButton"));
        // A ground holds six beds, so cropArea3 on the second ground is bed 9, beyond the eight
        // that Middling owns.
        At("pay-field", game.Tap("backFromUpgradeGroundDiamondHolderButton", "backFromGroundUpgradesHolderButton", "groundsRight_SwipeLeft", "cropArea3"));
    }

    void Troubles()
    {
        using var game = Offline(setup => Middling(setup).Crop(3, Fruit.Strawberry, Phase.Young, weeds: true).Crop(5, Fruit.Banana, Phase.Finished, weeds: true));
        // The dice are held at 0 so that the weeds' attack and the failed crop, which hang on
        // chance, come up on every run.
        game.Dice.Roll = 0;
        At("weeds-attack", game.Wait(0.5));
        At("weeds-loss", game.Wait(2).Tap("cropArea5").Wait(0.3));
        At("crop-failed", game.Wait(2).Tap("cropArea0").Wait(0.3));
        At("crop-care", game.Wait(3).Tap("cropArea3"));
        At("fertilizer-flying", game.Tap("dungPlantButton").Wait(0.3));
        At("care-manager", game.Wait(1).Tap("outsideInsuranceWeedsManagerButton"));
        At("crop-list", game.Tap("backFromInsuranceWeedsHolderButton", "houseObjectsHolder", "cropListHolderButton"));
        // The fault comes last because it stays for the rest of this game. The harvest of bed 2
        // then brings on the save that fails.
        game.Files.IsDiskFull = true;
        At("save-failed", game.Tap("backFromCropListHolderButton", "cropArea2").Wait(1.2));
    }

    void Rewards()
    {
        using var game = Offline(setup => Middling(setup));
        game.Dice.Roll = 0;
        At("house", game.Tap("houseObjectsHolder"));
        // The new roll is set while the house is open, so the panel is closed and opened again to
        // meet it.
        game.Dice.Roll = 99;
        At("house-video-offer", game.Tap("backFromHouseHolderButton", "houseObjectsHolder"));
        At("ad", game.Tap("rewardedVideoAdButton"));
        // The roll is still 99; what differs from the visit before is that the video has been
        // watched.
        At("house-interstitial-offer", game.Tap("closeAdButton", "backFromHouseHolderButton", "houseObjectsHolder"));
    }

    void GrownFarm()
    {
        using var game = Offline(setup =>
        {
            // The exceptions follow AllPlanted, which would otherwise plant over them. At six beds
            // to a ground, beds 6 and 7 are the first two of the second ground, tapped below as
            // cropArea0, which is empty, and cropArea1, which is sprouting.
            setup.FullyGrown().Diamonds(3).AllPlanted(Phase.Finished, Fruit.All).Crop(7, Fruit.Blueberry).Farm.CropAreas[6].Clear();
            foreach (var fruit in Fruit.All)
            {
                setup.Stored(fruit, 9876.54f).Farm.Silo.Seeds[fruit] = fruit.NeedsSeed ? 150 : 0;
                // Lowers both lines from the top level that FullyGrown gave them, so that there is
                // still an upgrade to pay for.
                setup.Farm.Research[ResearchLine.Genetic, fruit] = setup.Farm.Research[ResearchLine.Bio, fruit] = 14;
            }
        });
        // Crops are checked every five seconds, so this wait takes in one check.
        At("farm-grown", game.Wait(5.2));
        At("house-grown", game.Tap("houseObjectsHolder"));
        At("market-grown", game.Tap("marketplaceButton"));
        At("sell-grown", game.Tap("sellBlueberryButton").Slide("sellFruitsSlider", 1.1f));
        At("storage-grown", game.Tap("backFromSellFruitsSalesManagerHolderButton", "backFromMarketMenuHolderButton", "storageObjectsHolder"));
        At("silo-grown", game.Tap("backFromStorageHolderButton", "siloObjectsHolder"));
        At("buy-seeds-grown", game.Tap("siloBuyBlueberrySeedsButton").Slide("buySeedsSlider", 1.1f));
        At("laboratory-grown", game.Tap("backFromBuySeedsSalesManagerHolderButton", "backFromSiloHolderButton", "houseObjectsHolder", "laboratoryButton"));
        At("pay-research-grown", game.Tap("geneticBlueberryUpgradeButton"));
        At("crop-list-grown", game.Tap("backFromUpgradeLabDiamondHolderButton", "backFromLaboratoryHolderButton", "houseObjectsHolder", "cropListHolderButton"));
        At("ground-upgrades-grown", game.Tap("backFromCropListHolderButton", "groundsTextMesh"));
        At("planting-grown", game.Tap("backFromGroundUpgradesHolderButton", "groundsRight_SwipeLeft", "cropArea0").Wait(0.3));
        At("crop-care-grown", game.Tap("backFromPlantingCropHolderButton").Wait(0.5).Tap("cropArea1"));
        At("plant-all-grown", game.Tap("backFromCropIsPlantedHolderButton", "outsideCollectorManagerButton", "plantAllFieldsButton"));
        game.Tap("backFromPlantAllFiledsHolderButton", "backFromCollectorHolderButton");
        // Goes right until there is no further ground. The 78 beds fill 13 grounds of six, so the
        // first bed of the last ground is bed 78, which is still for sale.
        while (game.Sees("groundsRight_SwipeLeft"))
            game.Press(Key.A);
        At("last-ground", game);
        At("pay-field-grown", game.Tap("cropArea0"));

        using var sold = Offline(setup => setup.AfterTutorial().Diamonds(1).With(farm => farm.House.Level = House.MaxLevel));
        At("laboratory-unlocks", sold.Tap("houseObjectsHolder", "laboratoryButton"));
        At("pay-field-diamond-only", sold.Tap("backFromLaboratoryHolderButton", "cropArea2"));
    }

    void OnlineGame()
    {
        // Launched directly, as the sign-in comes before the farm and Offline would begin past it.
        using var game = Play.Launch(GameMode.Online, setup => Middling(setup).In(language));
        game.Services.RefusesSignIn = true;
        At("signing-in", game.ToMainMenu().Tap("onlineGameButton"));
        At("sign-in-failed", game.Wait(1.1));
        game.Services.RefusesSignIn = false;
        // Set before the relaunch, so that signing in works this time but the wait for the
        // server's time goes on until the network is up.
        game.Servers.Network = Network.Silent;
        At("signed-in", game.Relaunch().ToMainMenu().Tap("onlineGameButton").Wait(1.1));
        At("waiting-for-time", game.Wait(3));

        game.Servers.Network = Network.Up;
        At("options-online", game.Wait(2).Tap("houseObjectsHolder", "optionsButton"));
        At("leaderboard-empty", game.Tap("highscoreButton"));
        // The upload has to follow the stop at the empty leaderboard, as it fills the list.
        At("leaderboard", game.Tap("backFromLeaderboardHolderButton", "uploadHighscoreButton", "highscoreButton"));
        // The taps run before the assignment, so the panels close while the network is still up.
        game.Tap("backFromLeaderboardHolderButton", "backFromOptionsButton").Servers.Network = Network.Silent;
        At("getting-server-time", game.WaitUntil(() => game.Sees("gettingServerTimeHolder")));
        At("no-connection", game.WaitUntil(() => game.Sees("noServerConnectionInfo")).Wait(0.5));
    }

    void DamagedSaves()
    {
        var file = GameMode.Offline.SaveFile;
        // The files are changed between launch and EnterFarm, before the farm is loaded. Both
        // values on the right are read before either is stored, so the backup receives the good
        // save and the save itself three bytes that are no farm.
        using var game = Play.Launch(GameMode.Offline, setup => Middling(setup).In(language));
        (game.Files.Contents[IFiles.BackupOf(file)], game.Files.Contents[file]) = (game.Files.Contents[file], [1, 2, 3]);
        At("save-restored", game.EnterFarm());

        // Relaunch runs before the two assignments, so the new session finds both the save and its
        // backup empty.
        game.Relaunch().Files.Contents[file] = game.Files.Contents[IFiles.BackupOf(file)] = [];
        At("save-lost", game.EnterFarm());

        game.Relaunch().Files.Unopenable.Add(file);
        At("save-unopenable", game.EnterFarm());

        // 1.5 is no whole number, as settings must be, so the text is valid JSON but not valid
        // settings. The language is written into it because a file given in Setup.Files replaces
        // the one that In would affect.
        var damaged = Encoding.UTF8.GetBytes($$"""{ "textDeutsch": {{(language == Language.German ? 1 : 0)}}, "diamonds": 1.5 }""");
        // The first case has a readable backup, though an empty one; the second has none.
        foreach (var (screen, backup) in new[] { ("settings-restored", "{}"), ("settings-lost", null) })
        {
            using var menu = Play.Launch(GameMode.Offline, setup =>
            {
                setup.Files[Settings.FileName] = damaged;
                if (backup is not null)
                    setup.Files[IFiles.BackupOf(Settings.FileName)] = Encoding.UTF8.GetBytes(backup);
            });
            At(screen, menu.ToMainMenu());
        }

        // Starts in the other language so that the tap is a real change, which has to be saved,
        // and leaves the menu in the language of the tour.
        var other = language == Language.German ? Language.English : Language.German;
        using var unwritable = Play.Launch(GameMode.Offline, setup => setup.AfterTutorial().In(other));
        unwritable.Files.Unwritable.Add(Settings.FileName);
        At("settings-not-saved-menu", unwritable.ToMainMenu().Tap(language == Language.German ? "deutschSpracheButton" : "englishLanguageButton").Wait(1.2));
        At("settings-not-saved-farm", unwritable.EnterFarm().Tap("houseObjectsHolder", "optionsButton", "bananaNotiOnOffButton").Wait(1.2));

        using var unsaved = Offline(setup => setup.AfterTutorial());
        // Blocked only after the farm is open, so that loading succeeds and the save on leaving
        // fails.
        unsaved.Files.Unwritable.Add(file);
        At("farm-not-saved-menu", unsaved.Tap("cropArea0", "plantAppleButton", "houseObjectsHolder", "backToMainMenuButton").ToMainMenu().Wait(1.2));
    }

    /// <summary>
    /// Begins on the farm itself, where Play.Launch begins at the start of the program. The
    /// language is set before arrange runs, so arrange could still override it.
    /// </summary>
    Play Offline(Action<Setup> arrange) => Play.Offline(setup => arrange(setup.In(language)));

    /// <summary>
    /// Taps written in the argument have run by the time stop is called, so it sees their result.
    /// The same game is returned, and whatever stop does to it carries over into the next step.
    /// </summary>
    Play At(string screen, Play game)
    {
        stop(screen, game);
        return game;
    }
}
