/*
 * Pins down when market prices change, what is drawn for them and how they outlast a restart. The
 * tests fix the dice through Share, move the clock with Skip or Restart, and read the prices from
 * the farm, its save or the market's labels. A share of 0 gives the lowest price and 1 the
 * highest, for an apple 0.1 and 0.7.
 */
namespace Pomvale.Tests.Game.Market;

public class PriceTests
{
    /// <summary>
    /// Both money and house level choose the chances. At house level 4, 2501 dollars add a second
    /// draw that 501 do not bring; from there the ranges change at levels 5 and 10.
    /// </summary>
    [Theory]
    [InlineData(50, 1, "")]
    [InlineData(501, 4, "1..20")]
    [InlineData(2501, 4, "1..20 10..40")]
    [InlineData(2501, 5, "10..50 10..60")]
    [InlineData(2501, 9, "10..50 10..60")]
    [InlineData(2501, 10, "10..100 10..80")]
    public void An_hour_brings_one_draw_of_chances_then_fruit_prices_then_seed_prices(double money, int houseLevel, string chances)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(money).With(farm =>
            (farm.House.Level, farm.Research[ResearchLine.Bio, Fruit.Banana], farm.Research[ResearchLine.Genetic, Fruit.Banana]) = (houseLevel, 2, 3)));
        game.Dice.Share = 1;
        Assert.Empty(game.Skip(TimeSpan.FromMinutes(59)).Dice.Draws);

        // Five hours go by in one step, but the draws expected below are those of a single change.
        game.Skip(TimeSpan.FromHours(5));

        // Eleven shares are six fruit prices and five seed prices; the first fruit's seeds cost 0
        // and need no draw.
        Assert.Equal([.. chances.Split(' ', StringSplitOptions.RemoveEmptyEntries), .. Enumerable.Repeat("share", 11)], game.Dice.Draws);
        Assert.Equal([0.7f, 4, 3.5f, 6, 8, 15], Fruit.All.Select(fruit => game.SavedFarm.Prices.OfFruit[fruit]));
        // Seed prices grow in proportion to the house level, so dividing by it gives the same
        // figures for all rows.
        Assert.Equal([0, 25, 26, 38, 45, 55], Fruit.All.Select(fruit => game.SavedFarm.Prices.OfSeed[fruit] / houseLevel));
        Assert.Equal("Prices have changed! (offline game)", Assert.Single(game.Services.Pending.Values).Title);
    }

    [Fact]
    public void Prices_outlast_a_restart_within_their_hour_and_the_countdown_ends_in_seconds()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().In(Language.German));

        // Two minutes are left after 58; the five seconds of waiting bring that below two, and the
        // label cuts it to 1m.
        game.Restart(after: TimeSpan.FromMinutes(58)).Tap("storageObjectsHolder", "storageToMarketButton").Wait(5);
        Assert.Equal(("$ 0.40", "Neuer Preise\n in 1m"), (game.TextOf("stockPriceOfAppleText"), game.TextOf("marketMenuTimeTillNewPriceText")));
        Assert.Matches(@"in 4\ds$", game.Skip(TimeSpan.FromMinutes(1)).TextOf("marketMenuTimeTillNewPriceText"));

        // Has to be set before the restart, because the hour runs out during it and the new prices
        // are made at that start.
        game.Dice.Share = 0;
        Assert.Equal(0.1f, game.Restart(after: TimeSpan.FromMinutes(1)).Farm.Prices.OfFruit[Fruit.Apple]);
    }

    [Fact]
    public void A_save_without_prices_gets_fixed_ones()
    {
        // The apple's price alone is set to zero, yet six fixed prices are expected.
        using var game = Play.Offline(setup => setup.AfterTutorial().Farm.Prices.OfFruit[Fruit.Apple] = 0);

        Assert.Equal([0.1f, 0.7f, 2, 3.5f, 5, 10], Fruit.All.Select(fruit => game.Farm.Prices.OfFruit[fruit]));
    }
}
