namespace Pomvale.Game.Services;

public enum FileCondition
{
    Missing,
    Sound,

    /// <summary>It was damaged, and its backup has taken its place.</summary>
    Restored,

    /// <summary>It was damaged, and there was no sound backup.</summary>
    Lost,
}

public static class Recovery
{
    /// <summary>Reads a file, falling back on its backup. Whatever is damaged is set aside, never overwritten.</summary>
    /// <param name="parse">Gives null for damaged content.</param>
    /// <exception cref="IOException">A file can't be opened or moved; it may well be sound.</exception>
    public static (T? Content, FileCondition Condition) Load<T>(this IFiles files, string name, Func<byte[], T?> parse)
        where T : class
    {
        if (files.Read(name) is not { } bytes)
            return (null, FileCondition.Missing);
        if (parse(bytes) is { } content)
            return (content, FileCondition.Sound);

        if (files.Read(IFiles.BackupOf(name)) is { } backup)
        {
            if (parse(backup) is { } restored)
            {
                files.SetAside(name, replacement: backup);
                return (restored, FileCondition.Restored);
            }
            files.SetAside(IFiles.BackupOf(name));
        }

        files.SetAside(name);
        return (null, FileCondition.Lost);
    }

    /// <summary>
    /// Reads a file, falling back on its backup, and moves nothing: what is damaged is to be set aside only as what
    /// was read takes its place, so that no name ever stands for less than the game has read.
    /// </summary>
    /// <param name="parse">Gives null for damaged content.</param>
    /// <exception cref="IOException">A file can't be opened; it may well be sound.</exception>
    public static (T? Content, FileCondition Condition, bool IsBackupDamaged) LoadInPlace<T>(this IFiles files, string name, Func<byte[], T?> parse)
        where T : class
    {
        if (files.Read(name) is not { } bytes)
            return (null, FileCondition.Missing, false);
        if (parse(bytes) is { } content)
            return (content, FileCondition.Sound, false);
        if (files.Read(IFiles.BackupOf(name)) is not { } backup)
            return (null, FileCondition.Lost, false);
        return parse(backup) is { } restored ? (restored, FileCondition.Restored, false) : (null, FileCondition.Lost, true);
    }
}
