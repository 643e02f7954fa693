/*
 * Harvests finished crops by tapping their beds and checks the three things that decide the yield:
 * the drawn weight, loss to weeds or pests, and the room left in the storage. The dice are fixed
 * through Share for the weight and Roll for the pests. Results are read both from the farm and
 * from the labels and banners on the screen.
 */
namespace Pomvale.Tests.Game.Crops;

public class HarvestTests
{
    [Theory]
    [InlineData(0, 0, 10, "10", "4%")]
    [InlineData(0, 0.78f, 17.8f, "17", "7%")]
    [InlineData(10, 1, 220, "220", "91%")]
    public void A_harvest_is_drawn_from_the_fruits_range_times_its_grounds_factor(int level, float share, float kilograms, string label, string filled)
    {
        // Apples yield 10 to 20 kg on plain ground, so a share of 0.78 gives 10 + 7.8 = 17.8, and
        // the label cuts that to 17. At ground level 10 the top of the range becomes 20 * 11 =
        // 220. Storage level 4 has room for that.
        using var game = Play.Offline(setup => setup.AfterTutorial().GroundLevels(level).Crop(0, Fruit.Apple, Phase.Finished).Farm.Storage.Level = 4);
        game.Dice.Share = share;

        game.Tap("cropArea0");

        Assert.Equal(kilograms, game.SavedFarm.Storage.AmountOf(Fruit.Apple), 0.001);
        Assert.Equal((label, filled, ""), (game.TextOf("harvestedFruitsObjectApple"), game.TextOf("storageFilledHolder"), game.StatusOf(0)));
        Assert.False(game.Wait(1).Sees("harvestedFruitsObjectApple"));
    }

    [Theory]
    [InlineData(true, true, 99, "weedsLossInfo")]
    [InlineData(false, false, 29, "cropFailedInfo")]
    [InlineData(false, false, 30, null)]
    [InlineData(false, true, 0, null)]
    public void Weeds_take_any_crop_and_pests_may_take_an_uninsured_one(bool weeds, bool insured, int roll, string? banner)
    {
        // Pests strike when the roll is below 30. Weeds win even with insurance and a roll of 99,
        // and insurance holds even at a roll of 0.
        using var game = Play.Offline(setup =>
            setup.AfterTutorial().Money(3000).Crop(0, Fruit.Apple, Phase.Finished, insured, weeds).Farm.Prices.ChanceForCropFail = 30);
        game.Dice.Roll = roll;

        game.Tap("cropArea0");

        // SingleOrDefault gives null when neither banner shows and throws when both do, so two
        // banners at once fail the test as well.
        Assert.Equal(banner, ((string[])["weedsLossInfo", "cropFailedInfo"]).SingleOrDefault(game.Sees));
        Assert.Equal((banner is null, banner is not null), (game.Farm.Storage.Sum > 0, game.Sees("harvestedFruitsObjectEmpty")));
        Assert.Equal(["cropArea_Level1"], game.ModelsIn("cropArea0"));
        Assert.Equal((true, false, false), (game.SavedFarm.CropAreas[0].IsEmpty, game.SavedFarm.CropAreas[0].HasWeeds, game.Sees("insuranceMarker")));
    }

    [Fact]
    public void A_harvest_is_cut_to_the_free_room_and_a_full_storage_leaves_the_next_crop_standing()
    {
        // An apple harvest is at least 10 kg, but just 5 fit on top of the 55. The first crop is
        // cut to 5 and the second finds no room.
        using var game = Play.Offline(setup =>
            setup.AfterTutorial().Stored(Fruit.Banana, 55).Crop(0, Fruit.Apple, Phase.Finished).Crop(1, Fruit.Apple, Phase.Finished));

        game.Tap("cropArea0", "cropArea1");

        Assert.Equal((5, "100%", "Finished"), (game.Farm.Storage.AmountOf(Fruit.Apple), game.TextOf("storageFilledHolder"), game.StatusOf(1)));
        Assert.Equal((true, 1), (game.SeesMoving("storageObjectsHolder"), game.Count("infoHolderStorageSize")));
        Assert.Equal(1, game.Wait(1).Find("houseObjectsHolder").Scale);
        Assert.True(game.Tap("houseObjectsHolder").SeesMoving("marketplaceButton"));
    }
}
