/*
 * Builds the laboratory card from a title, column headings and one ResearchRow per fruit. Research
 * levels and prices are missing until Laboratory calls Show on the rows, which it does before it
 * opens the panel.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Grounds;

public sealed class LaboratoryPanel : Panel
{
    public LaboratoryPanel()
        : base("laboratoryHolder")
    {
        var title = Title(new("Research / Development", "Forschung / Entwicklung")).Named("laboratoryHolderText01");
        var subtitle = Note(new(
            "(Raises the average selling price of a\nfruit, from the next price calculation on)",
            "(Erhöht den durschnittlichen Verkaufspreis\nder Früchte, ab der nächsten Preisberechnung)"), 34);
        // The Info button takes the width of the fruit column, which moves the headings over the
        // research cells. Headings and cells both follow ResearchLine.All, and that keeps each
        // heading above its own line.
        var headings = Headings([
            InfoButton.Wide(ResearchRow.FruitWidth),
            .. ResearchLine.All.Select(line => Row(Picture(Icons.Of(line), 72), Heading(line.Caption).LeftAligned()))]);
        Add(Card(title, Back, [subtitle.Named("laboratoryHolderText02"), headings, .. Rows.Select(row => row.Entry)]));
    }

    public IReadOnlyList<ResearchRow> Rows { get; } = [.. Fruit.All.Select(fruit => new ResearchRow(fruit))];
    public Button InfoButton { get; } = Button("laboratoryInfoButton", Theme.Secondary, "Info").Tall(96);
    public Button Back { get; } = CloseButton("backFromLaboratoryHolderButton");
}
