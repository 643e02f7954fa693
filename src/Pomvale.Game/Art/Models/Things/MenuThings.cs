/*
 * Builds a market stall, a clipboard, a gear and a signpost out of simple solids. The public
 * methods add their parts to the mesh they are given and keep no state between calls. Smaller z is
 * nearer the viewer, so details sit at slightly negative z to show in front of the face behind
 * them. Awning and Arrow draw the pieces that the stall and the signpost are completed with.
 */
namespace Pomvale.Game.Art.Models.Things;

/// <summary>Where the menus lead.</summary>
static class MenuThings
{
    public static void Stall(MeshBuilder mesh)
    {
        mesh.Box(default, new(1.7f, 0.55f, 0.8f), Hues.Wood);
        mesh.Box(new(0, 0.24f, -0.4f), new(1.7f, 0.05f, 0.01f), Hues.Bark);
        mesh.Box(new(0, 0.55f, 0), new(1.9f, 0.1f, 0.95f), Hues.Bark);
        foreach (var side in Forms.LeftAndRight)
            mesh.Box(new(side * 0.78f, 0.6f, 0), new(0.13f, 1.1f, 0.13f), Hues.Wood);
        foreach (var (i, color) in ((SKColor[])[Hues.Red, Hues.Yellow, Hues.Shoot]).Index())
            mesh.Ball(new((i - 1) * 0.45f, 0.85f, -0.15f), new(0.23f), color, 10);
        Awning(mesh);
    }

    public static void Clipboard(MeshBuilder mesh)
    {
        mesh.Slab(default, Outlines.Card(1.6f, 1.95f, 0.2f), 0.16f, Hues.Wood);
        mesh.Decal(new(0, -0.04f, -0.01f), Outlines.Card(1.28f, 1.55f, 0.05f), Hues.White);
        mesh.Slab(new(0, 0.82f, -0.1f), Outlines.Card(0.8f, 0.32f), 0.1f, Hues.Iron);
        mesh.Washer(new(0, 1.02f, -0.08f), Outlines.Circle(0.2f, 14), hole: 0.06f, depth: 0.1f, Hues.Iron);
        for (var line = -1; line <= 1; line++)
        {
            var y = line * 0.42f - 0.1f;
            mesh.Tick(new(-0.36f, y, -0.03f), 0.4f, Hues.StrawberryLeaf);
            mesh.Stroke(0, 0.06f, Hues.Iron, new(0, y), new(0.45f, y));
        }
    }

    public static void Gear(MeshBuilder mesh)
    {
        // Ten radii for each of 8 lobes make 80 corners, 4.5 degrees apart. The list starts in the
        // middle of a tooth: its last two and first three entries form one tip, so a tooth points
        // straight up.
        var teeth = Outlines.Rosette(8, 1, 1, 1, 0.76f, 0.75f, 0.75f, 0.75f, 0.76f, 1, 1);
        mesh.Washer(default, teeth, hole: 0.4f, depth: 0.3f, Hues.Steel);
        mesh.Washer(new(0, 0, -0.06f), Outlines.Circle(0.52f), hole: 0.27f, depth: 0.36f, Hues.Iron);
    }

    public static void Signpost(MeshBuilder mesh)
    {
        mesh.Lathe(default, 8, Hues.Bark, (0.14f, -1), (0.14f, 0.95f), (0, 1.08f));
        mesh.Lathe(default, 10, Hues.Green, (0.55f, -1.05f), (0.42f, -0.9f), (0.15f, -0.82f));
        Arrow(mesh, new(0.08f, 0.55f, -0.25f), roll: 5, Hues.Wood);
        // A roll of 184 turns the board to point left, with a slight tilt. It may stand on its
        // head because its outline is the same above and below.
        Arrow(mesh, new(-0.08f, -0.12f, -0.25f), roll: 184, Hues.Red);
    }

    static void Awning(MeshBuilder mesh)
    {
        const float Stripe = 0.4f;
        static Vector3 Hem(float stripes) => new(stripes * Stripe, 1.55f, -0.55f);
        static Vector3 Ridge(float stripes) => new(stripes * Stripe * 0.82f, 2, 0);

        for (var i = -2; i <= 2; i++)
        {
            // The remainder is -1 for a negative odd i, so the test compares with 0 rather than 1.
            var color = i % 2 == 0 ? Hues.Red : Hues.White;
            mesh.Quad(Hem(i - 0.5f), Ridge(i - 0.5f), Ridge(i + 0.5f), Hem(i + 0.5f), color);
            // Degrees 90 to 270 run through the bottom of the dial, which gives a hanging half
            // circle. Its radius is half a stripe, so neighbouring scallops just touch.
            mesh.Decal(Hem(i), Outlines.Arc(default, Stripe / 2, 90, 270), color.Shade(0.92f));
        }
    }

    static void Arrow(MeshBuilder mesh, Vector3 at, float roll, SKColor color)
    {
        Vector2[] board = [new(-0.75f, 0.28f), new(0.6f, 0.28f), new(0.95f, 0), new(0.6f, -0.28f), new(-0.75f, -0.28f)];
        using var place = mesh.At(at, roll: roll);
        mesh.Slab(default, board, 0.12f, color, bevel: 0.04f);
        mesh.Stroke(0.02f, 0.06f, Hues.Cream, new(-0.42f, 0), new(0.42f, 0));
    }
}
