/*
 * Builds four watering models along the line x = 0: cans, a pump with a hose, a well with pipes,
 * and a fountain with a rill. The water source stands at SourceZ, and outlets sit at the bed rows,
 * with cans, valves or basins at the path crossings. Spray and Basin are shared, drawing around
 * whatever placement their caller has opened. Water surfaces lie a hair above their surrounds, or
 * they would be hidden or flicker.
 */
using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>From watering cans to a fountain with sprinklers. They keep to the middle path, which no crop hides.</summary>
public static class Waterings
{
    const float SourceZ = 5.15f, EndZ = -8.55f;

    static readonly float[] Crossings = [Landscape.FrontPath, Landscape.BackPath];
    /// <summary>
    /// The rows must stay evenly spaced, here 4.7 apart: the hose's curve is fitted to the first
    /// two and meets the third only because it lies at twice that distance.
    /// </summary>
    static readonly float[] BedRows = [-6.5f, -1.8f, 2.9f];

    /// <summary>
    /// The list order is the level order. Crossings and BedRows are declared above because static
    /// initialisers run from top to bottom and the builders read them.
    /// </summary>
    public static IReadOnlyList<ModelTemplate> Models { get; } =
        Levels.Of("wateringObjectHolderLevel", [Cans, PumpAndHose, WellAndPipes, FountainAndRill], "watering");

    static void Cans(MeshBuilder mesh)
    {
        mesh.Barrel(new(-0.45f, 0, SourceZ), Tints.Water, 1.45f);
        Can(mesh, new(0.35f, 0, SourceZ - 0.1f), 15, Tints.BarnRed);
        Can(mesh, new(0, 0, Landscape.BackPath - 0.1f), 200, Tints.Blue);
        Can(mesh, new(0, 0, Landscape.FrontPath - 0.1f), 20, Tints.Teal);
    }

    static void Can(MeshBuilder mesh, Vector3 foot, float yaw, SKColor color)
    {
        using var place = mesh.At(foot, yaw);
        mesh.Lathe(default, 9, color, (0.25f, 0), (0.21f, 0.46f));
        // A thin ring at the rim, narrower than the can, stands in for the water inside.
        mesh.Lathe(default, 9, Tints.Shallows, (0.16f, 0.46f), (0.16f, 0.47f));
        mesh.Rod(new(0.18f, 0.12f, 0), new(0.52f, 0.5f, 0), 0.055f, color);
        // Starts a little before the spout ends, so no gap shows, and widens to form the rose.
        mesh.Rod(new(0.5f, 0.48f, 0), new(0.6f, 0.59f, 0), 0.05f, Tints.Steel, 7, endRadius: 0.12f);
        // The bulge counts in full at mid-arc: the ends average 0.355 high, so the handle peaks
        // near 0.7.
        mesh.Arc(new(-0.28f, 0.25f, 0), new(0.14f, 0.46f, 0), bulge: 0.34f, 0.04f, color.Shade(0.85f));
    }

    static void PumpAndHose(MeshBuilder mesh)
    {
        using (mesh.At(new(0, 0, SourceZ)))
            HandPump(mesh);
        // Kept as a list because it is walked twice, once shifted by one, to pair neighbouring
        // points into rods.
        var bends = Evenly(SourceZ - 0.2f, BedRows[0], 40).Select(HoseAt).ToList();
        foreach (var (from, to) in bends.Zip(bends.Skip(1)))
            mesh.Rod(from, to, 0.055f, Tints.Needles);
        foreach (var z in BedRows)
        {
            // The last ring ends at 0.34, the height of the nozzle below; change both together.
            mesh.Lathe(new(0, 0, z), 8, Tints.Terracotta, (0.26f, 0), (0.22f, 0.14f), (0.07f, 0.2f), (0.07f, 0.34f));
            Spray(mesh, new(0, 0.34f, z), jets: 6, reach: 0.5f, rise: 0.35f);
        }
    }

    /// <summary>The hose snakes twice from one row of beds to the next, and so meets every sprinkler.</summary>
    static Vector3 HoseAt(float z) =>
        new(0.17f * MathF.Sin(2 * MathF.Tau * (z - BedRows[0]) / (BedRows[1] - BedRows[0])), 0.07f, z);

    static void HandPump(MeshBuilder mesh)
    {
        mesh.Box(new(0.15f, 0, 0), new(1.1f, 0.34f, 0.56f), Tints.Wood);
        // Smaller across and 0.01 taller than the wooden box, so water shows inside a wooden rim.
        mesh.Box(new(0.15f, 0, 0), new(0.96f, 0.35f, 0.42f), Tints.Water);
        using var pump = mesh.At(new(-0.58f, 0, 0));
        mesh.Lathe(default, 8, Tints.BarnRed, (0.19f, 0), (0.11f, 0.15f), (0.11f, 0.7f), (0.16f, 0.74f), (0.16f, 1.05f), (0, 1.2f));
        mesh.Rod(new(0, 0.88f, 0), new(0.42f, 0.82f, 0), 0.065f, Tints.BarnRed);
        mesh.Rod(new(0.42f, 0.82f, 0), new(0.5f, 0.35f, 0), 0.045f, Tints.Spray);
        mesh.Arc(new(0, 1.12f, 0), new(-0.5f, 0.65f, 0), bulge: 0.18f, 0.04f, Tints.Iron);
    }

    static void WellAndPipes(MeshBuilder mesh)
    {
        using (mesh.At(new(0, 0, SourceZ)))
            Well(mesh);
        // Runs from the well's front to the farthest bed row, passing under the valves and
        // sprinklers on the way.
        mesh.Rod(new(0, 0.12f, SourceZ - 0.4f), new(0, 0.12f, BedRows[0]), 0.09f, Tints.Blue, 6);
        foreach (var z in Crossings)
        {
            mesh.Rod(new(0, 0, z), new(0, 0.36f, z), 0.11f, Tints.Steel, 6);
            mesh.Lathe(new(0, 0.36f, z), 8, Tints.BarnRed, (0.2f, 0), (0.2f, 0.05f));
        }
        foreach (var z in BedRows)
            Sprinkler(mesh, z, Tints.Steel, jets: 8, scale: 0.85f);
    }

    static void Well(MeshBuilder mesh)
    {
        mesh.Round(Covering.Masonry(Tints.Stone), 10, (0.5f, 0), (0.5f, 0.45f));
        // The rim starts at 0.42, below the masonry's top at 0.45, which hides the joint.
        Basin(mesh, 0.56f, 0.42f, 0.5f, Tints.Sandstone);
        foreach (var side in BothSides)
            mesh.Box(new(side * 0.47f, 0.45f, 0), new(0.09f, 0.72f, 0.09f), Tints.DarkWood);
        mesh.Log(new(-0.6f, 1.05f, 0), new(0.6f, 1.05f, 0), 0.07f, Tints.Wood);
        mesh.Rod(new(-0.12f, 1.05f, 0), new(0.12f, 1.05f, 0), 0.1f, Tints.Linen, 6);
        mesh.Rod(new(0, 1, 0), new(0, 0.8f, 0), 0.02f, Tints.Linen, 3);
        mesh.Barrel(new(0, 0.58f, 0), Tints.Water, 0.5f);
    }

    static void FountainAndRill(MeshBuilder mesh)
    {
        // The rill spans both ends: length 5.15 + 8.55 = 13.7, centred on z = -1.7.
        var (middle, length) = (new Vector3(0, 0, (SourceZ + EndZ) / 2), SourceZ - EndZ);
        mesh.Box(middle, new(0.56f, 0.12f, length), Tints.White);
        // Being 0.18 shorter leaves 0.09 of white kerb at either end.
        mesh.Box(middle, new(0.38f, 0.13f, length - 0.18f), Tints.Water);
        using (mesh.At(new(0, 0, SourceZ + 0.05f)))
        {
            Basin(mesh, 0.72f, 0, 0.3f, Tints.White);
            mesh.Lathe(default, 8, Tints.White, (0.14f, 0.3f), (0.08f, 0.6f), (0.3f, 0.72f));
            Basin(mesh, 0.34f, 0.7f, 0.76f, Tints.Gold);
            mesh.Finial(new(0, 0.8f, 0));
            Spray(mesh, new(0, 1.1f, 0), jets: 8, reach: 0.55f, rise: 0.45f);
        }
        foreach (var z in Crossings)
        {
            using (mesh.At(new(0, 0, z)))
                Basin(mesh, 0.5f, 0, 0.18f, Tints.White);
            // The basin's water lies at 0.18 + 0.01 = 0.19, so the leaf at 0.2 just clears it.
            mesh.Patch(new(0.05f, 0.2f, z), new(0.2f), Tints.Leaves, corners: 8);
            mesh.Flower(new(0.05f, 0.18f, z), Tints.Blossom, 0.13f);
        }
        foreach (var z in BedRows)
            Sprinkler(mesh, z, Tints.Gold, jets: 10, scale: 1);
    }

    static void Sprinkler(MeshBuilder mesh, float z, SKColor metal, int jets, float scale)
    {
        // The scale covers the spray as well: at 0.85 the reach of 0.85 becomes about 0.72.
        using var place = mesh.At(new(0, 0, z), scale: scale);
        mesh.Lathe(default, 8, metal, (0.2f, 0), (0.17f, 0.26f), (0.06f, 0.33f), (0.06f, 0.8f), (0.17f, 0.9f), (0, 1.08f));
        Spray(mesh, new(0, 0.95f, 0), jets, reach: 0.85f, rise: 0.55f);
    }

    static void Basin(MeshBuilder mesh, float radius, float bottom, float top, SKColor rim)
    {
        mesh.Lathe(default, 12, rim, (radius, bottom), (radius, top));
        // The water stops 0.11 short of the radius, so that must be larger: a 0.72 basin holds a
        // 0.61 disc.
        mesh.Patch(new(0, top + 0.01f, 0), new(radius - 0.11f), Tints.Water, corners: 12);
    }

    /// <summary>Strings of drops, which let the crops show through.</summary>
    static void Spray(MeshBuilder mesh, Vector3 nozzle, int jets, float reach, float rise)
    {
        // Jets and drops must be drawn while this scope is open to get the glow.
        using var sparkle = mesh.Glowing();
        for (var jet = 0; jet < jets; jet++)
        {
            // The height is overwritten after the sideways reach, so jets land at 0.35 in local
            // units whatever the nozzle's height. The half step sets six jets at 30, 90, 150
            // degrees and so on.
            var landing = (nozzle + Shapes.Around((jet + 0.5f) / jets) * reach) with { Y = 0.35f };
            mesh.Arc(nozzle, landing, rise, 0.022f, Tints.Spray.Faded(0.55f));
            // Drops follow the jet's own curve but only past its top, from share 0.55 to the
            // landing.
            foreach (var share in Evenly(0.55f, 1, 3))
                mesh.Ball(Outdoors.OnArc(nozzle, landing, rise, share), new(0.045f), Tints.Spray.Faded(0.9f), 4);
        }
    }
}
