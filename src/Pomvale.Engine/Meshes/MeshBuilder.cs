namespace Pomvale.Engine.Meshes;

/// <summary>
/// Collects the triangles of a model; <see cref="Shapes"/> has the solids. Its dice always start alike,
/// so a model looks the same every time.
/// </summary>
public sealed class MeshBuilder
{
    readonly List<Vertex> solid = [];
    readonly List<Vertex> glass = [];
    Random random = new(1);
    Matrix4x4 transform = Matrix4x4.Identity;
    bool glows;

    MeshBuilder()
    {
    }

    public static Mesh Build(Action<MeshBuilder> shape)
    {
        var builder = new MeshBuilder();
        shape(builder);
        return new Mesh([.. builder.solid, .. builder.glass], builder.solid.Count);
    }

    public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

    /// <summary>Starts the dice anew, so that what follows does not depend on what was built before.</summary>
    public void Seed(int seed) => random = new Random(seed);

    /// <summary>
    /// Places all that is built until the scope is disposed. In degrees: yaw turns +z towards +x,
    /// pitch tips +y towards +z, roll tips +y towards -x.
    /// </summary>
    public Scope At(Vector3 position, float yaw = 0, float pitch = 0, float roll = 0, float scale = 1)
    {
        var scope = new Scope(this, transform, glows);
        var turn = Vector3.DegreesToRadians(new Vector3(yaw, pitch, roll));
        transform = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromYawPitchRoll(turn.X, turn.Y, turn.Z)
            * Matrix4x4.CreateTranslation(position) * transform;
        return scope;
    }

    /// <summary>All that is built until the scope is disposed shines by itself.</summary>
    public Scope Glowing()
    {
        var scope = new Scope(this, transform, glows);
        glows = true;
        return scope;
    }

    /// <summary>Seen only from the side on which the corners run clockwise. A colour that is not opaque makes glass.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, SKColor color)
    {
        (a, b, c) = (Vector3.Transform(a, transform), Vector3.Transform(b, transform), Vector3.Transform(c, transform));
        var across = Vector3.Cross(b - a, c - a);
        if (across.LengthSquared() < 1e-14f)
            return;
        var normal = Vector3.Normalize(across);
        (color.Alpha == byte.MaxValue ? solid : glass)
            .AddRange(new Vertex(a, normal, color, glows), new Vertex(b, normal, color, glows), new Vertex(c, normal, color, glows));
    }

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, SKColor color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    /// <summary>Builds a finished mesh in, at the current place.</summary>
    public void Add(Mesh mesh)
    {
        using var scope = At(default);
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Length; i += 3)
        {
            glows = vertices[i].Glows;
            Triangle(vertices[i].Position, vertices[i + 1].Position, vertices[i + 2].Position, vertices[i].Color);
        }
    }

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outerTransform, bool outerGlows) : IDisposable
    {
        public void Dispose() => (builder.transform, builder.glows) = (outerTransform, outerGlows);
    }
}
