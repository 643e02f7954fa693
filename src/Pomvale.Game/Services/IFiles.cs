namespace Pomvale.Game.Services;

/// <summary>
/// The data folder. A file is always whole: its old or its new content, whenever the power fails.
/// Reading and setting aside throw <see cref="IOException"/> if the file is there but can't be used.
/// </summary>
public interface IFiles
{
    /// <summary>The name under which a file's previous content is kept.</summary>
    static string BackupOf(string name) => name + ".bak";

    /// <summary>The content after all writes asked for so far, or null if there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Writes beside the game thread, in the order of the calls, and keeps the previous content as the backup.</summary>
    /// <returns>Whether it worked. If not, the old file is untouched.</returns>
    Task<bool> WriteAsync(string name, byte[] content);

    /// <summary>Keeps a damaged file under a name that is still free, and puts the replacement, if any, in its place.</summary>
    void SetAside(string name, byte[]? replacement = null);

    /// <summary>
    /// Like <see cref="WriteAsync"/>, but the file in the way is damaged: it is set aside as <see cref="SetAside"/>
    /// does, in the same step, and a damaged backup too, once the content is in place.
    /// </summary>
    /// <returns>Whether the content is in place. If not, nothing has been moved.</returns>
    Task<bool> ReplaceDamagedAsync(string name, byte[] content, bool isBackupDamaged);
}
