/*
 * Connects the options menu to the house menu, the terms and the notification switches.
 * NotificationManager holds which topics are on; the switches only display that, and are redrawn
 * on each opening and after each tap.
 */
using Pomvale.Game.Frame;
using Pomvale.Game.Market;

namespace Pomvale.Game.Menus;

/// <summary>The notification switches, and the way back to the terms.</summary>
public sealed class Options(GameMode mode, MenuStack menus, HousePanel house, NotificationManager notifications, Terms terms)
    : IFeature
{
    public OptionsPanel Panel { get; } = menus.Register(new OptionsPanel(mode));

    public void Connect()
    {
        house.OptionsButton.Tapped += OptionsButton_isClicked;
        Panel.Back.Tapped += () => menus.Close(Panel);
        Panel.TermsButton.Tapped += terms.Show;
        foreach (var toggle in Panel.Switches)
            toggle.Button.Tapped += () => NotiOnOffButton_isClicked(toggle);
    }

    void OptionsButton_isClicked()
    {
        // A successful report leaves "Uploaded!" on the button, so the prompt is put back on each
        // opening.
        Panel.UploadCaption.Text = OptionsPanel.UploadPrompt;
        foreach (var toggle in Panel.Switches)
            toggle.Show(notifications.IsOn(toggle.Topic));
        house.Hide();
        menus.Open(Panel);
    }

    void NotiOnOffButton_isClicked(OptionsPanel.Switch toggle)
    {
        // Reads the current state from the manager, not from the switch, and hands the opposite to
        // both.
        var isOn = !notifications.IsOn(toggle.Topic);
        notifications.Switch(toggle.Topic, isOn);
        toggle.Show(isOn);
    }
}
