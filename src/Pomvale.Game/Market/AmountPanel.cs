/*
 * Builds one dialog, with a slider, two figures and two buttons, in a selling and a buying form
 * that differ in names, words and slider steps. FruitSale and SeedShop each register their own and
 * attach the handlers, since the panel does no trading and writes neither Amount nor Money. The
 * owner notes its fruit, calls ShowFor, and then writes the figures for the slider's new position.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

/// <summary>Chooses how much of a fruit to sell, or how many of its seeds to buy.</summary>
public sealed class AmountPanel : Panel
{
    /// <summary>
    /// The coins are only placeholders: ShowFor puts the chosen fruit in both pictures.
    /// </summary>
    readonly Picture picture = Picture(Icons.Coin, 220);
    readonly Picture buttonIcon = Picture(Icons.Coin, 96);

    /// <param name="verb">As it stands in the names of the nodes.</param>
    /// <param name="goods">Likewise.</param>
    AmountPanel(string verb, string goods, string amountName, string moneyName, Phrase title, Phrase action, Phrase allCaption, bool wholeNumbers)
        : base($"{verb.ToLowerInvariant()}{goods}SalesManagerHolder")
    {
        // Node names start in lower case, so "Sell" and "Fruits" give sellFruitsSlider, while the
        // name of Back keeps the capital: backFromSellFruitsSalesManagerHolderButton.
        var prefix = verb.ToLowerInvariant();
        Slider = new WoodSlider { Name = $"{prefix}{goods}Slider", WholeNumbers = wholeNumbers };
        Amount = Figure(amountName, 56);
        Money = YellowFigure(moneyName, 56);
        AmountButton = Button($"{prefix}AmountSalesManagerButton", Theme.Confirm, buttonIcon, Caption(action, 52).Wide(270));
        AllButton = Button($"{prefix}AllSalesManagerButton", Theme.Sell, Picture(Icons.Basket, 80), Caption(allCaption, 30).Wide(120));
        Back = CloseButton($"backFrom{verb}{goods}SalesManagerHolderButton");
        Add(Card(
                title,
                Back,
                Strip(picture, Column(Amount, DarkPlate(Money).Tall(108))),
                Slider,
                Row(AmountButton.Shares(1.7f), AllButton).Tall(150))
            .Wide(DialogWidth));
    }

    public Slider Slider { get; }
    public Label Amount { get; }
    public Label Money { get; }
    public Button AmountButton { get; }
    public Button AllButton { get; }
    public Button Back { get; }

    public static AmountPanel ForSelling() => new(
        "Sell", "Fruits", "sellSalesManagerKgText", "sellSalesManagerAmountOfMoneyText",
        new("Sell fruit", "Früchte verkaufen"), new("Sell", "Verkaufen"), new("Sell\n100 %", "Verkauf\n100 %"), wholeNumbers: false);

    /// <summary>
    /// Whole steps matter here because SeedShop casts the slider's value to an int, whereas fruit
    /// is sold in fractions of a kilogram.
    /// </summary>
    public static AmountPanel ForBuyingSeeds() => new(
        "Buy", "Seeds", "buySalesManagerSeedsText", "buySalesManagerAmountOfMoneytext",
        new("Buy seeds", "Samen kaufen"), new("Buy", "Kaufen"), new("Buy\n100 %", "Kauf\n100 %"), wholeNumbers: true);

    public void ShowFor(Fruit fruit, float most)
    {
        picture.Icon = buttonIcon.Icon = Icons.Of(fruit);
        // Back to zero before the new maximum, so that a position left from a larger stock never
        // exceeds a smaller one.
        Slider.Value = 0;
        Slider.MaxValue = most;
        Show();
    }
}
