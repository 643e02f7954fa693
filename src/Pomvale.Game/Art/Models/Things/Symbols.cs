/*
 * Builds the padlock, clapper, clock, globe, warning sign and scroll, and offers Tick as an
 * extension that other models can call, as the clipboard does. The figures are mostly slabs with
 * decals laid a hundredth in front of them. Angles follow Outlines.Dial: 0 is up and they grow
 * clockwise.
 */
namespace Pomvale.Game.Art.Models.Things;

/// <summary>Everyday signs for what the game has to tell.</summary>
static class Symbols
{
    public static void Padlock(MeshBuilder mesh)
    {
        // The arc runs from the left over the top to the right. The legs end at 0.4, below the
        // body's upper edge at 0.6, so the body hides their ends.
        Vector2[] shackle = [new(-0.48f, 0.4f), .. Outlines.Arc(new(0, 0.85f), 0.48f, -90, 90), new(0.48f, 0.4f)];
        mesh.Stroke(0.2f, 0.15f, Hues.Steel, shackle);
        mesh.Slab(default, Outlines.Card(1.65f, 1.2f, 0.25f), 0.42f, Hues.Gold, bevel: 0.08f);
        mesh.Decal(new(0, 0.12f, -0.01f), Outlines.Circle(0.19f, 14), Hues.Ink);
        // Two corners and their mirror images make the keyhole's slot, 0.12 wide at the top and
        // 0.26 at the bottom.
        mesh.Decal(new(0, 0, -0.01f), Outlines.Mirrored(new(0.06f, 0.05f), new(0.13f, -0.34f)), Hues.Ink);
    }

    public static void Clapper(MeshBuilder mesh)
    {
        mesh.Slab(default, Outlines.Card(1.8f, 1.25f, 0.18f), 0.25f, Hues.Violet);
        var play = Outlines.Rounded(0.12f, new(-0.3f, 0.44f), new(0.48f, 0), new(-0.3f, -0.44f));
        mesh.Slab(new(0.04f, -0.02f, -0.07f), play, 0.07f, Hues.White, bevel: 0.02f);
        // The frame's origin is the bar's left end. The bar is then drawn 0.88 to the right of it,
        // so the roll swings it open there instead of turning it about its middle.
        using var hinge = mesh.At(new(-0.88f, 0.78f, 0), roll: 14);
        mesh.Slab(new(0.88f, 0, 0), Outlines.Card(1.8f, 0.38f, 0.06f), 0.25f, Hues.Violet.Shade(0.7f), bevel: 0.02f);
        Vector2[] stripe = [new(-0.04f, 0.17f), new(0.24f, 0.17f), new(0.08f, -0.17f), new(-0.2f, -0.17f)];
        // Gives stripes at 0.3, 0.86 and 1.42. The next would be at 1.98, beyond the bar.
        for (var x = 0.3f; x < 1.6f; x += 0.56f)
            mesh.Decal(new(x, 0, -0.01f), stripe, Hues.White);
    }

    public static void Clock(MeshBuilder mesh)
    {
        mesh.Washer(default, Outlines.Circle(0.9f, 28), hole: 0.68f, depth: 0.35f, Hues.Red);
        mesh.Decal(new(0, 0, 0.08f), Outlines.Circle(0.75f), Hues.White);
        // Four corners of a circle fall on 12, 3, 6 and 9 o'clock.
        foreach (var hour in Outlines.Circle(0.56f, 4))
            mesh.Decal(new(hour, 0.07f), Outlines.Circle(0.055f, 8), Hues.Iron);
        mesh.Stroke(0.04f, 0.065f, Hues.Ink, default, Outlines.Dial(0) * 0.42f);
        // 120 degrees is a third of the dial, so the clock shows four.
        mesh.Stroke(0.04f, 0.075f, Hues.Ink, default, Outlines.Dial(120) * 0.32f);
        foreach (var side in Forms.LeftAndRight)
        {
            // Bell and foot share one axis, so a single roll moves the bell to one side and its
            // foot to the other.
            using var slant = mesh.At(new(0, 0, 0.2f), roll: side * 36);
            mesh.Lathe(default, 12, Hues.Gold, (0.36f, 0.92f), (0.32f, 1.08f), (0.16f, 1.2f));
            mesh.Stroke(0, 0.1f, Hues.Gold, new(0, -0.9f), new(0, -1.08f));
        }
    }

    public static void Globe(MeshBuilder mesh)
    {
        // Coasts are drawn on the globe's face as seen from the front, clockwise. All corners stay
        // within 1 of the centre, the farthest at about 0.995, so that no land juts out past the
        // ball's outline.
        Vector2[][] continents =
        [
            [new(-0.55f, 0.8f), new(0, 0.8f), new(-0.1f, 0.45f), new(-0.4f, 0.25f), new(-0.45f, 0), new(-0.9f, 0.4f)],
            [new(-0.55f, 0.1f), new(0, -0.2f), new(-0.15f, -0.5f), new(-0.35f, -0.9f), new(-0.5f, -0.45f), new(-0.7f, -0.2f)],
            [new(0.3f, 0.88f), new(0.72f, 0.68f), new(0.94f, 0.3f), new(0.55f, 0.3f), new(0.2f, 0.45f)],
            [new(0.22f, 0.22f), new(0.75f, 0.2f), new(0.92f, -0.12f), new(0.6f, -0.68f), new(0.48f, -0.22f), new(0.2f, -0.1f)],
        ];
        mesh.Ball(default, Vector3.One, Hues.Gem, 24);
        foreach (var coast in continents)
            mesh.Boss(-Vector3.UnitZ, Outlines.Rounded(0.1f, coast), 0.08f, Hues.Shoot);
    }

    public static void Warning(MeshBuilder mesh)
    {
        var triangle = Outlines.Circle(1.2f, 3);
        mesh.Slab(default, Outlines.Rounded(0.3f, triangle), 0.2f, Hues.Red);
        // The inset works on the sharp triangle and the rounding follows. Sides move in by 0.16,
        // which moves the 60 degree corners by twice that: the top goes from 1.2 to 0.88.
        mesh.Decal(new(0, 0, -0.01f), Outlines.Rounded(0.1f, Outlines.Inset(triangle, 0.16f)), Hues.Yellow);
        mesh.Stroke(0, 0.09f, Hues.Ink, new(0, 0.42f), new(0, 0.04f));
        mesh.Ball(new(0, -0.24f, 0), new(0.1f), Hues.Ink, 10);
    }

    public static void Scroll(MeshBuilder mesh)
    {
        mesh.Slab(default, Outlines.Card(1.45f, 1.6f), 0.06f, Hues.Cream, bevel: 0.01f);
        foreach (var y in (float[])[-0.8f, 0.8f])
        {
            mesh.Rod(new(-0.78f, y, 0), new(0.78f, y, 0), 0.2f, Hues.Sand, 10);
            mesh.Stroke(0, 0.11f, Hues.Bark, new(-0.9f, y), new(0.9f, y));
        }
        // The values are the right ends of the lines, at heights 0.36, 0.08 and -0.2. The last
        // stops at -0.1 because the seal reaches left to 0.06 and up to -0.1.
        foreach (var (line, end) in ((float[])[0.48f, 0.48f, -0.1f]).Index())
            mesh.Stroke(0.02f, 0.055f, Hues.Bark, new(-0.48f, 0.36f - line * 0.28f), new(end, 0.36f - line * 0.28f));
        mesh.Slab(new(0.38f, -0.42f, -0.3f), Outlines.Rosette(8, 0.32f, 0.27f), 0.08f, Hues.Red, bevel: 0.03f);
        mesh.Decal(new(0.38f, -0.42f, -0.31f), Outlines.Circle(0.15f, 12), Hues.Red.Shade(0.75f));
    }

    /// <summary>A check mark that is about <paramref name="width"/> wide.</summary>
    public static void Tick(this MeshBuilder mesh, Vector3 at, float width, SKColor color)
    {
        // Both strokes use this point, so they stay joined when it is moved.
        var bottom = new Vector2(-0.1f, -0.3f);
        using var place = mesh.At(at, scale: width);
        mesh.Stroke(0, 0.12f, color, new(-0.38f, 0), bottom);
        mesh.Stroke(0, 0.12f, color, bottom, new(0.4f, 0.32f));
    }
}
