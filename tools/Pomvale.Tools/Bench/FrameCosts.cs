using System.Diagnostics;
using Pomvale.Driver;
using Pomvale.Driver.Fakes;
using Pomvale.Game.Farm;

namespace Pomvale.Tools.Bench;

/// <summary>What frames cost, measured inside this process. Times are milliseconds.</summary>
public static class FrameCosts
{
    /// <summary>The farm on which everything is measured. Apples are left out, as they would ripen meanwhile.</summary>
    public static Setup Busy(Setup setup, int areas = 78) => setup.FullyGrown(areas).AllPlanted(Phase.Young, Fruit.SeedFruits);

    /// <summary>The mean cost of a whole frame, update and drawing, in three situations.</summary>
    public static (double FullRedraw, double PanelSliding, double SeedFlying) Drawing(Studio studio)
    {
        using var game = Play.Offline(setup => Busy(setup).Farm.CropAreas[0].Clear());
        List<double> full = [], sliding = [], flying = [];
        for (var round = 0; round < 6; round++)
        {
            // The first round compiles shaders and renders icons.
            if (round == 1)
                (full, sliding, flying) = ([], [], []);

            full.AddRange(Timed(game, studio, Change.Shadows, () => game.Wait(0.2)));
            sliding.AddRange(Timed(game, studio, Change.None, () => game.TapAtOnce("cropArea0").Wait(0.33)));
            Timed(game, studio, Change.None, () => game.Wait(0.1));
            flying.AddRange(Timed(game, studio, Change.None, () => game.TapAtOnce("plantBlueberryButton").Wait(0.75)));
            game.Wait(0.3).Tap("cropArea0", "destroyPlantOnCropButton");
        }
        return (full.Average(), sliding.Average(), flying.Average());
    }

    public static double SlowestUpdateWithSilentServers()
    {
        using var game = Play.Online(setup => Busy(setup));
        game.Servers.Network = Network.Silent;
        return Updates(game, () => game.Wait(80)).Max();
    }

    /// <returns>The slowest update of each, from the tap until its saves are through.</returns>
    public static (double PlantAll, double HarvestAll) SlowestBulkUpdates()
    {
        using var game = Play.Offline(setup => setup.FullyGrown().With(farm => farm.IsInsurancePossible = true));
        game.Dice.Roll = 99;
        game.Tap("outsideCollectorManagerButton", "plantAllFieldsButton");
        var plantAll = Updates(game, () => game.TapAtOnce("plantAllBlueberrysButton").Wait(0.5)).Max();
        game.Skip(TimeSpan.FromHours(10)).Tap("outsideCollectorManagerButton");
        return (plantAll, Updates(game, () => game.TapAtOnce("harvestAllPlantsButton").Wait(0.5)).Max());
    }

    /// <summary>Over two minutes of play, with their countdowns, time checks and saves.</summary>
    public static double MeanUpdate(int areas)
    {
        // The crop check runs every five seconds, so the runtime optimises it only some way into the two minutes,
        // at a moment that varies from run to run; a farm played beforehand gets that done.
        using (var warmUp = Play.Offline(setup => Busy(setup, areas)))
            warmUp.Wait(300);

        using var game = Play.Offline(setup => Busy(setup, areas));
        game.Wait(60);
        return Updates(game, () => game.Wait(120)).Average();
    }

    /// <summary>The most that any of 30 frames between two countdowns allocates.</summary>
    public static long BytesInQuietFrame()
    {
        using var game = Play.Offline(setup => Busy(setup));
        var label = game.Wait(6).StatusOf(0);
        game.WaitUntil(() => game.StatusOf(0) != label).Frame();

        var most = 0L;
        for (var frame = 0; frame < 30; frame++)
            most = Math.Max(most, BytesAllocatedBy(() => game.Game.Frame(0.001f)));
        return most;
    }

    /// <summary>What <paramref name="step"/> allocates on this thread.</summary>
    /// <remarks>
    /// The runtime's count for a thread takes in the unused rest of its allocation buffer, up to a few kilobytes,
    /// when other threads' allocations make it give that buffer up, as the tests beside this one do. A collection
    /// first leaves the thread with no buffer, and a step that allocates nothing never takes one.
    /// </remarks>
    public static long BytesAllocatedBy(Action step)
    {
        GC.Collect(0);
        var before = GC.GetAllocatedBytesForCurrentThread();
        step();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <returns>The resident megabytes after every 50th change between farm and main menu, each of which is drawn.</returns>
    public static List<double> MemoryOverSceneChanges(Studio studio, int changes)
    {
        using var game = Play.Offline(setup => Busy(setup));
        List<double> megabytes = [];
        for (var change = 2; change <= changes; change += 2)
        {
            studio.Draw(game.Tap("houseObjectsHolder", "backToMainMenuButton").ToMainMenu().Scene, Change.Shadows);
            studio.Draw(game.EnterFarm().Scene, Change.Shadows);
            if (change % 50 != 0)
                continue;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive);
            megabytes.Add(Environment.WorkingSet / 1e6);
        }
        return megabytes;
    }

    static List<double> Timed(Play game, Studio studio, Change forced, Action play)
    {
        studio.Draw(game.Scene, game.Scene.TakeChanges());
        return Updates(game, play, afterUpdate: () => studio.Draw(game.Scene, game.Scene.TakeChanges() | forced));
    }

    static List<double> Updates(Play game, Action play, Action? afterUpdate = null)
    {
        List<double> times = [];
        game.AroundFrame = update =>
        {
            var start = Stopwatch.GetTimestamp();
            update();
            afterUpdate?.Invoke();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        };
        play();
        game.AroundFrame = null;
        return times;
    }
}
