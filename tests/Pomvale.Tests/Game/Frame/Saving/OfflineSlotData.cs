// The save record as the format's reference serializer sees it. The class's name, its lack of a namespace
// and the order of its fields are all part of the file format.

[Serializable]
public class OfflineSlotData
{
    /// <summary>
    /// Seven areas at four values each make the 28 entries of cropAreaDataList.
    /// </summary>
    public int amountOfCropAreas = 7;
    public int insuranceActivated = 1;
    public int weedsActivated;

    /// <summary>
    /// Each area takes four values: a code for fruit and phase, a time, insured, weeds. Code 0 is
    /// an empty area, 1 a sprouting strawberry, 6 a young coconut, 24 a finished blueberry. The
    /// first area is empty yet has a time, which the byte-for-byte test expects to outlive reading
    /// and writing.
    /// </summary>
    public List<double> cropAreaDataList = new(new double[]
    {
        0, 3.8e12, 0, 0, 1, 4e12, 1, 0, 6, 4.1e12, 0, 1, 11, 4.2e12, 1, 1, 16, 0, 0, 0, 17, 4.3e12, 0, 0, 24, 0, 1, 0,
    });

    /// <summary>
    /// Each ground takes four levels, the plow second, and then their total: 3 + 1 + 0 + 2 = 6.
    /// </summary>
    public List<int> groundsUpgradeDataList = new(new[] { 3, 1, 0, 2, 6, 10, 9, 8, 7, 34 });
    /// <summary>
    /// Apples have no entry here, so pineapple is at index 1, but at index 2 in the arrays of six.
    /// </summary>
    public int[] amountOfSeedsArray = [1, 2, 3, 4, 5];
    public int houseLevel = 9;
    public int storageLevel = 8;
    public int siloLevel = 7;
    public int unlockedBanana = 1;
    public int unlockedPineapple;
    public int unlockedStrawberry = 1;
    public int unlockedCoconut;
    public int unlockedBlueberry = 1;
    public int[] bioUpgradeLevels = [1, 2, 3, 4, 5, 6];
    public int[] fairtradeUpgradeLevels = [7, 8, 9, 10, 11, 12];
    public int[] geneticResearchUpgradeLevels = [13, 14, 15, 0, 1, 2];
    public double money = 1234.56;
    public double timestampForLastPriceCheck = 3.9e12;
    public double timestampOfLastAppleNotification = 1;
    public double timestampOfLastBananaNotification = 2;
    public double timestampOfLastPineappleNotification = 3;
    public double timestampOfLastStrawberryNotification = 4;
    public double timestampOfLastCoconutNotification = 5;
    public double timestampOfLastBlueberryNotification = 6;
    public float[] amountOfFruitsArray = [1.5f, 2.5f, 3.5f, 4.5f, 5.5f, 6.5f];
    public float[] pricesForFruits = [0.3f, 1.1f, 2.2f, 4.4f, 6.6f, 12.5f];
    public float[] pricesForSeeds = [21, 32, 43, 74, 95];
    public int chanceForCropFail = 17;
    public int chanceForWeedsAttack = 31;
}
