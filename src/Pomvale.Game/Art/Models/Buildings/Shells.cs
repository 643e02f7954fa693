namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>Walls and roofs. Outlines run from the bottom to the top, in heights above the current place.</summary>
static class Shells
{
    const float Overhang = 0.16f;

    /// <summary>The signs of x on the left and on the right, for all that comes in pairs.</summary>
    public static IReadOnlyList<int> BothSides { get; } = [-1, 1];

    /// <summary>Evenly spaced values from the first to the last.</summary>
    public static IEnumerable<float> Evenly(float first, float last, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(first, last, i / (count - 1f)));

    /// <summary>Builds on the front wall of a building of that depth.</summary>
    public static MeshBuilder.Scope Front(this MeshBuilder mesh, float depth) => mesh.At(new(0, 0, -depth / 2));

    /// <summary>Builds the same on both side walls of a building of that width, as if each were its front.</summary>
    public static void Flanks(this MeshBuilder mesh, float width, Action build)
    {
        foreach (var side in BothSides)
        {
            using (mesh.At(new(side * width / 2, 0, 0), yaw: -side * 90))
                build();
        }
    }

    public static void Walls(this MeshBuilder mesh, Covering covering, float width, float depth, float top, float bottom = 0) =>
        mesh.Hipped(covering, (width, depth, bottom), (width, depth, top));

    /// <summary>Four faces between each rectangle of the outline and the next: walls, a hipped roof or a spire.</summary>
    public static void Hipped(
        this MeshBuilder mesh, Covering covering, params ReadOnlySpan<(float Width, float Depth, float Y)> outline)
    {
        for (var i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            foreach (var side in BothSides)
            {
                mesh.Face(covering, yaw: 90 + side * 90, (low.Width, low.Depth / 2, low.Y), (high.Width, high.Depth / 2, high.Y));
                mesh.Face(covering, yaw: side * 90, (low.Depth, low.Width / 2, low.Y), (high.Depth, high.Width / 2, high.Y));
            }
        }
    }

    /// <summary>A tower, a cone or a dome, with one of its faces looking straight ahead.</summary>
    public static void Round(
        this MeshBuilder mesh, Covering covering, int sides, params ReadOnlySpan<(float Radius, float Y)> outline)
    {
        var faceWidth = 2 * MathF.Tan(MathF.PI / sides);
        for (var i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            for (var side = 0; side < sides; side++)
            {
                mesh.Face(
                    covering, yaw: 360f * side / sides,
                    (low.Radius * faceWidth, low.Radius, low.Y), (high.Radius * faceWidth, high.Radius, high.Y));
            }
        }
    }

    /// <summary>A band around a <see cref="Round"/> wall.</summary>
    public static void Hoop(this MeshBuilder mesh, int sides, float radius, float y, SKColor color, float height = 0.09f) =>
        mesh.Round(Covering.Plaster(color), sides, (radius + 0.04f, y), (radius + 0.04f, y + height), (radius, y + height + 0.01f));

    /// <summary>A roof with its ridge along z, and the gables under both its ends.</summary>
    public static void Gabled(
        this MeshBuilder mesh, Covering roof, Covering gable, SKColor trim, float depth,
        params ReadOnlySpan<(float Width, float Y)> outline)
    {
        var length = depth + 2 * Overhang;
        for (var i = 1; i < outline.Length; i++)
        {
            var (low, high) = (outline[i - 1], outline[i]);
            foreach (var side in BothSides)
            {
                mesh.Face(gable, yaw: 90 + side * 90, (low.Width, depth / 2, low.Y), (high.Width, depth / 2, high.Y));
                using (mesh.At(new(side * low.Width / 2, low.Y, 0), yaw: -side * 90))
                    mesh.Slope(roof, trim, length, (low.Width - high.Width) / 2, high.Y - low.Y, i == 1 ? Overhang : 0.03f);
            }
        }
        if (outline[^1].Width == 0)
            mesh.Box(new(0, outline[^1].Y - 0.04f, 0), new(0.16f, 0.17f, length + 0.1f), roof.Color.Shade(0.85f));
    }

    /// <summary>One plane of a roof, which rests on the origin and climbs towards +z between two bargeboards.</summary>
    public static void Slope(
        this MeshBuilder mesh, Covering roof, SKColor trim, float width, float run, float rise, float overhang = Overhang)
    {
        var length = float.Hypot(run, rise) + overhang;
        using var pitch = mesh.At(default, pitch: float.RadiansToDegrees(MathF.Atan2(run, rise)));
        using var eave = mesh.At(new(0, -overhang, -0.03f));
        roof.Lay(mesh, width, width, length + 0.02f);
        foreach (var side in BothSides)
            mesh.Box(new(side * width / 2, 0, 0), new(0.08f, length + 0.03f, 0.15f), trim);
    }

    static void Face(
        this MeshBuilder mesh, Covering covering, float yaw,
        (float Width, float Distance, float Y) low, (float Width, float Distance, float Y) high)
    {
        var (run, rise) = (low.Distance - high.Distance, high.Y - low.Y);
        using var turn = mesh.At(default, yaw);
        using var lean = mesh.At(new(0, low.Y, -low.Distance), pitch: float.RadiansToDegrees(MathF.Atan2(run, rise)));
        covering.Lay(mesh, low.Width, high.Width, float.Hypot(run, rise));
    }
}
