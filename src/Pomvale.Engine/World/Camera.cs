namespace Pomvale.Engine.World;

/// <summary>
/// Looks down on a world in which x runs right, y up and z away from the player. Its field of view spans the
/// height of the canvas, so the world lines up with the widgets in every window, and a larger one shows more of it.
/// </summary>
public sealed class Camera
{
    const float Near = 5;
    const float Far = 400;

    readonly Vector3 forward;
    readonly Vector3 up;

    /// <summary>In canvas units.</summary>
    readonly float focalLength;

    public Camera(Vector3 target, float distance, float pitchDegrees, float fieldOfViewDegrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(pitchDegrees));
        forward = new Vector3(0, -sin, cos);
        up = new Vector3(0, cos, sin);
        Eye = target - forward * distance;
        focalLength = Viewport.CanvasHeight / 2 / MathF.Tan(float.DegreesToRadians(fieldOfViewDegrees / 2));
    }

    public Vector3 Eye { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, forward);

    public Vector2 ToCanvas(Vector3 point) =>
        Viewport.CanvasCentre + new Vector2(point.X - Eye.X, -Vector3.Dot(point - Eye, up)) * (focalLength / DepthOf(point));

    public Vector3 ToWorld(Vector2 canvas, float depth)
    {
        var offset = (canvas - Viewport.CanvasCentre) / focalLength;
        return Eye + (forward + Vector3.UnitX * offset.X - up * offset.Y) * depth;
    }

    public Ray RayThrough(Vector2 canvas) => new(Eye, Vector3.Normalize(ToWorld(canvas, 1) - Eye));

    public Matrix4x4 ViewProjection(Viewport viewport)
    {
        var size = viewport.Size / viewport.Scale * (Near / focalLength);
        return Matrix4x4.CreateLookToLeftHanded(Eye, forward, up) * Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, Near, Far);
    }
}
