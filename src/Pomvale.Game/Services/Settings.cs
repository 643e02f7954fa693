using System.Diagnostics;
using System.Text.Json;

namespace Pomvale.Game.Services;

/// <summary>
/// Whole numbers under names, shared by all scenes. A name that was never written reads 0. Some of them go with a
/// farm, such as the diamonds: the file never holds more of those than the farm's own file does.
/// </summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly IFiles files;
    readonly SortedDictionary<string, int> values;

    /// <summary>The farm being played, and those whose scenes have ended before their last writes did.</summary>
    readonly List<FarmProgress> farms = [];

    FarmProgress? playing;
    /// <summary>What the last write began with, or null if the file may hold something else.</summary>
    SortedDictionary<string, int>? lastWritten;
    Task<bool> lastWrite = Task.FromResult(true);

    /// <summary>What the last write, which failed, began with, while it waits to be tried again as the same failure.</summary>
    SortedDictionary<string, int>? failedToWrite;

    /// <summary>
    /// Whether the damaged file is still in its place, and its backup too if that is damaged: they are set aside only
    /// by a write that puts what was read in the file's place in the same step, so that a full disk or a kill loses
    /// nothing, and the next start reads the same again.
    /// </summary>
    bool isDamageInPlace;

    /// <summary>Whether the backup was read too, and was damaged as well.</summary>
    readonly bool isBackupDamaged;

    /// <summary>The last write that was to set the damage aside. Until it has ended, it is not known whether the next must.</summary>
    Task<bool>? settingAside;

    /// <summary>Whether the last write only tries again what failed, as the scene changed or where no save point comes.</summary>
    bool isLastWriteRetry;

    /// <summary>Whether the end of the last write has been looked at.</summary>
    bool isLastWriteReported;

    int farmFailures;
    int fileFailures;

    /// <summary>Whether the last of the file's own writes to end has failed.</summary>
    bool hasFileFailed;

    /// <summary>
    /// A damaged file and its backup still give all the values in them that can be read, those of the file first:
    /// losing a single one should not cost the diamonds and the tutorial too.
    /// </summary>
    /// <exception cref="IOException">The file can't be opened. Starting without it would reset diamonds and tutorial.</exception>
    public Settings(IFiles files, ILogger log)
    {
        this.files = files;
        List<Dictionary<string, int>> readable = [];
        (_, Condition, isBackupDamaged) = files.LoadInPlace(FileName, bytes =>
        {
            var (found, isWhole) = ReadValues(bytes);
            readable.Add(found);
            return isWhole ? found : null;
        });

        values = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, value) in Enumerable.Reverse(readable).SelectMany(found => found))
            values[key] = value;
        if (IsDamaged)
        {
            log.LogWarning("{File} was damaged: {Condition}, {Count} values kept, to be set aside as they are written", FileName, Condition, values.Count);
            (HasChanges, isDamageInPlace) = (true, true);
        }
        else
        {
            // Writing the same again would only push the backup out.
            lastWritten = new SortedDictionary<string, int>(values, StringComparer.Ordinal);
        }
    }

    /// <summary>
    /// A write has failed: that of the farm being played, where the argument says so, or the file's own. It is tried
    /// again at the next save point.
    /// </summary>
    public event Action<bool>? WriteFailed;

    /// <summary>
    /// A write has worked after one that failed: that of the farm being played, where the argument says so, or the
    /// file's own. What the failed one was to save is saved now.
    /// </summary>
    public event Action<bool>? WriteMadeGood;

    /// <summary>
    /// A farm's scene has ended, and its last write has failed, or its changes were never written for want of a time:
    /// what changed since its last save is lost.
    /// </summary>
    public event Action? FarmLost;

    /// <summary>How the file was found when the game started.</summary>
    public FileCondition Condition { get; }

    /// <summary>Whether some of what the file held when the game started was lost.</summary>
    public bool IsDamaged => Condition is FileCondition.Restored or FileCondition.Lost;

    /// <summary>Whether the file may have to change since its last write began.</summary>
    bool HasChanges { get; set; }

    public int this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            var hadValue = values.TryGetValue(key, out var old);
            if (hadValue && old == value)
                return;
            values[key] = value;
            playing?.Note(key, value - old);
            HasChanges = true;
        }
    }

    /// <summary>Whether a value is known under the name: one that was read as the game started, or has been set since.</summary>
    public bool Holds(string key) => values.ContainsKey(key);

    /// <summary>From now on, changes to <paramref name="progressKeys"/> are a farm's, which has just been loaded from its file.</summary>
    public FarmProgress Follow(IReadOnlyList<string> progressKeys)
    {
        if (playing is not null)
            Leave(playing);

        // Reading the farm has waited for the writes of its last scene, so whatever they did not save is taken back now.
        Settle();
        playing = new FarmProgress(progressKeys);
        farms.Add(playing);
        return playing;
    }

    /// <summary>The farm's scene has ended. What its writes do not save will not be loaded with it again, so it is taken back.</summary>
    public void Leave(FarmProgress farm)
    {
        farm.HasEnded = true;
        if (playing == farm)
            playing = null;
        HasChanges = true;
    }

    /// <summary>
    /// Whether the last write of the farm being played, or of the file itself, has failed, and no other is under way
    /// that may make it good, nor a retry due.
    /// </summary>
    public bool HasFailed(bool ofFarm) => ofFarm
        ? playing is { IsSettled: true, HasFailed: true }
        : isLastWriteReported && !lastWrite.Result && lastWritten is not null;

    /// <summary>
    /// How many writes of the farms, or of the file itself, have failed so far. Trying the file again as the scene
    /// changes, or where no save point comes, is not counted: if the same values fail again, that is the failure that
    /// came before.
    /// </summary>
    public int Failures(bool ofFarm) => ofFarm ? farmFailures : fileFailures;

    /// <summary>Counts the settings as changed again if their last write failed.</summary>
    /// <param name="asSceneChanges">
    /// It is asked for only because a scene ends or begins. If the same values fail again, that is the failure that
    /// came before, which the player may have been told of in full: they are not told again merely for having left a farm.
    /// </param>
    public void RetryFailedWrite(bool asSceneChanges = false) => Retry(isSameFailure: asSceneChanges);

    /// <summary>
    /// Tries a failed write again in a scene that has no save points to do so, such as the main menu, so that what
    /// changed there is saved soon after there is room. If the same values fail again, that is the failure that came
    /// before, and the player is told of it once, not at every try.
    /// </summary>
    public void KeepTrying() => Retry(isSameFailure: true);

    void Retry(bool isSameFailure)
    {
        if (lastWrite is { IsCompleted: true, Result: false })
            (HasChanges, failedToWrite, lastWritten) = (true, isSameFailure ? lastWritten ?? failedToWrite : null, null);
    }

    /// <param name="lastWait">How long to wait for the farms' writes, and the one that sets damage aside, when this is the last chance.</param>
    public void WriteChanges(TimeSpan lastWait = default)
    {
        if (lastWait > TimeSpan.Zero)
            AwaitWrites(lastWait);
        Settle();
        TellIfFailed();
        if (!HasChanges)
            return;
        if (isDamageInPlace && settingAside is { } last)
        {
            if (!last.IsCompleted)
                return;
            isDamageInPlace = !last.Result;
        }
        HasChanges = false;

        var onDisk = ValuesOnDisk();
        if (lastWritten is not null && IsSame(onDisk, lastWritten))
            return;

        var isRetry = failedToWrite is not null && IsSame(onDisk, failedToWrite);
        (lastWritten, failedToWrite) = (onDisk, null);
        lastWrite = isDamageInPlace
            ? settingAside = files.ReplaceDamagedAsync(FileName, Json.Write(onDisk), isBackupDamaged)
            : files.WriteAsync(FileName, Json.Write(onDisk));
        (isLastWriteRetry, isLastWriteReported) = (isRetry, false);
    }

    /// <summary>The values less the progress of farms whose files do not hold it.</summary>
    SortedDictionary<string, int> ValuesOnDisk()
    {
        var onDisk = new SortedDictionary<string, int>(values, StringComparer.Ordinal);
        foreach (var farm in farms)
            farm.Subtract(onDisk);
        return onDisk;
    }

    static bool IsSame(SortedDictionary<string, int> values, SortedDictionary<string, int> others) =>
        values.Count == others.Count && values.All(pair => others.TryGetValue(pair.Key, out var other) && other == pair.Value);

    /// <summary>A farm whose scene has ended is done with once all its writes have ended, lost if the last one failed.</summary>
    void Settle()
    {
        var (hasFailed, isMadeGood, isLost) = (false, false, false);
        for (var index = farms.Count - 1; index >= 0; index--)
        {
            var farm = farms[index];
            var hadFailed = farm.HasFailed;
            HasChanges |= farm.Settle(out var hasFarmFailed);
            hasFailed |= hasFarmFailed && farm == playing;
            isMadeGood |= hadFailed && !farm.HasFailed && farm == playing;
            if (farm.HasEnded && farm.IsSettled)
            {
                farm.TakeBack(values);
                isLost |= farm.HasFailed || farm.IsLeftUnwritten;
                farms.RemoveAt(index);
            }
        }
        if (hasFailed)
        {
            farmFailures++;
            WriteFailed?.Invoke(true);
        }
        if (isMadeGood)
            WriteMadeGood?.Invoke(true);
        if (isLost)
            FarmLost?.Invoke();
    }

    void AwaitWrites(TimeSpan patience)
    {
        var waited = Stopwatch.StartNew();
        foreach (var write in farms.Select(farm => farm.LastWrite).Append(isDamageInPlace ? settingAside : null))
        {
            if (write is not null)
                Task.WaitAny([write], TimeSpan.FromTicks(Math.Max(0, (patience - waited.Elapsed).Ticks)));
        }
    }

    /// <summary>A write that has worked makes good those that failed before it.</summary>
    void TellIfFailed()
    {
        if (!lastWrite.IsCompleted || isLastWriteReported)
            return;
        isLastWriteReported = true;
        var hadFailed = hasFileFailed;
        hasFileFailed = !lastWrite.Result;
        if (lastWrite.Result)
        {
            if (hadFailed)
                WriteMadeGood?.Invoke(false);
            return;
        }
        if (!isLastWriteRetry)
            fileFailures++;
        WriteFailed?.Invoke(false);
    }

    /// <returns>Each name with a whole number, and whether that was all that the file held.</returns>
    static (Dictionary<string, int> Values, bool IsWhole) ReadValues(byte[] bytes)
    {
        var found = new Dictionary<string, int>(StringComparer.Ordinal);
        try
        {
            // A stream may begin with a byte order mark; a span may not.
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return (found, false);
            var isWhole = true;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetInt32(out var value))
                    found[member.Name] = value;
                else
                    isWhole = false;
            }
            return (found, isWhole);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Whole or not, a name that is no text can't be read, nor anything after it.
            return (ValuesBeforeDamage(bytes), false);
        }
    }

    /// <summary>Each name with a whole number, as far as the file can be read.</summary>
    static Dictionary<string, int> ValuesBeforeDamage(ReadOnlySpan<byte> json)
    {
        var found = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (names, value) in Json.NumbersBeforeDamage(json, depth: 1))
        {
            if (value is >= int.MinValue and <= int.MaxValue)
                found[names[0]] = (int)value;
        }
        return found;
    }
}
