using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Frame;

/// <summary>All banners share one place. The briefer ones lie on top, so that each of several is seen in its turn.</summary>
public sealed class Banners : Stack
{
    /// <summary>Failures to save that wait for their turn, the farm's first.</summary>
    readonly List<Banner> waiting = [];

    /// <summary>The failure to save whose banner is having its turn.</summary>
    Banner? telling;

    /// <summary>The settings' banner has been cut short by the farm's, so its next turn is a whole one.</summary>
    bool isSettingsTurnOwed;

    public Banners()
    {
        // The farm's lies over the settings', so that it can slide in over one that it cuts short.
        foreach (var banner in (Banner[])[NoServerConnection, SettingsSaveFailed, SaveFailed, CropFailed, WeedsLoss, WeedsAttack])
            Add(banner);
        NoServerConnection.Label.Name = "noServerConnectionInfoText";
        SaveFailed.Gone += () => EndTurn(SaveFailed);
        SettingsSaveFailed.Gone += () => EndTurn(SettingsSaveFailed);

        // News of the crops lies on top and ends sooner, so a failure to save that it covered gets its whole hold after it.
        foreach (var news in (Banner[])[CropFailed, WeedsLoss, WeedsAttack])
            news.Gone += () => telling?.Hold();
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

    /// <summary>
    /// The farm and the settings are often written together, fail together, and are tried again at every save point,
    /// so their banners take turns rather than cover each other, and one that is having its turn or waiting for it is
    /// told already. The farm's comes first: a player who reads only of the settings may close the game believing
    /// the farm is safe. It cuts the settings' short once, and then that has a whole turn before the farm's next.
    /// </summary>
    public void TellSaveFailed(bool ofFarm)
    {
        var banner = ofFarm ? SaveFailed : SettingsSaveFailed;
        if (telling == banner || waiting.Contains(banner))
            return;
        if (telling is null)
        {
            BeginTurn(banner);
        }
        else if (ofFarm && !isSettingsTurnOwed)
        {
            isSettingsTurnOwed = true;
            waiting.Insert(0, SettingsSaveFailed);
            SettingsSaveFailed.Withdraw();
            BeginTurn(SaveFailed);
        }
        else
        {
            waiting.Insert(ofFarm ? 0 : waiting.Count, banner);
        }
    }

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

    void BeginTurn(Banner banner)
    {
        telling = banner;
        banner.Show();
    }

    /// <param name="banner">Has slid out, at the end of its turn or cut short.</param>
    void EndTurn(Banner banner)
    {
        if (banner != telling)
            return;
        if (banner == SettingsSaveFailed)
            isSettingsTurnOwed = false;
        telling = null;
        if (waiting.Count == 0)
            return;
        var next = waiting[0];
        waiting.RemoveAt(0);
        BeginTurn(next);
    }

    /// <summary>Also for the main menu, where the settings are all there is to save.</summary>
    public static Banner SettingsNotSaved() => new(
        "settingsSaveFailedInfo",
        Icons.Warning,
        new("Your settings could not be saved!\nIs the disk full?\nThe game keeps trying.",
            "Deine Einstellungen wurden nicht\ngespeichert! Ist der Datenträger\nvoll? Das Spiel versucht es weiter."),
        holdSeconds: 4);
}
