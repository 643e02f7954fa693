using System.Diagnostics;
using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

/// <summary>
/// The real program on a disk of its own that stops answering. A class of its own, so that its long wait runs beside
/// the other real-program tests.
/// </summary>
public sealed class FrozenDiskTests : IDisposable
{
    readonly TemporaryFolder temporary = new();

    public void Dispose() => temporary.Dispose();

    [FactNeedingDisk("Xvfb", "xdotool")]
    public void A_disk_that_stops_answering_holds_up_the_whole_close_for_ten_seconds_at_most()
    {
        using var disk = new LoopDisk(temporary.PathOf("disk"));
        using var screen = new VirtualScreen();
        static void Arrange(Setup setup) => setup.AfterTutorial().Money(1000);
        var data = Directory.CreateDirectory(disk.PathOf("data")).FullName;
        var setup = new Setup(DateTimeOffset.UtcNow);
        Arrange(setup);
        setup.WriteTo(data, GameMode.Offline);
        var lockFile = Path.Combine(data, "pomvale.lock");
        using var twin = Play.Launch(GameMode.Offline, Arrange).ToMainMenu();

        using var game = new RealGame(screen, ["--verbose", "--data-dir", data]);
        game.WaitForLog("Scene 1");
        ProgramTests.TapAlong(twin, game, "offlineGameButton");
        game.WaitForLog("Scene 2");
        ProgramTests.TapAlong(twin, game, "groundsTextMesh");
        Assert.True(IsHeld(lockFile));

        var giveUp = TimeSpan.FromSeconds(45);
        TimeSpan? released = null;
        disk.Freeze();
        try
        {
            // Spending money passes a milestone, so the farm, the settings and the analytics log each have a write
            // that waits for the disk.
            ProgramTests.TapAlong(twin, game, "wateringUpgradeButton");
            var sinceQuit = Stopwatch.StartNew();
            game.Process.Signal("TERM");
            while (IsHeld(lockFile) && sinceQuit.Elapsed < giveUp)
                Thread.Sleep(10);
            if (!IsHeld(lockFile))
                released = sinceQuit.Elapsed;
        }
        finally
        {
            disk.Thaw();
        }

        var after = released is { } time ? $"let go {time.TotalSeconds:0.0} s" : $"still held {giveUp.TotalSeconds} s";
        Assert.True(released <= TimeSpan.FromSeconds(12), $"pomvale.lock was {after} after SIGTERM; closing may take 10 s in all.");
        Assert.Equal(0, game.Process.WaitForExit());
        Assert.Contains(game.Process.Errors, line => line.StartsWith("The data folder did not answer", StringComparison.Ordinal));
        Assert.Contains(game.Process.Errors, line => line.StartsWith("analytics.log did not answer", StringComparison.Ordinal));
    }

    /// <summary>Takes the lock as the next game would, and lets go of it at once. Opening a file to read waits for no frozen disk.</summary>
    static bool IsHeld(string lockFile)
    {
        try
        {
            using var probe = new FileStream(lockFile, FileMode.Open, FileAccess.Read, FileShare.None);
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }
}
