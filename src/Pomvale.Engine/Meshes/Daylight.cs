namespace Pomvale.Engine.Meshes;

/// <summary>One warm sun and a cool sky. Together they leave a sunlit lawn at about its own colour.</summary>
public static class Daylight
{
    public static Vector3 ToSun { get; } = Vector3.Normalize(new Vector3(-0.5f, 0.85f, -0.45f));
    public static Vector3 Sun { get; } = new(0.54f, 0.47f, 0.33f);

    /// <summary>The light on a face that looks up.</summary>
    public static Vector3 Sky { get; } = new(0.61f, 0.66f, 0.75f);

    /// <summary>The light that the ground throws back on a face that looks down.</summary>
    public static Vector3 Bounce { get; } = new(0.66f, 0.62f, 0.56f);

    internal static Vector3 On(Vector3 normal) =>
        Vector3.Lerp(Bounce, Sky, normal.Y / 2 + 0.5f) + Sun * Math.Max(0, Vector3.Dot(normal, ToSun));
}
