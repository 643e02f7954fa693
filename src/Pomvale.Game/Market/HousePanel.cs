/*
 * Lays out the house menu and exposes its buttons and labels; the behaviour is attached by classes
 * such as HouseMenu, MarketMenu and RewardOffers. Property initializers run before the constructor
 * body, so the body can place buttons and labels declared further down. Three reward offers share
 * one spot under the card and start hidden, and RewardOffers shows one at most.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

/// <summary>The farm's hub: the house's own upgrade, and the way to every other menu.</summary>
public sealed class HousePanel : Panel
{
    /// <summary>
    /// Each pair holds a button and the locked notice that takes its place; OfferManagers switches
    /// them together.
    /// </summary>
    readonly Either[] managers;

    public HousePanel()
        : base("houseHolder")
    {
        // This and Upgrade are set here and not in initializers, because an initializer cannot
        // refer to another instance member.
        MarketplacePulse = MarketplaceButton.Pulse();
        Upgrade = new UpgradeCard("House", DarkPlate(Column(Level, LevelBar)).Padded(new Insets(36, 8, 36, 16)), diamondRoom: 15);
        managers = [new Either(CollectorButton, ComingSoon(Destinations.Collector)), new Either(CropCareButton, ComingSoon(Destinations.CropCare))];
        var info = Note(new(
            "Info: The level of your house\naffects the prices of\nseeds and insurance!",
            "Info: Das Level des Hauses\nbeeinflußt die Samen- und\nVersicherungspreise!"), 32);

        var card = Card(
            new Phrase("House", "Haus"),
            Back,
            Upgrade,
            info.Named("houseLevelInfoText"),
            Row(MarketplaceButton, LaboratoryButton).Tall(190),
            Row(managers).Tall(190),
            Row(CropListButton, OptionsButton, MainMenuButton).Tall(160));
        // Stacked and not listed in a column, so the offers take the same place and the height
        // stays at 170 whichever is visible.
        Add(Column(card, new Stack(VideoOffer, InterstitialOffer, RatingOffer).Tall(170)));
    }

    public UpgradeCard Upgrade { get; }
    public Label Level { get; } = YellowFigure("upgradeHouseLevelText");
    public LevelBar LevelBar { get; } = new(House.MaxLevel);
    public Animator MarketplacePulse { get; }

    public Button MarketplaceButton { get; } = Tile("marketplaceButton", Theme.Sell, Icons.Market, Destinations.Market);
    public Button LaboratoryButton { get; } = Tile("laboratoryButton", Theme.Secondary, Icons.Laboratory, Destinations.Laboratory);
    public Button CollectorButton { get; } = Tile("collectorManagerButton", Theme.Confirm, Icons.Basket, Destinations.Collector);
    public Button CropCareButton { get; } = Tile("insuranceWeedsManagerButton", Theme.Secondary, Icons.Shield, Destinations.CropCare);
    public Button CropListButton { get; } = SmallTile("cropListHolderButton", Icons.CropList, new("Field\nlist", "Feld\nListe"));
    public Button OptionsButton { get; } = SmallTile("optionsButton", Icons.Options, Destinations.Options);
    public Button MainMenuButton { get; } = SmallTile("backToMainMenuButton", Icons.Signpost, new("Main\nmenu", "Haupt-\nmenü"));
    public Button Back { get; } = CloseButton("backFromHouseHolderButton");

    public RewardOffer VideoOffer { get; } = new("rewardedVideoAdHolder", "rewardedVideoAdButton", "rewardedVideoAdText", Icons.Video);

    public RewardOffer InterstitialOffer { get; } =
        new("rewardedInterstitialAdHolder", "rewardedInterstitialAdButton", "rewardedInterstitialAdText", Icons.Video);

    public RewardOffer RatingOffer { get; } = new("gameRateInfoHolder", "rateGameButton", "rateTheGameText", Icons.Star);

    /// <summary>
    /// True brings out the buttons and false the notices. The caller decides when, so the panel
    /// itself counts no crops.
    /// </summary>
    public void OfferManagers(bool areOffered) => Array.ForEach(managers, manager => manager.Offer(areOffered));

    static ChunkyButton Tile(string name, SKColor color, Icon icon, Phrase caption) => Button(name, color, Picture(icon, 124), Caption(caption, 50));

    static ChunkyButton SmallTile(string name, Icon icon, Phrase caption) => Button(name, Theme.Frame, Picture(icon, 80), Caption(caption, 38));

    /// <summary>
    /// The 20 apple crops are fixed text. If the condition behind OfferManagers changes, both
    /// languages here must change with it.
    /// </summary>
    static Plate ComingSoon(Phrase caption) =>
        Strip(Picture(Icons.Lock, 90).Wide(136).Faint(), Lines(Heading(caption), Note(new("after your first\n20 apple crops", "nach den ersten\n20 Apfelernten"))));

    /// <summary>A button under the menu that promises money.</summary>
    public sealed class RewardOffer : Stack
    {
        /// <summary>
        /// The label is made first because the button contains it. It stays empty and the whole
        /// offer hidden until RewardOffers writes the text and sets Visible, so an offer without
        /// words is not seen.
        /// </summary>
        public RewardOffer(string name, string buttonName, string textName, Icon icon)
        {
            Text = Caption("", 46).Named(textName);
            // Ui.Button is the builder, while the Button being assigned is this class's own
            // property.
            Button = Add(Ui.Button(buttonName, Theme.Confirm, Picture(icon, 116), Text, Picture(Icons.Coin, 96)).Wide(820));
            this.Named(name).Hidden();
        }

        public Label Text { get; }
        public Button Button { get; }
    }
}
