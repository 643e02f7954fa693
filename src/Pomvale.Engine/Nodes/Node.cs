namespace Pomvale.Engine.Nodes;

/// <summary>
/// One thing in a scene. A node tells its scene whenever it looks different, so that nothing is drawn twice.
/// </summary>
public class Node(string name = "")
{
    public const string Untagged = "Untagged";

    readonly List<Node> children = [];
    Scene? rootOf;

    /// <summary>The finger went down and up on this node without dragging.</summary>
    public event Action? Tapped;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public Scene? Scene => rootOf ?? Parent?.Scene;
    public Behaviour? Behaviour { get; set; }

    /// <summary>Where a node of the 3D world takes taps, relative to its position.</summary>
    public Box? Collider { get; init; }

    public bool IsDestroyed { get; private set; }

    public bool Visible
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.Changed(Presence);
        }
    } = true;

    /// <summary>Relative to the parent; for a widget, its distance from where the layout put it. Y points up.</summary>
    public Vector3 Position { get; set => Move(ref field, value); }

    /// <summary>A passing offset on top of the position, so that shakes and animations never displace a node for good.</summary>
    public Vector3 Sway { get; set => Move(ref field, value); }

    public float Scale { get; set => Move(ref field, value); } = 1;

    public Vector3 WorldPosition => Parent is null ? Position + Sway : Parent.WorldPosition + (Position + Sway) * Parent.WorldScale;
    public float WorldScale => Scale * (Parent?.WorldScale ?? 1);

    /// <summary>Visible, and so is everything above it up to its scene.</summary>
    public bool IsShown => Visible && !IsDestroyed && (Parent?.IsShown ?? rootOf is not null);

    public bool IsTappable => Tapped is not null;

    /// <summary>The point of the canvas at which a player would aim to hit this node.</summary>
    public virtual Vector2 CanvasCentre => Scene!.Camera.ToCanvas(WorldPosition + (Collider?.Centre ?? default) * WorldScale);

    protected virtual bool HasModels => children.Exists(static child => child.HasModels);

    /// <summary>What has to be redone when this node comes or goes.</summary>
    Change Presence => Change.Layout | (HasModels ? Change.Shadows : Change.Overlay);

    public T Add<T>(T child) where T : Node
    {
        child.Parent?.children.Remove(child);
        child.Parent = this;
        children.Add(child);
        child.Changed(child.Presence);
        return child;
    }

    /// <summary>Moves the node behind its last sibling in the list, which draws it over all of them.</summary>
    public void BringToFront() => Parent?.Add(this);

    /// <summary>The node stays among its parent's children until the frame ends, so loops over them are safe.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Changed(Presence);
        IsDestroyed = true;
        Scene?.RemoveAtEndOfFrame(this);
    }

    /// <summary>Destroys the children that carry the tag, or all of them.</summary>
    public void DestroyChildren(string? tag = null)
    {
        foreach (var child in children)
        {
            if (tag is null || child.Tag == tag)
                child.Destroy();
        }
    }

    /// <summary>This node and all below it that are not hidden, parents first.</summary>
    public IEnumerable<Node> VisibleNodes() =>
        Visible && !IsDestroyed ? children.SelectMany(child => child.VisibleNodes()).Prepend(this) : [];

    internal void BecomeRootOf(Scene scene) => rootOf = scene;

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void Tap() => Tapped?.Invoke();

    internal void StepBehaviours(float delta)
    {
        if (!Visible || IsDestroyed)
            return;
        Behaviour?.Step(delta);
        for (var i = 0; i < children.Count; i++)
            children[i].StepBehaviours(delta);
    }

    protected void Set<T>(ref T field, T value, Change change = Change.Overlay)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;

        // A hidden widget keeps its room, so what decides its size matters as long as its parent shows.
        if ((change & Change.Layout) == Change.Layout && !Visible)
            Parent?.Changed(change);
        else
            Changed(change);
    }

    void Move<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (!field.Equals(value))
            Set(ref field, value, HasModels ? Change.World : Change.Overlay);
    }

    void Changed(Change change)
    {
        if (IsShown)
            Scene!.Note(change);
    }
}
