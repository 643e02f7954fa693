/*
 * Drives the tutorial from events of the other features. The saved TutorialStep is its state:
 * Started, then FirstAppleFinished, FirstApplesSold and Done. Each handler first checks the step
 * and ignores events that do not fit it, so the handlers can stay attached after the tutorial is
 * over. Watch attaches them, and BeginIfNew starts the course.
 */
using Pomvale.Game.Crops;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Grounds;
using Pomvale.Game.Market;
using Pomvale.Game.Services;

namespace Pomvale.Game.Menus;

/// <summary>
/// Leads a new player from the first planting to the first upgrade. It watches what they do and answers with
/// the next hint, so that the features themselves need know nothing of a tutorial.
/// </summary>
public sealed class TutorialCourse(
    GameMode mode, FarmState farm, Settings settings, CropBeds beds, Hints hints, TutorialPages pages, MarketMenu market, GroundSigns signs)
{
    /// <summary>Near the top of the apple's range, so that the first sale is a good one.</summary>
    const float FirstApplePrice = 0.6f;

    /// <summary>
    /// The step stays the same over several harvests, so this flag keeps the selling hint from
    /// being placed again. It is not saved, so the hint can return after a restart.
    /// </summary>
    bool infoHolderSellAppleInstantiated;

    Animator SellApplePulse => market.Panel.Rows[Fruit.Apple].SellPulse;

    /// <summary>
    /// To be called once, since a second call would attach each handler twice.
    /// </summary>
    public void Watch(PlantingMenu plantingMenu, Growth growth, Harvest harvest, HouseMenu house, FruitSale sale, GroundUpgradeMenu groundUpgrades)
    {
        // The |= only ever turns the pulse on; in later steps it leaves the pulse as it was.
        plantingMenu.Opened += () => plantingMenu.Panel.ApplePulse.Enabled |= settings.TutorialStep <= TutorialStep.Started;
        growth.AppleFinished += OnAppleFinished;
        harvest.Attempted += OnHarvest;
        house.Opened += OnHouseOpened;
        sale.Sold += OnSale;
        market.Closed += OnMarketClosed;
        groundUpgrades.Closed += OnGroundUpgradesClosed;
    }

    public void BeginIfNew()
    {
        // The course is for the offline game, and a step of Started or later means that it has
        // already begun.
        if (mode.IsOnline || settings.TutorialStep >= TutorialStep.Started)
            return;
        foreach (var bed in beds.Take(FarmState.FirstCropAreas))
            hints.PlantApple(bed);
        settings.TutorialStep = TutorialStep.Started;
        // With StorageFullKey back at 0, Reminders can show its bubble about a full storage again.
        settings[mode.AppleCounterKey] = settings[mode.StorageFullKey] = settings[SettingKeys.SiloFull] = 0;
        pages.ShowFirstPage();
        // The price is written straight into the farm's state, so ShowPrices follows to bring the
        // market panel up to date.
        farm.Prices.OfFruit[Fruit.Apple] = FirstApplePrice;
        market.ShowPrices();
    }

    void OnAppleFinished(CropBed bed)
    {
        if (settings.TutorialStep > TutorialStep.Started)
            return;
        hints.HarvestApples(bed);
        settings.TutorialStep = TutorialStep.FirstAppleFinished;
    }

    void OnHarvest()
    {
        // Waits for the first ripe apple; harvest attempts before or after that step bring no
        // hint.
        if (settings.TutorialStep != TutorialStep.FirstAppleFinished || infoHolderSellAppleInstantiated)
            return;
        hints.SellApple();
        infoHolderSellAppleInstantiated = true;
    }

    void OnHouseOpened()
    {
        if (settings.TutorialStep != TutorialStep.FirstAppleFinished)
            return;
        // Until the first apples are sold, opening the house leads straight on to the market,
        // where the sell button pulses.
        market.MarketplaceButton_isClicked();
        SellApplePulse.Enabled = true;
    }

    void OnSale(Fruit fruit)
    {
        if (fruit != Fruit.Apple)
            return;
        // Runs for the first sale only, because it moves the step on. The pulse passes from the
        // sell button to the way back.
        if (settings.TutorialStep == TutorialStep.FirstAppleFinished)
        {
            settings.TutorialStep = TutorialStep.FirstApplesSold;
            SellApplePulse.Enabled = false;
            market.Panel.BackPulse.Enabled = true;
        }
        // Independent of the tutorial step: while this value is at most 1, each sale of apples
        // marks those of the first beds that are bare.
        if (settings[mode.FirstStartKey] <= 1)
        {
            foreach (var bed in beds.Take(FarmState.FirstCropAreas).Where(bed => bed.IsBare))
                hints.PlantApple(bed);
        }
    }

    void OnMarketClosed()
    {
        // The step is not advanced here; only closing the ground upgrades ends the tutorial.
        if (settings.TutorialStep != TutorialStep.FirstApplesSold)
            return;
        hints.UpgradeFields();
        signs.CounterPulse.Enabled = true;
    }

    void OnGroundUpgradesClosed()
    {
        if (settings.TutorialStep != TutorialStep.FirstApplesSold)
            return;
        // Closing the menu is enough to finish, whether or not an upgrade was bought.
        settings.TutorialStep = TutorialStep.Done;
        hints.UnlockFruits();
    }
}
