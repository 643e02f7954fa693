/*
 * Runs the panel from which all crops are cared for at once. Connect ties its buttons to the
 * actions and passes price news on to its outlook. The panel is reached from the house panel or by
 * a shortcut, and both ways fill in the prices before it shows.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Market;

namespace Pomvale.Game.Crops;

/// <summary>Fertilizes, insures and weeds all crops at once. The prices that it shows are those of its opening.</summary>
public sealed class CareManager(
    FarmState farm, CropBeds beds, MenuStack menus, Wallet wallet, SaveSlot saves, Fertilizer fertilizer, PriceBoard prices, HouseMenu house)
    : IFeature
{
    readonly CareManagerPanel panel = menus.Register(new CareManagerPanel());

    IEnumerable<CropBed> Uninsured => beds.Growing.Where(bed => !bed.Area.IsInsured);
    /// <summary>
    /// Counted anew on every read, so it follows the beds as they are insured or change.
    /// </summary>
    int InsurancePriceForAll => Uninsured.Count() * farm.InsurancePrice;

    /// <summary>
    /// To be called once: a second call would add the handlers again and make each tap act twice.
    /// </summary>
    public void Connect()
    {
        house.Panel.CropCareButton.Tapped += InsuranceWeedsManagerButton_isClicked;
        menus.Shortcuts.CropCare.Tapped += OutsideInsuranceWeedsManagerButton_isClicked;
        panel.DungButton.Tapped += () => fertilizer.DungAll(panel.DungPrice);
        panel.InsureButton.Tapped += InsuranceAllPlantButton_isClicked;
        panel.RemoveWeedsButton.Tapped += RemoveAllWeedsButton_isClicked;
        panel.Back.Tapped += () => menus.Close(panel);
        prices.PricesChanged += panel.Outlook.ShowChance;
        prices.CountdownChanged += panel.Outlook.ShowCountdown;
    }

    void OutsideInsuranceWeedsManagerButton_isClicked()
    {
        // Goes through the house first, so that the shortcut then takes the same path as the
        // button in the house panel.
        house.HouseIsClicked();
        InsuranceWeedsManagerButton_isClicked();
    }

    void InsuranceWeedsManagerButton_isClicked()
    {
        panel.DungPrice.Text = Figures.WholeDollars(fertilizer.PriceForAll);
        panel.InsuranceCost.Text = Figures.WholeDollars(InsurancePriceForAll);
        house.Panel.GiveWayTo(panel);
    }

    void InsuranceAllPlantButton_isClicked()
    {
        // The charge is worked out at the tap, not read from the label. If the payment fails, no
        // bed is insured.
        if (!wallet.TryPay(InsurancePriceForAll, panel.InsuranceCost))
            return;
        foreach (var bed in Uninsured)
            bed.Insure();
    }

    void RemoveAllWeedsButton_isClicked()
    {
        // Visits all beds, not only the growing ones, and asks for one save after the last.
        foreach (var bed in beds)
            bed.RemoveWeeds();
        saves.SaveSoon();
    }
}
