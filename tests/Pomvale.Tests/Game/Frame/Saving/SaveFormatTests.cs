/*
 * Holds SaveFormat to the bytes that BinaryFormatter produces for an OfflineSlotData. Most tests
 * fill a record, serialize it with the helper at the end, and pass the bytes to SaveFormat.Read,
 * which has to give a farm with the same values or null. Two of them also write the farm back and
 * compare the bytes, for which the binder must put the game's library name into the reference. The
 * online mode has no reference record here, so its test starts from what SaveFormat.Write makes of
 * a new farm.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using Pomvale.Game.Frame.Saving;

namespace Pomvale.Tests.Game.Frame.Saving;

public class SaveFormatTests
{
    /// <summary>
    /// Each entry spoils one thing in a record that otherwise loads, so a refusal can only come
    /// from that. Several values lie just past a limit: the default record has crop code 24, ground
    /// level 10 and research level 15, which load, while 25, 11 and 16 must not. A total of 41 is
    /// more than four levels of 10 can give.
    /// </summary>
    static readonly Dictionary<string, Action<OfflineSlotData>> Damages = new()
    {
        ["too few crop values"] = record => record.cropAreaDataList.RemoveAt(0),
        ["too few grounds"] = record => record.groundsUpgradeDataList.RemoveRange(0, 5),
        ["a short array"] = record => record.pricesForSeeds = [1, 2],
        ["no array"] = record => record.bioUpgradeLevels = null!,
        ["an unknown code"] = record => record.cropAreaDataList[0] = 25,
        ["half a code"] = record => record.cropAreaDataList[0] = 1.5,
        ["an unknown flag"] = record => record.cropAreaDataList[2] = 2,
        ["an endless crop"] = record => record.cropAreaDataList[5] = double.PositiveInfinity,
        ["ground level 11"] = record => record.groundsUpgradeDataList[0] = 11,
        ["a level total of 41"] = record => record.groundsUpgradeDataList[4] = 41,
        ["a negative unlock"] = record => record.unlockedPineapple = -1,
        ["house level 17"] = record => record.houseLevel = 17,
        ["storage level 0"] = record => record.storageLevel = 0,
        ["research level 16"] = record => record.fairtradeUpgradeLevels[0] = 16,
        ["negative seeds"] = record => record.amountOfSeedsArray[0] = -1,
        ["money that is no number"] = record => record.money = double.NaN,
        ["fruit that is no number"] = record => record.amountOfFruitsArray[0] = float.NaN,
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Fact]
    public void A_save_of_the_reference_serializer_loads_whatever_its_library_and_however_long_its_list_stores()
    {
        // House level 0 is accepted and loads as level 1, unlike storage level 0, which is
        // refused.
        var record = new OfflineSlotData { houseLevel = 0 };
        // Adding four values and removing them leaves 28 in the list but a larger array behind it.
        // The serializer stores that whole array along with the count, so the reader has to go by
        // the count and not by the array's length.
        record.cropAreaDataList.AddRange([99, 99, 99, 99]);
        record.cropAreaDataList.RemoveRange(28, 4);

        var farm = SaveFormat.Read(Serialize(record), GameMode.Offline)!;

        Assert.Equal(
            [
                (null, false, false), (new Crop(Fruit.Strawberry, Phase.Sprouts, 4e12), true, false),
                (new(Fruit.Coconut, Phase.Young, 4.1e12), false, true), (new(Fruit.Banana, Phase.Blossom, 4.2e12), true, true),
                (new(Fruit.Apple, Phase.Finished, 0), false, false), (new(Fruit.Pineapple, Phase.Sprouts, 4.3e12), false, false),
                (new(Fruit.Blueberry, Phase.Finished, 0), true, false),
            ],
            farm.CropAreas.Select(area => (area.Crop, area.IsInsured, area.HasWeeds)));
        Assert.Equal((1, 8, 7, 1234.56), (farm.House.Level, farm.Storage.Level, farm.Silo.Level, farm.Money));
        Assert.Equal((true, false), (farm.IsInsurancePossible, farm.AreWeedsPossible));
        // The first ground's total of 6 gives 1 + 6 × 0.25 = 2.5.
        Assert.Equal((2.5f, 9), (farm.Grounds[0].YieldFactor, farm.Grounds[1].LevelOf(GroundUpgrade.Plow)));
        Assert.Equal([Fruit.Apple, Fruit.Banana, Fruit.Strawberry, Fruit.Blueberry], Fruit.All.Where(fruit => farm.Research.IsUnlocked(fruit)));

        // Pineapple shows a mix-up of indexes: it is third among the fruits but second among the
        // seeds, and its values differ from its neighbours' in every array read here.
        var fruit = Fruit.Pineapple;
        Assert.Equal([3, 9, 15], ResearchLine.All.Select(line => farm.Research[line, fruit]));
        Assert.Equal(
            (2, 3.5f, 2.2f, 32f, 3.0),
            (farm.Silo.Seeds[fruit], farm.Storage.AmountOf(fruit), farm.Prices.OfFruit[fruit], farm.Prices.OfSeed[fruit], farm.TimestampOfLastNotification[fruit]));
    }

    [Fact]
    public void Our_save_is_what_the_reference_serializer_writes_byte_for_byte_and_it_reads_ours()
    {
        // Without the binder the record would carry the test library's name, and the bytes could
        // not match.
        var reference = Serialize(new OfflineSlotData(), new OurLibrary());

        var ours = SaveFormat.Write(SaveFormat.Read(reference, GameMode.Offline)!, GameMode.Offline);

        Assert.Equal(reference, ours);
        Assert.Equivalent(new OfflineSlotData(), new BinaryFormatter { Binder = new OurLibrary() }.Deserialize(new MemoryStream(ours)), strict: true);
    }

    [Fact]
    public void A_level_total_and_an_unlock_count_are_kept_as_saved_and_the_harvest_goes_by_the_total()
    {
        // The levels add up to 6 but the total says 9, so a yield of 1 + 9 × 0.25 = 3.25 proves
        // that the saved total is used; the sum would give 2.5. The unlock count of 2 must
        // likewise not be written back as 1.
        var record = new OfflineSlotData { unlockedPineapple = 2, groundsUpgradeDataList = new([3, 1, 0, 2, 9, 10, 9, 8, 7, 34]) };
        var reference = Serialize(record, new OurLibrary());

        var farm = SaveFormat.Read(reference, GameMode.Offline)!;

        Assert.Equal((3.25f, true), (farm.Grounds[0].YieldFactor, farm.Research.IsUnlocked(Fruit.Pineapple)));
        Assert.Equal(reference, SaveFormat.Write(farm, GameMode.Offline));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void A_record_that_describes_no_possible_farm_is_refused(string damage)
    {
        // A new record for each case, as the damage changes it in place.
        var record = new OfflineSlotData();
        Damages[damage](record);

        Assert.Null(SaveFormat.Read(Serialize(record), GameMode.Offline));
    }

    [Fact]
    public void A_save_of_the_other_mode_or_one_cut_short_anywhere_is_refused()
    {
        var online = SaveFormat.Write(new FarmState(), GameMode.Online);

        // Shows that the whole save loads, without which the refusals below would prove nothing.
        Assert.NotNull(SaveFormat.Read(online, GameMode.Online));
        Assert.Null(SaveFormat.Read(online, GameMode.Offline));
        // Lengths run from 0, an empty file, to one byte short of the whole. Each must give null,
        // as an exception would fail the test too.
        Assert.All(Enumerable.Range(0, online.Length), length => Assert.Null(SaveFormat.Read(online[..length], GameMode.Online)));
    }

    static byte[] Serialize(OfflineSlotData record, SerializationBinder? binder = null)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = binder }.Serialize(stream, record);
        return stream.ToArray();
    }

    /// <summary>
    /// Swaps the library name in both directions, for the record class alone. A null answer leaves
    /// the serializer to its default, so the lists and the type names stay as they are.
    /// </summary>
    sealed class OurLibrary : SerializationBinder
    {
        public override Type? BindToType(string assemblyName, string typeName) => typeName == nameof(OfflineSlotData) ? typeof(OfflineSlotData) : null;

        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = (serializedType == typeof(OfflineSlotData) ? "Pomvale, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null" : null, null);
    }
}
