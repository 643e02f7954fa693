/*
 * Builds the plant-all dialog, a row of headings above one FruitRow for each fruit. Collector
 * subscribes to the plant buttons once, and before each opening it writes the figures and offers
 * or withholds each Entry. Headings and buttons come from PlantingPanel.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Crops;

public sealed class PlantAllPanel : Panel
{
    public PlantAllPanel()
        : base("plantAllFieldsHolder")
    {
        var headings = Headings(
            Heading(PlantingPanel.PlantHeading).Named("plantAllFieldsHolderText01").Wide(PlantingPanel.PlantWidth),
            Heading(PlantingPanel.SeedsHeading).Named("plantAllFieldsHolderText02"),
            Heading(new("Cost of\nextra\nseeds:", "Kosten\nfür extra\nSamen:")).Named("plantAllFieldsHolderText03"));
        // The entries follow the order of Fruit.All; Rows is ready because its initializer runs
        // before this body.
        Add(Card(new Phrase("Plant all fields", "Alles bepflanzen"), Back, [headings, .. Fruit.All.Select(fruit => Rows[fruit].Entry)]).Wide(DialogWidth));
    }

    public PerFruit<FruitRow> Rows { get; } = new(fruit => new FruitRow(fruit));
    public Button Back { get; } = CloseButton("backFromPlantAllFiledsHolderButton");

    public sealed class FruitRow
    {
        public FruitRow(Fruit fruit)
        {
            PlantButton = PlantingPanel.PlantButton($"plantAll{fruit.Name}sButton", fruit);
            Seeds = Figure($"seedAmountOfPlantAll{fruit.Name}Text", 48);
            ExtraCost = Figure($"{fruit.Key}PlantAllExtraCostText", 48);
            // Holds the planting strip and the notice for a locked fruit. A fruit that needs no
            // seeds still has its Seeds and ExtraCost labels, only not placed in the strip, so
            // Collector can write to every row alike.
            Entry = new Either(
                Strip(PlantButton, fruit.NeedsSeed ? Row(Seeds, ExtraCost) : Heading(PlantingPanel.NoSeedsNeeded)),
                LockedFruit.Notice(fruit, $"unlock{fruit.Name}AllPlantText")).Tall(178);
        }

        public Either Entry { get; }
        public Button PlantButton { get; }
        public Label Seeds { get; }
        public Label ExtraCost { get; }
    }
}
