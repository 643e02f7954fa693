/*
 * Moves the player through the tutorial's pages, which the panel holds in a fixed order. Connect
 * wires the buttons and the wallet's events, so it has to run first. ShowFirstPage opens the
 * introduction, while pests and weeds bring up their single pages through Announce.
 */
using Pomvale.Game.Frame;
using Pomvale.Game.Market;

namespace Pomvale.Game.Menus;

/// <summary>Turns the tutorial's pages. A page stays on top of every menu until its own button is pressed.</summary>
public sealed class TutorialPages(MenuStack menus, Wallet wallet, MarketMenu market) : IFeature
{
    const int First = 0;
    const int LastOfIntroduction = 3;
    const int Pests = 4;
    const int Weeds = 5;

    readonly TutorialPanel panel = menus.RegisterForemost(new TutorialPanel());

    public void Connect()
    {
        foreach (var (index, page) in panel.Pages.Index())
            page.Next.Tapped += () => NextTutorialButton_isClicked(index);
        wallet.PestsArrived += () => Announce(Pests);
        wallet.WeedsArrived += () => Announce(Weeds);
    }

    public void ShowFirstPage()
    {
        panel.Pages[First].Page.Visible = true;
        menus.Open(panel);
    }

    public void Hide() => panel.Hide();

    void Announce(int index)
    {
        panel.Pages[First].Page.Visible = false;
        panel.Pages[index].Page.Visible = true;
        market.Panel.GiveWayTo(panel);
    }

    void NextTutorialButton_isClicked(int index)
    {
        panel.Pages[index].Page.Visible = false;
        // Pages 0 to 2 lead on to the next one; page 3 ends the introduction, and 4 and 5 stand
        // alone, so these close the panel.
        if (index < LastOfIntroduction)
            panel.Pages[index + 1].Page.Visible = true;
        else
            menus.Close(panel);
    }
}
