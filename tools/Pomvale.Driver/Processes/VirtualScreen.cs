namespace Pomvale.Driver.Processes;

/// <summary>An X display of its own, on the first free number.</summary>
public sealed class VirtualScreen : IDisposable
{
    readonly ChildProcess server;

    public VirtualScreen(int width = 1280, int height = 1024)
    {
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-nolisten", "tcp", "-noreset", "-screen", "0", $"{width}x{height}x24"]);
        Patience.Until(() => server.Output.Count > 0 || server.HasExited, "Xvfb to start");
        Display = ":" + server.Output[0];
    }

    public string Display { get; }

    public void Dispose() => server.Dispose();
}
