/*
 * Starts the game, or the notification courier if the options ask for it, and turns a
 * StartupException into one line on standard error, an error box and exit code 1.
 */
using Pomvale.Desktop;
using Pomvale.Desktop.Services;
using Pomvale.Desktop.Services.Notifications;
using Pomvale.Desktop.Windowing;

try
{
    return CommandLine.Run(args, options =>
    {
        var log = new ConsoleLog(options.Verbose);
        if (options.DeliverNotifications)
            return NotificationCourier.Run(options.DataFolder, log);
        DesktopGame.Play(options, log);
        return 0;
    });
}
catch (StartupException refusal)
{
    const int ExitCode = 1;
    var reason = refusal.Message.ReplaceLineEndings(" ");
    Console.Error.WriteLine($"pomvale: {reason}");
    ErrorBox.Show(reason, ExitCode);
    return ExitCode;
}
