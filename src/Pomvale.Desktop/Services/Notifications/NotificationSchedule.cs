using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services.Notifications;

/// <summary>What is still to be shown. Any thread may add and cancel, which only touches memory; one thread does the rest.</summary>
sealed class NotificationSchedule(NotificationFolder folder, TimeProvider clock)
{
    /// <summary>How often to look at the clock. One long wait would go wrong when the machine sleeps or its clock is set.</summary>
    public static readonly TimeSpan Tick = TimeSpan.FromSeconds(1);

    readonly Lock changing = new();
    readonly Dictionary<int, PendingNotification> pending = [];

    /// <summary>Ids are needed before the stored ones have been read, so each run counts up from a place of its own.</summary>
    int lastId = Random.Shared.Next(int.MaxValue / 2);
    int changes;
    int savedChanges;

    public bool IsEmpty
    {
        get
        {
            lock (changing)
                return pending.Count == 0;
        }
    }

    public int Add(Notification notification, string channelId, int importance)
    {
        lock (changing)
        {
            do
                lastId++;
            while (!pending.TryAdd(lastId, new PendingNotification(lastId, notification, channelId, importance)));
            changes++;
            return lastId;
        }
    }

    public void Cancel(int id)
    {
        lock (changing)
        {
            if (pending.Remove(id))
                changes++;
        }
    }

    /// <summary>Takes over the folder and what is pending in it, except for what came due before the given time.</summary>
    public bool TryTakeOver(DateTimeOffset dropBefore)
    {
        if (folder.Take() is not { } stored)
            return false;
        lock (changing)
        {
            foreach (var entry in stored)
            {
                if (entry.Notification.FireTime < dropBefore || !pending.TryAdd(entry.Id, entry))
                    changes++;
            }
        }
        return true;
    }

    /// <summary>The earliest one that is due. It is struck off on the disk before it is shown, so that nobody repeats it.</summary>
    public PendingNotification? TakeDue()
    {
        PendingNotification? first;
        lock (changing)
        {
            first = pending.Values.MinBy(entry => entry.Notification.FireTime);
            if (first is null || first.Notification.FireTime > clock.GetUtcNow())
                return null;
            Cancel(first.Id);
        }
        Save();
        return first;
    }

    /// <summary>One write for all changes since the last one.</summary>
    /// <returns>Whether the disk is up to date.</returns>
    public bool Save()
    {
        (int Changes, PendingNotification[] Pending) snapshot;
        lock (changing)
        {
            if (changes == savedChanges)
                return true;
            snapshot = (changes, [.. pending.Values]);
        }
        if (!folder.Write(snapshot.Pending))
            return false;
        savedChanges = snapshot.Changes;
        return true;
    }
}
