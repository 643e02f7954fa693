using Pomvale.Game.Services;
using Leaderboards = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, long>>;

namespace Pomvale.Desktop.Services;

/// <summary>The player is the system's user, and the leaderboards are a file: the best score by leaderboard and player.</summary>
/// <remarks>
/// The file is only a record of scores, so whatever is wrong with it keeps nobody out of the online game. Reading it
/// moves nothing: a damaged file stays in its place until the write that replaces it with every best score that could
/// be read of it and its backup sets it aside in the same step, so that a full disk or a kill loses nothing of it.
/// </remarks>
public sealed class LocalGameServices(IFiles files, string userName, ILogger log) : IGameServices
{
    const string FileName = "leaderboard.json";

    readonly Lock changing = new();

    /// <summary>Kept from the sign-in on, so that a report is queued for writing at once, even if the game is closing.</summary>
    Leaderboards? boards;

    /// <summary>
    /// Whether the file could not be opened at the last sign-in, as a link can't: it may hold what the game could not
    /// read, so it is not written, and the next sign-in tries again.
    /// </summary>
    bool isUnopenable;

    /// <summary>
    /// While the damaged file may still be in its place, the last write that was to set it aside: whether it did is
    /// known only once it has ended. Null once it has been set aside, or if nothing was damaged.
    /// </summary>
    Task<bool>? settingAside;

    /// <summary>Whether the backup was read too, and was damaged as well.</summary>
    bool isBackupDamaged;

    volatile bool signedIn;

    public string? Player => signedIn ? userName : null;

    /// <summary>Reading the file is all it takes: the best scores that can be read, or none.</summary>
    public Task<bool> SignInAsync() => Task.Run(() =>
    {
        var stored = Read();
        lock (changing)
        {
            if (boards is null || isUnopenable)
            {
                (boards, isUnopenable) = (stored?.Content ?? [], stored is null);
                var isDamaged = stored?.Condition is FileCondition.Restored or FileCondition.Lost;
                (settingAside, isBackupDamaged) = (isDamaged ? Task.FromResult(false) : null, stored?.IsBackupDamaged ?? false);
                if (isDamaged)
                {
                    log.LogWarning("{File} was damaged: {Condition}, {Count} scores kept, to be set aside as it is written",
                        FileName, stored!.Value.Condition, boards.Values.Sum(board => board.Count));
                }
            }
        }
        return signedIn = true;
    });

    /// <returns>Whether the score is on the disk. One that could not be written is kept for the next write.</returns>
    public Task<bool> ReportScoreAsync(string leaderboardId, long score)
    {
        lock (changing)
        {
            if (!signedIn || boards is null || isUnopenable)
                return Task.FromResult(false);

            Keep(boards, leaderboardId, userName, score);
            return Write(Json.Write(boards));
        }
    }

    public Task<IReadOnlyList<Highscore>> LoadScoresAsync(string leaderboardId) => Task.Run<IReadOnlyList<Highscore>>(() =>
    [
        .. (Read()?.Content.GetValueOrDefault(leaderboardId) ?? [])
            .Select(entry => new Highscore(entry.Key, entry.Value))
            .OrderByDescending(highscore => highscore.Score),
    ]);

    static Leaderboards? Parse(byte[] bytes) =>
        Json.Read<Leaderboards>(bytes) is { } parsed && parsed.Values.All(board => board is not null) ? parsed : null;

    /// <summary>Of a damaged file, every score that can still be read.</summary>
    static Leaderboards ScoresBeforeDamage(byte[] bytes)
    {
        var found = new Leaderboards();
        foreach (var (names, score) in Json.NumbersBeforeDamage(bytes, depth: 2))
            Keep(found, names[0], names[1], score);
        return found;
    }

    /// <summary>A best score only ever rises, so of two for the same player, the higher is the one to keep.</summary>
    static void Keep(Leaderboards boards, string leaderboardId, string player, long score)
    {
        if (!boards.TryGetValue(leaderboardId, out var board))
            boards[leaderboardId] = board = [];
        board[player] = Math.Max(score, board.GetValueOrDefault(player, score));
    }

    /// <summary>The writes end in the order they were asked for, so one that comes while a set-aside is under way waits to know what it found.</summary>
    Task<bool> Write(byte[] content)
    {
        if (settingAside is not null && IsSetAside(settingAside))
            settingAside = null;
        if (settingAside is null)
            return files.WriteAsync(FileName, content);
        if (settingAside.IsCompleted)
            return settingAside = files.ReplaceDamagedAsync(FileName, content, isBackupDamaged);

        var before = settingAside;
        var write = before.ContinueWith(
            last => IsSetAside(last) ? files.WriteAsync(FileName, content) : files.ReplaceDamagedAsync(FileName, content, isBackupDamaged),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default).Unwrap();
        settingAside = before.ContinueWith(
            last => IsSetAside(last) ? last : write,
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default).Unwrap();
        return write;
    }

    static bool IsSetAside(Task<bool> write) => write is { IsCompletedSuccessfully: true, Result: true };

    /// <returns>
    /// Null if the file can't be opened. A damaged file and its backup still give every best score in them that can be
    /// read: losing one should not cost all the others.
    /// </returns>
    (Leaderboards Content, FileCondition Condition, bool IsBackupDamaged)? Read()
    {
        var best = new Leaderboards();
        try
        {
            var (_, condition, isBackupDamaged) = files.LoadInPlace(FileName, bytes =>
            {
                var parsed = Parse(bytes);
                foreach (var (leaderboardId, board) in parsed ?? ScoresBeforeDamage(bytes))
                {
                    foreach (var (player, score) in board)
                        Keep(best, leaderboardId, player, score);
                }
                return parsed;
            });
            return (best, condition, isBackupDamaged);
        }
        catch (IOException e)
        {
            log.LogWarning("Could not read {File}: {Reason}", FileName, e.Message);
            return null;
        }
    }
}
