/*
 * Builds loose props from boxes, lathed profiles, balls and rods. Callers choose the spot, and for
 * some props also a turn, scale or colour. Bands and hoops are made slightly larger than the body
 * they lie on, so that they show on its surface.
 */
namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>What stands about on a farm.</summary>
static class Goods
{
    public static void Crate(this MeshBuilder mesh, Vector3 foot, float yaw = 0, SKColor? fruit = null)
    {
        const float Side = 0.42f, Height = 0.34f;
        using var place = mesh.At(foot, yaw);
        mesh.Box(default, new(Side, Height, Side), Tints.PaleWood);
        mesh.CornerPosts(Side - 0.04f, Side - 0.04f, Height + 0.02f, Tints.DarkWood, 0.07f);
        if (fruit is not { } color)
            return;
        // The balls are centred 0.03 above the top edge with a radius of 0.105, so the lower part
        // of each is sunk in the crate.
        for (var i = 0; i < 4; i++)
            mesh.Ball(Shapes.Around(i / 4f + 0.125f) * 0.12f + Vector3.UnitY * (Height + 0.03f), new(0.105f), color, 6);
    }

    public static void Barrel(this MeshBuilder mesh, Vector3 foot, SKColor top, float scale = 1)
    {
        using var place = mesh.At(foot, scale: scale);
        mesh.Lathe(default, 9, Tints.Wood, (0.19f, 0), (0.24f, 0.18f), (0.24f, 0.36f), (0.2f, 0.54f));
        // The hoops' radius of 0.248 exceeds the belly's 0.24; otherwise the barrel's side would
        // hide them.
        foreach (var y in Shells.Evenly(0.13f, 0.37f, 2))
            mesh.Lathe(default, 9, Tints.Iron, (0.248f, y), (0.248f, y + 0.04f));
        mesh.Lathe(default, 9, top, (0.165f, 0.5f), (0.165f, 0.55f));
    }

    public static void Sack(this MeshBuilder mesh, Vector3 foot)
    {
        mesh.Lathe(foot, 7, Tints.Linen, (0.16f, 0), (0.21f, 0.12f), (0.19f, 0.3f), (0.13f, 0.38f), (0.17f, 0.44f));
        mesh.Lathe(foot, 7, Tints.Gold, (0.13f, 0.44f), (0, 0.52f));
    }

    public static void HayBale(this MeshBuilder mesh, Vector3 foot, float yaw = 0)
    {
        using var place = mesh.At(foot, yaw);
        mesh.Box(default, new(0.62f, 0.32f, 0.38f), Tints.Straw.Shade(mesh.Between(0.95f, 1.05f)));
        foreach (var side in Shells.BothSides)
            mesh.Box(new(side * 0.15f, 0, 0), new(0.035f, 0.33f, 0.4f), Tints.DarkWood);
    }

    /// <summary>A round log with pale cut ends.</summary>
    public static void Log(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, SKColor bark)
    {
        // The pale core is thinner but 0.01 longer at each end, so it shows as the cut face. The
        // two ends must differ, since a zero vector has no direction to normalise.
        var cut = Vector3.Normalize(to - from) * 0.01f;
        mesh.Rod(from, to, radius, bark.Shade(mesh.Between(0.92f, 1.08f)), 6);
        mesh.Rod(from - cut, to + cut, radius * 0.72f, Tints.PaleWood, 6);
    }

    public static void Woodpile(this MeshBuilder mesh, Vector3 foot)
    {
        const int Layers = 3;
        const float Radius = 0.1f;
        for (var layer = 0; layer < Layers; layer++)
        {
            for (var i = 0; i < Layers - layer; i++)
            {
                // Measured in radii: the layers hold logs at x = -2, 0, 2, then -1, 1, then 0.
                // Layers rise by 1.6, less than a diameter, so logs rest in the gaps below.
                var end = foot + new Vector3(2 * i + layer - Layers + 1, 0.85f + 1.6f * layer, 0) * Radius;
                mesh.Log(end, end + Vector3.UnitZ * 0.6f, Radius, Tints.DarkWood);
            }
        }
    }

    public static void PottedShrub(this MeshBuilder mesh, Vector3 foot, SKColor color)
    {
        mesh.Lathe(foot, 7, Tints.Terracotta, (0.1f, 0), (0.15f, 0.22f));
        mesh.Ball(foot + Vector3.UnitY * 0.38f, new(0.19f), color, 7, 0.08f);
    }
}
