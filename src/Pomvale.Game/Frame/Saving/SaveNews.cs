using Pomvale.Game.Art;
using Pomvale.Game.Services;

namespace Pomvale.Game.Frame.Saving;

/// <summary>What the player is told when the saved farm or the settings are not as they should be.</summary>
public static class SaveNews
{
    static readonly Phrase Farm = new("Your farm", "Deine Farm");
    static readonly Phrase Settings = new("Your settings", "Einstellungen");

    public static Notice CannotBeOpened { get; } = new(
        Farm,
        new(
            "Your saved farm can't be opened.\nIt has not been changed.\nPlease check the data folder\nand try again.",
            "Dein Spielstand lässt sich nicht\nöffnen. Er wurde nicht verändert.\nBitte prüfe den Datenordner\nund versuche es erneut."));

    public static Notice? About(FileCondition condition) => condition switch
    {
        FileCondition.Restored => new Notice(
            Farm,
            new(
                "Your saved farm was damaged,\nso its backup has been loaded.\nThe damaged file is kept\nin the data folder.",
                "Dein Spielstand war beschädigt,\ndaher wurde die Sicherung geladen.\nDie beschädigte Datei bleibt\nim Datenordner.")),
        FileCondition.Lost => new Notice(
            Farm,
            new(
                "Your saved farm was damaged and\nhad no usable backup, so this is\na new farm. The damaged file\nis kept in the data folder.",
                "Dein Spielstand war beschädigt und\nhatte keine Sicherung. Dies ist eine\nneue Farm. Die beschädigte Datei\nbleibt im Datenordner.")),
        _ => default(Notice?),
    };

    public static Notice? AboutSettings(FileCondition condition) => condition switch
    {
        FileCondition.Restored => new Notice(
            Settings,
            new(
                "Your settings were damaged,\nso their backup has been loaded\nwith all that could still be read.\nThe damaged file is kept\nin the data folder.",
                "Deine Einstellungen waren beschädigt,\ndaher wurde ihre Sicherung geladen,\nmit allem, was noch lesbar war.\nDie beschädigte Datei bleibt\nim Datenordner.")),
        FileCondition.Lost => new Notice(
            Settings,
            new(
                "Your settings were damaged and\nhad no usable backup. All that\ncould still be read has been kept.\nThe damaged file is kept\nin the data folder.",
                "Deine Einstellungen waren beschädigt\nund hatten keine Sicherung. Alles,\nwas noch lesbar war, wurde behalten.\nDie beschädigte Datei bleibt\nim Datenordner.")),
        _ => default(Notice?),
    };
}
