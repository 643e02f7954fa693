/*
 * Builds five harvest stores, from a shed to a brick warehouse, and hands them to Levels.Of in
 * level order. Each method raises walls and posts, lays its roof with Gabled, then opens a Front
 * scope for doors and goods, whose positions count from the front wall. The wider buildings first
 * shift their origin to the left and back. Roof pieces are placed from the same constants as the
 * walls, so a change to Eaves or Ridge carries through to most of them, while literal heights need
 * changing by hand.
 */
using static Pomvale.Game.Art.Models.Buildings.Covering;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>
/// Where the harvest is kept, from shed to warehouse. They grow to the left, away from the house, and their roofs
/// are dark enough for the white figure that is painted over them.
/// </summary>
public static class Storages
{
    public static IReadOnlyList<ModelTemplate> Models { get; } =
        Levels.Of("storageLevel", [Shed, HayBarn, RedBarn, GreatBarn, Warehouse]);

    static void Shed(MeshBuilder mesh)
    {
        const float Width = 1.8f, Depth = 1.5f, Eaves = 1.3f;
        mesh.Walls(Planks(Tints.Wood), Width, Depth, Eaves);
        mesh.CornerPosts(Width, Depth, Eaves - 0.05f, Tints.DarkWood);
        // Gabled runs its ridge along z. The turn lays it along x, so Width becomes the length of
        // the roof and Depth the span of its gables.
        using (mesh.At(default, yaw: 90))
            mesh.Gabled(Sheeting(Tints.Brick), Boards(Tints.Wood), Tints.DarkWood, Width, (Depth, Eaves), (0, 1.85f));

        using var front = mesh.Front(Depth);
        mesh.BracedDoor(-0.25f, 0, Tints.DarkWood, Tints.PaleWood, 0.75f, 1);
        mesh.Crate(new(0.58f, 0, -0.32f), 12, Tints.BarnRed);
        mesh.Barrel(new(-1.2f, 0, 0.05f), Tints.DarkWood);
    }

    static void HayBarn(MeshBuilder mesh)
    {
        const float Width = 2, Depth = 2.1f, Eaves = 1.55f, Shelter = 0.95f;
        var roof = Tiles(Tints.DarkWood);
        using var place = mesh.At(new(0.15f, 0, 0));
        mesh.Walls(Planks(Tints.PaleWood), Width, Depth, Eaves);
        mesh.CornerPosts(Width, Depth, Eaves - 0.05f, Tints.DarkWood);
        mesh.Gabled(roof, Boards(Tints.Wood), Tints.Cream, Depth, (Width, Eaves), (0, 2.45f));
        // The lean-to starts at its low outer edge, height 1. The turn makes it climb towards the
        // barn, over a run of 0.95 to height 1.35, which stays under the eaves at 1.55.
        using (mesh.At(new(-Width / 2 - Shelter, 1, 0.1f), yaw: 90))
            mesh.Slope(Sheeting(Tints.Brick), Tints.DarkWood, Depth - 0.2f, Shelter, 0.35f);
        // The posts end at height 1, where the low edge of the slope rests, and share its centre
        // at z 0.1.
        foreach (var end in BothSides)
            mesh.Box(new(-Width / 2 - Shelter + 0.05f, 0, 0.1f + end * 0.85f), new(0.1f, 1, 0.1f), Tints.DarkWood);

        using var front = mesh.Front(Depth);
        mesh.BarnDoors(Tints.Teal, Tints.Cream, 1.25f, 1.15f);
        mesh.RoundWindow(1.8f, 0.13f, Tints.Cream);
        mesh.HayBale(new(-1.45f, 0, 0.05f));
        mesh.HayBale(new(-1.45f, 0, 0.5f));
        // The third bale lies at 0.32, across the two beneath it, at a depth between theirs.
        mesh.HayBale(new(-1.45f, 0.32f, 0.3f), 10);
        mesh.Crate(new(1, 0, -0.22f), 0, Tints.BarnRed);
    }

    static void RedBarn(MeshBuilder mesh)
    {
        const float Width = 2.6f, Depth = 2.4f, Eaves = 1.5f;
        var boards = Boards(Tints.BarnRed);
        using var place = mesh.At(new(-0.05f, 0, 0.1f));
        mesh.Walls(boards, Width, Depth, Eaves);
        mesh.CornerPosts(Width - 0.06f, Depth - 0.06f, Eaves, Tints.White);
        // Three points give the bent barn roof: a steep part that goes in 0.45 and up 0.95, then a
        // shallow one that goes in 0.85 and up 0.5. The ridge cap is added because the last width
        // is 0.
        mesh.Gabled(Tiles(Tints.Slate), boards, Tints.White, Depth, (Width, Eaves), (1.7f, 2.45f), (0, 2.95f));
        mesh.Weathercock(new(0, 3.1f, 1.2f));
        mesh.Flanks(Width, () => mesh.Window(0, 0.6f, width: 0.7f));

        using var front = mesh.Front(Depth);
        mesh.BarnDoors(Tints.BarnRed.Shade(0.8f), Tints.White, 1.45f, 1.25f);
        // The hatch starts at 1.6, just above the eaves, so it sits in the gable.
        HayLoft(mesh, 1.6f);
        mesh.HayBale(new(-1.75f, 0, 0.25f), 70);
        mesh.Crate(new(1.08f, 0, -0.17f), 0, Tints.Gold);
    }

    static void GreatBarn(MeshBuilder mesh)
    {
        const float Width = 3.45f, Nave = 1.8f, Depth = 2.6f, Eaves = 1.45f, Shoulder = 2, NaveEaves = 2.6f, Ridge = 3.3f;
        var (boards, roof) = (Boards(Tints.BarnRed), Tiles(Tints.Slate));
        using var place = mesh.At(new(-0.35f, 0, 0.25f));
        mesh.Walls(Masonry(Tints.Stone), Width, Depth, 0.45f);
        // The boards begin at the top of the stone base rather than at the ground, so the two wall
        // surfaces don't overlap.
        mesh.Walls(boards, Width, Depth, Eaves, bottom: 0.45f);
        mesh.CornerPosts(Width - 0.06f, Depth - 0.06f, Eaves, Tints.White);
        // This outline stops at the nave's width, so it roofs the two aisles only and gets no
        // ridge cap. The nave walls continue from the same shoulder at height 2, up to their own
        // eaves and roof.
        mesh.Gabled(roof, boards, Tints.White, Depth, (Width, Eaves), (Nave, Shoulder));
        mesh.Walls(boards, Nave, Depth, NaveEaves, bottom: Shoulder);
        mesh.CornerPosts(Nave - 0.06f, Depth - 0.06f, NaveEaves, Tints.White);
        mesh.Gabled(roof, boards, Tints.White, Depth, (Nave, NaveEaves), (0, Ridge));
        mesh.Cupola(new(0, Ridge - 0.15f, -0.35f), Tints.BarnRed);
        // The cupola's foot is 0.15 below the ridge and it is 1.1 high, so its tip is at Ridge +
        // 0.95. The weathercock starts 0.05 lower to stay joined.
        mesh.Weathercock(new(0, Ridge + 0.9f, -0.35f));
        mesh.Flanks(Width, () => mesh.Window(0, 0.65f, width: 0.9f, height: 0.4f));

        using var front = mesh.Front(Depth);
        mesh.BarnDoors(Tints.BarnRed.Shade(0.8f), Tints.White, 1.5f, 1.45f);
        HayLoft(mesh, 1.85f);
        foreach (var side in BothSides)
            mesh.Window(side * 1.28f, 0.75f, height: 0.42f);
        mesh.HayBale(new(-1.3f, 0, -0.21f));
        mesh.Crate(new(1.3f, 0, -0.21f), 0, Tints.Gold);
    }

    /// <summary>
    /// Expects the origin on the front wall, with y as the bottom of the frame.
    /// </summary>
    static void HayLoft(MeshBuilder mesh, float y)
    {
        mesh.Box(new(0, y, 0), new(0.74f, 0.72f, 0.08f), Tints.White);
        // The dark box is 0.02 deeper than the white one, so it shows in front as an opening. The
        // white frame remains 0.08 wide at the sides and 0.07 above and below.
        mesh.Box(new(0, y + 0.07f, 0), new(0.58f, 0.58f, 0.1f), Tints.Gloom);
        mesh.Ball(new(0, y + 0.14f, -0.04f), new(0.3f, 0.17f, 0.16f), Tints.Straw, 7, 0.15f);
    }

    static void Warehouse(MeshBuilder mesh)
    {
        const float Width = 3.46f, Depth = 2.4f, Storey = 1.6f, Eaves = 2.6f, Ridge = 3.7f;
        var (bricks, roof) = (Masonry(Tints.Brick), Sheeting(Tints.Teal.Shade(0.9f)));
        using var place = mesh.At(new(-0.35f, 0, 0.35f));
        mesh.Walls(bricks, Width, Depth, Eaves);
        mesh.CornerPosts(Width - 0.1f, Depth - 0.1f, Eaves - 0.05f, Tints.Sandstone, 0.2f);
        mesh.Box(new(0, Storey, 0), new(Width + 0.08f, 0.1f, Depth + 0.08f), Tints.Sandstone);
        // The ridge runs along x, which is what lets the two cupolas stand side by side on it at x
        // ±1.15.
        using (mesh.At(default, yaw: 90))
            mesh.Gabled(roof, bricks, Tints.White, Width, (Depth, Eaves), (0, Ridge));
        foreach (var side in BothSides)
        {
            mesh.Cupola(new(side * 1.15f, Ridge - 0.2f, 0), Tints.Gold);
            // The cupola's tip is at Ridge + 0.9, so the finial's base sinks 0.05 into it.
            mesh.Finial(new(side * 1.15f, Ridge + 0.85f, 0), 0.8f);
        }
        // The gable stands 0.21 out from the front wall and its back ends at z -0.11. There the
        // main roof is about 3.6 high, above the gable's ridge at 3.55, so the back stays hidden.
        using (mesh.At(new(0, 0, -0.76f)))
            ClockGable(mesh, roof, Storey);
        mesh.Flanks(Width, () => mesh.Window(0, Storey + 0.3f, width: 1.1f));

        using var front = mesh.Front(Depth);
        LoadingDock(mesh, Width);
        foreach (var side in BothSides)
            mesh.Window(side * 1.14f, Storey + 0.25f, width: 0.55f, height: 0.42f);
    }

    static void ClockGable(MeshBuilder mesh, Covering roof, float bottom)
    {
        const float Width = 1.3f, Depth = 1.3f, Eaves = 2.95f;
        mesh.Walls(Plaster(Tints.Cream), Width, Depth, Eaves, bottom);
        mesh.Gabled(roof, Plaster(Tints.Cream), Tints.White, Depth, (Width, Eaves), (0, 3.55f));
        using var front = mesh.Front(Depth);
        mesh.Clock(2.75f, 0.24f);
        mesh.Window(0, bottom + 0.25f, Tints.Teal, 0.55f);
    }

    /// <summary>
    /// Needs the origin on the front wall. Only the platform follows width; the doors, awning and
    /// goods have fixed positions that suit a front of about 3.46.
    /// </summary>
    static void LoadingDock(MeshBuilder mesh, float width)
    {
        const float Floor = 0.22f, Canopy = 1.42f;
        mesh.Box(new(0, 0, -0.3f), new(width, Floor, 0.6f), Tints.Stone);
        foreach (var x in Evenly(-1.08f, 1.08f, 3))
            mesh.Door(x, Floor, Tints.Teal, Tints.Sandstone, 0.72f, 1);
        // Thirteen strips over 3 units are 0.25 apart, exactly their own width, so they touch.
        // Even indexes are gold, which makes both end strips gold.
        foreach (var (i, x) in Evenly(-1.5f, 1.5f, 13).Index())
        {
            // The strip leans back 55° from upright: 0.38 long, it goes in about 0.31 and up 0.22.
            // Starting 0.3 out, its upper edge just meets the wall at about 1.64.
            using (mesh.At(new(x, Canopy, -0.3f), pitch: 55))
                mesh.Box(default, new(0.25f, 0.38f, 0.04f), i % 2 == 0 ? Tints.Gold : Tints.White);
        }
        // The goods stand on the platform, so their height is Floor and not the ground.
        mesh.Crate(new(-1.45f, Floor, -0.36f), 0, Tints.BarnRed);
        mesh.Crate(new(0.55f, Floor, -0.36f), 0, Tints.Gold);
        mesh.Barrel(new(1.5f, Floor, -0.36f), Tints.DarkWood, 0.9f);
    }
}
