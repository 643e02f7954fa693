/*
 * Lays out the silo's menu: the capacity card, headings, a row for each fruit that has seeds, and
 * the price footer. Silo writes the texts and handles the upgrade and unlock buttons, while
 * SeedShop listens to the buy buttons. As in the market's list, headings and rows line up only
 * because they share the same width constants.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

public sealed class SiloPanel : Panel
{
    /// <summary>
    /// The fixed columns take 104 + 320 + 210 = 634 in width, and the seed count gets the rest.
    /// </summary>
    const float IconWidth = 104;
    const float PriceWidth = 320;
    const float ButtonWidth = 210;

    public SiloPanel()
        : base("siloHolder")
    {
        var headings = Headings(
            Blank().Wide(IconWidth),
            Heading(new("Seeds", "Samen")).Named("siloHolderText01"),
            Lines(
                Heading(new("Cost", "Kosten")).Named("siloHolderText02"),
                Note(PriceFooter.RangeHeading, SmallestText).Named("siloHolderText03")).Wide(PriceWidth),
            Blank().Wide(ButtonWidth));
        Add(Card("Silo", Back, [Capacity, headings, .. Rows.Select(row => row.Entry), Footer]));
    }

    /// <summary>
    /// Each pair is a caption and the node name of its figure, what is held first and the capacity
    /// second.
    /// </summary>
    public CapacityCard Capacity { get; } = new(
        "Silo", (new("Seeds", "Samen"), "siloTotalAmountOfSeedsText"), (new("Room for", "Platz für"), "siloMaxAmountOfSeedsText"), diamondRoom: 12);

    /// <summary>
    /// The spread into a list builds the rows once. A bare Select would build new ones at each
    /// pass, and handlers and texts would go to rows that are not on the panel.
    /// </summary>
    public IReadOnlyList<SeedRow> Rows { get; } = [.. Fruit.SeedFruits.Select(fruit => new SeedRow(fruit))];
    public PriceFooter Footer { get; } = new("siloHolderText04", "siloTimeTillNewPriceText");
    public Button Back { get; } = CloseButton("backFromSiloHolderButton");

    public sealed class SeedRow
    {
        public SeedRow(Fruit fruit)
        {
            // Kept on the row because the rows form a plain list, and the handlers need to know
            // which fruit they serve.
            Fruit = fruit;
            Seeds = Figure($"siloSeedAmountOf{fruit.Name}Text", 48);
            Price = Figure($"siloSeedPriceOf{fruit.Name}Text", 44);
            Range = Note("").Named($"seedsPricerange{fruit.Name}Text");
            BuyButton = Button($"siloBuy{fruit.Name}SeedsButton", Theme.Secondary, new Phrase("Buy", "Kaufen")).Wide(ButtonWidth);
            // Serves both as the locked side of the entry and as a button, so a tap on a locked
            // row can lead to the laboratory.
            UnlockButton = LockedFruit.Shortcut(fruit, $"siloUnlock{fruit.Name}Text");
            Entry = new Either(Strip(FruitIcon(fruit, IconWidth), Seeds, Lines(Price, Range).Wide(PriceWidth), BuyButton), UnlockButton).Tall(140);
        }

        public Fruit Fruit { get; }
        public Either Entry { get; }
        public Label Seeds { get; }
        public Label Price { get; }
        public Label Range { get; }
        public Button BuyButton { get; }
        public Button UnlockButton { get; }
    }
}
