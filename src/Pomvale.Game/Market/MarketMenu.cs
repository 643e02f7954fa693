/*
 * Fills the market list and handles its opening and closing. Stock, values, locks and spreads are
 * written at each opening, while the price column follows PriceBoard's events. Connect should
 * therefore run before the first prices are announced, or the column waits for the next
 * announcement or a call to ShowPrices.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Market;

/// <summary>The list of what is in the storage and what it would fetch.</summary>
public sealed class MarketMenu(FarmState farm, MenuStack menus, HousePanel house, PriceBoard prices) : IFeature
{
    public event Action? Closed;

    public MarketPanel Panel { get; } = menus.Register(new MarketPanel());

    public void Connect()
    {
        house.MarketplaceButton.Tapped += MarketplaceButton_isClicked;
        Panel.Back.Tapped += BackFromMarketMenuHolderButton_isClicked;
        // The prices handed over are ignored, because ShowPrices reads them from the farm.
        prices.PricesChanged += _ => ShowPrices();
        prices.CountdownChanged += Panel.Footer.ShowCountdown;
    }

    /// <summary>
    /// Also called by the storage's menu, which hides its own panel first; hiding the house panel
    /// matters when the tap came from there.
    /// </summary>
    public void MarketplaceButton_isClicked()
    {
        house.MarketplacePulse.Enabled = false;
        house.Hide();
        foreach (var fruit in Fruit.All)
        {
            var row = Panel.Rows[fruit];
            row.Entry.Offer(farm.Research.IsUnlocked(fruit));
            row.Spread.Text = Figures.Range(farm.Research.PriceSpread(fruit));
            ShowStock(fruit, roundLargeValue: true);
        }
        menus.Open(Panel);
    }

    public void ShowPrices()
    {
        foreach (var fruit in Fruit.All)
            Panel.Rows[fruit].Price.Text = Figures.Dollars(farm.Prices.OfFruit[fruit]);
    }

    public void ShowStock(Fruit fruit, bool roundLargeValue)
    {
        var amount = farm.Storage.AmountOf(fruit);
        var value = farm.Prices.ValueOf(fruit, amount);
        Panel.Rows[fruit].Amount.Text = Figures.TwoDecimals(amount);
        // On opening, a value of 250 is written in whole dollars and one of 99.5 is not. FruitSale
        // passes false, so after a sale the sold fruit's value is not rounded this way, whatever
        // its size.
        Panel.Rows[fruit].Value.Text = roundLargeValue && value >= 100 ? Figures.WholeDollars(value) : Figures.Dollars(value);
    }

    void BackFromMarketMenuHolderButton_isClicked()
    {
        menus.Close(Panel);
        Panel.BackPulse.Enabled = false;
        // Raised last, when the menu is already closed. Going on to sell a fruit only hides the
        // panel and does not raise it.
        Closed?.Invoke();
    }
}
