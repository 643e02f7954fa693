namespace Pomvale.Tests.Engine;

/// <summary>An empty scene on a stage of its own, in a window in which a pixel is a canvas unit.</summary>
sealed class BareScene(Stage stage) : Scene(stage, new Camera(Vector3.Zero, 40, 53, 27.5f))
{
    public static BareScene Create() => (BareScene)new Stage((stage, _) => new BareScene(stage)) { Viewport = new(1080, 1920) }.Scene;

    public void Step(float seconds = 0.01f, params InputEvent[] inputs)
    {
        foreach (var input in inputs)
            Stage.Input.Enqueue(input);
        Stage.Frame(seconds);
    }

    public void Touch(Vector2 from, Vector2 to) => Step(0.01f, new Touch(TouchPhase.Began, from), new Touch(TouchPhase.Ended, to));
}
