/*
 * Plants the strips left and right of the yard and the borders at its front, in stages by level. A
 * lawn is there from the start; hay gives way to sunflowers on the left, and the scarecrow to
 * beehives on the right. Bushes join in later. Replacements stand on the same ground as what they
 * replace, so the pairs must stay exclusive.
 */
using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>The strips just outside the fence: all that a narrow window shows of the land, so planted by hand.</summary>
static class Verges
{
    const float Middle = 5.2f;

    public static void Build(MeshBuilder mesh, int level)
    {
        Lawn(mesh, level);
        // Level 3 starts with 4 sunflowers, and the cap of 9 is reached at level 8.
        if (level < 3)
            Hay(mesh);
        else
            Sunflowers(mesh, count: Math.Min(level + 1, 9));
        if (level < 8)
            Scarecrow(mesh, new(Middle - 0.1f, 0, -5.7f));
        else
            Apiary(mesh);
        if (level >= 6)
            FlowerBorders(mesh, level >= 9 ? Tints.Lavender : Tints.Gold);
    }

    /// <summary>Low enough to vanish under the floor of a glasshouse.</summary>
    static void Lawn(MeshBuilder mesh, int level)
    {
        // With a fixed seed and a loop body that ignores the level, a higher level repeats the
        // lower one's plants and adds to them. Level 1 tries 38 places, 26 for tufts and 12 for
        // flowers; each level adds 8 flowers.
        mesh.Seed(2);
        for (var i = 0; i < 30 + level * 8; i++)
        {
            var place = new Vector3(BothSides[i % 2] * mesh.Between(4.8f, 6.2f), 0, mesh.Between(-12, 4.4f));
            // Tests the full-grown pond even while the drawn one is small, so plants do not vanish
            // as it grows.
            if (Landscape.Pond.Contains(place, 0))
                continue;
            if (i < 26)
                mesh.Tuft(place, Tints.Grass.Shade(0.88f), height: 0.2f);
            else
                mesh.Flower(place, i % 3 == 0 ? Tints.Gold : Tints.White, 0.085f);
        }
    }

    static void Hay(MeshBuilder mesh)
    {
        Countryside.Haystack(mesh, new(-Middle + 0.02f, 0, -5.5f), 0.8f);
        mesh.HayBale(new(-Middle + 0.1f, 0, -6.8f), 20);
    }

    static void Sunflowers(MeshBuilder mesh, int count)
    {
        // Odd ones step 0.35 outwards, making a zigzag of two rows.
        for (var i = 0; i < count; i++)
            mesh.Sunflower(new(-Middle + 0.15f - i % 2 * 0.35f, 0, -5.1f - i * 0.45f));
    }

    static void Scarecrow(MeshBuilder mesh, Vector3 foot)
    {
        using var place = mesh.At(foot, yaw: 25, pitch: 12);
        mesh.Beam(default, new(0, 1, 0), Tints.DarkWood, 0.07f);
        mesh.Beam(new(-0.48f, 1, 0), new(0.48f, 1, 0), Tints.Straw, 0.08f);
        // Shorter and thicker than the straw beam, so 0.12 of straw sticks out of each sleeve.
        mesh.Beam(new(-0.36f, 1, 0), new(0.36f, 1, 0), Tints.BarnRed, 0.15f);
        mesh.Lathe(default, 6, Tints.BarnRed, (0.18f, 0.75f), (0.15f, 1.1f));
        mesh.Lathe(default, 6, Tints.Blue, (0.23f, 0.45f), (0.185f, 0.8f));
        mesh.Ball(new(0, 1.26f, 0), new(0.17f), Tints.Linen);
        // Nested in the figure's placement, so the hat leans with it and adds its own tilt.
        using var hat = mesh.At(new(0, 1.37f, 0.05f), pitch: 22);
        mesh.Lathe(default, 8, Tints.Straw, (0.28f, 0), (0.14f, 0.04f), (0.09f, 0.2f));
    }

    static void Apiary(MeshBuilder mesh)
    {
        // Zip stops at the shorter list, so a further hive needs a further colour too.
        foreach (var (z, color) in Evenly(-8, -5.2f, 3).Zip([Tints.Ochre, Tints.Pane, Tints.Blossom]))
        {
            using var place = mesh.At(new(Middle, 0, z));
            mesh.CornerPosts(0.4f, 0.4f, 0.2f, Tints.DarkWood, 0.07f);
            mesh.Walls(Covering.Boards(color), 0.52f, 0.52f, 0.85f, bottom: 0.2f);
            mesh.Box(new(0, 0.28f, -0.26f), new(0.26f, 0.07f, 0.05f), Tints.Gloom);
            mesh.Gable(new(0, 0.85f, 0), new(0.68f, 0.2f, 0.6f), Tints.White);
        }
    }

    static void FlowerBorders(MeshBuilder mesh, SKColor accent)
    {
        foreach (var side in BothSides)
        {
            // Starting at 1.5 leaves a gap 3 wide in the middle, and both sides mirror each other.
            foreach (var (i, x) in Evenly(1.5f, 4.5f, 6).Index())
                mesh.Bush(new(side * x, 0, Landscape.FenceFront - 0.55f), 0.33f, Tints.Leaves, i % 2 == 0 ? accent : Tints.Rose);
        }
    }
}
