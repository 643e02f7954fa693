namespace Pomvale.Tools.Bench;

/// <summary>Prints what the game costs on a fully upgraded farm of 78 growing areas, at 540 × 960, beside what it should.</summary>
static class Benchmark
{
    public static void Run()
    {
        // First, while this process has compiled nothing that would flatter the bulk actions. The published program
        // comes precompiled, so a player meets a figure between the first and the second.
        var (firstPlantAll, firstHarvestAll) = FrameCosts.SlowestBulkUpdates();
        var (plantAll, harvestAll) = FrameCosts.SlowestBulkUpdates();
        Report(
            "slowest update of plant-all, harvest-all",
            $"{plantAll:0.0} ms, {harvestAll:0.0} ms (at first {firstPlantAll:0.0}, {firstHarvestAll:0.0})",
            "under 8.3 ms");
        Report("slowest update while all servers are silent", $"{FrameCosts.SlowestUpdateWithSilentServers():0.0} ms", "under 8.3 ms");

        var (many, few) = (FrameCosts.MeanUpdate(600), FrameCosts.MeanUpdate(60));
        Report("update with 600 areas against 60", $"{many * 1000:0.0} µs / {few * 1000:0.0} µs = {many / few:0.0}", "at most 10");
        Report("allocation in a quiet frame", $"{FrameCosts.BytesInQuietFrame()} bytes", "0");

        using (var studio = new Studio())
        {
            var (full, sliding, flying) = FrameCosts.Drawing(studio);
            Report("full redraw with shadows", $"{full:0.0} ms", "");
            Report("frame while a panel slides", $"{sliding:0.0} ms = 1/{full / sliding:0.0}", "at most 1/8");
            Report("frame while a seed flies", $"{flying:0.0} ms = 1/{full / flying:0.0}", "at most 1/2");

            var memory = FrameCosts.MemoryOverSceneChanges(studio, changes: 250);
            Report("memory of this tool, every 50 scene changes", string.Join(", ", memory.Select(megabytes => $"{megabytes:0}")) + " MB", "no growth");
        }

        var program = ProgramCosts.Measure();
        Report("process start to first frame", $"{program.SecondsToFirstFrame:0.00} s", "about 1 s");
        Report("processor time on an untouched farm", $"{program.PercentOfCore:0.0} % of a core", "at most 3 %");
        Report("resident memory", $"{program.ResidentMegabytes:0} MB", "under 300 MB");
        Report("frames drawn while minimised", $"{program.FramesWhileHidden}, in {program.ChecksWhileHidden} crop checks", "0");
    }

    static void Report(string what, string measured, string goal) => Console.WriteLine($"{what,-46}{measured,-40}{goal}");
}
