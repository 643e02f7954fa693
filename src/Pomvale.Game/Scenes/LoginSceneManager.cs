/*
 * Shows the title for 2 seconds from Start, then loads the main menu without waiting for a tap.
 */
using Pomvale.Game.Frame;

namespace Pomvale.Game.Scenes;

/// <summary>The splash screen.</summary>
public sealed class LoginSceneManager(Stage stage) : TitleScene(stage)
{
    const double Seconds = 2;

    protected override void Start() => After(Seconds, LoadGameplayScene);

    void LoadGameplayScene() => Stage.LoadScene(SceneNumbers.MainMenu);
}
