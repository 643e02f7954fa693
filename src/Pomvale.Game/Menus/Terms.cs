/*
 * Shows the terms and records their acceptance in the settings. ShowUnlessAccepted puts them in
 * place of the tutorial, which starts once they are accepted; Show opens them at any time, as the
 * options menu does.
 */
using Pomvale.Game.Frame;
using Pomvale.Game.Services;

namespace Pomvale.Game.Menus;

/// <summary>The terms stand before the tutorial until they have been accepted once.</summary>
public sealed class Terms(Settings settings, MenuStack menus, TutorialPages tutorial, ILinks links, ServiceConfig config)
    : IFeature
{
    readonly TermsPanel panel = menus.Register(new TermsPanel());

    bool AreAccepted => settings[SettingKeys.AcceptedTerms] == 1;

    public void Connect()
    {
        panel.AcceptButton.Tapped += AcceptAGBButton_isClicked;
        panel.AdNetworkButton.Tapped += () => links.Open(config.AdNetworkTermsPage);
        panel.EngineButton.Tapped += () => links.Open(config.EnginePrivacyPage);
        panel.MakerButton.Tapped += () => links.Open(config.MakerPage);
    }

    public void Show() => panel.Show();

    public void ShowUnlessAccepted()
    {
        if (AreAccepted)
            return;
        tutorial.Hide();
        Show();
    }

    void AcceptAGBButton_isClicked()
    {
        panel.Hide();
        // Terms reopened after acceptance are just closed here; going on would send the player
        // back to the tutorial's first page.
        if (AreAccepted)
            return;
        settings[SettingKeys.AcceptedTerms] = 1;
        tutorial.ShowFirstPage();
    }
}
