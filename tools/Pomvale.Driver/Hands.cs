namespace Pomvale.Driver;

/// <summary>What a player can do. It all goes through the real input and picking, so a hidden or covered button fails.</summary>
public static class Hands
{
    /// <summary>Between two taps of a quick player; long enough for the farm to open again after a panel.</summary>
    const double Breath = 0.15;

    extension(Play play)
    {
        /// <summary>Waits a moment for the thing to slide into reach, taps it, and takes a breath.</summary>
        public Play Tap(params ReadOnlySpan<string> names)
        {
            foreach (var name in names)
            {
                for (var frames = 0; frames < 40 && !play.CanTap(name); frames++)
                    play.Frame();
                play.TapAtOnce(name).Wait(Breath);
            }
            return play;
        }

        /// <summary>A tap that takes exactly one frame.</summary>
        public Play TapAtOnce(string name)
        {
            var target = play.Target(name);
            return play.Reaches(target)
                ? play.TapAt(play.PixelOf(target))
                : throw new InvalidOperationException($"{name} is covered by {Describe(Picking.Pick(play.Scene, target.CanvasCentre))}.");
        }

        /// <summary>Press and release between two frames, on whatever is there.</summary>
        public Play TapAt(Vector2 pixel) => play.Do(new Touch(TouchPhase.Began, pixel), new Touch(TouchPhase.Ended, pixel));

        public Play Drag(Vector2 from, Vector2 to) =>
            play.Do(new Touch(TouchPhase.Began, from)).Do(new Touch(TouchPhase.Moved, to)).Do(new Touch(TouchPhase.Ended, to));

        /// <summary>Drags a slider's knob to a share of its way, or with more than 1 beyond its end.</summary>
        public Play Slide(string name, float share)
        {
            var slider = (Slider)play.Find(name);
            var track = slider.Padding.Shrink(slider.CanvasBounds);
            var viewport = play.Game.Stage.Viewport;
            return play.Drag(viewport.ToPixel(new(track.Left, track.MidY)), viewport.ToPixel(new(track.Left + track.Width * share, track.MidY)));
        }

        public Play Press(Key key) => play.Do(new KeyPress(key));

        public Play Do(params ReadOnlySpan<InputEvent> events)
        {
            foreach (var input in events)
                play.Game.Stage.Input.Enqueue(input);
            return play.Frame();
        }

        public bool CanTap(string name) => play.Sees(name) && play.Reaches(play.Target(name));

        /// <summary>Whether a tap on the node's centre is inside the window and lands on it.</summary>
        public bool Reaches(Node node)
        {
            var pixel = play.PixelOf(node);
            return pixel == Vector2.Clamp(pixel, Vector2.Zero, play.Game.Stage.Viewport.Size) && Picking.Pick(play.Scene, node.CanvasCentre) == node;
        }

        public Vector2 PixelOf(string name) => play.PixelOf(play.Target(name));

        public Vector2 PixelOf(Node node)
        {
            play.Scene.LayOut();
            return play.Game.Stage.Viewport.ToPixel(node.CanvasCentre);
        }

        /// <summary>The named node, or the first thing inside it that takes taps.</summary>
        Node Target(string name)
        {
            var node = play.Find(name);
            return node.VisibleNodes().FirstOrDefault(inner => inner.IsTappable) ?? node;
        }
    }

    /// <summary>The name by which a thing is found: its own, or that of what holds it.</summary>
    public static string Describe(Node? node) => node is null ? "nothing" : node.Name != "" ? node.Name : Describe(node.Parent);
}
