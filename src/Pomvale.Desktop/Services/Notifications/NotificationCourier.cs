using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Pomvale.Desktop.Services.Notifications;

/// <summary>The windowless copy of the program that delivers what was pending when the game ended.</summary>
public static class NotificationCourier
{
    public const string Option = "--deliver-notifications";

    // The terminal may hang up the moment the game ends, long before the courier's own code runs.
    const string InBackground = """trap '' HUP; "$@" </dev/null >/dev/null 2>&1 &""";

    /// <summary>The courier's whole life.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string dataFolder, ILogger log)
    {
        if (!OperatingSystem.IsWindows())
            _ = LeaveTerminalSession();

        var stopping = new CancellationTokenSource();
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal =>
        {
            signal.Cancel = true;
            stopping.Cancel();
        });
        using var notifier = INotifier.OfThisDesktop(log);
        Deliver(dataFolder, TimeProvider.System, notifier, log, stopping.Token);
        return 0;
    }

    /// <summary>Returns when none is left, the game is back, or the data folder or the desktop is gone.</summary>
    public static void Deliver(string dataFolder, TimeProvider clock, INotifier notifier, ILogger log, CancellationToken stopping)
    {
        using var folder = new NotificationFolder(dataFolder, log);
        var schedule = new NotificationSchedule(folder, clock);
        if (!folder.IsCourierWanted || !notifier.CanShow() || !schedule.TryTakeOver(dropBefore: DateTimeOffset.MinValue))
            return;

        bool isWanted;
        do
        {
            // A last round follows the dismissal: the game drops whatever came due before it started.
            isWanted = folder.IsCourierWanted;
            while (!stopping.IsCancellationRequested && !notifier.HasSessionEnded && schedule.TakeDue() is { } due)
                notifier.Show(due, folder.IconFile);
        }
        while (isWanted && !schedule.IsEmpty && !notifier.HasSessionEnded
            && !stopping.WaitHandle.WaitOne(NotificationSchedule.Tick));
    }

    /// <summary>Starts a courier that shares no terminal, pipe or working folder with this process.</summary>
    public static ProcessStartInfo Command(string dataFolder)
    {
        var host = Environment.ProcessPath!;
        string[] assembly = Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? [Path.Combine(AppContext.BaseDirectory, "pomvale.dll")]
            : [];
        string[] arguments = [.. assembly, Option, "--data-dir", dataFolder];

        var command = OperatingSystem.IsWindows()
            ? new ProcessStartInfo(host, arguments) { UseShellExecute = true, WindowStyle = ProcessWindowStyle.Hidden }
            : new ProcessStartInfo("/bin/sh", ["-c", InBackground, "sh", host, .. arguments]);
        command.WorkingDirectory = AppContext.BaseDirectory;
        return command;
    }

    internal static void Start(string dataFolder)
    {
        using var process = Process.Start(Command(dataFolder));
        // That is only the shell, which ends as soon as the courier is on its way.
        if (!OperatingSystem.IsWindows())
            process?.WaitForExit();
    }

    [DllImport("libc", EntryPoint = "setsid")]
    static extern int LeaveTerminalSession();
}
