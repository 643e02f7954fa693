using Pomvale.Game.Services;

namespace Pomvale.Driver.Fakes;

/// <summary>A data folder in memory, whose writes are done at once.</summary>
public sealed class MemoryFiles : IFiles
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>The name of every file that was written, in order.</summary>
    public List<string> Writes { get; } = [];

    public HashSet<string> Unopenable { get; } = [];
    public HashSet<string> Unwritable { get; } = [];
    public bool IsDiskFull { get; set; }

    public byte[]? Read(string name) => Unopenable.Contains(name) ? throw new IOException("Permission denied") : Contents.GetValueOrDefault(name);

    public Task<bool> WriteAsync(string name, byte[] content)
    {
        if (IsDiskFull || Unwritable.Contains(name))
            return Task.FromResult(false);
        if (Contents.TryGetValue(name, out var previous))
            Contents[IFiles.BackupOf(name)] = previous;
        Contents[name] = content;
        Writes.Add(name);
        return Task.FromResult(true);
    }

    public void SetAside(string name, byte[]? replacement = null)
    {
        Contents.Remove(name, out var damaged);
        Contents.Add($"{name}.damaged-{Contents.Keys.Count(key => key.StartsWith($"{name}.damaged")) + 1}", damaged!);
        if (replacement is not null)
            Contents[name] = replacement;
    }
}
