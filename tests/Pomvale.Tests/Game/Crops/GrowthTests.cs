/*
 * Follows crops from planting to the finished phase, in a running game and across a restart. In a
 * running game a periodic time check moves a crop on by at most one phase and rolls for weeds,
 * while a restart puts it straight into the phase that its time calls for. The tests steer the
 * clock and the dice and read the result from the models in the bed, the status text and the saved
 * farm.
 */
namespace Pomvale.Tests.Game.Crops;

public class GrowthTests
{
    [Theory]
    [InlineData(0, "apple", 1, "1m 0s")]
    [InlineData(1, "banana", 20, "20m 0s")]
    [InlineData(2, "ananas", 60, "1h")]
    [InlineData(3, "strawberry", 180, "3h")]
    [InlineData(4, "coconut", 360, "6h")]
    [InlineData(5, "blueberry", 540, "9h")]
    public void Each_fruit_grows_through_four_phases_in_its_own_time(int index, string model, double minutes, string label)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Unlocked(Fruit.All));
        // The status stays empty until the seed has landed, so this wait makes the clock reading
        // below the moment of planting.
        game.Tap("cropArea0", $"plant{Fruit.All[index].CropName}Button").WaitUntil(() => game.StatusOf(0) != "");
        Assert.Equal(label, game.StatusOf(0));
        var planted = game.Clock.GetUtcNow();

        // The phases change at thirds of the growth time, and the shares lie just beside those
        // borders. Their order matters too: no step asks for more than one new phase, which is all
        // that one check gives.
        foreach (var (share, phase) in new[] { (0.32, 1), (0.34, 2), (0.66, 2), (0.68, 3), (0.99, 3), (1.01, 4) })
        {
            // One long frame that ends at that share of the growth time, and so brings a time check.
            game.Clock.AdjustTime(planted.AddMinutes(minutes * share).AddSeconds(-6));
            Assert.Equal([$"{model}Phase{phase}"], game.Frame(6).ModelsIn("cropArea0").Where(name => name.Contains("Phase")));
        }
        // A finished crop is saved with a finish time of 0.
        Assert.Equal(("Finished", new Crop(Fruit.All[index], Phase.Finished, 0)), (game.StatusOf(0), game.SavedFarm.CropAreas[0].Crop));
    }

    [Fact]
    public void Crops_grow_while_the_game_is_closed_and_come_back_with_their_marks_but_no_new_weeds()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(3000).In(Language.German).With(farm => farm.Prices.ChanceForWeedsAttack = 100)
            .Crop(0, Fruit.Apple, weeds: true).Crop(1, Fruit.Banana, insured: true).Crop(2, Fruit.Blueberry));

        // After 15 minutes the one-minute apple is done, the banana is at 15/20 of its time and so
        // in phase 3, and the blueberry has just under 8h 45m left. Weeds are certain at a chance
        // of 100, yet the banana comes back without any.
        game.Restart(after: TimeSpan.FromMinutes(15));

        Assert.Equal(["applePhase4", "cropArea_Level1", "weedsPlants"], game.ModelsIn("cropArea0"));
        Assert.Equal(["bananaPhase3", "cropArea_Level1"], game.ModelsIn("cropArea1"));
        Assert.Equal(("FERTIG!", "8h 44m"), (game.StatusOf(0), game.StatusOf(2)));
        Assert.Equal((1, true), (game.Count("insuranceMarker"), game.Sees("weedsAttackInfo")));
    }

    [Theory]
    [InlineData(19, "applePhase1")]
    [InlineData(20, "applePhase2")]
    public void A_growing_apple_comes_back_in_the_phase_that_the_crop_check_gives_it(int applesSoFar, string model)
    {
        // While tutorial apples are left an apple grows in negative time, so no moment before its finish is a later phase.
        using var game = Play.Offline(setup => setup.AfterTutorial().Set(GameMode.Offline.AppleCounterKey, applesSoFar).Crop(0, Fruit.Apple));

        game.Restart(after: TimeSpan.FromSeconds(15));

        Assert.Equal([model, "cropArea_Level1"], game.ModelsIn("cropArea0"));
        // By now another time check has run. It must agree with the phase that the restart chose.
        Assert.Equal([model, "cropArea_Level1"], game.Wait(5.2).ModelsIn("cropArea0"));
    }

    [Fact]
    public void A_crop_moves_one_phase_per_check_and_faces_weeds_at_each_until_it_has_them()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(3000).Crop(0, Fruit.Banana).With(farm => farm.Prices.ChanceForWeedsAttack = 25));

        // Weeds come when the roll is below the chance: 25 against 25 spares the crop, 24 does
        // not.
        game.Dice.Roll = 25;
        // At 16 of 20 minutes the time alone would call for phase 3, but the single check has
        // moved the banana just from 1 to 2.
        Assert.Equal(["bananaPhase2", "cropArea_Level1"], game.Skip(TimeSpan.FromMinutes(16)).ModelsIn("cropArea0"));

        game.Dice.Roll = 24;
        Assert.Equal(["bananaPhase3", "cropArea_Level1", "weedsPlants"], game.Wait(5).ModelsIn("cropArea0"));
        // Two draws, one for each check.
        Assert.Equal((true, true, 2), (game.Sees("weedsAttackInfo"), game.SavedFarm.CropAreas[0].HasWeeds, game.Dice.Draws.Count));
        Assert.False(game.Wait(2.4).Sees("weedsAttackInfo"));
    }

    [Fact]
    public void The_countdown_finishes_a_crop_without_waiting_for_the_next_time_check()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Crop(0, Fruit.Apple, left: TimeSpan.FromSeconds(4.5)));

        // The two looks are a second apart and lie on either side of the moment when the countdown
        // runs out.
        Assert.Equal("0s", game.Wait(1.1).StatusOf(0));
        Assert.Equal("Finished", game.Wait(1).StatusOf(0));
    }
}
