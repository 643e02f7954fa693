/*
 * Keeps each logged message, already formatted, in a thread-safe queue, so that a test can read
 * the messages in order even when the code under test logs from another thread.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Pomvale.Tests.Desktop;

sealed class RecordingLog : ILogger
{
    readonly ConcurrentQueue<string> lines = new();

    public IReadOnlyList<string> Lines => [.. lines];

    public bool IsEnabled(LogLevel logLevel) => true;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> format) =>
        lines.Enqueue(format(state, error));
}
