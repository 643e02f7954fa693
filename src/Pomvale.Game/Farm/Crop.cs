namespace Pomvale.Game.Farm;

public enum Phase
{
    Sprouts,
    Young,
    Blossom,
    Finished,
}

/// <summary>What grows on a crop area.</summary>
/// <param name="FinishTime">On the game clock. It means something only while the crop is growing, and is 0 once it has been found finished.</param>
public sealed record Crop(Fruit Fruit, Phase Phase, double FinishTime)
{
    public static Crop Planted(Fruit fruit, double finishTime) => new(fruit, Phase.Sprouts, finishTime);

    public bool IsFinished => Phase == Phase.Finished;

    /// <summary>The phase that the time gives: young with 67 % of the growth time left, in blossom with 33 %.</summary>
    public Phase PhaseAt(double time, double growthTime) =>
        FinishTime - time < 0 ? Phase.Finished
        : time >= FinishTime + growthTime * -0.33f ? Phase.Blossom
        : time >= FinishTime + growthTime * -0.67f ? Phase.Young
        : Phase.Sprouts;

    public Crop In(Phase phase) => new(Fruit, phase, phase == Phase.Finished ? 0 : FinishTime);

    /// <summary>Cuts the time left until <paramref name="finishTime"/> to nine tenths.</summary>
    public static double Fertilized(double finishTime, double now)
    {
        var remaining = finishTime - now;
        return finishTime - remaining + remaining * 0.9f;
    }
}
