using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;
using Pomvale.Game.Services;

namespace Pomvale.Tests.Desktop;

public sealed class LocalGameServicesTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task Each_players_best_score_is_kept_even_if_the_game_closes_right_after_the_report()
    {
        await PlayAndClose("ada", ("money", 500), ("money", 120), ("apples", 9000));
        await PlayAndClose("bob", ("money", 40), ("money", 700));

        using var files = DataFolder.Open(folder.Location, log);
        var services = new LocalGameServices(files, "eve", log);
        Assert.Equal([new Highscore("bob", 700), new Highscore("ada", 500)], await services.LoadScoresAsync("money"));
        Assert.Empty(await services.LoadScoresAsync("pears"));
    }

    // A real folder that can be read but takes no write needs a full disk or another user's rights, so this one pretends.
    [Theory]
    [InlineData(true)] // Can't be opened.
    [InlineData(false)] // Can't be written, as on a full disk.
    public async Task A_file_that_cannot_be_opened_keeps_the_player_out_and_one_that_cannot_be_written_only_fails_the_reports(bool unopenable)
    {
        var files = new MemoryFiles();
        var trouble = unopenable ? files.Unopenable : files.Unwritable;
        trouble.Add("leaderboard.json");
        var services = new LocalGameServices(files, "ada", log);

        Assert.Equal(!unopenable, await services.SignInAsync());
        Assert.Equal(unopenable ? null : "ada", services.Player);
        Assert.False(await services.ReportScoreAsync("money", 7));
        Assert.Empty(await services.LoadScoresAsync("money"));
        // What could not be read is not written over, and signing in writes nothing.
        Assert.Equal(unopenable ? [] : ["leaderboard.json"], files.Attempts);
        if (unopenable)
            Assert.Contains(log.Lines, line => line.StartsWith("Could not read leaderboard.json", StringComparison.Ordinal));

        trouble.Clear();
        Assert.True(await services.SignInAsync());
        Assert.True(await services.ReportScoreAsync("money", 1));
        // A score reported while nobody was signed in is not kept for later; one that could not be written is.
        Assert.Equal([new Highscore("ada", unopenable ? 1 : 7)], await services.LoadScoresAsync("money"));
    }

    [Theory]
    [InlineData("""{ "money": { "ada": 5""")]
    [InlineData("""{ "money": null }""")]
    public async Task A_damaged_file_is_set_aside_and_the_player_signed_in(string content)
    {
        File.WriteAllText(folder.PathOf("leaderboard.json"), content);

        await PlayAndClose("ada", ("money", 1));

        Assert.Equal(content, File.ReadAllText(folder.PathOf("leaderboard.json.damaged-1")));
    }

    async Task PlayAndClose(string player, params (string Board, long Score)[] reports)
    {
        using var files = DataFolder.Open(folder.Location, log);
        var services = new LocalGameServices(files, player, log);
        Assert.True(await services.SignInAsync());
        Assert.Equal(player, services.Player);
        foreach (var (board, score) in reports)
            _ = services.ReportScoreAsync(board, score);
    }
}
