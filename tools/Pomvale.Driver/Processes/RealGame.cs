namespace Pomvale.Driver.Processes;

/// <summary>The real program on a virtual screen, worked with the real mouse and keyboard.</summary>
public sealed class RealGame : IDisposable
{
    readonly Dictionary<string, string?> environment;
    string? window;

    /// <param name="screen">Null for a machine without a display.</param>
    public RealGame(VirtualScreen? screen, IEnumerable<string> arguments, params (string Name, string? Value)[] variables)
    {
        environment = new() { ["DISPLAY"] = screen?.Display, ["WAYLAND_DISPLAY"] = null, ["DBUS_SESSION_BUS_ADDRESS"] = null, ["XDG_RUNTIME_DIR"] = null };
        foreach (var (name, value) in variables)
            environment[name] = value;
        Process = Start("pomvale", arguments, environment);
    }

    public ChildProcess Process { get; }

    /// <summary>The id of its window, once that is on screen.</summary>
    public string Window
    {
        get
        {
            Patience.Until(() => (window ??= Xdotool("search", "--onlyvisible", "--name", "^Pomvale$").FirstOrDefault()) is not null, "the window");
            return window!;
        }
    }

    /// <summary>Starts one of the solution's programs, which lie beside this assembly.</summary>
    /// <remarks>
    /// A shell starts what it runs in the background deaf to Ctrl+C, and a program keeps that deafness, as it should.
    /// Tests run so would find the game deaf to SIGINT, so it is started with the handling that it has in a terminal.
    /// </remarks>
    public static ChildProcess Start(string assembly, IEnumerable<string> arguments, IReadOnlyDictionary<string, string?>? environment = null) =>
        new(
            ChildProcess.Locate("env") ?? "env",
            ["--default-signal=INT,QUIT", Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet", Path.Combine(AppContext.BaseDirectory, assembly + ".dll"), .. arguments],
            environment);

    /// <summary>Needs --verbose. Returns once the game has seen the click and has had the time to slide a panel in.</summary>
    public void Click(Vector2 pixel)
    {
        const string Seen = "Touch ended";
        var before = TimesLogged(Seen);
        Xdotool("mousemove", "--window", Window, $"{pixel.X:0}", $"{pixel.Y:0}", "click", "1");
        WaitForLog(Seen, before + 1);

        // The game runs on real time, so however slow the machine, this much has passed for it at the next click.
        Thread.Sleep(400);
    }

    /// <summary>Needs --verbose.</summary>
    public int TimesLogged(string start) => Process.Errors.Count(line => line.StartsWith(start, StringComparison.Ordinal));

    public void WaitForLog(string start, int times = 1) =>
        Patience.Until(
            () => TimesLogged(start) >= times || (Process.HasExited ? throw new InvalidOperationException(string.Join('\n', Process.Errors)) : false),
            $"'{start}' in the log");

    public IReadOnlyList<string> Xdotool(params string[] arguments)
    {
        using var tool = new ChildProcess("xdotool", arguments, environment);
        tool.WaitForExit();
        return tool.Output;
    }

    public void Dispose() => Process.Dispose();
}
