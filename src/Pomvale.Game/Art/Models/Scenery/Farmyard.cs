using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>The ground between the beds and before the buildings: trodden earth at first, then stepping stones, then paving.</summary>
static class Farmyard
{
    const float Edging = 0.006f, Earth = 0.014f, Paving = 0.024f;
    const float Front = Landscape.FenceFront + 0.1f, Back = 6.9f, HalfWidth = Landscape.FenceX - 0.12f;

    public static void Build(MeshBuilder mesh, int level)
    {
        Trodden(mesh, Edging, margin: 0.12f, Tints.Sand.Mix(Tints.Grass, 0.4f));
        Trodden(mesh, Earth, margin: 0, Tints.Sand);
        switch (level)
        {
            case < 4:
                Pebbles(mesh);
                break;
            case < 7:
                SteppingStones(mesh);
                break;
            case < 10:
                Flagstones(mesh, 0.72f, (_, _) => Tints.Sandstone.Shade(0.96f));
                break;
            default:
                Flagstones(mesh, 0.4f, (row, column) => (row + column) % 2 == 0 ? Tints.Sandstone : Tints.Sandstone.Mix(Tints.Brick, 0.22f));
                break;
        }
    }

    static void Trodden(MeshBuilder mesh, float y, float margin, SKColor color)
    {
        mesh.Seed(1);
        mesh.Patch(new(0, y, (Front + Back) / 2), new(HalfWidth + margin, (Back - Front) / 2 + margin), color, 96, squareness: 30, fray: 0.05f);
        mesh.Patch(new(0, y, 6.5f), new(5.4f + margin, 1.5f + margin), color, 40, squareness: 4, fray: 0.08f);
        mesh.Ribbon(Landscape.Track, y, 1.1f + 2 * margin, color);
        mesh.Ribbon(Landscape.Drive, y, 1.6f + 2 * margin, color);
    }

    static void Pebbles(MeshBuilder mesh)
    {
        for (var i = 0; i < 160; i++)
        {
            var place = new Vector3(mesh.Between(-HalfWidth, HalfWidth) * 0.96f, Paving, mesh.Between(Front + 0.2f, Back));
            mesh.Patch(place, new Vector2(1.3f, 1) * mesh.Between(0.04f, 0.09f), Tints.Sand.Shade(i % 2 == 0 ? 0.9f : 1.08f), corners: 5);
        }
    }

    static void SteppingStones(MeshBuilder mesh)
    {
        void Stone(float x, float z) =>
            mesh.Patch(mesh.Near(new(x, Paving, z), 0.04f), new(0.27f, 0.24f), Tints.Sandstone.Shade(mesh.Between(0.95f, 1.04f)), 7, fray: 0.03f);

        foreach (var z in Spread(Front, Back, 24))
            Stone(0, z);
        foreach (var z in (float[])[Landscape.FrontPath, Landscape.BackPath, 5.4f])
        {
            foreach (var x in Spread(0.7f, 3.9f, 6))
            {
                Stone(-x, z);
                Stone(x, z);
            }
        }
    }

    static void Flagstones(MeshBuilder mesh, float size, Func<int, int, SKColor> colorAt)
    {
        const float Joint = 0.045f;
        var (columns, rows) = ((int)(2 * HalfWidth / size), (int)((Back - Front) / size));
        var (width, depth) = (2 * HalfWidth / columns, (Back - Front) / rows);
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var centre = new Vector3((column + 0.5f) * width - HalfWidth, Paving, Front + (row + 0.5f) * depth);
                mesh.Slab(centre, width - Joint, depth - Joint, colorAt(row, column).Shade(mesh.Between(0.95f, 1.02f)));
            }
        }
    }
}
