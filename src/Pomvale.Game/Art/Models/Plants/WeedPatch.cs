using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Thistles and brambles that close in from a bed's sides and leave its middle to the crop.</summary>
static class WeedPatch
{
    static readonly Vector2[] Spots = [new(-1.4f, 1.3f), new(1.4f, 1.3f), new(-1.45f, 0.1f), new(1.45f, 0.2f), new(1.35f, -0.9f)];

    public static void Grow(MeshBuilder mesh)
    {
        mesh.Plant(Spots, plant => plant.Thistle(Detail.Coarse));
        foreach (var x in (float[])[-1.5f, 1.5f])
        {
            for (var z = -1.6f; z < 1; z += 1)
                Bramble(mesh, new(x, Garden.Root.Y, z), new(x, Garden.Root.Y, z + 1));
        }
    }

    static void Bramble(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var cane = Forms.Curve(from, (from + to) / 2 + new Vector3(-from.X * 0.3f, 1.1f, 0), to, 6);
        mesh.Tube(cane, 4, Hues.Bramble, 0.07f);
        foreach (var (i, joint) in cane[1..^1].Index())
            mesh.Rod(joint, joint + new Vector3(i % 2 == 0 ? 0.22f : -0.22f, 0.12f, 0), 0.06f, Hues.ThistleLeaf, 3, endRadius: 0);
    }
}
