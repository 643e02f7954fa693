/*
 * Stands in for the game's notification, sign-in, analytics and link services, all in memory.
 * Calls come in through the explicit interface members and leave their traces in public
 * collections, while two switches make sign-in or score reports fail. Every task it returns is
 * already complete, so nothing waits on a frame.
 */
using Pomvale.Game.Services;

namespace Pomvale.Driver.Fakes;

/// <summary>The services that only take orders. It keeps what it was told.</summary>
public sealed class FakeServices : INotifications, IGameServices, IAnalytics, ILinks
{
    int lastId;
    bool isCollecting;

    /// <summary>
    /// Handlers are dropped, so a notification sent here is never reported as received.
    /// </summary>
    event Action<ScheduledNotification>? INotifications.Received { add { } remove { } }

    public Dictionary<int, Notification> Pending { get; } = [];
    public List<string> Events { get; } = [];
    public List<string> OpenedLinks { get; } = [];
    public List<long> ReportedScores { get; } = [];
    public bool RefusesSignIn { get; set; }

    /// <summary>Like a leaderboard that can't be written: a report fails, and is not kept.</summary>
    public bool RefusesReports { get; set; }
    public string? Player { get; private set; }

    void INotifications.RegisterChannel(NotificationChannel channel)
    {
    }

    int INotifications.Send(Notification notification, string channelId)
    {
        // Ids count up from 1 and are not reused after a cancel: send, cancel, send gives 1, then
        // 2.
        Pending[++lastId] = notification;
        return lastId;
    }

    void INotifications.Cancel(int id) => Pending.Remove(id);

    Task<bool> IGameServices.SignInAsync()
    {
        // A refused sign-in also clears the player of an earlier one.
        Player = RefusesSignIn ? null : "robin";
        return Task.FromResult(!RefusesSignIn);
    }

    Task<bool> IGameServices.ReportScoreAsync(string leaderboardId, long score)
    {
        if (RefusesReports)
            return Task.FromResult(false);
        ReportedScores.Add(score);
        return Task.FromResult(true);
    }

    /// <summary>
    /// Ignores the board: after reports of 50 and 80 to any boards, it gives the player's 80, then
    /// alex with 0.
    /// </summary>
    Task<IReadOnlyList<Highscore>> IGameServices.LoadScoresAsync(string leaderboardId) =>
        Task.FromResult<IReadOnlyList<Highscore>>(ReportedScores.Count == 0 ? [] : [new(Player!, ReportedScores.Max()), new("alex", 0)]);

    Task IAnalytics.CheckDependenciesAsync() => Task.CompletedTask;

    void IAnalytics.EnableCollection() => isCollecting = true;

    void IAnalytics.LogEvent(string name)
    {
        if (isCollecting)
            Events.Add(name);
    }

    void ILinks.Open(string address) => OpenedLinks.Add(address);
}
