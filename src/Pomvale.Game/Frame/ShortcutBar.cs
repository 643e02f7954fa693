/*
 * Builds a row of three captioned icon buttons, anchored to the bottom centre. The bar starts
 * hidden, so its owner has to show it and attach the actions through the button properties.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Frame;

/// <summary>The three buttons along the bottom of the farm.</summary>
public sealed class ShortcutBar : Stack
{
    public ShortcutBar()
    {
        this.Hidden().Padded(new Insets(30, 26));
        Add(Row(Collector, CropCare, SellStorage).Tall(128).Anchored(0.5f, 1));
    }

    /// <summary>
    /// Property initialisers run before the constructor's body, so the buttons exist when the row
    /// is put together.
    /// </summary>
    public Button Collector { get; } = Shortcut("outsideCollectorManagerButton", Theme.Confirm, Icons.Basket, Destinations.Collector);
    public Button CropCare { get; } = Shortcut("outsideInsuranceWeedsManagerButton", Theme.Secondary, Icons.Shield, Destinations.CropCare);
    public Button SellStorage { get; } = Shortcut("sellCompleteStoragButton", Theme.Sell, Icons.Coin, new("Sell\nstorage!", "Verkauf\nLager!"));

    static ChunkyButton Shortcut(string name, SKColor color, Icon icon, Phrase caption) => Button(name, color, Picture(icon, 80), Caption(caption, 40));
}
