namespace Pomvale.Driver.Processes;

/// <summary>A session bus of its own. Unlike a desktop's, it starts no service on demand.</summary>
public sealed class SessionBus : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly ChildProcess daemon;

    public SessionBus()
    {
        File.WriteAllText(folder.PathOf("bus.conf"), $"""
            <busconfig>
              <type>session</type>
              <listen>unix:dir={folder.Location}</listen>
              <policy context="default">
                <allow send_destination="*"/>
                <allow receive_sender="*"/>
                <allow own="*"/>
              </policy>
            </busconfig>
            """);
        daemon = new ChildProcess("dbus-daemon", ["--nofork", "--print-address", "--config-file", folder.PathOf("bus.conf")]);
        Patience.Until(() => daemon.Output.Count > 0 || daemon.HasExited, "the session bus to start");
        Address = daemon.Output[0];
    }

    /// <summary>The value for DBUS_SESSION_BUS_ADDRESS.</summary>
    public string Address { get; }

    /// <summary>Ends the bus as logging out does.</summary>
    public void End() => daemon.Signal("TERM");

    public void Dispose()
    {
        daemon.Dispose();
        folder.Dispose();
    }
}
