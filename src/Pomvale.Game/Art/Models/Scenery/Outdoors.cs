namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>Shapes for what lies on the ground or hangs in the air.</summary>
static class Outdoors
{
    /// <summary>A level blot: an ellipse at a <paramref name="squareness"/> of 2, ever more like a rectangle above.</summary>
    public static void Patch(
        this MeshBuilder mesh, Vector3 centre, Vector2 radii, SKColor color, int corners = 14, float squareness = 2, float fray = 0)
    {
        var rim = new Vector3[corners];
        for (var i = 0; i < corners; i++)
        {
            var way = Shapes.Around((i + 0.5f) / corners);
            var reach = MathF.Pow(MathF.Pow(Math.Abs(way.X), squareness) + MathF.Pow(Math.Abs(way.Z), squareness), -1 / squareness);
            rim[i] = centre + way * reach * new Vector3(radii.X, 0, radii.Y) + way * mesh.Between(-fray, fray);
        }
        for (var i = 0; i < corners; i++)
            mesh.Triangle(centre, rim[i], rim[(i + 1) % corners], color);
    }

    /// <summary>A level rectangle.</summary>
    public static void Slab(this MeshBuilder mesh, Vector3 centre, float width, float depth, SKColor color)
    {
        var (right, away) = (Vector3.UnitX * width / 2, Vector3.UnitZ * depth / 2);
        mesh.Quad(centre - right - away, centre - right + away, centre + right + away, centre + right - away, color);
    }

    /// <summary>A furrow's crest or a row of plants, running along x.</summary>
    public static void Ridge(this MeshBuilder mesh, Vector3 foot, Vector3 size, SKColor color)
    {
        using (mesh.At(foot, yaw: 90))
            mesh.Gable(default, new(size.Z, size.Y, size.X), color);
    }

    /// <summary>A level band along a line, as for a road or a brook.</summary>
    public static void Ribbon(this MeshBuilder mesh, IReadOnlyList<Vector3> line, float y, float width, SKColor color)
    {
        Vector3 Edge(int i, int side)
        {
            var along = line[Math.Min(i + 1, line.Count - 1)] - line[Math.Max(i - 1, 0)];
            return line[i] + Vector3.Normalize(Vector3.Cross(Vector3.UnitY, along)) * side * width / 2 + Vector3.UnitY * y;
        }

        for (var i = 1; i < line.Count; i++)
            mesh.Quad(Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1), color);
    }

    /// <summary>A cord that sags, or with a positive <paramref name="bulge"/> a jet that rises.</summary>
    public static void Arc(this MeshBuilder mesh, Vector3 from, Vector3 to, float bulge, float radius, SKColor color)
    {
        const float Pieces = 5;
        for (var i = 0; i < Pieces; i++)
            mesh.Rod(OnArc(from, to, bulge, i / Pieces), OnArc(from, to, bulge, (i + 1) / Pieces), radius, color, 3);
    }

    public static Vector3 OnArc(Vector3 from, Vector3 to, float bulge, float share) =>
        Vector3.Lerp(from, to, share) + Vector3.UnitY * bulge * 4 * share * (1 - share);

    public static Vector3 Near(this MeshBuilder mesh, Vector3 point, float reach) =>
        point + new Vector3(mesh.Between(-reach, reach), 0, mesh.Between(-reach, reach));
}
