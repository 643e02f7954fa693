using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Services;

namespace Pomvale.Game.Crops;

/// <summary>The first twenty apple crops of each mode are ripe as soon as they are planted.</summary>
public sealed class TutorialApples(GameMode mode, Settings settings)
{
    public const int Count = 20;

    /// <summary>A finish time before the planting, which the very next crop check finds passed.</summary>
    const double InstantGrowth = -1000;

    /// <summary>The last of them has just finished.</summary>
    public event Action? UsedUp;

    public bool AreLeft => settings[mode.AppleCounterKey] < Count;

    public double GrowthTimeOf(Fruit fruit) => fruit == Fruit.Apple && AreLeft ? InstantGrowth : fruit.GrowthTime;

    public void CountFinishedApple()
    {
        if (!AreLeft)
            return;
        settings[mode.AppleCounterKey]++;
        if (!AreLeft)
            UsedUp?.Invoke();
    }
}
