using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Frame;

/// <summary>All banners share one place. The briefer ones lie on top, so that each of several is seen in its turn.</summary>
public sealed class Banners : Stack
{
    public Banners(UntoldSaveFailures untold)
    {
        SaveFailures = new SaveFailures(untold);
        foreach (var banner in (Widget[])[NoServerConnection, SaveFailures, CropFailed, WeedsLoss, WeedsAttack])
            Add(banner);
        NoServerConnection.Label.Name = "noServerConnectionInfoText";

        // News of the crops lies on top and ends sooner, so a failure to save that it covered gets its whole hold after it.
        foreach (var news in (Banner[])[CropFailed, WeedsLoss, WeedsAttack])
            news.Gone += SaveFailures.HoldAgain;
    }

    public Banner NoServerConnection { get; } = new(
        "noServerConnectionInfo",
        Icons.Globe,
        new("No server connection!\nPlease check your internet connection\nand restart the game!\nNo progress is being saved!",
            "Keine Serververbindung möglich!\nBitte überprüfe deine Internetverbindung,\nund starte das Spiel neu!\nKein Fortschritt wird gespeichert!"),
        holdSeconds: 5);

    public SaveFailures SaveFailures { get; }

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
}
