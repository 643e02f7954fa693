/*
 * Takes a purchase of seeds from the tap on a silo row to the payment. The tap stores the fruit in
 * chosen and opens the panel with the silo's free room as the limit; both buy buttons end in the
 * same method, which pays first and adds the seeds only if the payment succeeds. A refused payment
 * leaves the panel open with the slider as it stands.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Market;

/// <summary>Buys seeds into the silo. Wherever the player came from, it ends in the silo's menu.</summary>
public sealed class SeedShop(FarmState farm, MenuStack menus, Silo silo, Wallet wallet) : IFeature
{
    readonly AmountPanel panel = menus.Register(AmountPanel.ForBuyingSeeds());
    Fruit chosen = Fruit.Banana;

    int Count => (int)panel.Slider.Value;

    public void Connect()
    {
        foreach (var row in silo.Panel.Rows)
            row.BuyButton.Tapped += () => BuySeedsButton_isClicked(row.Fruit);
        panel.Slider.ValueChanged += BuySalesManagerOnValueChange;
        panel.AmountButton.Tapped += BuyAmountSalesManagerButton_isClicked;
        panel.AllButton.Tapped += BuyAllSalesManagerButton_isClicked;
        panel.Back.Tapped += ReturnToSilo;
    }

    public void BuySeedsButton_isClicked(Fruit fruit)
    {
        if (farm.Silo.IsFull)
            return;
        chosen = fruit;
        silo.Panel.Hide();
        panel.ShowFor(fruit, farm.Silo.FreeRoom);
        BuySalesManagerOnValueChange();
    }

    void BuySalesManagerOnValueChange()
    {
        panel.Money.Text = Figures.Dollars(farm.Prices.CostOfSeeds(chosen, Count));
        panel.Amount.Text = new Phrase("Seeds: ", "Samen: ") + Figures.Whole(Count);
    }

    void BuyAmountSalesManagerButton_isClicked()
    {
        // A planting that fell through may have put its seed back since the panel opened.
        var count = Math.Min(Count, farm.Silo.FreeRoom);
        // Cost and seeds use the same reduced count: with the slider at 10 and room for only 9, 9
        // are paid for and 9 added.
        if (!wallet.TryPay(farm.Prices.CostOfSeeds(chosen, count)))
            return;
        farm.Silo.Seeds[chosen] += count;
        ReturnToSilo();
    }

    void BuyAllSalesManagerButton_isClicked()
    {
        // The slider must move first, because the method below takes its count from there. It buys
        // the full amount or nothing, not as many as the money allows.
        panel.Slider.Value = panel.Slider.MaxValue;
        BuyAmountSalesManagerButton_isClicked();
    }

    void ReturnToSilo()
    {
        panel.Hide();
        // Not just a reopening: it also rewrites the seed counts and the capacity, which a
        // purchase changes.
        silo.SiloIsClicked();
    }
}
