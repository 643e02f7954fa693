/*
 * Lays out the terms page: a welcome, the text, three link buttons and the button to accept. It
 * only builds the widgets; Terms decides when the panel appears and attaches the handlers of all
 * four buttons.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Menus;

public sealed class TermsPanel : Panel
{
    public TermsPanel()
        : base("agbHolder")
    {
        var welcome = Text(new("Welcome to\nPomvale!", "Willkommen bei\nPomvale!"), 68).Named("abgInfo01Text").Wide(500);
        // The text tells the player what the game stores and when it uses the internet, so a
        // change to either belongs in both languages. A line holding a single space separates the
        // paragraphs.
        var terms = Prose(
            new(
                "Before you start farming, you\nshould know that the game keeps\nyour farm, your settings and a few\nstatistics on this computer.\n"
                + "Only the online game uses the\ninternet, and only to ask public\nservers for the time.\n \nBy playing, you accept the\nfollowing terms:",
                "Bevor du loslegst, solltest du wissen,\ndass das Spiel deine Farm, deine\nEinstellungen und ein paar Statistiken\nauf diesem Computer speichert.\n"
                + "Nur das Online-Spiel nutzt das Internet,\nund das nur, um öffentliche Server\nnach der Uhrzeit zu fragen.\n \n"
                + "Wenn du spielst, akzeptierst du\ndie folgenden Bedingungen:"),
            44);
        // Null stands where other panels pass their close button, so this card offers no way back
        // besides accepting.
        Add(Card(
            Destinations.Terms,
            null,
            Row(Picture(Icons.App, 220), welcome),
            Strip(terms.Named("agbInfo02Text").Padded(new Insets(0, 14))),
            Row(AdNetworkButton, EngineButton, MakerButton).Tall(130),
            AcceptButton));
    }

    public Button AdNetworkButton { get; } = Link("adNetworkPolicyButton", new("Ads", "Werbung"));
    public Button EngineButton { get; } = Link("enginePolicyButton", new("Privacy", "Datenschutz"));
    public Button MakerButton { get; } = Link("quilmPolicyButton", new("About us", "Über uns"));
    public Button AcceptButton { get; } = Button("acceptAGBButton", Theme.Confirm, Caption(new("Accept!", "Akzeptieren!"), 56)).Tall(150);

    /// <summary>
    /// Gives the three link buttons the same look; the pages behind them come from the service
    /// configuration in Terms.
    /// </summary>
    static ChunkyButton Link(string name, Phrase caption) => Button(name, Theme.Secondary, caption);
}
