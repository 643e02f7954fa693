/*
 * Builds standalone models for tending a crop: seed bag, fertilizer, shield, bug, weeds, sprout
 * and basket. The public methods draw around the mesh's current origin, and the private ones hold
 * parts that repeat within a model or between two. The viewer looks from -z, so labels, eyes and
 * marks go at more negative z than what they lie on. Lathe profiles are pairs of radius and
 * height, mostly listed from the bottom up.
 */
namespace Pomvale.Game.Art.Models.Things;

/// <summary>From seed to harvest: what helps a crop and what harms it.</summary>
static class CareThings
{
    public static void SeedBag(MeshBuilder mesh)
    {
        (float, float)[] belly = [(0.6f, 0), (0.86f, 0.2f), (0.9f, 0.6f), (0.75f, 1.05f)];
        mesh.Lathe(default, 12, Hues.Burlap, [.. belly, (0.34f, 1.42f), (0.58f, 1.82f)]);
        mesh.Opening(0.48f, 1.82f, Hues.Soil);
        // Circles the neck at 1.42, where the bag is narrowest at 0.34, and so reads as a cord
        // tying it.
        mesh.Lathe(default, 12, Hues.Red, (0.42f, 1.32f), (0.46f, 1.41f), (0.42f, 1.5f));
        mesh.Slab(new(0, 0.72f, -0.92f), Outlines.Circle(0.47f), 0.1f, Hues.Cream, bevel: 0.02f);
        using (mesh.At(new(-0.02f, 0.4f, -0.95f), scale: 0.42f))
            mesh.Seedling();
        foreach (var (i, x) in ((float[])[0.55f, 0.82f, 1]).Index())
        {
            // Height alternates by index, 0.16, 0.28, 0.16, and the roll goes 40, -10, -60, so the
            // seeds look spilled rather than lined up.
            using (mesh.At(new(x, 0.16f + i % 2 * 0.12f, -0.95f + i * 0.08f), roll: 40 - i * 50))
                mesh.Ball(default, new(0.12f, 0.19f, 0.1f), Hues.Gold, 8);
        }
    }

    public static void Fertilizer(MeshBuilder mesh)
    {
        // Only the right half is given; mirroring supplies the left.
        var sack = Outlines.Mirrored(new(0.7f, 0.85f), new(0.82f, 0.3f), new(0.82f, -0.3f), new(0.7f, -0.85f));
        var seam = Outlines.Card(1.62f, 0.24f, 0.08f);
        using var slant = mesh.At(default, roll: -6);
        mesh.Slab(new(0, 0, -0.15f), sack, 0.45f, Hues.Teal, bevel: 0.15f);
        // The pair of signs serves here for top and bottom, giving a seam at both ends of the
        // sack.
        foreach (var end in Forms.LeftAndRight)
            mesh.Slab(new(0, end * 0.88f, -0.08f), seam, 0.3f, Hues.Teal.Mix(Hues.White, 0.55f), bevel: 0.03f);
        // Sack, label and chevrons sit at -0.15, -0.16 and -0.17. Equal depths would make them
        // fight for the same pixels.
        mesh.Decal(new(0, 0, -0.16f), Outlines.Circle(0.58f), Hues.Cream);
        foreach (var y in (float[])[0.08f, -0.24f])
            Chevron(mesh, new(0, y, -0.17f));
    }

    public static void Shield(MeshBuilder mesh)
    {
        // Runs down the right side from top to bottom, starting and ending at x = 0 so that the
        // halves meet.
        Vector2[] half =
            [new(0, 1), new(0.4f, 0.8f), new(0.88f, 0.74f), new(0.86f, 0), new(0.72f, -0.42f), new(0.42f, -0.8f), new(0, -1.08f)];
        var outline = Outlines.Mirrored(half);
        var field = Outlines.Inset(outline, 0.16f);
        mesh.Slab(default, outline, 0.22f, Hues.Gold);
        mesh.Decal(new(0, 0, -0.01f), field, Hues.Blue.Mix(Hues.Ice, 0.2f));
        // Darkens one half of the field by taking as many points as the half outline has. This
        // needs Mirrored to list the given half first and Inset to keep the number and order of
        // points.
        mesh.Decal(new(0, 0, -0.02f), field[..half.Length], Hues.Blue.Shade(0.88f));
        mesh.Tick(new(0, 0, -0.05f), 1, Hues.White);
    }

    public static void Bug(MeshBuilder mesh)
    {
        using var slant = mesh.At(default, roll: -30);
        mesh.Ball(new(0, 0.58f, 0), new(0.5f, 0.42f, 0.34f), Hues.Chitin, 12);
        mesh.Ball(new(0, -0.25f, 0), new(0.7f, 0.78f, 0.45f), Hues.Gold, 16);
        // The middle stripe is drawn once, outside the loop, which adds one on either side.
        Stripe(mesh, 0);
        foreach (var side in Forms.LeftAndRight)
        {
            Stripe(mesh, side);
            Scowl(mesh, side);
            for (var leg = -1; leg <= 1; leg++)
            {
                // For leg -1, 0 and 1 the knees lie at -0.55, -0.15 and 0.25, and the feet at
                // -0.85, -0.25 and 0.35, so the legs fan out. Their shared start is hidden behind
                // the body.
                var knee = new Vector2(side * 0.8f, leg * 0.4f - 0.15f);
                mesh.Stroke(0.1f, 0.08f, Hues.Chitin, new(0, -0.2f), knee, knee + new Vector2(side * 0.13f, leg * 0.2f - 0.1f));
            }
        }
    }

    public static void Weeds(MeshBuilder mesh)
    {
        Clod(mesh);
        foreach (var side in Forms.LeftAndRight)
        {
            using (mesh.At(new(side * 0.2f, 0, 0.1f), roll: side * -28, scale: 0.9f))
                mesh.Thistle();
        }
        // Upright, larger and nearer the viewer than the two that lean outwards, it fills the gap
        // between them.
        using (mesh.At(new(0, 0.05f, -0.2f), scale: 1.15f))
            mesh.Thistle();
    }

    public static void Sprout(MeshBuilder mesh)
    {
        Clod(mesh);
        mesh.Seedling();
    }

    public static void Basket(MeshBuilder mesh)
    {
        for (var band = 0; band < 4; band++)
        {
            // A band ends 0.18 higher and 0.06 wider than it began, almost exactly where the next
            // begins, so the bands stack without gaps. Four of them reach 0.72, which the rim
            // below overlaps from 0.68.
            var (radius, y) = (0.72f + band * 0.07f, band * 0.18f);
            var wicker = Hues.Wood.Shade(band % 2 == 0 ? 0.85f : 1.05f);
            mesh.Lathe(default, 14, wicker, (radius, y), (radius + 0.09f, y + 0.09f), (radius + 0.06f, y + 0.18f));
        }
        mesh.Lathe(default, 14, Hues.Bark, (1, 0.68f), (1.08f, 0.77f), (1, 0.86f));
        // The sweep of 200 degrees goes past a half circle, which carries both ends down into the
        // rim.
        mesh.Stroke(0.1f, 0.1f, Hues.Wood, Outlines.Arc(new(0, 0.95f), 0.93f, -100, 100, 14));
        using (mesh.At(new(0.3f, 1.25f, 0), roll: 12, scale: 0.5f))
            mesh.Bananas(Detail.Fine, Hues.Yellow);
        using (mesh.At(new(-0.4f, 1.08f, -0.35f), roll: 12, scale: 0.44f))
            mesh.Apple(Detail.Fine);
        foreach (var berry in (Vector3[])[new(0.2f, 0.98f, -0.68f), new(0.58f, 0.98f, -0.5f)])
        {
            using (mesh.At(berry, pitch: 30, scale: 0.21f))
                mesh.Blueberry(Detail.Fine);
        }
    }

    static void Chevron(MeshBuilder mesh, Vector3 at)
    {
        using var place = mesh.At(at);
        // Two strokes from either side meet at the same upper point, forming an arrow that points
        // up.
        foreach (var side in Forms.LeftAndRight)
            mesh.Stroke(0, 0.095f, Hues.StrawberryLeaf, new(side * 0.27f, -0.02f), new(0, 0.24f));
    }

    /// <summary>
    /// Begins below zero and rises to 0.2 in the middle, so stems planted at zero have their feet
    /// buried.
    /// </summary>
    static void Clod(MeshBuilder mesh) =>
        mesh.Lathe(default, 10, Hues.Bark, (0.78f, -0.2f), (0.72f, -0.05f), (0.45f, 0.12f), (0.15f, 0.2f));

    static void Stripe(MeshBuilder mesh, float side)
    {
        // The side is -1, 0 or 1. Zero cancels the x offsets and leaves a straight line down the
        // middle, while the others bow outwards with the body.
        var path = Forms.Curve(new(side * 0.2f, 0.42f, 0), new(side * 0.62f, -0.25f, 0), new(side * 0.18f, -0.94f, 0));
        // The body reaches only to -0.45, so this shift lays the stripe on its visible surface.
        using var back = mesh.At(new(0, 0, -0.5f));
        mesh.Tube(path, 4, Hues.Ink, 0.03f, 0.09f, 0.09f, 0.03f);
    }

    /// <summary>An eye under a lowered brow, and a feeler: a pest must not look like a pet.</summary>
    static void Scowl(MeshBuilder mesh, float side)
    {
        mesh.Decal(new(side * 0.22f, 0.7f, -0.4f), Outlines.Circle(0.17f, 12), Hues.White);
        // Set inwards of the white's centre and slightly in front of it, which turns both eyes
        // towards the middle.
        mesh.Decal(new(side * 0.18f, 0.68f, -0.41f), Outlines.Circle(0.08f, 10), Hues.Ink);
        // The inner end is lower than the outer, 0.77 against 0.89; swapping them would lose the
        // scowl.
        mesh.Stroke(-0.45f, 0.05f, Hues.Ink, new(side * 0.06f, 0.77f), new(side * 0.36f, 0.89f));
        mesh.Stroke(0, 0.06f, Hues.Chitin, new(side * 0.15f, 0.85f), new(side * 0.25f, 1.12f), new(side * 0.46f, 1.2f));
    }
}
