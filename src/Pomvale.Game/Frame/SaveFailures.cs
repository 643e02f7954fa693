using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Frame;

/// <summary>
/// The banners that tell of a failure to save, the farm's and the settings'. A failure stays untold until its banner
/// has been seen for its whole hold, so one whose scene ended first, or that came only after its scene, is told in the
/// scene the player is in: <see cref="UntoldSaveFailures"/>, which outlives every scene, keeps what is still untold.
/// </summary>
public sealed class SaveFailures : Stack
{
    static readonly Phrase KeepsTrying = new(
        "Your farm could not be saved!\nIs the disk full?\nThe game keeps trying.",
        "Deine Farm wurde nicht gespeichert!\nIst der Datenträger voll?\nDas Spiel versucht es weiter.");

    /// <summary>Once its scene has ended, nothing tries again.</summary>
    static readonly Phrase Lost = new(
        "Your farm could not be saved!\nAll changes since the last save\nare lost.",
        "Deine Farm wurde nicht gespeichert!\nAlle Änderungen seit dem letzten\nSpeichern sind verloren.");

    readonly UntoldSaveFailures untold;

    /// <summary>Failures to save that wait for their turn, the farm's first.</summary>
    readonly List<Banner> waiting = [];

    /// <summary>The failure to save whose banner is having its turn.</summary>
    Banner? telling;

    /// <summary>
    /// The banner that is having its turn has been seen for its whole hold, or a later write has made its failure good,
    /// and it slides out.
    /// </summary>
    bool isHoldOver;

    /// <summary>The settings' banner has been cut short by the farm's, so its next turn is a whole one.</summary>
    bool isSettingsTurnOwed;

    /// <summary>The farm's banner is having its turn to tell that a farm has been left unsaved.</summary>
    bool isTellingLoss;

    /// <summary>A message lies over the banners.</summary>
    bool isCovered;

    public SaveFailures(UntoldSaveFailures untold)
    {
        this.untold = untold;

        // The farm's lies over the settings', so that it can slide in over one that it cuts short.
        foreach (var banner in (Banner[])[OfSettings, OfFarm])
        {
            Add(banner);
            banner.Held += () => EndHold(banner);
            banner.Gone += () => EndTurn(banner);
        }
    }

    public Banner OfFarm { get; } = new("saveFailedInfo", Icons.Warning, KeepsTrying, holdSeconds: 4);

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
            if (untold.IsUntold(ofFarm))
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
        if ((telling == banner && !isHoldOver) || waiting.Contains(banner) || !untold.IsUntold(ofFarm))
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

    /// <summary>
    /// A later write has saved what failed, so there is nothing more to tell: a banner that tells of it leaves at once,
    /// as one cut short does, and one that waits to be seen no longer comes. The loss of a farm left unsaved is not
    /// made good by anything.
    /// </summary>
    public void MadeGood(bool ofFarm)
    {
        var banner = ofFarm ? OfFarm : OfSettings;
        if (telling != banner || isHoldOver || (ofFarm && isTellingLoss))
            return;
        isHoldOver = true;

        // A loss that came while it was telling of the failure has a turn of its own.
        Tell(ofFarm);
        if (banner.Visible)
            banner.Withdraw();
        else
            EndTurn(banner);
    }

    /// <summary>News of the crops that lay on top has gone, so the failure that it covered gets its whole hold after it.</summary>
    public void HoldAgain()
    {
        if (telling is { Visible: true } && !isHoldOver && IsSeen)
            telling.Hold();
    }

    /// <summary>A failure whose turn comes while the message is open takes its whole hold once it is closed.</summary>
    public void Behind(MessagePanel message)
    {
        isCovered = true;
        message.Ok.Tapped += () =>
        {
            isCovered = false;
            SightChanged();
        };
    }

    /// <summary>The window has come into sight or gone out of it: the hold of a banner that nobody sees waits.</summary>
    public void SightChanged()
    {
        if (telling is null || isHoldOver)
            return;
        if (!IsSeen)
            telling.Rest();
        else if (telling.Visible)
            telling.Hold();
        else
            telling.Show();
    }

    bool IsSeen => untold.IsInSight && !isCovered;

    void BeginTurn(Banner banner)
    {
        (telling, isHoldOver) = (banner, false);
        if (banner == OfFarm)
        {
            isTellingLoss = untold.IsLossUntold;
            banner.Label.Text = isTellingLoss ? Lost : KeepsTrying;
        }
        if (IsSeen)
            banner.Show();
    }

    /// <summary>A failure that comes while its banner slides out is not told by it: it waits for a turn of its own.</summary>
    void EndHold(Banner banner)
    {
        if (banner != telling)
            return;
        isHoldOver = true;
        var ofFarm = banner == OfFarm;
        untold.Told(ofFarm, ofLoss: ofFarm && isTellingLoss);

        // The loss of a farm left before, and a failure of the farm being played, are each told in full.
        Tell(ofFarm);
    }

    /// <param name="banner">Has slid out, at the end of its turn or cut short.</param>
    void EndTurn(Banner banner)
    {
        if (banner != telling)
            return;
        if (banner == OfSettings)
            isSettingsTurnOwed = false;
        telling = null;

        // A failure that a later write has made good while it waited is no longer told.
        while (waiting.Count > 0)
        {
            var next = waiting[0];
            waiting.RemoveAt(0);
            if (untold.IsUntold(ofFarm: next == OfFarm))
            {
                BeginTurn(next);
                return;
            }
            if (next == OfSettings)
                isSettingsTurnOwed = false;
        }
    }
}
