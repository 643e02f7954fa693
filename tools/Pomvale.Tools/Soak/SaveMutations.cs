/*
 * Damages one offline save per seed, four at a time, and plays on with whatever the game makes of
 * it. Survives requires that a refused save still exists byte for byte, then uses the farm,
 * relaunches and reads the saved farm. Run counts the seeds whose save was accepted, and any
 * exception ends the run with the number of its mutation.
 */
using Pomvale.Driver;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Tools.Soak;

/// <summary>Starts the game on saves with random damage. It throws if the game crashes or destroys a damaged file.</summary>
public static class SaveMutations
{
    /// <returns>How many of the saves were still a possible farm.</returns>
    public static int Run(int count, int seed) =>
        Enumerable.Range(seed, count).AsParallel().WithDegreeOfParallelism(4).Count(one =>
        {
            try
            {
                return Survives(one);
            }
            catch (Exception e)
            {
                throw new InvalidOperationException($"Mutation {one} failed.", e);
            }
        });

    static bool Survives(int seed)
    {
        var file = GameMode.Offline.SaveFile;
        using var game = Play.Launch(GameMode.Offline, setup => Tour.Middling(setup));
        // Keeps the damaged bytes at hand, to look for them once the game has had its chance to
        // move or replace the file.
        var mutant = game.Files.Contents[file] = Mutate(game.Files.Contents[file], new Random(seed));

        game.EnterFarm();
        var wasAccepted = !game.Sees("messageHolder");
        // Searches the contents under any name, so a damaged file that was set aside under another
        // one still counts.
        if (!wasAccepted && !game.Files.Contents.Values.Any(content => content.SequenceEqual(mutant)))
            throw new InvalidOperationException("The damaged file is gone.");

        // Use the figures that were loaded: what they lead to has to be saved and loaded again.
        if (!wasAccepted)
            game.Tap("messageOkButton");
        game.Tap("outsideInsuranceWeedsManagerButton", "insuranceAllPlantButton");
        foreach (var button in (string[])["dungAllPlantButton", "backFromInsuranceWeedsHolderButton", "sellCompleteStoragButton", "sellAllFruitsInStorageButton"])
            PastTutorialPages(game).Tap(button);
        game.Frame(5.1f).Relaunch();
        // A refused save gives false even when all went well: it passes the test but is not
        // counted as a possible farm.
        return game.SavedFarm.CropAreas.Count >= FarmState.FirstCropAreas && wasAccepted;
    }

    static Play PastTutorialPages(Play game) =>
        game.Sees("tutStep6") ? game.Tap("nextTutorial06Button") : game.Sees("tutStep5") ? game.Tap("nextTutorial05Button") : game;

    static byte[] Mutate(byte[] sound, Random random)
    {
        var bytes = sound.ToList();
        // Makes one to three changes, and stops early once 8 bytes or fewer are left.
        for (var changes = random.Next(1, 4); changes > 0 && bytes.Count > 8; changes--)
        {
            // Leaves at least four bytes from this position on, so the removals below stay inside
            // the list. With 9 bytes the position is at most 4.
            var at = random.Next(bytes.Count - 4);
            // Cases 4 to 7 share the default, so half of the changes flip a single bit.
            switch (random.Next(8))
            {
                case 0:
                    bytes.RemoveRange(at, bytes.Count - at);
                    break;
                case 1:
                    bytes.RemoveRange(at, random.Next(1, 4));
                    break;
                case 2:
                    bytes.Insert(at, (byte)random.Next(256));
                    break;
                case 3:
                    bytes.RemoveRange(at, 4);
                    // Four bytes replace four, so the length and all that follows stay in place.
                    bytes.InsertRange(at, BitConverter.GetBytes(random.GetItems<int>([int.MaxValue, int.MinValue, -1, 0, 1 << 28], 1)[0]));
                    break;
                default:
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    break;
            }
        }
        return [.. bytes];
    }
}
