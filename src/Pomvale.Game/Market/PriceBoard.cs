using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Market;

/// <summary>Draws new prices and chances every hour, and tells the panels that show them.</summary>
public sealed class PriceBoard(FarmState farm, GameClock clock, NotificationManager notifications, Random random)
{
    const double NotificationDelay = 3605;

    public event Action<Prices>? PricesChanged;

    /// <summary>Gives the time to the next draw, such as "37m".</summary>
    public event Action<string>? CountdownChanged;

    public void GetPrices()
    {
        if (!clock.HasTime)
            return;
        notifications.Schedule(Topic.PriceChange, NotificationDelay);
        farm.Prices.Draw(farm, clock.Now, random);
        PricesChanged?.Invoke(farm.Prices);
    }

    public void GetSavedPrices()
    {
        farm.Prices.FillInIfNeverDrawn();
        PricesChanged?.Invoke(farm.Prices);
    }

    /// <summary>However many hours have passed, they bring one draw.</summary>
    public bool DrawIfDue(double time)
    {
        var isDue = time >= farm.Prices.NextDraw;
        if (isDue)
            GetPrices();
        return isDue;
    }

    public void CheckTimeTillNewPrices(double time)
    {
        var remaining = farm.Prices.NextDraw - time;
        if (remaining < 0)
            GetPrices();
        else
            CountdownChanged?.Invoke(Figures.RoughDuration(remaining / 1000));
    }
}
