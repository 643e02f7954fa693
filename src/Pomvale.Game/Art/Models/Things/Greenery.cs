namespace Pomvale.Game.Art.Models.Things;

/// <summary>Leaves, shoots and weeds that turn their face to the player.</summary>
static class Greenery
{
    static readonly Vector2[] HalfLeaf =
        [new(0, 1), new(0.16f, 0.84f), new(0.29f, 0.63f), new(0.33f, 0.42f), new(0.28f, 0.22f), new(0.15f, 0.07f), new(0, 0)];

    static readonly Vector2[] PricklyLeaf = Outlines.Mirrored(
        new(0, 1), new(0.1f, 0.72f), new(0.28f, 0.74f), new(0.14f, 0.48f), new(0.34f, 0.44f), new(0.13f, 0.26f), new(0, 0));

    /// <summary>Grows upwards from <paramref name="stalk"/>, lighter on one side of its rib.</summary>
    public static void Blade(this MeshBuilder mesh, Vector3 stalk, float roll, float length, SKColor color)
    {
        using var place = mesh.At(stalk, roll: roll, scale: length);
        mesh.Slab(default, Outlines.Mirrored(HalfLeaf), 0.06f, color.Mix(Hues.Unripe, 0.5f), bevel: 0.01f);
        mesh.Decal(new(0, 0, -0.005f), HalfLeaf, color.Shade(0.88f));
    }

    /// <summary>Two leaves on a stem, about one and a half units high.</summary>
    public static void Seedling(this MeshBuilder mesh)
    {
        mesh.Tube(Forms.Curve(default, new(-0.1f, 0.4f, 0), new(0.03f, 0.8f, 0)), 6, Hues.StrawberryLeaf, 0.1f, 0.08f);
        mesh.Blade(new(0, 0.58f, -0.1f), 58, 1, Hues.Shoot);
        mesh.Blade(new(0, 0.7f, -0.12f), -45, 1.2f, Hues.Shoot);
    }

    /// <summary>The weed, as it stands on a bed and on its icon.</summary>
    public static void Thistle(this MeshBuilder mesh)
    {
        var head = new Vector3(0, 0.85f, 0);
        Vector2[] tuft = [.. Outlines.Arc(default, 1, -56, 56).Select((tip, i) => tip * (i % 2 == 0 ? 0.52f : 0.38f)), default];
        mesh.Rod(new(0, -0.1f, 0), head, 0.055f, Hues.Bramble);
        mesh.Ball(head, new(0.19f), Hues.ThistleLeaf);
        mesh.Boss(head, tuft, 0.12f, Hues.ThistleBloom);
        foreach (var side in Forms.LeftAndRight)
        {
            using (mesh.At(new(0, 0.15f, side * 0.02f), roll: side * 52, scale: 0.62f))
                mesh.Boss(default, PricklyLeaf, 0.1f, Hues.ThistleLeaf);
        }
    }
}
