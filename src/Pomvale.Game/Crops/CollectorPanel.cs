/*
 * Builds the collector dialog, a card with two tall picture buttons that share their layout
 * through Chore. It has no behaviour of its own; Collector subscribes to the taps.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Crops;

public sealed class CollectorPanel : Panel
{
    public CollectorPanel()
        : base("collectorHolder") =>
        Add(Card(Destinations.Collector, Back, HarvestAllButton, PlantAllButton).Wide(DialogWidth));

    public Button HarvestAllButton { get; } = Chore(
        "harvestAllPlantsButton",
        Theme.Sell,
        Icons.Basket,
        new("Harvest all finished\nfields until the\nstorage is full.", "Ernte alle fer-\ntigen Felder,\nbis das Lager\nvoll ist."));

    public Button PlantAllButton { get; } = Chore(
        "plantAllFieldsButton", Theme.Confirm, Icons.Sprout, new("Plant all empty\nfields at once.", "Bepflanze alle\nleeren Felder\nauf einmal."));

    public Button Back { get; } = CloseButton("backFromCollectorHolderButton");

    /// <summary>
    /// Has to be static, since the button initializers call it and an initializer cannot use an
    /// instance method.
    /// </summary>
    static ChunkyButton Chore(string name, SKColor color, Icon icon, Phrase caption) =>
        Button(name, color, Picture(icon, 200).Wide(240), Caption(caption, 48)).Tall(290);
}
