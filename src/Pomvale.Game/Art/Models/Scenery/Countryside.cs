/*
 * Builds the scenery that stands away from the yard: a cornfield, a sheep pasture, a flower field
 * and a windmill. Build opens a placement at the centre of each Landscape site, and the method it
 * calls then works in local coordinates around that centre until the using block closes. The field
 * methods take the site's radii, so ground, rows and fence follow the size set in Landscape. The
 * level decides how much stands in the fields, while the mill is the same at every level.
 */
using Pomvale.Game.Art.Models.Buildings;
using static Pomvale.Game.Art.Models.Buildings.Shells;

namespace Pomvale.Game.Art.Models.Scenery;

/// <summary>The landmarks that a wide window shows beside the farm.</summary>
static class Countryside
{
    public static void Build(MeshBuilder mesh, int level)
    {
        // Level 1 sows no row and level 8 sows all seven; higher levels change nothing more.
        using (mesh.At(Landscape.Cornfield.Centre))
            Cornfield(mesh, Landscape.Cornfield.Radii, sownRows: level - 1);
        // Integer division adds a sheep at every even level: 2 at level 1, 3 at levels 2 and 3, 7
        // at level 10.
        using (mesh.At(Landscape.Pasture.Centre))
            Pasture(mesh, Landscape.Pasture.Radii, sheep: 2 + level / 2);
        using (mesh.At(Landscape.FlowerField.Centre))
            FlowerField(mesh, Landscape.FlowerField.Radii, level);
        using (mesh.At(Landscape.Mill.Centre, yaw: -20))
            Windmill(mesh);
    }

    public static void Haystack(MeshBuilder mesh, Vector3 foot, float scale)
    {
        using var place = mesh.At(foot, scale: scale);
        mesh.Round(Covering.Thatch(Tints.Ochre.Shade(0.95f)), 7, (0.52f, 0), (0.42f, 0.75f), (0, 1.4f));
        mesh.Rod(Vector3.UnitY, new(0.03f, 1.7f, 0), 0.04f, Tints.DarkWood);
    }

    /// <summary>Stubble and haystacks give way to standing corn, row by row from the back.</summary>
    static void Cornfield(MeshBuilder mesh, Vector2 radii, int sownRows)
    {
        mesh.Patch(new(0, 0.01f, 0), radii, Tints.Sand.Mix(Tints.DrySoil, 0.55f), 32, squareness: 8, fray: 0.08f);
        // The range runs from +z down to -z, so row 0 is the rearmost and is the first to satisfy
        // row < sownRows.
        foreach (var (row, z) in Evenly(radii.Y - 0.6f, 0.5f - radii.Y, 7).Index())
        {
            var height = row < sownRows ? 0.8f : 0.28f;
            // The ridge lies just behind its tufts and reaches 0.55 of their height, which fills
            // the gaps between the stalks.
            mesh.Ridge(new(0, 0, z + 0.12f), new(2 * radii.X - 1, height * 0.55f, 0.4f), Tints.Straw.Shade(0.92f));
            foreach (var x in Evenly(0.55f - radii.X, radii.X - 0.55f, 26))
                mesh.Tuft(mesh.Near(new(x, 0, z - 0.1f), 0.05f), Tints.Ochre.Shade(mesh.Between(0.95f, 1.1f)), height);
        }
        // The stacks stand at about z = -1.1, among the front rows, so they go at level 5, before
        // corn grows that far forward.
        if (sownRows > 3)
            return;
        foreach (var x in Evenly(-2, 2, 3))
            Haystack(mesh, mesh.Near(new(x, 0, -1.1f), 0.3f), 1.1f);
    }

    static void Pasture(MeshBuilder mesh, Vector2 radii, int sheep)
    {
        var (x, z) = (radii.X, radii.Y);
        // The run starts and ends on the left side, at z = -0.8 and z = 0.8, which leaves an
        // opening 1.6 wide.
        mesh.Fence(Fences.Rails, new(-x, 0, -0.8f), new(-x, 0, -z), new(x, 0, -z), new(x, 0, z), new(-x, 0, z), new(-x, 0, 0.8f));
        // The square root spreads the flock evenly outwards. The seventh sheep has a factor of
        // √6.4, about 2.5, which keeps it inside the pasture's radii of 3.4 and 2.6.
        for (var i = 0; i < sheep; i++)
        {
            // Steps of the golden angle never put two animals on one spot.
            using (mesh.At(Shapes.Around(i * 0.382f) * MathF.Sqrt(i + 0.4f) * new Vector3(1, 0, 0.7f), yaw: 120 + i * 95))
                Livestock.Sheep(mesh);
        }
    }

    static void FlowerField(MeshBuilder mesh, Vector2 radii, int level)
    {
        SKColor[] rows = [Tints.Lavender, Tints.Rose, Tints.Gold, Tints.Blossom, Tints.White];
        mesh.Patch(new(0, 0.01f, 0), radii, Tints.Sand.Mix(Tints.DrySoil, 0.5f), 32, squareness: 8, fray: 0.08f);
        // The count comes from the colour array, so row is a valid index into it however many
        // colours are listed.
        foreach (var (row, z) in Evenly(0.6f - radii.Y, radii.Y - 0.6f, rows.Length).Index())
        {
            mesh.Ridge(new(0, 0, z), new(2 * radii.X - 1, 0.22f, 0.55f), Tints.Leaves);
            foreach (var x in Evenly(0.6f - radii.X, radii.X - 0.6f, 6 + level * 3))
                mesh.Flower(mesh.Near(new(x, 0, z), 0.15f), rows[row], radius: 0.16f, height: mesh.Between(0.25f, 0.4f));
        }
    }

    static void Windmill(MeshBuilder mesh)
    {
        const int Sides = 8;
        const float Eaves = 3;
        mesh.Patch(new(0, 0.01f, -0.4f), new(1.8f, 1.9f), Tints.Sand, fray: 0.12f);
        mesh.Round(Covering.Masonry(Tints.Stone), Sides, (1.1f, 0), (1.1f, 1.1f));
        mesh.Round(Covering.Boards(Tints.Cream), Sides, (1.1f, 1.1f), (0.7f, Eaves));
        // The roof starts at radius 0.85 on a wall that ends at 0.7, so it overhangs by 0.15.
        mesh.Round(Covering.Tiles(Tints.RoofRed), Sides, (0.85f, Eaves), (0.6f, Eaves + 0.6f), (0, Eaves + 1));
        using (mesh.Front(2.2f))
            mesh.Door(0, 0, Tints.Teal, Tints.DarkWood);
        mesh.Sack(new(0.8f, 0, -1.35f));

        // This placement lasts to the end of the method, so whatever is added below moves and
        // tilts with the hub.
        using var hub = mesh.At(new(0, Eaves + 0.3f, -1.05f), pitch: 15);
        mesh.Rod(new(0, 0, 0.6f), new(0, 0, -0.15f), 0.14f, Tints.DarkWood, 6);
        for (var sail = 0; sail < 4; sail++)
        {
            // The arm is closed at the end of each pass, so the rolls don't add up: 35, 125, 215
            // and 305 degrees.
            using var arm = mesh.At(default, roll: 35 + sail * 90);
            mesh.Beam(default, new(0, 2.1f, 0), Tints.DarkWood);
            using (mesh.At(new(0.28f, 0.5f, 0)))
                (Covering.Boards(Tints.White) with { Height = 0.3f }).Lay(mesh, 0.5f, 0.56f, 1.55f);
        }
    }
}
