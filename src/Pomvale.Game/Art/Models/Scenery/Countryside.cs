using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>The landmarks that a wide window shows beside the farm.</summary>
static class Countryside
{
    public static void Build(MeshBuilder mesh, int level)
    {
        using (mesh.At(Landscape.Cornfield.Centre))
            Cornfield(mesh, Landscape.Cornfield.Radii, sownRows: level - 1);
        using (mesh.At(Landscape.Pasture.Centre))
            Pasture(mesh, Landscape.Pasture.Radii, sheep: 2 + level / 2);
        using (mesh.At(Landscape.FlowerField.Centre))
            FlowerField(mesh, Landscape.FlowerField.Radii, level);
        using (mesh.At(Landscape.Mill.Centre, yaw: -20))
            Windmill(mesh);
    }

    static void Cornfield(MeshBuilder mesh, Vector2 radii, int sownRows)
    {
        mesh.Patch(new(0, 0.01f, 0), radii, Tints.Straw.Mix(Tints.Sand, 0.6f), 32, squareness: 8, fray: 0.08f);
        foreach (var (row, z) in Spread(radii.Y - 0.6f, 0.5f - radii.Y, 7).Index())
        {
            mesh.Slab(new(0, 0.02f, z), 2 * radii.X - 0.8f, 0.24f, Tints.Wood);
            foreach (var x in Spread(0.55f - radii.X, radii.X - 0.55f, 26))
                mesh.Tuft(mesh.Near(new(x, 0, z), 0.06f), Tints.Gold.Shade(mesh.Between(0.88f, 1.02f)), row < sownRows ? 0.75f : 0.22f);
        }
        if (sownRows > 3)
            return;
        foreach (var x in Spread(-2, 2, 3))
        {
            using (mesh.At(mesh.Near(new(x, 0, -1.1f), 0.3f)))
                mesh.Round(Covering.Thatch(Tints.Straw), 8, (0.6f, 0), (0.5f, 0.6f), (0, 1.2f));
        }
    }

    static void Pasture(MeshBuilder mesh, Vector2 radii, int sheep)
    {
        var (x, z) = (radii.X, radii.Y);
        mesh.Fence(Fences.Rails, new(-x, 0, -0.8f), new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), new(-x, 0, 0.8f));
        for (var i = 0; i < sheep; i++)
        {
            // Steps of the golden angle never put two animals on one spot.
            using (mesh.At(Shapes.Around(i * 0.382f) * MathF.Sqrt(i + 0.4f) * new Vector3(1, 0, 0.7f), yaw: 120 + i * 95))
                Sheep(mesh);
        }
    }

    static void Sheep(MeshBuilder mesh)
    {
        mesh.CornerPosts(0.28f, 0.45f, 0.3f, Tints.Iron, 0.08f);
        mesh.Ball(new(0, 0.48f, 0), new(0.34f, 0.3f, 0.46f), Tints.White, 8, 0.08f);
        mesh.Ball(new(0, 0.6f, 0.5f), new(0.13f, 0.14f, 0.18f), Tints.Iron, 6);
        mesh.Beam(new(-0.22f, 0.66f, 0.45f), new(0.22f, 0.66f, 0.45f), Tints.Iron, 0.06f);
    }

    static void FlowerField(MeshBuilder mesh, Vector2 radii, int level)
    {
        SKColor[] rows = [Tints.Lavender, Tints.Rose, Tints.Gold, Tints.Blossom, Tints.Lavender];
        mesh.Patch(new(0, 0.01f, 0), radii, Tints.Sand.Mix(Tints.DrySoil, 0.5f), 32, squareness: 8, fray: 0.08f);
        foreach (var (row, z) in Spread(0.6f - radii.Y, radii.Y - 0.6f, rows.Length).Index())
        {
            foreach (var x in Spread(0.6f - radii.X, radii.X - 0.6f, 11))
            {
                if (level > 2 * row + 1)
                    mesh.Ball(new(x, 0.18f, z), new(0.32f, 0.28f, 0.27f), rows[row].Shade(mesh.Between(0.92f, 1.05f)), 5, 0.1f);
                else
                    mesh.Tuft(new(x, 0, z), Tints.Leaves, 0.4f);
            }
        }
    }

    static void Windmill(MeshBuilder mesh)
    {
        const int Sides = 8;
        const float Eaves = 3;
        mesh.Patch(new(0, 0.01f, -0.4f), new(1.8f, 1.9f), Tints.Sand, fray: 0.12f);
        mesh.Round(Covering.Masonry(Tints.Stone), Sides, (1.1f, 0), (1.1f, 1.1f));
        mesh.Round(Covering.Boards(Tints.Cream), Sides, (1.1f, 1.1f), (0.7f, Eaves));
        mesh.Round(Covering.Tiles(Tints.RoofRed), Sides, (0.85f, Eaves), (0.6f, Eaves + 0.6f), (0, Eaves + 1));
        using (mesh.Front(2.2f))
            mesh.Door(0, 0, Tints.Teal, Tints.DarkWood);
        mesh.Sack(new(0.8f, 0, -1.35f));

        using var hub = mesh.At(new(0, Eaves + 0.3f, -1.05f), pitch: 15);
        mesh.Rod(new(0, 0, 0.6f), new(0, 0, -0.15f), 0.14f, Tints.DarkWood, 6);
        for (var sail = 0; sail < 4; sail++)
        {
            using var arm = mesh.At(default, roll: 35 + sail * 90);
            mesh.Beam(default, new(0, 2.1f, 0), Tints.DarkWood);
            using (mesh.At(new(0.28f, 0.5f, 0)))
                (Covering.Boards(Tints.White) with { Height = 0.3f }).Lay(mesh, 0.5f, 0.56f, 1.55f);
        }
    }
}
