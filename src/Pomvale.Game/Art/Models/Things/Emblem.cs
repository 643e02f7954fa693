using Pomvale.Game.Farm;

namespace Pomvale.Game.Art.Models.Things;

/// <summary>The game's own mark: an apple that rises like the sun over a green valley, in a wooden frame.</summary>
static class Emblem
{
    const float Half = 1.3f;

    static readonly Vector2[] Window = Outlines.Card(2 * Half, 2 * Half, 0.6f);

    public static void Build(MeshBuilder mesh)
    {
        mesh.Slab(new(0, 0, 2), Outlines.Inset(Window, -0.16f), 0.2f, Hues.Wood, bevel: 0.07f);
        using (mesh.Glowing())
        {
            mesh.Decal(new(0, 0, 1.9f), Window, Hues.Gem.Mix(Hues.Ice, 0.45f));
            mesh.Decal(new(0, 0, 1.85f), Outlines.Circle(1.22f, 48), Hues.Ice);
            mesh.Decal(new(0, 0, 1.8f), Outlines.Circle(1.06f, 48), Hues.Cream.Mix(Hues.Yellow, 0.35f));
            Hill(mesh, z: 1.7f, left: -0.75f, right: -0.05f, Hues.Shoot);
            Hill(mesh, z: 1.6f, left: -0.2f, right: -0.75f, Hues.Green);
            mesh.Decal(new(0, -0.9f, 1.5f), Outlines.Ellipse(1.5f, 0.36f), Hues.StrawberryLeaf);
        }
        using (mesh.At(default, roll: -6, scale: 1.03f))
            mesh.Picture(Fruit.Apple, Detail.Fine);
    }

    /// <summary>Fills the window below a slope that runs from one height on the left to another on the right.</summary>
    static void Hill(MeshBuilder mesh, float z, float left, float right, SKColor color)
    {
        float Height(float share) => float.Lerp(left, right, (1 - float.CosPi(share)) / 2);

        var ridge = Outlines.Shares(12).Select(share => new Vector2(float.Lerp(-Half, Half, share), Height(share)));
        mesh.Decal(new(0, 0, z), [.. ridge, .. Window.Where(corner => corner.Y < 0)], color);
    }
}
