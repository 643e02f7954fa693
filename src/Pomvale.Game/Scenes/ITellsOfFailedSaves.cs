using Pomvale.Game.Frame;

namespace Pomvale.Game.Scenes;

/// <summary>A scene that can tell the player that a farm or the settings could not be saved.</summary>
interface ITellsOfFailedSaves
{
    SaveFailures SaveFailures { get; }
}
