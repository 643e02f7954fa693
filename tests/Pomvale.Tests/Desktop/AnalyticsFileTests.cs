using Microsoft.Extensions.Time.Testing;
using Pomvale.Desktop.Services;
using Pomvale.Driver.Processes;

namespace Pomvale.Tests.Desktop;

public sealed class AnalyticsFileTests : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly RecordingLog log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Events_are_appended_in_order_while_collection_is_on()
    {
        Collect("first", "second");
        Collect("third");

        Assert.Equal(
            ["2030-05-06T07:08:09Z\tfirst", "2030-05-06T07:08:09Z\tsecond", "2030-05-06T07:08:09Z\tthird"],
            File.ReadAllLines(folder.PathOf("analytics.log")));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_only_logged()
    {
        Directory.CreateDirectory(folder.PathOf("analytics.log"));

        Collect("lost");

        Assert.Contains("analytics.log", Assert.Single(log.Lines));
    }

    void Collect(params string[] events)
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2030, 5, 6, 7, 8, 9, TimeSpan.Zero));
        using var analytics = new AnalyticsFile(folder.Location, clock, log);
        analytics.LogEvent("too_early");
        analytics.EnableCollection();
        Array.ForEach(events, analytics.LogEvent);
    }
}
