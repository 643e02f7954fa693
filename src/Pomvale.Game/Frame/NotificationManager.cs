using Pomvale.Game.Services;

namespace Pomvale.Game.Frame;

/// <summary>
/// Schedules the scene's notifications, unless the player has switched their topic off. It can only move or cancel
/// the last one of each topic; earlier ones fire at their time.
/// </summary>
public sealed class NotificationManager(GameMode mode, INotifications service, Settings settings, TimeProvider deviceClock, ILogger log)
{
    static readonly NotificationChannel DefaultChannel = new("default_channel", "Default Channel", "For Generic notifications", Importance: 3);

    readonly Dictionary<string, int> identifiers = [];

    public void Start()
    {
        service.RegisterChannel(DefaultChannel);
        service.Received += LogReceived;
    }

    public void Stop() => service.Received -= LogReceived;

    public bool IsOn(Topic topic) => settings[mode.SwitchKeyOf(topic)] == 0;

    public void Switch(Topic topic, bool on)
    {
        if (!on)
            Cancel(topic);
        settings[mode.SwitchKeyOf(topic)] = on ? 0 : 1;
    }

    public void Schedule(Topic topic, double seconds)
    {
        if (!IsOn(topic))
            return;
        var (title, text) = TextsOf(topic);
        var notification = new Notification(
            title.In(settings.Language) + mode.NotificationTitleSuffix,
            text.In(settings.Language),
            "app_icon_small",
            "app_icon_large",
            deviceClock.GetUtcNow().AddSeconds(seconds));
        identifiers[topic.Key] = service.Send(notification, DefaultChannel.Id);
    }

    public void Update(Topic topic, double seconds)
    {
        Cancel(topic);
        Schedule(topic, seconds);
    }

    public void Cancel(Topic topic)
    {
        if (IsOn(topic))
            service.Cancel(identifiers.GetValueOrDefault(topic.Key));
    }

    /// <summary>Seconds from now to a crop's notification, which leaves the crop check time to find it ripe.</summary>
    public static double DelayFor(double finishTime, double now) => (finishTime - now) / 1000 + 10;

    (Phrase Title, Phrase Text) TextsOf(Topic topic) => topic.Fruit is { } fruit
        ? (fruit.FinishedNews, new Phrase("Harvest your ", "Ernte deine ") + fruit.Plural + "!")
        : (new("Prices have changed!", "Preise haben sich geändert!"), new(mode.PriceChangeText, "Neue Preise für Früchte, Samen und Versicherung!"));

    void LogReceived(ScheduledNotification received) => log.LogDebug(
        "Notification received : {Id}\n\n Notification received: \n .Title: {Title}\n .Body: {Text}\n .Channel: {Channel}",
        received.Id, received.Notification.Title, received.Notification.Text, received.ChannelId);
}
