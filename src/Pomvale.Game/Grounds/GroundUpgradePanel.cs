/*
 * Lays out the upgrade menu as one card with a row for each kind of upgrade and a note below. A
 * row builds its widgets once, and its Show fills in level, price and button state from the ground
 * it is given. GroundUpgradeMenu calls Show before opening the panel and after an upgrade, and it
 * also handles the taps.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Grounds;

public sealed class GroundUpgradePanel : Panel
{
    public GroundUpgradePanel()
        : base("groundsUpgradesHolder")
    {
        var info = Note(new("Info: Upgrades increase the\nharvest of all fields here!", "Info: Verbesserungen erhöhen den\nErnteertrag der Früchte!"), 36);
        // Rows and Back can be used here because C# runs property initialisers before the body of
        // the constructor.
        Add(Card(new Phrase("Ground upgrades", "Feld-Upgrades"), Back, [.. Rows.Select(row => row.Entry), info.Named("groundsUpgradesHolderInfoText")]));
    }

    /// <summary>
    /// The order here is the order on screen. What a row sells depends on its Kind, so moving a row
    /// does not change the upgrade behind its button.
    /// </summary>
    public IReadOnlyList<UpgradeRow> Rows { get; } =
    [
        new(GroundUpgrade.Watering, new("Watering", "Bewässerung")),
        new(GroundUpgrade.Plow, new("Plow", "Pflug")),
        new(GroundUpgrade.Glasshouse, new("Glasshouse", "Gewächshaus")),
        new(GroundUpgrade.Lightning, new("Lighting", "Beleuchtung")),
    ];

    public Button Back { get; } = CloseButton("backFromGroundUpgradesHolderButton");

    public sealed class UpgradeRow
    {
        readonly LevelBar bar = new(Ground.MaxLevel);
        readonly Label level;
        readonly Label price;

        public UpgradeRow(GroundUpgrade kind, Phrase caption)
        {
            // Node names are made from the enum member: Watering gives wateringLevelText,
            // wateringPriceText and wateringUpgradeButton. Renaming a member renames its nodes
            // too.
            var key = kind.ToString().ToLowerInvariant();
            Kind = kind;
            level = Caption("", 34).Named($"{key}LevelText");
            price = YellowFigure($"{key}PriceText", 44);
            UpgradeButton = Button($"{key}UpgradeButton", Theme.Confirm, Lines(Caption(PaymentDialog.UpgradeTitle), level)).Wide(280).Tall(160);
            var middle = Column(Text(caption, 46), bar, DarkPlate(price).Tall(78)).Padded(new Insets(12, 0));
            Entry = Strip(Picture(Icons.Of(kind), 170), middle, UpgradeButton).Tall(222);
        }

        public GroundUpgrade Kind { get; }
        public Widget Entry { get; }
        public ChunkyButton UpgradeButton { get; }

        public void Show(Ground ground)
        {
            bar.Level = ground.LevelOf(Kind);
            level.Text = "Level: " + Figures.Whole(ground.LevelOf(Kind));
            // At the top level the word "max" takes the place of the price, and UpgradePrice is
            // not asked.
            price.Text = ground.IsAtMax(Kind) ? "max" : Figures.Dollars(ground.UpgradePrice(Kind));
            UpgradeButton.IsSpent = ground.IsAtMax(Kind);
        }
    }
}
