using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;

namespace Pomvale.Game.Crops;

/// <summary>Brings finished crops into the storage, unless it is full or weeds or pests get them first.</summary>
public sealed class Harvest(FarmState farm, CropBeds beds, Weeds weeds, Flights flights, Banners banners, SaveSlot saves, Random random, ILogger log)
    : IFeature
{
    /// <summary>The player has gone for a crop, whatever comes of it.</summary>
    public event Action? Attempted;

    public event Action? StorageIsFull;

    public void Connect() => beds.FinishedTapped += (bed, crop) => PlantIsFinished(bed, crop, harvestFruitsAtOnce: false);

    /// <summary>In the order of the areas, up to the first crop that does not fit.</summary>
    public void HarvestAll()
    {
        foreach (var (bed, crop) in beds.FinishedCrops)
        {
            if (!PlantIsFinished(bed, crop, harvestFruitsAtOnce: true))
                break;
        }
    }

    /// <param name="harvestFruitsAtOnce">Nothing flies, and a crop that does not fit stays whole on its bed.</param>
    /// <returns>Whether the crop has left the bed.</returns>
    bool PlantIsFinished(CropBed bed, Crop crop, bool harvestFruitsAtOnce)
    {
        Attempted?.Invoke();
        if (farm.Storage.IsFull)
        {
            StorageIsFull?.Invoke();
            return false;
        }

        var shown = harvestFruitsAtOnce ? null : flights;
        if (weeds.AreOn(bed))
        {
            banners.WeedsLoss.Show();
            shown?.LostToWeeds(bed);
        }
        else if (farm.IsInsurancePossible && !bed.Area.IsInsured && random.Next(0, 100) < farm.Prices.ChanceForCropFail)
        {
            ShowCropFailure(farm.Prices.ChanceForCropFail);
            shown?.LostToPests(bed);
        }
        else if (DrawYield(bed.Area, crop.Fruit, mayCut: !harvestFruitsAtOnce) is { } amount)
        {
            farm.Storage.Add(crop.Fruit, amount);
            shown?.Harvest(bed, crop.Fruit, amount);
        }
        else
        {
            return false;
        }

        bed.Clear();
        saves.SaveNow();
        return true;
    }

    /// <returns>The kilograms to store; null if they do not fit and may not be cut to the free room.</returns>
    float? DrawYield(CropArea area, Fruit fruit, bool mayCut)
    {
        var factor = farm.GroundOf(area).YieldFactor;
        log.LogDebug("fruitReturnFactor {Factor}", factor);
        var amount = (fruit.Yield * factor).Draw(random);
        if (farm.Storage.HasRoomFor(amount))
            return amount;
        StorageIsFull?.Invoke();
        return mayCut ? farm.Storage.FreeRoom : null;
    }

    void ShowCropFailure(int chance)
    {
        banners.CropFailed.Label.Text = new Phrase(
            $"Bugs ate all your fruits.\nInsure your Crop next time.\nCurrently {chance} chance for fail.",
            $"Käfer fraßen alle Früchte.\nVersichere die Ernte!\nAktuell {chance} Chance für Befall.");
        banners.CropFailed.Show();
    }
}
