using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services;

/// <summary>A line for each event in a file of the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string dataFolder, TimeProvider clock, ILogger log) : IAnalytics, IDisposable
{
    const string FileName = "analytics.log";

    readonly Lock queueing = new();
    Task lastWrite = Task.CompletedTask;
    volatile bool collecting;

    /// <summary>There is nothing to prepare: the first event creates the file.</summary>
    public Task CheckDependenciesAsync() => Task.CompletedTask;

    public void EnableCollection() => collecting = true;

    public void LogEvent(string name)
    {
        if (!collecting)
            return;
        var line = $"{clock.GetUtcNow():s}Z\t{name}\n";
        lock (queueing)
            lastWrite = lastWrite.ContinueWith(_ => Append(line), TaskScheduler.Default);
    }

    /// <summary>Waits until every event is written.</summary>
    public void Dispose() => Volatile.Read(ref lastWrite).Wait();

    void Append(string line)
    {
        try
        {
            File.AppendAllText(Path.Combine(dataFolder, FileName), line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not append to {File}: {Reason}", FileName, e.Message);
        }
    }
}
