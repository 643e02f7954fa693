using Pomvale.Game.Services;

namespace Pomvale.Game.Frame.Saving;

/// <summary>What the player is told when the saved farm is not as it should be.</summary>
public static class SaveNews
{
    public static Phrase CannotBeOpened { get; } = new(
        "Your saved farm can't be opened.\nIt has not been changed.\nPlease check the data folder\nand try again.",
        "Dein Spielstand lässt sich nicht\nöffnen. Er wurde nicht verändert.\nBitte prüfe den Datenordner\nund versuche es erneut.");

    public static Phrase? About(FileCondition condition) => condition switch
    {
        FileCondition.Restored => new Phrase(
            "Your saved farm was damaged,\nso its backup has been loaded.\nThe damaged file is kept\nin the data folder.",
            "Dein Spielstand war beschädigt,\ndaher wurde die Sicherung geladen.\nDie beschädigte Datei bleibt\nim Datenordner."),
        FileCondition.Lost => new Phrase(
            "Your saved farm was damaged and\nhad no usable backup, so this is\na new farm. The damaged file\nis kept in the data folder.",
            "Dein Spielstand war beschädigt und\nhatte keine Sicherung. Dies ist eine\nneue Farm. Die beschädigte Datei\nbleibt im Datenordner."),
        _ => default(Phrase?),
    };
}
