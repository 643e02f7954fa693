namespace Pomvale.Engine;

/// <summary>A window's size in pixels, with the canvas scaled to fit it and centred.</summary>
public readonly record struct Viewport(int Width, int Height)
{
    public const float CanvasWidth = 1080;
    public const float CanvasHeight = 1920;

    public static Vector2 CanvasCentre => new(CanvasWidth / 2, CanvasHeight / 2);

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale => Math.Min(Width / CanvasWidth, Height / CanvasHeight);

    public Vector2 Size => new(Width, Height);

    public Vector2 ToCanvas(Vector2 pixel) => (pixel - Size / 2) / Scale + CanvasCentre;

    public Vector2 ToPixel(Vector2 canvas) => (canvas - CanvasCentre) * Scale + Size / 2;
}
