/*
 * Adds doors, windows and other fittings to a mesh, built from boxes, discs, balls and rods. Depth
 * orders the layers: what stands further towards -z covers what lies behind it, so a window's
 * frame gets less relief than its pane. Arch, Disc and Beam are shared parts that the larger
 * pieces call. Where a method opens a place with At, the coordinates after it are relative to that
 * place until the method returns.
 */
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>What is set into a wall or stands against it. The wall lies in the plane z = 0 and faces -z.</summary>
static class Facades
{
    public static void Door(
        this MeshBuilder mesh, float x, float y, SKColor color, SKColor frame, float width = 0.52f, float height = 0.95f)
    {
        using var place = mesh.At(new(x, y, 0));
        // The frame is 0.16 wider and 0.08 higher, so both arches spring from the same height,
        // 1.03 - 0.34 = 0.95 - 0.26 = 0.69 by default, and the border is 0.08 wide all along the
        // arch.
        mesh.Arch(width + 0.16f, height + 0.08f, 0.05f, frame);
        mesh.Arch(width, height, 0.07f, color);
        mesh.Ball(new(width * 0.28f, height * 0.42f, -0.09f), new(0.045f), Tints.Gold, 4);
    }

    public static void Window(
        this MeshBuilder mesh, float x, float y, SKColor? shutters = null, float width = 0.4f, float height = 0.52f)
    {
        using var place = mesh.At(new(x, y, 0));
        // Boxes are centred on the wall plane, so half of each depth stands out: frame 0.04, pane
        // 0.05, bars 0.06.
        mesh.Box(new(0, -0.05f, 0), new(width + 0.1f, height + 0.1f, 0.08f), Tints.White);
        mesh.Box(default, new(width, height, 0.1f), Tints.Pane);
        mesh.Box(default, new(0.04f, height, 0.12f), Tints.White);
        mesh.Box(new(0, height / 2, 0), new(width, 0.035f, 0.12f), Tints.White);
        if (shutters is not { } color)
            return;
        foreach (var side in BothSides)
            mesh.Box(new(side * (width / 2 + 0.12f), -0.03f, 0), new(0.15f, height + 0.06f, 0.1f), color);
    }

    /// <summary>Hangs under a window at the same place.</summary>
    public static void FlowerBox(this MeshBuilder mesh, float x, float y, SKColor flowers)
    {
        // The box spans y - 0.22 to y - 0.08, just under the window's frame, which ends at y -
        // 0.05.
        mesh.Box(new(x, y - 0.22f, -0.1f), new(0.58f, 0.14f, 0.18f), Tints.DarkWood);
        foreach (var (i, along) in Evenly(-0.22f, 0.22f, 5).Index())
            mesh.Ball(new(x + along, y - 0.05f, -0.13f), new(0.085f), i % 2 == 0 ? flowers : Tints.Leaves, 5);
    }

    public static void RoundWindow(this MeshBuilder mesh, float y, float radius, SKColor frame)
    {
        mesh.Disc(new(0, y, 0), radius + 0.06f, 0.05f, frame);
        mesh.Disc(new(0, y, 0), radius, 0.07f, Tints.Pane);
    }

    public static void Clock(this MeshBuilder mesh, float y, float radius)
    {
        // Starts the hands in front of the face, which stands out 0.07.
        var hub = new Vector3(0, y, -0.08f);
        mesh.Disc(new(0, y, 0), radius + 0.06f, 0.05f, Tints.Gold);
        mesh.Disc(new(0, y, 0), radius, 0.07f, Tints.White);
        mesh.Beam(hub, hub + new Vector3(0, 0.85f, 0) * radius, Tints.Iron, 0.04f);
        mesh.Beam(hub, hub + new Vector3(0.6f, -0.2f, 0) * radius, Tints.Iron, 0.04f);
    }

    /// <summary>A framed leaf with a cross brace.</summary>
    public static void BracedDoor(
        this MeshBuilder mesh, float x, float y, SKColor color, SKColor brace, float width, float height)
    {
        using var place = mesh.At(new(x, y, -0.03f));
        mesh.Box(default, new(width, height, 0.04f), color);
        foreach (var side in BothSides)
        {
            var edge = side * (width / 2 - 0.04f);
            mesh.Box(new(edge, 0, 0), new(0.08f, height, 0.12f), brace);
            // (1 + side) / 2 is 0 or 1, which puts one rail at the foot and the other flush with
            // the top.
            mesh.Box(new(0, (1 + side) * (height - 0.08f) / 2, 0), new(width, 0.08f, 0.11f), brace);
            mesh.Beam(new(edge, 0.04f, -0.01f), new(-edge, height - 0.04f, -0.01f), brace, 0.07f);
        }
    }

    public static void BarnDoors(this MeshBuilder mesh, SKColor color, SKColor brace, float width, float height)
    {
        // Each leaf is half the width and centred a quarter out, so the two meet at x = 0.
        foreach (var side in BothSides)
            mesh.BracedDoor(side * width / 4, 0, color, brace, width / 2, height);
        mesh.Box(new(0, height, 0), new(width + 0.3f, 0.07f, 0.16f), Tints.Iron);
    }

    public static void Steps(this MeshBuilder mesh, float width, int count, SKColor color)
    {
        const float Rise = 0.1f, Tread = 0.16f;
        for (var step = 0; step < count; step++)
        {
            // Lower steps reach further out: three steps are 0.48, 0.32 and 0.16 deep, all with
            // their backs to the wall.
            var depth = (count - step) * Tread;
            mesh.Box(new(0, step * Rise, -depth / 2), new(width, Rise, depth), color);
        }
    }

    public static void Pillar(this MeshBuilder mesh, Vector3 foot, float height) =>
        mesh.Lathe(foot, 8, Tints.White, (0.11f, 0), (0.07f, 0.12f), (0.06f, height - 0.12f), (0.11f, height));

    public static void CornerPosts(
        this MeshBuilder mesh, float width, float depth, float height, SKColor color, float thickness = 0.12f)
    {
        // Posts are centred on the corners, so they stand out by half their thickness on both
        // outer sides.
        foreach (var x in BothSides)
        {
            foreach (var z in BothSides)
                mesh.Box(new(x * width / 2, 0, z * depth / 2), new(thickness, height, thickness), color);
        }
    }

    public static void Railing(this MeshBuilder mesh, SKColor color, params ReadOnlySpan<Vector3> corners)
    {
        var up = Vector3.UnitY * 0.3f;
        for (var i = 1; i < corners.Length; i++)
        {
            var (from, to) = (corners[i - 1], corners[i]);
            mesh.Beam(from + up, to + up, color, 0.055f);
            // The number of posts follows the length of the stretch: 0.9 gives 2 + 4 = 6, and even
            // the shortest gets two.
            foreach (var share in Evenly(0, 1, 2 + (int)(Vector3.Distance(from, to) / 0.2f)))
                mesh.Box(Vector3.Lerp(from, to, share), up + new Vector3(0.045f, 0, 0.045f), color);
        }
    }

    public static void Ladder(this MeshBuilder mesh, Vector3 foot, Vector3 top, SKColor color)
    {
        // The side rails are spread along x only, whichever way the ladder leans.
        var half = Vector3.UnitX * 0.15f;
        foreach (var side in BothSides)
            mesh.Beam(foot + half * side, top + half * side, color, 0.05f);
        foreach (var share in Evenly(0.1f, 0.95f, (int)(Vector3.Distance(foot, top) / 0.22f)))
            mesh.Beam(Vector3.Lerp(foot, top, share) - half, Vector3.Lerp(foot, top, share) + half, color, 0.04f);
    }

    /// <summary>A square rod.</summary>
    public static void Beam(this MeshBuilder mesh, Vector3 from, Vector3 to, SKColor color, float thickness = 0.09f) =>
        mesh.Rod(from, to, thickness / MathF.Sqrt(2), color, 4);

    /// <summary>A round plate that stands out of the wall.</summary>
    public static void Disc(this MeshBuilder mesh, Vector3 centre, float radius, float relief, SKColor color) =>
        mesh.Rod(centre, centre - Vector3.UnitZ * relief, radius, color, 12);

    static void Arch(this MeshBuilder mesh, float width, float height, float relief, SKColor color)
    {
        // The round top takes half the width from the height, so the height must exceed that for
        // the box below to have any.
        var spring = height - width / 2;
        mesh.Box(new(0, 0, -relief / 2), new(width, spring, relief), color);
        mesh.Disc(new(0, spring, 0), width / 2, relief, color);
    }
}
