/*
 * Adds to and takes from the farm's money and the diamonds held in the settings, and keeps the bar
 * at the top in step. A purchase runs through TryPay, which lets Require check the price and then
 * hands the negated price to ChangeAmountOfMoney. There the balance, the bar, the threshold
 * events, the analytics and a save request follow one another. Diamonds take a shorter path that
 * touches the setting and the labels.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Services;

namespace Pomvale.Game.Frame;

/// <summary>Every change of money and diamonds goes through here. Money belongs to the farm; both modes share the diamonds.</summary>
public sealed class Wallet(FarmState farm, WalletBar bar, Settings settings, SaveSlot saves, IAnalytics analytics, Tweens tweens)
{
    const double PestsFrom = 500;
    const double WeedsFrom = 2500;

    static readonly Shake MoneyShake = new(0.3f, Strength: 10, Vibrato: 30, Randomness: 90);
    /// <summary>
    /// The copy differs from the money's shake in its length alone, so a change of strength or
    /// vibrato above reaches both.
    /// </summary>
    static readonly Shake CostShake = MoneyShake with { Seconds = 0.2f };

    static readonly (string Key, double Money, string Event)[] Milestones =
    [
        ("FirstAdTrigger", 500, "first_ad_trigger"),
        ("SecondAdTrigger", 7500, "second_ad_trigger"),
        ("ThirdAdTrigger", 50000, "third_ad_trigger"),
    ];

    public event Action? PestsArrived;
    public event Action? WeedsArrived;

    public bool HasDiamonds => settings[SettingKeys.Diamonds] > 0;

    public void ShowBalances()
    {
        bar.Money.Text = Figures.Balance(farm.Money);
        bar.Diamonds.Text = Figures.Whole(settings[SettingKeys.Diamonds]);
    }

    public bool CanAfford(double price) => farm.Money >= price;

    /// <summary>As <see cref="CanAfford"/>, but shakes the money, and the text that names the cost, if it is short.</summary>
    public bool Require(double price, Widget? costText = null)
    {
        if (CanAfford(price))
            return true;
        DoMoneyTextShake();
        if (costText is not null)
            tweens.Shake(costText, CostShake);
        return false;
    }

    public bool TryPay(double price, Widget? costText = null)
    {
        // Require has already shown the refusal by shaking, so a caller that gets false has
        // nothing left to do but stop.
        if (!Require(price, costText))
            return false;
        ChangeAmountOfMoney(-price);
        return true;
    }

    /// <summary>For something that could not be delivered. It is saved at once, as the delivery would have been.</summary>
    public void Refund(double price)
    {
        // The money must be back before the save, or the saved farm would lack it. The change
        // itself asks only for SaveSoon.
        ChangeAmountOfMoney(price);
        saves.Save();
    }

    public void DoMoneyTextShake() => tweens.Shake(bar.Money, MoneyShake);

    public void ChangeAmountOfMoney(double moneyChange)
    {
        farm.Money += moneyChange;
        ShowBalances();
        bar.ShowChange(moneyChange);

        // The flag is set before the event goes out, so a handler that changes money again does
        // not raise it twice. The limit itself is not enough: 500 does nothing, 500.5 raises the
        // event.
        if (!farm.IsInsurancePossible && farm.Money > PestsFrom)
        {
            farm.IsInsurancePossible = true;
            PestsArrived?.Invoke();
        }
        if (!farm.AreWeedsPossible && farm.Money > WeedsFrom)
        {
            farm.AreWeedsPossible = true;
            WeedsArrived?.Invoke();
        }

        LogMilestones();
        saves.SaveSoon();
    }

    public void ChangeAmountOfDiamonds(int diamondsChange)
    {
        settings[SettingKeys.Diamonds] += diamondsChange;
        ShowBalances();
    }

    void LogMilestones()
    {
        // A jump from 400 to 8000 logs the first and second milestones in one call and leaves the
        // third. The setting under the key turns from 0 to 1, which keeps a later rise past the
        // same sum from being logged again.
        foreach (var milestone in Milestones)
        {
            if (settings[milestone.Key] != 0 || farm.Money <= milestone.Money)
                continue;
            settings[milestone.Key] = 1;
            analytics.LogEvent(milestone.Event);
        }
    }
}
