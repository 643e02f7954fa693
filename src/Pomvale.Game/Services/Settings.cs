using System.Text.Json;

namespace Pomvale.Game.Services;

/// <summary>Whole numbers under names, shared by all scenes. A name that was never written reads 0.</summary>
public sealed class Settings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    readonly IFiles files;
    readonly SortedDictionary<string, int> values;
    Task<bool>? lastWrite;

    /// <exception cref="IOException">The file can't be opened. Starting without it would reset diamonds and tutorial.</exception>
    public Settings(IFiles files, ILogger log)
    {
        this.files = files;
        var (stored, condition) = files.Load(FileName, Parse);
        if (condition is FileCondition.Restored or FileCondition.Lost)
            log.LogWarning("{File} was damaged and has been set aside: {Condition}", FileName, condition);
        values = new SortedDictionary<string, int>(stored ?? [], StringComparer.Ordinal);
    }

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

    public void WriteChanges()
    {
        if (!HasChanges)
            return;
        HasChanges = false;
        lastWrite = files.WriteAsync(FileName, JsonSerializer.SerializeToUtf8Bytes(values, Indented));
    }

    /// <summary>Counts the settings as changed again if their last write failed.</summary>
    public void RetryFailedWrite() => HasChanges |= lastWrite is { IsCompleted: true, Result: false };

    static Dictionary<string, int>? Parse(byte[] bytes)
    {
        try
        {
            // Through a stream, which puts up with the byte order mark that some editors add.
            return JsonSerializer.Deserialize<Dictionary<string, int>>(new MemoryStream(bytes));
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
