using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Services;

namespace Pomvale.Game.Frame;

/// <summary>
/// The banners that tell of a failure to save, the farm's and the settings'. A failure stays untold until its banner
/// has been seen for its whole hold, so one whose scene ended first, or that came only after its scene, is told in the
/// scene the player is in: the settings, which outlive every scene, keep what is still untold.
/// </summary>
public sealed class SaveFailures : Stack
{
    readonly Settings settings;

    /// <summary>Failures to save that wait for their turn, the farm's first.</summary>
    readonly List<Banner> waiting = [];

    /// <summary>The failure to save whose banner is having its turn.</summary>
    Banner? telling;

    /// <summary>The banner that is having its turn has been seen for its whole hold, and slides out.</summary>
    bool isHoldOver;

    /// <summary>The settings' banner has been cut short by the farm's, so its next turn is a whole one.</summary>
    bool isSettingsTurnOwed;

    public SaveFailures(Settings settings)
    {
        this.settings = settings;

        // The farm's lies over the settings', so that it can slide in over one that it cuts short.
        foreach (var banner in (Banner[])[OfSettings, OfFarm])
        {
            Add(banner);
            banner.Held += () => EndHold(banner);
            banner.Gone += () => EndTurn(banner);
        }
    }

    public Banner OfFarm { get; } = new(
        "saveFailedInfo",
        Icons.Warning,
        new("Your farm could not be saved!\nIs the disk full?\nThe game keeps trying.",
            "Deine Farm wurde nicht gespeichert!\nIst der Datenträger voll?\nDas Spiel versucht es weiter."),
        holdSeconds: 4);

    public Banner OfSettings { get; } = new(
        "settingsSaveFailedInfo",
        Icons.Warning,
        new("Your settings could not be saved!\nIs the disk full?\nThe game keeps trying.",
            "Deine Einstellungen wurden nicht\ngespeichert! Ist der Datenträger\nvoll? Das Spiel versucht es weiter."),
        holdSeconds: 4);

    /// <summary>What the scenes before this one have left untold, as a scene starts.</summary>
    public void TellUntold()
    {
        foreach (var ofFarm in (bool[])[true, false])
        {
            if (settings.IsUntold(ofFarm))
                Tell(ofFarm);
        }
    }

    /// <summary>
    /// The farm and the settings are often written together, fail together, and are tried again at every save point,
    /// so their banners take turns rather than cover each other, and a failure is told already by a banner that is
    /// holding or waiting for its turn. The farm's comes first: a player who reads only of the settings may close the
    /// game believing the farm is safe. It cuts the settings' short once, and then that has a whole turn before the
    /// farm's next.
    /// </summary>
    public void Tell(bool ofFarm)
    {
        var banner = ofFarm ? OfFarm : OfSettings;
        if ((telling == banner && !isHoldOver) || waiting.Contains(banner))
            return;
        if (telling is null)
        {
            BeginTurn(banner);
        }
        else if (ofFarm && telling == OfSettings && !isHoldOver && !isSettingsTurnOwed)
        {
            isSettingsTurnOwed = true;
            waiting.Insert(0, OfSettings);
            OfSettings.Withdraw();
            BeginTurn(OfFarm);
        }
        else
        {
            waiting.Insert(ofFarm ? 0 : waiting.Count, banner);
        }
    }

    /// <summary>News of the crops that lay on top has gone, so the failure that it covered gets its whole hold after it.</summary>
    public void HoldAgain()
    {
        if (telling is not null && !isHoldOver)
            telling.Hold();
    }

    void BeginTurn(Banner banner)
    {
        (telling, isHoldOver) = (banner, false);
        banner.Show();
    }

    /// <summary>A failure that comes while its banner slides out is not told by it: it waits for a turn of its own.</summary>
    void EndHold(Banner banner)
    {
        if (banner != telling)
            return;
        isHoldOver = true;
        settings.Told(ofFarm: banner == OfFarm);
    }

    /// <param name="banner">Has slid out, at the end of its turn or cut short.</param>
    void EndTurn(Banner banner)
    {
        if (banner != telling)
            return;
        if (banner == OfSettings)
            isSettingsTurnOwed = false;
        telling = null;
        if (waiting.Count == 0)
            return;
        var next = waiting[0];
        waiting.RemoveAt(0);
        BeginTurn(next);
    }
}
