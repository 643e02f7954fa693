using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Low plants with leaves in threes, on rows of straw.</summary>
static class StrawberryRows
{
    static readonly float[] Rows = [0.75f, -0.15f, -1.05f];
    static readonly float[] Columns = [-0.95f, 0, 0.95f];

    public static void Sprouts(MeshBuilder mesh) => OnStraw(mesh, plant => Trefoil(plant, new(0, 0.3f, 0), 0, Hues.Green));

    public static void Young(MeshBuilder mesh) => OnStraw(mesh, Leaves);

    public static void Blossom(MeshBuilder mesh) => OnStraw(mesh, Flowering);

    public static void Ripe(MeshBuilder mesh) => OnStraw(mesh, Laden);

    static void OnStraw(MeshBuilder mesh, Action<MeshBuilder> plant)
    {
        foreach (var z in Rows)
        {
            mesh.Rod(new(-1.4f, -0.1f, z), new(1.4f, -0.1f, z), 0.3f, Hues.Straw, 8);
            mesh.Plant(Garden.Row(z, Columns), plant);
        }
    }

    static void Flowering(MeshBuilder mesh)
    {
        Leaves(mesh);
        foreach (var at in (Vector3[])[new(-0.2f, 0.48f, -0.15f), new(0.2f, 0.52f, -0.02f)])
            mesh.Flower(at, Garden.ToPlayer, 0.18f, Hues.White, Hues.Gold);
    }

    static void Laden(MeshBuilder mesh)
    {
        Leaves(mesh);
        using (mesh.At(new(-0.19f, 0.46f, -0.22f), pitch: 35, roll: -18, scale: 0.24f))
            mesh.Strawberry(Detail.Coarse);
        using (mesh.At(new(0.25f, 0.46f, -0.12f), pitch: 35, roll: 22, scale: 0.19f))
            mesh.Strawberry(Detail.Coarse);
    }

    static void Leaves(MeshBuilder mesh)
    {
        mesh.Ball(Garden.Crown, new(0.3f, 0.16f, 0.22f), Hues.StrawberryLeaf.Shade(0.7f), 5);
        Trefoil(mesh, new(-0.24f, 0.3f, 0), -20, Hues.StrawberryLeaf);
        Trefoil(mesh, new(0.24f, 0.32f, 0), 20, Hues.StrawberryLeaf);
        Trefoil(mesh, new(0, 0.4f, 0.14f), 0, Hues.Green);
    }

    static void Trefoil(MeshBuilder mesh, Vector3 at, float yaw, SKColor color)
    {
        var leaflet = Outlines.Mirrored(new(0, 0.29f), new(0.11f, 0.2f), new(0.1f, 0.1f), new(0, 0));
        using var place = mesh.At(at, yaw, pitch: 72);
        for (var roll = -110; roll <= 110; roll += 110)
        {
            using (mesh.At(default, roll: roll))
                mesh.Decal(default, leaflet, color.Shade(mesh.Between(0.9f, 1.12f)));
        }
    }
}
