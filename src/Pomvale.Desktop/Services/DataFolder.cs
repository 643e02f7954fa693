using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services;

/// <summary>The folder that holds all that the game stores. Only one game at a time can have it open.</summary>
public sealed class DataFolder : IFiles, IDisposable
{
    const string LockName = "pomvale.lock";

    /// <summary>Far beyond any file of the game. More is not read, so a huge file counts as cut short.</summary>
    const int LargestFile = 16 << 20;

    readonly FileStream lockFile;
    readonly ILogger log;
    readonly Lock queueing = new();
    Task lastWrite = Task.CompletedTask;

    DataFolder(string location, FileStream lockFile, ILogger log) => (Location, this.lockFile, this.log) = (location, lockFile, log);

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pomvale");

    public string Location { get; }

    /// <exception cref="StartupException">The folder can't be written, or another game has it open.</exception>
    public static DataFolder Open(string location, ILogger log)
    {
        try
        {
            location = Directory.CreateDirectory(location).FullName;
            var lockFile = TakeLock(Path.Combine(location, LockName))
                ?? throw new StartupException($"Pomvale is already running with the data folder {location}.");
            File.Create(Path.Combine(location, "probe.tmp"), 1, FileOptions.DeleteOnClose).Dispose();
            return new DataFolder(location, lockFile, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {location} can't be written: {e.Message}");
        }
    }

    public byte[]? Read(string name)
    {
        FinishWrites();
        try
        {
            using var file = File.OpenRead(PathOf(name));
            var content = new byte[Math.Min(file.Length, LargestFile)];
            file.ReadExactly(content);
            return content;
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    public Task<bool> WriteAsync(string name, byte[] content)
    {
        lock (queueing)
        {
            var write = lastWrite.ContinueWith(_ => TryWrite(name, content), TaskScheduler.Default);
            lastWrite = write;
            return write;
        }
    }

    public void SetAside(string name, byte[]? replacement = null)
    {
        FinishWrites();
        var aside = Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{name}.damaged-{n}").First(free => !Path.Exists(PathOf(free)));
        try
        {
            if (replacement is null)
                File.Move(PathOf(name), PathOf(aside));
            else
                Replace(name, replacement, keepOldAs: aside);
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
        log.LogWarning("{File} is damaged and is kept as {Aside}", name, aside);
    }

    /// <summary>Waits until everything is on the disk, then lets the next game in.</summary>
    public void Dispose()
    {
        FinishWrites();
        lockFile.Dispose();
    }

    /// <returns>Null if another process holds the lock. The system frees it when its holder ends, however that happens.</returns>
    static FileStream? TakeLock(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return null;
        }
    }

    // Windows has a code of its own; Linux and macOS report EWOULDBLOCK.
    static bool IsSharingViolation(IOException e) =>
        e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);

    bool TryWrite(string name, byte[] content)
    {
        try
        {
            Replace(name, content, keepOldAs: IFiles.BackupOf(name));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not write {File}: {Reason}", name, e.Message);
            return false;
        }
    }

    // The name never stands for a half-written file, nor for none: it is only ever renamed onto.
    void Replace(string name, byte[] content, string keepOldAs)
    {
        var temporary = PathOf(name + ".tmp");
        using (var file = File.Create(temporary))
        {
            file.Write(content);
            file.Flush(flushToDisk: true);
        }

        if (File.Exists(PathOf(name)))
            File.Replace(temporary, PathOf(name), PathOf(keepOldAs));
        else
            File.Move(temporary, PathOf(name));
    }

    void FinishWrites() => Volatile.Read(ref lastWrite).Wait();

    string PathOf(string name) => Path.Combine(Location, name);
}
