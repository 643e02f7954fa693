namespace Pomvale.Engine.World;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A box whose edges run along the axes.</summary>
public readonly record struct Box(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    /// <summary>A box that stands on the origin.</summary>
    public static Box Standing(float width, float height, float depth) =>
        new(new Vector3(-width / 2, 0, -depth / 2), new Vector3(width / 2, height, depth / 2));

    internal Box Placed(Vector3 position, float scale) => new(position + Min * scale, position + Max * scale);

    /// <summary>How far the ray travels until it enters the box, or null if it misses.</summary>
    internal float? DistanceAlong(Ray ray)
    {
        var toMin = (Min - ray.Origin) / ray.Direction;
        var toMax = (Max - ray.Origin) / ray.Direction;
        var enters = Vector3.Min(toMin, toMax);
        var leaves = Vector3.Max(toMin, toMax);
        var entry = Math.Max(enters.X, Math.Max(enters.Y, enters.Z));
        return entry <= Math.Min(leaves.X, Math.Min(leaves.Y, leaves.Z)) ? entry : null;
    }
}
