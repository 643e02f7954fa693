/*
 * Sells everything in the storage at once, after a confirmation panel that the farm's shortcut
 * opens. Nothing reacts to taps until Connect has run.
 */
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Market;

/// <summary>The shortcut that sells the whole storage, after asking.</summary>
public sealed class StorageSale(FarmState farm, MenuStack menus, Wallet wallet) : IFeature
{
    readonly StorageSalePanel panel = menus.Register(new StorageSalePanel());

    public void Connect()
    {
        menus.Shortcuts.SellStorage.Tapped += () => menus.OpenFromFarm(panel);
        panel.SellButton.Tapped += SellAllFruitsInStorageButton_isClicked;
        panel.Back.Tapped += () => menus.Close(panel);
    }

    void SellAllFruitsInStorageButton_isClicked()
    {
        // The amounts are read before Empty is called; in the other order the sum would be taken
        // over an emptied storage.
        wallet.ChangeAmountOfMoney(Fruit.All.Sum(fruit => (double)farm.Prices.ValueOf(fruit, farm.Storage.AmountOf(fruit))));
        farm.Storage.Empty();
        menus.Close(panel);
    }
}
