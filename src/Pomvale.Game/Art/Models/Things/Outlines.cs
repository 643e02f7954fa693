namespace Pomvale.Game.Art.Models.Things;

/// <summary>Flat figures as the player sees them: x runs right, y up, and their corners run clockwise.</summary>
static class Outlines
{
    /// <summary>Where a clock's hand points after so many degrees.</summary>
    public static Vector2 Dial(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, cos);
    }

    public static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps = 10) =>
        [.. Shares(steps).Select(share => centre + Dial(float.Lerp(fromDegrees, toDegrees, share)) * radius)];

    public static Vector2[] Circle(float radius, int corners = 24) => Arc(default, radius, 0, 360, corners)[..^1];

    public static Vector2[] Ellipse(float width, float height) =>
        [.. Circle(0.5f, 16).Select(point => point * new Vector2(width, height))];

    /// <summary>Repeats the <paramref name="radii"/> of one lobe all the way round: a star, a flower, a gear.</summary>
    public static Vector2[] Rosette(int lobes, params float[] radii) =>
        [.. Circle(1, lobes * radii.Length).Select((direction, i) => direction * radii[i % radii.Length])];

    public static Vector2[] Card(float width, float height, float rounding = 0.1f) =>
        Rounded(rounding, Mirrored(new(width / 2, height / 2), new(width / 2, -height / 2)));

    /// <summary>The whole of a figure whose right half is given from top to bottom.</summary>
    public static Vector2[] Mirrored(params Vector2[] half) =>
        [.. half, .. half.Where(point => point.X != 0).Reverse().Select(point => point with { X = -point.X })];

    /// <summary>Replaces each corner by a bend that starts <paramref name="reach"/> before it.</summary>
    public static Vector2[] Rounded(float reach, params Vector2[] outline) =>
    [
        .. outline.SelectMany((corner, i) =>
        {
            var (before, after) = Sides(outline, i);
            return Shares(5).Select(share => corner + (after * share * share - before * (1 - share) * (1 - share)) * reach);
        }),
    ];

    /// <summary>Moves every side inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((corner, i) =>
        {
            var (before, after) = Sides(outline, i);
            var along = (before + after) / (1 + Vector2.Dot(before, after));
            return corner + new Vector2(along.Y, -along.X) * distance;
        }),
    ];

    /// <summary>From 0 to 1, both included.</summary>
    public static IEnumerable<float> Shares(int steps) => Enumerable.Range(0, steps + 1).Select(i => (float)i / steps);

    static (Vector2 Before, Vector2 After) Sides(Vector2[] outline, int i) => (
        Vector2.Normalize(outline[i] - outline[(i + outline.Length - 1) % outline.Length]),
        Vector2.Normalize(outline[(i + 1) % outline.Length] - outline[i]));
}
