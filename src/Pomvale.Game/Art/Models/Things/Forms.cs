namespace Pomvale.Game.Art.Models.Things;

/// <summary>Solids that the engine's shapes lack: cut-out plates and bent tubes. Their front looks towards -z.</summary>
static class Forms
{
    /// <summary>The signs of x, for things that come in pairs.</summary>
    public static IReadOnlyList<float> LeftAndRight { get; } = [-1, 1];

    /// <summary>Turns the front of all that is built in the scope towards <paramref name="direction"/>.</summary>
    public static MeshBuilder.Scope Facing(this MeshBuilder mesh, Vector3 at, Vector3 direction, float scale = 1, float roll = 0)
    {
        var yaw = MathF.Atan2(-direction.X, -direction.Z);
        var pitch = MathF.Atan2(direction.Y, float.Hypot(direction.X, direction.Z));
        return mesh.At(at, float.RadiansToDegrees(yaw), float.RadiansToDegrees(pitch), roll, scale);
    }

    /// <summary>A figure without thickness. All of its outline must be in sight of its middle.</summary>
    public static void Decal(this MeshBuilder mesh, Vector3 at, Vector2[] outline, SKColor color) =>
        mesh.Cap(Loop(outline, at), color);

    /// <summary>A plate with a bevelled edge, whose face lies at <paramref name="at"/>.</summary>
    public static void Slab(this MeshBuilder mesh, Vector3 at, Vector2[] outline, float depth, SKColor color, float bevel = 0.05f)
    {
        var rim = Rim(outline, at, depth, bevel);
        mesh.Skin(color, rim);
        mesh.Cap(rim[^1], color);
    }

    /// <summary>A slab with a round hole at <paramref name="at"/>.</summary>
    public static void Washer(this MeshBuilder mesh, Vector3 at, Vector2[] outline, float hole, float depth, SKColor color)
    {
        const float Bevel = 0.05f;
        Vector3[] Hole(float radius, float z) =>
            Loop([.. outline.Select(point => Vector2.Normalize(point) * radius)], at + Vector3.UnitZ * z);

        mesh.Skin(color, [.. Rim(outline, at, depth, Bevel), Hole(hole + Bevel, 0), Hole(hole, Bevel), Hole(hole, depth)]);
    }

    /// <summary>A figure whose facets rise to one point, like a cut stone.</summary>
    public static void Boss(this MeshBuilder mesh, Vector3 at, Vector2[] outline, float height, SKColor color) =>
        mesh.Cap(Loop(outline, at), color, -Vector3.UnitZ * height);

    /// <summary>A round line with round ends.</summary>
    public static void Stroke(this MeshBuilder mesh, float z, float radius, SKColor color, params Vector2[] line)
    {
        var path = Loop(line, Vector3.UnitZ * z);
        mesh.Tube(path, 8, color, radius);
        mesh.Ball(path[0], new(radius), color, 8);
        mesh.Ball(path[^1], new(radius), color, 8);
    }

    /// <summary>A tube whose <paramref name="radii"/> are spread evenly along its path.</summary>
    public static void Tube(this MeshBuilder mesh, Vector3[] path, int sides, SKColor color, params float[] radii)
    {
        var last = path.Length - 1;
        var rings = new Vector3[path.Length][];
        var across = Vector3.UnitZ;
        for (var i = 0; i <= last; i++)
        {
            var along = Vector3.Normalize(path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var sideways = Vector3.Cross(along, across);
            var circle = Outlines.Circle(Sample(radii, (float)i / last), sides);
            rings[i] = [.. circle.Select(point => path[i] + sideways * point.X + across * point.Y)];
        }
        mesh.Cap([.. rings[0].Reverse()], color);
        mesh.Skin(color, rings);
        mesh.Cap(rings[^1], color);
    }

    /// <summary>A path that bends towards <paramref name="pull"/> on its way.</summary>
    public static Vector3[] Curve(Vector3 from, Vector3 pull, Vector3 to, int steps = 8) =>
        [.. Outlines.Shares(steps).Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t))];

    /// <summary>The value at a share of the way through evenly spread <paramref name="values"/>.</summary>
    public static float Sample(float[] values, float share)
    {
        var place = share * (values.Length - 1);
        return float.Lerp(values[(int)place], values[(int)MathF.Ceiling(place)], place % 1);
    }

    /// <summary>A dark disc on top of an upright vessel, which makes it look hollow.</summary>
    public static void Opening(this MeshBuilder mesh, float radius, float y, SKColor color) =>
        mesh.Lathe(default, 14, color, (radius, y), (radius, y + 0.01f));

    /// <summary>The white spot that makes a thing look polished.</summary>
    public static void Gleam(this MeshBuilder mesh, Vector3 at, float length, SKColor on, float roll = -35)
    {
        using var glow = mesh.Glowing();
        using var place = mesh.At(at, roll: roll);
        mesh.Decal(default, Outlines.Ellipse(length / 2, length), on.Mix(Hues.White, 0.75f));
    }

    static Vector3[] Loop(Vector2[] outline, Vector3 at) => [.. outline.Select(point => at + new Vector3(point, 0))];

    static Vector3[][] Rim(Vector2[] outline, Vector3 at, float depth, float bevel) =>
    [
        Loop(outline, at + Vector3.UnitZ * depth),
        Loop(outline, at + Vector3.UnitZ * bevel),
        Loop(Outlines.Inset(outline, bevel), at),
    ];

    static void Cap(this MeshBuilder mesh, Vector3[] ring, SKColor color, Vector3 lift = default)
    {
        var hub = ring.Aggregate(Vector3.Add) / ring.Length + lift;
        for (var i = 0; i < ring.Length; i++)
            mesh.Triangle(ring[i], ring[(i + 1) % ring.Length], hub, color);
    }

    /// <summary>Joins rings that run clockwise when seen from beyond the last one.</summary>
    static void Skin(this MeshBuilder mesh, SKColor color, Vector3[][] rings)
    {
        foreach (var (from, to) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < from.Length; i++)
            {
                var next = (i + 1) % from.Length;
                mesh.Quad(from[i], from[next], to[next], to[i], color);
            }
        }
    }
}
