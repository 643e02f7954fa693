using Pomvale.Game.Art;
using Pomvale.Game.Crops;
using Pomvale.Game.Frame;
using Pomvale.Game.Grounds;
using Pomvale.Game.Market;

namespace Pomvale.Game.Menus;

/// <summary>Places the hint bubbles. A tap on one opens what it speaks of, and removes it.</summary>
public sealed class Hints(
    Node world, MenuStack menus, HouseMenu house, Storage storage, GroundUpgradeMenu groundUpgrades, Laboratory laboratory)
{
    // Each tip ends above the middle of its target, which stays free for the tap that the hint asks for.
    // The three over the buildings lean apart, since all of them can be there at once.
    static readonly Spot OverBed = new(new(0, 0.6f, 0.45f));
    static readonly Spot OverCounter = new(FarmLayout.GroundCounter + new Vector3(0, 0, 0.55f));
    static readonly Spot LeftOfStorage = new(FarmLayout.Storage + new Vector3(-0.9f, 2.4f, 0), Lean: -20);
    static readonly Spot OverHouse = new(FarmLayout.House + new Vector3(-0.3f, 1.9f, 0), Lean: -30);
    static readonly Spot RightOfHouse = new(FarmLayout.House + new Vector3(1.1f, 1.9f, 0), Lean: 165);

    public void PlantApple(CropBed bed) =>
        Place("infoHolderPlantApple", new("Tap the field\nto plant apples!", "Pflanze hier\nÄpfel an!"), bed, OverBed);

    public void HarvestApples(CropBed bed) =>
        Place("infoHolderHarvestApples", new("Tap the trees\nto harvest!", "Ernte hier\ndeine Äpfel!"), bed, OverBed);

    public void SellApple() => Place(
        "infoHolderSellApple", new("Sell your\napples here!", "Verkaufe hier\ndeine Äpfel!"),
        world, OverHouse, house.HouseIsClicked);

    public void UpgradeFields() => Place(
        "infoHolderUpgradeFields", new("Upgrade your\nfields here!", "Verbessere hier\ndeine Felder!"),
        world, OverCounter, groundUpgrades.GroundTextIsClicked);

    public void UnlockFruits() => Place(
        "infoHolderUpgradeUnlockFruits", new("Unlock new\nfruits here!", "Schalte neue\nFrüchte frei!"),
        world, RightOfHouse, laboratory.LaboratoryButton_isClicked);

    public void StorageSize() => Place(
        "infoHolderStorageSize", new("Storage full!\nSell or upgrade.", "Lager voll!\nBaue es aus."),
        world, LeftOfStorage, storage.StorageIsClicked);

    void Place(string name, Phrase text, Node parent, Spot spot, Action? open = null)
    {
        var bubble = parent.Add(new HintBubble(name, text, spot.Lean) { Position = spot.Tip });
        menus.OnFarmTap(bubble.Button, () =>
        {
            open?.Invoke();
            bubble.Destroy();
        });
    }

    readonly record struct Spot(Vector3 Tip, float Lean = 0);
}
