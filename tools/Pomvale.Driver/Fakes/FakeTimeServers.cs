using Pomvale.Game.Frame;
using Pomvale.Game.Services;

namespace Pomvale.Driver.Fakes;

public enum Network
{
    /// <summary>Answers come in the next frame.</summary>
    Up,

    /// <summary>Every query fails in the next frame.</summary>
    Down,

    /// <summary>Every query runs into its time-out of one second.</summary>
    Silent,
}

public sealed class FakeTimeServers(TimeProvider clock) : ITimeServers
{
    readonly List<(TaskCompletionSource<double> Answer, float SecondsLeft)> underWay = [];

    public Network Network { get; set; }

    /// <summary>Every server that was asked, in order.</summary>
    public List<string> Queries { get; } = [];

    public Task<double> NtpTime(string server)
    {
        Queries.Add(server);
        underWay.Add((new TaskCompletionSource<double>(), Network == Network.Silent ? 1 : 0));
        return underWay[^1].Answer.Task;
    }

    internal void Advance(float seconds)
    {
        for (var i = underWay.Count - 1; i >= 0; i--)
        {
            var (answer, secondsLeft) = underWay[i];
            underWay[i] = (answer, secondsLeft - seconds);
            if (secondsLeft > seconds)
                continue;
            underWay.RemoveAt(i);
            answer.SetResult(Network == Network.Up ? Math.Floor(TimeClient.ToGameClock(clock.GetUtcNow())) : 0);
        }
    }
}
