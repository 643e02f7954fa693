namespace Pomvale.Game.Farm;

/// <summary>One of the three ways in which the laboratory makes a fruit dearer.</summary>
/// <param name="Key">As it stands at the start of node names.</param>
public sealed record ResearchLine(int Index, string Key, Phrase Caption, int FirstPrice, float PricePercentIncrease)
{
    public const int MaxLevel = 15;

    public static ResearchLine Bio { get; } = new(0, "bio", "Bio", 80, 120);
    public static ResearchLine Fairtrade { get; } = new(1, "fairtrade", "Fairtrade", 60, 100);
    public static ResearchLine Genetic { get; } = new(2, "genetic", new("Genetics", "Genetik"), 100, 140);

    public static IReadOnlyList<ResearchLine> All { get; } = [Bio, Fairtrade, Genetic];

    /// <summary>What the step from this level to the next costs.</summary>
    public int PriceAt(int level) => (int)Pricing.Compound(FirstPrice, PricePercentIncrease, level);
}
