/*
 * Builds the widgets of the six tutorial pages, each a card with a title, illustrated steps and
 * one button at the foot. The constructor adds them in order through AddPage, which numbers, names
 * and hides each card and records it with its button. No page is turned here: TutorialPages finds
 * a card by its index in Pages, shows or hides it and subscribes to its button. The pictured
 * buttons are real widgets that Replica has made deaf to input.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Crops;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Menus;

/// <summary>Four pages for a new player, one for when pests arrive and one for weeds.</summary>
public sealed class TutorialPanel : Panel
{
    const float PictureHeight = 330;

    static readonly Phrase Next = new("Next!", "Weiter!");
    static readonly Phrase Understood = new("Got it!", "Alles klar!");

    /// <summary>
    /// The position in this list is the index by which TutorialPages finds a page: 0 to 3 for the
    /// introduction, 4 for pests, 5 for weeds.
    /// </summary>
    readonly List<(Widget Page, Button Next)> pages = [];

    public TutorialPanel()
        : base("tutorialHolder")
    {
        // The order of these calls settles both the index and the number of a page. Moving one
        // would change the names of its widgets and leave the constants in TutorialPages pointing
        // at the wrong card.
        AddPlantingPage();
        AddHarvestPage();
        AddSellingPage();
        AddUpgradesPage();
        AddPestsPage();
        AddWeedsPage();
    }

    public IReadOnlyList<(Widget Page, Button Next)> Pages => pages;

    void AddPlantingPage() => AddPage(
        new("Tutorial 1/4:\nPlant fruit", "Tutorial 1/4:\nPflanze Früchte"),
        Caption(Next, 52).Named("tutStep1Text05"),
        Step(Line("tutStep1Text02", new("Tap an empty field...", "Tippe auf das Feld...")), Illustration(Portraits.EmptyBed)),
        Step(
            Line("tutStep1Text04", new("...then press the\n'Plant apple' button:", "...dann klicke auf den\n'Pflanze Apfel' Button: ")),
            Pointing("tutStep1Text03", new("Plant\napple ->", "Pflanze\nApfel->"), PlantingPanel.PlantButton("", Fruit.Apple))));

    /// <summary>
    /// The badge on the ripe bed reuses CropBed.Finished, but the sentence above it spells the word
    /// out in both languages and has to be kept in step by hand.
    /// </summary>
    void AddHarvestPage() => AddPage(
        new("Tutorial 2/4:\nHarvest fruit", "Tutorial 2/4:\nErnte Früchte:"),
        Caption(Next, 52).Named("tutStep2Text04"),
        Step(
            Line("tutStep2Text02", new("Tap a field that is 'Finished'...", "Tippe auf 'Fertig' Felder...")),
            new Stack(Illustration(Portraits.RipeBed), DarkPlate(Text(CropBed.Finished).Colored(Theme.Yellow)).Wide(230).Tall(72).Anchored(0.5f, 1))),
        Step(
            Line("tutStep2Text03", new("...and the fruit goes to your storage:", "...und die Früchte werden geerntet:")),
            Row(FruitIcon(Fruit.Apple, 150), Arrow(), Picture(Portraits.OfStorages[0], 256))));

    void AddSellingPage() => AddPage(
        new("Tutorial 3/4:\nSell fruit", "Tutorial 3/4:\nVerkaufe Früchte:"),
        Caption(Next, 52).Named("tutStep3Text05"),
        Step(Line("tutStep3Text02", new("Tap the house...", "Tippe auf das Haus...")), Illustration(Portraits.OfHouses[0])),
        Step(
            Line("tutStep3Text03", new("...then press the apple's\n'Sell' button:", "...dann klicke auf den\n'Verkaufe Apfel' Button: ")),
            Pointing("tutStep3Text04", new("Sell\napple ->", "Verkaufe\nApfel->"), Button("", Theme.Confirm, new Phrase("Sell", "Verkauf")).Wide(210))));

    /// <summary>
    /// The last page of the introduction, so its button closes the panel, and the caption says
    /// goodbye instead of "Next!". It fits in four steps where the other pages have two, with lower
    /// strips and smaller pictures.
    /// </summary>
    void AddUpgradesPage() => AddPage(
        new("Tutorial 4/4:\nBuy upgrades and fields!", "Tutorial 4/4 : Kaufe\nVerbesserungen oder Felder!"),
        Caption(new("Tutorial finished. Have fun!", "Tutorial fertig. Viel Spaß!"), 52).Named("tutStep4Text07"),
        Strip(
            Line("tutStep4Text02", new("Tap '1/1' to buy upgrades\nfor your fields:", "Tippe auf '1/1' um Upgrades\nfür Felder zu kaufen:")),
            Replica(Button("", Theme.Title, "1/1")).Wide(220).Tall(110)).Tall(170),
        Step(
            Line("tutStep4Text03", new(
                "...or do research in the laboratory:\ntap the house -> Laboratory", "...oder kaufe Verbesserungen im Labor:\nTippe aufs Haus->Labor")),
            Row(
                Picture(Portraits.OfHouses[0], 170),
                Arrow(),
                Replica(Button("", Theme.Secondary, Picture(Icons.Laboratory, 90), Caption(Destinations.Laboratory).Named("tutStep4Text04"))).Wide(370).Tall(140))),
        Strip(Line("tutStep4Text05", new("...or buy new fields:", "...oder kaufe neue Felder:")), Picture(Portraits.PlotForSale, 180).Wide(220)),
        Step(
            Line("tutStep4Text06", new("...and then grow new kinds of fruit!", "...und dann pflanze neue Früchte an!")),
            Row(Fruit.SeedFruits.Select(fruit => FruitIcon(fruit, 110).Wide(140)))));

    /// <summary>
    /// Reached through the wallet's PestsArrived and not from the page before, so the title carries
    /// no "x/4" and the button only dismisses the page.
    /// </summary>
    void AddPestsPage() => AddPage(
        new("Bugs can now\nattack your crops!", "Käferbefall ist\njetzt möglich!"),
        Caption(Understood, 52),
        Step(
            Line("tutStep5Text02", new("To keep from losing a harvest,\ntap a planted field...", "Um Ernteausfälle zu verhindern,\ntippe auf ein bepflanztes Feld...")),
            Row(Illustration(Portraits.GrowingBed).Wide(480), Picture(Icons.Bug, 170))),
        Step(
            Line("tutStep5Text04", new("...then press the\n'Insure' button:", "...dann klicke auf den\n'Versicherung' Button:")),
            Pointing("tutStep5Text03", new("Insure\ncrop ->", "Versichere\nPflanze ->"), Button("", Theme.Secondary, CareRows.Insure).Wide(300))));

    /// <summary>
    /// The pictured button takes its caption from CareRows.Remove, so a change of that phrase shows
    /// here too; the instruction beside it quotes the word separately.
    /// </summary>
    void AddWeedsPage() => AddPage(
        new("Weeds can now\nattack your crops!", "Unkrautbefall ist\njetzt möglich!"),
        Caption(Understood, 52),
        Step(
            Line("tutStep6Text02", new("When weeds grow on a field,\ntap that field...", "Wenn ein Feld von Unkraut\nbefallen ist, tippe auf das Feld...")),
            Illustration(Portraits.WeedyBed)),
        Step(
            Line("tutStep6Text04", new("...then press the\n'Remove' button:", "...dann klicke auf den\n'Unkraut entfernen' Button:")),
            Pointing("tutStep6Text03", new("Remove\nweeds ->", "Unkraut\n entfernen ->"), Button("", Theme.Sell, CareRows.Remove).Wide(300))));

    /// <summary>
    /// Puts the steps and then the button into one card and appends both to the list. The caption
    /// comes as a finished label because its name follows no rule: tutStep1Text05, but
    /// tutStep2Text04.
    /// </summary>
    void AddPage(Phrase title, Label nextCaption, params IEnumerable<Widget> steps)
    {
        // Taken before the page is added, so it is one more than the index: the first page has
        // index 0, number 1 and the names nextTutorial01Button and tutStep1.
        var number = pages.Count + 1;
        var next = Button($"nextTutorial0{number}Button", Theme.Confirm, nextCaption).Tall(140);
        pages.Add((Add(Card(Title(title).Named($"tutStep{number}Text01"), null, [.. steps, next]).Named($"tutStep{number}").Hidden()), next));
    }

    static Plate Step(Label line, Widget illustration) => Strip(Column(line, illustration).Padded(new Insets(0, 10)));

    static Label Line(string name, Phrase text) => Text(text, 44).Named(name);

    static Picture Illustration(Icon icon) => new(icon) { Height = PictureHeight };

    static Glyph Arrow() => Glyph.Arrow(Theme.Frame, 70, direction: 1);

    static Row Pointing(string name, Phrase text, Button meant) =>
        Row(Text(text, 48).Colored(Theme.Profit).Named(name).Wide(300), Replica(meant).Tall(150)).Tall(204);

    /// <summary>Only a picture of the button that is meant.</summary>
    static Button Replica(Button button)
    {
        // Changes the given button itself and returns it, not a copy. A button that a menu still
        // uses would stop taking taps if it were passed here.
        button.TakesInput = false;
        return button;
    }
}
