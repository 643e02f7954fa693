/*
 * Builds the four growth phases of a coconut bed, which has two plants on a mound of sand. OnSand
 * lays the mound and then plants the builder it is given at both spots. Palm makes a trunk with
 * its fronds and returns the top of the trunk, which GrownPalm uses to place three nuts. The nut
 * builder is passed in and drawn at unit size, so blossom and ripe palms share everything except
 * the nuts.
 */
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Two bowed palms on an island of sand: brown nuts would be lost on brown soil.</summary>
static class CoconutPalms
{
    static readonly Vector2[] Spots = [new(-0.58f, -0.2f), new(0.6f, -0.95f)];

    public static void Sprouts(MeshBuilder mesh) => OnSand(mesh, SproutingNut);

    public static void Young(MeshBuilder mesh) =>
        OnSand(mesh, plant => Palm(plant, height: 0.8f, frondLength: 0.8f, fronds: 5));

    public static void Blossom(MeshBuilder mesh) =>
        OnSand(mesh, plant => GrownPalm(plant, 0.15f, nut => nut.Ball(default, Vector3.One, Hues.Unripe)));

    public static void Ripe(MeshBuilder mesh)
    {
        OnSand(mesh, plant => GrownPalm(plant, 0.22f, nut => nut.Coconut(Detail.Coarse)));
        foreach (var side in Forms.LeftAndRight)
        {
            // With side at 1 this gives x -0.09 and z -1.12, with side at -1 it gives x -0.75 and
            // z -0.92. The two halves lie in front of the palms and tilt in opposite directions.
            using (mesh.At(new(side * 0.33f - 0.42f, 0.38f, side * -0.1f - 1.02f), pitch: 6, roll: side * -20, scale: 0.31f))
                mesh.HalfCoconut(Detail.Coarse);
        }
    }

    static void OnSand(MeshBuilder mesh, Action<MeshBuilder> plant)
    {
        // The shift ends with this statement, so the spots below are measured from the middle of
        // the bed and not from that of the mound.
        using (mesh.At(new(0, 0, -0.3f)))
            mesh.Mound(1.34f, Hues.Sand.Shade(0.94f));
        mesh.Plant(Spots, plant);
    }

    static void SproutingNut(MeshBuilder mesh)
    {
        using (mesh.Facing(new(0, 0.25f, 0), Garden.ToPlayer, scale: 0.26f))
            mesh.Coconut(Detail.Coarse);
        foreach (var yaw in (float[])[-75, 0, 75])
            Frond(mesh, new(0, 0.42f, 0.1f), yaw, 0.66f, rise: 60, Hues.Green);
    }

    static void GrownPalm(MeshBuilder mesh, float nutSize, Action<MeshBuilder> nut)
    {
        var top = Palm(mesh, height: 1.6f, frondLength: 1.05f, fronds: 7);
        foreach (var side in Outlines.Circle(nutSize * 1.05f, 3))
        {
            // The ring lies flat around the trunk, with its y turned into depth, and is pulled 0.1
            // towards the player. Its radius grows with the nuts, so they stay bunched at either
            // size.
            using (mesh.Facing(top + new Vector3(side.X, 0.25f, -side.Y - 0.1f), Garden.ToPlayer, nutSize))
                nut(mesh);
        }
    }

    /// <summary>Returns the top of the trunk.</summary>
    static Vector3 Palm(MeshBuilder mesh, float height, float frondLength, int fronds)
    {
        var (bow, top) = (new Vector3(-0.2f, 0.5f, 0) * height, new Vector3(0, 1, 0.1f) * height);
        // The cast rounds down: a height of 0.8 gives 3 segments and 1.6 gives 6. A height below
        // 0.25 would give none.
        var trunk = Forms.Curve(Garden.Root, bow, top, steps: (int)(height * 4));
        // Each segment widens from 0.11 to 0.15 and the next starts narrow again, which rings the
        // trunk. The alternating colours stress the rings.
        for (var i = 1; i < trunk.Length; i++)
            mesh.Rod(trunk[i - 1], trunk[i], 0.11f, i % 2 == 0 ? Hues.Wood : Hues.Bark, 6, endRadius: 0.15f);

        // None hangs towards the player, where it would hide the trunk.
        foreach (var (i, share) in Outlines.Shares(fronds - 1).Index())
        {
            var (rise, color) = i % 2 == 0 ? (38, Hues.PalmLeaf.Shade(1.15f)) : (22, Hues.PalmLeaf);
            // Yaw 0 points away from the player, so this sweep leaves a quarter turn open at the
            // front.
            Frond(mesh, top, float.Lerp(-135, 135, share), frondLength, rise, color);
        }
        return top;
    }

    /// <summary>An arching rib with a row of pointed leaflets on either side.</summary>
    static void Frond(MeshBuilder mesh, Vector3 stalk, float yaw, float length, float rise, SKColor color)
    {
        float[] widths = [0.06f, 0.15f, 0.2f, 0.2f, 0.16f, 0.07f];
        using var place = mesh.At(stalk, yaw, pitch: -rise, scale: length);
        // One step per width gives one point more than there are widths, so rib[i + 1] exists for
        // the last leaflet too.
        var rib = Forms.Curve(default, new(0, 0, 0.6f), new(0, -0.5f, 0.85f), widths.Length);
        foreach (var (i, width) in widths.Index())
        {
            foreach (var side in (float[])[-width, width])
            {
                // Going 1.3 times along the segment puts the tip past the next joint, so leaflets
                // slant towards the end of the frond. The sign of side chooses left or right.
                var tip = Vector3.Lerp(rib[i], rib[i + 1], 1.3f) + new Vector3(side, -0.04f, 0);
                mesh.Sheet(rib[i], rib[i + 1], tip, rib[i] + Vector3.UnitX * side * 0.55f, color);
            }
        }
    }
}
