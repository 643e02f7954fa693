/*
 * Builds one fruit's row and redraws it from the research and the house level. Nested Either
 * widgets choose what is seen: the outer one between research and unlock, the inner ones between a
 * button and a notice naming the house level it needs. Show sets these choices and lets the cells
 * fill in their figures. The row does not watch the farm, so Show must be called after a change;
 * Laboratory does that and handles the taps.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Grounds;

/// <summary>One fruit in the laboratory: its unlock, or its three lines of research, each behind its gate.</summary>
public sealed class ResearchRow
{
    public const float FruitWidth = 156;

    readonly Label name;
    readonly Either unlockGate;
    readonly Either bioGate;
    readonly Either othersGate;
    readonly Either lines;

    public ResearchRow(Fruit fruit)
    {
        Fruit = fruit;
        // The cells are picked by position further down: the first goes behind the Bio gate, the
        // other two behind the shared one. Another order in ResearchLine.All would put lines
        // behind the wrong gate.
        Cells = [.. ResearchLine.All.Select(line => new Cell(line, fruit))];
        name = Text(fruit.Caption, SmallestText).Named($"{fruit.Key}LaboratoryText");
        var unlock = new Phrase($"Unlock {fruit.Plural.English}", $"{fruit.Plural.German} freischalten");
        UnlockButton = Button($"unlock{fruit.Name}Button", Theme.Sell, Lines(Caption(unlock, 38), Caption(Figures.WholeDollars(fruit.UnlockPrice), 48)));

        unlockGate = Gated(UnlockButton, fruit.Gates.Unlock);
        bioGate = Gated(Cells[0].Button, fruit.Gates.Bio, isNarrow: true);
        othersGate = Gated(Row(Cells[1].Button, Cells[2].Button), fruit.Gates.FairtradeAndGenetic);
        // The second gate holds two buttons against one in the first, so it gets a little more
        // than twice the share.
        var buttons = Row(bioGate, othersGate.Shares(2.06f)).Tall(100);
        // The unlock gate is itself the alternative to the research lines, so a locked fruit shows
        // either its unlock button or the house level needed for it.
        lines = new Either(Lines(Row(Cells.Select(cell => cell.Progress)).Tall(46), buttons), unlockGate);
        Entry = Strip(Lines(FruitIcon(fruit, 108), name).Wide(FruitWidth), lines).Tall(176);
    }

    public Fruit Fruit { get; }
    public Widget Entry { get; }
    public Button UnlockButton { get; }
    public IReadOnlyList<Cell> Cells { get; }

    public void Show(Research research, int houseLevel)
    {
        // While the fruit is locked its name is hidden; the caption of the unlock button names it
        // instead.
        name.Visible = research.IsUnlocked(Fruit);
        lines.Offer(research.IsUnlocked(Fruit));
        // Reaching the level is enough: a gate at 3 shows the notice at house level 2 and the
        // button at 3. The inner gates are set even while the outer choice hides them, so they are
        // right as soon as it changes.
        unlockGate.Offer(houseLevel >= Fruit.Gates.Unlock);
        bioGate.Offer(houseLevel >= Fruit.Gates.Bio);
        othersGate.Offer(houseLevel >= Fruit.Gates.FairtradeAndGenetic);
        foreach (var cell in Cells)
            cell.Show(research);
    }

    /// <summary>
    /// The house level here is the one required, not the one the player has. It is fixed in the
    /// text and in the node name, where 3 gives houseLevelSmaller3Text. A narrow notice leaves out
    /// the lock and keeps the text alone.
    /// </summary>
    static Either Gated(Widget offer, int houseLevel, bool isNarrow = false)
    {
        var text = Heading(new Phrase("Needs house\nlevel ", "Braucht Haus-\nLevel ") + Figures.Whole(houseLevel)).Named($"houseLevelSmaller{houseLevel}Text");
        Widget notice = isNarrow ? text : Row(Picture(Icons.Lock, 60).Faint(), text.Wide(220));
        return new Either(offer, new Plate(Theme.Row.Shade(0.95f), notice) { Padding = new(10, 0) });
    }

    /// <summary>One line of one fruit.</summary>
    public sealed class Cell
    {
        readonly Fruit fruit;
        readonly LevelBar bar = new(ResearchLine.MaxLevel);
        readonly Label level;
        readonly Label price = Caption("", 40);

        public Cell(ResearchLine line, Fruit fruit)
        {
            (Line, this.fruit) = (line, fruit);
            level = Figure($"{line.Key}{fruit.Name}UpgradeLevelText", 34).Wide(44);
            Progress = Row(level, bar).Padded(new Insets(4, 0, 12, 6));
            Button = Ui.Button($"{line.Key}{fruit.Name}UpgradeButton", Theme.Confirm, price);
        }

        public ResearchLine Line { get; }
        public Widget Progress { get; }
        public ChunkyButton Button { get; }

        public void Show(Research research)
        {
            bar.Level = research[Line, fruit];
            level.Text = Figures.Whole(research[Line, fruit]);
            // The price is asked for only below the top level; at the top "max" stands in its
            // place and the button is marked as spent.
            price.Text = research.IsAtMax(Line, fruit) ? "max" : Figures.WholeDollars(research.UpgradePrice(Line, fruit));
            Button.IsSpent = research.IsAtMax(Line, fruit);
        }
    }
}
