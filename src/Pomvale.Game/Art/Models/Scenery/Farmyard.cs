/*
 * Lays the ground of the yard as thin flat layers whose heights decide which one shows. Build puts
 * down the trodden earth and two hens at every level, then adds one surface chosen by level on
 * top. The constants give the yard's limits along z, its half width and the height of each layer,
 * and the methods share them so that neighbouring surfaces meet without overlapping at one height.
 */
using Pomvale.Game.Art.Models.Buildings;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>The ground around the beds: trodden earth, stepping stones, paving, and at last a lawn.</summary>
static class Farmyard
{
    /// <summary>
    /// Each layer lies 0.006 above the one before. Surfaces that overlap need different heights, or
    /// they would flicker through each other.
    /// </summary>
    const float Edging = 0.006f, Earth = 0.012f, Turf = 0.018f, Paving = 0.024f;
    const float Front = Landscape.FenceFront + 0.1f, Forecourt = 4.7f, Back = 6.9f, HalfWidth = Landscape.FenceX - 0.12f;

    public static void Build(MeshBuilder mesh, int level)
    {
        // The same shape is laid twice. This lower one is 0.12 wider, so it shows as a rim around
        // the earth.
        Trodden(mesh, Edging, margin: 0.12f, Tints.Sand.Mix(Tints.Grass, 0.4f));
        Trodden(mesh, Earth, margin: 0, Tints.Sand);
        Livestock.Hen(mesh, new(1.75f, 0, 5.75f), yaw: 10, Tints.White);
        Livestock.Hen(mesh, new(-1.9f, 0, 5.7f), yaw: 165, Tints.Brick);
        // The cases are tested from the top, so they stand for levels up to 3, 4 to 6, 7 to 9, and
        // 10 upwards.
        switch (level)
        {
            case < 4:
                Pebbles(mesh);
                break;
            case < 7:
                SteppingStones(mesh, Back, [Landscape.FrontPath, Landscape.BackPath, Forecourt + 0.7f]);
                break;
            case < 10:
                Flagstones(mesh, Front, Tints.Sand.Mix(Tints.Sandstone, 0.3f));
                break;
            default:
                StripedLawn(mesh);
                // The column stops 0.4 before the forecourt, where the flagstones take over from
                // the lawn.
                SteppingStones(mesh, Forecourt - 0.4f, [Landscape.FrontPath, Landscape.BackPath]);
                Flagstones(mesh, Forecourt, Tints.Sandstone);
                break;
        }
    }

    static void Trodden(MeshBuilder mesh, float y, float margin, SKColor color)
    {
        // Both layers start from the same seed, so their frayed edges follow each other and the
        // rim keeps an even width.
        mesh.Seed(1);
        var radii = new Vector2(HalfWidth + margin, (Back - Front) / 2 + margin);
        mesh.Patch(new(0, y, (Front + Back) / 2), radii, color, 96, squareness: 30, fray: 0.05f);
        mesh.Patch(new(0, y, 6.5f), new(5.4f + margin, 1.5f + margin), color, 40, squareness: 4, fray: 0.08f);
        mesh.Ribbon(Landscape.Track, y, 1.1f + 2 * margin, color);
        mesh.Ribbon(Landscape.Drive, y, 1.6f + 2 * margin, color);
    }

    static void Pebbles(MeshBuilder mesh)
    {
        for (var i = 0; i < 160; i++)
        {
            var place = new Vector3(mesh.Between(-HalfWidth, HalfWidth) * 0.96f, Paving, mesh.Between(Front + 0.2f, Back));
            var radii = new Vector2(1.3f, 1) * mesh.Between(0.04f, 0.09f);
            mesh.Patch(place, radii, Tints.Sand.Shade(i % 2 == 0 ? 0.9f : 1.08f), corners: 5);
        }
    }

    static void SteppingStones(MeshBuilder mesh, float back, float[] crossings)
    {
        const float Stride = 0.67f;

        void Stone(float x, float z)
        {
            var color = Tints.Sandstone.Shade(mesh.Between(0.93f, 1));
            mesh.Patch(mesh.Near(new(x, Paving, z), 0.04f), new(0.27f, 0.24f), color, corners: 7, fray: 0.03f);
        }

        // The centre column runs from front to back. The crossings below start one stride out on
        // either side, because x = 0 already has its stones; six fit on each side within the half
        // width of 4.36.
        for (var z = Front + 0.5f; z < back; z += Stride)
            Stone(0, z);
        foreach (var z in crossings)
        {
            for (var x = Stride; x < HalfWidth; x += Stride)
            {
                Stone(-x, z);
                Stone(x, z);
            }
        }
    }

    static void StripedLawn(MeshBuilder mesh)
    {
        const int Stripes = 20;
        // The lawn is 13.6 deep, from -8.9 to 4.7, so a stripe measures 0.68. Half a stripe is
        // added below because a slab is placed by its centre.
        const float Stripe = (Forecourt - Front) / Stripes;
        for (var i = 0; i < Stripes; i++)
        {
            var color = Tints.LushGrass.Shade(i % 2 == 0 ? 1.04f : 0.96f);
            mesh.Slab(new(0, Turf, Front + (i + 0.5f) * Stripe), 2 * Landscape.FenceX, Stripe, color);
        }
    }

    static void Flagstones(MeshBuilder mesh, float front, SKColor color)
    {
        var stones = new Covering(color, Width: 0.75f, Height: 0.52f, Joint: 0.03f, Mottle: 0.04f);
        // A covering is laid upright like a wall, so a pitch of 90 degrees turns its height into
        // depth along the ground.
        using var flat = mesh.At(new(0, Turf, front), pitch: 90);
        stones.Lay(mesh, 2 * HalfWidth, 2 * HalfWidth, Back - front);
    }
}
