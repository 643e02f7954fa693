namespace Pomvale.Game.Art.Models.Buildings;

static class Levels
{
    /// <summary>A template for each shape, named by its level, which counts from 1.</summary>
    public static IReadOnlyList<ModelTemplate> Of(
        string name, IEnumerable<Action<MeshBuilder>> shapes, string tag = Node.Untagged) =>
        [.. shapes.Select((shape, i) => new ModelTemplate($"{name}{i + 1}", shape, tag))];

    /// <summary>For a model whose one shape grows with its level.</summary>
    public static IReadOnlyList<ModelTemplate> Of(
        string name, int count, Action<MeshBuilder, int> shape, string tag = Node.Untagged) =>
        Of(name, Enumerable.Range(1, count).Select(level => (Action<MeshBuilder>)(mesh => shape(mesh, level))), tag);
}
