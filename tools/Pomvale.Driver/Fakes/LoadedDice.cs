namespace Pomvale.Driver.Fakes;

/// <summary>Seeded dice that can be told what to roll.</summary>
public sealed class LoadedDice(int seed) : Random(seed)
{
    /// <summary>What every whole-number roll gives, as far as its range allows.</summary>
    public int? Roll { get; set; }

    /// <summary>Where in its range every other draw lands, from 0 to 1.</summary>
    public float? Share { get; set; }

    /// <summary>Each draw that was made: its range, or "share".</summary>
    public List<string> Draws { get; } = [];

    public override int Next(int minValue, int maxValue)
    {
        Draws.Add($"{minValue}..{maxValue}");
        return Math.Clamp(Roll ?? base.Next(minValue, maxValue), minValue, maxValue - 1);
    }

    public override float NextSingle()
    {
        Draws.Add("share");
        return Share ?? base.NextSingle();
    }
}
