/*
 * Explains the price ranges and shows a countdown; the market and the silo each have their own,
 * fed by the same PriceBoard event.
 */
using Pomvale.Game.Art;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

/// <summary>Under a list of prices: what their ranges mean, and when the next draw comes.</summary>
public sealed class PriceFooter : Stack
{
    readonly Label countdown;

    public PriceFooter(string noteName, string countdownName)
    {
        countdown = YellowFigure(countdownName, 38);
        // Stands until the first countdown arrives.
        ShowCountdown("...");
        var note = Note(new(
            "*The price range shows what\nthe next price calculation\ncan bring!",
            "*Preisspanne zeigt die Preis-\nspanne der nächsten\nPreiskalkulation!"));
        Add(Row(note.Named(noteName), DarkPlate(countdown))).Tall(124);
    }

    /// <summary>
    /// Its asterisk points to the one that opens the note above, so the two belong together.
    /// </summary>
    public static Phrase RangeHeading { get; } = new("(*Price range)", "(*Preisspanne)");

    /// <summary>
    /// "37m" gives "New prices in:", then "37m" on the next line.
    /// </summary>
    public void ShowCountdown(string time) => countdown.Text = new Phrase("New prices in:\n", "Neuer Preise\n in ") + time;
}
