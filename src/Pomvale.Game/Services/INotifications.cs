namespace Pomvale.Game.Services;

/// <param name="Importance">From 1, unobtrusive, to 4, urgent.</param>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record Notification(string Title, string Text, string SmallIcon, string LargeIcon, DateTimeOffset FireTime);

public sealed record ScheduledNotification(int Id, Notification Notification, string ChannelId);

/// <summary>Notifications that fire once, also after the scene or the game has ended. No call blocks or throws.</summary>
public interface INotifications
{
    /// <summary>One has fired while the game runs. Raised on any thread.</summary>
    event Action<ScheduledNotification>? Received;

    void RegisterChannel(NotificationChannel channel);

    /// <returns>An id that is never 0.</returns>
    int Send(Notification notification, string channelId);

    /// <summary>Does nothing for an id that is not pending.</summary>
    void Cancel(int id);
}
