/*
 * Draws attention to a full storage and to the way between grounds. The pulses start on each
 * report of a full storage, while the hint bubble and the swipe note are each held back by a value
 * in the settings once they have been shown.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Frame;
using Pomvale.Game.Market;
using Pomvale.Game.Services;

namespace Pomvale.Game.Menus;

/// <summary>Points the way when the farm outgrows something: its storage, or its first ground.</summary>
public sealed class Reminders(GameMode mode, Settings settings, MenuStack menus, Hints hints, Storage storage, HouseMenu house)
{
    const double SwipeHintSeconds = 5.5;

    readonly Toast swipeTutorialInfo = menus.Toasts.Add(new Toast(
        "swipeTutorialInfo",
        top: 1380,
        width: 640,
        Glyph.Arrow(Theme.Sell, 60, direction: -1),
        Ui.Caption(new(
            "Swipe left / right, or\npress the '->' buttons,\nto move between\nyour fields!",
            "Wische links / rechts,\noder klicke die '->'\nButtons, um Felder\nzu wechseln!"), 37).Named("swipeTutorialInfoText"),
        Glyph.Arrow(Theme.Sell, 60, direction: 1)));

    public void StorageIsFull()
    {
        storage.Building.Pulse();
        house.Building.Pulse();
        house.Panel.MarketplacePulse.Enabled = true;
        // Only the bubble is limited to one showing. TutorialCourse sets this value to 0 when a
        // new tutorial begins, after which the bubble can come once more.
        if (settings[mode.StorageFullKey] == 1)
            return;
        settings[mode.StorageFullKey] = 1;
        hints.StorageSize();
    }

    public void GroundOpened()
    {
        // This key does not depend on the game mode, so one showing counts for both modes.
        if (settings[SettingKeys.SwipeTutorial] > 0)
            return;
        settings[SettingKeys.SwipeTutorial] = 1;
        swipeTutorialInfo.ShowFor(SwipeHintSeconds);
    }
}
