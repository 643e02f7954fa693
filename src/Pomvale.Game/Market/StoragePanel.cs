/*
 * Lays out the storage page: the fill level, the stored kilograms of each fruit, and two buttons
 * to the market. The panel only builds its widgets and exposes them as properties; it attaches no
 * handlers and fills in no amounts, so its user has to do both.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

public sealed class StoragePanel : Panel
{
    public StoragePanel()
        : base("storageHolder")
    {
        var heading = Row(Text(new("In the storage, in kg:", "Im Lager, in kg:")).LeftAligned().Padded(new Insets(18, 0)), ToMarketButton);
        // Chunk(2) puts two fruits side by side; with an odd number of fruits the last one stands
        // alone in its row.
        var shelves = Fruit.All.Select(fruit => Strip(FruitIcon(fruit, 120), Lines(Heading(fruit.Plural), Amounts[fruit]))).Chunk(2).Select(Row);
        Add(Card(new Phrase("Storage", "Lager"), Back, [Capacity, heading, .. shelves, BottomToMarketButton]));
    }

    public CapacityCard Capacity { get; } = new(
        "Storage", (new("Stored kg", "Gelagerte kg"), "storageSumText"), (new("Room for", "Platz für"), "maxStorageSizeText"), diamondRoom: 13);

    public PerFruit<Label> Amounts { get; } = new(fruit => Figure($"storageOf{fruit.Name}Text", 52));
    public Button ToMarketButton { get; } = Button("storageToMarketButton", Theme.Sell, Picture(Icons.Market, 76)).Wide(150).Tall(112);

    public Button BottomToMarketButton { get; } = Button(
        "bottomStorageToMarketButton", Theme.Sell, Picture(Icons.Market, 100), Caption(new("Sell at the market", "Am Markt verkaufen"), 48).Wide(470)).Tall(150);

    public Button Back { get; } = CloseButton("backFromStorageHolderButton");
}
