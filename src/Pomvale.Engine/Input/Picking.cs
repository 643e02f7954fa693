namespace Pomvale.Engine.Input;

public static class Picking
{
    /// <summary>The topmost thing that takes input at a point of the canvas: a widget, a billboard or the nearest collider.</summary>
    public static Node? Pick(Scene scene, Vector2 point)
    {
        scene.LayOut();
        return scene.Canvas.WidgetAt(point) ?? BillboardAt(scene, point) ?? ColliderAt(scene, point);
    }

    static Node? BillboardAt(Scene scene, Vector2 point) =>
        FlatNode.InDrawingOrder(scene.World)
            .OfType<Billboard>()
            .Select(billboard => billboard.WidgetAt(point))
            .LastOrDefault(widget => widget is not null);

    static Node? ColliderAt(Scene scene, Vector2 point)
    {
        var ray = scene.Camera.RayThrough(point);
        return scene.World.VisibleNodes()
            .Select(node => (Node: node, Distance: node.Collider?.Placed(node.WorldPosition, node.WorldScale).DistanceAlong(ray)))
            .Where(hit => hit.Distance is not null)
            .OrderBy(hit => hit.Distance)
            .FirstOrDefault().Node;
    }
}
