using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Five low, pale bushes on red twigs, set like the pips of a die.</summary>
static class BlueberryBushes
{
    static readonly Vector2[] Spots = [.. Garden.Row(0.55f, -0.92f, 0.92f), new(0, -0.3f), .. Garden.Row(-1.1f, -0.92f, 0.92f)];
    static readonly Vector3 Centre = new(0, 0.4f, 0);
    static readonly Vector3 Radii = new(0.52f, 0.42f, 0.48f);

    public static void Sprouts(MeshBuilder mesh) => mesh.Plant(Spots, plant => Twigs(plant, 0.45f, -28, 24));

    public static void Young(MeshBuilder mesh) => mesh.Plant(Spots, plant =>
    {
        plant.Ball(Centre / 2, Radii * 0.65f, Hues.BlueberryLeaf.Shade(0.8f), roughness: 0.1f);
        Twigs(plant, 0.65f, -50, -18, 18, 50);
    });

    public static void Blossom(MeshBuilder mesh) => mesh.Plant(Spots, plant => Bush(plant, 10, 0.1f, Bell));

    public static void Ripe(MeshBuilder mesh) =>
        mesh.Plant(Spots, plant => Bush(plant, 9, 0.15f, berry => berry.Blueberry(Detail.Coarse)));

    static void Twigs(MeshBuilder mesh, float length, params float[] leans)
    {
        foreach (var lean in leans)
        {
            using var place = mesh.At(default, pitch: 15, roll: lean);
            var tip = Vector3.UnitY * length;
            mesh.Stem(tip, 0.035f, Hues.BananaBud);
            mesh.Whorl(tip, 4, 0.2f, 0.13f, Hues.BlueberryLeaf, rise: 25, droop: 10, segments: 3);
        }
    }

    static void Bush(MeshBuilder mesh, int count, float size, Action<MeshBuilder> crop)
    {
        mesh.Ball(Centre, Radii, Hues.BlueberryLeaf.Shade(0.8f), roughness: 0.08f);
        mesh.Whorl(Centre, 9, 0.68f, 0.3f, Hues.BlueberryLeaf, rise: 15, droop: 20);
        foreach (var direction in Garden.InSight(count, mesh.Between(0, 360)))
        {
            using (mesh.Facing(Centre + direction * Radii * 1.05f, direction + Garden.ToPlayer, size))
                crop(mesh);
        }
    }

    static void Bell(MeshBuilder mesh)
    {
        mesh.Lathe(default, 5, Hues.White, (0.9f, -1), (0.7f, -0.6f), (0.9f, 0.2f), (0.4f, 0.9f));
    }
}
