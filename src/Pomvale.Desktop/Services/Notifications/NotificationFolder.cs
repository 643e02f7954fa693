using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services.Notifications;

/// <summary>
/// The notifications' part of the data folder. It has a lock of its own, and only its holder, the game or the courier,
/// delivers what is stored there.
/// </summary>
/// <remarks>
/// A link in the folder's place may lead out of the data folder, so it is left as it is: nothing is made, read, written,
/// locked or removed through it, and the notifications are kept only while the game runs.
/// </remarks>
sealed class NotificationFolder(string dataFolder, ILogger log) : IDisposable
{
    const string PendingName = "pending.json";
    const string IconName = "icon.png";

    readonly string location = Path.GetFullPath(Path.Combine(dataFolder, "notifications"));
    DataFolder? files;

    /// <summary>Empty unless it is the game's own file in a folder of the game's own: the desktop would follow a link.</summary>
    public string IconFile => IsLink || FileKinds.IsOtherThanOwnFile(IconPath) ? "" : IconPath;

    /// <summary>The courier watches this file, not the game's lock: even a glance at that could shut out a starting game.</summary>
    public bool IsCourierWanted => !IsLink && HasTicket;

    /// <summary>Why the last <see cref="Take"/> found the folder out of reach.</summary>
    public string? Trouble { get; private set; }

    bool IsLink => FileKinds.IsLink(location);

    string IconPath => Path.Combine(location, IconName);

    string CourierTicket => Path.Combine(location, "courier-wanted");

    /// <remarks>Only a file of the game's own counts, so that nothing else there is ever removed.</remarks>
    bool HasTicket => File.Exists(CourierTicket) && !FileKinds.IsOtherThanOwnFile(CourierTicket);

    /// <summary>Made afresh: a link there is not followed, and a pipe there is not waited on.</summary>
    public void CallCourier()
    {
        if (!IsLink && !HasTicket)
            new FileStream(CourierTicket, FileMode.CreateNew, FileAccess.Write).Dispose();
    }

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
            if (IsLink)
                throw new IOException($"'{location}' is a link, not a folder.");
            files = DataFolder.Open(location, log);
            return files.Load(PendingName, Parse).Content ?? [];
        }
        catch (Exception e) when (e is StartupException or IOException)
        {
            Trouble = e.Message;
            log.LogDebug("The stored notifications are out of reach: {Reason}", e.Message);
            Dispose();
            return null;
        }
    }

    /// <returns>Whether they are on the disk. False too if the folder has not answered in time.</returns>
    public bool Write(PendingNotification[] pending) =>
        files is { } open && open.WriteAsync(PendingName, Json.Write(pending)) is var write && write.Wait(open.Patience) && write.Result;

    public void ProvideIcon(Func<byte[]> iconPng)
    {
        if (files is { } open && !File.Exists(IconPath))
            open.WriteAsync(IconName, iconPng()).Wait(open.Patience);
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
