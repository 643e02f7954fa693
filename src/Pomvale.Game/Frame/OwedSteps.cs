using Pomvale.Game.Farm;

namespace Pomvale.Game.Frame;

/// <summary>Delayed steps that the player has already paid for. Unlike timed calls, they are not dropped with the scene.</summary>
/// <remarks>
/// Each comes within a second of its payment, or, if it needs the time, as soon as a reading under way has ended.
/// </remarks>
public sealed class OwedSteps(Scene scene, GameClock clock)
{
    readonly LinkedList<(Action Step, Action<FarmState>? InSave)> owed = [];

    /// <summary>Whether a payment has been taken whose step is still to come.</summary>
    public bool IsAnyOwed => owed.Count > 0;

    /// <param name="inSave">
    /// What a save that is written before the step comes makes of a copy of the farm, so that the file holds the payment
    /// with what it bought, or neither: it gives the payment back, or brings what it bought forward.
    /// </param>
    /// <param name="needsTime">Whether the step, if it comes due during a reading of the clock, waits for that.</param>
    public void After(double seconds, Action step, Action<FarmState>? inSave = null, bool needsTime = true)
    {
        var entry = owed.AddLast((step, inSave));
        scene.After(seconds, needsTime ? () => clock.WhenSettled(() => CarryOut(entry)) : () => CarryOut(entry));
    }

    /// <summary>Makes a copy of the farm, which is to be saved, hold each payment whose step is still to come with what it bought, or neither.</summary>
    public void SettleIn(FarmState copy)
    {
        foreach (var (_, inSave) in owed)
            inSave?.Invoke(copy);
    }

    /// <summary>For the end of the scene, before its last save.</summary>
    public void CarryOutAll()
    {
        while (owed.First is { } entry)
            CarryOut(entry);
    }

    void CarryOut(LinkedListNode<(Action Step, Action<FarmState>? InSave)> entry)
    {
        owed.Remove(entry);
        entry.Value.Step();
    }
}
