namespace Pomvale.Engine.Meshes;

/// <summary>A picture of a model, cut to its outline. It is rendered when first shown and needs no window.</summary>
/// <param name="pitch">Degrees from which the picture looks down on the model.</param>
/// <param name="yaw">Degrees by which the model is turned.</param>
/// <param name="pixels">The length of the picture's longer side.</param>
public sealed class Icon(Action<MeshBuilder> shape, float pitch = 20, float yaw = 0, int pixels = 192)
{
    readonly Lazy<SKImage> image = new(() => Portrait.Render(
        MeshBuilder.Build(mesh =>
        {
            using (mesh.At(default, yaw))
                shape(mesh);
        }),
        pitch,
        pixels));

    public SKImage Image => image.Value;
}
