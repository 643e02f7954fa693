namespace Pomvale.Engine;

/// <summary>
/// A 3D world under a canvas of widgets. A scene wakes in its constructor, starts once, and then steps every
/// frame until another replaces it; its timed calls, tweens and routines end with it.
/// </summary>
public abstract class Scene
{
    readonly List<Node> destroyed = [];
    readonly TimedCalls timedCalls = new();
    Change changes = Change.Shadows;
    bool needsLayout = true;

    protected Scene(Stage stage, Camera camera)
    {
        Stage = stage;
        Camera = camera;
        World.BecomeRootOf(this);
        Canvas.BecomeRootOf(this);
    }

    public Stage Stage { get; }
    public Camera Camera { get; }
    public Node World { get; } = new("world");
    public Stack Canvas { get; } = new() { Name = "canvas" };
    public Tweens Tweens { get; } = new();

    /// <summary>What shows where no model does.</summary>
    public SKColor Background { get; protected init; }

    /// <summary>The language in which every phrase of the scene is shown.</summary>
    public Language Language
    {
        get;
        set
        {
            field = value;
            Note(Change.Layout);
        }
    }

    /// <summary>Seconds since the scene started.</summary>
    public double Time => timedCalls.Now;

    internal SceneContext Context { get; } = new();

    public TimedCall After(double seconds, Action action) => timedCalls.After(seconds, action);

    /// <summary>Lets a routine run on beside the frames. If it throws, the frame in which it does throws.</summary>
    public static async void Run(Task routine) => await routine;

    /// <summary>What changed since the last call; the caller is expected to draw it.</summary>
    public Change TakeChanges()
    {
        var taken = changes;
        changes = Change.None;
        return taken;
    }

    public void LayOut()
    {
        if (!needsLayout)
            return;
        needsLayout = false;
        Canvas.Arrange(SKRect.Create(Viewport.CanvasWidth, Viewport.CanvasHeight));
        foreach (var billboard in World.VisibleNodes().OfType<Billboard>())
            billboard.Arrange();
    }

    /// <summary>Paints all that lies over the rendered world, in canvas units.</summary>
    public void PaintOverlay(Painter painter)
    {
        LayOut();
        foreach (var flat in FlatNode.InDrawingOrder(World))
            flat.Paint(painter);
        Canvas.Paint(painter);
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Frame(float delta)
    {
    }

    /// <summary>Runs after everything else of the frame.</summary>
    protected internal virtual void LateFrame()
    {
    }

    /// <summary>The last call that a scene gets, whether another replaces it or the game closes.</summary>
    protected internal virtual void End()
    {
    }

    internal void Note(Change change)
    {
        changes |= change;
        needsLayout |= (change & Change.Layout) == Change.Layout;
    }

    internal void RemoveAtEndOfFrame(Node node) => destroyed.Add(node);

    internal void BeginFrame(float delta)
    {
        timedCalls.Advance(delta);
        Tweens.Advance(delta);
        Context.RunPosted();
        timedCalls.RunDue();
    }

    internal void FinishFrame(float delta)
    {
        World.StepBehaviours(delta);
        Canvas.StepBehaviours(delta);
        LateFrame();
        foreach (var node in destroyed)
        {
            Tweens.Kill(node);
            node.Detach();
        }
        destroyed.Clear();
    }
}
