namespace Pomvale.Game.Art.Models.Things;

/// <summary>Leaves and shoots that turn their face to the player.</summary>
static class Greenery
{
    static readonly Vector2[] HalfLeaf =
        [new(0, 1), new(0.16f, 0.84f), new(0.29f, 0.63f), new(0.33f, 0.42f), new(0.28f, 0.22f), new(0.15f, 0.07f), new(0, 0)];

    /// <summary>Grows upwards from <paramref name="stalk"/>, lighter on one side of its rib.</summary>
    public static void Blade(this MeshBuilder mesh, Vector3 stalk, float roll, float length, SKColor color)
    {
        using var place = mesh.At(stalk, roll: roll, scale: length);
        mesh.Slab(default, Outlines.Mirrored(HalfLeaf), 0.06f, color.Mix(Hues.Unripe, 0.4f), bevel: 0.01f);
        mesh.Decal(new(0, 0, -0.005f), HalfLeaf, color);
    }

    /// <summary>Two leaves on a stem, about one and a half units high.</summary>
    public static void Seedling(this MeshBuilder mesh)
    {
        mesh.Tube(Forms.Curve(default, new(-0.1f, 0.4f, 0), new(0.03f, 0.8f, 0)), 6, Hues.StrawberryLeaf, 0.1f, 0.08f);
        mesh.Blade(new(0, 0.58f, -0.1f), 58, 1, Hues.Green);
        mesh.Blade(new(0, 0.7f, -0.12f), -45, 1.2f, Hues.Green);
    }
}
