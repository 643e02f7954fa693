using Pomvale.Game.Art;
using Pomvale.Game.Frame.Saving;

namespace Pomvale.Game.Frame;

/// <summary>Something that costs its price in money, or one diamond.</summary>
/// <param name="PriceText">The price as the dialog shows it.</param>
/// <param name="OnPaid">Hands over what was bought.</param>
public sealed record Purchase(double Price, string PriceText, Icon Picture, Action OnPaid)
{
    /// <summary>It is still on show, but can't be bought either way.</summary>
    public bool IsSoldOut { get; init; }
}

/// <summary>Takes the payment for upgrades, research and fields.</summary>
public sealed class Checkout(Wallet wallet, SaveSlot saves)
{
    /// <summary>A player without diamonds pays at once; any other chooses in the dialog, which stands in for the menu meanwhile.</summary>
    public void Offer(Purchase purchase, PaymentDialog dialog, Panel menu)
    {
        if (wallet.HasDiamonds)
        {
            menu.Hide();
            Ask(purchase, dialog, onClosed: menu.Show);
        }
        else
        {
            PayMoney(purchase);
        }
    }

    public void Ask(Purchase purchase, PaymentDialog dialog, Action onClosed) =>
        dialog.Ask(purchase, payment =>
        {
            var isSettled = payment switch
            {
                Payment.Money => PayMoney(purchase),
                Payment.Diamond => PayDiamond(purchase),
                _ => true,
            };
            if (!isSettled)
                return;
            dialog.Hide();
            onClosed();
        });

    bool PayMoney(Purchase purchase)
    {
        if (purchase.IsSoldOut)
        {
            wallet.DoMoneyTextShake();
            return false;
        }
        if (!wallet.TryPay(purchase.Price))
            return false;
        purchase.OnPaid();
        return true;
    }

    bool PayDiamond(Purchase purchase)
    {
        if (purchase.IsSoldOut)
            return false;
        wallet.ChangeAmountOfDiamonds(-1);
        purchase.OnPaid();

        // The diamond leaves the settings in this frame, so what it bought must reach the disk with it.
        saves.Save();
        return true;
    }
}
