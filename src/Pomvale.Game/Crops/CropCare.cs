/*
 * Runs the dialog for a single growing crop. A tap on such a bed stores it in chosenBed and sets
 * up the panel; the four action buttons then pass that bed to their handlers through CloseIfDone.
 * Prices take another path: they are written when a house level is applied or the prices change,
 * not when the panel opens.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Market;

namespace Pomvale.Game.Crops;

/// <summary>What a tap on a growing crop opens: fertilizer, insurance, weeding and clearing for that one bed.</summary>
public sealed class CropCare(
    FarmState farm, CropBeds beds, MenuStack menus, Wallet wallet, SaveSlot saves, NotificationManager notifications,
    Fertilizer fertilizer, Weeds weeds, PriceBoard prices, HouseMenu house) : IFeature
{
    readonly CropCarePanel panel = menus.Register(new CropCarePanel());
    /// <summary>
    /// Null until the first tap on a growing crop, and not reset when the panel closes. The buttons
    /// can rely on it because the bed is set before the panel opens.
    /// </summary>
    CropBed? chosenBed;

    public void Connect()
    {
        beds.GrowingTapped += PlantedCropAreaIsClicked;
        CloseIfDone(panel.DungButton, fertilizer.TrySendTo);
        CloseIfDone(panel.InsureButton, InsurancePlantButton_isClicked);
        CloseIfDone(panel.RemoveWeedsButton, RemoveWeedsButton_isClicked);
        CloseIfDone(panel.DestroyButton, DestroyPlantOnCrop);
        panel.Back.Tapped += () => menus.Close(panel);

        house.LevelApplied += ShowPrices;
        prices.PricesChanged += _ => ShowPrices();
        prices.CountdownChanged += panel.Outlook.ShowCountdown;
    }

    /// <summary>
    /// The bed is read at the time of the tap, not when Connect runs. An action that returns false,
    /// for instance for lack of money, leaves the panel open.
    /// </summary>
    void CloseIfDone(Button button, Func<CropBed, bool> action) => button.Tapped += () =>
    {
        if (action(chosenBed!))
            menus.Close(panel);
    };

    void PlantedCropAreaIsClicked(CropBed bed, Crop crop)
    {
        chosenBed = bed;
        panel.CropName.Text = crop.Fruit.Plural;
        panel.Insurance.Offer(farm.IsInsurancePossible);
        panel.Weeding.Offer(weeds.AreOn(bed));
        menus.OpenFromFarm(panel);
    }

    bool InsurancePlantButton_isClicked(CropBed bed)
    {
        // Require only checks the balance; the money leaves in the next step. A bed that is
        // already insured stops here, so it is not paid for twice.
        if (!wallet.Require(farm.InsurancePrice, panel.InsuranceCost) || bed.Area.IsInsured)
            return false;
        wallet.ChangeAmountOfMoney(-farm.InsurancePrice);
        bed.Insure();
        return true;
    }

    bool RemoveWeedsButton_isClicked(CropBed bed)
    {
        bed.RemoveWeeds();
        saves.SaveSoon();
        return true;
    }

    bool DestroyPlantOnCrop(CropBed bed)
    {
        // Read before Clear, which empties the area. Crops of one fruit share a notification, so
        // it is cancelled only with the last of them: of two growing beds, clearing the first
        // keeps it and clearing the second cancels it.
        var wasGrowing = bed.Area.Crop is { IsFinished: false } crop ? crop.Fruit : null;
        bed.Clear();
        saves.SaveNow();
        if (wasGrowing is { } fruit && !farm.GrowingAreas.Any(area => area.Crop?.Fruit == fruit))
            notifications.Cancel(fruit);
        return true;
    }

    void ShowPrices()
    {
        panel.DungPrice.Text = Figures.WholeDollars(farm.House.FertilizerPrice);
        panel.InsuranceCost.Text = Figures.WholeDollars(farm.InsurancePrice);
        panel.Outlook.ShowChance(farm.Prices);
    }
}
