using System.Diagnostics;
using System.Runtime.InteropServices;
using Pomvale.Desktop.Rendering;
using Pomvale.Desktop.Services;
using Pomvale.Desktop.Services.Notifications;
using Pomvale.Desktop.Windowing;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Scenes;
using Pomvale.Game.Services;

namespace Pomvale.Desktop;

/// <summary>Gives the game a window and the desktop's services, and takes them away again in order.</summary>
static class DesktopGame
{
    /// <summary>
    /// All that closing may wait for, together. A data folder that stops answering, such as a network share, must not
    /// keep the program alive, nor the folder from the next game.
    /// </summary>
    static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(10);

    /// <exception cref="StartupException">Something that the game can't do without is missing.</exception>
    public static void Play(LaunchOptions options, ILogger log)
    {
        using var quit = new CancellationTokenSource();
        using var onTerminate = QuitOn(PosixSignal.SIGTERM, quit);
        using var onInterrupt = QuitOn(PosixSignal.SIGINT, quit);
        using var onHangUp = QuitOn(PosixSignal.SIGHUP, quit);
        var icon = Task.Run(() => Icons.App.Image);

        // The window comes first, so that a machine that can't show the game is left without a data folder.
        using var window = new GameWindow();
        using var renderer = new Renderer();
        using var folder = DataFolder.Open(options.DataFolder, log);
        using var analytics = new AnalyticsFile(folder.Location, TimeProvider.System, log);
        using var notifications = new DesktopNotifications(folder, TimeProvider.System, () => icon.Result.Encode().ToArray(), log);

        var game = Start(new Device
        {
            Config = ServiceConfigFile.Load(AppContext.BaseDirectory, log, options.TimeServer),
            Files = folder,
            Clock = TimeProvider.System,
            TimeServers = new SntpServers(log),
            Random = new Random(),
            Notifications = notifications,
            GameServices = new LocalGameServices(folder, Environment.UserName, log),
            Analytics = analytics,
            Links = new BrowserLinks(AppContext.BaseDirectory, log, GameWindow.OpenInBrowser),
            Log = log,
        });

        window.Show(icon.Result);
        new MainLoop(game, window, renderer, log).Run(quit.Token);
        var closing = Stopwatch.StartNew();
        TimeSpan Left() => ClosingPatience - closing.Elapsed is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

        game.Close(Left());
        window.Hide();

        // Their work goes on side by side, so waiting for each in turn until the same moment takes no longer. The data
        // folder comes last: until it lets go, no other game can start and meet notifications or events half stored.
        notifications.HandOver(Left());
        analytics.Close(Left());
        folder.Close(Left());
    }

    static PomvaleGame Start(Device device)
    {
        try
        {
            return new PomvaleGame(device);
        }
        catch (IOException e)
        {
            throw new StartupException($"The settings can't be opened: {e.Message}");
        }
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, CancellationTokenSource quit) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            quit.Cancel();
        });
}
