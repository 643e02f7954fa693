/*
 * Wires a farm's features together and starts them. The constructor creates them in order of
 * dependency, passes shared objects such as the wallet, the save slot and the crop beds from one
 * to the next, and joins the remaining ones by events. StartUp, called once the farm is loaded or
 * newly made, then draws the farm and opens whatever the player has to see first. After that
 * GameManager drives the game through the public properties and CheckCropsAndPrices, and the main
 * menu button leads out of the scene.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Crops;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Grounds;
using Pomvale.Game.Market;
using Pomvale.Game.Menus;
using Pomvale.Game.Services;

namespace Pomvale.Game.Scenes;

/// <summary>
/// The one place that knows all features of a farm. It builds them from the bottom folder up, hands each what it needs,
/// and connects the events by which a lower one leads to a higher one.
/// </summary>
sealed class Features
{
    const double LeaveDelay = 0.25;

    readonly Scene scene;
    readonly FarmState farm;
    readonly GameScreen screen;
    readonly ILogger log;
    readonly Wallet wallet;
    readonly PriceBoard prices;
    readonly HouseMenu house;
    readonly Storage storage;
    readonly Silo silo;
    readonly FieldGrid grid;
    readonly GroundScenery scenery;
    readonly TutorialCourse course;
    readonly Graduation graduation;
    readonly Terms terms;
    /// <summary>
    /// Not registered with the menus until the player leaves, in BackToMainMenuButton_isClicked.
    /// </summary>
    readonly Panel leaving = new LoadingPanel(
        "loadingMainMenuHolder", Icons.Signpost, Ui.Text(new("Loading\nmain menu...", "Lade\nHauptmenü..."), 60).Named("loadingMainMenuHolderText"));

    /// <summary>
    /// The order of the statements matters. An object can only be handed what already exists, and
    /// Add connects a feature at once, so its Connect cannot count on anything built further down.
    /// The farm is put on screen later, by StartUp.
    /// </summary>
    public Features(
        Scene scene, GameMode mode, FarmState farm, Device device, Settings settings,
        GameScreen screen, GameClock clock, NotificationManager notifications)
    {
        (this.scene, this.farm, this.screen, log) = (scene, farm, screen, device.Log);
        var (world, menus, random, config) = (scene.World, screen.Menus, device.Random, device.Config);

        // The save slot, the reward offers, planting and the fertilizer share this one object, and
        // GameManager has it carry out its steps when the scene ends.
        Owed = new OwedSteps(scene, clock);
        Saves = new SaveSlot(mode, farm, device.Files, settings, clock, scene, Owed);
        wallet = new Wallet(farm, screen.Wallet, settings, Saves, device.Analytics, scene.Tweens);
        var checkout = new Checkout(wallet, Saves);

        prices = new PriceBoard(farm, clock, notifications, random);
        // One house panel serves several features, among them the house menu, the market, the
        // options and the crop list. Its MainMenuButton is connected at the end of this
        // constructor.
        var hub = menus.Register(new HousePanel());
        var ads = new TipAds(menus, log);
        var rewards = Add(new RewardOffers(mode, farm.House, hub, settings, wallet, Owed, ads, device.Links, config, random));
        house = Add(new HouseMenu(farm.House, world, menus, hub, checkout, rewards));
        var market = Add(new MarketMenu(farm, menus, hub, prices));
        var fruitSale = Add(new FruitSale(farm, menus, market, wallet));
        storage = Add(new Storage(farm, world, menus, checkout, market));
        silo = Add(new Silo(farm, world, menus, checkout, prices));
        var seedShop = Add(new SeedShop(farm, menus, silo, wallet));
        Add(new StorageSale(farm, menus, wallet));

        var beds = new CropBeds(menus);
        var flights = new Flights(scene);
        var apples = new TutorialApples(mode, settings);
        // Growth, planting, harvest and crop care all work with this same object, as the first two
        // do with the tutorial apples above.
        var weeds = new Weeds(farm, screen.Banners.WeedsAttack, random);
        Growth = new Growth(farm, beds, clock, Saves, prices, weeds, apples);
        var planting = new Planting(farm, clock, wallet, Saves, Owed, notifications, Growth, weeds, apples, flights, log);
        var fertilizer = new Fertilizer(farm, clock, wallet, Owed, notifications, Growth, flights, log);
        var plantingMenu = Add(new PlantingMenu(farm, beds, menus, planting, seedShop, prices));
        var harvest = Add(new Harvest(farm, beds, weeds, flights, screen.Banners, Saves, random, log));
        Add(new CropCare(farm, beds, menus, wallet, Saves, notifications, fertilizer, weeds, prices, house));
        Add(new CareManager(farm, beds, menus, wallet, Saves, fertilizer, prices, house));
        Add(new Collector(farm, beds, menus, clock, wallet, planting, harvest, house));

        grid = new FieldGrid(farm, world, beds, menus, log);
        scenery = new GroundScenery(world, grid);
        var signs = world.Add(new GroundSigns());
        Navigation = Add(new GroundNavigation(farm, grid, scenery, signs, menus, log));
        var fieldShop = Add(new FieldShop(farm, grid, Navigation, menus, wallet, checkout));
        var groundUpgrades = Add(new GroundUpgradeMenu(grid, scenery, signs, menus, checkout));
        var laboratory = Add(new Laboratory(farm, menus, wallet, checkout, house));

        var hints = new Hints(world, menus, house, storage, groundUpgrades, laboratory);
        var pages = Add(new TutorialPages(menus, wallet, market));
        course = new TutorialCourse(mode, farm, settings, beds, hints, pages, market, signs);
        graduation = Add(new Graduation(mode, apples, menus, hub, wallet, device.Analytics));
        var reminders = new Reminders(mode, settings, menus, hints, storage, house);
        terms = Add(new Terms(settings, menus, pages, device.Links, config));
        var options = Add(new Options(mode, menus, hub, notifications, terms));
        Add(new CropList(farm, menus, hub, clock));
        // Has to follow the options, because the leaderboard is handed their panel.
        if (mode.IsOnline)
            Leaderboard = Add(new Leaderboard(Saves, settings, menus, options.Panel, device.GameServices, config.LeaderboardId));

        // The silo and the planting menu are built before the laboratory and so cannot be handed
        // it. They raise an event instead, and the link is made here, where both sides exist.
        silo.LaboratoryWanted += laboratory.LaboratoryButton_isClicked;
        plantingMenu.LaboratoryWanted += laboratory.LaboratoryButton_isClicked;
        harvest.StorageIsFull += reminders.StorageIsFull;
        fieldShop.GroundOpened += reminders.GroundOpened;
        // The course was built without the features it follows. It gets these six here, after the
        // last of them has been created.
        course.Watch(plantingMenu, Growth, harvest, house, fruitSale, groundUpgrades);
        hub.MainMenuButton.Tapped += BackToMainMenuButton_isClicked;
    }

    public SaveSlot Saves { get; }
    public OwedSteps Owed { get; }
    public Growth Growth { get; }
    public GroundNavigation Navigation { get; }

    /// <summary>Null in the offline game.</summary>
    public Leaderboard? Leaderboard { get; }

    /// <summary>Puts the farm on screen.</summary>
    /// <param name="time">The reading of the clock that let the start-up go on.</param>
    public void StartUp(double time, bool isLoaded)
    {
        // Only a farm read from a file is marked as saved; a new one exists in memory alone.
        if (isLoaded)
            Saves.MarkAsSaved();

        // A new farm has never had a draw, so one is always due.
        if (!prices.DrawIfDue(time))
            prices.GetSavedPrices();

        log.LogDebug("totalAmountOfGrounds {Count}", farm.Grounds.Count);
        wallet.ShowBalances();
        // Navigation and scenery were both constructed with this grid, so it is built before they
        // show signs and ground.
        grid.Build();
        Navigation.ShowSigns();
        scenery.ShowGround();
        house.InstantiateHouse();
        silo.InstantiateSilos();
        storage.InstantiateStorage();

        // A loaded farm has its crops set up here, and GameManager tries again at later time
        // checks for as long as the flag stays false. A new farm has no crops to load, so the flag
        // is set directly; otherwise the next time check would try to load crops instead of
        // checking them and the prices.
        if (isLoaded)
            Growth.InstantiateAllFruitsInTheBeginning();
        else
            Growth.LoadFruitInstantiationIsDone = true;

        // The course and the terms can each put a panel over the farm, so both come before
        // IsFarmClosed is read for the shortcuts.
        course.BeginIfNew();
        graduation.ShowManagers();
        log.LogDebug("currentAmountOfCropAreas {Count}", farm.CropAreas.Count);
        terms.ShowUnlessAccepted();
        screen.Wallet.Visible = true;

        // Under the terms and the tutorial's pages they would only look as if they worked; the last page brings them.
        screen.Menus.Shortcuts.Visible = !screen.Menus.IsFarmClosed;
        Saves.MarkAsOpened();
    }

    /// <summary>
    /// GameManager calls this with a new reading that is not 0, and only once
    /// LoadFruitInstantiationIsDone is set.
    /// </summary>
    public void CheckCropsAndPrices(double time)
    {
        Growth.CheckForFinishedCropAreas(time);
        prices.CheckTimeTillNewPrices(time);
    }

    /// <summary>
    /// Runs Connect and hands back the same object under its own type, so the constructor can
    /// create, connect and pass on a feature in one expression.
    /// </summary>
    static T Add<T>(T feature) where T : IFeature
    {
        feature.Connect();
        return feature;
    }

    void BackToMainMenuButton_isClicked()
    {
        // The panel goes up at once and the scene is loaded 0.25 s later, which leaves time for
        // the notice to appear first.
        screen.Menus.RegisterForemost(leaving).Show();
        scene.After(LeaveDelay, () => scene.Stage.LoadScene(SceneNumbers.MainMenu));
    }
}
