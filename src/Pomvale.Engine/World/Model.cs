namespace Pomvale.Engine.World;

/// <summary>A mesh standing in the world.</summary>
public sealed class Model(ModelTemplate template) : Node(template.Name)
{
    public Mesh Mesh => template.Mesh;

    protected override bool HasModels => true;
}
