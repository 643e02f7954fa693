using Pomvale.Game.Art;
using Pomvale.Game.Services;

namespace Pomvale.Game.Frame;

/// <summary>Takes single readings of the game clock: from the device offline, from time servers online.</summary>
public sealed class TimeClient(GameMode mode, TimeProvider deviceClock, ITimeServers servers, IReadOnlyList<string> hosts, ClockDisplay display)
{
    static readonly DateTimeOffset Epoch = new(1900, 1, 1, 0, 0, 0, TimeSpan.Zero);

    int serverAccessedCounter;

    /// <summary>
    /// The result of every single query as it comes, 0 for a failed one. A reading that goes on to the next server
    /// has no time meanwhile: the one before it is known to be out of date.
    /// </summary>
    public event Action<double>? Queried;

    /// <summary>A server has let the reading that is under way down, and the next is being asked.</summary>
    public bool IsFailing
    {
        get;
        private set
        {
            field = value;
            display.GettingServerTimeHolder.Visible = value;
        }
    }

    /// <summary>Milliseconds since 1900-01-01 00:00 UTC.</summary>
    public static double ToGameClock(DateTimeOffset time) => (time - Epoch).Ticks * 1e-7 * 1000.0;

    /// <returns>The game clock, or 0 if no server answers. Offline it is there at once.</returns>
    public Task<double> GetNtpTimeFromServers() => mode.IsOnline ? AskInTurn() : Task.FromResult(Report(ToGameClock(deviceClock.GetUtcNow())));

    // Each reading goes on from the server that answered last, which spreads the load over all of them. That one comes
    // last in the round: it is asked again only once all the others have failed, since it may be the only one that works.
    async Task<double> AskInTurn()
    {
        for (var step = 1; step <= hosts.Count; step++)
        {
            var index = (serverAccessedCounter + step) % hosts.Count;
            var time = Report(await servers.NtpTime(hosts[index]));
            IsFailing = time == 0;
            if (time != 0)
            {
                serverAccessedCounter = index;
                display.DifferenceTime.Text = Figures.Whole(index);
                return time;
            }
        }

        IsFailing = false;
        return 0;
    }

    double Report(double time)
    {
        Queried?.Invoke(time);
        return time;
    }
}
