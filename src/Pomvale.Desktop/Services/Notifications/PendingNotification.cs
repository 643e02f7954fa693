using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services.Notifications;

/// <param name="Importance">That of its channel, which the courier would not know.</param>
public sealed record PendingNotification(int Id, Notification Notification, string ChannelId, int Importance);
