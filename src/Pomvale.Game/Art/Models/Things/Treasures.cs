/*
 * Builds a coin, a diamond, a star, a trophy and a price tag on the given mesh. DollarSign is
 * shared by the coin, which stamps it twice, and by the tag. Colours are usually lit by the scene;
 * the diamond and the coin's bright sign are drawn inside mesh.Glowing, whose using scope bounds
 * the effect.
 */
namespace Pomvale.Game.Art.Models.Things;

/// <summary>Money, prices and prizes.</summary>
static class Treasures
{
    public static void Coin(MeshBuilder mesh)
    {
        mesh.Washer(default, Outlines.Circle(1, 28), hole: 0.74f, depth: 0.32f, Hues.Gold);
        mesh.Decal(new(0, 0, 0.08f), Outlines.Circle(0.8f), Hues.Amber);
        // This darker copy lies deeper and 0.04 to the right and down, so it reads as the shadow
        // of the bright sign.
        DollarSign(mesh, new(0.04f, -0.04f, 0.09f), Hues.Amber.Shade(0.7f));
        using (mesh.Glowing())
            DollarSign(mesh, new(0, 0, 0.04f), Hues.Yellow.Mix(Hues.White, 0.6f));
        mesh.Gleam(new(-0.62f, 0.62f, -0.01f), 0.28f, Hues.Gold, roll: -45);
    }

    public static void Diamond(MeshBuilder mesh)
    {
        Vector3 tip = new(0, -1.25f, 0);
        float[] table = [-0.55f, 0, 0.55f];
        float[] girdle = [-1, -0.42f, 0.42f, 1];
        // Shades of the upper facets from left to right. Even entries belong to the triangles that
        // stand on the girdle, odd ones to those that hang between them. Some shades lie outside 0
        // to 1, so Facet relies on Mix accepting that.
        float[] crownLight = [0.85f, 0.5f, 1.4f, 0.35f, 0.7f];
        float[] pavilionLight = [0.5f, 0.2f, -0.3f];
        Vector3 Table(int i) => new(table[i], 0.55f, 0);
        Vector3 Girdle(int i) => new(girdle[i], 0, 0);

        // A stone's facets shine from within, so they are painted rather than lit.
        using var glow = mesh.Glowing();
        // Three table points over four girdle points give three facets above, three below and two
        // in the gaps, which is why the gaps start at i = 1. Corners are listed clockwise as seen
        // from the front.
        for (var i = 0; i < table.Length; i++)
        {
            mesh.Triangle(Girdle(i), Table(i), Girdle(i + 1), Facet(crownLight[2 * i]));
            mesh.Triangle(Girdle(i), Girdle(i + 1), tip, Facet(pavilionLight[i]));
            if (i > 0)
                mesh.Triangle(Table(i - 1), Table(i), Girdle(i), Facet(crownLight[2 * i - 1]));
        }
        mesh.Decal(new(-0.42f, 0.05f, -0.1f), Outlines.Rosette(4, 0.33f, 0.09f), Hues.White);

        static SKColor Facet(float light) => Hues.Gem.Mix(Hues.Ice, light);
    }

    public static void Star(MeshBuilder mesh)
    {
        var outline = Outlines.Rosette(5, 1, 0.52f);
        mesh.Slab(default, Outlines.Rounded(0.14f, outline), 0.22f, Hues.Amber, bevel: 0.02f);
        // The same sharp outline is inset here and rounded above, which leaves an amber rim about
        // the yellow face.
        mesh.Boss(new(0, 0, -0.01f), Outlines.Inset(outline, 0.08f), 0.26f, Hues.Yellow);
    }

    public static void Trophy(MeshBuilder mesh)
    {
        mesh.Box(default, new(1.1f, 0.3f, 0.8f), Hues.Bark);
        mesh.Box(new(0, 0.08f, -0.4f), new(0.55f, 0.14f, 0.04f), Hues.Yellow);
        mesh.Lathe(default, 14, Hues.Amber, (0.38f, 0.3f), (0.34f, 0.4f), (0.13f, 0.5f), (0.13f, 0.8f));
        mesh.Lathe(default, 14, Hues.Gold, (0.15f, 0.72f), (0.45f, 0.92f), (0.62f, 1.3f), (0.66f, 1.8f));
        mesh.Lathe(default, 14, Hues.Yellow, (0.73f, 1.8f), (0.73f, 1.94f));
        mesh.Opening(0.6f, 1.94f, Hues.Amber.Shade(0.7f));
        // The sign of side also turns the arc's direction, so the handles mirror each other. Both
        // ends, at heights 1.72 and about 1.02, reach the cup's wall.
        foreach (var side in Forms.LeftAndRight)
            mesh.Stroke(0, 0.1f, Hues.Gold, Outlines.Arc(new(side * 0.62f, 1.36f), 0.36f, 0, side * 200));
        mesh.Decal(new(0, 1.42f, -0.68f), Outlines.Rosette(5, 0.33f, 0.16f), Hues.White);
    }

    public static void PriceTag(MeshBuilder mesh)
    {
        // The tag hangs below the origin, where its hole and the start of the string are, so the
        // slant turns it about the hole.
        var tag = Outlines.Mirrored(new(0.25f, 0.35f), new(0.66f, -0.15f), new(0.66f, -1.65f));
        using var slant = mesh.At(default, roll: -38);
        mesh.Washer(default, Outlines.Rounded(0.14f, tag), hole: 0.12f, depth: 0.16f, Hues.Red);
        DollarSign(mesh, new(0, -0.92f, 0), Hues.White);
        mesh.Tube(Forms.Curve(default, new(0.1f, 0.7f, -0.4f), new(0.55f, 0.35f, 0)), 6, Hues.Sand, 0.06f);
    }

    static void DollarSign(MeshBuilder mesh, Vector3 at, SKColor color)
    {
        const float Bow = 0.2f;
        // Upper bow runs anticlockwise down to the origin, and the lower one goes on clockwise
        // from there. Skipping the lower bow's first point keeps the origin from appearing twice
        // in a row.
        Vector2[] letter = [.. Outlines.Arc(new(0, Bow), Bow, 60, -180), .. Outlines.Arc(new(0, -Bow), Bow, 0, 240)[1..]];
        using var place = mesh.At(at);
        mesh.Stroke(0, 0.11f, color, [.. letter.Select(point => point with { X = point.X * 1.3f })]);
        foreach (var end in Forms.LeftAndRight)
            mesh.Stroke(0, 0.075f, color, new(0, end * 0.38f), new(0, end * 0.55f));
    }
}
