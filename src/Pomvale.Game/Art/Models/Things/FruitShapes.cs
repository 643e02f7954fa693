/*
 * Models single fruits at two levels of detail, for plants as well as icons. Callers place and
 * scale them with scopes; the methods here build about the origin. Apple, pineapple and strawberry
 * are described by a table of radii, spread evenly from bottom to top: Profile turns a table into
 * points for a lathe, and OnSkin finds a spot on the same surface for scales and seeds. Both must
 * spread the heights alike, or the seeds would leave the skin.
 */
namespace Pomvale.Game.Art.Models.Things;

/// <summary>How many sides a round thing has: few on a plant, many on an icon.</summary>
enum Detail
{
    /// <summary>
    /// The values are used in sums, not just compared: whole-number division by 2, 3 and 4 gives
    /// sides, segments and leaves. Coarse / 3 is 2 and Fine / 3 is 4, so a smaller value can leave
    /// too few.
    /// </summary>
    Coarse = 6,
    Fine = 14,
}

/// <summary>Single fruits. Each lies about the origin, upright, and is about two units wide.</summary>
static class FruitShapes
{
    static readonly float[] AppleRadii = [0.56f, 0.81f, 0.95f, 1.02f, 1.03f, 0.96f, 0.76f];
    static readonly float[] PineappleRadii = [0.45f, 0.88f, 1, 1, 0.85f, 0.4f];
    static readonly float[] StrawberryRadii = [0.18f, 0.62f, 0.9f, 1, 0.66f];

    public static void Apple(this MeshBuilder mesh, Detail detail)
    {
        const float Top = 0.8f;
        // The last two points climb to 0.88 and then drop inwards to 0.7, which sinks a dimple
        // where the stalk starts. The coarse apple is a plain ball without one.
        if (detail == Detail.Fine)
            mesh.Lathe(default, (int)detail, Hues.Red, [.. Profile(AppleRadii, Top), (0.48f, Top + 0.08f), (0.15f, Top - 0.1f)]);
        else
            mesh.Ball(default, new(1.05f, 0.95f, 1.05f), Hues.Red, (int)detail + 2);
        mesh.Rod(new(0, 0.7f, 0), new(-0.14f, 1.3f, 0), 0.08f, Hues.Bark, (int)detail / 2, endRadius: 0.11f);
        using (mesh.At(new(-0.02f, 1, 0), pitch: -55))
            mesh.Leaf(default, 65, 0.95f, 0.55f, Hues.Green, rise: 15, droop: 20, segments: (int)detail / 3);
    }

    /// <summary>A hand of bananas that hangs from its stalk at the upper right.</summary>
    public static void Bananas(this MeshBuilder mesh, Detail detail, SKColor peel)
    {
        var finger = Forms.Curve(default, new(0.25f, -1.55f, 0), new(-1.45f, -1.75f, 0), (int)detail / 2 + 3);
        using var stalk = mesh.At(new(0.75f, 0.9f, 0));
        mesh.Rod(new(0, -0.15f, 0), new(0.1f, 0.22f, 0), 0.2f, Hues.Bark);
        for (var i = -1; i <= 1; i++)
        {
            using var fan = mesh.At(new(0, 0, i * -0.1f), roll: i * 23 - 5);
            // The seven radii are spread over the path by share, so the finger keeps its form
            // whether the curve has many steps or few.
            mesh.Tube(finger, (int)detail / 4 + 3, peel, 0.1f, 0.2f, 0.33f, 0.36f, 0.35f, 0.29f, 0.1f);
            mesh.Rod(finger[^1], finger[^1] - Vector3.UnitX * 0.1f, 0.1f, Hues.Soil, 4);
        }
    }

    public static void Pineapple(this MeshBuilder mesh, Detail detail, SKColor rind)
    {
        const float Top = 1.15f;
        var (columns, rows) = detail == Detail.Fine ? (9, 8) : (6, 5);
        // The clamp folds the scales of the first and last rows flat at the ends. Without it the
        // top row would ask for share 9 / 8, which lies beyond the last radius.
        Vector3 Point(float column, int row) =>
            OnSkin(PineappleRadii, Top, column / columns, Math.Clamp((float)row / rows, 0, 1));

        for (var row = 0; row <= rows; row++)
        {
            // Odd rows start half a column further on, so that the diamonds interlock: 0, 1, 2 in
            // one row, 0.5, 1.5, 2.5 in the next.
            for (var column = row % 2 / 2f; column < columns; column++)
            {
                Vector3[] scale =
                    [Point(column, row - 1), Point(column + 0.5f, row), Point(column, row + 1), Point(column - 0.5f, row)];
                var tip = Point(column, row) * 1.1f;
                for (var i = 0; i < scale.Length; i++)
                    mesh.Triangle(scale[i], scale[(i + 1) % scale.Length], tip, i is 1 or 2 ? rind : rind.Shade(0.9f));
            }
        }
        PineappleCrown(mesh, new(0, Top - 0.2f, -0.3f));
    }

    public static void Strawberry(this MeshBuilder mesh, Detail detail)
    {
        const float Top = 1;
        mesh.Lathe(default, (int)detail, Hues.Strawberry, Profile(StrawberryRadii, Top));
        var rows = detail == Detail.Fine ? 4 : 2;
        for (var row = 1; row <= rows; row++)
        {
            // Row n holds n + 1 seeds, centred on half a turn: row 1 has -0.5 and 0.5, row 2 has
            // -1, 0 and 1.
            for (var seed = -row / 2f; seed <= row / 2f; seed++)
            {
                var at = OnSkin(StrawberryRadii, Top, 0.5f + seed * 0.46f / (row + 1), row * 0.7f / rows);
                // The factor 1.04 lifts the seed off the skin. The altered Y makes it lean with
                // the taper: at y = 0.4 it looks level, at -0.65 its direction drops by 0.525.
                using (mesh.Facing(at * 1.04f, at with { Y = at.Y / 2 - 0.2f }))
                    mesh.Decal(default, Outlines.Rosette(2, 0.12f, 0.07f), Hues.Yellow.Mix(Hues.White, 0.4f));
            }
        }
        mesh.Whorl(Vector3.UnitY * (Top + 0.04f), (int)detail / 4 + 4, 1.1f, 0.55f, Hues.Green, rise: 5, droop: 30);
        if (detail == Detail.Fine)
            mesh.Rod(Vector3.UnitY * Top, new(0.12f, Top + 0.42f, 0), 0.1f, Hues.StrawberryLeaf);
    }

    public static void Coconut(this MeshBuilder mesh, Detail detail)
    {
        mesh.Ball(default, Vector3.One, Hues.Coconut, (int)detail + 2, roughness: 0.025f);
        // At 0.3 from the axis the ball's surface lies at about z = -0.95, so eyes at -1 stay in
        // front of it.
        foreach (var eye in Outlines.Circle(0.3f, 3))
            mesh.Decal(new(eye, -1), Outlines.Circle(0.14f, (int)detail), Hues.Ink);
    }

    /// <summary>Open at the top.</summary>
    public static void HalfCoconut(this MeshBuilder mesh, Detail detail)
    {
        var sides = (int)detail + 2;
        mesh.Lathe(default, sides, Hues.Coconut, (0.35f, -0.9f), (0.75f, -0.65f), (0.95f, -0.3f), (1, 0));
        // The profile rises and comes back down on the inside, which leaves a well for the disc
        // below. That disc's radius of 0.6 reaches into the wall, so no gap shows.
        mesh.Lathe(default, sides, Hues.White, (0.86f, 0), (0.83f, 0.08f), (0.62f, 0.08f), (0.58f, 0.01f));
        mesh.Lathe(default, sides, Hues.Sand.Mix(Hues.White, 0.5f), (0.6f, 0.01f), (0.6f, 0.03f));
    }

    public static void Blueberry(this MeshBuilder mesh, Detail detail)
    {
        mesh.Ball(default, new(1, 0.95f, 0.9f), Hues.Blueberry, (int)detail);
        if (detail == Detail.Fine)
            mesh.Slab(new(0, 0, -0.97f), Outlines.Rosette(5, 0.5f, 0.3f), 0.2f, Hues.Blueberry.Mix(Hues.Ice, 0.4f), bevel: 0.02f);
        mesh.Decal(new(0, 0, -0.98f), Outlines.Rosette(5, 0.32f, 0.19f), Hues.Blueberry.Shade(0.4f));
    }

    /// <summary>Leaves all round one point.</summary>
    public static void Whorl(
        this MeshBuilder mesh, Vector3 at, int leaves, float length, float width, SKColor color, float rise, float droop)
    {
        for (var i = 0; i < leaves; i++)
            mesh.Leaf(at, 180 + 360f * i / leaves, length, width, color.Shade(mesh.Between(0.92f, 1.08f)), rise, droop);
    }

    static void PineappleCrown(MeshBuilder mesh, Vector3 at)
    {
        var spike = Outlines.Mirrored(new(0, 1), new(0.2f, 0.5f), new(0, 0));
        // The middle spike is the longest and stands in front; each step outwards turns 27
        // degrees, shrinks by 0.17 and moves back by 0.05.
        for (var i = -2; i <= 2; i++)
        {
            using (mesh.At(at + Vector3.UnitZ * Math.Abs(i) * 0.05f, roll: i * 27, scale: 1.55f - Math.Abs(i) * 0.17f))
                mesh.Boss(default, spike, 0.12f, i % 2 == 0 ? Hues.Green : Hues.StrawberryLeaf);
        }
    }

    static (float Radius, float Y)[] Profile(float[] radii, float top) =>
        [.. radii.Zip(Outlines.Shares(radii.Length - 1), (radius, share) => (radius, float.Lerp(-top, top, share)))];

    /// <summary>
    /// Takes a share from 0 at the bottom to 1 at the top; callers must keep within that range,
    /// since Sample indexes the radii with it.
    /// </summary>
    static Vector3 OnSkin(float[] radii, float top, float turns, float share) =>
        Shapes.Around(turns) * Forms.Sample(radii, share) + Vector3.UnitY * float.Lerp(-top, top, share);
}
