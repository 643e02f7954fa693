/*
 * Fills the role of an ad service with a card of farming tips. The calls follow the usual order
 * for ads: Load marks a unit as ready, IsLoaded asks for that, and Show uses the mark up and
 * displays the next tip. No network is involved, so a unit is ready as soon as Load returns.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Services;

namespace Pomvale.Game.Menus;

/// <summary>The game has no ad network. Its ads are farming tips of its own, which load at once and make no sound.</summary>
public sealed class TipAds(MenuStack menus, ILogger log) : IAds
{
    /// <summary>
    /// The tips quote rules of the game, such as 25 % per upgrade and six fields, and must be kept
    /// in step with them.
    /// </summary>
    static readonly (Icon Picture, Phrase Text)[] Tips =
    [
        (Icons.Market, new(
            "Prices change every hour.\nHold on to your fruit until they\nare near the top of their range!",
            "Die Preise ändern sich stündlich.\nVerkaufe, wenn sie am oberen\nEnde der Spanne liegen!")),
        (Icons.Of(GroundUpgrade.Watering), new(
            "Each ground upgrade adds 25 %\nto the harvest of all six fields.\nBuy the cheapest one first!",
            "Jedes Feld-Upgrade bringt 25 %\nmehr Ernte auf allen sechs Feldern.\nKaufe das günstigste zuerst!")),
        (Icons.SeedBag, new(
            "Seeds keep forever.\nFill your silo in the hours\nin which they are cheap!",
            "Samen verderben nie.\nFülle dein Silo, wenn sie\ngerade günstig sind!")),
        (Icons.Diamond, new(
            "One diamond pays for any upgrade,\nhowever dear it is.\nSave yours for later!",
            "Ein Diamant bezahlt jedes Upgrade,\negal wie teuer es ist.\nHebe deine für später auf!")),
        (Icons.Of(Fruit.Blueberry), new(
            "Crops grow while you are away.\nPlant the slow ones\nbefore you go to bed!",
            "Alles wächst weiter, wenn du\nweg bist. Pflanze langsame\nFrüchte vor dem Schlafen!")),
    ];

    readonly TipCard card = menus.Register(new TipCard());
    readonly HashSet<string> loaded = [];
    /// <summary>
    /// Counts the tips shown for all ad units together. The remainder by the number of tips picks
    /// the next one: with five tips, the sixth showing has 5 % 5 = 0 and starts again at the first.
    /// </summary>
    int shown;

    public void Initialize(string applicationId) => log.LogDebug("Ads are ready for {Application}", applicationId);

    /// <summary>
    /// A set holds each unit once, so loading it twice still pays for one showing.
    /// </summary>
    public void Load(string adUnit) => loaded.Add(adUnit);

    public bool IsLoaded(string adUnit) => loaded.Contains(adUnit);

    public void Show(string adUnit)
    {
        // Remove both checks and uses up the mark. A unit that was not loaded, or was already
        // shown, displays nothing and does not advance the tips.
        if (!loaded.Remove(adUnit))
            return;
        (card.Picture.Icon, card.Text.Text) = Tips[shown++ % Tips.Length];
        card.Show();
    }

    /// <summary>
    /// The card closes itself, so its owner attaches no handler.
    /// </summary>
    sealed class TipCard : Panel
    {
        public TipCard()
            : base("adHolder")
        {
            var close = CloseButton("closeAdButton");
            close.Tapped += Hide;
            Add(Card(new Phrase("Farming tip", "Farm-Tipp"), close, Ui.Strip(Picture).Padded(new Insets(0, 40)), Text.Tall(220)).Wide(DialogWidth));
        }

        /// <summary>
        /// The picture and the text below are only starting values; Show replaces both before the
        /// card appears.
        /// </summary>
        public Picture Picture { get; } = Ui.Picture(Icons.Market, 280);
        public Label Text { get; } = Ui.Text("", 46);
    }
}
