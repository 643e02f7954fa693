/*
 * Adds plants and rocks to a mesh as extension methods. The small ones take a foot point and can
 * be placed directly, while the trees grow from the local origin, so the caller opens a placement
 * first. Larger plants reuse smaller ones: reeds start from a tuft, and a bush carries flowers.
 * Sizes, shades and turns are drawn from the mesh's random numbers, so adding, removing or
 * reordering a draw changes what is built after it.
 */
using Pomvale.Game.Art.Models.Buildings;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>Wild and garden plants. There are hundreds of the small ones, so they spend few triangles.</summary>
static class Flora
{
    public static void Tuft(this MeshBuilder mesh, Vector3 foot, SKColor color, float height = 0.3f)
    {
        // The camera never turns, so a blade needs only the face that looks at it.
        for (var blade = -1; blade <= 1; blade++)
        {
            var root = foot + Vector3.UnitX * blade * 0.06f;
            // The outer blades splay sideways by 0.4 of the height, the middle one stays upright,
            // and each tip leans back in z.
            var tip = root + new Vector3(blade * 0.4f, mesh.Between(0.7f, 1.1f), 0.3f) * height;
            mesh.Triangle(root - Vector3.UnitX * 0.045f, tip, root + Vector3.UnitX * 0.045f, color);
        }
    }

    public static void Flower(this MeshBuilder mesh, Vector3 foot, SKColor petals, float radius = 0.1f, float height = 0.1f)
    {
        using var head = mesh.At(foot + Vector3.UnitY * height, pitch: -25);
        mesh.Patch(default, new(radius), petals, corners: 5);
        // The heart lies 0.01 above the petals so that the two don't share a plane. Gold petals
        // get a terracotta heart, since a gold one would vanish.
        mesh.Slab(new(0, 0.01f, 0), radius * 0.6f, radius * 0.6f, petals == Tints.Gold ? Tints.Terracotta : Tints.Gold);
    }

    public static void Sunflower(this MeshBuilder mesh, Vector3 foot)
    {
        var top = foot + Vector3.UnitY * mesh.Between(0.85f, 1.15f);
        mesh.Rod(foot, top, 0.03f, Tints.Leaves, 3);
        foreach (var side in Shells.BothSides)
            mesh.Leaf(Vector3.Lerp(foot, top, 0.45f), side * 105, 0.38f, 0.24f, Tints.Leaves);
        using var head = mesh.At(top, yaw: mesh.Between(-20, 20), pitch: -40);
        // Steps of 36 degrees give ten petals. They begin 0.1 from the centre, under the seed disc
        // of radius 0.13, so no gap shows.
        for (var yaw = 0; yaw < 360; yaw += 36)
        {
            using (mesh.At(default, yaw))
                mesh.Triangle(new(-0.07f, 0, 0.1f), new(0, 0, 0.29f), new(0.07f, 0, 0.1f), Tints.Gold);
        }
        mesh.Lathe(default, 8, Tints.Soil, (0.13f, 0), (0.08f, 0.06f));
    }

    public static void Reeds(this MeshBuilder mesh, Vector3 foot)
    {
        mesh.Tuft(foot, Tints.Needles, 0.6f);
        for (var i = 0; i < 3; i++)
        {
            var top = mesh.Near(foot, 0.2f) + Vector3.UnitY * mesh.Between(0.7f, 0.95f);
            mesh.Rod(foot, top, 0.02f, Tints.Leaves, 3);
            // The brown head covers the last 28 percent of the stem, so it follows whatever lean
            // the stem was given.
            mesh.Rod(Vector3.Lerp(foot, top, 0.72f), top, 0.045f, Tints.DarkWood, 4);
        }
    }

    public static void Bush(this MeshBuilder mesh, Vector3 foot, float radius, SKColor color, SKColor? flowers = null)
    {
        // The ball reaches 0.85 of the radius downwards but its centre is at 0.55, so its lowest
        // 0.3 sinks into the ground and no gap shows beneath it.
        var centre = foot + Vector3.UnitY * radius * 0.55f;
        mesh.Ball(centre, new Vector3(1, 0.85f, 1) * radius, color, 7, 0.08f);
        if (flowers is not { } petals)
            return;
        for (var i = 0; i < 5; i++)
        {
            // The five flowers are a fifth of a turn apart, with some jitter. The added vector
            // pulls them up and towards the front, where they can be seen.
            var way = Vector3.Normalize(Shapes.Around(i / 5f + mesh.Between(0, 0.1f)) * 0.62f + new Vector3(0, 0.8f, -0.4f));
            mesh.Flower(centre + way * radius * 0.98f, petals, 0.07f + radius * 0.09f, height: 0);
        }
    }

    public static void Rock(this MeshBuilder mesh, Vector3 foot, float radius)
    {
        // The rock is shaped at unit size and then scaled. Its centre is 0.25 up and its half
        // height 0.75, so it is sunk well into the ground.
        using (mesh.At(foot, scale: radius))
            mesh.Ball(new(0, 0.25f, 0), new(1.15f, 0.75f, 0.9f), Tints.Stone.Shade(mesh.Between(0.88f, 1.04f)), 5, 0.16f);
    }

    /// <summary>A broad tree with a lower lobe on either side of its crown.</summary>
    public static void LeafyTree(this MeshBuilder mesh, SKColor color)
    {
        mesh.Lathe(default, 5, Tints.DarkWood, (0.22f, 0), (0, 2.6f));
        // About a quarter turn. Multiplying by side puts the two lobes opposite each other,
        // slightly turned from tree to tree.
        var turn = mesh.Between(0.17f, 0.33f);
        foreach (var side in Shells.BothSides)
        {
            var centre = Shapes.Around(turn) * side * 0.62f + Vector3.UnitY * mesh.Between(1.4f, 1.65f);
            mesh.Ball(centre, new(0.68f, 0.58f, 0.68f), color.Shade(mesh.Between(0.88f, 0.98f)), 6, 0.08f);
        }
        mesh.Ball(new(0, 2, 0), new(0.92f, 0.85f, 0.95f), color.Shade(1.06f), 8, 0.07f);
    }

    public static void Fir(this MeshBuilder mesh, SKColor color)
    {
        mesh.Lathe(default, 4, Tints.DarkWood, (0.2f, 0), (0, 2));
        // Tiers are 1.5 tall but start 0.85 apart, so each covers the tip of the one below. They
        // narrow from 1.05 to 0.57 and grow lighter towards the top.
        for (var tier = 0; tier < 3; tier++)
        {
            using (mesh.At(new(0, 0.75f + tier * 0.85f, 0), yaw: mesh.Between(0, 60)))
                mesh.Lathe(default, 7, color.Shade(0.92f + tier * 0.09f), (1.05f - tier * 0.24f, 0), (0, 1.5f));
        }
    }

    public static void Poplar(this MeshBuilder mesh, SKColor color)
    {
        mesh.Lathe(default, 4, Tints.DarkWood, (0.16f, 0), (0, 2.5f));
        mesh.Ball(new(0, 2, 0), new(0.68f, 1.45f, 0.68f), color, 8, 0.07f);
    }
}
