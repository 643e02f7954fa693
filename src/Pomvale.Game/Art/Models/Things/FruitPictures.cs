/*
 * Poses the fruits of FruitShapes for icons and the emblem. Picture is the only way in: it picks a
 * pose by the fruit's index, so a new fruit needs its pose at the same place in the table. Each
 * pose opens a placing scope and calls the builder's extension method, often of the same name as
 * itself, which is no recursion.
 */
using Pomvale.Game.Farm;

namespace Pomvale.Game.Art.Models.Things;

/// <summary>Each fruit posed for its picture, within about one unit of the origin.</summary>
static class FruitPictures
{
    // In the order of Fruit.All.
    static readonly Action<MeshBuilder, Detail>[] Poses = [Apple, Bananas, Pineapple, Strawberry, Coconuts, Blueberries];

    public static void Picture(this MeshBuilder mesh, Fruit fruit, Detail detail) => Poses[fruit.Index](mesh, detail);

    static void Apple(MeshBuilder mesh, Detail detail)
    {
        using var pose = mesh.At(new(0, -0.15f, 0), pitch: -15, scale: 0.9f);
        mesh.Apple(detail);
        mesh.Gleam(new(-0.5f, 0.42f, -0.95f), 0.42f, Hues.Red);
    }

    static void Bananas(MeshBuilder mesh, Detail detail)
    {
        using var pose = mesh.At(default, roll: 4, scale: 0.9f);
        mesh.Bananas(detail, Hues.Yellow);
    }

    static void Pineapple(MeshBuilder mesh, Detail detail)
    {
        // With its crown the fruit reaches from -1.15 to about 2.5, so 0.65 brings its 3.65 units
        // down to about 2.4.
        using var pose = mesh.At(new(-0.18f, -0.3f, 0), pitch: -8, roll: -28, scale: 0.65f);
        mesh.Pineapple(detail, Hues.Gold);
    }

    static void Strawberry(MeshBuilder mesh, Detail detail)
    {
        using var pose = mesh.At(new(0, -0.1f, 0), pitch: -18, roll: -18, scale: 0.9f);
        mesh.Strawberry(detail);
        mesh.Gleam(new(-0.55f, 0.42f, -1), 0.3f, Hues.Strawberry, roll: 10);
    }

    static void Coconuts(MeshBuilder mesh, Detail detail)
    {
        using (mesh.Facing(new(-0.26f, 0.26f, 0.3f), new(-0.25f, 0.3f, -1), scale: 0.72f))
            mesh.Coconut(detail);
        // A negative pitch tips the top towards the viewer, which shows the open side.
        using (mesh.At(new(0.28f, -0.26f, -0.9f), pitch: -48, roll: -15, scale: 0.72f))
            mesh.HalfCoconut(detail);
    }

    static void Blueberries(MeshBuilder mesh, Detail detail)
    {
        using (mesh.At(new(0.1f, 0.3f, 0.5f), pitch: -80))
            mesh.Leaf(default, 55, 1.15f, 0.6f, Hues.Green, rise: 0, droop: 10, segments: 4);
        // Neighbours overlap, being 0.9 apart but 1.08 wide, so each berry stands 0.15 nearer than
        // the last.
        foreach (var (i, place) in Outlines.Circle(0.52f, 3).Index())
        {
            var at = new Vector3(place.X, place.Y - 0.1f, i * -0.15f);
            using (mesh.Facing(at, new(place.X * 0.7f, 0.35f, -1), scale: 0.54f))
                mesh.Blueberry(detail);
        }
    }
}
