/*
 * Gives the splash, menu and two game scenes their fixed numbers.
 */
namespace Pomvale.Game.Frame;

public static class SceneNumbers
{
    public const int Splash = 0;
    public const int MainMenu = 1;
    public const int OfflineGame = 2;
    public const int OnlineGame = 3;
}
