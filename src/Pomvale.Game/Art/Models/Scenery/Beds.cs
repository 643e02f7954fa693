/*
 * Builds the models for crop areas that are owned, those still for sale, and the price sign. An
 * owned bed starts with Soil, then dresses its rim through Edges and its corners through Corners.
 * Plot does the same for unsold land, with turf, a cord and corner markers. Edges lets a builder
 * describe one side and repeats it around the bed, and Corners is built on top of it. The shared
 * constants fix the outer size and the surface heights on which the other parts rest.
 */
using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>
/// The crop areas by plow level. They are placed a little below the ground, and not always equally deep,
/// so every part reaches down to the origin.
/// </summary>
public static class Beds
{
    const string Tag = "cropArea";
    const float Width = 3.4f, Depth = 3.5f, SoilTop = 0.33f, TurfTop = 0.19f;
    const float SignHeight = 1.1f, SignTilt = 42, SignThickness = 0.1f;

    /// <summary>
    /// The position in the list follows the plow level. ForSale keeps the same order and uses the
    /// same corner pieces, so a plot already shows the corners of the bed it will become. Change
    /// both lists together.
    /// </summary>
    public static IReadOnlyList<ModelTemplate> Bought { get; } =
        Levels.Of("cropArea_Level", [DugEarth, LogEdged, PlankFramed, StoneKerbed, MarbleAndBrick], Tag);

    public static IReadOnlyList<ModelTemplate> ForSale { get; } = Levels.Of(
        "cropAreaNotBought_Level",
        [
            mesh => Plot(mesh, Peg, Tints.Linen),
            mesh => Plot(mesh, Stump, Tints.Straw),
            mesh => Plot(mesh, Post, Tints.White),
            mesh => Plot(mesh, Cornerstone, Tints.Iron),
            mesh => Plot(mesh, GildedPier, Tints.BarnRed),
        ],
        Tag);

    public static ModelTemplate PriceSign { get; } = new("priceSign", Sign);

    /// <summary>The middle of the sign's face.</summary>
    public static Vector3 PriceSignCentre { get; } = new(0, 0.95f, -0.3f);

    static void DugEarth(MeshBuilder mesh)
    {
        Soil(mesh, Tints.DrySoil, furrows: 5);
        // The balls are up to 0.46 apart but 0.84 long, so they merge into one bank. It spans
        // heights from -0.07 to 0.37, which covers the origin and overtops the soil.
        Edges(mesh, inset: 0.17f, length =>
        {
            foreach (var x in Evenly(-length / 2 + 0.2f, length / 2 - 0.2f, 7))
                mesh.Ball(new(x, 0.15f, 0), new(0.42f, 0.22f, 0.2f), Tints.DrySoil.Shade(mesh.Between(1, 1.1f)), 6, 0.1f);
            mesh.Rock(new(mesh.Between(-1.2f, 1.2f), 0.2f, -0.12f), 0.11f);
        });
        Corners(mesh, Peg);
    }

    static void LogEdged(MeshBuilder mesh)
    {
        Soil(mesh, Tints.DrySoil.Mix(Tints.Soil, 0.4f), furrows: 6);
        Edges(mesh, inset: 0.1f, length =>
            mesh.Log(new(-length / 2, 0.22f, 0), new(length / 2, 0.22f, 0), 0.14f, Tints.Wood.Shade(0.9f)));
        Corners(mesh, Stump);
    }

    static void PlankFramed(MeshBuilder mesh)
    {
        Soil(mesh, Tints.DrySoil.Mix(Tints.Soil, 0.7f), furrows: 7);
        mesh.Walls(Covering.Boards(Tints.Wood), Width - 0.06f, Depth - 0.06f, 0.4f);
        // The rail runs from 0.33 to 0.43 and hides the wall's upper edge at 0.4. Its width of
        // 0.17 also bridges the gap between the wall and the soil.
        Edges(mesh, inset: 0.1f, length => mesh.Box(new(0, SoilTop, 0), new(length, 0.1f, 0.17f), Tints.PaleWood));
        Corners(mesh, Post);
    }

    static void StoneKerbed(MeshBuilder mesh)
    {
        const int Stones = 7;
        Soil(mesh, Tints.Soil, furrows: 8);
        Edges(mesh, inset: 0.09f, length =>
        {
            // Leaves 0.1 free at either end for the cornerstones. An edge of 3.32 gives steps of
            // about 0.446, and each stone is 0.03 shorter than its step, which leaves the joints.
            var step = (length - 0.2f) / Stones;
            foreach (var x in Evenly(-step * (Stones - 1) / 2, step * (Stones - 1) / 2, Stones))
            {
                var color = Tints.Stone.Mix(Tints.Slate, mesh.Between(0, 0.35f));
                mesh.Box(new(x, 0, 0), new(step - 0.03f, mesh.Between(0.41f, 0.46f), 0.2f), color);
            }
        });
        Corners(mesh, Cornerstone);
    }

    static void MarbleAndBrick(MeshBuilder mesh)
    {
        Soil(mesh, Tints.Soil.Shade(0.88f), furrows: 9);
        mesh.Walls(Covering.Masonry(Tints.White) with { Height = 0.17f }, Width - 0.04f, Depth - 0.04f, SoilTop);
        Edges(mesh, inset: 0.1f, length =>
        {
            mesh.Box(new(0, SoilTop, 0), new(length, 0.14f, 0.17f), Tints.Cream);
            // The bricks are 0.02 higher and 0.03 wider than the cream strip, so they stand out
            // from it instead of sharing its faces. On an edge of 3.3 they are 0.274 apart and
            // 0.225 long, and the cream between them reads as mortar.
            foreach (var x in Evenly(0.28f - length / 2, length / 2 - 0.28f, 11))
                mesh.Box(new(x, SoilTop, 0), new(0.225f, 0.16f, 0.2f), Tints.Brick.Shade(mesh.Between(0.98f, 1.12f)));
        });
        Corners(mesh, GildedPier);
    }

    static void Soil(MeshBuilder mesh, SKColor color, int furrows)
    {
        const float Across = Width - 0.3f, Along = Depth - 0.3f, Crest = 0.05f;
        mesh.Box(default, new(Across, SoilTop, Along), color.Shade(0.9f));
        var spacing = Along / furrows;
        // The first and last ridges lie half a spacing inside the ends. With 5 furrows the spacing
        // is 0.64 and the centres run from -1.28 to 1.28. A ridge takes up 70 percent of its
        // spacing, and the rest is the furrow.
        foreach (var z in Evenly((spacing - Along) / 2, (Along - spacing) / 2, furrows))
            mesh.Ridge(new(0, SoilTop, z), new(Across - 0.08f, Crest, spacing * 0.7f), color.Shade(mesh.Between(0.99f, 1.05f)));
        for (var clod = 0; clod < 14; clod++)
            mesh.Ball(Anywhere(mesh, SoilTop + 0.02f), new(0.07f, 0.04f, 0.06f), color.Shade(1.15f), 4, 0.2f);
    }

    static void Plot(MeshBuilder mesh, Action<MeshBuilder> marker, SKColor cord)
    {
        const float CordHeight = 0.46f;
        var turf = Tints.Grass.Mix(Tints.DryGrass, 0.35f);
        mesh.Box(default, new(Width - 0.1f, TurfTop, Depth - 0.1f), turf);
        for (var i = 0; i < 16; i++)
            mesh.Tuft(Anywhere(mesh, TurfTop), Tints.Grass);
        for (var i = 0; i < 7; i++)
            mesh.Flower(Anywhere(mesh, TurfTop), i % 3 == 0 ? Tints.Gold : Tints.White);
        // The inset must equal the one in Corners, so that the cord ends at the markers. Every
        // marker is taller than the cord's 0.46, and the negative bulge lets it sag between them.
        Edges(mesh, inset: 0.12f, length =>
            mesh.Arc(new(-length / 2, CordHeight, 0), new(length / 2, CordHeight, 0), bulge: -0.14f, 0.025f, cord));
        Corners(mesh, marker);
    }

    /// <summary>
    /// These ranges stay inside both the soil and the turf, so that nothing scattered hangs over
    /// the rim.
    /// </summary>
    static Vector3 Anywhere(MeshBuilder mesh, float y) => new(mesh.Between(-1.4f, 1.4f), y, mesh.Between(-1.45f, 1.45f));

    /// <summary>Builds along each of the four edges, as if it ran along x with the bed behind it.</summary>
    static void Edges(MeshBuilder mesh, float inset, Action<float> build)
    {
        // The distance between two sides comes from one dimension and their length from the other.
        // For an inset of 0.1, sides 3.3 long stand 3.2 apart, and after the quarter turn sides
        // 3.2 long stand 3.3 apart. The builder runs four times, and its random values differ from
        // side to side.
        mesh.Flanks(Width - 2 * inset, () => build(Depth - 2 * inset));
        using (mesh.At(default, yaw: 90))
            mesh.Flanks(Depth - 2 * inset, () => build(Width - 2 * inset));
    }

    static void Corners(MeshBuilder mesh, Action<MeshBuilder> build) => Edges(mesh, inset: 0.12f, length =>
    {
        // Only one end of each edge is built. As the edges turn around the bed, the four ends fall
        // on four different corners, while building both ends would double every piece.
        using (mesh.At(new(length / 2, 0, 0)))
            build(mesh);
    });

    static void Peg(MeshBuilder mesh) => mesh.Log(default, new(0.02f, 0.6f, 0), 0.06f, Tints.DarkWood);

    static void Stump(MeshBuilder mesh) => mesh.Log(default, new(0, 0.54f, 0), 0.16f, Tints.DarkWood);

    static void Post(MeshBuilder mesh)
    {
        mesh.Box(default, new(0.24f, 0.56f, 0.24f), Tints.Wood);
        mesh.Lathe(new(0, 0.56f, 0), 4, Tints.DarkWood, (0.2f, 0), (0.2f, 0.04f), (0, 0.13f));
    }

    static void Cornerstone(MeshBuilder mesh) => mesh.Lathe(default, 4, Tints.Stone, (0.23f, 0), (0.23f, 0.54f), (0.13f, 0.64f));

    static void GildedPier(MeshBuilder mesh)
    {
        mesh.Lathe(default, 4, Tints.White, (0.2f, 0), (0.2f, 0.52f), (0.24f, 0.54f), (0.24f, 0.6f));
        // The ball's lowest point is at 0.58, a little inside the cap that ends at 0.6, so no gap
        // shows.
        mesh.Ball(new(0, 0.7f, 0), new(0.12f), Tints.Gold, 8);
    }

    static void Sign(MeshBuilder mesh)
    {
        const float SignWidth = 2.7f, Rim = 0.09f;
        foreach (var side in BothSides)
            mesh.Box(new(side * 0.95f, 0, PriceSignCentre.Z - 0.14f), new(0.16f, 0.7f, 0.14f), Tints.DarkWood);

        // Tilting around the centre keeps PriceSignCentre in the middle of the face at whatever
        // angle. The next shift, made within the tilted frame, moves the origin to the lower edge,
        // because boxes and boards are built upwards from there.
        using var tilt = mesh.At(PriceSignCentre, pitch: SignTilt);
        using var foot = mesh.At(new(0, -SignHeight / 2, 0));
        // The panel starts 0.01 behind the face, which leaves the front to the dark boards. They
        // are 0.09 smaller on each side, so the pale wood shows as a rim.
        mesh.Box(new(0, 0, SignThickness / 2 + 0.01f), new(SignWidth, SignHeight, SignThickness), Tints.PaleWood);
        var boards = Covering.Boards(Tints.DarkWood) with { Height = 0.3f, Joint = 0.015f };
        using (mesh.At(new(0, Rim, 0)))
            boards.Lay(mesh, SignWidth - 2 * Rim, SignWidth - 2 * Rim, SignHeight - 2 * Rim);
    }
}
