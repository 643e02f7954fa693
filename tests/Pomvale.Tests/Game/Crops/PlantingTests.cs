/*
 * Tests planting a single bed, from the tap on a seed button to the crop in the ground. The seed
 * is paid for at the tap and flies for a moment before the crop exists, and much can happen in
 * between: a second press, a bulk planting, a lost server or the end of the game. In each case the
 * bed, the silo and the money must agree, so they are mostly compared together. Bananas is the
 * shared starting farm.
 */
namespace Pomvale.Tests.Game.Crops;

public class PlantingTests
{
    [Theory]
    [InlineData(1, 0, true, 0)]
    [InlineData(0, 5, true, 0)]
    [InlineData(0, 4.99, false, 4.99)]
    public void A_seed_comes_from_the_silo_or_is_bought_or_nothing_happens(int seeds, double money, bool plants, double moneyLeft)
    {
        // A banana seed costs $ 5. The rows cover a stored seed without money, the exact price and
        // one cent too little.
        using var game = Play.Offline(setup => Bananas(setup, seeds).Money(money));

        game.Tap("cropArea0", "plantBananaButton");
        Assert.Equal((plants, !plants), (game.Sees("seedsJumpToCrop"), game.SeesMoving("moneyText")));

        game.Wait(1);
        Assert.Equal((plants, 0, moneyLeft), (game.Farm.CropAreas[0].IsGrowing, game.Farm.Silo.TotalAmountOfSeeds, game.Farm.Money));
        // The panel closes on a planting and stays open when the player could not pay.
        Assert.Equal((!plants, false), (game.Sees("plantingCropHolder"), game.Sees("seedsJumpToCrop")));
    }

    [Fact]
    public void The_panel_shows_the_yield_of_the_beds_own_ground_and_leads_locked_fruit_to_the_laboratory()
    {
        // Just the second ground is plowed, and Key.A moves to it. Plain ground would give apples
        // the middle of 10 to 20, 15 kg, so the ~18.8 kg shown proves that the second ground's
        // factor of about 1.25 is used.
        using var game = Play.Offline(setup => setup.AfterTutorial().Areas(7).Unlocked(Fruit.Strawberry).Farm.Grounds[1].Upgrade(GroundUpgrade.Plow));

        game.Press(Key.A).Tap("cropArea0");
        Assert.Equal(("~18.8 kg", "~16.3 kg"), (game.TextOf("averageCropRevenueAppleText"), game.TextOf("averageCropRevenueStrawberryText")));
        Assert.Equal(("$ 8.00", "$ 53.75"), (game.TextOf("seedPriceOfStrawberryText"), game.TextOf("averageRevenueStrawberryText")));
        Assert.False(game.Sees("plantBananaButton"));

        game.Tap("unlockBananaTextButton").Wait(0.5);
        Assert.Equal(("laboratoryHolder", false), (game.TopPanel!.Name, game.Sees("plantingCropHolder")));
    }

    [Fact]
    public void A_bed_whose_seed_is_in_the_air_is_passed_over_by_a_second_press_a_tap_and_plant_all()
    {
        using var game = Play.Offline(setup => Bananas(setup, 0));

        // TapAtOnce keeps the presses within the seed's flight. One seed is bought for two
        // presses, 50 - 5 = 45, and the tap on the bed opens no panel.
        game.Tap("cropArea0").Wait(0.3).TapAtOnce("plantBananaButton").TapAtOnce("plantBananaButton").Wait(0.4).TapAtOnce("cropArea0");
        Assert.Equal((45, null), (game.Farm.Money, game.TopPanel));

        // Plant all buys a seed for the second bed alone, so 40 dollars remain and both beds carry
        // a banana.
        game.TapAtOnce("outsideCollectorManagerButton").TapAtOnce("plantAllFieldsButton").TapAtOnce("plantAllBananasButton").Wait(1);
        Assert.Equal((40, 2), (game.Farm.Money, game.Count("bananaPhase1")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_planting_that_finds_no_time_costs_nothing(int seeds)
    {
        using var game = Play.Online(setup => Bananas(setup, seeds));
        // The wait ends shortly before the next time check, which then fails during the flight.
        game.Tap("cropArea0").Wait(4.6).Servers.Network = Network.Down;

        // The time is lost while the seed is in the air, and is still lost at the second press.
        game.Tap("plantBananaButton").Wait(2).Tap("cropArea0", "plantBananaButton").Wait(1);

        // The saved farm is compared too, since a loss that had been written would come back at
        // the next start.
        Assert.All((FarmState[])[game.Farm, game.SavedFarm], farm =>
            Assert.Equal((true, seeds, 50), (farm.CropAreas[0].IsEmpty, farm.Silo.TotalAmountOfSeeds, farm.Money)));
    }

    [Theory]
    [InlineData(1, 0.5)] // The seed is in the air when the first server fails.
    [InlineData(0, 1.5)] // The first server has failed already.
    public void Once_a_server_has_failed_the_old_time_plants_nothing_not_even_when_the_game_closes(int seeds, double secondsIntoReading)
    {
        using var game = Play.Online(setup => Bananas(setup, seeds));
        game.Servers.Network = Network.Silent;
        var asked = game.Servers.Queries.Count;
        // Waits for a new query, so that secondsIntoReading counts from the start of a reading.
        game.Tap("cropArea0").WaitUntil(() => game.Servers.Queries.Count > asked);

        // The seed is pressed during the reading, and the game ends once the notice of the missing
        // time is up. What counts is the saved farm.
        game.Wait(secondsIntoReading).Tap("plantBananaButton").WaitUntil(() => game.Sees("gettingServerTimeHolder")).Relaunch();

        Assert.Equal((true, seeds, 50), (game.SavedFarm.CropAreas[0].IsEmpty, game.SavedFarm.Silo.TotalAmountOfSeeds, game.SavedFarm.Money));
    }

    [Fact]
    public void A_paid_planting_is_carried_out_when_the_game_closes_first()
    {
        using var game = Play.Online(setup => Bananas(setup, 0));

        // Restarts right after the tap, while the seed is still flying. The 5 dollars are spent,
        // so the crop has to be there afterwards.
        game.Tap("cropArea0", "plantBananaButton").Restart();

        Assert.Equal((45, Fruit.Banana), (game.Farm.Money, game.Farm.CropAreas[0].Crop?.Fruit));
    }

    [Fact]
    public void Plantings_close_together_share_one_notification_and_a_later_one_gets_its_own()
    {
        using var game = Play.Offline(setup => Bananas(setup, 0).Areas(3).In(Language.German));
        // Waits for the status text, so that the clock stands at the moment of planting when this
        // returns.
        void Plant(int bed) => game.Tap($"cropArea{bed}", "plantBananaButton").WaitUntil(() => game.StatusOf(bed) != "");

        Plant(0);
        game.Skip(TimeSpan.FromMinutes(4));
        Plant(1);
        var moved = Assert.Single(game.Services.Pending.Values);
        Assert.Equal(("Bananen sind fertig! (offline game)", "Ernte deine Bananen!"), (moved.Title, moved.Text));
        // The shared notification has moved to the second crop: 20 minutes of growth plus 10
        // seconds make 1210.
        Assert.Equal(game.Clock.GetUtcNow().AddSeconds(1210), moved.FireTime, TimeSpan.FromMilliseconds(5));

        // Five minutes after the second planting is too far apart to share, though four minutes
        // were not.
        game.Skip(TimeSpan.FromMinutes(5));
        Plant(2);
        Assert.Equal(2, game.Services.Pending.Count);
    }

    /// <summary>
    /// Leaves the money alone, so tests that do not set it start with 50.
    /// </summary>
    static Setup Bananas(Setup setup, int seeds) => setup.AfterTutorial().Unlocked(Fruit.Banana).With(farm => farm.Silo.Seeds[Fruit.Banana] = seeds);
}
