using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services.Notifications;

/// <summary>
/// The notifications' part of the data folder. It has a lock of its own, and only its holder, the game or the courier,
/// delivers what is stored there.
/// </summary>
sealed class NotificationFolder(string dataFolder, ILogger log) : IDisposable
{
    const string PendingName = "pending.json";
    const string IconName = "icon.png";

    readonly string location = Path.GetFullPath(Path.Combine(dataFolder, "notifications"));
    DataFolder? files;

    public string IconFile => Path.Combine(location, IconName);

    /// <summary>The courier watches this file, not the game's lock: even a glance at that could shut out a starting game.</summary>
    public bool IsCourierWanted => File.Exists(CourierTicket);

    string CourierTicket => Path.Combine(location, "courier-wanted");

    public void CallCourier() => File.WriteAllBytes(CourierTicket, []);

    public void DismissCourier()
    {
        if (IsCourierWanted)
            File.Delete(CourierTicket);
    }

    /// <summary>Takes the lock and reads what is pending.</summary>
    /// <returns>Null if the folder is not to be had, in which case nothing will be written to it.</returns>
    public PendingNotification[]? Take()
    {
        try
        {
            files = DataFolder.Open(location, log);
            return files.Load(PendingName, Parse).Content ?? [];
        }
        catch (Exception e) when (e is StartupException or IOException)
        {
            log.LogDebug("The stored notifications are out of reach: {Reason}", e.Message);
            Dispose();
            return null;
        }
    }

    /// <returns>Whether they are on the disk.</returns>
    public bool Write(PendingNotification[] pending) => files?.WriteAsync(PendingName, Json.Write(pending)).Result ?? false;

    public void ProvideIcon(Func<byte[]> iconPng)
    {
        if (!File.Exists(IconFile))
            files?.WriteAsync(IconName, iconPng()).Wait();
    }

    /// <summary>Gives up the lock.</summary>
    public void Dispose()
    {
        files?.Dispose();
        files = null;
    }

    static PendingNotification[]? Parse(byte[] bytes) =>
        Json.Read<PendingNotification[]>(bytes) is { } parsed && parsed.All(pending => pending is not null) ? parsed : null;
}
