/*
 * Tests the collector manager, which plants or harvests all beds with one press. Planting has to
 * be all or nothing, in money, seeds and time, while harvesting works through the beds in order
 * and may stop part way. The last test counts file writes and server queries, so that the cost of
 * a bulk action does not grow with the number of beds.
 */
namespace Pomvale.Tests.Game.Crops;

public class CollectorTests
{
    [Theory]
    [InlineData(15, 5, 0, 0)]
    [InlineData(14.99, 0, 2, 14.99)]
    public void Plant_all_uses_the_silo_first_and_buys_the_rest_or_nothing(double money, int planted, int seedsLeft, double moneyLeft)
    {
        // Five beds need five seeds. Two lie in the silo and three are bought at $ 5, which makes
        // the $ 15.0 shown. With 14.99 even the two stored seeds stay where they are.
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(money).Areas(5).Unlocked(Fruit.Banana).Farm.Silo.Seeds[Fruit.Banana] = 2);
        game.Tap("houseObjectsHolder", "collectorManagerButton", "plantAllFieldsButton");
        Assert.Equal(("$ 15.0", false), (game.TextOf("bananaPlantAllExtraCostText"), game.Sees("plantAllCoconutsButton")));

        game.Tap("plantAllBananasButton");

        Assert.Equal((planted, seedsLeft, moneyLeft), (game.Count("bananaPhase1"), game.Farm.Silo.TotalAmountOfSeeds, game.Farm.Money));
    }

    [Fact]
    public void Plant_all_without_a_time_takes_nothing()
    {
        using var game = Play.Online(setup => setup.AfterTutorial().Unlocked(Fruit.Banana).Farm.Silo.Seeds[Fruit.Banana] = 1);
        game.Servers.Network = Network.Down;

        // Six seconds take the game past its next time check, so the time is already lost when the
        // button is pressed.
        game.Wait(6).Tap("outsideCollectorManagerButton", "plantAllFieldsButton", "plantAllBananasButton");

        Assert.Equal((50, 1, 0), (game.Farm.Money, game.Farm.Silo.TotalAmountOfSeeds, game.Farm.GrowingAreas.Count()));
    }

    [Fact]
    public void Harvest_all_goes_past_a_lost_crop_and_stops_at_the_first_that_does_not_fit()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(3000)
            .Crop(0, Fruit.Apple, Phase.Finished, weeds: true).Crop(1, Fruit.Banana, Phase.Finished)
            .Crop(2, Fruit.Banana, Phase.Finished).Crop(3, Fruit.Blueberry, Phase.Finished));
        game.Dice.Share = 0.5f;

        game.Tap("outsideCollectorManagerButton", "harvestAllPlantsButton");

        // Bed 0 is lost to weeds and emptied without a yield, bed 1 brings the 30, and bed 2 ends
        // the run, so the blueberries behind it are not tried.
        Assert.Equal([true, true, false, false], game.Farm.CropAreas.Select(area => area.IsEmpty));
        Assert.Equal((30, true, false), (game.Farm.Storage.Sum, game.Sees("weedsLossInfo"), game.Sees("harvestedFruitsObjectBanana")));
    }

    [Fact]
    public void On_78_areas_each_bulk_action_is_one_write_and_one_reading()
    {
        using var game = Play.Online(setup => setup.FullyGrown());
        (int Writes, int Readings) CostOf(string button)
        {
            // Counts from here, so that opening the panel or skipping ahead is not charged to the
            // button.
            var (writes, readings) = (game.Files.Writes.Count, game.Servers.Queries.Count);
            game.Tap(button).Wait(1);
            return (game.Files.Writes.Count - writes, game.Servers.Queries.Count - readings);
        }

        game.Tap("outsideCollectorManagerButton", "plantAllFieldsButton");
        Assert.Equal((1, 1), CostOf("plantAllBlueberrysButton"));
        Assert.Equal(78, game.SavedFarm.GrowingAreas.Count());

        // Ten hours are more than the nine that blueberries need, so every bed is ready.
        game.Skip(TimeSpan.FromHours(10)).Tap("outsideCollectorManagerButton");
        Assert.Equal((1, 1), CostOf("harvestAllPlantsButton"));
        Assert.All(game.SavedFarm.CropAreas, area => Assert.True(area.IsEmpty));
    }
}
