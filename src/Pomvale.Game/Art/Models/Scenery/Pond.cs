/*
 * Draws the pond as stacked level patches of sand, shallows and deep water, then adds ripples,
 * shore and, at higher levels, plants, ducks and a jetty. Build scales the whole group by level,
 * and the helpers work in coordinates around the pond's centre. The height constants set the
 * stacking order, so they must keep rising from Bank to Afloat.
 */
using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>A waterhole to the right of the yard that grows into a pond and then fills with life.</summary>
static class Pond
{
    const float Bank = 0.01f, Shallow = 0.02f, Deep = 0.03f, Afloat = 0.045f;
    const int Corners = 22;

    public static void Build(MeshBuilder mesh, int level)
    {
        const int FullAt = 5;
        var (centre, radii) = Landscape.Pond;
        // Level 1 gives 0.28 and level 5 gives 1, where it stays. Shifting the centre by (1 -
        // size) radii below holds the rim nearest the yard at centre.X - radii.X for any size.
        var size = Math.Min(1, 0.1f + 0.9f * level / FullAt);
        if (level >= FullAt)
        {
            // The brook is drawn before the pond's placement opens, because its line is in land
            // coordinates.
            mesh.Ribbon(Landscape.Brook, Bank, 1.4f, Tints.Sand);
            mesh.Ribbon(Landscape.Brook, Shallow, 1, Tints.Shallows);
            mesh.Ribbon(Landscape.Brook, Deep, 0.6f, Tints.Water);
        }

        // It grows away from the yard, so that a narrow window shows it from the start.
        using var place = mesh.At(centre - Vector3.UnitX * (1 - size) * radii.X, scale: size);
        Pool(mesh, Bank, radii, Tints.Sand);
        Pool(mesh, Shallow, radii - new Vector2(0.25f), Tints.Shallows);
        Pool(mesh, Deep, radii - new Vector2(0.55f), Tints.Water);
        Ripples(mesh);
        // Stones shrink with the root of the pond's size: at 0.28 they come out at about 0.53, not
        // as specks.
        Shore(mesh, radii - new Vector2(0.15f), level, stoneScale: 1 / MathF.Sqrt(size));
        if (level >= 6)
            LilyPads(mesh, inBloom: level >= 7);
        if (level >= 8)
            Ducks(mesh);
        if (level >= 9)
            Jetty(mesh, new(0.6f, 0, -radii.Y + 0.5f));
    }

    static void Pool(MeshBuilder mesh, float y, Vector2 radii, SKColor color)
    {
        // Reseeding gives the three pools the same fray at each corner, so their rims run parallel
        // and do not cross.
        mesh.Seed(3);
        mesh.Patch(Vector3.UnitY * y, radii, color, Corners, squareness: 2.3f, fray: 0.08f);
    }

    static void Ripples(MeshBuilder mesh)
    {
        foreach (var z in Evenly(-1.1f, 1.2f, 5))
            mesh.Patch(new(mesh.Between(-1, 0.8f), Deep + 0.007f, z), new(mesh.Between(0.25f, 0.45f), 0.05f), Tints.Shallows, 6);
    }

    /// <summary>Stones and reeds all round, but for the brook's mouth.</summary>
    static void Shore(MeshBuilder mesh, Vector2 radii, int level, float stoneScale)
    {
        foreach (var (i, turn) in Evenly(0.33f, 1.12f, 26).Index())
        {
            var place = Shapes.Around(turn) * new Vector3(radii.X, 0, radii.Y);
            // Of the places 0 to 25, every fourth has a stone at first. From level 3 reeds take 2,
            // 8, 14 and 20, replacing the stones at 8 and 20, and from level 5 stones fill the
            // rest.
            if (i % 6 == 2 && level >= 3)
                mesh.Reeds(place);
            else if (i % 4 == 0 || level >= 5)
                mesh.Rock(place, mesh.Between(0.13f, 0.25f) * stoneScale);
        }
    }

    static void LilyPads(MeshBuilder mesh, bool inBloom)
    {
        Vector2[] places = [new(-1.55f, 0.9f), new(-1.1f, 1.3f), new(-1.45f, -1), new(0.9f, 1.2f), new(1.4f, -0.6f)];
        foreach (var place in places)
        {
            var pad = new Vector3(place.X, Afloat, place.Y);
            mesh.Patch(pad, new(mesh.Between(0.19f, 0.26f)), Tints.Leaves, corners: 8);
            if (inBloom)
                mesh.Flower(pad, Tints.Blossom, 0.13f, height: 0.07f);
        }
    }

    static void Ducks(MeshBuilder mesh)
    {
        Livestock.Duck(mesh, new(-1.55f, 0, 0), 1, Tints.White);
        // Tying z to x strings the ducklings out on a slanting line.
        foreach (var x in Evenly(-1.05f, -0.3f, 3))
            Livestock.Duck(mesh, new(x, 0, 0.3f * x), 0.55f, Tints.Gold);
    }

    static void Jetty(MeshBuilder mesh, Vector3 middle)
    {
        using var place = mesh.At(middle);
        mesh.CornerPosts(0.8f, 1.3f, 0.48f, Tints.DarkWood);
        foreach (var z in Evenly(-0.7f, 0.7f, 7))
            mesh.Box(new(0, 0.28f, z), new(0.85f, 0.06f, 0.2f), Tints.Wood.Shade(mesh.Between(0.94f, 1.08f)));
    }
}
