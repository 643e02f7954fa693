namespace Pomvale.Game.Frame;

/// <summary>Delayed steps that the player has already paid for. Unlike timed calls, they are not dropped with the scene.</summary>
/// <remarks>
/// Each comes within a second of its payment, or, if it needs the time, as soon as a reading under way has ended.
/// </remarks>
public sealed class OwedSteps(Scene scene, GameClock clock)
{
    readonly LinkedList<Action> owed = [];

    /// <summary>Whether a payment has been taken whose step is still to come.</summary>
    public bool IsAnyOwed => owed.Count > 0;

    /// <param name="needsTime">Whether the step, if it comes due during a reading of the clock, waits for that.</param>
    public void After(double seconds, Action step, bool needsTime = true)
    {
        var entry = owed.AddLast(step);
        scene.After(seconds, needsTime ? () => clock.WhenSettled(() => CarryOut(entry)) : () => CarryOut(entry));
    }

    /// <summary>For the end of the scene, before its last save.</summary>
    public void CarryOutAll()
    {
        while (owed.First is { } entry)
            CarryOut(entry);
    }

    void CarryOut(LinkedListNode<Action> entry)
    {
        owed.Remove(entry);
        entry.Value();
    }
}
