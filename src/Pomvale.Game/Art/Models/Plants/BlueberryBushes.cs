/*
 * Builds the four growth phases of a blueberry bed on five spots. Cutting makes the first phase,
 * and Bush makes the rounded plant of the later ones. Bearing wraps a Bush and sets clusters on
 * its front, calling the crop builder it was given once per bell or berry. That builder works at
 * unit size, because Bearing scales the frame before the call.
 */
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Five low bushes with small oval leaves on red twigs. Their white bells turn into clusters of berries.</summary>
static class BlueberryBushes
{
    /// <summary>
    /// The product with the radius is cut to a whole number: 0.3 gives 15 leaves and 0.42 gives 21.
    /// </summary>
    const int LeavesPerRadius = 52;

    static readonly Vector2[] Spots = [.. Garden.Row(0.35f, -1.02f, 0, 1.02f), .. Garden.Row(-0.95f, -0.35f, 0.72f)];
    /// <summary>
    /// The leaf runs from its stalk at the origin to a tip at height 1, so the scale in Leaf is the
    /// length itself.
    /// </summary>
    static readonly Vector2[] Oval = Outlines.Mirrored(new(0, 1), new(0.3f, 0.68f), new(0.28f, 0.28f), new(0, 0));

    public static void Sprouts(MeshBuilder mesh) => mesh.Plant(Spots, Cutting);

    public static void Young(MeshBuilder mesh) => mesh.Plant(Spots, plant => Bush(plant, 0.3f));

    public static void Blossom(MeshBuilder mesh) => mesh.Plant(Spots, plant => Bearing(plant, 0.085f, Bell));

    public static void Ripe(MeshBuilder mesh) =>
        mesh.Plant(Spots, plant => Bearing(plant, 0.135f, berry => berry.Blueberry(Detail.Coarse)));

    static void Cutting(MeshBuilder mesh)
    {
        // Leans the cutting away from the player, which turns the faces of its upright leaves
        // towards the high camera. The lean holds to the end of the method.
        using var lean = mesh.At(default, pitch: 25);
        mesh.Stem(Vector3.UnitY * 0.55f, 0.045f, Hues.Wine);
        Leaf(mesh, Vector3.UnitY * 0.52f, 0, 0.25f, Hues.BlueberryLeaf);
        foreach (var side in Forms.LeftAndRight)
        {
            Leaf(mesh, Vector3.UnitY * 0.46f, side * 62, 0.27f, Hues.BlueberryLeaf);
            Leaf(mesh, Vector3.UnitY * 0.26f, side * 75, 0.3f, Hues.BlueberryLeaf);
        }
    }

    static void Bearing(MeshBuilder mesh, float size, Action<MeshBuilder> crop)
    {
        const float Radius = 0.42f;
        Bush(mesh, Radius);
        // The three clusters repeat after a third of a turn, so a roll between 0 and 120 covers
        // every arrangement.
        using var front = mesh.Facing(Vector3.UnitY * Radius, Garden.ToPlayer, roll: mesh.Between(0, 120));
        foreach (var cluster in Outlines.Circle(Radius * 0.72f, 3))
        {
            foreach (var offset in Outlines.Circle(size, 3))
            {
                // Minus z points at the player here. A cluster centre lies 0.3 off the axis and
                // 0.42 forward, about 0.52 from the middle of the bush, and so clears the leaves.
                // Size sets both the spacing and the scale, which keeps a cluster tight at either
                // size.
                using (mesh.At(new(cluster + offset, -Radius), scale: size))
                    crop(mesh);
            }
        }
    }

    static void Bush(MeshBuilder mesh, float radius)
    {
        var centre = Vector3.UnitY * radius;
        mesh.Ball(centre, new(radius), Hues.BlueberryLeaf.Shade(0.6f));
        mesh.Stem(centre, 0.06f, Hues.Wine);
        foreach (var (i, direction) in Garden.InSight((int)(radius * LeavesPerRadius), mesh.Between(0, 360)).Index())
        {
            var color = i % 7 == 6 ? Hues.BlueberryLeaf.Mix(Hues.Wine, 0.7f) : Hues.BlueberryLeaf.Shade(mesh.Between(0.8f, 1.1f));
            // Adding 1.5 times ToPlayer turns leaves near the rim towards the camera, where they
            // would otherwise be seen edge-on. The roll then points them outwards: 0 at the top of
            // the bush, -90 at its right.
            using (mesh.Facing(centre + direction * radius, direction + Garden.ToPlayer * 1.5f))
                Leaf(mesh, default, Outward(direction), 0.26f, color);
        }
    }

    /// <summary>The roll that points a leaf away from the middle of its bush.</summary>
    static float Outward(Vector3 direction) =>
        float.RadiansToDegrees(MathF.Atan2(-direction.X, Vector3.Dot(direction, Garden.UpTheScreen)));

    static void Leaf(MeshBuilder mesh, Vector3 stalk, float roll, float length, SKColor color)
    {
        using (mesh.At(stalk, roll: roll, scale: length))
            mesh.Boss(default, Oval, 0.08f, color);
    }

    static void Bell(MeshBuilder mesh)
    {
        mesh.Ball(default, Vector3.One, Hues.White, 5);
        mesh.Decal(new(0, -0.15f, -1), Outlines.Circle(0.42f, 5), Hues.Pink.Shade(0.9f));
    }
}
