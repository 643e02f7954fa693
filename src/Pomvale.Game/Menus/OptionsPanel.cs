using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Frame;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Menus;

public sealed class OptionsPanel : Panel
{
    public OptionsPanel(GameMode mode)
        : base("optionsHolder")
    {
        UploadButton = Button("uploadHighscoreButton", Theme.Confirm, Picture(Icons.Coin, 96), UploadCaption);
        var heading = Text(mode.OptionsHeading, 54).Named("optionsHolderText01").Tall(130);
        List<Widget> rows = [heading, .. Switches.Select(it => it.Button).Chunk(2).Select(Row), TermsButton];
        if (mode.IsOnline)
            rows.Add(Row(HighscoreButton, UploadButton).Tall(180));

        // From the top, so that each button is in the same place in both modes.
        Add(Card(Destinations.Options, Back, rows).Anchored(0.5f, 0).Padded(new Insets(0, 130, 0, 0)));
    }

    public IReadOnlyList<Switch> Switches { get; } = [.. Topic.All.Select(topic => new Switch(topic))];
    public Button TermsButton { get; } = Button("optionsAGBButton", Theme.Secondary, Picture(Icons.Scroll, 90), Caption(Destinations.Terms, 46).Wide(300)).Tall(140);

    public Button HighscoreButton { get; } =
        Button("highscoreButton", Theme.Sell, Picture(Icons.Trophy, 110), Caption(new("Show\nhighscores", "Highscore\nanzeigen")));

    /// <summary>The upload button's own text, shown whenever the options open and after an upload that failed.</summary>
    public static readonly Phrase UploadPrompt = new("Upload\nMoney\nHighscore", "Geld\nScore\nhochladen!");

    /// <summary>After a report that worked, whether the player asked for it or it came by itself.</summary>
    public static readonly Phrase Uploaded = new("Uploaded!", "Hochge-\nladen!");

    public Label UploadCaption { get; } = Caption("").Named("highscoreUploadedText");
    public Button UploadButton { get; }
    public Button Back { get; } = CloseButton("backFromOptionsButton");

    /// <summary>Turns the notifications of one topic on and off.</summary>
    public sealed class Switch
    {
        readonly Either mark = new(Mark("onMark", Theme.Confirm, Glyph.Tick), Mark("offMark", Theme.Close, Glyph.Cross));

        public Switch(Topic topic)
        {
            Topic = topic;
            var caption = topic.Fruit is { } fruit
                ? Text(fruit.Plural, 36)
                : Text(new("Price\nchanges", "Preis-\nänderungen"), 36).Named("optionsHolderText02");
            var icon = topic.Fruit is null ? Icons.PriceTag : Icons.Of(topic.Fruit);
            Button = Ui.Button($"{topic.Key}NotiOnOffButton", Theme.Row, Picture(icon, 92), caption, mark.Wide(80)).Tall(146);
        }

        public Topic Topic { get; }
        public Button Button { get; }

        public void Show(bool isOn) => mark.Offer(isOn);

        static Plate Mark(string name, SKColor color, Func<SKColor, float, Glyph> glyph) =>
            new Plate(color, glyph(SKColors.White, 38)) { Radius = 38 }.Wide(76).Tall(76).Named(name);
    }
}
