/*
 * Sends notifications over the session bus. Bus calls run inside Try, which connects on first use,
 * keeps the connection for later calls and turns exceptions into a logged warning and false.
 * CanShow and Show both ask the service for its capabilities; Show then sends the message that
 * Notify builds. The calling thread blocks meanwhile, each wait bounded by ReplyTimeout.
 */
using Tmds.DBus.Protocol;

namespace Pomvale.Desktop.Services.Notifications;

/// <summary>The notification service of a Linux desktop.</summary>
/// <param name="address">Of the session bus. Without one nothing is shown, and no bus is looked for or started.</param>
public sealed class DBusNotifier(string? address, ILogger log) : INotifier
{
    public const string AddressVariable = "DBUS_SESSION_BUS_ADDRESS";

    const string Service = "org.freedesktop.Notifications";
    const string ServicePath = "/org/freedesktop/Notifications";

    /// <summary>Enough for the bus to start a service that runs on demand.</summary>
    static readonly TimeSpan ReplyTimeout = TimeSpan.FromSeconds(5);

    DBusConnection? bus;
    Task? disconnected;

    /// <summary>
    /// False until a first connection has succeeded; true once it has dropped, until Try
    /// reconnects.
    /// </summary>
    public bool HasSessionEnded => disconnected is { IsCompleted: true };

    /// <summary>
    /// The list itself is ignored: a reply in time is enough.
    /// </summary>
    public bool CanShow() => Try(connection => Capabilities(connection));

    public void Show(PendingNotification due, string iconFile) => Try(connection =>
    {
        var text = due.Notification.Text;
        // The ampersand is escaped first, or "<" would become "&lt;" and then "&amp;lt;".
        if (Capabilities(connection).Contains("body-markup"))
            text = text.Replace("&", "&amp;").Replace("<", "&lt;").Replace(">", "&gt;");
        Wait(connection.CallMethodAsync(Notify(connection, due, text, iconFile)));
    });

    public void Dispose() => bus?.Dispose();

    static string[] Capabilities(DBusConnection connection)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "GetCapabilities");
        var call = connection.CallMethodAsync(writer.CreateMessage(), (reply, _) => reply.GetBodyReader().ReadArrayOfString());
        Wait(call);
        return call.Result;
    }

    static MessageBuffer Notify(DBusConnection connection, PendingNotification due, string text, string iconFile)
    {
        var urgency = (byte)(due.Importance switch { <= 2 => 0, 3 => 1, _ => 2 });
        using var writer = connection.GetMessageWriter();
        // The writes below must match this signature in order and type, from the first string to
        // the closing Int32.
        writer.WriteMethodCallHeader(Service, ServicePath, Service, "Notify", "susssasa{sv}i");
        writer.WriteString("Pomvale");
        writer.WriteUInt32(0); // It replaces no other notification,
        writer.WriteString(iconFile);
        writer.WriteString(due.Notification.Title);
        writer.WriteString(text);
        writer.WriteArray(Array.Empty<string>()); // has no buttons,
        writer.WriteDictionary(new Dictionary<string, VariantValue> { ["urgency"] = VariantValue.Byte(urgency) });
        writer.WriteInt32(-1); // and stays as long as the desktop sees fit.
        return writer.CreateMessage();
    }

    /// <summary>
    /// Throws the call's own exception, not an AggregateException, so that Try logs the real
    /// reason. A timeout throws too, but does not cancel the call.
    /// </summary>
    static void Wait(Task call) => call.WaitAsync(ReplyTimeout).GetAwaiter().GetResult();

    bool Try(Action<DBusConnection> calls)
    {
        if (string.IsNullOrEmpty(address))
            return false;
        try
        {
            // A failed connect leaves disconnected null or completed, so the next call disposes of
            // that bus and starts afresh.
            if (bus is null || disconnected is not { IsCompleted: false })
            {
                bus?.Dispose();
                bus = new DBusConnection(address);
                Wait(bus.ConnectAsync().AsTask());
                disconnected = bus.DisconnectedAsync();
            }
            calls(bus);
            return true;
        }
        catch (Exception e)
        {
            log.LogWarning("The desktop's notification service does not answer: {Reason}", e.Message);
            return false;
        }
    }
}
