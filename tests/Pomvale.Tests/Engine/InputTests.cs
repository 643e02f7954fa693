/*
 * Feeds touches and wheel turns to a bare scene, one frame per Step, and checks which nodes are
 * tapped, lit, pressed or scrolled. Listen adds a node's name to taps when it is tapped, so the
 * list shows both who was reached and in which order. In the scene's usual window a pixel is a
 * canvas unit, so canvas positions serve as touch positions until a test sets another viewport.
 */
namespace Pomvale.Tests.Engine;

public class InputTests
{
    static readonly Vector2 Centre = Viewport.CanvasCentre;

    readonly BareScene scene = BareScene.Create();
    readonly List<string> taps = [];

    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1)]
    [InlineData(90, 0)]
    public void A_press_and_release_within_one_frame_is_a_tap_unless_it_drags(float movement, int expected)
    {
        Listen(scene.Canvas.Add(new Button("button")));

        scene.Touch(Centre, Centre + new Vector2(movement, 0));

        Assert.Equal(expected, taps.Count);
    }

    [Fact]
    public void A_tap_reaches_only_the_topmost_thing()
    {
        var cube = new Box(-Vector3.One, Vector3.One);
        Node[] frontToBack =
        [
            scene.Canvas.Add(new Button("widget")),
            scene.World.Add(new Billboard(new Button("billboard") { Width = 100, Height = 100 })).Children[0],
            new Node("near") { Collider = cube, Position = scene.Camera.Eye / 4 },
            scene.World.Add(new Node("far") { Collider = cube }),
        ];
        // Added after "far", so "near" cannot win merely by coming first among the children; it
        // has to be its distance from the eye.
        scene.World.Add(frontToBack[2]);
        Array.ForEach(frontToBack, Listen);

        foreach (var node in frontToBack)
        {
            // Each round taps the same point and then hides a node, so the next tap falls through
            // to the one behind it.
            scene.Touch(Centre, Centre);
            node.Visible = false;
        }

        Assert.Equal(["widget", "billboard", "near", "far"], taps);
    }

    [Fact]
    public void A_button_lights_up_and_sinks_wherever_the_window_has_put_the_canvas()
    {
        scene.Stage.Viewport = new Viewport(2000, 960);
        var button = scene.Canvas.Add(new Button("corner") { Width = 100, Height = 100, Anchor = Vector2.Zero });
        Listen(button);
        // The window shows the canvas at 960 / 1920 = half size, 540 pixels wide and centred, so
        // its left edge is at 1000 - 270 = 730. The button is 50 pixels wide there, with its
        // middle 25 pixels in.
        var onButton = new Vector2(1000 - 270 + 25, 25);

        scene.Step(inputs: new Touch(TouchPhase.Moved, onButton));
        Assert.Equal((true, false, true), (button.IsHovered, button.IsPressed, scene.Stage.Input.PointsAtSomething));

        scene.Step(inputs: new Touch(TouchPhase.Began, onButton));
        Assert.True(button.IsPressed);

        scene.Step(inputs: new Touch(TouchPhase.Cancelled, onButton));
        Assert.Equal((false, false), (button.IsHovered, button.IsPressed));
        Assert.Empty(taps);
    }

    [Fact]
    public void A_scroll_view_follows_drag_and_wheel_and_stops_at_its_ends()
    {
        var content = new Column(Enumerable.Range(0, 10).Select(_ => new Stack { Height = 100 }));
        scene.Canvas.Add(new ScrollView(content, default) { Height = 400 });

        scene.Touch(Centre, Centre - new Vector2(0, 120));
        Assert.Equal(120, content.Position.Y);

        // Ten stacks of 100 in a view of 400 leave 1000 - 400 = 600 to scroll, where this turn
        // stops.
        scene.Step(inputs: new WheelTurn(Centre, -50));
        Assert.Equal(600, content.Position.Y);

        scene.Step(inputs: new WheelTurn(Centre, 50));
        Assert.Equal(0, content.Position.Y);
    }

    void Listen(Node node) => node.Tapped += () => taps.Add(node.Name);
}
