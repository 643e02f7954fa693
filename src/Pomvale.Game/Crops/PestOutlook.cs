/*
 * Shows a bug picture with two figures, the chance of pests and the time until it changes. The two
 * are written separately: CropCare calls ShowChance along with its prices and passes ShowCountdown
 * to the countdown event.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Crops;

/// <summary>How likely pests are at the moment, and for how long that holds.</summary>
public sealed class PestOutlook : Stack
{
    readonly Label chance;
    readonly Label countdown;

    public PestOutlook(string chanceName, string countdownName)
    {
        chance = YellowFigure(chanceName, 36);
        countdown = YellowFigure(countdownName, 36);
        // Stands in until the first countdown arrives; the chance gets no text before ShowChance.
        ShowCountdown("...");
        Add(DarkPlate(Picture(Icons.Bug, 110).Wide(146), chance, countdown)).Tall(160);
    }

    /// <summary>
    /// Caption and figure share one label, so the whole text is written anew each time.
    /// </summary>
    public void ShowChance(Prices prices) =>
        chance.Text = new Phrase("Chance for\nBugs Attack:\n", "Chance für\nKäferbefall:\n") + $"{prices.ChanceForCropFail} %";

    public void ShowCountdown(string time) =>
        countdown.Text = new Phrase("New insurance\nprice/chance in:\n", "Neue/r Versicherungs-\npreis/chance in:\n") + time;
}
