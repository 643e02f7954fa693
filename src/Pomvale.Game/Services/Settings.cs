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

    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    readonly IFiles files;
    readonly SortedDictionary<string, int> values;

    /// <summary>The farm being played, and those whose scenes have ended before their last writes did.</summary>
    readonly List<FarmProgress> farms = [];

    FarmProgress? playing;
    /// <summary>What the last write began with, or null if the file may hold something else.</summary>
    SortedDictionary<string, int>? lastWritten;
    Task<bool> lastWrite = Task.FromResult(true);

    /// <summary>What the last write, which failed, began with, while it waits to be tried again as a scene changes.</summary>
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

    /// <summary>Whether <see cref="WriteFailed"/> has been raised for the last write.</summary>
    bool isFailureReported;

    /// <summary>Whether a failed write of the file has not yet been told in full.</summary>
    bool isFailureUntold;

    /// <summary>Whether a farm whose scene has ended has had a failed write that was not told in full.</summary>
    bool isLeftFarmFailureUntold;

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

    /// <summary>A write has failed: a farm's, where the argument says so, or the file's own. It is tried again at the next save point.</summary>
    public event Action<bool>? WriteFailed;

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
    /// Whether a write of a farm, or of the file itself, has failed and the player has not yet seen it told for the
    /// whole hold of its banner: the scene that could tell it may have ended first, or before the write did.
    /// </summary>
    public bool IsUntold(bool ofFarm) => ofFarm ? isLeftFarmFailureUntold || farms.Exists(farm => farm.IsFailureUntold) : isFailureUntold;

    /// <summary>The player has seen the failure told in full, and all of its kind that came meanwhile.</summary>
    public void Told(bool ofFarm)
    {
        if (!ofFarm)
        {
            isFailureUntold = false;
            return;
        }
        isLeftFarmFailureUntold = false;
        foreach (var farm in farms)
            farm.IsFailureUntold = false;
    }

    /// <summary>Counts the settings as changed again if their last write failed.</summary>
    /// <param name="asSceneChanges">
    /// It is asked for only because a scene ends or begins. If the same values fail again, that is the failure that
    /// was told already, maybe in full: a player who was told is not told again merely for having left a farm.
    /// </param>
    public void RetryFailedWrite(bool asSceneChanges = false)
    {
        if (lastWrite is { IsCompleted: true, Result: false })
            (HasChanges, failedToWrite, lastWritten) = (true, asSceneChanges ? lastWritten ?? failedToWrite : null, null);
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
        isFailureReported &= isRetry;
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

    void Settle()
    {
        var hasFailed = false;
        for (var index = farms.Count - 1; index >= 0; index--)
        {
            var farm = farms[index];
            HasChanges |= farm.Settle(out var hasFarmFailed);
            hasFailed |= hasFarmFailed;
            if (farm.HasEnded && farm.IsSettled)
            {
                farm.TakeBack(values);
                isLeftFarmFailureUntold |= farm.IsFailureUntold;
                farms.RemoveAt(index);
            }
        }
        if (hasFailed)
            WriteFailed?.Invoke(true);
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
        if (!lastWrite.IsCompleted)
            return;
        if (lastWrite.Result)
        {
            isFailureUntold = false;
            return;
        }
        if (isFailureReported)
            return;
        (isFailureReported, isFailureUntold) = (true, true);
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
        catch (JsonException)
        {
            return (ValuesBeforeDamage(bytes), false);
        }
    }

    /// <summary>
    /// Each name with a whole number, as far as the file can be read: it may be cut short, or garbled further on.
    /// A number that runs to the very end may have been cut itself, and is left out.
    /// </summary>
    static Dictionary<string, int> ValuesBeforeDamage(ReadOnlySpan<byte> json)
    {
        var found = new Dictionary<string, int>(StringComparer.Ordinal);
        if (json.StartsWith(ByteOrderMark))
            json = json[ByteOrderMark.Length..];
        var reader = new Utf8JsonReader(json, isFinalBlock: false, state: default);
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return found;
            string? name = null;
            while (reader.Read() && reader.CurrentDepth > 0)
            {
                if (reader.CurrentDepth > 1)
                    continue;
                if (reader.TokenType == JsonTokenType.PropertyName)
                    name = reader.GetString();
                else if (name is not null && reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var value))
                    found[name] = value;
            }
        }
        catch (JsonException)
        {
            // Where the damage begins.
        }
        return found;
    }
}
