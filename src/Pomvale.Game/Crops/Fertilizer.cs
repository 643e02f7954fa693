/*
 * Sells fertilizer for one bed or for all growing crops. TrySendTo takes the money at once but
 * applies the effect only when the parcel lands, while DungAll has no flight and does everything
 * in one step. Both shorten the time, run the crop check and move the notifications.
 */
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Crops;

/// <summary>Takes a tenth off the time that a crop still needs. Without a known time it refuses, and costs nothing.</summary>
public sealed class Fertilizer(
    FarmState farm, GameClock clock, Wallet wallet, OwedSteps owed, NotificationManager notifications,
    Growth growth, Flights flights, ILogger log)
{
    /// <summary>
    /// Zero when nothing grows, which DungAll uses to stop early; 5 growing crops at a price of 20
    /// make 100.
    /// </summary>
    public int PriceForAll => farm.GrowingAreas.Count() * farm.House.FertilizerPrice;

    /// <returns>Whether it is paid for and on its way.</returns>
    public bool TrySendTo(CropBed bed)
    {
        // Kept for the whole flight, so that a refund or a save returns exactly what was paid,
        // even if the house's price changes meanwhile.
        var price = farm.House.FertilizerPrice;
        if (!clock.RequireTime() || !wallet.TryPay(price))
            return false;
        flights.Fertilizer(bed);
        owed.After(Flights.DeliverySeconds, () =>
        {
            // The time was known at the tap but may be lost during the flight; then the money goes
            // back.
            if (clock.RequireTime())
                DungPlant(bed.Area);
            else
                wallet.Refund(price);
        },
        inSave: unpaid => unpaid.Money += price);
        return true;
    }

    public void DungAll(Widget priceText) => clock.WhenSettled(() =>
    {
        if (PriceForAll == 0 || !clock.RequireTime() || !wallet.TryPay(PriceForAll, priceText))
            return;
        var now = clock.Now;
        foreach (var area in farm.GrowingAreas)
        {
            area.Fertilize(now);
            MoveNotification(area, now);
        }
        growth.CheckForFinishedCropAreas(now);
    });

    void DungPlant(CropArea area)
    {
        var now = clock.Now;
        // The check precedes the notification here, so a crop that this finishes already counts as
        // finished when MoveNotification looks at it, and is skipped.
        area.Fertilize(now);
        growth.CheckForFinishedCropAreas(now);
        MoveNotification(area, now);
    }

    void MoveNotification(CropArea area, double now)
    {
        var delay = NotificationManager.DelayFor(area.RecordedFinishTime, now);
        log.LogDebug("timeTillNoti {Delay}", delay);
        if (area.Crop is { IsFinished: false } crop)
            notifications.Update(crop.Fruit, delay);
    }
}
