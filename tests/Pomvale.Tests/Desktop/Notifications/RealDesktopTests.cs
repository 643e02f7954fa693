/*
 * Sends notifications over a private session bus to a real daemon and checks what the daemon
 * printed. Play is one run of the game's notifications on the data folder, and its hand-over calls
 * StartCourier, which starts the program as a separate process. That process is nobody's child, so
 * Couriers finds it through /proc, both to wait for its end and to kill what is left in Dispose.
 */
using System.Diagnostics;
using Pomvale.Desktop.Services;
using Pomvale.Desktop.Services.Notifications;
using Pomvale.Driver.Processes;
using Pomvale.Game.Services;

namespace Pomvale.Tests.Desktop.Notifications;

/// <summary>With a real bus, a real notification daemon, and the real program as the courier.</summary>
public sealed class RealDesktopTests : IDisposable
{
    readonly TemporaryFolder location = new();
    readonly RecordingLog log = new();
    readonly SessionBus bus = new();
    readonly VirtualScreen screen = new();
    readonly NotificationDaemon daemon;

    /// <summary>
    /// The daemon needs the bus and the screen, so it is made after the field initializers have
    /// run, and Dispose ends it before them.
    /// </summary>
    public RealDesktopTests() => daemon = new NotificationDaemon(bus, screen);

    /// <summary>
    /// The quote, the space and the dollar sign would each break a command line that passed through
    /// a shell unquoted.
    /// </summary>
    string DataLocation => location.PathOf("Ada's $farm");

    public void Dispose()
    {
        foreach (var id in Couriers())
        {
            using var courier = Process.GetProcessById(id);
            courier.Kill();
        }
        daemon.Dispose();
        screen.Dispose();
        bus.Dispose();
        location.Dispose();
    }

    [FactNeeding("dbus-daemon", "dunst", "Xvfb")]
    public void The_game_shows_one_and_the_courier_the_next_and_then_ends()
    {
        Play(game =>
        {
            game.RegisterChannel(new NotificationChannel("quiet", "Quiet", "", Importance: 1));
            game.Send(new Notification("Äpfel sind fertig!", "Ernte <b> & mehr", "", "", DateTimeOffset.Now), "crops");
            // Waits inside the run, so that the first is surely shown by the game. The second is
            // due two seconds after it is sent, which leaves it to the courier.
            Patience.Until(() => daemon.Printed("urgency").Count == 1, "the game's notification");
            game.Send(new Notification("Prices", "New prices", "", "", DateTimeOffset.Now.AddSeconds(2)), "quiet");
        });

        Patience.Until(() => daemon.Printed("urgency").Count >= 2 && Couriers() is [], "the courier to deliver and end");
        Assert.Equal(["Äpfel sind fertig!", "Prices"], daemon.Printed("summary"));
        // The body arrives escaped, so that its <b> is shown and not taken as markup, while the
        // title stays as it was.
        Assert.Equal(["Ernte &lt;b&gt; &amp; mehr", "New prices"], daemon.Printed("body"));
        Assert.Equal(["NORMAL", "LOW"], daemon.Printed("urgency"));
        // The files are read after the courier has ended, so the icon has to outlast it.
        Assert.Equal([Icon(), Icon()], daemon.Printed("icon").Select(File.ReadAllBytes));
    }

    [FactNeeding("dbus-daemon", "dunst", "Xvfb")]
    public void The_courier_outlives_its_terminal_and_ends_when_it_has_no_reason_to_stay()
    {
        // In turn: a new game that closes without handing over, a request to end, the loss of the
        // data folder, and the loss of the bus. The bus goes last, because the other rounds need
        // it.
        Action<int>[] reasons =
        [
            _ => Play(game => { }, handOver: false),
            courier => ChildProcess.Signal(courier, "TERM"),
            _ => Directory.Delete(DataLocation, recursive: true),
            _ => bus.End(),
        ];
        foreach (var reason in reasons)
        {
            Play(game => game.Send(new Notification("Coconuts", "", "", "", DateTimeOffset.Now.AddDays(1)), "crops"));
            // A process that is listed may still be starting up; once it has the lock file open it
            // is ready for the signals.
            Patience.Until(() => Couriers() is [var id] && HoldsTheSchedule(id), "the courier to settle");
            var courier = Couriers()[0];
            // The signal that a closing terminal sends, which the courier has to survive.
            ChildProcess.Signal(courier, "HUP");
            Assert.Equal([courier], Couriers());

            reason(courier);

            Patience.Until(() => Couriers() is [], "the courier to end");
        }
        Assert.Empty(daemon.Printed("summary"));
    }

    [FactNeeding("dbus-daemon", "dunst", "Xvfb")]
    public void Nothing_can_be_shown_without_a_bus_or_without_a_service_on_it()
    {
        using var emptyBus = new SessionBus();

        // No address, two that lead to no bus, a socket that does not exist, and a live bus
        // without a notification service. Show must come back from each without throwing.
        Assert.All([null, "nonsense", "autolaunch:", $"unix:path={location.PathOf("gone")}", emptyBus.Address], address =>
        {
            using var notifier = new DBusNotifier(address, log);
            notifier.Show(new PendingNotification(1, new Notification("Apples", "", "", "", default), "crops", 3), "icon.png");
            Assert.False(notifier.CanShow());
        });
    }

    /// <summary>
    /// Serves both as the game's icon and as the expected bytes, so encoding it twice has to give
    /// the same result.
    /// </summary>
    static byte[] Icon()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Each entry in fd is a link to an open file, so a target that ends in ".lock" means that the
    /// process has a lock file open.
    /// </summary>
    static bool HoldsTheSchedule(int id) =>
        WhileItLives(() => new DirectoryInfo($"/proc/{id}/fd").GetFiles().Any(file => file.LinkTarget?.EndsWith(".lock") is true));

    /// <summary>
    /// A process can end between being listed and being read, and another user's may refuse to be
    /// read; either counts as a no.
    /// </summary>
    static bool WhileItLives(Func<bool> lookAtProcess)
    {
        try
        {
            return lookAtProcess();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>They are nobody's children, so they are known by this test's folder on their command line.</summary>
    int[] Couriers() =>
    [
        .. from process in Directory.GetDirectories("/proc")
           let name = Path.GetFileName(process)
           where name.All(char.IsAsciiDigit) && WhileItLives(() => File.ReadAllText($"{process}/cmdline").Contains(DataLocation))
           select int.Parse(name),
    ];

    void Play(Action<INotifications> play, bool handOver = true)
    {
        using var folder = DataFolder.Open(DataLocation, log);
        using var game = new DesktopNotifications(
            folder, TimeProvider.System, Icon, log, new DBusNotifier(bus.Address, log), StartCourier);
        play(game);
        if (handOver)
            game.HandOver(DataFolder.DefaultPatience);
        // The log is shared by all runs of a test, so this covers the earlier ones too.
        Assert.DoesNotContain(log.Lines, line => line.StartsWith("Trouble"));
    }

    void StartCourier()
    {
        var command = NotificationCourier.Command(DataLocation);
        // The courier has to find this test's bus and not the one of the desktop that the tests
        // run on.
        var environment = new Dictionary<string, string?> { [DBusNotifier.AddressVariable] = bus.Address };
        using var starter = new ChildProcess(command.FileName, command.ArgumentList, environment);

        // Also waits for the output to close, which it never would if the courier held on to it.
        starter.WaitForExit();
    }
}
