using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>What several crops share.</summary>
static class Garden
{
    /// <summary>Stems start below the soil, whose height differs a little from bed to bed.</summary>
    public static Vector3 Root { get; } = new(0, -0.08f, 0);

    /// <summary>The lowest point at which a leaf clears the furrows.</summary>
    public static Vector3 Crown { get; } = new(0, 0.14f, 0);

    /// <summary>Fruit and flowers face this way, so that the steep camera sees their shape and not their top.</summary>
    public static Vector3 ToPlayer { get; } = Vector3.Normalize(new(0, 0.72f, -0.7f));

    public static Vector3 UpTheScreen { get; } = Vector3.Cross(Vector3.UnitX, ToPlayer);

    /// <summary>A spot is given as x and z.</summary>
    public static Vector3 OnSoil(Vector2 spot) => new(spot.X, 0, spot.Y);

    /// <summary>Grows one plant at each spot. No two are quite alike.</summary>
    public static void Plant(this MeshBuilder mesh, IEnumerable<Vector2> spots, Action<MeshBuilder> plant)
    {
        foreach (var spot in spots)
        {
            using (mesh.At(OnSoil(spot), yaw: mesh.Between(-12, 12), scale: mesh.Between(0.95f, 1.03f)))
                plant(mesh);
        }
    }

    public static IEnumerable<Vector2> Row(float z, params float[] xs) => xs.Select(x => new Vector2(x, z));

    /// <summary>Directions spread evenly over the side of a ball that the player sees.</summary>
    public static IEnumerable<Vector3> InSight(int count, float firstDegrees)
    {
        const float GoldenAngle = 137.5f;
        const float Spread = 0.9f;
        for (var i = 0; i < count; i++)
        {
            var offset = Outlines.Dial(firstDegrees + i * GoldenAngle) * MathF.Sqrt((i + 0.5f) / count) * Spread;
            yield return Vector3.UnitX * offset.X + UpTheScreen * offset.Y + ToPlayer * MathF.Sqrt(1 - offset.LengthSquared());
        }
    }

    public static void Stem(this MeshBuilder mesh, Vector3 top, float radius, SKColor color) =>
        mesh.Rod(Root, top, radius, color, endRadius: radius * 0.7f);

    /// <summary>A low heap that covers the furrows.</summary>
    public static void Mound(this MeshBuilder mesh, float radius, SKColor color) =>
        mesh.Lathe(default, 12, color, (radius * 1.1f, Root.Y), (radius * 0.92f, 0.12f), (radius * 0.4f, 0.16f));

    public static void Flower(this MeshBuilder mesh, Vector3 at, Vector3 direction, float radius, SKColor petals, SKColor heart)
    {
        using var place = mesh.Facing(at, direction, radius, roll: mesh.Between(0, 72));
        mesh.Decal(default, Outlines.Rosette(5, 0.5f, 1, 1), petals);
        mesh.Boss(new(0, 0, -0.02f), Outlines.Circle(0.36f, 5), 0.2f, heart);
    }
}
