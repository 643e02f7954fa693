/*
 * Builds the four growth phases of a banana bed on three shared spots. Garden.Plant runs one
 * builder per spot, in a frame whose origin is the foot of the plant. The half-grown and grown
 * plants both come from Paddles with different measures. The flowering and ripe builders call
 * Grown first and then place the bunch in front of the stem, turned to the player.
 */
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Thick green stems under broad paddles, which leave the front open for the fruit.</summary>
static class BananaPlants
{
    static readonly Vector2[] Spots = [new(-0.8f, 0.25f), new(0.8f, 0.25f), new(0.08f, -1.25f)];
    static readonly SKColor StemColor = Hues.BananaLeaf.Mix(Hues.Sand, 0.5f);

    public static void Sprouts(MeshBuilder mesh) => mesh.Plant(Spots, Sucker);

    public static void Young(MeshBuilder mesh) => mesh.Plant(Spots, HalfGrown);

    public static void Blossom(MeshBuilder mesh) => mesh.Plant(Spots, Flowering);

    public static void Ripe(MeshBuilder mesh) => mesh.Plant(Spots, Laden);

    static void Sucker(MeshBuilder mesh)
    {
        // Each pair is a radius and a height above Root, which lies 0.08 under the soil, so the
        // tip ends at 0.77.
        mesh.Lathe(Garden.Root, 6, StemColor, (0.14f, 0), (0.09f, 0.45f), (0.02f, 0.85f));
        mesh.Leaf(new(0, 0.25f, 0), -70, 0.55f, 0.26f, Hues.BananaLeaf, rise: 55, segments: 4);
        mesh.Leaf(new(0, 0.35f, 0), 60, 0.65f, 0.3f, Hues.BananaLeaf, rise: 60, segments: 4);
    }

    static void Flowering(MeshBuilder mesh)
    {
        Grown(mesh);
        using (mesh.Facing(new(-0.03f, 1.3f, -0.25f), Garden.ToPlayer, scale: 0.23f, roll: 30))
            mesh.Bananas(Detail.Coarse, Hues.Unripe);
        using (mesh.Facing(new(0, 1.05f, -0.5f), Garden.ToPlayer))
            mesh.Lathe(default, 6, Hues.Wine, (0, -0.34f), (0.15f, -0.1f), (0.14f, 0.04f), (0.04f, 0.16f));
    }

    static void Laden(MeshBuilder mesh)
    {
        Grown(mesh);
        // The ripe bunch is scaled 0.39 against 0.23 in blossom, and sits lower and further
        // forward, so the bigger fruit keeps clear of the stem.
        using (mesh.Facing(new(-0.1f, 1.2f, -0.36f), Garden.ToPlayer, scale: 0.39f, roll: 18))
            mesh.Bananas(Detail.Coarse, Hues.Yellow);
    }

    static void HalfGrown(MeshBuilder mesh) => Paddles(mesh, height: 0.65f, length: 0.75f, yaws: [-110, -40, 35, 105, 175]);

    /// <summary>
    /// Yaw 0 points away from the player. Stopping at 118 on both sides leaves 124 degrees open at
    /// the front, where the bunch hangs.
    /// </summary>
    static void Grown(MeshBuilder mesh) => Paddles(mesh, height: 1.3f, length: 0.98f, yaws: [-118, -72, -25, 25, 72, 118]);

    static void Paddles(MeshBuilder mesh, float height, float length, float[] yaws)
    {
        var top = Vector3.UnitY * height;
        mesh.Stem(top, 0.17f * length, StemColor);
        foreach (var (i, yaw) in yaws.Index())
        {
            // Even leaves are bright and steep, odd ones darker and flatter, so that neighbours
            // stay distinct where they overlap.
            var color = Hues.BananaLeaf.Shade(i % 2 == 0 ? 1 : 0.85f);
            mesh.Leaf(top, yaw, length, length * 0.42f, color, rise: i % 2 == 0 ? 50 : 32, droop: 80, segments: 5);
        }
    }
}
