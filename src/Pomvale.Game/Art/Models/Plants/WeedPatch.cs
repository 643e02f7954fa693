using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Thistles and brambles that close in from a bed's sides. They leave its middle and its marker in sight.</summary>
static class WeedPatch
{
    const float Edge = 1.4f;

    /// <summary>Where each one stands, how many degrees it leans to the left, and how big it is.</summary>
    static readonly (Vector3 Foot, float Lean, float Size)[] Thistles =
    [
        (new(-1.25f, 0, 1.2f), 4, 0.8f),
        (new(-1.3f, 0, 0), 5, 0.85f),
        (new(1.25f, 0, 1.15f), -3, 0.85f),
        (new(1.35f, 0, 0.15f), -2, 0.72f),
        (new(1.22f, 0, -1.05f), 0, 0.95f),
        (new(-0.55f, 0, -1.4f), -12, 0.62f),
    ];

    public static void Grow(MeshBuilder mesh)
    {
        foreach (var (foot, lean, size) in Thistles)
        {
            using (mesh.At(foot, pitch: 14, roll: lean, scale: size))
                mesh.Thistle();
        }
        Bramble(mesh, new(-Edge, -0.3f), new(-Edge + 0.2f, 1.3f));
        Bramble(mesh, new(-1.2f, 1.45f), new(0.1f, 1.4f));
        Bramble(mesh, new(-0.1f, 1.45f), new(1.2f, 1.4f));
        Bramble(mesh, new(Edge - 0.2f, 1.1f), new(Edge, -0.6f));
        Bramble(mesh, new(Edge, -1.3f), new(0.35f, -1.35f));
    }

    /// <summary>A thorny cane that arches between two spots.</summary>
    static void Bramble(MeshBuilder mesh, Vector2 from, Vector2 to)
    {
        var (start, end) = (Garden.Root + Garden.OnSoil(from), Garden.Root + Garden.OnSoil(to));
        var cane = Forms.Curve(start, (start + end) / 2 + Vector3.UnitY, end);
        var across = Vector3.Normalize(Vector3.Cross(end - start, Garden.ToPlayer));
        mesh.Tube(cane, 4, Hues.Bramble, 0.075f);
        foreach (var (i, joint) in cane[1..^1].Index())
            mesh.Rod(joint, joint + across * (i % 2 == 0 ? 0.22f : -0.22f), 0.07f, Hues.ThistleLeaf, 3, endRadius: 0);
    }
}
