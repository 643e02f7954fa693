/*
 * Builds the planting card, with one row per fruit between the headings and the silo totals, and
 * animates it in and out. The whole card sits in rect, and only the horizontal position of rect is
 * animated. SlideIn and SlideOut share pendingHide, because the panel is hidden by a timer once
 * the slide out is over. The texts that change and the choice between a row and its unlock button
 * are left to the owner of the panel.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Crops;

/// <summary>The choice of what to plant. It slides in from the left.</summary>
public sealed class PlantingPanel : Panel
{
    public const float PlantWidth = 210;

    /// <summary>
    /// Both the start of the way in and the end of the way out; PaintCard measures its fade from
    /// here as well.
    /// </summary>
    const float OffScreen = -1000;
    const float Lift = 128.53f;
    const float SlideInSeconds = 0.35f;
    const float SlideOutSeconds = 0.5f;
    const float BuyWidth = 130;
    const float RevenueWidth = 230;

    readonly Stack rect;
    /// <summary>
    /// The hide scheduled by SlideOut, kept so that SlideIn can call it off.
    /// </summary>
    TimedCall? pendingHide;

    public PlantingPanel()
        : base("plantingCropHolder")
    {
        // Rows is filled by its property initializer, which runs before this constructor body, so
        // the apple button already exists.
        ApplePulse = Rows[Fruit.Apple].PlantButton.Pulse();
        var headings = Headings(
            Heading(PlantHeading).Named("plantingCropHolderText01").Wide(PlantWidth),
            Heading(new("Seed\ncost:", "Kosten\nSamen:")).Named("plantingCropHolderText02").Shares(1.25f),
            Heading(new("Buy\nseeds:", "Kaufe\nSamen:")).Named("plantingCropHolderText03").Wide(BuyWidth),
            Heading(SeedsHeading).Named("plantingCropHolderText04"),
            Heading(new("Ø revenue\nper field\n(time)", "Ø Ertrag\npro Feld\n(Zeit)")).Named("plantingCropHolderText05").Wide(RevenueWidth));
        var silo = Row(
            DarkPlate(Caption(new("Total\nseeds: ", "Total\nSamen: "), 32).Named("plantingCropHolderText07"), TotalSeeds),
            DarkPlate(Caption(new("Max.\nseeds: ", "Max.\nSamen: "), 32).Named("plantingCropHolderText06"), MaxSeeds));

        // Laid out lower by as much as it is lifted, so that it ends up where every other panel is.
        var card = Card(new Phrase("Plant", "Pflanzen"), Back, [headings, .. Fruit.All.Select(fruit => Rows[fruit].Entry), silo]);
        rect = Add(new Stack(card) { Name = "plantingCropHolderRect", Padding = new(0, Lift, 0, -Lift) });
    }

    public static Phrase PlantHeading { get; } = new("Plant\nfruit:", "Pflanze\nFrucht:");
    public static Phrase SeedsHeading { get; } = new("Seeds\nin silo:", "Samen\nim Silo:");
    public static Phrase NoSeedsNeeded { get; } = new("Free of charge:\napples need no seeds", "Kostenlos: Äpfel\nbrauchen keine Samen");

    public PerFruit<FruitRow> Rows { get; } = new(fruit => new FruitRow(fruit));
    public Label TotalSeeds { get; } = YellowFigure("totalAmountOfSeedsText", 56);
    public Label MaxSeeds { get; } = YellowFigure("maxAmountOfSeedsText", 56);
    public Button Back { get; } = CloseButton("backFromPlantingCropHolderButton");
    public Animator ApplePulse { get; }

    public static ChunkyButton PlantButton(string name, Fruit fruit) =>
        Button(name, Theme.Confirm, Lines(FruitIcon(fruit, 88), Caption(fruit.Caption, 32))).Wide(PlantWidth);

    public void SlideIn()
    {
        // Without this, a panel reopened within half a second of closing would be hidden again by
        // the earlier timer.
        pendingHide?.Cancel();
        // Undoes what SlideOut switched off.
        TakesInput = true;
        // Starts from the left edge each time, even if a slide out was only halfway.
        rect.Position = new Vector3(OffScreen, Lift, 0);
        Slide(0, SlideInSeconds);
    }

    /// <summary>On its way out it no longer covers the farm, though its own buttons still work.</summary>
    public void SlideOut()
    {
        // Nothing to slide or hide when the panel is not open.
        if (!IsOpen)
            return;
        TakesInput = false;
        // Waits exactly as long as the slide takes, so that the card is not cut off on its way.
        pendingHide = Scene!.After(SlideOutSeconds, Hide);
        Slide(OffScreen, SlideOutSeconds);
    }

    // A window wider than the canvas has no edge there to hide behind, so the end of the way is a fade.
    protected override void PaintCard(Painter painter)
    {
        // Fully opaque from x = -750 onwards, 0.4 at -900 and gone at -1000. The clamp keeps it at
        // 1 for the rest of the way, and the slide in fades the same way in reverse.
        using (painter.Transform(default, fade: Math.Clamp((rect.Position.X - OffScreen) / 250, 0, 1)))
            base.PaintCard(painter);
    }

    void Slide(float x, float seconds)
    {
        // An unfinished slide has to go first, or two tweens would pull the same card towards
        // different places.
        Scene!.Tweens.Kill(rect);
        Scene.Tweens.MoveX(rect, x, seconds);
    }

    /// <summary>
    /// The widgets of one fruit. Entry holds both the planting strip and the unlock button, and
    /// shows one or the other.
    /// </summary>
    public sealed class FruitRow
    {
        public FruitRow(Fruit fruit)
        {
            // Uses CropName where the other widgets use Name, so the pineapple's button is
            // plantAnanasButton. The class name is needed because this row has a PlantButton of
            // its own.
            PlantButton = PlantingPanel.PlantButton($"plant{fruit.CropName}Button", fruit);
            SeedPrice = Figure($"seedPriceOf{fruit.Name}Text", 40);
            Seeds = Figure($"seedAmountOf{fruit.Name}Text", 48);
            Revenue = Figure($"averageRevenue{fruit.Name}Text", 40).Colored(Theme.Profit);
            Yield = Note("", 32).Named($"averageCropRevenue{fruit.Name}Text");
            BuyButton = Button($"buy{fruit.Name}SeedsButton", Theme.Secondary, Picture(Icons.SeedBag, 76)).Wide(BuyWidth).Tall(120);
            UnlockButton = LockedFruit.Shortcut(fruit, $"unlock{fruit.Name}Text");

            // Index counts from 0 and the node names from 1: the apple gets growPlantText01.
            var time = Prose(fruit.GrowthCaption, 45).Named($"growPlantText0{fruit.Index + 1}");
            // The apple's price, seed count and buy button are created but not placed in its row,
            // so code that writes the price of every fruit needs no special case.
            Widget seeds = fruit.NeedsSeed ? Row(SeedPrice.Shares(1.25f), BuyButton, Seeds) : Heading(NoSeedsNeeded);
            Entry = new Either(Strip(PlantButton, seeds, Lines(Revenue, Yield, time).Wide(RevenueWidth)), UnlockButton).Tall(178);
        }

        public Either Entry { get; }
        public Button PlantButton { get; }
        public Button BuyButton { get; }
        public Button UnlockButton { get; }
        public Label SeedPrice { get; }
        public Label Seeds { get; }
        public Label Revenue { get; }
        public Label Yield { get; }
    }
}
