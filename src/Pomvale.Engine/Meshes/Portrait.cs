using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pomvale.Engine.Meshes;

/// <summary>Renders one mesh on the processor, without perspective, onto a clear ground.</summary>
sealed class Portrait(int width, int height)
{
    const int Oversampling = 2;

    /// <summary>The dark rim that sets an icon off from any colour, as a share of the picture.</summary>
    const float Rim = 0.016f;

    /// <summary>Icons are a little brighter than the world, where most faces look up at the sky.</summary>
    const float Exposure = 1.12f;

    static readonly SKColor RimColor = Colors.Hex(0x4A2E16);

    readonly SKColor[] colors = new SKColor[width * height];

    /// <summary>0 where nothing has been drawn, and larger the nearer a face is.</summary>
    readonly float[] nearness = new float[width * height];

    public static SKImage Render(Mesh mesh, float pitch, int pixels)
    {
        var view = Matrix4x4.CreateRotationX(-float.DegreesToRadians(pitch)) * Matrix4x4.CreateScale(1, -1, -1);
        var points = Array.ConvertAll(mesh.Vertices.ToArray(), vertex => Vector3.Transform(vertex.Position, view));
        var min = points.Aggregate(Vector3.Min);
        var extent = points.Aggregate(Vector3.Max) - min;
        var margin = MathF.Ceiling(pixels * Rim + 1) * Oversampling;
        var scale = (pixels * Oversampling - 2 * margin) / Math.Max(extent.X, extent.Y);

        int Side(float length) => (int)MathF.Round((length * scale + 2 * margin) / Oversampling) * Oversampling;
        Vector3 Corner(int i) => (points[i] - min) * scale + new Vector3(margin);

        var portrait = new Portrait(Side(extent.X), Side(extent.Y));
        for (var i = 0; i < points.Length; i += 3)
            portrait.Fill(Corner(i), Corner(i + 1), Corner(i + 2), Lit(mesh.Vertices[i]));
        return portrait.ToImage(pixels * Rim);
    }

    static SKColor Lit(Vertex vertex) =>
        vertex.Glows ? vertex.Color : Colors.FromVector(vertex.Color.ToVector() * new Vector4(Daylight.On(vertex.Normal) * Exposure, 1));

    static float Edge(Vector3 from, Vector3 to, Vector3 point) => (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);

    // An icon is rendered once, while the player waits for its panel: too soon for the runtime to find these loops hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    void Fill(Vector3 a, Vector3 b, Vector3 c, SKColor color)
    {
        var area = Edge(a, b, c);
        if (area <= 0)
            return;
        var min = Vector3.Min(a, Vector3.Min(b, c));
        var max = Vector3.Max(a, Vector3.Max(b, c));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var point = new Vector3(x + 0.5f, y + 0.5f, 0);
                var (wa, wb, wc) = (Edge(b, c, point), Edge(c, a, point), Edge(a, b, point));
                if (wa >= 0 && wb >= 0 && wc >= 0)
                    Plot(y * width + x, (wa * a.Z + wb * b.Z + wc * c.Z) / area, color);
            }
        }
    }

    void Plot(int pixel, float near, SKColor color)
    {
        if (near <= nearness[pixel])
            return;
        if (color.Alpha == byte.MaxValue)
            (colors[pixel], nearness[pixel]) = (color, near);
        else
            colors[pixel] = (colors[pixel].Alpha == 0 ? SKColors.White : colors[pixel]).Mix(color.WithAlpha(255), color.Alpha / 255f);
    }

    SKImage ToImage(float rim)
    {
        var info = new SKImageInfo(width / Oversampling, height / Oversampling, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = OnRim(Shrunk(), info.Width, (int)MathF.Round(rim));
        return SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(pixels.AsSpan()));
    }

    /// <summary>The mean of each square of samples, which leaves the colours multiplied by their coverage.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    Vector4[] Shrunk()
    {
        var small = new Vector4[colors.Length / (Oversampling * Oversampling)];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                small[(y / Oversampling * width + x) / Oversampling] += colors[y * width + x].ToVector() / (Oversampling * Oversampling);
        }
        return small;
    }

    // The picture's margin is wider than the rim, so a neighbour that wraps round to another row is always clear.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static SKColor[] OnRim(Vector4[] picture, int stride, int rim)
    {
        var neighbours = Enumerable.Range(0, 12)
            .Select(i => Vector3.Round(Shapes.Around(i / 12f) * rim))
            .Select(offset => (int)offset.Z * stride + (int)offset.X)
            .ToArray();
        var rimColor = RimColor.ToVector();
        var pixels = new SKColor[picture.Length];
        for (var i = 0; i < picture.Length; i++)
        {
            var coverage = 0f;
            foreach (var step in neighbours)
                coverage += (uint)(i + step) < picture.Length ? picture[i + step].W / 1.5f : 0;
            pixels[i] = Colors.FromVector(picture[i] + rimColor * Math.Min(1, coverage) * (1 - picture[i].W));
        }
        return pixels;
    }
}
