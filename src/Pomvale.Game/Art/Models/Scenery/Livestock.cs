/*
 * Builds a hen, a duck and a sheep from balls, rods and beams. Hen and Duck set their own place,
 * which holds until the method returns. Sheep draws around the mesh's current origin, so its
 * caller must place it first.
 */
using Pomvale.Game.Art.Models.Buildings;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>The animals that live on and around the farm.</summary>
static class Livestock
{
    public static void Hen(MeshBuilder mesh, Vector3 foot, float yaw, SKColor color)
    {
        using var place = mesh.At(foot, yaw);
        mesh.CornerPosts(0, 0.12f, 0.14f, Tints.Gold, 0.03f);
        mesh.Ball(new(0, 0.25f, 0), new(0.19f, 0.15f, 0.14f), color, 6);
        // The tail tapers up towards +x, while head, comb and beak lie at -x, so a hen with no yaw
        // looks towards -x.
        mesh.Rod(new(0.1f, 0.26f, 0), new(0.27f, 0.46f, 0), 0.1f, color, endRadius: 0.02f);
        mesh.Ball(new(-0.14f, 0.43f, 0), new(0.09f), color, 6);
        mesh.Ball(new(-0.14f, 0.54f, 0), new(0.07f, 0.055f, 0.03f), Tints.BarnRed, 5);
        mesh.Rod(new(-0.2f, 0.43f, 0), new(-0.31f, 0.41f, 0), 0.04f, Tints.Gold, 4, endRadius: 0);
    }

    public static void Duck(MeshBuilder mesh, Vector3 place, float scale, SKColor color)
    {
        // Callers pick the spot and size only; the turn is fixed, so a group of ducks swims in one
        // direction.
        using var afloat = mesh.At(place, yaw: -20, scale: scale);
        mesh.Ball(new(0, 0.12f, 0), new(0.28f, 0.16f, 0.18f), color, 6);
        mesh.Ball(new(-0.19f, 0.35f, 0), new(0.115f), color, 6);
        mesh.Rod(new(-0.26f, 0.34f, 0), new(-0.42f, 0.32f, 0), 0.055f, Tints.Terracotta, 4, endRadius: 0.025f);
    }

    public static void Sheep(MeshBuilder mesh)
    {
        mesh.CornerPosts(0.28f, 0.45f, 0.3f, Tints.Iron, 0.08f);
        mesh.Ball(new(0, 0.48f, 0), new(0.34f, 0.3f, 0.46f), Tints.White, 8, 0.08f);
        mesh.Ball(new(0, 0.6f, 0.5f), new(0.13f, 0.14f, 0.18f), Tints.Iron, 6);
        mesh.Beam(new(-0.22f, 0.66f, 0.45f), new(0.22f, 0.66f, 0.45f), Tints.Iron, 0.06f);
    }
}
