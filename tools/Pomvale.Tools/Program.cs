/*
 * Chooses a job by the whole argument list, so a missing or extra argument leads to the usage text
 * and exit code 2. The jobs report failure by throwing, and 0 is returned only when one has come
 * to its end.
 */
using Pomvale.Tools;
using Pomvale.Tools.Bench;
using Pomvale.Tools.Pictures;
using Pomvale.Tools.Soak;

switch (args)
{
    case ["shots", var folder]:
        using (var studio = new Studio())
            new Shots(studio, folder).TakeAll();
        return 0;
    case ["bench"]:
        Benchmark.Run();
        return 0;
    case ["soak"]:
        // Run finishes before its line is printed, so a failed run never claims to have passed.
        Console.WriteLine($"100,000 random actions passed, on {RandomPlay.Run(100_000, seed: 100)} different buttons and things.");
        Console.WriteLine($"10,000 mutated saves passed; {SaveMutations.Run(10_000, seed: 1000)} were still a possible farm.");
        Console.WriteLine($"200 kills passed; {PowerCuts.Run(200, seed: 100)} left a write half done.");
        return 0;
    // PowerCuts.Run starts the process it kills with this command.
    case [PowerCuts.VictimCommand, var folder]:
        PowerCuts.KeepSaving(folder);
        return 0;
    default:
        Console.Error.WriteLine("""
            usage: shots DIR   pictures of every screen and model, and where each button is
                   bench       what frames and the running program cost
                   soak        random play, damaged saves and kills, at length
            """);
        return 2;
}
