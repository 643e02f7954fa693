/*
 * Reacts to the last tutorial apple being used up: the house menu offers the managers, and in the
 * offline game the player also gets diamonds and a note. ShowManagers can be called by itself to
 * match the menu to the apples left, without paying the reward.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Crops;
using Pomvale.Game.Frame;
using Pomvale.Game.Market;
using Pomvale.Game.Services;

namespace Pomvale.Game.Menus;

/// <summary>What the last tutorial apple brings: the managers in the house menu and, offline, the first diamonds.</summary>
public sealed class Graduation(GameMode mode, TutorialApples apples, MenuStack menus, HousePanel house, Wallet wallet, IAnalytics analytics)
    : IFeature
{
    /// <summary>
    /// The note spells out "+3" as fixed text, so both must change together.
    /// </summary>
    const int Diamonds = 3;
    const double NoteSeconds = 4.1;

    readonly Toast tutorialOverInfo = menus.Toasts.Add(new Toast(
        "tutorialOverInfo",
        top: 900,
        width: 760,
        new DiamondLabel(new Phrase("The tutorial is over.\nGood luck and have fun!", "Das Tutorial ist vorbei.\nViel Glück und hab Spaß!") + "\n+3      ", 52)
            .Named("tutorialOverInfoText")));

    public void Connect() => apples.UsedUp += Celebrate;

    public void ShowManagers() => house.OfferManagers(!apples.AreLeft);

    void Celebrate()
    {
        ShowManagers();
        // Online, only the managers appear: no event, diamonds or note.
        if (mode.IsOnline)
            return;
        analytics.LogEvent(IAnalytics.TutorialComplete);
        wallet.ChangeAmountOfDiamonds(Diamonds);
        tutorialOverInfo.ShowFor(NoteSeconds);
    }
}
