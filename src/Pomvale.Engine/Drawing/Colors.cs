/*
 * Makes and alters colours; mixing and shading work on vectors with channels from 0 to 1, which
 * FromVector turns back into bytes.
 */
namespace Pomvale.Engine.Drawing;

public static class Colors
{
    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static SKColor Hex(uint rgb) => new(0xFF000000 | rgb);

    public static SKColor Mix(this SKColor from, SKColor to, float amount) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), amount));

    /// <summary>Darker below 1, brighter above.</summary>
    public static SKColor Shade(this SKColor color, float factor) => FromVector(color.ToVector() * new Vector4(new Vector3(factor), 1));

    /// <summary>
    /// Scales the alpha already there, so 128 at 0.5 becomes 64. Opacity belongs between 0 and 1.
    /// </summary>
    public static SKColor Faded(this SKColor color, float opacity) => color.WithAlpha((byte)MathF.Round(color.Alpha * opacity));

    public static Vector4 ToVector(this SKColor color) => new Vector4(color.Red, color.Green, color.Blue, color.Alpha) / 255;

    internal static SKColor FromVector(Vector4 color)
    {
        // Clamping comes before the byte casts: red 200 shaded by 1.5 stops at 255.
        var bytes = Vector4.Round(Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }
}
