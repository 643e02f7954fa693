/*
 * Builds the four growth phases of a pineapple bed on seven staggered spots. Tuft alone is the
 * first phase, and the later ones start from Rosette and add a tuft, a flower head or a fruit.
 * Head serves both blossom and ripe phases, with size and colour telling them apart.
 */
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Spiky blue-green rosettes in a honeycomb, each with one fruit in its heart.</summary>
static class Pineapples
{
    static readonly Vector2[] Spots =
        [.. Garden.Row(0.6f, -0.5f, 0.5f), .. Garden.Row(-0.2f, -1.02f, 0, 1.02f), .. Garden.Row(-1.1f, -0.45f, 0.55f)];

    public static void Sprouts(MeshBuilder mesh) => mesh.Plant(Spots, Tuft);

    public static void Young(MeshBuilder mesh) => mesh.Plant(Spots, plant =>
    {
        Rosette(plant);
        Tuft(plant);
    });

    public static void Blossom(MeshBuilder mesh) => mesh.Plant(Spots, plant =>
    {
        Rosette(plant);
        // The red whorl starts at height 0.28, twice that of Crown, and so forms a collar under
        // the small head.
        plant.Whorl(Garden.Crown * 2, 7, 0.42f, 0.2f, Hues.Strawberry, rise: 35, droop: 25);
        Head(plant, 0.18f, Hues.Shoot);
    });

    public static void Ripe(MeshBuilder mesh) => mesh.Plant(Spots, plant =>
    {
        Rosette(plant);
        Head(plant, 0.29f, Hues.Gold);
    });

    static void Tuft(MeshBuilder mesh) =>
        mesh.Whorl(default, 7, 0.55f, 0.16f, Hues.PineappleLeaf.Mix(Hues.Unripe, 0.35f), rise: 65, droop: 25);

    static void Rosette(MeshBuilder mesh) =>
        mesh.Whorl(default, 10, 0.68f, 0.22f, Hues.PineappleLeaf, rise: 45, droop: 35);

    static void Head(MeshBuilder mesh, float size, SKColor rind)
    {
        // Adding the size lifts the centre as the head grows, to 0.43 in blossom and 0.54 when
        // ripe, so a larger fruit does not sink into the rosette.
        using (mesh.At(new(0, 0.25f + size, 0), pitch: 20, scale: size))
            mesh.Pineapple(Detail.Coarse, rind);
    }
}
