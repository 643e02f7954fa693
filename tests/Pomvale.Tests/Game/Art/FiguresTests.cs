/*
 * Pins the exact texts that Figures gives for durations and amounts of money, one value to a row.
 */
using Pomvale.Game.Art;

namespace Pomvale.Tests.Game.Art;

public class FiguresTests
{
    [Theory]
    [InlineData(-3, "0s")]
    [InlineData(59.9, "59s")]
    [InlineData(60, "1m 0s")]
    [InlineData(3599.9, "59m 59s")]
    [InlineData(3630, "1h")]
    [InlineData(7199, "1h 59m")]
    public void A_duration_shows_its_two_largest_units(double seconds, string expected) => Assert.Equal(expected, Figures.Duration(seconds));

    /// <summary>
    /// 1953.125 is an exact tie in binary, so it tells rounding away from zero (.13) from rounding
    /// to even (.12). WholeDollars drops the fraction instead: -2.5 gives -2.
    /// </summary>
    [Theory]
    [InlineData(1953.125, "$ 1953.13", "$ 1,953.13", "$ 1953", "$ 1953.125")]
    [InlineData(-2.5, "$ -2.50", "$ -2.50", "$ -2", "$ -2.5")]
    [InlineData(-0.0, "$ 0.00", "$ 0.00", "$ 0", "$ 0")]
    [InlineData(-0.004, "$ 0.00", "$ 0.00", "$ 0", "$ -0.004")]
    public void Halves_round_away_from_zero_and_nothing_reads_minus_zero(double value, params string[] expected) =>
        Assert.Equal(expected, (string[])[Figures.Dollars(value), Figures.Balance(value), Figures.WholeDollars(value), Figures.ExactDollars(value)]);
}
