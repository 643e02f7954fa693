using System.Collections.Concurrent;
using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services.Notifications;

/// <summary>The running game's notifications. A thread of their own does all that involves the disk or the desktop.</summary>
public sealed class DesktopNotifications : INotifications, IDisposable
{
    const int DefaultImportance = 3;

    /// <summary>How many ticks a courier gets to notice that the game is back.</summary>
    const int TakeOverTicks = 5;

    const int Working = 0, CallingCourier = 1, GivenUp = 2;

    readonly ConcurrentDictionary<string, int> importanceOfChannel = new();
    readonly CancellationTokenSource stopping = new();
    readonly NotificationFolder folder;
    readonly NotificationSchedule schedule;
    readonly INotifier notifier;
    readonly Action startCourier;
    readonly ILogger log;
    readonly Thread worker;
    volatile bool handingOver;
    int closed;
    int ending = Working;

    /// <param name="folder">Being open, it vouches that no other game is running.</param>
    /// <param name="iconPng">Called beside the game thread, and only if the picture is not in the data folder yet.</param>
    public DesktopNotifications(DataFolder folder, TimeProvider clock, Func<byte[]> iconPng, ILogger log)
        : this(folder, clock, iconPng, log, INotifier.OfThisDesktop(log), () => NotificationCourier.Start(folder.Location))
    {
    }

    public DesktopNotifications(
        DataFolder folder, TimeProvider clock, Func<byte[]> iconPng, ILogger log, INotifier notifier, Action startCourier)
    {
        (this.notifier, this.startCourier, this.log) = (notifier, startCourier, log);
        this.folder = new NotificationFolder(folder.Location, log);
        schedule = new NotificationSchedule(this.folder, clock);
        var started = clock.GetUtcNow();
        worker = new Thread(() => Work(started, iconPng)) { Name = "Notifications", IsBackground = true };
        worker.Start();
    }

    public event Action<ScheduledNotification>? Received;

    public void RegisterChannel(NotificationChannel channel) => importanceOfChannel[channel.Id] = channel.Importance;

    public int Send(Notification notification, string channelId) =>
        schedule.Add(notification, channelId, importanceOfChannel.GetValueOrDefault(channelId, DefaultImportance));

    public void Cancel(int id) => schedule.Cancel(id);

    /// <summary>Ends like <see cref="Close"/>, and leaves a courier behind if there is something for it to do.</summary>
    public void HandOver(TimeSpan patience)
    {
        handingOver = true;
        Close(patience);
    }

    /// <summary>Waits until what is pending has been stored, or for as long as it may.</summary>
    /// <remarks>A folder or a desktop that stops answering holds up only this thread, which does not keep the program alive.</remarks>
    public void Close(TimeSpan patience)
    {
        if (Interlocked.Exchange(ref closed, 1) == 1)
            return;
        stopping.Cancel();
        if (worker.Join(patience))
            return;
        log.LogWarning("Notifications did not finish; what is pending may not be delivered");

        // Once the game has let go, the next one may start and dismiss the courier: a ticket or a courier that came
        // later would take the notifications from under it. Only a call that has already begun can't be stopped.
        if (Interlocked.CompareExchange(ref ending, GivenUp, Working) == CallingCourier)
            log.LogWarning("A courier may still be called once the desktop or the data folder answers");
    }

    public void Dispose() => Close(DataFolder.DefaultPatience);

    void Work(DateTimeOffset started, Func<byte[]> iconPng)
    {
        Attempt(folder.DismissCourier);
        var hasFolder = TakeOver(started);
        Attempt(() => folder.ProvideIcon(iconPng));

        do
            Attempt(DeliverAndSave);
        while (!stopping.Token.WaitHandle.WaitOne(NotificationSchedule.Tick));

        // From a file that is out of date a courier would show what has been cancelled or shown already.
        var isStored = hasFolder && schedule.Save();
        folder.Dispose();
        if (handingOver && isStored && !schedule.IsEmpty && notifier.CanShow()
            && Interlocked.CompareExchange(ref ending, CallingCourier, Working) == Working)
        {
            Attempt(folder.CallCourier);
            Attempt(startCourier);
        }
        notifier.Dispose();
    }

    bool TakeOver(DateTimeOffset started)
    {
        const int triesPerTick = 4;
        for (var tries = 0; tries < TakeOverTicks * triesPerTick; tries++)
        {
            if (schedule.TryTakeOver(dropBefore: started))
                return true;
            Thread.Sleep(NotificationSchedule.Tick / triesPerTick);
        }
        log.LogWarning("Notifications can't be stored, and will end with the game: {Reason}", folder.Trouble);
        return false;
    }

    void DeliverAndSave()
    {
        while (!stopping.IsCancellationRequested && schedule.TakeDue() is { } due)
        {
            notifier.Show(due, folder.IconFile);
            Received?.Invoke(new ScheduledNotification(due.Id, due.Notification, due.ChannelId));
        }
        schedule.Save();
    }

    // An exception that left this thread would take the game with it.
    void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception e)
        {
            log.LogWarning("Trouble with notifications: {Reason}", e.Message);
        }
    }
}
