/*
 * Explains the lines of research on a card whose texts are set once in the constructor, so nothing
 * needs refreshing before it is shown. Laboratory swaps it with the laboratory panel, in one
 * direction by the Info button there and in the other by Back here.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Grounds;

public sealed class LaboratoryInfoPanel : Panel
{
    public LaboratoryInfoPanel()
        : base("laboratoryInfoHolder")
    {
        // A phrase takes the English text first and the German second. The line breaks are part of
        // the texts, so a new wording needs its own.
        var note = Note(new(
            "Info: Research only affects the next\nprice calculation, so your current price\nmay still be lower than the\nprice range.",
            "Info: Die Verbesserungen beeinflussen erst\ndie nächste Preiskalkulation, es kann also\nsein, dass dein aktueller Preis kleiner ist,\nals die Preisspanne."), 34);
        Add(Card(
            new Phrase("Research", "Forschung"),
            Back,
            Explanation(ResearchLine.Bio, new(
                "You invest in organic farming, and\nyour fruit earns a bio certificate.\nBio fruit = a higher selling price!",
                "Du investierst in Bio Produktion. Dafür\nerhältst deine Früchte ein Bio Zertifikat.\nBio Früchte = höherer Verkaufspreis!")),
            Explanation(ResearchLine.Fairtrade, new(
                "Invest in the working conditions\nof your workers. Happier farmers\ngrow better fruit, and that\nraises the selling price!",
                "Investiere in die Arbeitsbedinungen\ndeiner Arbeiter. Glücklichere Farmer\nwerden bessere Früchte anbauen\nund dass erhöht den Verkaufspreis!")),
            Explanation(ResearchLine.Genetic, new(
                "Genetic research is expensive, but\nit finds the very best fruit.\nBest fruit = best price!",
                "Genforschung ist teuer, aber dabei\nwerden die besten Früchte erforscht.\nBeste Früchte = Bester Preis!")),
            note.Named("laboratoryInfoHolderText04")));
    }

    public Button Back { get; } = CloseButton("backFromLaboratoryInfoButton");

    /// <summary>
    /// The node name counts from 1 while Index counts from 0, so index 0 gives
    /// laboratoryInfoHolderText01. The closing note has 04 written out, which a further line with
    /// index 3 would also get. Icon and caption come from the research line, as in the headings of
    /// LaboratoryPanel, so the two panels match.
    /// </summary>
    static Plate Explanation(ResearchLine line, Phrase text) => Strip(
        Picture(Icons.Of(line), 160).Wide(180),
        Lines(Text(line.Caption, 46).LeftAligned(), Prose(text).LeftAligned().Named($"laboratoryInfoHolderText0{line.Index + 1}"))).Tall(272);
}
