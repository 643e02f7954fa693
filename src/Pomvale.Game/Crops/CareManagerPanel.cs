/*
 * Lays out the dialog that fertilizes, insures and weeds the whole farm at once, as one card of
 * rows built with the helpers of CareRows. The panel holds widgets only: it subscribes to no tap
 * and knows no price, so its user must hook up the buttons and fill DungPrice, InsuranceCost and
 * Outlook. Both price labels start empty and sit inside their buttons.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;
using static Pomvale.Game.Crops.CareRows;

namespace Pomvale.Game.Crops;

public sealed class CareManagerPanel : Panel
{
    public CareManagerPanel()
        : base("insuranceWeedsManagerHolder")
    {
        // The paid buttons are built here because an initializer may not refer to another member
        // of the instance, as they do to their price labels. Those labels exist by now, since
        // property initializers run before this body.
        DungButton = PaidAction("dungAllPlantButton", Theme.Confirm, Fertilize, DungPrice);
        InsureButton = PaidAction("insuranceAllPlantButton", Theme.Secondary, Insure, InsuranceCost);
        var dung = Text(new("Fertilize\nall crops.\nTime -10%", "Dünge\nalle Pflanzen.\nZeit -10%"));
        var insure = Text(new("Insure all\ncrops against\na bugs attack:", "Versichere alle\nPflanzen gegen\nKäferbefall:"));
        var weed = Text(new("Remove the\nweeds from\nall fields\n(even the\nfinished ones).", "Entferne\nUnkraut\nvon allen\nFelder\n(sogar\nfertigen\nFeldern)."));
        Add(Card(
            Destinations.CropCare,
            Back,
            CareRow(Icons.Fertilizer, dung.Named("insuranceWeedsHolderText01"), DungButton),
            CareRow(Icons.Shield, insure.Named("insuranceWeedsHolderText02"), InsureButton),
            Outlook,
            CareRow(Icons.Hoe, weed.Named("insuranceWeedsHolderText03"), RemoveWeedsButton).Tall(340)));
    }

    public Label DungPrice { get; } = PriceTag("dungAllPlantsPriceText");
    public Label InsuranceCost { get; } = PriceTag("insuranceAllPlantsCostText");
    public PestOutlook Outlook { get; } = new("chanceForCropFailManagerText", "timeTillNewInsuranceManagerText");
    public Button DungButton { get; }
    public Button InsureButton { get; }
    public Button RemoveWeedsButton { get; } = Button("removeAllWeedsButton", Theme.Sell, Remove);
    public Button Back { get; } = CloseButton("backFromInsuranceWeedsHolderButton");
}
