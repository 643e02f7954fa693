using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;

namespace Pomvale.Game.Crops;

/// <summary>Pays for a crop, sends its seed on its way and plants it when that lands.</summary>
public sealed class Planting(
    FarmState farm, GameClock clock, Wallet wallet, SaveSlot saves, OwedSteps owed, NotificationManager notifications,
    Growth growth, Weeds weeds, TutorialApples tutorialApples, Flights flights, ILogger log)
{
    readonly HashSet<CropBed> awaitingSeed = [];

    /// <summary>Empty, and no seed is on its way to it.</summary>
    public bool IsFree(CropBed bed) => bed.Area.IsEmpty && !awaitingSeed.Contains(bed);

    /// <summary>Takes a seed from the silo, or else buys one; an apple needs none.</summary>
    /// <returns>Whether the seed is on its way. If not, nothing was taken.</returns>
    public bool TrySow(Fruit fruit, CropBed bed)
    {
        if (!IsFree(bed) || !clock.RequireTime())
            return false;
        var price = farm.Prices.OfSeed[fruit];
        var fromSilo = farm.Silo.TakeSeed(fruit);
        if (fruit.NeedsSeed && !fromSilo && !wallet.TryPay(price))
            return false;

        awaitingSeed.Add(bed);
        flights.Seed(bed);
        owed.After(Flights.DeliverySeconds, () =>
        {
            awaitingSeed.Remove(bed);
            if (clock.RequireTime())
                Plant(fruit, bed);
            else if (fruit.NeedsSeed)
                GiveBack(fruit, fromSilo, price);
        },
        inSave: unpaid =>
        {
            if (fromSilo)
                unpaid.Silo.Seeds[fruit]++;
            else if (fruit.NeedsSeed)
                unpaid.Money += price;
        });
        return true;
    }

    /// <summary>The planting step itself, for a crop that is paid for, while the time is known.</summary>
    public void Plant(Fruit fruit, CropBed bed)
    {
        var now = clock.Now;
        var finishTime = now + tutorialApples.GrowthTimeOf(fruit);
        bed.Area.Plant(fruit, finishTime);
        bed.ShowPlants(fruit, Phase.Sprouts);
        weeds.CheckForWeedsAttack(bed);
        log.LogDebug("IndexOfGOinList: {Index}", bed.Area.Index);
        growth.CheckForFinishedCropAreas(now);

        if (fruit != Fruit.Apple || !tutorialApples.AreLeft)
            Announce(fruit, finishTime, now);
    }

    // Crops planted in one go share one notification, which moves along with the last of them.
    void Announce(Fruit fruit, double finishTime, double now)
    {
        var isNewBatch = farm.TimestampOfLastNotification[fruit] < now - fruit.TimeBetweenNotifications;
        farm.TimestampOfLastNotification[fruit] = now;
        if (isNewBatch)
            notifications.Schedule(fruit, NotificationManager.DelayFor(finishTime, now));
        else
            notifications.Update(fruit, NotificationManager.DelayFor(finishTime, now));
    }

    void GiveBack(Fruit fruit, bool fromSilo, float price)
    {
        if (fromSilo && !farm.Silo.IsFull)
        {
            farm.Silo.Seeds[fruit]++;
            saves.Save();
        }
        else
        {
            wallet.Refund(price);
        }
    }
}
