/*
 * Builds fences out of panels, each a short length that starts with a post at the origin and runs
 * along z. Build picks the panel by level and runs it from either side of the gate to the front
 * corner and then back along the side. Fence divides each stretch between two corners into equal
 * panels, turns them into its direction and closes the run with a last post. Other scenery can
 * call Fence with a panel of its choice.
 */
using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>The fence around the beds: rope, rails, pickets, and at last a clipped hedge with roses.</summary>
static class Fences
{
    const float GateHalfWidth = 1;

    /// <summary>Builds one length of fence from the origin along z.</summary>
    public delegate void Panel(MeshBuilder mesh, float length);

    public static void Build(MeshBuilder mesh, int level)
    {
        Panel panel = level switch
        {
            < 2 => Rope,
            < 5 => Rails,
            < 9 => Pickets,
            _ => RoseHedge,
        };
        foreach (var side in BothSides)
        {
            var corner = new Vector3(side * Landscape.FenceX, 0, Landscape.FenceFront);
            // The run starts at x = ±1, which leaves a gate 2 wide, and ends at the back corner,
            // so no fence crosses the back.
            mesh.Fence(panel, corner with { X = side * GateHalfWidth }, corner, corner with { Z = Landscape.FenceBack });
        }
    }

    /// <summary>
    /// Needs at least one corner, since the closing post stands on the last one. A run is not
    /// closed into a ring unless the first corner is repeated at the end.
    /// </summary>
    public static void Fence(this MeshBuilder mesh, Panel panel, params ReadOnlySpan<Vector3> corners)
    {
        const float PostSpacing = 1.5f;
        for (var i = 1; i < corners.Length; i++)
        {
            var along = corners[i] - corners[i - 1];
            // Rounding keeps the panels near 1.5 long and lets them fill the stretch exactly: 3.48
            // from gate to corner gives 2 panels of 1.74. A stretch of 0.75 or less rounds to
            // none.
            var panels = MathF.Round(along.Length() / PostSpacing);
            for (var n = 0; n < panels; n++)
            {
                // Panels run along z, so the yaw is measured from z towards x, hence Atan2 with X
                // first. A stretch along +x gives 90 degrees.
                using (mesh.At(corners[i - 1] + along * n / panels, yaw: float.RadiansToDegrees(MathF.Atan2(along.X, along.Z))))
                    panel(mesh, along.Length() / panels);
            }
        }

        // A panel has a post at its start only, so one without length closes the row.
        using (mesh.At(corners[^1]))
            panel(mesh, 0);
    }

    public static void Rails(MeshBuilder mesh, float length)
    {
        mesh.Box(default, new(0.16f, 0.7f, 0.16f), Tints.DarkWood);
        foreach (var y in Evenly(0.22f, 0.5f, 2))
            mesh.Box(new(0, y, length / 2), new(0.08f, 0.11f, length), Tints.Wood);
    }

    static void Rope(MeshBuilder mesh, float length)
    {
        var knot = Vector3.UnitY * 0.5f;
        mesh.Log(default, mesh.Near(Vector3.UnitY * 0.65f, 0.04f), 0.08f, Tints.DarkWood);
        // The sag grows with the panel, so ropes of different lengths hang in the same curve.
        mesh.Arc(knot, knot + Vector3.UnitZ * length, bulge: -0.1f * length, 0.03f, Tints.Linen);
    }

    static void Pickets(MeshBuilder mesh, float length)
    {
        const float Spacing = 0.3f;
        mesh.Lathe(default, 4, Tints.White, (0.12f, 0), (0.12f, 0.72f), (0, 0.85f));
        mesh.Box(new(0, 0.32f, length / 2), new(0.05f, 0.09f, length), Tints.White);
        // The margin of 0.1 keeps a picket off the next panel's post: a length of 1.5 gets pickets
        // at 0.3, 0.6, 0.9 and 1.2.
        for (var z = Spacing; z < length - 0.1f; z += Spacing)
            mesh.Lathe(new(0, 0, z), 4, Tints.White, (0.07f, 0), (0.07f, 0.52f), (0, 0.64f));
    }

    static void RoseHedge(MeshBuilder mesh, float length)
    {
        const float Height = 0.5f;
        mesh.Lathe(default, 4, Tints.White, (0.19f, 0), (0.19f, 0.66f), (0.23f, 0.68f), (0.23f, 0.74f), (0, 0.88f));
        mesh.Box(new(0, 0, length / 2), new(0.24f, Height, length), Tints.Leaves.Shade(mesh.Between(0.82f, 0.9f)));
        for (var z = 0.3f; z < length - 0.2f; z += 0.24f)
        {
            var petals = mesh.Between(0, 1) < 0.6f ? Tints.Rose : Tints.Blossom;
            mesh.Flower(new(mesh.Between(-0.08f, 0.08f), Height, z), petals, height: 0.05f);
        }
    }
}
