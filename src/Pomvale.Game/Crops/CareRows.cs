using Pomvale.Game.Art;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Crops;

/// <summary>The pieces that the care of one crop and the care of all crops have in common.</summary>
public static class CareRows
{
    const float ActionWidth = 300;

    public static Phrase Fertilize { get; } = new("Fertilize", "Düngen");
    public static Phrase Insure { get; } = new("Insure", "Versichern");
    public static Phrase Remove { get; } = new("Remove", "Entfernen");

    public static Plate CareRow(Icon icon, Label description, Widget action) =>
        Strip(Picture(icon, 150), description, action.Wide(ActionWidth).Tall(150));

    /// <summary>A button that says what it does and what that costs.</summary>
    public static ChunkyButton PaidAction(string name, SKColor color, Phrase verb, Label price) => Button(name, color, Lines(Caption(verb, 36), price));

    public static Label PriceTag(string name) => Caption("", 48).Named(name);
}
