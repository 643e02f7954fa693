using Microsoft.Extensions.Logging.Abstractions;
using Pomvale.Desktop.Services.Notifications;

namespace Pomvale.Driver.Processes;

/// <summary>A real notification service on the given bus and screen, which prints what it is asked to show.</summary>
public sealed class NotificationDaemon : IDisposable
{
    readonly TemporaryFolder folder = new();
    readonly ChildProcess daemon;

    public NotificationDaemon(SessionBus bus, VirtualScreen screen)
    {
        // Like most desktops, it reads the text as markup.
        File.WriteAllText(folder.PathOf("dunstrc"), "[global]\nmarkup = full\n");
        daemon = new ChildProcess("dunst", ["-print", "-config", folder.PathOf("dunstrc")], new Dictionary<string, string?>
        {
            [DBusNotifier.AddressVariable] = bus.Address,
            ["DISPLAY"] = screen.Display,
            ["WAYLAND_DISPLAY"] = null,
        });
        using var notifier = new DBusNotifier(bus.Address, NullLogger.Instance);
        Patience.Until(() => notifier.CanShow() || daemon.HasExited, "dunst to start");
    }

    /// <summary>One field of each notification so far, such as summary, body, icon or urgency.</summary>
    public IReadOnlyList<string> Printed(string field) =>
    [
        .. daemon.Output.Select(line => line.Trim().Split(": ", 2))
            .Where(parts => parts.Length == 2 && parts[0] == field)
            .Select(parts => parts[1].Trim('\'')),
    ];

    public void Dispose()
    {
        daemon.Dispose();
        folder.Dispose();
    }
}
