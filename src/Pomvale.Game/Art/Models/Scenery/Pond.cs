using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>A dry hollow to the right of the yard that fills with water and then with life.</summary>
static class Pond
{
    const float Bank = 0.01f, Shallow = 0.02f, Deep = 0.03f, Afloat = 0.045f;
    const int Corners = 22;

    public static void Build(MeshBuilder mesh, int level)
    {
        var (centre, radii) = Landscape.Pond;
        var fullness = Math.Min(1, 0.2f + level * 0.16f);
        mesh.Ribbon(Landscape.Brook, Bank, 1.4f, Tints.Sand);
        if (level >= 4)
        {
            mesh.Ribbon(Landscape.Brook, Shallow, fullness, Tints.Shallows);
            mesh.Ribbon(Landscape.Brook, Deep, fullness * 0.6f, Tints.Water);
        }

        using var place = mesh.At(centre);
        Pool(mesh, Bank, radii, Tints.Sand);
        Shore(mesh, radii - new Vector2(0.15f), level);
        if (level >= 2)
        {
            // The water gathers on the yard's side, where a narrow window shows it.
            using var puddle = mesh.At(new((fullness - 1) * (radii.X - 0.6f), 0, 0));
            Pool(mesh, Shallow, (radii - new Vector2(0.25f)) * fullness, Tints.Shallows);
            Pool(mesh, Deep, (radii - new Vector2(0.55f)) * fullness, Tints.Water);
        }
        if (level >= 6)
            LilyPads(mesh, inBloom: level >= 7);
        if (level >= 8)
            Ducks(mesh);
        if (level >= 9)
            Jetty(mesh, new(0.6f, 0, -radii.Y + 0.5f));
    }

    static void Pool(MeshBuilder mesh, float y, Vector2 radii, SKColor color)
    {
        mesh.Seed(3);
        mesh.Patch(Vector3.UnitY * y, radii, color, Corners, squareness: 2.3f, fray: 0.08f);
    }

    /// <summary>Stones and reeds all round, but for the brook's mouth.</summary>
    static void Shore(MeshBuilder mesh, Vector2 radii, int level)
    {
        foreach (var (i, turn) in Spread(0.33f, 1.12f, 26).Index())
        {
            var place = Shapes.Around(turn) * new Vector3(radii.X, 0, radii.Y);
            if (i % 6 == 2 && level >= 3)
                mesh.Reeds(place);
            else if (i % 4 == 0 || level >= 5)
                mesh.Rock(place, mesh.Between(0.13f, 0.25f));
        }
    }

    static void LilyPads(MeshBuilder mesh, bool inBloom)
    {
        Vector3[] pads = [new(-1.55f, Afloat, 0.9f), new(-1.1f, Afloat, 1.3f), new(-1.45f, Afloat, -1), new(0.9f, Afloat, 1.2f), new(1.4f, Afloat, -0.6f)];
        foreach (var pad in pads)
        {
            mesh.Patch(pad, new(mesh.Between(0.19f, 0.26f)), Tints.Leaves, corners: 8);
            if (inBloom)
                mesh.Flower(pad, Tints.Blossom, 0.13f, height: 0.07f);
        }
    }

    static void Ducks(MeshBuilder mesh)
    {
        Duck(mesh, new(-1.55f, 0, 0), 1, Tints.White);
        foreach (var x in Spread(-1.05f, -0.3f, 3))
            Duck(mesh, new(x, 0, 0.3f * x), 0.55f, Tints.Gold);
    }

    static void Duck(MeshBuilder mesh, Vector3 place, float scale, SKColor color)
    {
        using var afloat = mesh.At(place, yaw: -20, scale: scale);
        mesh.Ball(new(0, 0.12f, 0), new(0.28f, 0.16f, 0.18f), color, 6);
        mesh.Ball(new(-0.19f, 0.35f, 0), new(0.115f), color, 6);
        mesh.Rod(new(-0.26f, 0.34f, 0), new(-0.42f, 0.32f, 0), 0.055f, Tints.Terracotta, 4, endRadius: 0.025f);
    }

    static void Jetty(MeshBuilder mesh, Vector3 middle)
    {
        using var place = mesh.At(middle);
        mesh.CornerPosts(0.8f, 1.3f, 0.48f, Tints.DarkWood);
        foreach (var z in Spread(-0.7f, 0.7f, 7))
            mesh.Box(new(0, 0.28f, z), new(0.85f, 0.06f, 0.2f), Tints.Wood.Shade(mesh.Between(0.94f, 1.08f)));
    }
}
