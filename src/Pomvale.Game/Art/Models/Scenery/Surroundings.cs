/*
 * Builds one model per level, holding the hand-placed trees up to that level, then scattered
 * woods, then bushes and rocks. Level becomes a lushness from 0 to 1, against which the scattered
 * places are tested by their rank. Trees are seeded through Grow and undergrowth place by place,
 * so that a plant keeps its random traits from one level to the next. The scattered plants keep
 * clear of the hand-placed ones.
 */
using Pomvale.Game.Art.Models.Buildings;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>Trees, bushes and rocks by watering level, from a few shade trees to woods in blossom.</summary>
public static class Surroundings
{
    const int Count = 8;

    /// <summary>What grows close to the farm, by the level at which it comes. A narrow window shows some of each.</summary>
    static readonly (int Level, float X, float Z, float Scale, Action<MeshBuilder> Tree)[] Planted =
    [
        (1, -6.3f, 10.8f, 1.05f, Birch), (1, 6.4f, 10.4f, 0.95f, Oak), (1, 1.9f, 11.9f, 0.9f, Birch),
        (1, -5, -10.4f, 1, Shrub), (1, -5.5f, -9.7f, 0.7f, Shrub), (1, 5.35f, -10, 0.8f, Shrub),
        (1, 10.6f, -1.2f, 1.05f, Birch), (1, -10.5f, -11.6f, 1, Oak),
        (2, -2.4f, 11.6f, 0.9f, Oak), (2, -7.5f, -7.6f, 0.95f, Birch), (2, 6.25f, 8.3f, 1, Shrub), (2, 11.2f, 7, 1, Poplar),
        (3, 4.6f, 11.4f, 1, Fir), (3, -6.4f, 8.6f, 1, Shrub), (3, 10.2f, -12, 1, Oak),
        (4, -4.5f, 11.5f, 1, Fir), (4, 5.6f, -11, 1.1f, Shrub), (4, 8.3f, 8.4f, 1, Fir), (4, -12.5f, -1.5f, 0.9f, Fir),
        (5, -0.3f, 12.9f, 1.05f, Fir), (5, -7.6f, 0, 0.9f, Oak), (5, -8.9f, 9.4f, 1, Poplar), (5, 13, -1.4f, 0.9f, Fir),
        (6, 7.7f, -3, 0.9f, Oak), (6, 7.2f, -8.2f, 0.9f, Poplar), (6, -3, 14, 1.1f, Birch),
        (7, -6, 13.2f, 1.1f, Cherry), (7, 6.75f, 6.3f, 0.72f, Cherry), (7, 7.4f, -11.4f, 0.9f, Cherry),
        (8, 3.4f, 13.6f, 1.1f, Cherry), (8, -6.8f, -11.4f, 0.9f, Cherry), (8, -6.85f, 6.5f, 0.72f, Cherry),
    ];

    /// <summary>
    /// Static initialisers run in textual order, so the planting table must stay above this
    /// property, whose builder reads it.
    /// </summary>
    public static IReadOnlyList<ModelTemplate> Models { get; } = Levels.Of("surroundingsLevel", Count, (mesh, level) =>
    {
        var lushness = (level - 1f) / (Count - 1);
        // Index comes before Where, so a tree's seed is its row in the whole table. Filtering
        // first, or inserting a row in the middle, would change the look of trees.
        foreach (var (i, tree) in Planted.Index().Where(entry => entry.Item.Level <= level))
            Grow(mesh, tree.Tree, new(tree.X, 0, tree.Z), tree.Scale, seed: i);
        Woods(mesh, lushness);
        Undergrowth(mesh, lushness);
    });

    static void Woods(MeshBuilder mesh, float lushness)
    {
        // The kinds come in this order as the land grows wetter.
        Action<MeshBuilder>[] kinds = [Birch, Poplar, Oak, Birch, Fir, Oak, Fir, Fir, Cherry];
        foreach (var (place, rank, seed) in Landscape.Scatter(spacing: 2.9f, seed: 2))
        {
            // Zero up to 8 from the middle, rising to 0.3 at 20 and beyond, so woods come sooner
            // at the sides.
            var farOut = Math.Clamp((Math.Abs(place.X) - 8) / 40, 0, 0.3f);
            // With rank 0.5, moisture 0.5 and no side bonus this is 0.85 - 0.35 + 0.25 = 0.75:
            // absent at level 6 (lushness 0.71), present from level 7 (0.86).
            var lushnessNeeded = rank * 1.7f - Landscape.Moisture(place) * 0.7f - farOut + 0.25f;
            if (lushnessNeeded > lushness || !HasRoomForTree(place))
                continue;
            // The choice runs from the first 3 kinds to all 9; the extra half lets the cast reach
            // 9 before the very end. It rests on the lushness needed, not the current one, so a
            // tree does not change kind as levels rise.
            var choice = (int)float.Lerp(3, kinds.Length + 0.5f, Math.Clamp(lushnessNeeded * 1.6f, 0, 1));
            Grow(mesh, kinds[seed % choice], place, 0.85f + seed % 7 * 0.05f + lushness * 0.1f, seed);
        }
    }

    /// <summary>Seen from the camera, a crown covers the ground behind its trunk.</summary>
    static bool HasRoomForTree(Vector3 place) =>
        Landscape.IsFree(place, 1.4f) && Landscape.IsFree(place + Vector3.UnitZ * 2, 0.5f) && IsClearOfPlanted(place, 1.9f);

    /// <summary>
    /// Tests the whole table, including trees of later levels, so a wild tree need not give way
    /// when one of those arrives.
    /// </summary>
    static bool IsClearOfPlanted(Vector3 place, float distance) =>
        Planted.All(tree => float.Hypot(tree.X - place.X, tree.Z - place.Z) > distance);

    static void Undergrowth(MeshBuilder mesh, float lushness)
    {
        foreach (var (place, rank, seed) in Landscape.Scatter(spacing: 2.6f, seed: 3))
        {
            if (!Landscape.IsFree(place, 0.6f) || !IsClearOfPlanted(place, 0.8f))
                continue;
            mesh.Seed(seed);
            // High ranks are rocks at any level. Bushes take ranks below 0.14, widening to 0.3 at
            // full lushness, and the ranks between stay bare.
            if (rank > 0.88f)
            {
                mesh.Rock(place, mesh.Between(0.3f, 0.6f));
                mesh.Rock(place + new Vector3(0.55f, 0, -0.3f), 0.2f);
            }
            else if (rank < 0.14f + lushness * 0.16f)
            {
                var color = Tints.YoungLeaves.Mix(Tints.Leaves, mesh.Between(0.2f, 0.6f) + lushness * 0.4f);
                // Ranks above 0.2 pass the bush test only once lushness exceeds 0.375, so
                // flowering bushes begin at level 4.
                SKColor? flowers = rank > 0.2f ? (seed % 2 == 0 ? Tints.White : Tints.Rose) : null;
                mesh.Bush(place, mesh.Between(0.42f, 0.65f), color, flowers);
            }
        }
    }

    static void Grow(MeshBuilder mesh, Action<MeshBuilder> tree, Vector3 place, float scale, int seed)
    {
        // Must come before the tree is drawn, since most kinds draw their tint from the mesh's
        // random numbers.
        mesh.Seed(seed);
        using (mesh.At(place, scale: scale))
            tree(mesh);
    }

    static void Oak(MeshBuilder mesh) => mesh.LeafyTree(Tints.Leaves.Mix(Tints.YoungLeaves, mesh.Between(0, 0.35f)));

    static void Birch(MeshBuilder mesh) => mesh.LeafyTree(Tints.YoungLeaves.Mix(Tints.Leaves, mesh.Between(0, 0.35f)));

    static void Cherry(MeshBuilder mesh) => mesh.LeafyTree(Tints.Blossom.Mix(Tints.White, mesh.Between(0, 0.2f)));

    static void Fir(MeshBuilder mesh) => mesh.Fir(Tints.Needles.Mix(Tints.Leaves, mesh.Between(0, 0.4f)));

    static void Poplar(MeshBuilder mesh) => mesh.Poplar(Tints.YoungLeaves.Shade(mesh.Between(1, 1.1f)));

    static void Shrub(MeshBuilder mesh) => mesh.Bush(default, 0.5f, Tints.Leaves.Mix(Tints.YoungLeaves, 0.4f), Tints.White);
}
