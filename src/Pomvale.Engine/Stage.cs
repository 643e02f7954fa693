namespace Pomvale.Engine;

/// <summary>Runs one scene at a time. Whoever owns the stage feeds it input and frames, with or without a window.</summary>
public sealed class Stage
{
    readonly Func<Stage, int, Scene> createScene;
    int? nextScene;

    /// <summary>Starts with scene 0.</summary>
    public Stage(Func<Stage, int, Scene> createScene)
    {
        this.createScene = createScene;
        Enter(0);
    }

    public Scene Scene { get; private set; } = null!;
    public PlayerInput Input { get; } = new();

    public Viewport Viewport
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Scene.Note(Change.Shadows);
        }
    } = new(540, 960);

    /// <summary>Replaces the running scene when the frame ends.</summary>
    public void LoadScene(int number) => nextScene = number;

    public void Frame(float delta)
    {
        using (Scene.Context.Enter())
        {
            Scene.BeginFrame(delta);
            Input.Dispatch(Scene);
            Scene.Frame(delta);
            Scene.FinishFrame(delta);
        }

        if (nextScene is { } number)
        {
            nextScene = null;
            EndScene();
            Enter(number);
        }
    }

    public void EndScene()
    {
        using (Scene.Context.Enter())
            Scene.End();
    }

    void Enter(int number)
    {
        Scene = createScene(this, number);
        using (Scene.Context.Enter())
        {
            Scene.Start();
            Scene.FinishFrame(0);
        }
    }
}
