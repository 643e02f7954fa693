/*
 * Builds a flask, a leaf seal, a pair of scales and a double helix on the mesh that is passed in.
 * Round parts are turned from profiles of radius and height, and flat ones are cut from the
 * figures in Outlines. Where a part is tilted or repeated, a frame from mesh.At is held by a
 * using, so that it applies only to what is drawn within its scope.
 */
namespace Pomvale.Game.Art.Models.Things;

/// <summary>The laboratory and its three lines of research.</summary>
static class Science
{
    public static void Flask(MeshBuilder mesh)
    {
        mesh.Lathe(default, 16, Hues.Potion, (0.74f, 0), (0.88f, 0.12f), (0.86f, 0.3f), (0.56f, 0.82f));
        // The glass starts at the radius and height where the potion's profile ends, 0.56 at 0.82,
        // so the two surfaces meet without a gap. Change both together.
        mesh.Lathe(default, 16, Hues.Ice, (0.56f, 0.82f), (0.28f, 1.3f), (0.28f, 1.75f));
        mesh.Lathe(default, 16, Hues.White, (0.36f, 1.72f), (0.41f, 1.8f), (0.36f, 1.88f));
        mesh.Opening(0.25f, 1.88f, Hues.Blue);
        foreach (var (at, radius) in ((Vector3, float)[])[(new(0.28f, 0.42f, -0.9f), 0.13f), (new(-0.05f, 0.66f, -0.9f), 0.09f)])
            mesh.Decal(at, Outlines.Circle(radius, 12), Hues.Potion.Mix(Hues.White, 0.7f));
        mesh.Decal(new(0.06f, 1.15f, -0.6f), Outlines.Circle(0.1f, 12), Hues.Potion);
        mesh.Gleam(new(-0.48f, 0.5f, -0.9f), 0.36f, Hues.Potion);
    }

    public static void LeafSeal(MeshBuilder mesh)
    {
        mesh.Slab(default, Outlines.Rosette(12, 1, 0.97f, 0.89f, 0.97f), 0.2f, Hues.StrawberryLeaf, bevel: 0.03f);
        mesh.Decal(new(0, 0, -0.01f), Outlines.Circle(0.74f), Hues.Cream);
        mesh.Blade(new(-0.36f, -0.4f, -0.1f), -42, 1.25f, Hues.Green);
        mesh.Stroke(-0.1f, 0.045f, Hues.StrawberryLeaf.Shade(0.8f), new(-0.46f, -0.51f), new(0.18f, 0.2f));
    }

    public static void FairScales(MeshBuilder mesh)
    {
        mesh.Lathe(default, 12, Hues.Bark, (0.5f, -0.95f), (0.46f, -0.8f), (0.12f, -0.68f), (0.1f, 0.5f));
        mesh.Stroke(0, 0.09f, Hues.Gold, new(-0.72f, 0.42f), new(0.72f, 0.42f));
        foreach (var side in Forms.LeftAndRight)
        {
            // The frame ends with each pass, so the second pan is not placed relative to the
            // first. Its cords meet at 0.65 - 0.25 = 0.4, just under the beam at 0.42.
            using var pan = mesh.At(new(side * 0.72f, -0.25f, 0));
            mesh.Lathe(default, 12, Hues.Gold, (0.15f, -0.28f), (0.34f, -0.17f), (0.42f, 0));
            foreach (var edge in Forms.LeftAndRight)
                mesh.Rod(new(edge * 0.34f, 0, 0), new(0, 0.65f, 0), 0.035f, Hues.Amber);
        }
        // The arc starts at x = 0.01, barely right of the axis, which makes the notch. The tip has
        // x = 0, so Mirrored does not repeat it.
        var heart = Outlines.Mirrored([.. Outlines.Arc(new(0.2f, 0.1f), 0.23f, -55, 130, 8), new(0, -0.4f)]);
        mesh.Slab(new(0, 0.62f, -0.2f), heart, 0.2f, Hues.Red, bevel: 0.03f);
    }

    public static void Helix(MeshBuilder mesh)
    {
        const float Turns = 1.15f;
        // A side of 0 cancels the turning part and leaves the point on the axis at the same
        // height. Sides of opposite sign give opposite strands.
        static Vector3 Strand(float share, float side) =>
            Shapes.Around((share - 0.5f) * Turns + 0.25f) * side * 0.6f + Vector3.UnitY * (share - 0.5f) * 2.5f;

        using var slant = mesh.At(default, roll: -40);
        foreach (var side in Forms.LeftAndRight)
        {
            var color = side < 0 ? Hues.Gem : Hues.Strawberry;
            mesh.Tube([.. Outlines.Shares(24).Select(share => Strand(share, side))], 8, color, 0.19f);
            // Each rung runs only from the axis to its own strand, so the two passes together make
            // a full rung in two colours.
            foreach (var share in (float[])[0.04f, 0.14f, 0.4f, 0.5f, 0.6f, 0.86f, 0.96f])
                mesh.Rod(Strand(share, 0), Strand(share, side), 0.075f, side < 0 ? Hues.Cream : Hues.Yellow, 6);
        }
    }
}
