namespace Pomvale.Game.Farm;

static class Pricing
{
    /// <summary>
    /// A price that rises by a percentage with every step. The factor is a float on purpose:
    /// players know the prices that come of it, such as 179 for the third house level.
    /// </summary>
    public static double Compound(double first, float percentIncrease, int steps) => Math.Pow(percentIncrease / 100 + 1, steps) * first;
}
