using System.Runtime.InteropServices;

namespace Pomvale.Engine.Meshes;

/// <summary>A corner of a flat-shaded triangle, packed as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct Vertex(Vector3 position, Vector3 normal, SKColor color, bool glows)
{
    const float Full = sbyte.MaxValue;

    public readonly Vector3 Position = position;
    readonly sbyte normalX = (sbyte)(normal.X * Full);
    readonly sbyte normalY = (sbyte)(normal.Y * Full);
    readonly sbyte normalZ = (sbyte)(normal.Z * Full);
    readonly sbyte glow = glows ? sbyte.MaxValue : default;
    readonly byte red = color.Red;
    readonly byte green = color.Green;
    readonly byte blue = color.Blue;
    readonly byte alpha = color.Alpha;

    public Vector3 Normal => new Vector3(normalX, normalY, normalZ) / Full;
    public SKColor Color => new(red, green, blue, alpha);

    /// <summary>Shows its own colour whatever the light.</summary>
    public bool Glows => glow != 0;
}

/// <summary>Triangles, three vertices each, clockwise seen from outside. Glass follows the solid ones and casts no shadow.</summary>
public sealed class Mesh(Vertex[] vertices, int solidCount)
{
    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>How many of the vertices belong to solid triangles.</summary>
    public int SolidCount => solidCount;
}
