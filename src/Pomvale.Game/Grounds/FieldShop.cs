/*
 * Turns a tap on a plot for sale into an offer. Connect has to run first, as it listens to the
 * grid; the handler then picks a dialog and gives the checkout the price, the picture and
 * AddCropArea as the delivery. AddCropArea lets the grid place the bed, brings the signs up to
 * date and reports a newly opened ground.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Grounds;

/// <summary>Sells new crop areas. It always asks first, also when there is only one way to pay.</summary>
public sealed class FieldShop(FarmState farm, FieldGrid grid, GroundNavigation navigation, MenuStack menus, Wallet wallet, Checkout checkout)
    : IFeature
{
    static readonly Phrase Title = new("New field", "Neues Feld");
    static readonly Phrase Question = new("Do you want to\nbuy a new field?", "Möchtest du ein\nneues Feld kaufen?");

    readonly PaymentDialog moneyDialog = menus.Register(new PaymentDialog(
        new("unlockNewFieldHolder", "unlockNewFieldHolderInfoText", "newFieldPriceText", "unlockNewFieldButton", "backFromUnlockNewFieldHolderButton"),
        Title,
        Question));

    readonly PaymentDialog diamondDialog = menus.Register(new PaymentDialog(
        new(
            Holder: "unlockNewFieldDiamondsHolder",
            Question: "unlockNewFieldDiamondsHolderText01",
            Price: "newFieldPriceDiamondsText",
            MoneyButton: "unlockNewFieldMoneyButton",
            BackButton: "backfromUnlockNewFieldDiamondsHolderButton",
            DiamondButton: "unlockNewFieldDiamondButton",
            OrDiamond: "unlockNewFieldDiamondsHolderText02"),
        Title,
        Question));

    public event Action? GroundOpened;

    public void Connect() => grid.PlotForSaleTapped += CropAreaNotBuyedIsClicked;

    void CropAreaNotBuyedIsClicked(PlotForSale plot)
    {
        var price = farm.CropAreaPrice;
        // The tap is refused only if both ways to pay fail. At a price of 300 with 200 in money,
        // no diamonds means a shaking sign, while a single diamond opens the diamond dialog with
        // money not on offer.
        if (!wallet.CanAfford(price) && !wallet.HasDiamonds)
        {
            plot.ShakeSign();
            return;
        }

        var dialog = wallet.HasDiamonds ? diamondDialog : moneyDialog;
        dialog.OfferMoney(wallet.CanAfford(price));
        menus.Open(dialog);
        checkout.Ask(new Purchase(price, Figures.Dollars(price), Portraits.EmptyBed, AddCropArea), dialog, onClosed: menus.ReturnToFarm);
    }

    void AddCropArea()
    {
        // The count has to be taken before the grid acts, because the grid adds the area to the
        // farm and a new ground may come with it. The signs follow the grid so that they show the
        // new total.
        var groundsBefore = farm.Grounds.Count;
        grid.InstantiateNewCropArea();
        navigation.ShowSigns();
        if (farm.Grounds.Count > groundsBefore)
            GroundOpened?.Invoke();
    }
}
