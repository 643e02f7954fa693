/*
 * Maps the condition in which a file was found to the notice shown for it. The farm and the
 * settings each supply a title and two texts, and Tell picks between them: one for a file restored
 * from its backup, one for a file that was lost. For other conditions the result is null, and
 * callers must expect that.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Services;

namespace Pomvale.Game.Frame.Saving;

/// <summary>What the player is told when the saved farm or the settings are not as they should be.</summary>
public static class SaveNews
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this has to stay above CannotBeOpened, which
    /// uses it.
    /// </summary>
    static readonly Phrase Farm = new("Your farm", "Deine Farm");
    static readonly Phrase Settings = new("Your settings", "Einstellungen");

    /// <summary>
    /// Chosen by the caller and not by a FileCondition; it is built once and shared.
    /// </summary>
    public static Notice CannotBeOpened { get; } = new(
        Farm,
        new(
            "Your saved farm can't be opened.\nIt has not been changed.\nPlease check the data folder\nand try again.",
            "Dein Spielstand lässt sich nicht\nöffnen. Er wurde nicht verändert.\nBitte prüfe den Datenordner\nund versuche es erneut."));

    public static Notice? About(FileCondition condition) => Tell(
        condition,
        Farm,
        restored: new(
            "Your saved farm was damaged,\nso its backup has been loaded.\nThe damaged file is kept\nin the data folder.",
            "Dein Spielstand war beschädigt,\ndaher wurde die Sicherung geladen.\nDie beschädigte Datei bleibt\nim Datenordner."),
        lost: new(
            "Your saved farm was damaged and\nhad no usable backup, so this is\na new farm. The damaged file\nis kept in the data folder.",
            "Dein Spielstand war beschädigt und\nhatte keine Sicherung. Dies ist eine\nneue Farm. Die beschädigte Datei\nbleibt im Datenordner."));

    /// <summary>
    /// Unlike a lost farm, which is replaced by a new one, lost settings keep what was still
    /// readable, and both texts say so. The line breaks are set by hand, separately for each
    /// language.
    /// </summary>
    public static Notice? AboutSettings(FileCondition condition) => Tell(
        condition,
        Settings,
        restored: new(
            "Your settings were damaged,\nso their backup has been loaded\nwith all that could still be read.\nThe damaged file is kept\nin the data folder.",
            "Deine Einstellungen waren beschädigt,\ndaher wurde ihre Sicherung geladen,\nmit allem, was noch lesbar war.\nDie beschädigte Datei bleibt\nim Datenordner."),
        lost: new(
            "Your settings were damaged and\nhad no usable backup. All that\ncould still be read has been kept.\nThe damaged file is kept\nin the data folder.",
            "Deine Einstellungen waren beschädigt\nund hatten keine Sicherung. Alles,\nwas noch lesbar war, wurde behalten.\nDie beschädigte Datei bleibt\nim Datenordner."));

    /// <summary>A sound or missing file is no news.</summary>
    static Notice? Tell(FileCondition condition, Phrase title, Phrase restored, Phrase lost) => condition switch
    {
        FileCondition.Restored => new Notice(title, restored),
        FileCondition.Lost => new Notice(title, lost),
        _ => default(Notice?),
    };
}
