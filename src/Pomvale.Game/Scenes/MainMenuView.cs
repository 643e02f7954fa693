/*
 * Lays out the main menu and exposes the widgets that MainMenuSceneManager needs. It decides
 * nothing itself: the scene subscribes to the buttons, picks the tooltip, switches the pulse and
 * shows the loading panels. Widgets with initializers exist before the constructor runs, which
 * then builds the rest from them and puts the board and the panels into this stack. Texts are
 * phrases in English and German, so a change of language needs no new widgets.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Scenes;

/// <summary>The widgets of the main menu.</summary>
public sealed class MainMenuView : Stack
{
    const float ButtonWidth = 290;

    /// <summary>
    /// One tick for each language button on the board. They are kept in fields because Mark shows
    /// and hides them after the buttons have been built.
    /// </summary>
    readonly Glyph englishMarker = Glyph.Tick(SKColors.White, 36).Named("englishMarker");
    readonly Glyph germanMarker = Glyph.Tick(SKColors.White, 36).Named("deutschMarker");

    public MainMenuView()
    {
        // Built here and not in an initializer, because these buttons contain the marker fields,
        // which an instance initializer may not refer to.
        EnglishButton = Button("englishLanguageButton", Theme.Frame, Caption("English"), englishMarker).Wide(270);
        GermanButton = Button("deutschSpracheButton", Theme.Frame, Caption("Deutsch"), germanMarker).Wide(270);
        OfflinePulse = OfflineButton.Pulse();
        // The tooltip for a finished tutorial comes first: the scene calls Offer with true once
        // the online game is open. Swapping the two would show each player the wrong text.
        OnlineTooltip = new Either(TooltipAfterTutorial(), TooltipBeforeTutorial());
        OfflineLoading = new LoadingPanel("loadingImage", Icons.Sprout, Text(new("Loading...", "Laden..."), 60));
        // The label inside is also exposed as OnlineGameText, so the scene can replace the waiting
        // text with the outcome of the sign-in while the panel stays open.
        OnlineLoading = new LoadingPanel("loadingOnlineGameImage", Icons.Globe, OnlineGameText.Tall(380));

        var offlineTooltip = Prose(new(
            "Normal game, you play for \nyourself. You are your only\ncompetition!", "Normales Spiel, du spielst\nfür dich selbst!"), 38);
        var board = Column(
            Strip(OfflineButton, offlineTooltip.Named("offlineGameTooltipText")),
            Strip(OnlineButton, OnlineTooltip).Tall(356),
            Headings(Text(new("Select language:", "Sprache auswählen:"), 38).Named("languageText"), EnglishButton, GermanButton).Tall(104));

        Add(new Stack(new Plate(Theme.Paper, board) { Radius = 56, Border = 14, Lip = 12, Padding = new(30, 30, 30, 42), HugsContent = true }.Anchored(0.5f, 1))
        {
            Padding = new(18, 24),
        });
        // The panels follow the board in this stack, since they have to cover it when they are
        // shown.
        Add(LanguageSelector);
        Add(OfflineLoading);
        Add(OnlineLoading);
    }

    /// <summary>
    /// Public because the scene puts this text back into OnlineGameText whenever it applies the
    /// language.
    /// </summary>
    public static Phrase SigningIn { get; } = new(
        "Signing in\nto the\ngame services.\n\nThis can take\na moment!", "Einloggen bei\nden\nSpieldiensten.\n\nEinen Moment\nbitte!");

    public Button OfflineButton { get; } = GameButton("offlineGameButton", Theme.Confirm, Icons.Of(Fruit.Apple), "Offline");
    public Button OnlineButton { get; } = GameButton("onlineGameButton", Theme.Secondary, Icons.Trophy, "Online");
    public Button EnglishButton { get; }
    public Button GermanButton { get; }
    /// <summary>
    /// Enabled by the scene only while the tutorial is unfinished, to draw the eye to the one mode
    /// that can be played then.
    /// </summary>
    public Animator OfflinePulse { get; }
    public Either OnlineTooltip { get; }
    /// <summary>
    /// Has its own pair of language buttons beside those on the board. The scene connects both
    /// pairs to the same choice, so either way of choosing has the same effect.
    /// </summary>
    public LanguageSelectorPanel LanguageSelector { get; } = new();
    public Panel OfflineLoading { get; }
    public Panel OnlineLoading { get; }
    public Label OnlineGameText { get; } = Text(SigningIn, 50).Named("onlineGameText");

    /// <summary>
    /// Sets both ticks in one go, so the old one disappears as the new one appears: English gives
    /// true and false, German false and true.
    /// </summary>
    public void Mark(Language language) => (englishMarker.Visible, germanMarker.Visible) = (language == Language.English, language == Language.German);

    /// <summary>
    /// Gives both mode buttons the same size, 290 by 210, with the picture above the caption.
    /// </summary>
    static ChunkyButton GameButton(string name, SKColor color, Icon icon, Phrase caption) =>
        Button(name, color, Lines(Picture(icon, 108), Caption(caption, 54))).Wide(ButtonWidth).Tall(210);

    /// <summary>
    /// Tells the player why the online button does nothing yet; the scene ignores taps on it until
    /// the tutorial is done.
    /// </summary>
    static Widget TooltipBeforeTutorial() => Prose(
        new(
            "- Your money is your online score.\nShow everyone that you are the\nrichest Pomvale!\n"
            + "-Please complete the 'Offline' Game\n  Tutorial, before you start a\n  highscore game!",
            "- Dein Geld ist dein Online Score. \nZeige allen, dass du der reichste\nPomvale bist!\n"
            + "-Beende das Tutorial im\n 'Offline' Game, um ein Highscore\nGame starten zu können!"),
        36).Named("tooltipBeforeTutorialHolder");

    static Widget TooltipAfterTutorial() => Column(
        Text(
            new("Your money is your online score. \nShow everyone that you are the\nrichest Pomvale!",
                "Dein Geld ist dein Online Score.\nZeige allen, dass du der reichste\nPomvale bist!"),
            31),
        Note(
            new("- In the 'Options' Menu, you can upload\nyour current amount of money and see\nthe leaderboard.\n"
                + "- Internet connection is needed!\n-Still in Test Mode, so the game may lag\ndue to get server access!",
                "- Im 'Optionen' Menu kannst du dein\naktuelles Geld als Score hochladen und den\nHighscore einsehen.\n"
                + "- Internetverbindung wird benötigt!"),
            SmallestText)).Named("tooltipAfterTutorialHolder");

    /// <summary>Opens by itself until a language has been chosen, and so speaks both.</summary>
    public sealed class LanguageSelectorPanel : Panel
    {
        /// <summary>
        /// The two buttons come from property initializers, which run before this body, so they can
        /// already be placed on the card.
        /// </summary>
        public LanguageSelectorPanel()
            : base("LanguageSelectorHolder") =>
            Add(Card("Language / Sprache", null, Picture(Icons.Globe, 200), EnglishButton, GermanButton).Wide(DialogWidth));

        public Button EnglishButton { get; } = Button("englishLanguageSelectorButton", Theme.Secondary, Caption("English", 60)).Tall(160);
        public Button GermanButton { get; } = Button("deutschLanguageSelectorButton", Theme.Sell, Caption("Deutsch", 60)).Tall(160);
    }
}
