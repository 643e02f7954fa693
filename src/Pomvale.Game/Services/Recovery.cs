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
        var (content, condition, backup) = files.Find(name, parse);
        if (condition == FileCondition.Restored)
        {
            files.SetAside(name, replacement: backup);
        }
        else if (condition == FileCondition.Lost)
        {
            if (backup is not null)
                files.SetAside(IFiles.BackupOf(name));
            files.SetAside(name);
        }
        return (content, condition);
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
        var (content, condition, backup) = files.Find(name, parse);
        return (content, condition, condition == FileCondition.Lost && backup is not null);
    }

    /// <returns>What was read, from the file or its backup, and the backup's bytes if they were read.</returns>
    static (T? Content, FileCondition Condition, byte[]? Backup) Find<T>(this IFiles files, string name, Func<byte[], T?> parse)
        where T : class
    {
        if (files.Read(name) is not { } bytes)
            return (null, FileCondition.Missing, null);
        if (parse(bytes) is { } content)
            return (content, FileCondition.Sound, null);
        if (files.Read(IFiles.BackupOf(name)) is not { } backup)
            return (null, FileCondition.Lost, null);
        return parse(backup) is { } restored ? (restored, FileCondition.Restored, backup) : (null, FileCondition.Lost, backup);
    }
}
