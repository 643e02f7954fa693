/*
 * Covers what a player can do for a planted crop: fertilize, insure, weed and clear it, from the
 * bed's own panel or for all beds through the manager. Each test sets up a farm, taps through the
 * panels and compares money and crops, often in the saved farm as well. Fertilizer is paid at the
 * tap but shortens the time later, so several checks depend on when they look.
 */
namespace Pomvale.Tests.Game.Crops;

public class CareTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fertilizer_takes_a_tenth_off_the_time_even_if_the_game_closes_while_it_flies(bool closes)
    {
        using var game = Play.Offline(setup => setup.AfterTutorial().Money(100).Crop(0, Fruit.Pineapple).Farm.House.Level = 2);
        // Read before the tap, because the finish time must still be the old one while the
        // fertilizer flies, although the 100 dollars are already gone.
        var finish = game.Farm.CropAreas[0].Crop!.FinishTime;

        game.Tap("cropArea0", "dungPlantButton");
        Assert.Equal((0, true, finish), (game.Farm.Money, game.Sees("fertilizer"), game.Farm.CropAreas[0].Crop?.FinishTime));
        _ = closes ? game.Restart() : game.Wait(1);

        // Times are in milliseconds: 360,000 is six minutes, a tenth of the pineapple's hour. The
        // tolerance of one second absorbs rounding.
        Assert.Equal(finish - 360_000, game.SavedFarm.CropAreas[0].Crop!.FinishTime, 1000.0);
        Assert.Equal((false, 1), (game.Sees("fertilizer"), game.Services.Pending.Count));
    }

    [Fact]
    public void Fertilizer_that_finds_no_time_costs_nothing_and_ripens_nothing()
    {
        using var game = Play.Online(setup => setup.AfterTutorial().Money(200).Crop(0, Fruit.Pineapple));
        var crop = game.Farm.CropAreas[0].Crop;
        // The wait ends shortly before the next time check, so the network is lost just as the
        // fertilizer is used.
        game.Tap("cropArea0").Wait(4.6).Servers.Network = Network.Down;

        // The first tap meets the loss on its way, the later ones come when the time is already
        // missing. Both the single and the bulk button are tried.
        game.Tap("dungPlantButton").Wait(2)
            .Tap("cropArea0", "dungPlantButton", "backFromCropIsPlantedHolderButton", "outsideInsuranceWeedsManagerButton", "dungAllPlantButton").Wait(2);

        Assert.Equal((200, crop), (game.Farm.Money, game.Farm.CropAreas[0].Crop));
    }

    [Fact]
    public void One_crop_is_insured_once_and_weeded_for_free()
    {
        using var game = Play.Offline(setup => Threatened(setup).Crop(0, Fruit.Pineapple, weeds: true));

        game.Tap("cropArea0");
        Assert.Equal(("$ 36", "Chance for\nBugs Attack:\n12 %"), (game.TextOf("insuranceCostText"), game.TextOf("chanceForCropFailText")));
        // Insurance is pressed twice but charged once, and weeding adds nothing: 3000 - 36 = 2964.
        game.Tap("insurancePlantButton", "cropArea0", "insurancePlantButton", "removeWeedsButton").Wait(0.1);

        Assert.Equal((2964, true, false), (game.SavedFarm.Money, game.SavedFarm.CropAreas[0].IsInsured, game.SavedFarm.CropAreas[0].HasWeeds));
        Assert.Equal((true, false, false), (game.Sees("insuranceMarker"), game.Sees("weedsPlants"), game.Tap("cropArea0").Sees("removeWeedsButton")));
    }

    [Fact]
    public void The_manager_charges_for_growing_crops_only_and_weeds_finished_ones_too()
    {
        // Bed 0 is insured already, bed 2 is finished and bed 3 is empty, which leaves bed 1 alone
        // to insure for $ 36. Fertilizer goes to the growing beds 0 and 1.
        using var game = Play.Offline(setup => Threatened(setup)
            .Crop(0, Fruit.Pineapple, insured: true).Crop(1, Fruit.Coconut).Crop(2, Fruit.Apple, Phase.Finished, weeds: true).Areas(4));

        game.Tap("outsideInsuranceWeedsManagerButton", "dungAllPlantButton", "insuranceAllPlantButton", "removeAllWeedsButton").Wait(0.1);

        Assert.Equal(("$ 300", "$ 36"), (game.TextOf("dungAllPlantsPriceText"), game.TextOf("insuranceAllPlantsCostText")));
        // The coconut's six hours lose a tenth, 36 minutes, which leaves 5h 24m. The moments since
        // planting turn that into 5h 23m.
        Assert.Equal((3000 - 336, "5h 23m", false), (game.SavedFarm.Money, game.StatusOf(1), game.Sees("weedsPlants")));
        Assert.Equal([true, true, false, false], game.SavedFarm.CropAreas.Select(area => area.IsInsured));
    }

    [Theory]
    [InlineData("cropArea0", "insurancePlantButton", "insuranceCostText")]
    [InlineData("outsideInsuranceWeedsManagerButton", "insuranceAllPlantButton", "insuranceAllPlantsCostText")]
    [InlineData("outsideInsuranceWeedsManagerButton", "dungAllPlantButton", "dungAllPlantsPriceText")]
    public void Care_that_is_too_dear_shakes_its_price(string opener, string button, string price)
    {
        // Replaces the 3000 dollars of Threatened with one cent less than the insurance costs.
        using var game = Play.Offline(setup => Threatened(setup).Crop(0, Fruit.Pineapple).Farm.Money = 35.99);

        game.Tap(opener).TapAtOnce(button);

        Assert.Equal((true, true, 35.99), (game.SeesMoving(price), game.SeesMoving("moneyText"), game.Farm.Money));
    }

    [Fact]
    public void Clearing_the_last_growing_crop_of_a_fruit_cancels_its_notification()
    {
        using var game = Play.Offline(setup => setup.AfterTutorial());
        game.Tap("outsideCollectorManagerButton", "plantAllFieldsButton", "plantAllApplesButton");
        var finishTimes = game.Farm.CropAreas.Select(area => area.RecordedFinishTime).ToArray();

        // The taps inside these two asserts do the clearing, so their order matters: the apples
        // share one notification, which must outlast the first bed and go with the second.
        Assert.Single(game.Tap("cropArea0", "destroyPlantOnCropButton").Services.Pending);
        Assert.Empty(game.Tap("cropArea1", "destroyPlantOnCropButton").Services.Pending);
        Assert.All(game.SavedFarm.CropAreas, area => Assert.True(area.IsEmpty));
        // Clearing a bed empties it but leaves its recorded finish time as it was.
        Assert.Equal(finishTimes, game.SavedFarm.CropAreas.Select(area => area.RecordedFinishTime));
    }

    static Setup Threatened(Setup setup) => setup.AfterTutorial().Money(3000).With(farm => (farm.House.Level, farm.Prices.ChanceForCropFail) = (3, 12));
}
