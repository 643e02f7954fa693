/*
 * Turns the program's arguments into LaunchOptions and passes them to the launch function, whose
 * result becomes the exit code. Run declares the options, parses, and throws a StartupException
 * for the first error; only a faultless line is invoked. Help and version requests are answered by
 * the library's own actions, so launch is not called for them.
 */
using System.CommandLine;
using Pomvale.Desktop.Services;
using Pomvale.Desktop.Services.Notifications;

namespace Pomvale.Desktop;

sealed record LaunchOptions(string DataFolder, bool Verbose, string? TimeServer, bool DeliverNotifications);

static class CommandLine
{
    /// <summary>Answers --help and --version itself, and otherwise launches.</summary>
    /// <returns>The exit code.</returns>
    /// <exception cref="StartupException">The arguments make no sense.</exception>
    public static int Run(string[] arguments, Func<LaunchOptions, int> launch)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Where farms and settings are kept.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.DefaultLocation,
        };
        var timeServer = new Option<string>("--time-server")
        {
            Description = "The one time server that the online game asks, in place of the public ones.",
            HelpName = "HOST[:PORT]",
        };
        timeServer.Validators.Add(given =>
        {
            // Checks the address only when exactly one value was given; the parser deals with any
            // other count.
            if (given.Tokens is [var address] && !SntpServers.IsValidAddress(address.Value))
                given.AddError($"'{address.Value}' is no HOST[:PORT].");
        });
        var verbose = new Option<bool>("--verbose") { Description = "Write the debug log to standard error and show the debug texts." };
        var deliver = new Option<bool>(NotificationCourier.Option) { Hidden = true };

        var command = new RootCommand("Pomvale, a farming and trading game.") { dataFolder, timeServer, verbose, deliver };
        command.SetAction(given =>
            launch(new LaunchOptions(given.GetRequiredValue(dataFolder), given.GetValue(verbose), given.GetValue(timeServer), given.GetValue(deliver))));

        var parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the default handler on, the library would swallow a StartupException thrown by
        // launch and choose the exit code itself, and the caller's catch would never see it.
        return parsed.Errors is [var error, ..]
            ? throw new StartupException($"{error.Message} See pomvale --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }
}
