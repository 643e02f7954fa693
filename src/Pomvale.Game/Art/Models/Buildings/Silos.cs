/*
 * Builds five seed stores, from a raised bin to an elevator with four tanks, and hands them to
 * Levels.Of in level order. The first two shape their own round walls; the later three combine
 * Tank with WeighHouse, Gallery and other fittings. Round parts share one number of sides, so
 * hoops and walls have matching faces. Each part is drawn in its own At scope, and pipes that join
 * two parts are drawn after those scopes close, in the coordinates common to both.
 */
using static Pomvale.Game.Art.Models.Buildings.Covering;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>Where the seeds are kept, from a bin to a grain elevator. They grow to the right, away from the house.</summary>
public static class Silos
{
    /// <summary>
    /// Wall, hoop and gallery must use the same count, or the hoops would cut into the wall at the
    /// corners. Being a multiple of four, it also puts a flat face on the front and on each flank.
    /// </summary>
    const int Sides = 12;

    public static IReadOnlyList<ModelTemplate> Models { get; } =
        Levels.Of("siloLevel", [SeedBin, StoneGranary, SteelSilo, TwinSilos, GrainElevator]);

    static void SeedBin(MeshBuilder mesh)
    {
        const float Radius = 0.62f, Floor = 0.55f, Eaves = 1.7f;
        // The posts are the legs that lift the bin to Floor, with the platform ring around their
        // tops.
        mesh.CornerPosts(0.85f, 0.85f, Floor, Tints.DarkWood, 0.13f);
        mesh.Lathe(default, Sides, Tints.DarkWood, (Radius + 0.12f, Floor - 0.08f), (Radius + 0.12f, Floor));
        mesh.Round(Planks(Tints.PaleWood), Sides, (Radius, Floor), (Radius, Eaves));
        // A count of 2 gives just the two ends, 0.7 and 1.25. Evenly divides by count - 1, so it
        // needs at least 2.
        foreach (var y in Evenly(Floor + 0.15f, Eaves - 0.45f, 2))
            mesh.Hoop(Sides, Radius - 0.01f, y, Tints.DarkWood, 0.06f);
        mesh.Round(Thatch(Tints.Straw), Sides, (Radius + 0.14f, Eaves), (0, Eaves + 0.8f));
        mesh.Lathe(new(0, Eaves + 0.7f, 0), 6, Tints.DarkWood, (0.13f, 0), (0.06f, 0.14f), (0.11f, 0.26f));

        using var front = mesh.Front(2 * Radius);
        mesh.Door(0, Floor + 0.1f, Tints.Teal, Tints.DarkWood, 0.32f, 0.55f);
        // The ladder leans: its foot is 0.55 out from the wall, its head 0.12 out and level with
        // the door sill at 0.65.
        mesh.Ladder(new(0, 0, -0.55f), new(0, Floor + 0.1f, -0.12f), Tints.Wood);
        mesh.Sack(new(0.62f, 0, -0.15f));
        mesh.Sack(new(0.95f, 0, 0.15f));
    }

    static void StoneGranary(MeshBuilder mesh)
    {
        const float Radius = 0.8f, Loft = 1.4f, Eaves = 2.2f;
        mesh.Round(Masonry(Tints.Stone), Sides, (Radius + 0.04f, 0), (Radius, Loft));
        mesh.Round(Plaster(Tints.Cream), Sides, (Radius, Loft), (Radius, Eaves));
        // The band rises from 1.3 to 1.4 and so ends exactly where stone gives way to plaster,
        // covering the joint.
        mesh.Hoop(Sides, Radius, Loft - 0.1f, Tints.DarkWood);
        mesh.Round(Tiles(Tints.RoofRed), Sides, (Radius + 0.15f, Eaves), (0, Eaves + 1.1f));
        mesh.Finial(new(0, Eaves + 1.05f, 0));

        // The stone tapers from 0.84 to 0.8, so the front plane is set at 0.83, between the two,
        // for the door to sit on the sloping wall.
        using var front = mesh.Front(2 * Radius + 0.06f);
        mesh.Door(0, 0, Tints.DarkWood, Tints.Sandstone, 0.46f);
        mesh.RoundWindow(1.7f, 0.12f, Tints.DarkWood);
        mesh.Sack(new(0.65f, 0, -0.1f));
        mesh.Barrel(new(1.08f, 0, 0.3f), Tints.Gold);
    }

    static void SteelSilo(MeshBuilder mesh)
    {
        const float Radius = 0.95f, Height = 2.9f;
        Tank(mesh, Radius, Height, Tints.Steel, Tints.Blue);
        // The turn brings the ladder to the front right, where two faces meet. The tank's foot
        // reaches 1.02 / cos 15° = 1.056 at that corner, so a distance of 1.07 just clears it.
        using (mesh.At(default, yaw: -45))
            mesh.Ladder(new(0, 0, -Radius - 0.12f), new(0, Height + 0.1f, -Radius - 0.12f), Tints.Iron);

        using var front = mesh.Front(2 * Radius + 0.1f);
        mesh.Door(0, 0, Tints.Blue, Tints.White, 0.46f);
        mesh.Sack(new(-0.7f, 0, -0.05f));
    }

    static void TwinSilos(MeshBuilder mesh)
    {
        const float Catwalk = 2.45f;
        using (mesh.At(new(-0.35f, 0, 0.3f)))
        {
            Tank(mesh, 0.92f, 3.3f, Tints.White, Tints.BarnRed);
            Gallery(mesh, 1.08f, Catwalk, Tints.Iron);
        }
        using (mesh.At(new(1.4f, 0, -0.1f)))
        {
            Tank(mesh, 0.68f, 2.3f, Tints.White, Tints.BarnRed);
            mesh.Ladder(new(0, 0, -0.8f), new(0, 2.35f, -0.8f), Tints.Iron);
        }
        // The pipe leaves the large tank's dome at 3.9 and ends at the top of the small one: 2.3 +
        // 0.82 * 0.68 is about 2.86. Changing either tank's height or radius means moving its end.
        mesh.Rod(new(-0.1f, 3.9f, 0.3f), new(1.4f, 2.85f, -0.1f), 0.1f, Tints.Steel, 6);
        // The back of the weigh house reaches z -0.5, inside the tank whose front is at -0.62, so
        // no gap shows between them.
        using (mesh.At(new(-0.3f, 0, -0.85f)))
            WeighHouse(mesh, Boards(Tints.BarnRed), Tints.Slate);
        mesh.Sack(new(0.65f, 0, -1.1f));
    }

    static void GrainElevator(MeshBuilder mesh)
    {
        const float Side = 1.05f, Eaves = 4.1f;
        using var place = mesh.At(new(0.4f, 0, 0));
        foreach (var side in BothSides)
        {
            using (mesh.At(new(side * 1.05f, 0, 1.05f)))
                Tank(mesh, 0.72f, 3.3f, Tints.White, Tints.Gold);
            using (mesh.At(new(side * 1.17f, 0, -0.45f)))
                Tank(mesh, 0.62f, 2.1f, Tints.White, Tints.Gold);
            // Starts inside the tower, whose side is at 0.525, and ends at the top of the front
            // tank's dome, 2.1 + 0.82 * 0.62 or about 2.61.
            mesh.Rod(new(side * 0.4f, 3.5f, -0.3f), new(side * 1.17f, 2.6f, -0.45f), 0.09f, Tints.Steel, 6);
        }
        using (mesh.At(new(0, 0, -0.98f)))
            WeighHouse(mesh, Masonry(Tints.Sandstone), Tints.RoyalBlue);

        // Opened after the tanks, pipes and weigh house because those are placed from the
        // elevator's origin, not from the tower's.
        using var tower = mesh.At(new(0, 0, -0.15f));
        mesh.Walls(Boards(Tints.Blue), Side, Side, Eaves);
        mesh.CornerPosts(Side - 0.05f, Side - 0.05f, Eaves, Tints.White);
        mesh.Gabled(Tiles(Tints.RoyalBlue), Boards(Tints.White), Tints.White, Side, (Side, Eaves), (0, Eaves + 0.6f));
        mesh.Flag(new(0, Eaves + 0.7f, -0.55f), Tints.BarnRed, 0.7f);
        using var front = mesh.Front(Side);
        mesh.Window(0, 2.25f, height: 0.45f);
        SproutBadge(mesh, 3.45f);
    }

    /// <summary>
    /// Draws around the current origin; the dome and its cap rise about 1.12 radii above height.
    /// The stone foot stands out 0.07 and closes back to the wall over its last 0.02.
    /// </summary>
    static void Tank(MeshBuilder mesh, float radius, float height, SKColor wall, SKColor dome)
    {
        const float Base = 0.3f;
        mesh.Round(Plaster(Tints.Stone), Sides, (radius + 0.07f, 0), (radius + 0.07f, Base), (radius, Base + 0.02f));
        mesh.Round(Plaster(wall), Sides, (radius, Base), (radius, height));
        // Taller tanks get more hoops: 2.9 / 0.7 is cut to 4, set from 1.05 to 2.82. The height
        // must be at least 1.4, as Evenly can't space a single value.
        foreach (var y in Evenly(1.05f, height - 0.08f, (int)(height / 0.7f)))
            mesh.Hoop(Sides, radius - 0.015f, y, dome, 0.08f);

        // Scaling by the radius lets the dome profile be written in radii, so one shape fits each
        // tank. At radius 0.95 the first ring is 1.05 * 0.95 = 1.0 wide, a slight overhang.
        using var top = mesh.At(Vector3.UnitY * height, scale: radius);
        var panels = Plaster(dome) with { Joint = 0.025f, Mottle = 0.03f };
        mesh.Round(panels, Sides, (1.05f, 0), (0.9f, 0.38f), (0.56f, 0.68f), (0.15f, 0.82f));
        mesh.Lathe(new(0, 0.78f, 0), 8, Tints.Steel, (0.17f, 0), (0.17f, 0.16f), (0.26f, 0.16f), (0, 0.34f));
    }

    /// <summary>A railed walk around a tank.</summary>
    static void Gallery(MeshBuilder mesh, float radius, float y, SKColor color)
    {
        mesh.Lathe(default, Sides, color, (radius + 0.03f, y - 0.05f), (radius + 0.03f, y));
        // Half steps put the posts at the corners between faces. The extra thirteenth point
        // repeats the first and closes the railing.
        var corners = Enumerable.Range(0, Sides + 1).Select(side => Shapes.Around((side + 0.5f) / Sides) * radius);
        using (mesh.At(Vector3.UnitY * y))
            mesh.Railing(color, [.. corners]);
    }

    static void WeighHouse(MeshBuilder mesh, Covering wall, SKColor roof)
    {
        const float Width = 1.1f, Depth = 0.7f, Eaves = 1;
        mesh.Walls(wall, Width, Depth, Eaves);
        mesh.Gabled(Tiles(roof), wall, Tints.White, Depth - 0.1f, (Width, Eaves), (0, 1.45f));
        using (mesh.Front(Depth))
            mesh.Door(0, 0, Tints.DarkWood, Tints.White, 0.46f, 0.82f);
    }

    static void SproutBadge(MeshBuilder mesh, float y)
    {
        mesh.Disc(new(0, y, 0), 0.37f, 0.05f, Tints.Gold);
        // The white disc is smaller but 0.02 thicker, so it stands out in front of the gold one
        // and leaves it as a rim.
        mesh.Disc(new(0, y, 0), 0.3f, 0.07f, Tints.White);
        mesh.Box(new(0, y - 0.22f, -0.08f), new(0.05f, 0.24f, 0.02f), Tints.Leaves);
        foreach (var side in BothSides)
        {
            // The roll turns about the top of the stem, and the leaf is then moved 0.14 along the
            // tilted axis, so the pair spreads into a V.
            using (mesh.At(new(0, y - 0.03f, -0.08f), roll: side * 45))
                mesh.Ball(new(0, 0.14f, 0), new(0.08f, 0.15f, 0.02f), Tints.Leaves, 6);
        }
    }
}
