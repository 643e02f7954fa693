using Pomvale.Game.Art;
using Pomvale.Game.Crops;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Services;

namespace Pomvale.Game.Scenes;

/// <summary>The whole game, from its splash screen to its end. It needs a device and frames, but no window.</summary>
public sealed class PomvaleGame
{
    readonly Device device;
    Notice? messageForMenu;

    /// <exception cref="IOException">The settings can't be opened.</exception>
    public PomvaleGame(Device device)
    {
        this.device = device;
        Settings = new Settings(device.Files, device.Log);
        messageForMenu = SaveNews.AboutSettings(Settings.Condition);
        if (Settings.IsDamaged)
            KeepReturningPlayer();
        UntoldSaveFailures = new UntoldSaveFailures(Settings);
        Stage = new Stage(CreateScene);
        UntoldSaveFailures.Due += ofFarm => (Stage.Scene as ITellsOfFailedSaves)?.SaveFailures.Tell(ofFarm);
        UntoldSaveFailures.MadeGood += ofFarm => (Stage.Scene as ITellsOfFailedSaves)?.SaveFailures.MadeGood(ofFarm);
    }

    public Settings Settings { get; }
    public UntoldSaveFailures UntoldSaveFailures { get; }
    public Stage Stage { get; }

    /// <summary>Whether the window can be seen: while it is minimised or hidden, news of a failure to save waits.</summary>
    public bool IsInSight
    {
        get => UntoldSaveFailures.IsInSight;
        set
        {
            if (value == UntoldSaveFailures.IsInSight)
                return;
            UntoldSaveFailures.IsInSight = value;
            (Stage.Scene as ITellsOfFailedSaves)?.SaveFailures.SightChanged();
        }
    }

    /// <summary>The settings follow the scene's own save, so a crash between the two never costs what a diamond bought.</summary>
    public void Frame(float delta)
    {
        Stage.Frame(delta);
        Settings.WriteChanges();
    }

    /// <summary>Asks for the last writes. Whoever owns the files waits for them.</summary>
    /// <param name="patience">How long the settings may wait for the farm's last write. A folder that stops answering must not keep the game from closing.</param>
    public void Close(TimeSpan patience)
    {
        Stage.EndScene();
        Settings.RetryFailedWrite();
        Settings.WriteChanges(lastWait: patience);
    }

    Scene CreateScene(Stage stage, int number)
    {
        device.Log.LogDebug("Scene {Number}", number);
        Settings.RetryFailedWrite(asSceneChanges: true);
        return number switch
        {
            SceneNumbers.Splash => new LoginSceneManager(stage),
            SceneNumbers.MainMenu => new MainMenuSceneManager(stage, Settings, UntoldSaveFailures, device.GameServices, device.Analytics, TakeMessage()),
            SceneNumbers.OfflineGame => new GameManager(stage, GameMode.Offline, device, Settings, UntoldSaveFailures, GiveUp),
            SceneNumbers.OnlineGame => new GameManager(stage, GameMode.Online, device, Settings, UntoldSaveFailures, GiveUp),
            _ => throw new ArgumentOutOfRangeException(nameof(number)),
        };
    }

    Notice? TakeMessage()
    {
        var message = messageForMenu;
        messageForMenu = null;
        return message;
    }

    void GiveUp(Notice reason)
    {
        messageForMenu = reason;
        Stage.LoadScene(SceneNumbers.MainMenu);
    }

    /// <summary>
    /// Damaged settings may have lost what a player has behind them. A player with a farm or a tutorial behind them is
    /// no new player, and a first start would reset the diamonds and the tutorial that could still be read. A farm is
    /// saved only once its mode has started; the offline farm's first start shows the terms and begins the tutorial,
    /// and the online game opens only after it. So for a player with either farm, what the damage has lost of these
    /// counts as done: they never get the terms, the tutorial or its instant apples and diamonds again.
    /// </summary>
    void KeepReturningPlayer()
    {
        var (hasOfflineFarm, hasOnlineFarm) = (HasFarm(GameMode.Offline), HasFarm(GameMode.Online));
        if (hasOfflineFarm || hasOnlineFarm)
        {
            TakeAsDone(SettingKeys.AcceptedTerms, 1);
            TakeAsDone(SettingKeys.Tutorial, (int)TutorialStep.Done);
            TakeAsDone(GameMode.Offline.AppleCounterKey, TutorialApples.Count);
        }
        if (hasOnlineFarm)
            TakeAsDone(GameMode.Online.AppleCounterKey, TutorialApples.Count);

        foreach (var (mode, hasPlayed) in ((GameMode, bool)[])[
            (GameMode.Offline, hasOfflineFarm || Settings.TutorialStep >= TutorialStep.Started), (GameMode.Online, hasOnlineFarm)])
        {
            if (hasPlayed && Settings[mode.FirstStartKey] == 0)
                Settings[mode.FirstStartKey] = 1;
        }
    }

    /// <summary>What could still be read is kept as it is.</summary>
    void TakeAsDone(string key, int done)
    {
        if (!Settings.Holds(key))
            Settings[key] = done;
    }

    bool HasFarm(GameMode mode)
    {
        try
        {
            return device.Files.Read(mode.SaveFile) is not null;
        }
        catch (IOException)
        {
            // There is something, if not a farm that can be opened.
            return true;
        }
    }
}
