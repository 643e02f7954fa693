/*
 * Builds the whole land for each of ten levels: a faceted ground, a scattered meadow, then
 * farmyard, fences, verges, pond and countryside. Ground and meadow take a lushness from 0 to 1,
 * while the other builders get the level itself. GrassAt ties the two together, so tufts match the
 * ground beneath them.
 */
using Pomvale.Game.Art.Models.Buildings;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>The land by watering level, from a sunny plain to a lush garden. Each adds something near the yard.</summary>
public static class Terrains
{
    const int Count = 10;

    /// <summary>
    /// Order matters: Meadow uses a growing front part of this list, white and gold at first.
    /// </summary>
    static readonly SKColor[] Wildflowers = [Tints.White, Tints.Gold, Tints.White, Tints.Rose, Tints.Lavender, Tints.Blossom];

    public static IReadOnlyList<ModelTemplate> Models { get; } = Levels.Of("terrainLevel", Count, Terrain);

    static void Terrain(MeshBuilder mesh, int level)
    {
        var lushness = (level - 1f) / (Count - 1);
        Ground(mesh, lushness);
        Meadow(mesh, lushness);
        Farmyard.Build(mesh, level);
        Fences.Build(mesh, level);
        Verges.Build(mesh, level);
        Pond.Build(mesh, level);
        Countryside.Build(mesh, level);
    }

    static void Ground(MeshBuilder mesh, float lushness)
    {
        const int Columns = 56, Rows = 24;
        const float Facet = 1.85f, Horizon = 600;
        var corners = new Vector3[Columns + 1, Rows + 1];
        for (var x = 0; x <= Columns; x++)
        {
            // Corners move by at most 0.3 of a facet each way, so neighbours stay at least 0.4
            // apart and triangles cannot fold over. They are stored first because adjoining
            // triangles must share them exactly.
            for (var z = 0; z <= Rows; z++)
                corners[x, z] = mesh.Near(new Vector3(x - Columns / 2, 0, z - 10) * Facet, Facet * 0.3f);
        }

        SKColor Mottled(Vector3 point) => GrassAt(point, lushness).Shade(mesh.Between(0.98f, 1.02f));
        for (var x = 0; x < Columns; x++)
        {
            for (var z = 0; z < Rows; z++)
            {
                mesh.Triangle(corners[x, z], corners[x, z + 1], corners[x + 1, z + 1], Mottled(corners[x, z + 1]));
                mesh.Triangle(corners[x, z], corners[x + 1, z + 1], corners[x + 1, z], Mottled(corners[x + 1, z]));
            }
        }
        // Lies just under the facets and carries plain grass far beyond their edge.
        mesh.Slab(new(0, -0.05f, 0), Horizon, Horizon, GrassAt(default, lushness));
    }

    static SKColor GrassAt(Vector3 point, float lushness)
    {
        // At level 4 with moisture 0.5 this is 0.23 + 0.15 = 0.38, which is 77% of the way from
        // dry grass to grass.
        var green = lushness * 0.7f + Landscape.Moisture(point) * 0.3f;
        return green < 0.5f ? Tints.DryGrass.Mix(Tints.Grass, green * 2) : Tints.Grass.Mix(Tints.LushGrass, green * 2 - 1);
    }

    /// <summary>Grass and flowers, low enough to vanish under the floor of a glasshouse.</summary>
    static void Meadow(MeshBuilder mesh, float lushness)
    {
        var kinds = 2 + (int)(lushness * (Wildflowers.Length - 2));
        foreach (var (place, rank, seed) in Landscape.Scatter(spacing: 1.45f, seed: 1))
        {
            if (!Landscape.IsFree(place, 0.3f))
                continue;
            // The flower limit tops out at 0.23, well below the 0.45 where tufts start, so more
            // flowers never cost a tuft.
            if (rank < 0.06f + lushness * 0.17f)
            {
                for (var i = 0; i < 3; i++)
                    mesh.Flower(mesh.Near(place, 0.35f), Wildflowers[seed % kinds]);
            }
            else if (rank > 0.45f)
                mesh.Tuft(place, GrassAt(place, lushness).Shade(0.86f));
        }
    }
}
