using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services;

/// <summary>A line for each event in a file of the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsFile(string dataFolder, TimeProvider clock, ILogger log) : IAnalytics, IDisposable
{
    const string FileName = "analytics.log";

    readonly Lock queueing = new();
    Task lastWrite = Task.CompletedTask;
    volatile bool collecting;
    int closed;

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

    /// <summary>Waits until every event is written, or for as long as it may.</summary>
    public void Close(TimeSpan patience)
    {
        if (Interlocked.Exchange(ref closed, 1) == 1)
            return;
        var last = Volatile.Read(ref lastWrite);
        if (Task.WhenAny(last, Task.Delay(patience)).Result != last)
            log.LogWarning("{File} did not answer; the last events may be lost", FileName);
    }

    public void Dispose() => Close(DataFolder.DefaultPatience);

    void Append(string line)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            // Appending follows a link, and opening a pipe waits for whoever reads it: only the game's own file will do.
            DataFolder.RequireFile(path);
            File.AppendAllText(path, line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.LogWarning("Could not append to {File}: {Reason}", FileName, e.Message);
        }
    }
}
