using Pomvale.Game.Art;
using Pomvale.Game.Crops;
using Pomvale.Game.Frame;
using Pomvale.Game.Grounds;
using Pomvale.Game.Market;

namespace Pomvale.Game.Menus;

/// <summary>Places the hint bubbles. A tap on one opens what it speaks of, and removes it.</summary>
public sealed class Hints(Node world, MenuStack menus, HouseMenu house, Storage storage, GroundUpgradeMenu groundUpgrades, Laboratory laboratory)
{
    // Each tip ends above the middle of its target, which stays free for the tap that the hint asks for.
    static readonly Vector3 OverBed = new(0, 0.9f, 0.5f);
    static readonly Vector3 OverBuilding = new(0, 2.7f, 0);
    static readonly Vector3 OverCounter = new(0, 0, 0.6f);

    public void PlantApple(CropBed bed) => Place(bed, OverBed, "infoHolderPlantApple", new("Tap the field\nto plant apples!", "Pflanze hier\nÄpfel an!"));

    public void HarvestApples(CropBed bed) => Place(bed, OverBed, "infoHolderHarvestApples", new("Tap the trees\nto harvest!", "Ernte hier\ndeine Äpfel!"));

    public void SellApple() =>
        Place(world, FarmLayout.House + OverBuilding, "infoHolderSellApple", new("Sell your\napples here!", "Verkaufe hier\ndeine Äpfel!"), house.HouseIsClicked);

    public void UpgradeFields() => Place(
        world, FarmLayout.GroundCounter + OverCounter, "infoHolderUpgradeFields",
        new("Upgrade your\nfields here!", "Verbessere hier\ndeine Felder!"), groundUpgrades.GroundTextIsClicked);

    public void UnlockFruits() => Place(
        world, FarmLayout.House + OverBuilding, "infoHolderUpgradeUnlockFruits",
        new("Unlock new\nfruits here!", "Schalte neue\nFrüchte frei!"), laboratory.LaboratoryButton_isClicked);

    // Further out and higher than the others, clear of the fill label and of a hint over the house.
    public void StorageSize() => Place(
        world, FarmLayout.Storage + new Vector3(-0.5f, 3.3f, 0), "infoHolderStorageSize",
        new("Storage full!\nSell or upgrade.", "Lager voll!\nBaue es aus."), storage.StorageIsClicked);

    void Place(Node parent, Vector3 position, string name, Phrase text, Action? open = null)
    {
        var bubble = parent.Add(new HintBubble(name, text) { Position = position });
        menus.OnFarmTap(bubble.Button, () =>
        {
            open?.Invoke();
            bubble.Destroy();
        });
    }
}
