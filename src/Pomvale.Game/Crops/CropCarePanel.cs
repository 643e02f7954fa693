/*
 * Lays out the dialog for one growing crop, from its name down to the button that clears the
 * field. Insurance and Weeding each hold a button and a notice for the same place, and CropCare
 * chooses between them with Offer whenever it opens the panel. The name and the prices start empty
 * and are also written by CropCare.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;
using static Pomvale.Game.Crops.CareRows;

namespace Pomvale.Game.Crops;

public sealed class CropCarePanel : Panel
{
    public CropCarePanel()
        : base("cropIsPlantedHolder")
    {
        // The order counts: the paid buttons take price labels made by the initializers, and
        // Insurance wraps InsureButton, which would still be null if the two lines were swapped.
        DungButton = PaidAction("dungPlantButton", Theme.Confirm, Fertilize, DungPrice);
        InsureButton = PaidAction("insurancePlantButton", Theme.Secondary, Insure, InsuranceCost);
        Insurance = new Either(InsureButton, Heading(new("No bugs\naround yet", "Noch keine\nKäfer in Sicht")));
        Weeding = new Either(RemoveWeedsButton, Heading(new("No weeds\nhere", "Hier wächst\nkein Unkraut")));
        // CareRow gives whatever action it gets the same size, 300 by 150, so the notices in
        // Insurance and Weeding have to fit the space of a button.
        Add(Card(
            CropName,
            Back,
            CareRow(Icons.Fertilizer, Text(new("Time -10%", "Zeit -10%")).Named("cropIsPlantedHolderText01"), DungButton),
            CareRow(Icons.Shield, Text(new("Insurance against\na bugs attack:", "Versicherung\nKäferbefall:\n")).Named("cropIsPlantedHolderText02"), Insurance),
            Outlook,
            CareRow(Icons.Hoe, Text(new("Remove the weeds\nfrom this field.", "Entferne\nUnkraut\nvom Feld.")).Named("cropIsPlantedHolderText03"), Weeding),
            CareRow(Icons.Shovel, Text(new("Dig the crop up.\nIt will be lost!", "Grabe alles aus.\nDie Ernte ist weg!")), DestroyButton)));
    }

    public Label CropName { get; } = Title("");
    public Label DungPrice { get; } = PriceTag("dungPriceText");
    public Label InsuranceCost { get; } = PriceTag("insuranceCostText");
    public PestOutlook Outlook { get; } = new("chanceForCropFailText", "timeTillNewInsuranceText");
    public Either Insurance { get; }
    public Either Weeding { get; }
    public Button DungButton { get; }
    public Button InsureButton { get; }
    public Button RemoveWeedsButton { get; } = Button("removeWeedsButton", Theme.Sell, Remove);
    public Button DestroyButton { get; } = Button("destroyPlantOnCropButton", Theme.Close, new Phrase("Clear field", "Feld leeren"));
    public Button Back { get; } = CloseButton("backFromCropIsPlantedHolderButton");
}
