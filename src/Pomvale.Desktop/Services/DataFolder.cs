using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services;

/// <summary>The folder that holds all that the game stores. Only one game at a time can have it open.</summary>
public sealed class DataFolder : IFiles, IDisposable
{
    const string LockName = "pomvale.lock";

    /// <summary>Far beyond any file of the game. More is not read, so a huge file counts as cut short.</summary>
    const int LargestFile = 16 << 20;

    /// <summary>
    /// A folder on a network can stop answering, and the system then waits for it as long as that lasts. The disk work
    /// runs beside the game thread, which waits this long and then takes the file for one that can't be opened, so
    /// that the game stays on its feet and can be quit. A sound disk takes a fraction of it even to flush a save.
    /// </summary>
    internal static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(10);

    readonly FileStream lockFile;
    readonly ILogger log;
    readonly Lock queueing = new();
    Task lastWrite = Task.CompletedTask;
    int closed;

    DataFolder(string location, FileStream lockFile, ILogger log, TimeSpan patience) =>
        (Location, this.lockFile, this.log, Patience) = (location, lockFile, log, patience);

    public static string DefaultLocation => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pomvale");

    public string Location { get; }

    /// <summary>How long the game thread waits for the disk before it gives up.</summary>
    internal TimeSpan Patience { get; }

    /// <exception cref="StartupException">The folder can't be written, or another game has it open.</exception>
    public static DataFolder Open(string location, ILogger log) => Open(location, log, DefaultPatience);

    internal static DataFolder Open(string location, ILogger log, TimeSpan patience)
    {
        try
        {
            location = Directory.CreateDirectory(location).FullName;
            var lockFile = TakeLock(location)
                ?? throw new StartupException($"Pomvale is already running with the data folder {location}.");
            CreateFresh(location, "probe", FileOptions.DeleteOnClose, out _).Dispose();
            return new DataFolder(location, lockFile, log, patience);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"The data folder {location} can't be written: {e.Message}");
        }
    }

    public byte[]? Read(string name) => Await(name, AfterWrites(() => ReadNow(name)));

    public Task<bool> WriteAsync(string name, byte[] content) => Enqueue(() => TryWrite(name, content));

    public void SetAside(string name, byte[]? replacement = null)
    {
        // Once the game has given up waiting, the player is told that the file has not been changed, so from then on
        // it must not be. Only a set-aside that has already begun, in a folder that stopped answering, can't be stopped.
        const int waiting = 0, begun = 1, dropped = 2;
        var turn = waiting;
        var work = Enqueue(() => Interlocked.CompareExchange(ref turn, begun, waiting) == waiting && SetAsideNow(name, replacement));
        Await(name, work, onGivingUp: () =>
        {
            if (Interlocked.CompareExchange(ref turn, dropped, waiting) == begun)
                log.LogWarning("{File} may still be set aside once the data folder answers", name);
        });
    }

    public Task<bool> ReplaceDamagedAsync(string name, byte[] content, bool isBackupDamaged) => Enqueue(() =>
    {
        try
        {
            SetAsideNow(name, content);
        }
        catch (IOException e)
        {
            log.LogWarning("Could not write {File}: {Reason}", name, e.Message);
            return false;
        }

        // Only now is all that could be read from the damaged backup in the new file. Left in its place, it would be
        // overwritten by the next write.
        try
        {
            if (isBackupDamaged)
                SetAsideNow(IFiles.BackupOf(name), replacement: null);
        }
        catch (IOException e)
        {
            log.LogWarning("Could not set {File} aside: {Reason}", IFiles.BackupOf(name), e.Message);
        }
        return true;
    });

    /// <summary>Waits until everything is on the disk, or for as long as it may, then lets the next game in.</summary>
    public void Close(TimeSpan patience)
    {
        if (Interlocked.Exchange(ref closed, 1) == 1)
            return;

        // Whatever a folder that stopped answering holds up, the files stay whole: each is only ever renamed onto.
        var last = Volatile.Read(ref lastWrite);
        if (Task.WhenAny(last, Task.Delay(patience)).Result != last)
            log.LogWarning("The data folder did not answer; the last changes may be lost");
        lockFile.Dispose();
    }

    public void Dispose() => Close(Patience);

    byte[]? ReadNow(string name)
    {
        try
        {
            RequireFile(PathOf(name));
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

    bool SetAsideNow(string name, byte[]? replacement)
    {
        RequireFile(PathOf(name));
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
        return true;
    }

    /// <summary>
    /// The lock is made afresh, or else opened only as the game's own file. A link in its place, even one that leads
    /// nowhere, would have the game make, open or lock a file elsewhere, so it is left as it is, and the folder stays shut.
    /// </summary>
    /// <returns>Null if another process holds the lock. The system frees it when its holder ends, however that happens.</returns>
    /// <exception cref="StartupException">Something other than the game's own file is in the lock's place.</exception>
    static FileStream? TakeLock(string location)
    {
        var path = Path.Combine(location, LockName);
        try
        {
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException e) when (IsTaken(e))
            {
            }

            try
            {
                RequireFile(path);
            }
            catch (IOException e)
            {
                throw new StartupException($"The data folder can't be locked: {e.Message}");
            }
            return new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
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

    // The name never stands for a half-written file, nor for none: it is only ever renamed onto, and only by a file
    // that was made for this write. What the game did not make is neither written into nor removed, and it holds up
    // no write but one in its own place.
    void Replace(string name, byte[] content, string keepOldAs)
    {
        RequireFile(PathOf(name));
        var file = CreateFresh(Location, name, FileOptions.None, out var temporary);
        try
        {
            using (file)
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            if (File.Exists(PathOf(name)))
                File.Replace(temporary, PathOf(name), BackupOrNone(name, keepOldAs));
            else
                File.Move(temporary, PathOf(name));
        }
        catch
        {
            Remove(temporary);
            throw;
        }
    }

    /// <returns>Null if something that the game did not make is in the backup's place: that stays, and there is no backup.</returns>
    string? BackupOrNone(string name, string keepOldAs)
    {
        if (!FileKinds.IsOtherThanOwnFile(PathOf(keepOldAs)))
            return PathOf(keepOldAs);
        log.LogWarning("{Backup} is not a file of the game, so {File} is written without a backup", keepOldAs, name);
        return null;
    }

    /// <summary>
    /// Makes a file of its own, under the first free name of NAME.tmp, NAME.1.tmp and so on. What is there already may
    /// be someone else's file, or a link that leads out of the folder, even one left by a game that was cut short: it
    /// is never opened, nor removed.
    /// </summary>
    static FileStream CreateFresh(string location, string name, FileOptions options, out string path)
    {
        for (var attempt = 0; ; attempt++)
        {
            path = Path.Combine(location, attempt == 0 ? $"{name}.tmp" : $"{name}.{attempt}.tmp");
            try
            {
                return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 1, options);
            }
            catch (IOException e) when (IsTaken(e))
            {
            }
        }
    }

    // Windows has a code of its own; Linux and macOS report EEXIST, for a link that leads nowhere too.
    static bool IsTaken(IOException e) => e.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070050) : 17);

    void Remove(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not remove {File}: {Reason}", Path.GetFileName(path), e.Message);
        }
    }

    /// <summary>Runs after the writes asked for so far, beside the game thread, and is the next one's turn to wait for.</summary>
    internal Task<T> Enqueue<T>(Func<T> work)
    {
        lock (queueing)
        {
            var next = lastWrite.ContinueWith(_ => work(), TaskScheduler.Default);
            lastWrite = next;
            return next;
        }
    }

    Task<T> AfterWrites<T>(Func<T> work)
    {
        lock (queueing)
            return lastWrite.ContinueWith(_ => work(), TaskScheduler.Default);
    }

    /// <exception cref="IOException">Also when the disk has not answered in time.</exception>
    T Await<T>(string name, Task<T> work, Action? onGivingUp = null)
    {
        try
        {
            return work.WaitAsync(Patience).GetAwaiter().GetResult();
        }
        catch (TimeoutException)
        {
            onGivingUp?.Invoke();
            throw new IOException($"'{PathOf(name)}' has not answered in {Patience.TotalSeconds} seconds.");
        }
    }

    /// <summary>
    /// Reading, replacing, moving, appending and locking take only a file of the game's own. A link, even one that leads
    /// nowhere, may stand for a file kept elsewhere, so it is neither read through, nor replaced, nor moved, nor written
    /// or locked through: it can't be opened.
    /// </summary>
    internal static void RequireFile(string path)
    {
        if (FileKinds.IsOtherThanOwnFile(path))
            throw new IOException(FileKinds.IsLink(path) ? $"'{path}' is a link, not a regular file." : $"'{path}' is not a regular file.");
    }

    string PathOf(string name) => Path.Combine(Location, name);
}
