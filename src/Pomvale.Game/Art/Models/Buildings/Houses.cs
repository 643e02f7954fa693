/*
 * Builds six house models from shared walls, roofs and fittings, each in a method that draws into
 * the MeshBuilder it is given. Levels.Of pairs those methods with names by their order. A method
 * raises its shell around the current origin, then opens a Front scope, after which positions
 * count from the front wall and -z points out of the house. Scopes from At and Front nest and last
 * until their using ends, so moving a statement across one moves what it draws. Helpers such as
 * Turret and Portico draw at whatever place their caller has opened.
 */
using static Pomvale.Game.Art.Models.Buildings.Covering;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>The farmer's home, from hut to manor. Each keeps within x ±1.75, clear of the storage and the silo.</summary>
public static class Houses
{
    /// <summary>
    /// The position in the list is the level: Hut becomes houseLevel1 and Manor houseLevel6.
    /// Inserting or reordering an entry renames the templates that follow.
    /// </summary>
    public static IReadOnlyList<ModelTemplate> Models { get; } =
        Levels.Of("houseLevel", [Hut, LogCabin, Cottage, Farmhouse, Villa, Manor]);

    static void Hut(MeshBuilder mesh)
    {
        const float Width = 1.9f, Depth = 1.6f, Eaves = 1.4f, Ridge = 2.4f;
        mesh.Walls(Plaster(Tints.Cream), Width, Depth, Eaves);
        mesh.CornerPosts(Width, Depth, Eaves, Tints.DarkWood);
        // The upper rectangle has no depth, so the front and back slopes meet in a ridge 0.8 long
        // at height 2.4. The foot starts 0.05 below the wall tops and reaches 0.2 past them at the
        // sides, so no gap shows at the eaves.
        mesh.Hipped(Thatch(Tints.Straw), (Width + 0.4f, Depth + 0.36f, Eaves - 0.05f), (0.8f, 0, Ridge));
        mesh.Log(new(-0.55f, Ridge, 0), new(0.55f, Ridge, 0), 0.1f, Tints.DarkWood);
        // The pairs are radius and height: a pipe of 0.08, a step out to 0.16 at 0.7, then a cone
        // that closes at 0.86. The tip reaches 1.7 + 0.86 = 2.56, so the flue point at 2.5 lies
        // inside the cap.
        mesh.Lathe(new(0.62f, 1.7f, -0.35f), 6, Tints.Iron, (0.08f, 0), (0.08f, 0.7f), (0.16f, 0.7f), (0, 0.86f));
        mesh.Smoke(new(0.62f, 2.5f, -0.35f));
        mesh.Flanks(Width, () => mesh.Window(0, 0.55f));

        using var front = mesh.Front(Depth);
        mesh.Door(-0.38f, 0, Tints.Teal, Tints.DarkWood);
        mesh.Window(0.42f, 0.52f, height: 0.42f);
        mesh.FlowerBox(0.42f, 0.52f, Tints.Rose);
        mesh.Lathe(new(-0.38f, 0, -0.3f), 7, Tints.Stone, (0.3f, 0), (0.27f, 0.06f));
        mesh.Woodpile(new(1.36f, 0, 0.05f));
        mesh.PottedShrub(new(-1.2f, 0, -0.1f), Tints.Leaves);
    }

    static void LogCabin(MeshBuilder mesh)
    {
        const float Width = 2.3f, Depth = 2, Eaves = 1.45f, LogRadius = 0.12f;
        // Seven courses from 0.12 to 1.29 are 0.195 apart, less than the log diameter of 0.24, so
        // they overlap. They are the only walls of the cabin; a lower count would open gaps.
        foreach (var y in Evenly(LogRadius, Eaves - 0.16f, 7))
        {
            foreach (var side in BothSides)
            {
                // One sign serves two walls: -1 gives the front and the left, 1 the back and the
                // right. Setting the axes in by a log radius keeps the outer surface on Width by
                // Depth, where Front expects it.
                var (x, z) = (side * (Width / 2 - LogRadius), side * (Depth / 2 - LogRadius));
                mesh.Log(new(-Width / 2 - 0.1f, y, z), new(Width / 2 + 0.1f, y, z), LogRadius, Tints.Wood);
                // The side logs lie 0.08 higher than the front and back ones, so the crossing ends
                // are staggered at the corners.
                mesh.Log(new(x, y + 0.08f, -Depth / 2 - 0.12f), new(x, y + 0.08f, Depth / 2 + 0.12f), LogRadius, Tints.Wood);
            }
        }
        mesh.Gabled(Tiles(Tints.Teal), Boards(Tints.PaleWood), Tints.DarkWood, Depth, (Width, Eaves - 0.06f), (0, 2.55f));
        // At 0.46 wide it spans x 1.07 to 1.53, while the wall ends at 1.15, so it stands on the
        // ground against the right side instead of rising through the roof.
        mesh.Chimney(new(1.3f, 0, 0.1f), 2.5f, Tints.Stone, 0.46f);
        mesh.Smoke(new(1.3f, 2.6f, 0.1f));

        using var front = mesh.Front(Depth);
        mesh.Box(new(0, 0, -0.24f), new(Width, 0.12f, 0.48f), Tints.PaleWood);
        mesh.Door(0, 0.12f, Tints.BarnRed, Tints.DarkWood, 0.48f);
        mesh.RoundWindow(1.78f, 0.17f, Tints.White);
        foreach (var side in BothSides)
        {
            mesh.Window(side * 0.63f, 0.68f, width: 0.32f, height: 0.42f);
            // The two rails start 0.45 from the middle, which leaves a gap 0.9 wide before the
            // door.
            mesh.Railing(Tints.DarkWood, new(side * 0.45f, 0.12f, -0.44f), new(side * 1.1f, 0.12f, -0.44f));
        }
        mesh.Barrel(new(-1.48f, 0, -0.15f), Tints.Water);
    }

    static void Cottage(MeshBuilder mesh)
    {
        const float Width = 2.9f, Depth = 2.1f, Plinth = 0.25f, Eaves = 1.7f;
        var roof = Tiles(Tints.RoofRed);
        // The plinth is 0.025 larger on each side than the plaster, which also starts at the
        // ground. Equal sizes would put two surfaces in one plane.
        mesh.Walls(Masonry(Tints.Stone), Width + 0.05f, Depth + 0.05f, Plinth);
        mesh.Walls(Plaster(Tints.White), Width, Depth, Eaves);
        // Gabled runs its ridge along z, so a quarter turn lays it along x, and Width and Depth
        // trade places in the arguments. The scope ends here because the dormer and chimney use
        // unturned positions.
        using (mesh.At(default, yaw: 90))
            mesh.Gabled(roof, Plaster(Tints.White), Tints.White, Width, (Depth, Eaves), (0, 3));
        mesh.Dormer(new(0, 1.95f, -0.92f), roof, Tints.White);
        // The foot at 2.4 is buried, as the roof is about 2.88 high there. The top is 2.4 + 0.95 =
        // 3.35, and the smoke starts 0.1 above it, at the top of the dark flue.
        mesh.Chimney(new(0.98f, 2.4f, 0.1f), 0.95f, Tints.Brick);
        mesh.Smoke(new(0.98f, 3.45f, 0.1f));
        mesh.Flanks(Width, () => mesh.Window(0, 0.75f, Tints.Blue));

        using var front = mesh.Front(Depth);
        mesh.Door(0, 0.2f, Tints.Blue, Tints.Stone);
        mesh.Steps(0.85f, 2, Tints.Stone);
        foreach (var side in BothSides)
        {
            mesh.Window(side * 0.92f, 0.7f, Tints.Blue);
            mesh.FlowerBox(side * 0.92f, 0.7f, Tints.Rose);
        }
    }

    static void Farmhouse(MeshBuilder mesh)
    {
        const float Width = 1.9f, Depth = 2.3f, Storey = 1.25f, Eaves = 2.3f;
        var roof = Tiles(Tints.Terracotta);
        // The wing spans x 0.175 to 1.525 and the main house ends at 0.37, so the two overlap
        // without a gap. Its scope must close before the main house opens its own, or the offsets
        // would add up.
        using (mesh.At(new(0.85f, 0, 0.2f)))
            FarmhouseWing(mesh, roof);

        using var place = mesh.At(new(-0.58f, 0, 0));
        mesh.Walls(Masonry(Tints.Stone), Width, Depth, Storey);
        mesh.Walls(Plaster(Tints.Cream), Width, Depth, Eaves, bottom: Storey);
        mesh.Gabled(roof, Plaster(Tints.Cream), Tints.DarkWood, Depth, (Width, Eaves), (0, 3.55f));
        mesh.Weathercock(new(0, 3.65f, 1));
        // A side wall is as wide as the house is deep, hence Depth here and Width on the front.
        mesh.Flanks(Width, () => HalfTimbering(mesh, Depth, Storey, Eaves));

        using var front = mesh.Front(Depth);
        HalfTimbering(mesh, Width, Storey, Eaves);
        mesh.RoundWindow(2.68f, 0.18f, Tints.DarkWood);
        mesh.Door(0.42f, 0.1f, Tints.BarnRed, Tints.Sandstone);
        mesh.Window(-0.42f, 0.42f, Tints.Needles);
        // Steps takes no position and builds at the current origin, so the origin is moved to the
        // door's x.
        using (mesh.At(new(0.42f, 0, 0)))
            mesh.Steps(0.8f, 1, Tints.Sandstone);
    }

    static void FarmhouseWing(MeshBuilder mesh, Covering roof)
    {
        const float Width = 1.35f, Depth = 1.9f, Eaves = 1.6f;
        mesh.Walls(Masonry(Tints.Stone), Width, Depth, Eaves);
        // The ridge runs along x, into the side of the main house, and at 2.75 stays below that
        // house's ridge at 3.55.
        using (mesh.At(default, yaw: 90))
            mesh.Gabled(roof, Plaster(Tints.Cream), Tints.DarkWood, Width, (Depth, Eaves), (0, 2.75f));
        mesh.Dormer(new(0.22f, 1.8f, -0.82f), roof, Tints.Cream, scale: 0.75f);
        mesh.Chimney(new(0.3f, 2.2f, 0.3f), 1.1f, Tints.Brick);
        mesh.Smoke(new(0.3f, 3.4f, 0.3f));

        using var front = mesh.Front(Depth);
        mesh.Window(0.12f, 0.65f, Tints.Needles);
        mesh.FlowerBox(0.12f, 0.65f, Tints.Gold);
    }

    /// <summary>
    /// Needs the origin on the face of a wall, at its middle. The width must be well above 0.8,
    /// since the posts at 0.38 have to stay inside the corners.
    /// </summary>
    static void HalfTimbering(MeshBuilder mesh, float width, float bottom, float top)
    {
        var corner = width / 2 - 0.02f;
        foreach (var y in Evenly(bottom, top - 0.04f, 2))
            mesh.Beam(new(-corner, y, 0), new(corner, y, 0), Tints.DarkWood, 0.1f);
        foreach (var side in BothSides)
        {
            mesh.Beam(new(side * corner, bottom, 0), new(side * corner, top, 0), Tints.DarkWood, 0.1f);
            mesh.Beam(new(side * 0.38f, bottom, 0), new(side * 0.38f, top, 0), Tints.DarkWood);
            // The brace runs from the foot of the corner post to the head of the inner post, which
            // keeps the middle 0.76 free for the window.
            mesh.Beam(new(side * corner, bottom, 0), new(side * 0.38f, top - 0.04f, 0), Tints.DarkWood, 0.07f);
        }
        mesh.Window(0, bottom + 0.35f);
        mesh.FlowerBox(0, bottom + 0.35f, Tints.Rose);
    }

    static void Villa(MeshBuilder mesh)
    {
        const float Width = 3.05f, Depth = 2.3f, Storey = 1.35f, Eaves = 2.65f, Top = 3.6f;
        var roof = Tiles(Tints.RoofRed);
        using var place = mesh.At(new(0, 0, 0.25f));
        mesh.Walls(Plaster(Tints.Ochre), Width, Depth, Eaves);
        mesh.CornerPosts(Width - 0.08f, Depth - 0.08f, Eaves, Tints.White, 0.16f);
        // The cornice is as large as the foot of the roof and spans 2.57 to 2.66, just past the
        // eaves at 2.65, so it hides the joint.
        mesh.Box(new(0, Eaves - 0.08f, 0), new(Width + 0.26f, 0.09f, Depth + 0.26f), Tints.White);
        mesh.Hipped(roof, (Width + 0.26f, Depth + 0.26f, Eaves), (1.3f, 0, Top));
        // Hipped adds no ridge cap, unlike Gabled, so one is laid by hand in the same 0.85 shade.
        mesh.Box(new(0, Top - 0.06f, 0), new(1.4f, 0.13f, 0.16f), roof.Color.Shade(0.85f));
        mesh.Dormer(new(0, 2.72f, -1.05f), roof, Tints.Ochre, scale: 0.85f);
        mesh.Weathercock(new(0, Top + 0.1f, 0));
        foreach (var side in BothSides)
            mesh.Chimney(new(side * 1.0f, 3, 0), 0.8f, Tints.Cream);
        mesh.Flanks(Width, () => WindowRows(mesh, 0.5f, Storey, Tints.Teal));

        using var front = mesh.Front(Depth);
        WindowRows(mesh, 0.98f, Storey, Tints.Teal);
        foreach (var side in BothSides)
        {
            mesh.FlowerBox(side * 0.98f, Storey + 0.45f, Tints.Rose);
            mesh.PottedShrub(new(side * 1.3f, 0, -0.35f), Tints.Leaves);
        }
        Portico(mesh, Storey, Tints.Teal);
    }

    static void Manor(MeshBuilder mesh)
    {
        const float Width = 2.9f, Depth = 2.4f, Storey = 1.4f, Eaves = 2.7f, Terrace = 3.7f;
        var (roof, mansard) = (Tiles(Tints.RoyalBlue), Tiles(Tints.RoyalBlue.Mix(Tints.Pane, 0.55f)));
        using var place = mesh.At(new(0, 0, 0.3f));
        mesh.Walls(Masonry(Tints.Cream.Mix(Tints.Terracotta, 0.3f)) with { Joint = 0.008f, Mottle = 0.03f }, Width, Depth, Eaves);
        mesh.Box(new(0, Eaves - 0.08f, 0), new(Width + 0.2f, 0.09f, Depth + 0.2f), Tints.White);
        // This steep lower roof stops at a flat rectangle of 2.1 by 1.4. The gold slab covers that
        // opening, and the shallow second roof starts at 3.75, on top of the slab.
        mesh.Hipped(mansard, (Width + 0.16f, Depth + 0.16f, Eaves), (2.1f, 1.4f, Terrace));
        mesh.Box(new(0, Terrace - 0.03f, 0), new(2.2f, 0.08f, 1.5f), Tints.Gold);
        mesh.Hipped(mansard, (2.04f, 1.34f, Terrace + 0.05f), (0.8f, 0, Terrace + 0.4f));
        // The tower reaches z -0.85 - 0.45 = -1.3, which is 0.1 in front of the wall. It starts at
        // the eaves, so the portico below stays free.
        using (mesh.At(new(0, 0, -0.85f)))
            ClockTower(mesh, roof, Eaves);
        mesh.Flanks(Width, () => WindowRows(mesh, 0.4f, Storey));

        using var front = mesh.Front(Depth);
        Portico(mesh, Storey, Tints.BarnRed);
        foreach (var side in BothSides)
        {
            mesh.PottedShrub(new(side * 0.72f, 0, -0.42f), Tints.Leaves);
            // With a roof radius of 0.52 a turret reaches x 1.16 + 0.52 = 1.68, inside the 1.75
            // limit. The turrets carry the front's side windows, so WindowRows is called for the
            // flanks only.
            using (mesh.At(new(side * 1.16f, 0, 0.05f)))
                Turret(mesh, roof, Storey);
        }
    }

    static void ClockTower(MeshBuilder mesh, Covering roof, float bottom)
    {
        const float Side = 0.9f, Top = 3.85f;
        mesh.Walls(Plaster(Tints.White), Side, Side, Top, bottom);
        mesh.Box(new(0, Top - 0.06f, 0), new(Side + 0.16f, 0.08f, Side + 0.16f), Tints.Gold);
        // Three rectangles make two pitches: 0.98 to 0.5 wide over the first 0.4, then a steeper
        // spire up to a point 1.15 above the top.
        mesh.Hipped(roof, (Side + 0.08f, Side + 0.08f, Top), (0.5f, 0.5f, Top + 0.4f), (0, 0, Top + 1.15f));
        mesh.Flag(new(0, Top + 1.1f, 0), Tints.BarnRed, 0.6f);
        using (mesh.Front(Side))
            mesh.Clock(3.27f, 0.26f);
    }

    static void Turret(MeshBuilder mesh, Covering roof, float storey)
    {
        const int Sides = 8;
        const float Radius = 0.44f, Top = 2.85f;
        mesh.Round(Plaster(Tints.Cream), Sides, (Radius, 0), (Radius, Top));
        // The stone foot wraps the plaster and tapers from 0.49 to 0.44, meeting the wall surface
        // at 0.35.
        mesh.Round(Masonry(Tints.Stone), Sides, (Radius + 0.05f, 0), (Radius, 0.35f));
        mesh.Hoop(Sides, Radius, storey, Tints.Gold, 0.06f);
        mesh.Round(roof, Sides, (Radius + 0.08f, Top), (0, Top + 1.2f));
        mesh.Finial(new(0, Top + 1.15f, 0));
        // Round measures its radius to the middle of a face and turns one face to the front, so
        // this plane lies on that face. A face is 2 * 0.44 * tan(22.5°) = 0.36 wide, enough for
        // windows of 0.28.
        using var front = mesh.Front(2 * Radius);
        mesh.Window(0, 0.55f, width: 0.28f, height: 0.6f);
        mesh.Window(0, storey + 0.45f, width: 0.28f, height: 0.6f);
        mesh.FlowerBox(0, storey + 0.45f, Tints.Rose);
    }

    /// <summary>A pair of windows on each of two storeys.</summary>
    static void WindowRows(MeshBuilder mesh, float x, float storey, SKColor? shutters = null)
    {
        foreach (var side in BothSides)
        {
            mesh.Window(side * x, 0.5f, shutters, 0.34f);
            mesh.Window(side * x, storey + 0.45f, shutters, 0.34f);
        }
    }

    /// <summary>The front door under a balcony on pillars.</summary>
    static void Portico(MeshBuilder mesh, float storey, SKColor door)
    {
        // Half is half the distance between the pillars, and Reach is how far the balcony rail
        // stands out from the wall. The origin must already be on the front wall.
        const float Half = 0.52f, Reach = 0.32f, Floor = 0.2f;
        mesh.Door(0, Floor, door, Tints.White, 0.56f);
        mesh.Box(new(0, 0, -Reach / 2 - 0.04f), new(2 * Half + 0.2f, Floor + 0.01f, Reach + 0.1f), Tints.Sandstone);
        using (mesh.At(new(0, 0, -Reach + 0.06f)))
            mesh.Steps(2 * Half - 0.1f, 2, Tints.Sandstone);
        // The pillars stand on the platform, so their height is the storey less the floor: 1.35 -
        // 0.2 = 1.15 in the villa. They end under the balcony slab.
        foreach (var side in BothSides)
            mesh.Pillar(new(side * Half, Floor, -Reach + 0.04f), storey - Floor);

        using var balcony = mesh.At(new(0, storey, 0));
        mesh.Box(new(0, 0, -Reach / 2), new(2 * Half + 0.16f, 0.08f, Reach + 0.08f), Tints.Sandstone);
        // One path of four points rails three sides; the fourth is the wall.
        mesh.Railing(Tints.White, new(-Half, 0, 0), new(-Half, 0, -Reach), new(Half, 0, -Reach), new(Half, 0, 0));
        mesh.Window(0, 0.15f, width: 0.5f, height: 0.8f);
    }
}
