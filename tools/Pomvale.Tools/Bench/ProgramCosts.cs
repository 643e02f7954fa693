using System.Diagnostics;
using Pomvale.Driver;
using Pomvale.Driver.Processes;
using Pomvale.Game.Frame;

namespace Pomvale.Tools.Bench;

/// <summary>What the real program costs, measured from outside while it shows a busy farm on a virtual screen.</summary>
sealed record ProgramCosts(double SecondsToFirstFrame, double PercentOfCore, double ResidentMegabytes, int FramesWhileHidden, int ChecksWhileHidden)
{
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(12);

    // What runs once a second is compiled again, optimised, only after thirty calls: until then it costs more.
    static readonly TimeSpan WarmingUp = TimeSpan.FromSeconds(45);
    static readonly TimeSpan Watching = TimeSpan.FromSeconds(30);

    public static ProgramCosts Measure()
    {
        using var screen = new VirtualScreen();
        using var folder = new TemporaryFolder();
        using var rehearsal = Play.Launch(GameMode.Offline, setup => setup.AfterTutorial()).ToMainMenu();
        FrameCosts.Busy(new Setup(DateTimeOffset.UtcNow)).WriteTo(folder.Location, GameMode.Offline);

        var sinceLaunch = Stopwatch.StartNew();
        using var game = new RealGame(screen, ["--verbose", "--data-dir", folder.Location]);
        game.WaitForLog("First frame");
        var startUp = sinceLaunch.Elapsed;

        game.WaitForLog("Scene 1");
        game.Click(rehearsal.PixelOf("offlineGameButton"));
        game.WaitForLog("currentAmountOfCropAreas");
        Thread.Sleep(WarmingUp);

        using var process = Process.GetProcessById(game.Process.Id);
        var processorBefore = process.TotalProcessorTime;
        Thread.Sleep(Watching);
        process.Refresh();
        var (share, resident) = ((process.TotalProcessorTime - processorBefore) / Watching, process.WorkingSet64);

        var (frames, checks) = HideForAWhile(game);
        return new ProgramCosts(startUp.TotalSeconds, share * 100, resident / 1e6, frames, checks);
    }

    // Without a window manager there is nobody to minimise it; unmapping is what one would do.
    static (int Frames, int TimeChecks) HideForAWhile(RealGame game)
    {
        int FramesAt(string line) => int.Parse(game.Process.Errors.Last(it => it.StartsWith(line)).Split(' ')[^2]);

        game.Xdotool("windowunmap", game.Window);
        game.WaitForLog("Window out of sight");
        var checksBefore = game.TimesLogged("timeCheck");
        Thread.Sleep(Settling);
        var checks = game.TimesLogged("timeCheck") - checksBefore;
        game.Xdotool("windowmap", game.Window);
        game.WaitForLog("Window in sight");
        return (FramesAt("Window in sight") - FramesAt("Window out of sight"), checks);
    }
}
