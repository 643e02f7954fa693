namespace Pomvale.Desktop.Services;

/// <summary>The debug log, on standard error. Unless it is verbose it says nothing.</summary>
public sealed class ConsoleLog(bool verbose) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => verbose;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        if (verbose)
            Console.Error.WriteLine(formatter(state, exception));
    }
}
