using System.Globalization;

namespace Pomvale.Driver.Processes;

/// <summary>
/// A small ext4 disk of its own in an image file, mounted on a folder beside it. Frozen, it stops answering as a
/// network share does: reads are served, and every write waits until it is thawed.
/// </summary>
public sealed class LoopDisk : IDisposable
{
    const long Size = 32 << 20;

    readonly string image;
    string? device;
    bool isMounted;
    bool isFrozen;

    /// <param name="folder">An empty folder that the disk may fill with its image and its mount point.</param>
    public LoopDisk(string folder)
    {
        image = Path.Combine(folder, "disk.img");
        Location = Directory.CreateDirectory(Path.Combine(folder, "mounted")).FullName;
        try
        {
            using (var file = File.Create(image))
                file.SetLength(Size);
            Run("mkfs.ext4", "-q", "-F", image);
            device = Run("losetup", "--find", "--show", image).Single();
            Run("mount", device, Location);
            isMounted = true;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    static readonly Lazy<string?> whyNot = new(FindWhyNot);

    /// <summary>Null where a test can mount a disk of its own; otherwise why it can't.</summary>
    public static string? WhyNot => whyNot.Value;

    static string? FindWhyNot()
    {
        if (!MayMount)
            return "Mounting and freezing a disk of its own takes root, with the right to administer the system.";
        if (!Path.Exists("/dev/loop-control"))
            return "There are no loop devices (/dev/loop-control) to mount a disk of its own on.";
        if (((string[])["mkfs.ext4", "losetup", "mount", "umount", "fsfreeze"]).FirstOrDefault(program => !ChildProcess.IsInstalled(program)) is { } missing)
            return $"{missing} is not installed; scripts/test installs it.";

        // Even root with that right may be refused: by a security profile that forbids mounting, or for want of a
        // free loop device. Only trying tells.
        using var folder = new TemporaryFolder();
        try
        {
            new LoopDisk(folder.Location).Dispose();
            return null;
        }
        catch (InvalidOperationException e)
        {
            return $"A disk of its own can't be mounted here: {e.Message}";
        }
    }

    /// <summary>Root in a container is often denied mounting: what counts is the capability, which root outside has too.</summary>
    static bool MayMount
    {
        get
        {
            const int administer = 21;
            var effective = File.Exists("/proc/self/status")
                ? File.ReadLines("/proc/self/status").FirstOrDefault(line => line.StartsWith("CapEff:", StringComparison.Ordinal))
                : null;
            return Environment.IsPrivilegedProcess && effective is not null
                && ulong.TryParse(effective["CapEff:".Length..].Trim(), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var capabilities)
                && (capabilities & (1UL << administer)) != 0;
        }
    }

    /// <summary>Where the disk is mounted.</summary>
    public string Location { get; }

    public string PathOf(string name) => Path.Combine(Location, name);

    /// <summary>Writes what is pending, then holds up every further write.</summary>
    public void Freeze()
    {
        Run("fsfreeze", "--freeze", Location);
        isFrozen = true;
    }

    public void Thaw()
    {
        if (!isFrozen)
            return;
        Run("fsfreeze", "--unfreeze", Location);
        isFrozen = false;
    }

    /// <summary>Thaws, unmounts and detaches, each step even if one before it failed. Whatever still uses the disk must have ended.</summary>
    public void Dispose()
    {
        var failures = new List<Exception>();
        void Attempt(Action step)
        {
            try
            {
                step();
            }
            catch (InvalidOperationException e)
            {
                failures.Add(e);
            }
        }

        Attempt(Thaw);
        if (isMounted)
        {
            // A lazy unmount lets go of the folder at once, and of the disk when its last user does.
            Attempt(() =>
            {
                if (!TryRun("umount", Location))
                    Run("umount", "--lazy", Location);
            });
            isMounted = false;
        }
        if (device is not null)
        {
            Attempt(() => Run("losetup", "--detach", device));
            device = null;
        }
        if (failures.Count > 0)
            throw new AggregateException("The disk was not taken away cleanly.", failures);
    }

    /// <returns>What the program printed.</returns>
    static IReadOnlyList<string> Run(string program, params string[] arguments)
    {
        using var child = new ChildProcess(ChildProcess.Locate(program) ?? program, arguments);
        return child.WaitForExit() == 0
            ? child.Output
            : throw new InvalidOperationException($"{program} {string.Join(' ', arguments)} failed: {string.Join('\n', child.Errors)}");
    }

    static bool TryRun(string program, params string[] arguments)
    {
        using var child = new ChildProcess(ChildProcess.Locate(program) ?? program, arguments);
        return child.WaitForExit() == 0;
    }
}
