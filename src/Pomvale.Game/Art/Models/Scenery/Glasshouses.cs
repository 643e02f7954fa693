/*
 * Builds four stages of glasshouse, each repeated on the same three places and merged into one
 * model per stage. A stage puts down a Seedbed and then covers it with Glazing, which turns half
 * an outline into ribs, panes and long bars; the later stages add an entrance, and the last a dome
 * and gilding. Floor ties these parts together: it is the height of the bed, the foot of the glass
 * outlines and the base of the glass gable.
 */
using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>From cold frames to conservatories. They raise seedlings on the verges, where they can never hide a crop.</summary>
public static class Glasshouses
{
    const float Width = 1.3f, Length = 3.6f, Floor = 0.28f;

    /// <summary>The pond takes the fourth place.</summary>
    static readonly Vector3[] Places = [new(-5.35f, 0, 2.35f), new(-5.35f, 0, -2.1f), new(5.35f, 0, -2.1f)];

    /// <summary>
    /// The order of the array is the order of the levels.
    /// </summary>
    public static IReadOnlyList<ModelTemplate> Models { get; } = Levels.Of(
        "glasshouseObjectHolderLevel",
        new[] { ColdFrames, Tunnel, Greenhouse, Conservatory }.Select(OnEveryPlace),
        "glasshouse");

    /// <summary>
    /// Wraps a shape that is built around the origin into one that builds it at every place, so the
    /// stages need not know where they stand.
    /// </summary>
    static Action<MeshBuilder> OnEveryPlace(Action<MeshBuilder> shape) => mesh =>
    {
        foreach (var place in Places)
        {
            using (mesh.At(place))
                shape(mesh);
        }
    };

    static void ColdFrames(MeshBuilder mesh)
    {
        const float FrameWidth = 1.1f, FrameLength = 1.2f;
        foreach (var end in BothSides)
        {
            // Each frame is 1.2 long and centred 0.85 from the middle, which leaves a gap of 0.5
            // between the two.
            using var place = mesh.At(new(0, 0, end * 0.85f));
            Seedbed(mesh, Tints.Wood, FrameWidth, FrameLength, flowers: null);
            Glazing(mesh, Tints.PaleWood, FrameLength, bays: 2, (FrameWidth / 2 - 0.03f, Floor), (0, 0.75f));
        }
    }

    static void Tunnel(MeshBuilder mesh)
    {
        Seedbed(mesh, Tints.Wood, Width, Length, flowers: null);
        Glazing(mesh, Tints.Teal, Length, bays: 4, (0.62f, Floor), (0.56f, 0.7f), (0.33f, 1.03f), (0, 1.15f));
    }

    static void Greenhouse(MeshBuilder mesh)
    {
        Seedbed(mesh, Tints.Brick, Width, Length, Tints.BarnRed);
        Glazing(mesh, Tints.White, Length, bays: 4, (0.62f, Floor), (0.62f, 1.05f), (0, 1.6f));
        Entrance(mesh, Tints.White);
    }

    static void Conservatory(MeshBuilder mesh)
    {
        const float Ridge = 1.65f;
        Seedbed(mesh, Tints.White, Width, Length, Tints.Rose);
        Glazing(mesh, Tints.White, Length, bays: 4, (0.62f, Floor), (0.62f, 1.1f), (0.42f, 1.48f), (0, Ridge));
        Entrance(mesh, Tints.Gold);
        // The gold beam lies 0.03 above the ridge, so it covers the white bar that Glazing puts
        // there.
        mesh.Beam(new(0, Ridge + 0.03f, -Length / 2), new(0, Ridge + 0.03f, Length / 2), Tints.Gold);
        foreach (var end in BothSides)
            mesh.Finial(new(0, Ridge + 0.05f, end * (Length / 2 - 0.05f)));
        // The foot is 0.25 below the ridge, so the drum of the dome rises out of the sloping roof
        // instead of hovering over it.
        Dome(mesh, new(0, 1.4f, 0));
    }

    static void Dome(MeshBuilder mesh, Vector3 foot)
    {
        const int Sides = 8;
        (float Radius, float Y)[] outline = [(0.58f, 0.36f), (0.52f, 0.68f), (0.3f, 0.95f), (0, 1.05f)];
        using var place = mesh.At(foot);
        mesh.Lathe(default, Sides, Tints.White, (0.56f, 0), (0.56f, 0.28f), (0.63f, 0.3f), (0.63f, 0.36f));
        mesh.Lathe(default, Sides, Tints.Pane, outline);
        for (var rib = 0; rib < Sides; rib++)
        {
            using var turn = mesh.At(default, yaw: (rib + 0.5f) * 360 / Sides);
            // Pairing the outline with itself shifted by one gives its segments: four points make
            // three beams per rib.
            foreach (var (low, high) in outline.Zip(outline.Skip(1)))
                mesh.Beam(new(0, low.Y, low.Radius), new(0, high.Y, high.Radius), Tints.Gold, 0.05f);
        }
        mesh.Finial(new(0, outline[^1].Y, 0), 1.2f);
    }

    static void Entrance(MeshBuilder mesh, SKColor color)
    {
        using var front = mesh.Front(Length);
        mesh.Door(0, 0, Tints.Pane, color, 0.4f, 1.1f);
    }

    static void Seedbed(MeshBuilder mesh, SKColor kerb, float width, float length, SKColor? flowers)
    {
        mesh.Box(default, new(width, Floor, length), kerb);
        mesh.Slab(new(0, Floor + 0.01f, 0), width - 0.2f, length - 0.2f, Tints.Needles);
        // The cast rounds down: a bed of 3.6 gets 7 pairs of bushes and a cold frame of 1.2 gets
        // 2.
        foreach (var z in Evenly(0.32f - length / 2, length / 2 - 0.32f, (int)(length / 0.5f)))
        {
            foreach (var side in BothSides)
                mesh.Bush(new(side * width / 5, Floor, z), flowers is null ? 0.18f : 0.22f, Tints.YoungLeaves, flowers);
        }
    }

    /// <summary>Glass on ribs. The outline is that of one half of a rib, from its foot up to the ridge.</summary>
    static void Glazing(MeshBuilder mesh, SKColor frame, float length, int bays, params (float X, float Y)[] outline)
    {
        const float Bar = 0.06f;
        // Half a bar is taken off, so that the outer faces of the end ribs are flush with the
        // given length.
        var end = Vector3.UnitZ * (length / 2 - Bar / 2);
        var leftHalf = outline.Select(point => new Vector3(-point.X, point.Y, 0));
        // The right half is the left one reversed and mirrored. Skip(1) drops the ridge point,
        // which would otherwise occur twice; this relies on the outline ending at X = 0. Three
        // outline points give five rib points and four strips of glass.
        Vector3[] rib = [.. leftHalf, .. leftHalf.Reverse().Skip(1).Select(point => point with { X = -point.X })];
        foreach (var (from, to) in rib.Zip(rib.Skip(1)))
        {
            Panes(mesh, from, to, end);
            foreach (var share in Evenly(-1, 1, bays + 1))
                mesh.Beam(from + end * share, to + end * share, frame, Bar);
        }
        // Long bars run along the ridge and along corners as far out as the foot, which includes
        // upright eaves. Comparing floats exactly works here because the values are copied or
        // negated, not computed. The greenhouse gets five bars, the tunnel three, since its curve
        // moves inwards from the foot.
        foreach (var corner in rib.Where(point => point.X == 0 || Math.Abs(point.X) == outline[0].X))
            mesh.Beam(corner - end, corner + end, frame, Bar);
    }

    /// <summary>The glass along one bar of the ribs. It glows, since glass that is shaded like a wall looks dirty.</summary>
    static void Panes(MeshBuilder mesh, Vector3 low, Vector3 high, Vector3 end)
    {
        using var glow = mesh.Glowing();
        // Ribs are walked from left to right, so a rising segment belongs to the left half, which
        // gets the lighter glass.
        var facesTheSun = high.Y > low.Y;
        mesh.Quad(low - end, low + end, high + end, high - end, facesTheSun ? Tints.Glass.Mix(Tints.White, 0.15f) : Tints.Glass);
        // One slice of the front gable. The slices of all segments meet at the middle of the floor
        // and together fill the end wall.
        mesh.Triangle(low - end, high - end, Vector3.UnitY * Floor - end, Tints.Glass);
    }
}
