namespace Pomvale.Game.Frame;

/// <summary>All that differs between the offline and the online game. Each has a farm of its own.</summary>
public sealed record GameMode
{
    public static GameMode Offline { get; } = new()
    {
        IsOnline = false,
        SaveFile = "offlineSlotBeta.qsv",
        RecordClass = "OfflineSlotData",
        FirstStartKey = "FirstBetaStart",
        AppleCounterKey = "FirstHarvests",
        StorageFullKey = "StorageFull",
        NotificationKeySuffix = "Noti",
        NotificationTitleSuffix = " (offline game)",
        PriceChangeText = "New prices for Fruits, Seeds and Insurance!",
        OptionsHeading = new("Notifications", "Benachrichtigungen"),
    };

    public static GameMode Online { get; } = new()
    {
        IsOnline = true,
        SaveFile = "onlineSlot.qsv",
        RecordClass = "OnlineSlotData",
        FirstStartKey = "FirstOnlineStart",
        AppleCounterKey = "FirstOnlineHarvests",
        StorageFullKey = "StorageOnlineFull",
        NotificationKeySuffix = "OnlineNoti",
        NotificationTitleSuffix = " (online)",
        PriceChangeText = "New prices for Fruits, Seeds, and Insurance!",
        OptionsHeading = new("Online\nnotifications", "Online\nBenachrichtigungen"),
    };

    /// <summary>Takes its time from time servers, so that the leaderboard can't be won by setting the clock.</summary>
    public required bool IsOnline { get; init; }

    public required string SaveFile { get; init; }
    public required string RecordClass { get; init; }

    /// <summary>The setting that is 0 before the mode's first start, 1 after it, and 2 from the second on.</summary>
    public required string FirstStartKey { get; init; }

    public required string AppleCounterKey { get; init; }
    public required string StorageFullKey { get; init; }
    public required string NotificationKeySuffix { get; init; }
    public required string NotificationTitleSuffix { get; init; }
    public required string PriceChangeText { get; init; }
    public required Phrase OptionsHeading { get; init; }

    /// <summary>The setting that is 0 while the topic's notifications are on.</summary>
    public string SwitchKeyOf(Topic topic) => topic.Key + NotificationKeySuffix;
}
