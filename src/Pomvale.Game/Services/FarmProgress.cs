namespace Pomvale.Game.Services;

/// <summary>
/// What a farm has changed, since it was loaded, of the settings that go with it: the diamonds that it spent or won,
/// say. The settings file holds only as much of it as the farm's own file does, and what that file never got goes
/// with the farm when its scene ends.
/// </summary>
public sealed class FarmProgress
{
    readonly IReadOnlyList<string> keys;

    /// <summary>Each key's change since the farm was loaded.</summary>
    readonly int[] sinceLoad;

    /// <summary>The writes of the farm under way, each with the progress that it carries.</summary>
    readonly Queue<(Task<bool> Write, int[] Carried)> writes = new();

    /// <summary>What the farm's file holds of <see cref="sinceLoad"/>.</summary>
    int[] saved;

    internal FarmProgress(IReadOnlyList<string> keys)
    {
        this.keys = keys;
        sinceLoad = new int[keys.Count];
        saved = new int[keys.Count];
    }

    /// <summary>Whether it has changed since the farm's last write began, and so needs another.</summary>
    public bool IsAhead { get; private set; }

    /// <summary>The last of its writes to end has failed: its file does not hold what that write carried.</summary>
    internal bool HasFailed { get; private set; }

    /// <summary>Its scene has ended with changes that were never written, for want of a time: they are lost.</summary>
    internal bool IsLeftUnwritten { get; set; }

    /// <summary>Its scene has ended: no more progress comes.</summary>
    internal bool HasEnded { get; set; }

    /// <summary>Whether every write of the farm has told whether it worked.</summary>
    internal bool IsSettled => writes.Count == 0;

    /// <summary>The last write asked for: the others end before it.</summary>
    internal Task<bool>? LastWrite { get; private set; }

    /// <summary>The farm is being written with all of its progress so far, also by a write that was asked for before.</summary>
    public void Carry(Task<bool> write)
    {
        writes.Enqueue((write, (int[])sinceLoad.Clone()));
        (LastWrite, IsAhead) = (write, false);
    }

    internal void Note(string key, int change)
    {
        if (Index(key) is var index and >= 0)
        {
            sinceLoad[index] += change;
            IsAhead = true;
        }
    }

    /// <returns>Whether the farm's file now holds more of it. The writes end in the order they were asked for.</returns>
    /// <param name="hasFailed">Whether a write has just ended in failure, and no later one has made it good.</param>
    internal bool Settle(out bool hasFailed)
    {
        var hasGained = false;
        hasFailed = false;
        while (writes.TryPeek(out var next) && next.Write.IsCompleted)
        {
            writes.Dequeue();
            HasFailed = !(next.Write.IsCompletedSuccessfully && next.Write.Result);
            hasFailed = HasFailed;
            if (!HasFailed && !next.Carried.AsSpan().SequenceEqual(saved))
                (saved, hasGained) = (next.Carried, true);
        }
        return hasGained;
    }

    /// <summary>Leaves out what the farm's file does not hold.</summary>
    internal void Subtract(SortedDictionary<string, int> values)
    {
        for (var index = 0; index < keys.Count; index++)
        {
            if (sinceLoad[index] != saved[index])
                values[keys[index]] = values.GetValueOrDefault(keys[index]) - (sinceLoad[index] - saved[index]);
        }
    }

    /// <summary>The farm will be loaded from its file next time, so the settings go back to what that holds.</summary>
    internal void TakeBack(SortedDictionary<string, int> values)
    {
        Subtract(values);
        saved.CopyTo(sinceLoad, 0);
    }

    int Index(string key)
    {
        for (var index = 0; index < keys.Count; index++)
        {
            if (keys[index] == key)
                return index;
        }
        return -1;
    }
}
