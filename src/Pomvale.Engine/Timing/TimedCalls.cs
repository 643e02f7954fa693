namespace Pomvale.Engine.Timing;

/// <summary>An action that is waiting for its moment.</summary>
public sealed class TimedCall
{
    internal TimedCall(double due, Action action) => (Due, Action) = (due, action);

    internal double Due { get; }
    internal Action? Action { get; private set; }

    public void Cancel() => Action = null;
}

/// <summary>Runs actions after a delay, in the order in which they come due.</summary>
sealed class TimedCalls
{
    // Frame times are floats: six frames of 1/60 s must count as 0.1 s.
    const double Tolerance = 1e-6;

    readonly List<TimedCall> pending = [];

    public double Now { get; private set; }

    public TimedCall After(double seconds, Action action)
    {
        var call = new TimedCall(Now + seconds, action);
        var index = pending.Count;
        while (index > 0 && pending[index - 1].Due > call.Due)
            index--;
        pending.Insert(index, call);
        return call;
    }

    public void Advance(float delta) => Now += delta;

    public void RunDue()
    {
        while (pending is [var first, ..] && first.Due <= Now + Tolerance)
        {
            pending.RemoveAt(0);
            first.Action?.Invoke();
        }
    }
}
