/*
 * Asks for confirmation before the whole storage is sold. The panel only builds the widgets;
 * StorageSale opens it and attaches the handlers of both buttons.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

public sealed class StorageSalePanel : Panel
{
    public StorageSalePanel()
        : base("sellCompleteStorageHolder")
    {
        // The line breaks and the German hyphen are set by hand, so a new font size may need new
        // ones.
        var question = Text(new("Do you want to sell\nyour whole storage?", "Möchtest du das kom-\nplette Lager verkaufen?"), 48);
        Add(Card(new Phrase("Sell storage", "Lager verkaufen"), Back, Strip(Picture(Icons.Market, 230), question.Named("sellCompleteStorageHolderText")), SellButton)
            .Wide(DialogWidth));
    }

    public Button SellButton { get; } =
        Button("sellAllFruitsInStorageButton", Theme.Sell, Picture(Icons.Coin, 80), Caption(new("Sell everything", "Alles verkaufen"), 50).Wide(380)).Tall(150);

    public Button Back { get; } = CloseButton("backFromSellCompleteStorageHolderButton");
}
