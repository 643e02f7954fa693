/*
 * Keeps the storage's model, the label floating above it and its menu in step with the farm. The
 * label follows the stock through the Changed event even while the menu is closed, whereas the
 * panel's figures are written only on opening and after an upgrade. InstantiateStorage sets model,
 * label position and percentage for the current level, and RaiseLevel calls it again once checkout
 * has let an upgrade through.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Buildings;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Market;

/// <summary>The storage on the farm with its fill label, its menu and its upgrade.</summary>
public sealed class Storage(FarmState farm, Node world, MenuStack menus, Checkout checkout, MarketMenu market) : IFeature
{
    /// <summary>The middle of each model's roof.</summary>
    static readonly Vector3[] FillLabelSpots = [new(0, 1.5f, -0.3f), new(0.15f, 2.4f, 0.2f), new(0, 2.9f, 0.2f), new(-0.35f, 3.3f, 0), new(-0.35f, 3.4f, -0.3f)];

    readonly StoragePanel panel = menus.Register(new StoragePanel());

    readonly PaymentDialog dialog = menus.Register(new PaymentDialog(
        PaymentDialog.NodeNames.ForUpgradeOf("Storage"),
        PaymentDialog.UpgradeTitle,
        new("Do you want to\nupgrade your storage?", "Möchtest du dein \nLager verbessern?")));

    /// <summary>
    /// Added to the world and not to Building, whose ShowLevel destroys its children whenever the
    /// model is replaced.
    /// </summary>
    readonly TwoLayerText fillLabel = world.Add(new TwoLayerText("storageFilledHolder", 52));

    public Building Building { get; } = world.Add(new Building("storageObjectsHolder", FarmLayout.Storage, Storages.Models));

    public void Connect()
    {
        menus.OnFarmTap(Building, StorageIsClicked);
        panel.Capacity.UpgradeButton.Tapped += UpgradeStorageButton_isClicked;
        panel.ToMarketButton.Tapped += StorageToMarketButton_isClicked;
        panel.BottomToMarketButton.Tapped += StorageToMarketButton_isClicked;
        panel.Back.Tapped += () => menus.Close(panel);
        farm.Storage.Changed += ShowFill;
    }

    public void InstantiateStorage()
    {
        Building.ShowLevel(farm.Storage.Level);
        // The spots are relative to the storage's place. The third, for example, lifts the label
        // by 2.9 and moves it 0.2 along Z. A model of another height needs its spot changed too.
        fillLabel.Position = FarmLayout.Storage + FillLabelSpots.ForLevel(farm.Storage.Level);
        // The percentage depends on the size as well as the contents, so it is written here
        // without waiting for Changed.
        ShowFill();
    }

    public void StorageIsClicked()
    {
        // Comes first, so that the sum and the full state shown by ShowCapacity agree with the
        // amounts listed above them.
        farm.Storage.Recount();
        foreach (var fruit in Fruit.All)
            panel.Amounts[fruit].Text = Figures.TwoDecimals(farm.Storage.AmountOf(fruit));
        ShowCapacity();
        menus.OpenFromFarm(panel);
    }

    void UpgradeStorageButton_isClicked()
    {
        var price = farm.Storage.UpgradePrice;
        checkout.Offer(new Purchase(price, Figures.Dollars(price), Portraits.OfStorages.ForLevel(farm.Storage.Level + 1), RaiseLevel), dialog, panel);
    }

    void RaiseLevel()
    {
        // Must precede both calls, which read the new level for the size, the price, the portrait
        // and the model.
        farm.Storage.Level++;
        ShowCapacity();
        InstantiateStorage();
    }

    void StorageToMarketButton_isClicked()
    {
        panel.Hide();
        // Takes the same way as the house's market button, so the list is filled afresh and that
        // button's pulse stops here too.
        market.MarketplaceButton_isClicked();
    }

    void ShowFill() => fillLabel.Text = Figures.Whole(farm.Storage.PercentFilled) + "%";

    void ShowCapacity()
    {
        var storage = farm.Storage;
        panel.Capacity.Show(Portraits.OfStorages.ForLevel(storage.Level), Figures.TwoDecimals(storage.Sum), storage.Size, storage.UpgradePrice, storage.IsFull);
    }
}
