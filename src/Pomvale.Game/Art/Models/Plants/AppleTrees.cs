/*
 * Builds the four growth phases of an apple bed, from seedlings to laden trees. The public methods
 * hand a private builder to Garden.Plant, which runs it once per spot in a frame that is already
 * moved, slightly turned and scaled, so the builders work around their own origin. Both grown
 * phases call Tree first and then hang flowers or apples on the crown through OnCrown. CrownCentre
 * and CrownRadius tie the foliage to what hangs on it and must be changed with that in mind.
 */
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Three round trees: seedlings, saplings, pink blossom, red apples.</summary>
static class AppleTrees
{
    const float CrownRadius = 0.66f;
    const float AppleSize = 0.2f;

    static readonly Vector2[] Spots = [new(-0.82f, 0.15f), new(0.82f, 0.15f), new(0.08f, -1.35f)];
    static readonly Vector2[] Windfall = [new(-1.15f, -0.85f), new(-0.85f, -1.2f), new(1.15f, -0.8f)];
    static readonly Vector3 CrownCentre = new(0, 1.3f, 0.18f);

    public static void Sprouts(MeshBuilder mesh) => mesh.Plant(Spots, Seedling);

    public static void Young(MeshBuilder mesh) => mesh.Plant(Spots, Sapling);

    public static void Blossom(MeshBuilder mesh) => mesh.Plant(Spots, FloweringTree);

    public static void Ripe(MeshBuilder mesh)
    {
        mesh.Plant(Spots, LadenTree);
        // Plant puts the origin on the soil, so the apple is raised by 0.2, the same number as its
        // scale. A change of AppleSize moves both together.
        mesh.Plant(Windfall, ground => Apple(ground, Vector3.UnitY * AppleSize));
    }

    static void Seedling(MeshBuilder mesh)
    {
        var top = new Vector3(0, 0.55f, 0);
        mesh.Mound(0.3f, Hues.Soil.Shade(0.75f));
        mesh.Stem(top, 0.05f, Hues.Wood);
        foreach (var yaw in (float[])[-95, 95])
            mesh.Leaf(top * 0.8f, yaw, 0.48f, 0.32f, Hues.Shoot, rise: 35, segments: 4);
        mesh.Leaf(top, 0, 0.34f, 0.24f, Hues.Shoot, rise: 45, droop: 20, segments: 4);
    }

    static void Sapling(MeshBuilder mesh)
    {
        var fork = new Vector3(0, 0.6f, 0);
        mesh.Mound(0.3f, Hues.Soil.Shade(0.75f));
        mesh.Stem(fork, 0.08f, Hues.Wood);
        foreach (var tuft in (Vector3[])[new(-0.26f, 0.95f, 0), new(0.27f, 1, 0), new(0, 1.25f, 0.08f)])
        {
            mesh.Rod(fork, tuft, 0.05f, Hues.Wood);
            mesh.Ball(tuft, new(0.28f), Hues.AppleLeaf.Mix(Hues.Shoot, mesh.Between(0.2f, 0.6f)), roughness: 0.08f);
        }
    }

    static void FloweringTree(MeshBuilder mesh)
    {
        Tree(mesh, Hues.AppleLeaf.Mix(Hues.Shoot, 0.3f));
        // The random first angle turns the whole pattern, so neighbouring trees differ. The mix
        // cycles through 0, 0.3 and 0.6, which gives three tones of petal.
        foreach (var (i, direction) in Garden.InSight(13, mesh.Between(0, 360)).Index())
            mesh.Flower(OnCrown(direction), direction, 0.18f, Hues.Pink.Mix(Hues.White, i % 3 * 0.3f), Hues.Strawberry);
    }

    static void LadenTree(MeshBuilder mesh)
    {
        Tree(mesh, Hues.AppleLeaf);
        foreach (var direction in Garden.InSight(6, mesh.Between(0, 360)))
            Apple(mesh, OnCrown(direction));
    }

    static void Apple(MeshBuilder mesh, Vector3 at)
    {
        using (mesh.At(at, pitch: 20, roll: mesh.Between(-20, 20), scale: AppleSize))
            mesh.Apple(Detail.Coarse);
    }

    static void Tree(MeshBuilder mesh, SKColor leaves)
    {
        var trunk = Forms.Curve(Garden.Root, new(0, 0.6f, -0.05f), CrownCentre, 3);
        // Three steps make a curve of four points, and the last four numbers are the radii at
        // those points. Change the step count and the list of radii together.
        mesh.Tube(trunk, 6, Hues.Bark.Mix(Hues.Wood, 0.4f), 0.24f, 0.13f, 0.12f, 0.12f);
        mesh.Ball(CrownCentre, new(CrownRadius), leaves, 9, roughness: 0.05f);

        // Smaller boughs around the edge that the player sees turn the ball into a treetop.
        using var edge = mesh.Facing(CrownCentre, Garden.ToPlayer);
        // The boughs sit 0.48 from the middle with a radius of 0.34, so they reach 0.82 and bulge
        // past the crown's 0.66.
        foreach (var bough in Outlines.Arc(default, CrownRadius * 0.72f, -125, 125, 4))
            mesh.Ball(new(bough, 0), new(CrownRadius * 0.52f), leaves.Shade(0.9f), 6, roughness: 0.06f);
    }

    /// <summary>
    /// Expects a direction of length one, as InSight yields. The point then lies 0.7 from the
    /// centre, just outside the ball, so that the leaves do not swallow it.
    /// </summary>
    static Vector3 OnCrown(Vector3 direction) => CrownCentre + direction * (CrownRadius + 0.04f);
}
