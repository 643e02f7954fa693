using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;
using Pomvale.Driver.Fakes;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Scenes;
using Pomvale.Game.Services;

namespace Pomvale.Driver;

/// <summary>
/// The whole game without a window, on a device of stand-ins. It steps real frames;
/// <see cref="Hands"/> taps real coordinates and <see cref="Eyes"/> reads only what is on screen.
/// </summary>
public sealed class Play : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    static readonly ServiceConfig Config = new()
    {
        TimeServers = [.. Enumerable.Range(0, 33).Select(index => $"server{index}")],
        RewardedVideoUnit = "video",
        RewardedInterstitialUnit = "interstitial",
        StorePage = "store",
        AdNetworkTermsPage = "ad terms",
        EnginePrivacyPage = "privacy",
        MakerPage = "maker",
    };

    readonly IFiles folder;

    Play(GameMode mode, Action<Setup>? arrange, int seed, IFiles? realFolder = null)
    {
        Mode = mode;
        folder = realFolder ?? Files;
        Servers = new FakeTimeServers(Clock);
        Dice = new LoadedDice(seed);
        if (arrange is not null)
        {
            var setup = new Setup(Clock.GetUtcNow());
            arrange(setup);
            foreach (var (name, content) in setup.ToFiles(mode))
                Files.Contents[name] = content;
            Files.Unopenable.UnionWith(setup.Unopenable);
        }
        Game = Boot();
    }

    public GameMode Mode { get; }
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 6, 1, 12, 0, 0, TimeSpan.Zero));
    public MemoryFiles Files { get; } = new();
    public FakeTimeServers Servers { get; }
    public FakeServices Services { get; } = new();
    public LoadedDice Dice { get; }
    public PomvaleGame Game { get; private set; }

    /// <summary>Stands in for the game's own frame step, for whoever wants to time or draw it.</summary>
    public Action<Action>? AroundFrame { get; set; }

    public Scene Scene => Game.Stage.Scene;
    public Settings Settings => Game.Settings;
    public FarmState Farm => (Scene as GameManager)?.Farm ?? throw new InvalidOperationException("No farm is on screen.");

    /// <summary>The farm as it would come back if the power failed now.</summary>
    public FarmState SavedFarm => SaveFormat.Read(Files.Contents[Mode.SaveFile], Mode) ?? throw new InvalidDataException("The save does not load.");

    /// <summary>On the splash screen. Without a set-up, the data folder is empty.</summary>
    public static Play Launch(GameMode mode, Action<Setup>? arrange = null, int seed = 1) => new(mode, arrange, seed);

    /// <summary>On the splash screen, with a real data folder in place of <see cref="Files"/>.</summary>
    public static Play Launch(GameMode mode, IFiles folder) => new(mode, null, seed: 1, folder);

    public static Play Offline(Action<Setup> arrange) => Launch(GameMode.Offline, arrange).EnterFarm();

    public static Play Online(Action<Setup> arrange) => Launch(GameMode.Online, arrange).EnterFarm();

    public Play Frame(float seconds = FrameSeconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        Servers.Advance(seconds);
        if (AroundFrame is null)
            Game.Frame(seconds);
        else
            Around(seconds);
        return this;
    }

    public Play Wait(double seconds)
    {
        for (var frames = (int)Math.Round(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
        return this;
    }

    public Play WaitUntil(Func<bool> condition, double seconds = 60)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * FrameSeconds > seconds)
                throw new TimeoutException($"Still not so after {seconds} s of play.");
            Frame();
        }
        return this;
    }

    /// <summary>Sets the clock on or back with the game open, and waits for the next time check to notice.</summary>
    public Play Skip(TimeSpan time)
    {
        Clock.AdjustTime(Clock.GetUtcNow() + time);
        return Wait(5.2);
    }

    public Play ToMainMenu() => WaitUntil(() => Scene is MainMenuSceneManager);

    /// <summary>From the splash screen or the main menu. Online, the farm is there only if the servers answer.</summary>
    public Play EnterFarm()
    {
        ToMainMenu().Tap(Mode.IsOnline ? "onlineGameButton" : "offlineGameButton").WaitUntil(() => Scene is GameManager);
        return Frame().Frame().Frame();
    }

    /// <summary>Closes the game in the orderly way and starts it again, as far as the splash screen.</summary>
    public Play Relaunch(TimeSpan after = default)
    {
        Game.Close(TimeSpan.Zero);
        Clock.AdjustTime(Clock.GetUtcNow() + after);
        Game = Boot();
        return this;
    }

    public Play Restart(TimeSpan after = default) => Relaunch(after).EnterFarm();

    public void Dispose() => Game.Close(TimeSpan.Zero);

    // Apart from Frame, where the closure would be allocated on every call.
    void Around(float seconds) => AroundFrame!(() => Game.Frame(seconds));

    PomvaleGame Boot() => new(new Device
    {
        Config = Config,
        Files = folder,
        Clock = Clock,
        TimeServers = Servers,
        Random = Dice,
        Notifications = Services,
        GameServices = Services,
        Analytics = Services,
        Links = Services,
        Log = NullLogger.Instance,
    });
}
