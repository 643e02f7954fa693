namespace Pomvale.Engine.Input;

/// <summary>
/// Queues what the player does and hands it to the scene in the next frame, so that even a press and release
/// between two frames is a tap.
/// </summary>
public sealed class PlayerInput
{
    /// <summary>Pixels that a finger may slip and still tap.</summary>
    const float TapSlack = 24;

    readonly Queue<InputEvent> queued = new();
    readonly List<Touch> touches = [];
    readonly List<Key> keysDown = [];
    Vector2? pointer;
    Press? press;
    Node? hovered;

    /// <summary>The touches of this frame, in order.</summary>
    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>Whether a click now would do something, which the window shows with a hand cursor.</summary>
    public bool PointsAtSomething => hovered is { IsTappable: true } or Slider;

    public bool WentDown(Key key) => keysDown.Contains(key);

    public void Enqueue(InputEvent input) => queued.Enqueue(input);

    internal void Dispatch(Scene scene)
    {
        touches.Clear();
        keysDown.Clear();
        var mayHaveMoved = queued.Count > 0 || hovered is { IsShown: false } || (hovered is not null && hovered.Scene != scene);
        while (queued.TryDequeue(out var input))
        {
            switch (input)
            {
                case Touch touch:
                    touches.Add(touch);
                    Follow(scene, touch);
                    break;
                case WheelTurn wheel:
                    (PickAt(scene, wheel.Position) as Widget)?.OnWheel(wheel.Notches);
                    break;
                case KeyPress key:
                    keysDown.Add(key.Key);
                    break;
            }
        }

        if (mayHaveMoved)
            Hover(pointer is { } position ? PickAt(scene, position) : null);
    }

    void Follow(Scene scene, Touch touch)
    {
        pointer = touch.Phase == TouchPhase.Cancelled ? null : touch.Position;
        if (touch.Phase == TouchPhase.Began)
        {
            Release();
            press = new Press(PickAt(scene, touch.Position), touch.Position);
        }
        if (press is not { } held)
            return;

        if (touch.Phase != TouchPhase.Cancelled)
            held.MoveTo(touch.Position, scene.Stage.Viewport);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            Release();
        if (touch.Phase == TouchPhase.Ended && !held.IsDrag && PickAt(scene, touch.Position) == held.Target)
            held.Target?.Tap();
    }

    void Release()
    {
        if (press?.Target is Button button)
            button.IsPressed = false;
        press = null;
    }

    void Hover(Node? node)
    {
        if (hovered is Button left && left != node)
            left.IsHovered = false;
        if (node is Button entered)
            entered.IsHovered = true;
        hovered = node;
    }

    static Node? PickAt(Scene scene, Vector2 pixel) => Picking.Pick(scene, scene.Stage.Viewport.ToCanvas(pixel));

    /// <summary>A finger that is down. It stays with the node on which it landed.</summary>
    sealed class Press(Node? target, Vector2 start)
    {
        Vector2? last;

        public Node? Target => target;
        public bool IsDrag { get; private set; }

        public void MoveTo(Vector2 pixel, Viewport viewport)
        {
            IsDrag |= Vector2.Distance(pixel, start) > TapSlack;
            if (target is Button button)
                button.IsPressed = !IsDrag;
            if (target is Widget { IsShown: true } widget)
                widget.OnHold(viewport.ToCanvas(pixel), (pixel - (last ?? pixel)) / viewport.Scale);
            last = pixel;
        }
    }
}
