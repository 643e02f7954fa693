using Pomvale.Game.Farm;
using Pomvale.Game.Services;

namespace Pomvale.Game.Frame.Saving;

/// <summary>Decides when the farm is written: once at the end of a frame that had a save point, and only if it has changed.</summary>
/// <remarks>The settings follow its writes, also those that end after its scene.</remarks>
public sealed class SaveSlot(GameMode mode, FarmState farm, IFiles files, Settings settings, GameClock clock, Scene scene, OwedSteps owed)
{
    const double SaveDelay = 0.2;

    /// <summary>
    /// How long a save point waits for what the player has paid for to come. A single step comes within it, but a
    /// player who keeps paying always has one on its way.
    /// </summary>
    const double LongestWaitForOwed = 1;

    readonly FarmProgress progress = settings.Follow(SettingKeys.ProgressOf(mode));
    bool isDue;
    double? waitingForOwedSince;
    byte[] lastContent = [];
    Task<bool> lastWrite = Task.FromResult(true);

    /// <summary>
    /// The farm as the game itself made it of its last write as it opened: its first state, a price draw, the plants
    /// brought up to date. The next start makes as much again of the same file, so leaving it unwritten loses nothing
    /// of the player's. Empty once a newer write has been asked for.
    /// </summary>
    byte[] ownContent = [];

    /// <summary>The writes under way, each with the money that it holds. They end in the order they were asked for.</summary>
    readonly Queue<(Task<bool> Write, double Money)> writesOfMoney = new();
    double? savedMoney;

    /// <summary>The money that the farm's file holds: what its last write that worked held. Null while it holds none of this farm.</summary>
    public double? SavedMoney => SettleWritesOfMoney();

    /// <summary>A save point.</summary>
    public void Save() => isDue = true;

    /// <summary>A save point as soon as a new reading of the clock has given a time.</summary>
    public void SaveNow() => clock.Read(time => isDue |= time != 0);

    public void SaveSoon() => scene.After(SaveDelay, SaveNow);

    /// <summary>The file holds the farm as it is now, so writing it again would only push the backup out.</summary>
    public void MarkAsSaved() => (lastContent, savedMoney) = (SaveFormat.Write(farm, mode), farm.Money);

    /// <summary>Only a farm whose clock may fail can be left without a time to save it by. The device's never fails.</summary>
    bool CanLackTime => mode.IsOnline;

    /// <summary>The start-up has made the farm of its file, or of none: nothing of it is the player's yet.</summary>
    public void MarkAsOpened()
    {
        if (CanLackTime)
            ownContent = SaveFormat.Write(farm, mode);
    }

    /// <summary>
    /// A step that the game takes by itself as the farm opens, and takes again from the same file at the next start. A
    /// farm that held nothing of the player's that its file lacks holds nothing of theirs after it either.
    /// </summary>
    public void TakeOwnStep(Action step)
    {
        var wasOwn = CanLackTime && !progress.IsAhead && IsOwn(SaveFormat.Write(farm, mode));
        step();
        if (wasOwn)
            MarkAsOpened();
    }

    public void EndFrame()
    {
        // The settings keep to what the saved farm holds, so the farm's progress in them is written with the farm,
        // once. After a failed write it waits for the next save point, rather than have the farm written every frame.
        var hasFailed = lastWrite is { IsCompleted: true, Result: false };
        isDue |= progress.IsAhead && clock.HasTime && !hasFailed;
        WriteIfDue(trustLastWrite: !hasFailed);
    }

    /// <summary>There is no later save point to try again at, so a write that is still under way is not relied on.</summary>
    public void EndScene()
    {
        isDue |= clock.HasTime;
        WriteIfDue(trustLastWrite: lastWrite.IsCompleted && lastWrite.Result, isLeaving: true);
        // Without a time nothing was written, so what the player changed since the last write goes with the scene, as
        // a failed write's would. What the game made by itself is made again at the next start.
        progress.IsLeftUnwritten = !clock.HasTime && (progress.IsAhead || !IsOwn(SaveFormat.Write(farm, mode)));
        settings.Leave(progress);
    }

    /// <param name="isLeaving">
    /// A write of the settings then only tries again: if it fails, that is the failure that came before, and a player
    /// who was told of it is not told again merely for leaving. What the farm's own write then fails to save is lost.
    /// </param>
    void WriteIfDue(bool trustLastWrite, bool isLeaving = false)
    {
        // Without a time the player is told that no progress is saved, and none is, not even what a diamond bought:
        // the diamond waits with it, and a scene that ends first takes both back.
        if (!isDue || !clock.HasTime || IsWaitingForOwed() || Snapshot() is not var (content, money))
            return;
        isDue = false;
        settings.RetryFailedWrite(asSceneChanges: isLeaving);

        var isSame = content.AsSpan().SequenceEqual(lastContent);
        if (trustLastWrite && isSame)
        {
            progress.Carry(lastWrite);
            return;
        }
        (lastContent, ownContent) = (content, []);
        lastWrite = files.WriteAsync(mode.SaveFile, content);
        SettleWritesOfMoney();
        writesOfMoney.Enqueue((lastWrite, money));
        progress.Carry(lastWrite);
    }

    /// <summary>
    /// A price is never saved without what it bought, so a save point waits while a step that the player has paid for
    /// is still to come. None is far off, and the scene's end carries them all out before its last save; but a player
    /// who keeps paying always has one on its way, and is saved all the same, after a while, with each payment still
    /// on its way given back or what it bought brought forward.
    /// </summary>
    bool IsWaitingForOwed()
    {
        if (!owed.IsAnyOwed)
        {
            waitingForOwedSince = null;
            return false;
        }
        waitingForOwedSince ??= scene.Time;
        if (scene.Time - waitingForOwedSince < LongestWaitForOwed)
            return true;
        waitingForOwedSince = null;
        return false;
    }

    /// <summary>Whether the content holds nothing that the player did since the last write asked for.</summary>
    bool IsOwn(byte[] content) => content.AsSpan().SequenceEqual(lastContent) || content.AsSpan().SequenceEqual(ownContent);

    /// <returns>The farm's file as it would be written now, and the money in it; null if there is none to write yet.</returns>
    (byte[] Content, double Money)? Snapshot()
    {
        var content = SaveFormat.Write(farm, mode);
        if (!owed.IsAnyOwed)
            return (content, farm.Money);

        // The copy is read back from the bytes, which hold all of the farm. One that can't be read back would not load
        // either, and waits for its steps.
        if (SaveFormat.Read(content, mode) is not { } settled)
            return null;
        owed.SettleIn(settled);
        return (SaveFormat.Write(settled, mode), settled.Money);
    }

    double? SettleWritesOfMoney()
    {
        while (writesOfMoney.TryPeek(out var next) && next.Write.IsCompleted)
        {
            writesOfMoney.Dequeue();
            if (next.Write is { IsCompletedSuccessfully: true, Result: true })
                savedMoney = next.Money;
        }
        return savedMoney;
    }
}
