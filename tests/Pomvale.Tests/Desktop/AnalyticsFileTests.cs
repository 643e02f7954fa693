/*
 * Checks against real temporary folders that analytics events reach analytics.log in order, and
 * that anything else found in that file's place stays as it was. Both tests go through Collect,
 * which opens the log, writes to it and disposes it again, so each assertion looks at the folder
 * only after a close.
 */
using Microsoft.Extensions.Time.Testing;
using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

public sealed class AnalyticsFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly TemporaryFolder elsewhere = new();
    readonly RecordingLog log = new();

    public void Dispose()
    {
        folder.Dispose();
        elsewhere.Dispose();
    }

    [Fact]
    public void Events_are_appended_in_order_while_collection_is_on()
    {
        // Two calls mean two openings, so the second has to add to what the first left behind.
        Collect("first", "second");
        Collect("third");

        Assert.Equal(
            ["2030-05-06T07:08:09Z\tfirst", "2030-05-06T07:08:09Z\tsecond", "2030-05-06T07:08:09Z\tthird"],
            File.ReadAllLines(folder.PathOf("analytics.log")));
    }

    [TheoryNeeding("mkfifo")]
    [InlineData("folder")]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("link")]
    [InlineData("dangling link")]
    public void What_is_not_the_games_own_file_is_left_as_it_is_the_events_are_only_logged_and_the_close_comes_back(string kind)
    {
        NotAFile.Make(kind, folder.PathOf("analytics.log"), elsewhere.Location);
        var (look, contents) = (NotAFile.Look(folder.PathOf("analytics.log")), NotAFile.Contents(elsewhere.Location));

        // Opening a pipe that nobody reads can block, hence a task beside the test and a limited
        // wait.
        var collected = Task.Run(() => Collect("lost"));
        Patience.Until(() => collected.IsCompleted, "the events to be done with");

        Assert.StartsWith("Could not append to analytics.log", Assert.Single(log.Lines), StringComparison.Ordinal);
        Assert.Equal(look, NotAFile.Look(folder.PathOf("analytics.log")));
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
    }

    void Collect(params string[] events)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 5, 6, 7, 8, 9, TimeSpan.Zero));
        using var analytics = new AnalyticsFile(folder.Location, clock, log);
        // Sent before collection is on; the exact three lines expected above show that it is
        // dropped.
        analytics.LogEvent("too_early");
        analytics.EnableCollection();
        Array.ForEach(events, analytics.LogEvent);
    }
}
