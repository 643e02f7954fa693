namespace Pomvale.Game.Scenes;

/// <summary>A scene that can tell the player that the settings could not be saved.</summary>
interface ITellsOfSettings
{
    void TellSettingsNotSaved();
}
