using Pomvale.Game.Services;
using Leaderboards = System.Collections.Generic.Dictionary<string, System.Collections.Generic.Dictionary<string, long>>;

namespace Pomvale.Desktop.Services;

/// <summary>The player is the system's user, and the leaderboards are a file: the best score by leaderboard and player.</summary>
public sealed class LocalGameServices(IFiles files, string userName, ILogger log) : IGameServices
{
    const string FileName = "leaderboard.json";

    readonly Lock reading = new();
    readonly Lock changing = new();

    /// <summary>Kept from the sign-in on, so that a report is queued for writing at once, even if the game is closing.</summary>
    Leaderboards? boards;
    volatile bool signedIn;

    public string? Player => signedIn ? userName : null;

    /// <summary>
    /// Reading the file is enough: one that can't be read must not be written over, but one that can't be written, as on
    /// a full disk, only fails the reports, and keeps nobody out of the online game.
    /// </summary>
    public Task<bool> SignInAsync() => Task.Run(() =>
    {
        if (Read() is not { } stored)
            return signedIn = false;

        lock (changing)
            boards ??= stored;
        return signedIn = true;
    });

    public Task<bool> ReportScoreAsync(string leaderboardId, long score)
    {
        lock (changing)
        {
            if (!signedIn || boards is null)
                return Task.FromResult(false);

            boards.TryAdd(leaderboardId, []);
            var board = boards[leaderboardId];
            board[userName] = Math.Max(score, board.GetValueOrDefault(userName, score));
            return Write(boards);
        }
    }

    public Task<IReadOnlyList<Highscore>> LoadScoresAsync(string leaderboardId) => Task.Run<IReadOnlyList<Highscore>>(() =>
    [
        .. (Read()?.GetValueOrDefault(leaderboardId) ?? [])
            .Select(entry => new Highscore(entry.Key, entry.Value))
            .OrderByDescending(highscore => highscore.Score),
    ]);

    static Leaderboards? Parse(byte[] bytes) =>
        Json.Read<Leaderboards>(bytes) is { } parsed && parsed.Values.All(board => board is not null) ? parsed : null;

    Task<bool> Write(Leaderboards content) => files.WriteAsync(FileName, Json.Write(content));

    /// <returns>Null if the file can't be opened.</returns>
    Leaderboards? Read()
    {
        try
        {
            // Two readers must not both set a damaged file aside.
            lock (reading)
                return files.Load(FileName, Parse).Content ?? [];
        }
        catch (IOException e)
        {
            log.LogWarning("Could not read {File}: {Reason}", FileName, e.Message);
            return null;
        }
    }
}
