using Microsoft.Extensions.Logging.Abstractions;
using Pomvale.Desktop.Services;
using Pomvale.Driver;
using Pomvale.Driver.Processes;
using Pomvale.Game.Frame;

namespace Pomvale.Tools.Soak;

/// <summary>Kills a game that is saving without pause, again and again. It throws if farm or settings have suffered.</summary>
public static class PowerCuts
{
    public const string VictimCommand = "keep-saving";

    const int Diamonds = 900_000;

    /// <returns>How many of the kills struck in the middle of a write.</returns>
    public static int Run(int kills, int seed)
    {
        var random = new Random(seed);
        using var folder = new TemporaryFolder();
        new Setup(DateTimeOffset.UtcNow).AfterTutorial().Diamonds(Diamonds).WriteTo(folder.Location, GameMode.Offline);

        var (level, interrupted) = (1, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            // What a write that was cut short leaves stays: the game never removes what it can't tell for its own.
            var leftovers = Directory.GetFiles(folder.Location, "*.tmp").Length;
            using (var victim = RealGame.Start("Pomvale.Tools", [VictimCommand, folder.Location]))
            {
                Patience.Until(() => victim.Output.Count > 0 || victim.HasExited, "the game to start saving");
                Thread.Sleep(random.Next(150));
                if (victim.HasExited)
                    throw new InvalidOperationException(string.Join('\n', victim.Errors));
                victim.Signal("KILL");
                victim.WaitForExit();
            }

            interrupted += Directory.GetFiles(folder.Location, "*.tmp").Length > leftovers ? 1 : 0;
            level = Inspect(folder.Location, atLeast: level);
        }
        return level > 1 ? interrupted : throw new InvalidOperationException("Nothing was ever saved.");
    }

    /// <summary>The victim. Each purchase changes the farm and the settings in the same frame.</summary>
    public static void KeepSaving(string location)
    {
        using var folder = DataFolder.Open(location, NullLogger.Instance);
        using var game = Play.Launch(GameMode.Offline, folder).EnterFarm().Tap("storageObjectsHolder");
        for (var purchases = 0; purchases < 20_000; purchases++)
        {
            game.TapAtOnce("upgradeStorageButton").TapAtOnce("upgradeStorageDiamondButton");
            if (purchases == 0)
                Console.WriteLine("saving");
        }
    }

    static int Inspect(string location, int atLeast)
    {
        using var folder = DataFolder.Open(location, NullLogger.Instance);
        using var game = Play.Launch(GameMode.Offline, folder).EnterFarm();
        var (level, diamonds) = (game.Farm.Storage.Level, game.Settings[SettingKeys.Diamonds]);
        if (Directory.GetFiles(location, "*.damaged*") is [var damaged, ..])
            throw new InvalidOperationException($"{damaged} did not load.");
        if (level < atLeast || level - 1 + diamonds < Diamonds)
            throw new InvalidOperationException($"Something paid for is lost: level {level} with {diamonds} diamonds.");
        return level;
    }
}
