namespace Pomvale.Game.Farm;

public enum Phase
{
    Sprouts,
    Young,
    Blossom,
    Finished,
}

/// <summary>One bought field and what grows on it.</summary>
public sealed class CropArea(int index)
{
    /// <summary>Counted from 0 across all grounds.</summary>
    public int Index => index;

    /// <summary>Null while the area is empty.</summary>
    public Fruit? Fruit { get; set; }

    public Phase Phase { get; set; }

    /// <summary>On the game clock. It means something only while the crop is growing.</summary>
    public double FinishTime { get; set; }

    public bool IsInsured { get; set; }
    public bool HasWeeds { get; set; }

    public bool IsEmpty => Fruit is null;
    public bool IsGrowing => !IsEmpty && Phase != Phase.Finished;
    public bool IsFinished => !IsEmpty && Phase == Phase.Finished;

    public void Plant(Fruit fruit, double finishTime) => (Fruit, Phase, FinishTime) = (fruit, Phase.Sprouts, finishTime);

    /// <summary>The phase that the time gives: young with 67 % of the growth time left, in blossom with 33 %.</summary>
    public Phase PhaseAt(double time, double growthTime) =>
        FinishTime - time < 0 ? Phase.Finished
        : time >= FinishTime + growthTime * -0.33f ? Phase.Blossom
        : time >= FinishTime + growthTime * -0.67f ? Phase.Young
        : Phase.Sprouts;

    public void Enter(Phase phase)
    {
        Phase = phase;
        if (phase == Phase.Finished)
            FinishTime = 0;
    }

    /// <summary>Cuts the remaining time to nine tenths.</summary>
    public void Fertilize(double now)
    {
        var remaining = FinishTime - now;
        FinishTime = FinishTime - remaining + remaining * 0.9f;
    }

    public void Clear() => (Fruit, Phase, IsInsured, HasWeeds) = (null, default, false, false);
}
