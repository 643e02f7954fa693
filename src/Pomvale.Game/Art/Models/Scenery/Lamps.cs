/*
 * Builds four stages of lamps in two rows, one on either side of the beds. Rows spaces the feet,
 * opens a placement at each and calls the lamp method, which builds around the local origin; if a
 * height is given, it also hangs garlands between neighbouring lamps. The first three lamp types
 * share Lantern, and the sun lamp has a head of its own. Light comes from parts built while a
 * Glowing scope is open, together with the translucent discs of Halo.
 */
using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>
/// From lanterns to gilded sun lamps. They stand between the beds and the fence, where the perspective makes
/// them lean away from the crops.
/// </summary>
public static class Lamps
{
    /// <summary>
    /// The rows stand 0.36 inside the fence at x = ±4.48 and end before its front and back corners.
    /// </summary>
    const float X = 4.12f, FirstZ = -8.35f, LastZ = 3.7f;

    static readonly SKColor[] Bulbs = [Tints.Gold, Tints.Rose, Tints.Water];

    public static IReadOnlyList<ModelTemplate> Models { get; } = Levels.Of(
        "lightningObjectHolderLevel",
        [
            mesh => Rows(mesh, 3, LanternPost),
            mesh => Rows(mesh, 4, FestoonPole, garlandHeight: 1.6f),
            mesh => Rows(mesh, 4, StreetLamp),
            mesh => Rows(mesh, 4, SunLamp),
        ],
        "lightning");

    /// <summary>
    /// Without a garland height the lamps stand alone. The height is measured from the ground, not
    /// from the top of the lamp.
    /// </summary>
    static void Rows(MeshBuilder mesh, int count, Action<MeshBuilder> lamp, float? garlandHeight = null)
    {
        foreach (var side in BothSides)
        {
            // The list is kept because the feet are walked again for the garlands.
            var feet = Evenly(FirstZ, LastZ, count).Select(z => new Vector3(side * X, 0, z)).ToList();
            foreach (var foot in feet)
            {
                using (mesh.At(foot))
                    lamp(mesh);
            }
            if (garlandHeight is not { } y)
                continue;
            // Each foot is paired with the next one, so four poles carry three garlands on each
            // side.
            foreach (var (near, far) in feet.Zip(feet.Skip(1)))
                Garland(mesh, near with { Y = y }, far with { Y = y });
        }
    }

    static void LanternPost(MeshBuilder mesh)
    {
        mesh.Log(default, new(0, 1, 0), 0.08f, Tints.DarkWood);
        Lantern(mesh, new(0, 1, 0), Tints.DarkWood, 0.85f);
    }

    static void FestoonPole(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.13f, 1.65f, 0.13f), Tints.Wood);
        Lantern(mesh, new(0, 1.65f, 0), Tints.BarnRed, 0.9f);
    }

    static void StreetLamp(MeshBuilder mesh)
    {
        mesh.Lathe(default, 6, Tints.Iron, (0.19f, 0), (0.15f, 0.25f), (0.07f, 0.45f), (0.05f, 1.8f), (0.12f, 1.9f));
        mesh.Beam(new(-0.22f, 1.55f, 0), new(0.22f, 1.55f, 0), Tints.Gold, 0.05f);
        Lantern(mesh, new(0, 1.9f, 0), Tints.Iron, 1.15f);
        // The lantern's tip is at about 1.9 + 0.64 × 1.15 = 2.64, so the finial starts just inside
        // it.
        mesh.Finial(new(0, 2.6f, 0), 0.6f);
    }

    static void SunLamp(MeshBuilder mesh)
    {
        var sun = new Vector3(0, 2.45f, 0);
        mesh.Lathe(default, 8, Tints.RoyalBlue, (0.2f, 0), (0.17f, 0.35f), (0.08f, 0.5f), (0.06f, 2));
        mesh.Lathe(default, 8, Tints.Gold, (0.06f, 1.85f), (0.15f, 2), (0.08f, 2.2f));
        // Halo tilts itself towards the player, so it has to come before the placement below;
        // inside it the two tilts would add up.
        Halo(mesh, sun, 0.55f);
        using var facingThePlayer = mesh.At(sun, pitch: -40);
        // The rays start at 0.2, inside the ball of radius 0.25, and taper to a point at 0.45.
        for (var ray = 0; ray < 10; ray++)
            mesh.Rod(Shapes.Around(ray / 10f) * 0.2f, Shapes.Around(ray / 10f) * 0.45f, 0.09f, Tints.Terracotta, 4, endRadius: 0);
        using (mesh.Glowing())
            mesh.Ball(default, new(0.25f), Tints.Lamplight, 10);
    }

    static void Lantern(MeshBuilder mesh, Vector3 foot, SKColor metal, float scale)
    {
        // The scale applies to everything up to the end of the method, the halo included: at 0.85
        // its radius of 0.4 becomes 0.34.
        using var place = mesh.At(foot, pitch: 10, scale: scale);
        mesh.Lathe(default, 6, metal, (0.14f, -0.02f), (0.16f, 0.05f));
        mesh.Lathe(default, 6, metal, (0.23f, 0.46f), (0.05f, 0.64f));
        Halo(mesh, new(0, 0.26f, 0), 0.4f);
        // The glass fills the space between the base, which ends at 0.05, and the cap, which
        // starts at 0.46. The scope covers just this shape, so the metal stays shaded.
        using (mesh.Glowing())
            mesh.Lathe(default, 6, Tints.Lamplight, (0.14f, 0.05f), (0.21f, 0.34f), (0.18f, 0.46f));
    }

    static void Halo(MeshBuilder mesh, Vector3 centre, float radius)
    {
        using var glow = mesh.Glowing();
        using var facingThePlayer = mesh.At(centre, pitch: -37);
        // Four faint discs lie on top of each other. The middle is covered by all four and the rim
        // by one, so the light fades outwards without a gradient.
        foreach (var share in Evenly(0.65f, 1.1f, 4))
            mesh.Patch(default, new(radius * share), Tints.Lamplight.Faded(0.16f), corners: 16);
    }

    static void Garland(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        const float Sag = -0.4f;
        mesh.Arc(from, to, Sag, 0.025f, Tints.Iron);
        using var glow = mesh.Glowing();
        // The bulbs use the same ends and sag as the wire, which keeps them on it. Six bulbs and
        // three colours show each colour twice per garland.
        foreach (var (i, share) in Evenly(0.2f, 0.9f, 6).Index())
            mesh.Ball(Outdoors.OnArc(from, to, Sag, share), new(0.105f), Bulbs[i % Bulbs.Length], 6);
    }
}
