/*
 * Lays out the market list as a line of headings, an entry for each fruit and the price footer. It
 * holds no farm data: MarketMenu writes the texts and FruitSale listens to the sell buttons, both
 * finding a row by its fruit. Headings and rows are separate strips, so they line up only while
 * they use the same widths and shares.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

public sealed class MarketPanel : Panel
{
    /// <summary>
    /// The three fixed columns take 104 + 250 + 170 = 524 in width, and amount and value divide the
    /// rest.
    /// </summary>
    const float IconWidth = 104;
    const float PriceWidth = 250;
    const float ButtonWidth = 170;

    public MarketPanel()
        : base("marketMenuHolder")
    {
        // Set here because it needs Back, which an initializer could not refer to.
        BackPulse = Back.Pulse();
        var headings = Headings(
            Blank().Wide(IconWidth),
            Heading("kg"),
            Lines(
                Heading(new("Price / kg:", "Preis / kg:")).Named("marketMenuHolderText01"),
                Note(PriceFooter.RangeHeading, SmallestText).Named("marketMenuHolderText02")).Wide(PriceWidth),
            Heading(new("Value:", "Wert:")).Named("marketMenuHolderText03").Shares(1.25f),
            Blank().Wide(ButtonWidth));
        Add(Card(Destinations.Market, Back, [headings, .. Fruit.All.Select(fruit => Rows[fruit].Entry), Footer]));
    }

    public PerFruit<FruitRow> Rows { get; } = new(fruit => new FruitRow(fruit));
    public PriceFooter Footer { get; } = new("marketMenuHolderText04", "marketMenuTimeTillNewPriceText");
    public Button Back { get; } = CloseButton("backFromMarketMenuHolderButton");
    public Animator BackPulse { get; }

    public sealed class FruitRow
    {
        /// <summary>
        /// Entry comes last because it takes in the labels and the button made above it. The
        /// fruit's name goes into the node names, so a Name of "Apple" gives amountOfAppleText.
        /// </summary>
        public FruitRow(Fruit fruit)
        {
            Amount = Figure($"amountOf{fruit.Name}Text");
            Price = Figure($"stockPriceOf{fruit.Name}Text", 44);
            Spread = Note("").Named($"priceSpread{fruit.Name}Text");
            Value = Figure($"currentSellValue{fruit.Name}Text").Colored(Theme.Profit);
            SellButton = Button($"sell{fruit.Name}Button", Theme.Confirm, new Phrase("Sell", "Verkauf")).Wide(ButtonWidth).Tall(112);
            SellPulse = SellButton.Pulse();
            // The first side is the tradable row and the second the locked notice; MarketMenu
            // chooses by whether the fruit is unlocked. The 1.25 shares must match those of the
            // value's heading.
            Entry = new Either(
                Strip(FruitIcon(fruit, IconWidth), Amount, Lines(Price, Spread).Wide(PriceWidth), Value.Shares(1.25f), SellButton),
                LockedFruit.Notice(fruit)).Tall(152);
        }

        public Either Entry { get; }
        public Label Amount { get; }
        public Label Price { get; }
        public Label Spread { get; }
        public Label Value { get; }
        public Button SellButton { get; }
        public Animator SellPulse { get; }
    }
}
