using System.Diagnostics;

namespace Pomvale.Driver.Processes;

public static class Patience
{
    /// <summary>Long enough for the slowest machine: it only ends a wait that has gone wrong.</summary>
    static readonly TimeSpan Limit = TimeSpan.FromSeconds(90);

    /// <summary>Waits for something that another thread or process is going to do.</summary>
    public static void Until(Func<bool> condition, string what)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > Limit)
                throw new TimeoutException($"Gave up waiting for {what}.");
            Thread.Sleep(10);
        }
    }
}
