using System.Collections.Concurrent;
using System.Diagnostics;

namespace Pomvale.Driver.Processes;

/// <summary>A program started by a test or a tool. It never outlives this handle.</summary>
public sealed class ChildProcess : IDisposable
{
    readonly Process process;
    readonly ConcurrentQueue<string> output = new();
    readonly ConcurrentQueue<string> errors = new();
    int openStreams = 2;

    /// <param name="environment">Variables to set, or with a null value to remove.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        Collect(process.StandardOutput, output);
        Collect(process.StandardError, errors);
    }

    public int Id => process.Id;
    public bool HasExited => process.HasExited;
    public IReadOnlyList<string> Output => [.. output];
    public IReadOnlyList<string> Errors => [.. errors];

    public static bool IsInstalled(string program) => Locate(program) is not null;

    /// <summary>Also looks where daemons live, which is not on an ordinary user's path.</summary>
    public static string? Locate(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator).Append("/usr/sbin")
            .Select(folder => Path.Combine(folder, program))
            .FirstOrDefault(File.Exists);

    /// <summary>Sends a signal by its name, such as TERM.</summary>
    public static void Signal(int id, string name)
    {
        using var kill = Process.Start("sh", ["-c", "kill -s \"$0\" \"$1\"", name, $"{id}"]);
        kill.WaitForExit();
    }

    public void Signal(string name) => Signal(Id, name);

    /// <returns>The exit code, once the program has ended and all that it wrote has been read.</returns>
    public int WaitForExit()
    {
        Patience.Until(() => process.HasExited && Volatile.Read(ref openStreams) == 0, $"{process.StartInfo.FileName} to end");
        return process.ExitCode;
    }

    /// <summary>Asks the program to end, so that it can tidy up, and kills it if it will not.</summary>
    /// <exception cref="TimeoutException">Even killed, it has not ended: it may wait in the kernel for a disk that does not answer.</exception>
    public void Dispose()
    {
        if (!process.HasExited && !OperatingSystem.IsWindows())
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill(entireProcessTree: true);
        var (hasEnded, name, id) = (process.WaitForExit(TimeSpan.FromSeconds(10)), process.StartInfo.FileName, process.Id);
        process.Dispose();
        if (!hasEnded)
            throw new TimeoutException($"{name} ({id}) had not ended 10 s after it was killed.");
    }

    // On threads of their own: tests that wait side by side would starve the pool.
    void Collect(StreamReader stream, ConcurrentQueue<string> lines) =>
        new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
            Interlocked.Decrement(ref openStreams);
        })
        { IsBackground = true }.Start();
}
