namespace Pomvale.Desktop.Services.Notifications;

/// <summary>The desktop's way of showing a notification. A call may take some seconds, but never throws.</summary>
public interface INotifier : IDisposable
{
    /// <summary>Whether the desktop that answered before is gone. Cheap to ask.</summary>
    bool HasSessionEnded { get; }

    static INotifier OfThisDesktop(ILogger log) =>
        OperatingSystem.IsWindows() ? new CommandNotifier(CommandNotifier.Windows, log)
        : OperatingSystem.IsMacOS() ? new CommandNotifier(CommandNotifier.MacOS, log)
        : new DBusNotifier(Environment.GetEnvironmentVariable(DBusNotifier.AddressVariable), log);

    bool CanShow();

    void Show(PendingNotification due, string iconFile);
}
