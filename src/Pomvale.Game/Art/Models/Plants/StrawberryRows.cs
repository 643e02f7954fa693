/*
 * Builds the four growth phases of a strawberry bed as three rows of straw with plants on top.
 * OnStraw lays each row and then runs the given builder once per column through Garden.Plant. The
 * three later phases share the plant made by Leaves, and blossom and ripe add flowers or berries
 * to it. The layout depends on PlantModels, which puts a marker in the front left corner until the
 * crop is finished.
 */
using Pomvale.Game.Art.Models.Things;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>Low plants with leaves in threes, on rows of straw.</summary>
static class StrawberryRows
{
    static readonly float[] Rows = [0.65f, -0.25f, -1.15f];
    static readonly float[] Columns = [-0.95f, 0, 0.95f];

    public static void Sprouts(MeshBuilder mesh) => OnStraw(mesh, Runner);

    public static void Young(MeshBuilder mesh) => OnStraw(mesh, Leaves);

    public static void Blossom(MeshBuilder mesh) => OnStraw(mesh, Flowering);

    /// <summary>
    /// The finished phase has no marker, so the front row is full and the bed holds nine plants
    /// instead of eight.
    /// </summary>
    public static void Ripe(MeshBuilder mesh) => OnStraw(mesh, Laden, hasMarker: false);

    static void OnStraw(MeshBuilder mesh, Action<MeshBuilder> plant, bool hasMarker = true)
    {
        foreach (var z in Rows)
        {
            // The last row is the one nearest the player. Dropping its first column, at x -0.95,
            // makes room for the stake. The exact comparison of floats works because z is read
            // from the same array.
            var startsWithMarker = hasMarker && z == Rows[^1];
            Straw(mesh, z);
            mesh.Plant(Garden.Row(z, startsWithMarker ? Columns[1..] : Columns), plant);
        }
    }

    static void Straw(MeshBuilder mesh, float z)
    {
        var ridge = Forms.Curve(new(-1.45f, -0.06f, z), new(0, -0.06f, z), new(1.45f, -0.06f, z), 6);
        // Six steps give seven points, and there is one radius for each. The tube's axis lies at
        // -0.06, so its top reaches 0.22 and the rest is partly sunk in the soil.
        mesh.Tube(ridge, 6, Hues.Straw, 0.2f, 0.28f, 0.28f, 0.28f, 0.28f, 0.28f, 0.2f);
        // Scatters 19 loose blades at about the height of the ridge's top. A yaw around 90 lays
        // them roughly along the row.
        for (var x = -1.25f; x < 1.3f; x += 0.14f)
        {
            var color = Hues.Straw.Shade(mesh.Between(0.8f, 1.15f));
            using (mesh.At(new(x, mesh.Between(0.19f, 0.23f), z + mesh.Between(-0.2f, 0.12f)), yaw: mesh.Between(45, 135)))
                mesh.Triangle(new(-0.035f, 0, -0.2f), new(0, 0, 0.24f), new(0.035f, 0, -0.2f), color);
        }
    }

    static void Runner(MeshBuilder mesh)
    {
        var top = new Vector3(0, 0.32f, -0.06f);
        mesh.Stem(top, 0.04f, Hues.Green);
        Trefoil(mesh, top, 0, Hues.StrawberryLeaf);
    }

    static void Flowering(MeshBuilder mesh)
    {
        Leaves(mesh);
        foreach (var at in (Vector3[])[new(-0.2f, 0.48f, -0.15f), new(0.2f, 0.52f, -0.02f)])
            mesh.Flower(at, Garden.ToPlayer, 0.18f, Hues.White, Hues.Gold);
    }

    static void Laden(MeshBuilder mesh)
    {
        Leaves(mesh);
        using (mesh.At(new(-0.19f, 0.46f, -0.22f), pitch: 35, roll: -18, scale: 0.23f))
            mesh.Strawberry(Detail.Coarse);
        using (mesh.At(new(0.25f, 0.46f, -0.12f), pitch: 35, roll: 22, scale: 0.17f))
            mesh.Strawberry(Detail.Coarse);
    }

    static void Leaves(MeshBuilder mesh)
    {
        // A dark ball fills the space under the leaves, so no soil shows through the middle of the
        // plant.
        mesh.Ball(Garden.Crown, new(0.3f, 0.22f, 0.24f), Hues.StrawberryLeaf.Shade(0.7f), 5);
        Trefoil(mesh, new(-0.24f, 0.3f, 0), -20, Hues.StrawberryLeaf);
        Trefoil(mesh, new(0.24f, 0.32f, 0), 20, Hues.StrawberryLeaf);
        Trefoil(mesh, new(0, 0.4f, 0.14f), 0, Hues.Green);
    }

    static void Trefoil(MeshBuilder mesh, Vector3 at, float yaw, SKColor color)
    {
        var leaflet = Outlines.Mirrored(new(0, 0.29f), new(0.11f, 0.2f), new(0.1f, 0.1f), new(0, 0));
        // A pitch of 72 lays the leaflets almost flat, with their faces up to the camera. They
        // then fan out at -110, 0 and 110 degrees around the common stalk.
        using var place = mesh.At(at, yaw, pitch: 72);
        for (var roll = -110; roll <= 110; roll += 110)
        {
            using (mesh.At(default, roll: roll))
                mesh.Decal(default, leaflet, color.Shade(mesh.Between(0.9f, 1.12f)));
        }
    }
}
