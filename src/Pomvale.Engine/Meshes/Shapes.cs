namespace Pomvale.Engine.Meshes;

/// <summary>The few solids of which every model is made.</summary>
public static class Shapes
{
    /// <summary>A box that stands on <paramref name="foot"/>.</summary>
    public static void Box(this MeshBuilder mesh, Vector3 foot, Vector3 size, SKColor color)
    {
        Vector3 Corner(int x, int y, int z) => foot + size * new Vector3(x / 2f, y, z / 2f);

        mesh.Quad(Corner(-1, 0, -1), Corner(-1, 1, -1), Corner(1, 1, -1), Corner(1, 0, -1), color);
        mesh.Quad(Corner(1, 0, -1), Corner(1, 1, -1), Corner(1, 1, 1), Corner(1, 0, 1), color);
        mesh.Quad(Corner(1, 0, 1), Corner(1, 1, 1), Corner(-1, 1, 1), Corner(-1, 0, 1), color);
        mesh.Quad(Corner(-1, 0, 1), Corner(-1, 1, 1), Corner(-1, 1, -1), Corner(-1, 0, -1), color);
        mesh.Quad(Corner(-1, 1, -1), Corner(-1, 1, 1), Corner(1, 1, 1), Corner(1, 1, -1), color);
        mesh.Quad(Corner(-1, 0, -1), Corner(1, 0, -1), Corner(1, 0, 1), Corner(-1, 0, 1), color);
    }

    /// <summary>A prism that stands on <paramref name="foot"/> with its ridge along z.</summary>
    public static void Gable(this MeshBuilder mesh, Vector3 foot, Vector3 size, SKColor color)
    {
        Vector3 Corner(int x, int z) => foot + size * new Vector3(x / 2f, x == 0 ? 1 : 0, z / 2f);

        mesh.Triangle(Corner(-1, -1), Corner(0, -1), Corner(1, -1), color);
        mesh.Triangle(Corner(1, 1), Corner(0, 1), Corner(-1, 1), color);
        mesh.Quad(Corner(-1, -1), Corner(-1, 1), Corner(0, 1), Corner(0, -1), color);
        mesh.Quad(Corner(0, -1), Corner(0, 1), Corner(1, 1), Corner(1, -1), color);
    }

    /// <summary>Turns a profile, given from bottom to top, about the upright through <paramref name="foot"/> and closes both ends.</summary>
    public static void Lathe(this MeshBuilder mesh, Vector3 foot, int sides, SKColor color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        Vector3 Point((float Radius, float Y) ring, int side) => foot + Around((side + 0.5f) / sides) * ring.Radius + Vector3.UnitY * ring.Y;

        ReadOnlySpan<(float Radius, float Y)> rings = [(0, profile[0].Y), .. profile, (0, profile[^1].Y)];
        for (var i = 1; i < rings.Length; i++)
        {
            for (var side = 0; side < sides; side++)
                mesh.Quad(Point(rings[i - 1], side), Point(rings[i - 1], side + 1), Point(rings[i], side + 1), Point(rings[i], side), color);
        }
    }

    /// <summary>A rod between two points that may taper to <paramref name="endRadius"/>.</summary>
    public static void Rod(this MeshBuilder mesh, Vector3 from, Vector3 to, float radius, SKColor color, int sides = 5, float? endRadius = null)
    {
        var along = to - from;
        var yaw = float.RadiansToDegrees(MathF.Atan2(along.X, along.Z));
        var pitch = float.RadiansToDegrees(MathF.Atan2(float.Hypot(along.X, along.Z), along.Y));
        using (mesh.At(from, yaw, pitch))
            mesh.Lathe(default, sides, color, (radius, 0), (endRadius ?? radius, along.Length()));
    }

    /// <summary>A faceted ball; <paramref name="roughness"/> dents it by that share of its radius.</summary>
    public static void Ball(this MeshBuilder mesh, Vector3 centre, Vector3 radii, SKColor color, int sides = 7, float roughness = 0)
    {
        var bands = sides / 2 + 1;
        var points = new Vector3[bands + 1, sides];
        for (var ring = 0; ring <= bands; ring++)
        {
            var (radius, depth) = MathF.SinCos(MathF.PI * ring / bands);
            var isPole = ring == 0 || ring == bands;
            for (var side = 0; side < sides; side++)
            {
                // Each ring is turned by half a side, which gives triangles in place of a globe's grid.
                var direction = Around((side + ring / 2f) / sides) * (isPole ? 0 : radius) - Vector3.UnitY * depth;
                points[ring, side] = centre + direction * radii * (isPole ? 1 : mesh.Between(1 - roughness, 1 + roughness));
            }
        }

        for (var ring = 0; ring < bands; ring++)
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                mesh.Triangle(points[ring, side], points[ring, next], points[ring + 1, side], color);
                mesh.Triangle(points[ring, next], points[ring + 1, next], points[ring + 1, side], color);
            }
        }
    }

    /// <summary>
    /// A folded leaf, seen from both sides. It leaves its stalk <paramref name="rise"/> degrees above level
    /// and has bent down by <paramref name="droop"/> degrees at its tip.
    /// </summary>
    public static void Leaf(
        this MeshBuilder mesh, Vector3 stalk, float yaw, float length, float width, SKColor color,
        float rise = 30, float droop = 40, int segments = 2)
    {
        using var scope = mesh.At(stalk, yaw);
        var (rib, edge) = (Vector3.Zero, Vector3.Zero);
        for (var i = 1; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(rise - droop * (i - 1) / Math.Max(1, segments - 1)));
            var nextRib = rib + new Vector3(0, sin, cos) * (length / segments);
            var spread = i == segments ? 0 : MathF.Sqrt(MathF.Sin(MathF.PI * i / segments)) * width / 2;
            var nextEdge = nextRib + new Vector3(1, 0.35f * cos, -0.35f * sin) * spread;
            var mirror = new Vector3(-1, 1, 1);
            mesh.Sheet(rib, nextRib, nextEdge, edge, color);
            mesh.Sheet(rib, nextRib, nextEdge * mirror, edge * mirror, color);
            (rib, edge) = (nextRib, nextEdge);
        }
    }

    /// <summary>A quad that is seen from both sides.</summary>
    public static void Sheet(this MeshBuilder mesh, Vector3 a, Vector3 b, Vector3 c, Vector3 d, SKColor color)
    {
        mesh.Quad(a, b, c, d, color);
        mesh.Quad(a, d, c, b, color);
    }

    /// <summary>The level direction after a share of a full turn from +z towards +x.</summary>
    public static Vector3 Around(float turns)
    {
        var (sin, cos) = MathF.SinCos(turns * MathF.Tau);
        return new Vector3(sin, 0, cos);
    }
}
