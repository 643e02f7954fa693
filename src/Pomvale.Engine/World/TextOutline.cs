namespace Pomvale.Engine.World;

/// <summary>Draws a border around a 3D text with eight copies of it, each a few pixels off in one compass direction.</summary>
public sealed class TextOutline(Text3D textMesh) : Behaviour
{
    // Clockwise from up; on the screen, y runs down.
    static readonly Vector2[] Directions = [new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1)];

    /// <summary>How far the copies stand from the text, in pixels of the window.</summary>
    public float PixelSize { get; init; } = 1;

    public SKColor OutlineColor { get; init; } = SKColors.Black;

    /// <summary>Doubles the distance in a window that is wider or taller than <see cref="DoubleResolution"/>.</summary>
    public bool ResolutionDependant { get; init; }

    public int DoubleResolution { get; init; } = 1024;

    protected override void Start()
    {
        foreach (var _ in Directions)
            textMesh.Add(new Text3D("outline"));
    }

    protected override void LateFrame(float delta)
    {
        var camera = textMesh.Scene!.Camera;
        var viewport = textMesh.Scene.Stage.Viewport;
        var doubles = ResolutionDependant && Math.Max(viewport.Width, viewport.Height) > DoubleResolution;
        var distance = (doubles ? 2 * PixelSize : PixelSize) / viewport.Scale;
        var position = textMesh.WorldPosition;

        // The copies overlap, so they have to fade faster than the text to vanish with it.
        var alpha = textMesh.Color.Alpha / 255f;
        var color = OutlineColor.WithAlpha(255).Faded(alpha * alpha);

        for (var i = 0; i < textMesh.Children.Count; i++)
        {
            var copy = (Text3D)textMesh.Children[i];
            copy.Color = color;
            copy.CopyLettering(textMesh);
            var place = camera.ToWorld(camera.ToCanvas(position) + GetOffset(i) * distance, camera.DepthOf(position));
            copy.Position = (place - position) / textMesh.WorldScale;
        }
    }

    static Vector2 GetOffset(int i) => Directions[i % Directions.Length];
}
