using System.ComponentModel;
using System.Diagnostics;
using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services.Notifications;

/// <summary>Shows notifications through the system's own scripting command. The scripts are fixed; the texts are data.</summary>
public sealed class CommandNotifier(Func<Notification, string, ProcessStartInfo> command, ILogger log) : INotifier
{
    const string AppleScript = """
        on run arguments
            display notification (item 2 of arguments) with title (item 1 of arguments)
        end run
        """;

    // Windows shows toasts only in the name of an installed program, so they go out in PowerShell's.
    const string PowerShellScript = """
        $ErrorActionPreference = 'Stop';
        $toasts = [Windows.UI.Notifications.ToastNotificationManager, Windows.UI.Notifications, ContentType = WindowsRuntime];
        $toast = $toasts::GetTemplateContent('ToastImageAndText02');
        $toast.GetElementsByTagName('text').Item(0).InnerText = $env:POMVALE_TITLE;
        $toast.GetElementsByTagName('text').Item(1).InnerText = $env:POMVALE_TEXT;
        $toast.GetElementsByTagName('image').Item(0).SetAttribute('src', $env:POMVALE_ICON);
        $sender = '{1AC14E77-02E7-4E5D-B744-2EB1AE5198B7}\WindowsPowerShell\v1.0\powershell.exe';
        $toasts::CreateToastNotifier($sender).Show([Windows.UI.Notifications.ToastNotification]::new($toast));
        """;

    static readonly TimeSpan CommandTimeout = TimeSpan.FromSeconds(10);

    /// <summary>There is no connection to lose: these systems end a session's programs with it.</summary>
    public bool HasSessionEnded => false;

    /// <summary>A script can't choose the icon there.</summary>
    public static ProcessStartInfo MacOS(Notification notification, string iconFile) =>
        new("/usr/bin/osascript", ["-e", AppleScript, "--", notification.Title, notification.Text]);

    /// <summary>PowerShell would read further arguments as part of the script, so the texts travel in the environment.</summary>
    public static ProcessStartInfo Windows(Notification notification, string iconFile) =>
        new(Path.Combine(Environment.SystemDirectory, "WindowsPowerShell", "v1.0", "powershell.exe"),
            ["-NoProfile", "-NonInteractive", "-Command", PowerShellScript.ReplaceLineEndings(" ")])
        {
            CreateNoWindow = true,
            Environment =
            {
                ["POMVALE_TITLE"] = notification.Title,
                ["POMVALE_TEXT"] = notification.Text,
                ["POMVALE_ICON"] = iconFile,
            },
        };

    /// <summary>The command is part of the system.</summary>
    public bool CanShow() => true;

    public void Show(PendingNotification due, string iconFile)
    {
        try
        {
            using var process = Process.Start(command(due.Notification, iconFile))!;
            if (!process.WaitForExit(CommandTimeout))
                process.Kill();
            if (!process.HasExited || process.ExitCode != 0)
                log.LogWarning("{Command} could not show a notification", process.StartInfo.FileName);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException)
        {
            log.LogWarning("Could not show a notification: {Reason}", e.Message);
        }
    }

    public void Dispose()
    {
    }
}
