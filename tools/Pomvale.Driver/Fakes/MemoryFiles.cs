using Pomvale.Game.Services;

namespace Pomvale.Driver.Fakes;

/// <summary>A data folder in memory, whose writes are done at once.</summary>
public sealed class MemoryFiles : IFiles
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    readonly List<(Func<bool> Work, TaskCompletionSource<bool> Done)> held = [];

    /// <summary>The name of every file that was written, in order.</summary>
    public List<string> Writes { get; } = [];

    /// <summary>The name of every file whose write was asked for, in order, whether it worked or not.</summary>
    public List<string> Attempts { get; } = [];

    public HashSet<string> Unopenable { get; } = [];
    public HashSet<string> Unwritable { get; } = [];
    public bool IsDiskFull { get; set; }

    /// <summary>Like a disk that has stopped answering: writes wait until it is cleared, and then land in order.</summary>
    public bool IsHeldUp
    {
        get;
        set
        {
            field = value;
            if (value)
                return;
            foreach (var (work, done) in held)
                done.SetResult(work());
            held.Clear();
        }
    }

    public byte[]? Read(string name) => Unopenable.Contains(name) ? throw new IOException("Permission denied") : Contents.GetValueOrDefault(name);

    public Task<bool> WriteAsync(string name, byte[] content) => Attempt(name, () => Write(name, content));

    public Task<bool> ReplaceDamagedAsync(string name, byte[] content, bool isBackupDamaged) => Attempt(name, () =>
    {
        if (IsDiskFull || Unwritable.Contains(name))
            return false;
        SetAside(name, content);
        if (isBackupDamaged)
            SetAside(IFiles.BackupOf(name));
        Writes.Add(name);
        return true;
    });

    public void SetAside(string name, byte[]? replacement = null)
    {
        Contents.Remove(name, out var damaged);
        Contents.Add($"{name}.damaged-{Contents.Keys.Count(key => key.StartsWith($"{name}.damaged")) + 1}", damaged!);
        if (replacement is not null)
            Contents[name] = replacement;
    }

    Task<bool> Attempt(string name, Func<bool> write)
    {
        Attempts.Add(name);
        if (!IsHeldUp)
            return Task.FromResult(write());
        var done = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        held.Add((write, done));
        return done.Task;
    }

    bool Write(string name, byte[] content)
    {
        if (IsDiskFull || Unwritable.Contains(name))
            return false;
        if (Contents.TryGetValue(name, out var previous))
            Contents[IFiles.BackupOf(name)] = previous;
        Contents[name] = content;
        Writes.Add(name);
        return true;
    }
}
