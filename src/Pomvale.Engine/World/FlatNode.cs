namespace Pomvale.Engine.World;

/// <summary>
/// Something flat that stands at a point of the world and faces the player. It is painted over the models,
/// so nothing hides it, and moving it does not render the world again.
/// </summary>
public abstract class FlatNode(string name) : Node(name)
{
    /// <summary>Higher layers cover lower ones; within a layer, later nodes cover earlier ones.</summary>
    public int SortingLayer { get; set => Set(ref field, value); }

    internal static IEnumerable<FlatNode> InDrawingOrder(Node root) =>
        root.VisibleNodes().OfType<FlatNode>().Where(flat => flat.Parent is not Text3D).OrderBy(flat => flat.SortingLayer);

    internal abstract void Paint(Painter painter);
}
