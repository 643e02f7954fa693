namespace Pomvale.Game.Services;

public sealed record Highscore(string Player, long Score);

/// <summary>Who is playing, and how well everybody did. No call blocks or throws.</summary>
public interface IGameServices
{
    /// <summary>The player who is signed in, if any.</summary>
    string? Player { get; }

    Task<bool> SignInAsync();

    /// <summary>The leaderboard keeps each player's best score.</summary>
    Task<bool> ReportScoreAsync(string leaderboardId, long score);

    /// <summary>Best first; empty if the scores can't be read.</summary>
    Task<IReadOnlyList<Highscore>> LoadScoresAsync(string leaderboardId);
}
