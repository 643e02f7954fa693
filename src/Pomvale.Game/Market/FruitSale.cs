/*
 * Handles a sale from the tap on a market row to the payment. The tap stores the fruit in chosen,
 * which the slider, both sell buttons and the payment then read, so it must be set before the
 * panel is filled. The market panel is hidden meanwhile and comes back after a sale or a tap on
 * Back.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Market;

/// <summary>Sells some or all of one fruit, and then returns to the market.</summary>
public sealed class FruitSale(FarmState farm, MenuStack menus, MarketMenu market, Wallet wallet) : IFeature
{
    readonly AmountPanel panel = menus.Register(AmountPanel.ForSelling());
    Fruit chosen = Fruit.Apple;

    public event Action<Fruit>? Sold;

    public void Connect()
    {
        foreach (var fruit in Fruit.All)
            market.Panel.Rows[fruit].SellButton.Tapped += () => SellButton_isClicked(fruit);
        panel.Slider.ValueChanged += SellFruitsSliderOnValueChanged;
        panel.AmountButton.Tapped += () => Sell(panel.Slider.Value);
        // Reads the storage at the tap and not the slider, so fruit that came in while the panel
        // was open is sold too.
        panel.AllButton.Tapped += () => Sell(farm.Storage.AmountOf(chosen));
        panel.Back.Tapped += ReturnToMarket;
    }

    void SellButton_isClicked(Fruit fruit)
    {
        // The tutorial moves on at the first sale of apples, which should be a real one.
        if (fruit == Fruit.Apple && farm.Storage.AmountOf(fruit) <= 0)
            return;
        chosen = fruit;
        market.Panel.Hide();
        panel.ShowFor(fruit, farm.Storage.AmountOf(fruit));
        SellFruitsSliderOnValueChanged();
    }

    void SellFruitsSliderOnValueChanged()
    {
        panel.Money.Text = Figures.Dollars(farm.Prices.ValueOf(chosen, panel.Slider.Value));
        panel.Amount.Text = "KG = " + Figures.TwoDecimals(panel.Slider.Value);
    }

    void Sell(float kilograms)
    {
        farm.Storage.Remove(chosen, kilograms);
        wallet.ChangeAmountOfMoney(farm.Prices.ValueOf(chosen, kilograms));
        // Has to follow the removal, because it reads the remaining stock. Returning to the market
        // does not refresh the rows.
        market.ShowStock(chosen, roundLargeValue: false);
        Sold?.Invoke(chosen);
        ReturnToMarket();
    }

    void ReturnToMarket() => panel.GiveWayTo(market.Panel);
}
