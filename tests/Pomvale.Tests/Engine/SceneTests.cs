/*
 * Runs frames of chosen length on a bare scene and checks how it handles time and change, from
 * timed calls and routines to tweens, label sizes and outlines. A test sets something up or
 * changes it, and Step then plays one frame. What is asserted before Step happens at once, and
 * what is asserted after it waits for the frame. Each test has a scene of its own, so no timed
 * call or tween carries over.
 */
namespace Pomvale.Tests.Engine;

public class SceneTests
{
    readonly BareScene scene = BareScene.Create();

    [Fact]
    public void Timed_calls_run_in_the_order_in_which_they_come_due_unless_cancelled()
    {
        var ran = "";
        scene.After(0.3, () => ran += "c");
        scene.After(0.1, () => ran += "a");
        scene.After(0.1, () => ran += "b");
        scene.After(0.2, () => ran += "x").Cancel();
        scene.After(2, () => ran += "late");

        // One long frame makes the calls at 0.1, 0.2 and 0.3 due together, so their order must
        // come from their times and, for the two at 0.1, from the order of scheduling.
        scene.Step(1);

        Assert.Equal("abc", ran);
    }

    [Fact]
    public void A_routine_resumes_in_a_later_frame_and_never_after_its_scene()
    {
        TaskCompletionSource[] gates = [new(), new()];
        var passed = 0;
        async Task Routine()
        {
            foreach (var gate in gates)
            {
                await gate.Task;
                passed++;
            }
        }
        // The call runs in the Step below, after which the routine waits at its first gate.
        scene.After(0, () => Scene.Run(Routine()));
        scene.Step();

        // Opening a gate does not run the rest of the routine on the spot; that waits for the next
        // frame.
        gates[0].SetResult();
        Assert.Equal(0, passed);
        // The old scene still gets the next frame, in which the routine passes its first gate. The
        // second gate opens only after that, so nothing resumes.
        scene.Stage.LoadScene(1);
        scene.Step();
        Assert.Equal(1, passed);

        gates[1].SetResult();
        scene.Step();
        Assert.Equal(1, passed);
    }

    [Fact]
    public void A_destroyed_node_is_gone_from_sight_at_once_and_from_its_parent_when_the_frame_ends()
    {
        var weed = scene.World.Add(new Node { Tag = "weeds" });
        var plant = scene.World.Add(new Node());

        scene.World.DestroyChildren("weeds");
        // The weed is hidden already but still counted, so the list of children does not change in
        // the middle of a frame.
        Assert.Equal((false, 2), (weed.IsShown, scene.World.Children.Count));

        scene.Step();
        Assert.Equal([plant], scene.World.Children);
    }

    [Fact]
    public void Each_change_asks_for_no_more_drawing_than_it_needs()
    {
        var model = scene.World.Add(new ModelTemplate("cube", _ => { }).Instantiate());
        var text = scene.World.Add(new Text3D());
        Change After(Action change)
        {
            scene.TakeChanges();
            change();
            scene.Step();
            // The mask drops whatever lies outside Change.Shadows. Overlay and World come through
            // it whole, so Shadows includes both.
            return scene.TakeChanges() & Change.Shadows;
        }

        Assert.Equal(Change.None, After(() => text.Text = ""));
        Assert.Equal(Change.Overlay, After(() => text.Position = Vector3.One));
        Assert.Equal(Change.World, After(() => model.Scale = 2));
        Assert.Equal(Change.Shadows, After(() => model.Visible = false));
        // This must come after the model was hidden, since only an unseen model can move without a
        // redraw.
        Assert.Equal(Change.None, After(() => model.Position = Vector3.One));
    }

    [Fact]
    public void Tweens_arrive_exactly_stop_where_they_are_killed_and_shakes_leave_no_trace()
    {
        var (jumper, stopped) = (scene.World.Add(new Node()), scene.World.Add(new Node()));
        scene.Tweens.Jump(jumper, new Vector3(4, 0, 0), power: 3, seconds: 1, delay: 0.5f);
        // Two shakes run at once on the jumping node. They act on Sway and not on Position, so the
        // jump can be checked exactly while they run.
        scene.Tweens.Shake(jumper, new Shake(1.2f, 10, 30, 90));
        scene.Tweens.Shake(jumper, new Shake(1.5f, 10, 30, 90));
        scene.Tweens.MoveX(stopped, 8, seconds: 2);

        scene.Step(1);
        // After the delay of 0.5 the jump is half done: 2 of 4 along, and at its full height of 3.
        Assert.Equal(new Vector3(2, 3, 0), jumper.Position);
        Assert.NotEqual(default, jumper.Sway);

        scene.Tweens.Kill(stopped);
        scene.Step(1);
        // The jump ended at 1.5 seconds, and WorldPosition shows that no sway is left. The other
        // node was at 6 of 8 halfway through its time, as its move slows towards the end, and
        // stays there once killed.
        Assert.Equal((new Vector3(4, 0, 0), 6), (jumper.WorldPosition, stopped.Position.X));
    }

    [Fact]
    public void A_label_shrinks_to_its_share_of_the_row_in_the_language_of_the_scene()
    {
        var label = new Label(new Phrase("Short", "Ein sehr, sehr viel längerer Text"), 60);
        // The canvas is 1080 wide, so 900 remain beside the fixed stack. Weights of 1 and 2 give
        // the label 300, starting at 180.
        scene.Canvas.Add(new Row(new Stack { Width = 180 }, label, new Stack { Weight = 2 }));

        scene.LayOut();
        Assert.Equal((180, 300, 60), (label.Bounds.Left, label.Bounds.Width, label.FittedSize));

        scene.Language = Language.German;
        scene.LayOut();
        // The longer text must shrink until it just fills the same 300, within 0.1.
        Assert.Equal(300, Font.Bold.WidthOf(label.Shown, label.FittedSize), 0.1);
    }

    /// <summary>
    /// The last value is the expected offset in window pixels: 1 in the small window and 2 in the
    /// larger one, but 1 there too when the outline does not depend on the resolution.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true, 1)]
    [InlineData(1080, 1920, true, 2)]
    [InlineData(1080, 1920, false, 1)]
    public void An_outline_is_eight_copies_around_the_text_that_follow_it_in_the_same_frame(int width, int height, bool dependant, float pixels)
    {
        var viewport = scene.Stage.Viewport = new Viewport(width, height);
        var text = scene.World.Add(new Text3D { Position = new(2, 1, 3) });
        text.Behaviour = new TextOutline(text) { ResolutionDependant = dependant };
        // The text changes during the frame itself, so the copies have to be updated after the
        // timed calls of that same frame.
        scene.After(0, () => (text.Text, text.Color) = ("new", SKColors.White.Faded(0.5f)));

        scene.Step();

        var copies = text.Children.Cast<Text3D>().ToList();
        Assert.All(copies, copy => Assert.Equal(("outline", "new", SKColors.Black.WithAlpha(64)), (copy.Name, copy.Shown, copy.Color)));
        // An offset in canvas units times the scale gives pixels, and divided by the expected
        // width it gives steps of one. Multiplying and dividing by 10 rounds to tenths. Diagonal
        // copies lie a full step away on both axes.
        Assert.Equal(
            [new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1)],
            copies.Select(copy => Vector2.Round((copy.CanvasCentre - text.CanvasCentre) * viewport.Scale / pixels * 10) / 10));
    }
}
