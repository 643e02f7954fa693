namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>Where things are, so that terrain, trees and upgrades keep out of each other's way at every level.</summary>
static class Landscape
{
    /// <summary>The fence runs along ±x and along the front; at the back the yard opens to the buildings.</summary>
    public const float FenceX = 4.48f, FenceFront = -9, FenceBack = 4.5f;

    /// <summary>The z of the two paths between the rows of beds.</summary>
    public const float FrontPath = -4.35f, BackPath = 0.35f;

    public static Site Pond { get; } = new(new(7.5f, 0, 2.9f), new(2.6f, 2.3f));
    public static Site Cornfield { get; } = new(new(-13.5f, 0, -5.6f), new(3.6f, 2.5f));
    public static Site Mill { get; } = new(new(-12.5f, 0, 7), new(2, 2));
    public static Site Pasture { get; } = new(new(13, 0, -6), new(3.4f, 2.6f));
    public static Site FlowerField { get; } = new(new(16.5f, 0, 9.5f), new(3.2f, 2.2f));

    /// <summary>Leaves the forecourt to the left.</summary>
    public static Vector3[] Track { get; } = Line(t => new(-3.5f - t, 0, 3.35f + 2 * MathF.Cos(t / 4.5f)));

    /// <summary>Leads from the gate towards the player.</summary>
    public static Vector3[] Drive { get; } = Line(t => new(1.5f - 1.5f * MathF.Cos(t / 4), 0, FenceFront + 0.3f - t));

    /// <summary>Leaves the pond to the right.</summary>
    public static Vector3[] Brook { get; } = Line(t => Pond.Centre + new Vector3(1 + t, 0, 1.5f * MathF.Sin(t / 2.8f) - t * 0.08f));

    /// <summary>The yard, the buildings and the verges on which the glasshouses and the flower beds stand.</summary>
    static readonly Site Farm = new(new(0, 0, -0.3f), new(6.1f, 10.3f));

    static readonly Site[] Clearings = [Farm, Pond, Cornfield, Mill, Pasture, FlowerField];
    static readonly Vector3[] Waypoints = [.. Track, .. Drive, .. Brook];

    /// <summary>Whether something of that radius can stand there.</summary>
    public static bool IsFree(Vector3 point, float radius)
    {
        foreach (var clearing in Clearings)
        {
            if (clearing.Contains(point, radius))
                return false;
        }
        foreach (var waypoint in Waypoints)
        {
            if (Vector3.DistanceSquared(waypoint, point) < (radius + 0.9f) * (radius + 0.9f))
                return false;
        }
        return true;
    }

    /// <summary>
    /// One spot in each square of the land that a very wide or very tall window shows. The spots are the same at every
    /// level, so what has grown stays where it is when more is added.
    /// </summary>
    public static IEnumerable<Spot> Scatter(float spacing, int seed)
    {
        var dice = new Random(seed);
        for (var z = -16f; z < 24; z += spacing)
        {
            // The view widens with distance, and beyond the top of a wide window only a tall one looks.
            var reach = z < 18 ? 39 + z * 0.5f : 11;
            for (var x = -reach; x < reach; x += spacing)
            {
                var place = new Vector3(x + dice.NextSingle() * spacing * 0.8f, 0, z + dice.NextSingle() * spacing * 0.8f);
                var spot = new Spot(place, dice.NextSingle(), dice.Next());

                // Few windows are wide enough for the outer third, so it gets fewer triangles.
                if (z > 18 || Math.Abs(x) < reach * 0.68f || dice.Next(3) == 0)
                    yield return spot;
            }
        }
    }

    /// <summary>Varies gently between 0 and 1: where it is high, the grass is greener and trees gather.</summary>
    public static float Moisture(Vector3 point) =>
        0.5f + 0.3f * MathF.Sin(point.X * 0.31f + 1.5f * MathF.Sin(point.Z * 0.23f))
        + 0.2f * MathF.Sin(point.Z * 0.47f + 2 * MathF.Cos(point.X * 0.19f));

    static Vector3[] Line(Func<float, Vector3> after) => [.. Enumerable.Range(0, 52).Select(step => after(step))];

    public readonly record struct Site(Vector3 Centre, Vector2 Radii)
    {
        public bool Contains(Vector3 point, float margin) =>
            Math.Abs(point.X - Centre.X) < Radii.X + margin && Math.Abs(point.Z - Centre.Z) < Radii.Y + margin;
    }

    /// <param name="Rank">Between 0 and 1; the spots of low rank are the first to be taken.</param>
    public readonly record struct Spot(Vector3 Place, float Rank, int Seed);
}
