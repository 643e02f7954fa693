/*
 * Fills and drives the panel for choosing what to plant on an empty bed. Connect subscribes the
 * handlers, so it has to run once before any tap can have an effect. A tap on a bed stores it in
 * chosenBed, brings the rows up to date and opens the panel; a later tap on a fruit sows in that
 * stored bed. Prices take another path: they are written when PricesChanged fires, not when the
 * panel opens.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Market;

namespace Pomvale.Game.Crops;

/// <summary>What a tap on an empty bed opens.</summary>
public sealed class PlantingMenu(FarmState farm, CropBeds beds, MenuStack menus, Planting planting, SeedShop seedShop, PriceBoard prices)
    : IFeature
{
    CropBed? chosenBed;

    public event Action? Opened;

    /// <summary>The player has tapped a fruit that is still locked.</summary>
    public event Action? LaboratoryWanted;

    public PlantingPanel Panel { get; } = menus.Register(new PlantingPanel());

    public void Connect()
    {
        beds.EmptyTapped += UnplantedCropAreaIsClicked;
        Panel.Back.Tapped += SetPlantingCropHolderBack;
        prices.PricesChanged += ShowPrices;
        foreach (var fruit in Fruit.All)
            Panel.Rows[fruit].PlantButton.Tapped += () => PlantButton_isClicked(fruit);
        // Apples are left out because they need no seeds and always count as unlocked.
        foreach (var fruit in Fruit.SeedFruits)
        {
            Panel.Rows[fruit].BuyButton.Tapped += () => seedShop.BuySeedsButton_isClicked(fruit);
            Panel.Rows[fruit].UnlockButton.Tapped += UnlockFruitTextButton_isClicked;
        }
    }

    void UnplantedCropAreaIsClicked(CropBed bed)
    {
        if (!planting.IsFree(bed))
            return;
        chosenBed = bed;
        var yieldFactor = farm.GroundOf(bed.Area).YieldFactor;
        foreach (var fruit in Fruit.All)
        {
            Panel.Rows[fruit].Entry.Offer(farm.Research.IsUnlocked(fruit));
            // Bananas average (20 + 40) / 2 = 30 kg, so a ground with two upgrade levels, factor
            // 1.5, shows about 45 kg.
            Panel.Rows[fruit].Yield.Text = $"~{Figures.OneDecimal(yieldFactor * fruit.AverageYield)} kg";
        }
        ShowSeeds();
        menus.OpenFromFarm(Panel);
        Panel.SlideIn();
        Opened?.Invoke();
    }

    void PlantButton_isClicked(Fruit fruit)
    {
        // The bed is set, since the panel opens only after chosenBed is assigned. A failed sowing
        // leaves the panel open for another choice.
        if (!planting.TrySow(fruit, chosenBed!))
            return;
        // The sowing may have used up a seed, and the panel stays visible while it slides out.
        ShowSeeds();
        SetPlantingCropHolderBack();
    }

    void SetPlantingCropHolderBack()
    {
        Panel.SlideOut();
        menus.ReturnToFarm();
    }

    void UnlockFruitTextButton_isClicked()
    {
        // Does not return to the farm as the back button does; what comes next is up to the
        // subscribers of LaboratoryWanted.
        Panel.SlideOut();
        LaboratoryWanted?.Invoke();
    }

    void ShowSeeds()
    {
        foreach (var fruit in Fruit.SeedFruits)
            Panel.Rows[fruit].Seeds.Text = Figures.Whole(farm.Silo.Seeds[fruit]);
        Panel.TotalSeeds.Text = Figures.Whole(farm.Silo.TotalAmountOfSeeds);
        Panel.MaxSeeds.Text = Figures.Whole(farm.Silo.MaxAmountOfSeeds);
    }

    void ShowPrices(Prices drawn)
    {
        foreach (var fruit in Fruit.All)
        {
            Panel.Rows[fruit].SeedPrice.Text = Figures.Dollars(drawn.OfSeed[fruit]);
            // Can be negative: bananas at 0.70 with seeds at 25 give 0.7 * 30 - 25 = -4.
            Panel.Rows[fruit].Revenue.Text = Figures.Dollars(drawn.AverageRevenue(fruit));
        }
    }
}
