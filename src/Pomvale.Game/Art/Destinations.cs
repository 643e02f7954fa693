namespace Pomvale.Game.Art;

/// <summary>The names of places that are also on the buttons that lead to them.</summary>
public static class Destinations
{
    public static Phrase Market { get; } = new("Market", "Markt");
    public static Phrase Laboratory { get; } = new("Laboratory", "Labor");
    public static Phrase Collector { get; } = new("Collector", "Sammler");
    public static Phrase CropCare { get; } = new("Crop care", "Pflege");
    public static Phrase Options { get; } = new("Options", "Optionen");
    public static Phrase Terms { get; } = new("Terms", "Bedingungen");
}
