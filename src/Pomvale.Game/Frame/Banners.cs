using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Frame;

/// <summary>All banners share one place. The briefer ones lie on top, so that each of several is seen in its turn.</summary>
public sealed class Banners : Stack
{
    public Banners()
    {
        foreach (var banner in (Banner[])[NoServerConnection, SaveFailed, SettingsSaveFailed, CropFailed, WeedsLoss, WeedsAttack])
            Add(banner);
        NoServerConnection.Label.Name = "noServerConnectionInfoText";
    }

    public Banner NoServerConnection { get; } = new(
        "noServerConnectionInfo",
        Icons.Globe,
        new("No server connection!\nPlease check your internet connection\nand restart the game!\nNo progress is being saved!",
            "Keine Serververbindung möglich!\nBitte überprüfe deine Internetverbindung,\nund starte das Spiel neu!\nKein Fortschritt wird gespeichert!"),
        holdSeconds: 5);

    public Banner SaveFailed { get; } = new(
        "saveFailedInfo",
        Icons.Warning,
        new("Your farm could not be saved!\nIs the disk full?\nThe game keeps trying.",
            "Deine Farm wurde nicht gespeichert!\nIst der Datenträger voll?\nDas Spiel versucht es weiter."),
        holdSeconds: 4);

    public Banner SettingsSaveFailed { get; } = SettingsNotSaved();

    public Banner CropFailed { get; } = new("cropFailedInfo", Icons.Bug, "", holdSeconds: 3);

    public Banner WeedsLoss { get; } = new(
        "weedsLossInfo",
        Icons.Weeds,
        new("Weeds choked your crop!\nRemove them before\nyou harvest next time.",
            "Unkraut hat die Ernte erstickt!\nEntferne es nächstes Mal\nvor der Ernte."),
        holdSeconds: 2);

    public Banner WeedsAttack { get; } = new(
        "weedsAttackInfo",
        Icons.Weeds,
        new("Weeds attack!\nRemove them, or the\nharvest will be lost.", "Unkrautbefall!\nEntferne das Unkraut, sonst\nist die Ernte verloren."),
        holdSeconds: 2);

    /// <summary>Also for the main menu, where the settings are all there is to save.</summary>
    public static Banner SettingsNotSaved() => new(
        "settingsSaveFailedInfo",
        Icons.Warning,
        new("Your settings could not be saved!\nIs the disk full?\nThe game keeps trying.",
            "Deine Einstellungen wurden nicht\ngespeichert! Ist der Datenträger\nvoll? Das Spiel versucht es weiter."),
        holdSeconds: 4);
}
