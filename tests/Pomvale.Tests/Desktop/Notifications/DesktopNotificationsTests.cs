/*
 * Plays the game's notifications and the courier against each other on one data folder. StartGame
 * builds the game's side and StartCourier runs the courier's side on a thread; both share the fake
 * clock and the fake desktop, so neither needs real minutes to pass. A test sends notifications
 * due some minutes from now, moves the clock with Pass, and compares what the desktop has shown
 * since the test began. HandOver is where a game asks for a courier, so an empty list of couriers
 * shows that none was wanted.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;
using Pomvale.Desktop.Services;
using Pomvale.Desktop.Services.Notifications;
using Pomvale.Driver.Processes;
using Pomvale.Game.Services;

namespace Pomvale.Tests.Desktop.Notifications;

/// <summary>The game and the courier take turns on a real folder, with a clock and a desktop that only pretend.</summary>
public sealed class DesktopNotificationsTests : IDisposable
{
    readonly TemporaryFolder location = new();
    readonly TemporaryFolder elsewhere = new();
    readonly RecordingLog log = new();
    readonly FakeTimeProvider clock = new();
    readonly FakeNotifier desktop = new();
    /// <summary>
    /// Filled by the games' Received event alone, never by a courier, so it tells which of the
    /// shown notifications a running game heard of.
    /// </summary>
    readonly ConcurrentQueue<ScheduledNotification> received = new();
    /// <summary>
    /// Ends couriers that would otherwise go on waiting for a clock that nobody moves any more.
    /// </summary>
    readonly CancellationTokenSource endOfTest = new();
    readonly List<Thread> couriers = [];
    readonly DataFolder folder;

    public DesktopNotificationsTests() => folder = DataFolder.Open(location.Location, log);

    public void Dispose()
    {
        // The cancel has to come before the joins, or a courier with something still pending would
        // never end. The folders go last, when no courier uses them any longer.
        endOfTest.Cancel();
        couriers.ForEach(courier => courier.Join());
        folder.Dispose();
        location.Dispose();
        elsewhere.Dispose();
    }

    [Fact]
    public void They_fire_once_in_the_order_of_their_times_unless_cancelled()
    {
        using var game = StartGame();
        Send(game, "third", minutes: 30);
        var second = Send(game, "second", minutes: 2);
        var first = Send(game, "first", minutes: 1);
        // Due in the same minute as the first, so it would show up beside it if the cancel had
        // failed.
        game.Cancel(Send(game, "cancelled", minutes: 1));
        game.Cancel(0);

        Pass(minutes: 2, expecting: ["first", "second"]);
        // Pass has waited only for the desktop; the game's event comes from the notifications' own
        // thread and needs a wait of its own.
        Patience.Until(() => received.Count == 2, "the game to hear of them");
        Assert.Equal([(first, "crops"), (second, "crops")], received.Select(fired => (fired.Id, fired.ChannelId)));

        // Counted from the start, the clock goes back from minute 2 to minute -8, so the new one
        // is due at -7. The 11 minutes then end at 3: past the times of the first two again, which
        // must not repeat them, and before the third at 30.
        clock.AdjustTime(clock.GetUtcNow().AddMinutes(-10));
        Send(game, "after the clock was set back", minutes: 1);
        Pass(minutes: 11, expecting: ["first", "second", "after the clock was set back"]);
    }

    [Fact]
    public void A_new_start_keeps_what_is_pending_and_drops_what_came_due_while_nothing_ran()
    {
        int old;
        // Leaving this block disposes the game without a HandOver, so nothing runs while the clock
        // moves on and "missed" comes due.
        using (var game = StartGame())
        {
            old = Send(game, "kept", minutes: 10);
            Send(game, "missed", minutes: 1);
        }
        clock.Advance(TimeSpan.FromMinutes(5));

        using var again = StartGame();
        again.Cancel(Send(again, "cancelled", minutes: 1));
        // The stored one still has its id. Were it given out again, a cancel could no longer tell
        // the two apart.
        Assert.NotEqual(old, Send(again, "new", minutes: 6));

        // The clock stands at 5, so this ends at 11: "kept" was due at 10 and "new" at 5 + 6 = 11.
        Pass(minutes: 6, expecting: ["kept", "new"]);
        Assert.Empty(couriers);
    }

    [Fact]
    public void Each_fires_once_while_game_and_courier_take_turns()
    {
        using var game = StartGame();
        foreach (var minutes in new[] { 1, 2, 3, 4, 5 })
            Send(game, $"{minutes}", minutes);
        Pass(minutes: 1, expecting: ["1"]);

        game.HandOver(DataFolder.DefaultPatience);
        Pass(minutes: 1, expecting: ["1", "2"]);

        // The third comes due just as the game starts, before the courier's next look at the clock.
        clock.Advance(TimeSpan.FromSeconds(61));
        using var again = StartGame();
        // The fourth is to be the new game's, so the clock may not move on before the courier has
        // ended.
        Patience.Until(() => !couriers[0].IsAlive, "the courier to make way");
        Pass(minutes: 1, expecting: ["1", "2", "3", "4"]);

        again.HandOver(DataFolder.DefaultPatience);
        Pass(minutes: 1, expecting: ["1", "2", "3", "4", "5"]);
        Patience.Until(() => !couriers[1].IsAlive, "the courier to end with none left");
        // Both games feed this queue. The first game ran when 1 came due and the second when 4
        // did; 2, 3 and 5 reached the desktop without the game's event.
        Assert.Equal(["1", "4"], received.Select(fired => fired.Notification.Title));
    }

    /// <summary>
    /// Each case lacks one of the two conditions: first nothing is pending, then there is no
    /// desktop.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void No_courier_stays_without_something_pending_and_a_desktop_to_show_it(bool pending, bool canShow)
    {
        desktop.IsThere = canShow;
        using var game = StartGame();
        var id = Send(game, "apples", minutes: 1);
        if (!pending)
            game.Cancel(id);

        game.HandOver(DataFolder.DefaultPatience);

        Assert.Empty(couriers);
    }

    /// <summary>
    /// The first is cut off in the middle; the other two are valid JSON, but with an entry that is
    /// null or has no notification.
    /// </summary>
    [Theory]
    [InlineData("[{ \"id\": 1, \"notif")]
    [InlineData("[null]")]
    [InlineData("[{ \"id\": 1 }]")]
    public void A_damaged_file_is_set_aside(string content)
    {
        Directory.CreateDirectory(location.PathOf("notifications"));
        File.WriteAllText(location.PathOf("notifications/pending.json"), content);

        using var game = StartGame();
        Send(game, "apples", minutes: 1);
        game.HandOver(DataFolder.DefaultPatience);

        // The courier knows only the folder, so its showing this one proves that a good file was
        // written in place of the damaged one.
        Pass(minutes: 1, expecting: ["apples"]);
        Assert.Equal(content, File.ReadAllText(location.PathOf("notifications/pending.json.damaged-1")));
    }

    [Fact]
    public void They_still_fire_in_the_game_when_they_cannot_be_stored_and_the_icon_fails()
    {
        // A folder where the file belongs makes every attempt to store fail.
        Directory.CreateDirectory(location.PathOf("notifications/pending.json"));
        using var game = StartGame(icon: () => throw new InvalidOperationException("No icon."));
        Send(game, "apples", minutes: 1);
        Send(game, "bananas", minutes: 2);

        Pass(minutes: 1, expecting: ["apples"]);
        game.HandOver(DataFolder.DefaultPatience);

        // "bananas" is still pending, but a courier could learn of it only from the file that
        // could not be written.
        Assert.Empty(couriers);
    }

    [Theory]
    [InlineData("notifications", "folder link")]
    [InlineData("notifications/pomvale.lock", "link")]
    [InlineData("notifications/pomvale.lock", "dangling link")]
    public void A_link_in_the_notifications_place_or_their_locks_is_left_as_it_is_and_they_fire_only_while_the_game_runs(string name, string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(location.PathOf(name))!);
        // Someone else's, to be neither removed nor shown.
        File.WriteAllText(elsewhere.PathOf("courier-wanted"), "");
        File.WriteAllText(elsewhere.PathOf("icon.png"), "someone else's picture");
        NotAFile.Make(kind, location.PathOf(name), elsewhere.Location);
        var (look, contents) = (NotAFile.Look(location.PathOf(name)), NotAFile.Contents(elsewhere.Location));

        using var game = StartGame();
        Send(game, "apples", minutes: 1);
        Send(game, "bananas", minutes: 2);
        Pass(minutes: 1, expecting: ["apples"]);
        // The link's target has the link's own file name. Opening it with no sharing throws if the
        // game still holds a lock on it that it took through the link.
        if (kind == "link")
            new FileStream(elsewhere.PathOf("pomvale.lock"), FileMode.Open, FileAccess.Read, FileShare.None).Dispose();
        game.HandOver(DataFolder.DefaultPatience);

        Assert.Empty(couriers);
        // File.Exists follows links, so a path that led to the picture elsewhere would be found
        // here.
        Assert.DoesNotContain(desktop.Icons, File.Exists);
        Assert.Equal(look, NotAFile.Look(location.PathOf(name)));
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
        Assert.Contains(log.Lines, line => line.StartsWith("Notifications can't be stored", StringComparison.Ordinal) && line.Contains($"{name}' is a link"));
    }

    [Fact]
    public void The_courier_goes_through_no_link_in_the_notifications_place()
    {
        // Due at once, so a courier that read it through the link would show it without the clock
        // moving.
        var due = new PendingNotification(1, new Notification("someone else's", "", "", "", clock.GetUtcNow()), "crops", 3);
        File.WriteAllBytes(elsewhere.PathOf("pending.json"), Json.Write<PendingNotification[]>([due]));
        File.WriteAllText(elsewhere.PathOf("courier-wanted"), "");
        NotAFile.Make("folder link", location.PathOf("notifications"), elsewhere.Location);
        var contents = NotAFile.Contents(elsewhere.Location);

        // Runs on the test's own thread with a token that is cancelled only in Dispose, so the
        // courier has to return by itself.
        NotificationCourier.Deliver(folder.Location, clock, desktop, log, endOfTest.Token);

        Assert.Empty(desktop.Titles);
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
    }

    [TheoryNeeding("mkfifo")]
    [InlineData("pipe")]
    [InlineData("device")]
    [InlineData("link")]
    [InlineData("dangling link")]
    public void What_is_in_the_courier_tickets_place_holds_up_no_close_and_stays_as_it_is(string kind)
    {
        using var game = StartGame();
        Send(game, "apples", minutes: 1);
        Send(game, "bananas", minutes: 2);
        Pass(minutes: 1, expecting: ["apples"]);
        var ticket = location.PathOf("notifications/courier-wanted");
        // Put there only after the game has started, so that it is the hand-over that runs into
        // it. Opening a pipe to write waits for a reader, and here none comes.
        NotAFile.Make(kind, ticket, elsewhere.Location);
        var (look, contents) = (NotAFile.Look(ticket), NotAFile.Contents(elsewhere.Location));

        ComesBack(() => game.HandOver(DataFolder.DefaultPatience));
        Patience.Until(() => couriers.Count == 1 && !couriers[0].IsAlive, "the courier to see that it is not wanted");

        Assert.Equal(look, NotAFile.Look(ticket));
        Assert.Equal(contents, NotAFile.Contents(elsewhere.Location));
        Assert.Equal(["apples"], desktop.Titles);
    }

    [Fact]
    public void A_desktop_that_stops_answering_holds_up_the_close_only_as_long_as_it_may_and_gets_no_courier_later()
    {
        using var game = StartGame();
        Send(game, "apples", minutes: 1);
        desktop.Answers.Reset();
        try
        {
            ComesBack(() => game.HandOver(TimeSpan.FromMilliseconds(100)));
            Assert.Contains(log.Lines, line => line.StartsWith("Notifications did not finish", StringComparison.Ordinal));
        }
        finally
        {
            // Done even if an assertion fails, or the notifications' thread would wait in CanShow
            // for good.
            desktop.Answers.Set();
        }

        // The next game may have started and dismissed the courier by the time the desktop answers.
        Patience.Until(() => desktop.IsDisposed, "the notifications' thread to end");
        // Disposing the desktop is the last thing that thread does, so from here on it can no
        // longer start a courier or leave a ticket.
        Assert.Empty(couriers);
        Assert.False(File.Exists(location.PathOf("notifications/courier-wanted")));
    }

    /// <summary>Closing has to come back, however long the work beside it takes; a wait for good fails the test instead.</summary>
    static void ComesBack(Action close)
    {
        var closed = Task.Run(close);
        Patience.Until(() => closed.IsCompleted, "the close to come back");
        // A close that threw also counts as completed; this throws its exception again, so that it
        // fails the test.
        closed.GetAwaiter().GetResult();
    }

    DesktopNotifications StartGame(Func<byte[]>? icon = null)
    {
        // Games and couriers all get the same desktop, so its titles run on from one to the next,
        // even after a game has disposed it.
        var game = new DesktopNotifications(folder, clock, icon ?? (() => [1]), log, desktop, StartCourier);
        game.Received += received.Enqueue;
        return game;
    }

    void StartCourier()
    {
        // Gets the folder's location and not the open DataFolder, so what it knows of the schedule
        // has to come from the disk, as in a process of its own.
        var courier = new Thread(() => NotificationCourier.Deliver(folder.Location, clock, desktop, log, endOfTest.Token));
        courier.Start();
        couriers.Add(courier);
    }

    int Send(INotifications game, string title, int minutes) =>
        game.Send(new Notification(title, "", "", "", clock.GetUtcNow().AddMinutes(minutes)), "crops");

    /// <summary>
    /// Takes the titles shown since the test began, not just the new ones. The wait ends once there
    /// are enough of them, and the comparison then catches a wrong order or one too many. The list
    /// may not be empty, since its last title names the wait.
    /// </summary>
    void Pass(int minutes, string[] expecting)
    {
        clock.Advance(TimeSpan.FromMinutes(minutes));
        Patience.Until(() => desktop.Titles.Count >= expecting.Length, $"'{expecting[^1]}' to be shown");
        Assert.Equal(expecting, desktop.Titles);
    }

    sealed class FakeNotifier : INotifier
    {
        public ConcurrentQueue<string> Titles { get; } = new();
        public ConcurrentQueue<string> Icons { get; } = new();
        public bool IsThere { get; set; } = true;
        public bool HasSessionEnded => false;

        volatile bool isDisposed;

        /// <summary>The last thing that the game's thread for notifications does.</summary>
        public bool IsDisposed => isDisposed;

        /// <summary>While reset, the desktop does not answer.</summary>
        public ManualResetEventSlim Answers { get; } = new(initialState: true);

        /// <summary>
        /// An endless wait can only return true, so the answer is that of IsThere.
        /// </summary>
        public bool CanShow() => Answers.Wait(Timeout.Infinite) && IsThere;

        public void Show(PendingNotification due, string iconFile)
        {
            // The icon goes in before the title, because Pass waits for titles: once a title is
            // seen, its icon can be checked too.
            Icons.Enqueue(iconFile);
            Titles.Enqueue(due.Notification.Title);
        }

        public void Dispose() => isDisposed = true;
    }
}
