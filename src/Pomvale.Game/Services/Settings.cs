using System.Text.Json;

namespace Pomvale.Game.Services;

/// <summary>Whole numbers under names, shared by all scenes. A name that was never written reads 0.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    readonly IFiles files;
    readonly SortedDictionary<string, int> values;

    /// <summary>The last write of each farm. The settings wait for them.</summary>
    readonly Dictionary<string, Task<bool>> farmWrites = [];

    Task<bool>? lastWrite;

    /// <summary>
    /// A damaged file and its backup still give all the values in them that can be read, those of the file first:
    /// losing a single one should not cost the diamonds and the tutorial too.
    /// </summary>
    /// <exception cref="IOException">The file can't be opened. Starting without it would reset diamonds and tutorial.</exception>
    public Settings(IFiles files, ILogger log)
    {
        this.files = files;
        List<Dictionary<string, int>> readable = [];
        (_, Condition) = files.Load(FileName, bytes =>
        {
            var (found, isWhole) = ReadValues(bytes);
            readable.Add(found);
            return isWhole ? found : null;
        });

        values = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, value) in Enumerable.Reverse(readable).SelectMany(found => found))
            values[key] = value;
        if (Condition is FileCondition.Restored or FileCondition.Lost)
        {
            log.LogWarning("{File} was damaged and has been set aside: {Condition}, {Count} values kept", FileName, Condition, values.Count);
            HasChanges = true;
        }
    }

    /// <summary>How the file was found when the game started.</summary>
    public FileCondition Condition { get; }

    /// <summary>Whether something has changed since the last write began.</summary>
    public bool HasChanges { get; private set; }

    public int this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            HasChanges |= !values.TryGetValue(key, out var old) || old != value;
            values[key] = value;
        }
    }

    /// <summary>
    /// The settings hold the diamonds, so they never go out ahead of the farm that a diamond paid for: they are
    /// written only once the farm's last write has worked.
    /// </summary>
    public void Follow(string farmFile, Task<bool> write) => farmWrites[farmFile] = write;

    /// <param name="lastWait">How long to wait for the farms' writes, when this is the last chance.</param>
    public void WriteChanges(TimeSpan lastWait = default)
    {
        if (!HasChanges || !FarmsAreWritten(lastWait))
            return;
        HasChanges = false;
        lastWrite = files.WriteAsync(FileName, Json.Write(values));
    }

    /// <summary>Counts the settings as changed again if their last write failed.</summary>
    public void RetryFailedWrite() => HasChanges |= lastWrite is { IsCompleted: true, Result: false };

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
            return (found, false);
        }
    }

    bool FarmsAreWritten(TimeSpan wait)
    {
        foreach (var write in farmWrites.Values)
        {
            if (wait > TimeSpan.Zero)
                Task.WaitAny([write], wait);
            if (!write.IsCompletedSuccessfully || !write.Result)
                return false;
        }
        return true;
    }
}
