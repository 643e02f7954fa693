/*
 * Loads the services file through ServiceConfigFile.Load, from the folder of the running tests or
 * from a temporary one, and checks both the values and the log. xUnit makes a new instance for
 * each case, so the log holds only what that one load wrote.
 */
using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

public sealed class ServiceConfigFileTests
{
    readonly RecordingLog log = new();

    [Fact]
    public void The_shipped_file_is_complete()
    {
        var config = ServiceConfigFile.Load(AppContext.BaseDirectory, log);

        Assert.Empty(log.Lines);
        // Distinct comes first, so a server that is listed twice counts once.
        Assert.Equal(33, config.TimeServers.Distinct().Count(SntpServers.IsValidAddress));
    }

    [Fact]
    public void A_time_server_of_the_players_own_is_the_only_one_asked()
    {
        var config = ServiceConfigFile.Load(AppContext.BaseDirectory, log, timeServer: "localhost:1123");

        Assert.Equal(["localhost:1123"], config.TimeServers);
        Assert.NotEmpty(config.LeaderboardId);
    }

    /// <summary>
    /// A null content writes no file at all, while "null" is a file that holds only the JSON null.
    /// Of the three servers in the last row only "localhost" is usable, hence 1.
    /// </summary>
    [Theory]
    [InlineData(null, "", 0)]
    [InlineData("""{ "leaderboardId": "be""", "", 0)]
    [InlineData("null", "", 0)]
    [InlineData("""{ "leaderboardId": "best", "timeServers": null, "makerPage": null }""", "best", 0)]
    [InlineData("""{ "leaderboardId": 7, "timeServers": [null, "localhost", 7] }""", "", 1)]
    public void What_is_missing_or_damaged_is_logged_and_left_empty(string? content, string leaderboardId, int servers)
    {
        using var folder = new TemporaryFolder();
        if (content is not null)
            File.WriteAllText(folder.PathOf("services.json"), content);

        var config = ServiceConfigFile.Load(folder.Location, log);

        Assert.Equal((leaderboardId, servers, ""), (config.LeaderboardId, config.TimeServers.Count, config.MakerPage));
        Assert.NotEmpty(log.Lines);
    }
}
