using Pomvale.Game.Farm;

namespace Pomvale.Game.Art.Models.Things;

/// <summary>The game's own mark: an apple that rises over a green valley, in a wooden frame.</summary>
static class Emblem
{
    const float Half = 1.3f;

    static readonly Vector2[] Window = Outlines.Card(2 * Half, 2 * Half, 0.55f);

    public static void Build(MeshBuilder mesh)
    {
        mesh.Slab(new(0, 0, 2), Outlines.Inset(Window, -0.16f), 0.2f, Hues.Wood, bevel: 0.07f);
        using (mesh.Glowing())
        {
            mesh.Decal(new(0, 0, 1.9f), Window, Hues.Gem.Mix(Hues.Ice, 0.45f));
            mesh.Decal(new(0, 0, 1.8f), Outlines.Rosette(14, 1.24f, 1), Hues.Ice.Mix(Hues.White, 0.3f));
            Hill(mesh, z: 1.7f, left: -0.75f, right: -0.05f, Hues.Shoot);
            Hill(mesh, z: 1.6f, left: -0.2f, right: -0.75f, Hues.Green);
            mesh.Decal(new(0, -0.9f, 1.5f), [.. Outlines.Circle(0.7f).Select(point => point with { Y = point.Y / 4 })], Hues.StrawberryLeaf);
        }
        using (mesh.At(default, roll: -6))
            mesh.Picture(Fruit.Apple, Detail.Fine);
    }

    /// <summary>Fills the window below a slope that runs from one height on the left to another on the right.</summary>
    static void Hill(MeshBuilder mesh, float z, float left, float right, SKColor color)
    {
        var ridge = Outlines.Shares(12)
            .Select(share => new Vector2(float.Lerp(-Half, Half, share), float.Lerp(left, right, share * share * (3 - 2 * share))));
        mesh.Decal(new(0, 0, z), [.. ridge, .. Window.Where(corner => corner.Y < 0)], color);
    }
}
