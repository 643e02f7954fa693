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

    /// <exception cref="IOException">The file can't be opened. Starting without it would reset diamonds and tutorial.</exception>
    public Settings(IFiles files, ILogger log)
    {
        this.files = files;
        var (stored, condition) = files.Load(FileName, Json.Read<Dictionary<string, int>>);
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

    /// <summary>
    /// The settings hold the diamonds, so they never go out ahead of the farm that a diamond paid for: they are
    /// written only once the farm's last write has worked.
    /// </summary>
    public void Follow(string farmFile, Task<bool> write) => farmWrites[farmFile] = write;

    /// <param name="isLast">Waits for the farms' writes, which are then the last chance.</param>
    public void WriteChanges(bool isLast = false)
    {
        if (!HasChanges || !FarmsAreWritten(wait: isLast))
            return;
        HasChanges = false;
        lastWrite = files.WriteAsync(FileName, Json.Write(values));
    }

    /// <summary>Counts the settings as changed again if their last write failed.</summary>
    public void RetryFailedWrite() => HasChanges |= lastWrite is { IsCompleted: true, Result: false };

    bool FarmsAreWritten(bool wait)
    {
        foreach (var write in farmWrites.Values)
        {
            if (wait)
                write.Wait();
            if (!write.IsCompletedSuccessfully || !write.Result)
                return false;
        }
        return true;
    }
}
