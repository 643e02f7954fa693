namespace Pomvale.Engine.World;

/// <summary>What models are made from. Its mesh is built when it is first drawn and shared by all its copies.</summary>
public sealed class ModelTemplate(string name, Action<MeshBuilder> shape, string tag = Node.Untagged)
{
    readonly Lazy<Mesh> mesh = new(() => MeshBuilder.Build(shape));

    public string Name => name;
    public Mesh Mesh => mesh.Value;

    public Model Instantiate(Vector3 position = default) => new(this) { Tag = tag, Position = position };
}
