/*
 * Runs a farm scene from the first request for the time to the last save. Start and the time
 * checks in Frame lead to AttemptStartUp, which asks for a reading and passes it to LoadFarm; that
 * reads the save file, builds Features and starts them. From then on the same time checks go to
 * the crops and prices, with estimates in between. The field features is null until LoadFarm has
 * built them, and code that runs earlier has to allow for that. End settles what is owed before it
 * closes the save slot.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Scenery;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Services;

namespace Pomvale.Game.Scenes;

/// <summary>
/// A game scene of either mode. It gets a time, loads the farm, has its features built, and then runs the loop
/// that makes things happen without a tap. Until it has a time there is no farm, and it tries again every 5 s.
/// </summary>
public sealed class GameManager : Scene, ITellsOfFailedSaves
{
    const float SecondsBetweenTimeChecks = 5;

    /// <summary>This long after the last crop check, the estimate of the time is no longer shown.</summary>
    const float LongestEstimate = 10;

    readonly GameMode mode;
    readonly Device device;
    readonly Settings settings;
    readonly Action<Notice> giveUp;
    readonly GameScreen screen;
    readonly GameClock clock;
    readonly NotificationManager notifications;
    readonly Panel waitingForTime = new LoadingPanel(
        "waitingForTimeHolder", Icons.Clock, Ui.Text(new("Asking the servers\nfor the time...", "Frage die Server\nnach der Zeit..."), 52));

    readonly Node emptyLand = new("emptyLand");
    Features? features;
    /// <summary>
    /// True from a request for the time until its answer. It keeps Frame from asking again while a
    /// slow answer is still on its way.
    /// </summary>
    bool isAwaitingReading;
    /// <summary>
    /// Seconds since the last estimate; a time check sets it back to 0 as well, so that an estimate
    /// does not follow right behind.
    /// </summary>
    float offlineTimeChecker;

    /// <param name="giveUp">Leaves for the main menu, and tells the player there why.</param>
    public GameManager(Stage stage, GameMode mode, Device device, Settings settings, UntoldSaveFailures untoldSaveFailures, Action<Notice> giveUp)
        : base(stage, FarmLayout.Camera)
    {
        (this.mode, this.device, this.settings, this.giveUp) = (mode, device, settings, giveUp);
        Background = Theme.Grass;
        Language = settings.Language;
        screen = Canvas.Add(new GameScreen(untoldSaveFailures, showDebugTexts: device.Log.IsEnabled(LogLevel.Debug)));
        screen.Menus.Register(waitingForTime).Show();
        World.Add(emptyLand).Add(Terrains.Models[0].Instantiate());
        emptyLand.Add(Surroundings.Models[0].Instantiate());

        // The screen has to exist by now, since the time client and the clock are handed its clock
        // display and a banner.
        var client = new TimeClient(mode, device.Clock, device.TimeServers, device.Config.TimeServers, screen.Clock);
        clock = new GameClock(this, client, screen.Clock, screen.Banners.NoServerConnection);
        notifications = new NotificationManager(mode, device.Notifications, settings, device.Clock, device.Log);
    }

    /// <summary>Null until the start-up has completed.</summary>
    public FarmState? Farm { get; private set; }

    /// <summary>Also those of the scenes before, such as this farm's last visit.</summary>
    public SaveFailures SaveFailures => screen.Banners.SaveFailures;

    protected override void Start()
    {
        SaveFailures.TellUntold();
        notifications.Start();
        AttemptStartUp();
    }

    protected override void Frame(float delta)
    {
        clock.TimeChecker += delta;
        if (clock.TimeChecker > SecondsBetweenTimeChecks && !isAwaitingReading)
            CheckTime();
        // The time check above must stay ahead of this return, because it is what repeats a
        // start-up that got no time.
        if (features is null)
            return;

        offlineTimeChecker += delta;
        if (offlineTimeChecker > 1)
        {
            offlineTimeChecker = 0;
            // Between readings the crops are checked about once a second. At 9.9 s since the
            // counter was last reset this still happens; at 10 s it stops until the counter is
            // reset.
            if (clock.TimeChecker < LongestEstimate && clock.HasTime && features.Growth.LoadFruitInstantiationIsDone)
                features.Growth.CheckOfflineTimeOnCropAreas();
        }

        features.Navigation.ReadInput(Stage.Input);
        features.Leaderboard?.Frame(delta);
    }

    protected override void LateFrame() => features?.Saves.EndFrame();

    protected override void End()
    {
        // The owed steps go first, so that what they change is in place when the save slot ends
        // the scene. Neither call is made if no farm was ever loaded.
        features?.Owed.CarryOutAll();
        features?.Saves.EndScene();
        notifications.Stop();
    }

    void CheckTime()
    {
        offlineTimeChecker = 0;
        device.Log.LogDebug("timeCheck");
        screen.Clock.NistTime.Text = "AutoTimeCheckNow";
        After(1, () => screen.Clock.NistTime.Text = "-");

        // A check does whatever is still outstanding: start up if there is no farm, finish setting
        // up the crops if that is not done, and otherwise ask for a new reading.
        if (features is null)
            AttemptStartUp();
        else if (!features.Growth.LoadFruitInstantiationIsDone)
            features.Growth.InstantiateAllFruitsInTheBeginning();
        else
            WithReading(features.CheckCropsAndPrices);
    }

    void AttemptStartUp()
    {
        // Restarts the wait, so after a failed reading the next attempt comes a little over 5 s
        // later.
        clock.TimeChecker = 0;
        CountStart();
        WithReading(LoadFarm);
    }

    void WithReading(Action<double> step)
    {
        isAwaitingReading = true;
        // The flag is cleared before the reading is judged, so a failed one does not block the
        // next check. A time of 0 means that there is no reading, and the step is skipped.
        clock.Read(time =>
        {
            isAwaitingReading = false;
            if (time != 0)
                step(time);
        });
    }

    void CountStart()
    {
        // The count goes from 0 to 1 to 2 and then stays. Only a count of 0 gets as far as the
        // reset below, so choices the player makes later are kept.
        var starts = settings[mode.FirstStartKey];
        if (starts is 0 or 1)
            settings[mode.FirstStartKey] = starts + 1;
        if (starts != 0)
            return;

        // The topic switches are those of this mode. The keys in ResetForNewPlayer are cleared by
        // the offline game alone; a first online start leaves them as they are.
        foreach (var key in Topic.All.Select(mode.SwitchKeyOf).Concat(mode.IsOnline ? [] : SettingKeys.ResetForNewPlayer))
            settings[key] = 0;
    }

    void LoadFarm(double time)
    {
        FarmState? saved;
        FileCondition condition;
        try
        {
            (saved, condition) = device.Files.Load(mode.SaveFile, bytes => SaveFormat.Read(bytes, mode));
        }
        catch (IOException e)
        {
            device.Log.LogWarning("Could not open {File}: {Reason}", mode.SaveFile, e.Message);
            // Going on from here would start an empty farm in place of one that could not be read,
            // so the method returns with features still null.
            giveUp(SaveNews.CannotBeOpened);
            return;
        }

        if (saved is null)
            device.Log.LogDebug("no load possible");
        Farm = saved ?? new FarmState();
        waitingForTime.Hide();
        emptyLand.Destroy();
        features = new Features(this, mode, Farm, device, settings, screen, clock, notifications);
        features.StartUp(time, isLoaded: saved is not null);
        if (SaveNews.About(condition) is { } news)
            Tell(news);
    }

    /// <summary>Like any other panel, it puts the shortcuts away until it is closed and none is left open.</summary>
    void Tell(Notice news)
    {
        var message = screen.Menus.RegisterForemost(new MessagePanel(news));
        message.Ok.Tapped += screen.Menus.ReturnToFarm;
        screen.Menus.OpenFromFarm(message);
    }
}
