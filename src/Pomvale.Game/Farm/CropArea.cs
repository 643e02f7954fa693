namespace Pomvale.Game.Farm;

/// <summary>One bought field and what grows on it.</summary>
public sealed class CropArea(int index)
{
    // Harvest and clearing leave the last finish time in the save record, and a fertilizer that lands after them
    // still shortens it there. Nothing in play reads it.
    double leftoverFinishTime;

    /// <summary>Counted from 0 across all grounds.</summary>
    public int Index => index;

    /// <summary>Null while the area is empty.</summary>
    public Crop? Crop { get; set; }

    public bool IsInsured { get; set; }
    public bool HasWeeds { get; set; }

    /// <summary>As the save record holds it: that of the crop, or else of the last one.</summary>
    public double RecordedFinishTime => Crop?.FinishTime ?? leftoverFinishTime;

    public bool IsEmpty => Crop is null;
    public bool IsGrowing => Crop is { IsFinished: false };
    public bool IsFinished => Crop is { IsFinished: true };

    public void Plant(Fruit fruit, double finishTime) => Crop = Crop.Planted(fruit, finishTime);

    /// <summary>Whatever the area holds when the fertilizer lands.</summary>
    public void Fertilize(double now)
    {
        if (Crop is { } crop)
            Crop = crop with { FinishTime = Crop.Fertilized(crop.FinishTime, now) };
        else
            leftoverFinishTime = Crop.Fertilized(leftoverFinishTime, now);
    }

    public void Clear() => (leftoverFinishTime, Crop, IsInsured, HasWeeds) = (RecordedFinishTime, null, false, false);

    /// <summary>As the save record describes it.</summary>
    public void Load(Crop? crop, double recordedFinishTime, bool isInsured, bool hasWeeds) =>
        (Crop, leftoverFinishTime, IsInsured, HasWeeds) = (crop, recordedFinishTime, isInsured, hasWeeds);
}
