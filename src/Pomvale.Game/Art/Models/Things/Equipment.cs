/*
 * Builds the meshes of the farm's tools and ground upgrades from slabs, strokes, tubes, rods and
 * lathed solids. Each public method adds one whole shape to the given builder and keeps no state;
 * Icons hands these methods on as delegates, so their single parameter must stay. The front looks
 * towards -z, so of two overlapping pieces the one with the smaller z covers the other. Scopes
 * from At and Glowing last until disposed, which makes the order of statements matter.
 */
namespace Pomvale.Game.Art.Models.Things;

/// <summary>The farmer's tools and the upgrades of a ground.</summary>
static class Equipment
{
    public static void WateringCan(MeshBuilder mesh)
    {
        // The tilt covers the can alone: the drops are built after this scope closes, so they hang
        // plumb whatever the roll.
        using (mesh.At(default, roll: 18))
            Can(mesh);
        foreach (var drop in (Vector3[])[new(-1.32f, -0.25f, 0), new(-1, -0.62f, 0)])
            mesh.Lathe(drop, 8, Hues.Ice, (0.06f, -0.15f), (0.14f, -0.07f), (0.14f, 0.04f), (0, 0.28f));
    }

    public static void Plow(MeshBuilder mesh)
    {
        Vector2[] share = [new(-0.55f, -0.8f), new(0, -0.35f), new(0.3f, 0.1f), new(0.85f, -0.05f), new(0.6f, -0.8f)];
        Vector2[] beam = [new(-0.85f, 0.15f), .. Outlines.Arc(new(0, -0.1f), 0.45f, -10, 100)];
        Vector2[] farHandle = [new(0.1f, -0.3f), new(0.5f, 0.85f), new(0.62f, 0.98f), new(0.85f, 1)];
        Vector2[] nearHandle = [new(0.3f, -0.3f), new(0.78f, 0.55f), new(0.9f, 0.66f), new(1.12f, 0.66f)];
        // Depth settles what hides what: far handle at 0.25, near handle at 0, beam at -0.05, and
        // the share's face in front at -0.3.
        mesh.Stroke(0.25f, 0.09f, Hues.Bark, farHandle);
        mesh.Stroke(0, 0.1f, Hues.Wood, nearHandle);
        mesh.Stroke(-0.05f, 0.13f, Hues.Red, beam);
        mesh.Slab(new(0, 0, -0.3f), Outlines.Rounded(0.08f, share), 0.15f, Hues.Steel);
        using (mesh.At(new(-0.78f, -0.35f, -0.2f)))
            Wheel(mesh);
        for (var x = -0.85f; x < 1; x += 0.42f)
            mesh.Ball(new(x, -0.85f, -0.1f), new(0.32f, 0.17f, 0.3f), Hues.Bark, roughness: 0.1f);
    }

    public static void Glasshouse(MeshBuilder mesh)
    {
        var gable = Outlines.Mirrored(new(0, 1.75f), new(0.85f, 1.1f), new(0.85f, 0.15f));
        // The modulo closes the outline: at the last corner, i + 1 equals gable.Length and wraps
        // to corner 0.
        Vector3 Corner(int i, float z) => new(gable[i % gable.Length], z);

        mesh.Box(new(0, 0, 0.65f), new(1.9f, 0.22f, 1.5f), Hues.Brick);
        mesh.Slab(default, gable, 1.3f, Hues.Glass, bevel: 0.01f);
        for (var i = 0; i < gable.Length; i++)
        {
            mesh.Rod(Corner(i, 0), Corner(i, 1.3f), 0.07f, Hues.White);
            foreach (var z in (float[])[0, 0.65f, 1.3f])
                mesh.Rod(Corner(i, z), Corner(i + 1, z), 0.07f, Hues.White);
        }
        // Stands clear of the glass face at z = 0: the stem's widest radius, 0.1 * 0.68 = 0.068,
        // is less than the 0.12 by which it is moved forward.
        using (mesh.At(new(0, 0.2f, -0.12f), scale: 0.68f))
            mesh.Seedling();
    }

    public static void Lamp(MeshBuilder mesh)
    {
        mesh.Rod(new(0, 0.7f, 0), new(0, 1.15f, 0), 0.07f, Hues.Iron);
        mesh.Lathe(default, 14, Hues.Red, (0.95f, 0), (0.85f, 0.25f), (0.6f, 0.52f), (0.25f, 0.66f), (0.22f, 0.88f));
        mesh.Lathe(default, 14, Hues.White, (1, -0.08f), (0.97f, 0.05f));
        using var glow = mesh.Glowing();
        mesh.Decal(new(0, -0.15f, 0), Outlines.Circle(0.45f), Hues.Yellow);
        mesh.Decal(new(0, -0.12f, -0.05f), Outlines.Circle(0.28f), Hues.Cream);
        for (var degrees = 120; degrees <= 240; degrees += 30)
            mesh.Stroke(0, 0.075f, Hues.Yellow, Outlines.Dial(degrees) * 0.8f, Outlines.Dial(degrees) * 1.08f);
    }

    public static void Hoe(MeshBuilder mesh)
    {
        var blade = Outlines.Mirrored(new(0.42f, 0), new(0.58f, -0.25f), new(0.58f, -0.8f));
        var socket = new Vector2(-0.3f, -0.05f);
        mesh.Stroke(0.3f, 0.12f, Hues.Wood, socket, new(1.15f, 1.05f));
        // Grip and collar must lie on the shaft's line, which climbs 1.1 over 1.45: at x = 0.8
        // that gives -0.05 + 1.1 * 1.1 / 1.45 = 0.785. Moving the shaft means working out both
        // inner ends again.
        mesh.Stroke(0.3f, 0.15f, Hues.Green, new(0.8f, 0.785f), new(1.15f, 1.05f));
        mesh.Stroke(0.3f, 0.15f, Hues.Iron, socket, new(-0.08f, 0.117f));
        mesh.Tube(Forms.Curve(new(socket, 0.3f), new(-0.75f, -0.2f, -0.2f), new(-0.55f, -0.62f, -0.1f)), 8, Hues.Iron, 0.11f);
        using var head = mesh.At(new(-0.58f, -0.4f, -0.05f), roll: 14);
        mesh.Slab(default, Outlines.Rounded(0.1f, blade), 0.14f, Hues.Steel);
        mesh.Decal(new(0, -0.68f, -0.01f), Outlines.Card(1.04f, 0.14f, 0.03f), Hues.White);
    }

    public static void Shovel(MeshBuilder mesh)
    {
        var blade = Outlines.Mirrored(new(0.55f, -0.2f), new(0.55f, -0.85f), new(0.35f, -1.2f), new(0, -1.45f));
        using var slant = mesh.At(default, roll: -42);
        mesh.Stroke(0, 0.12f, Hues.Wood, new(0, -0.2f), new(0, 0.8f));
        mesh.Stroke(0, 0.09f, Hues.Red, Outlines.Arc(new(0, 1.15f), 0.33f, 75, 285));
        mesh.Stroke(0, 0.11f, Hues.Red, new(-0.31f, 1.26f), new(0.31f, 1.26f));
        mesh.Slab(default, Outlines.Rounded(0.1f, blade), 0.14f, Hues.Steel, bevel: 0.07f);
        // The radii fall on the three points in turn: a collar wide enough to hold the 0.12 shaft,
        // then a taper that runs out on the blade.
        mesh.Tube([new(0, 0.05f, 0), new(0, -0.35f, 0), new(0, -0.85f, 0)], 8, Hues.Iron, 0.16f, 0.16f, 0.02f);
    }

    static void Can(MeshBuilder mesh)
    {
        mesh.Lathe(default, 14, Hues.Blue, (0.66f, -0.6f), (0.56f, 0.55f));
        mesh.Lathe(default, 14, Hues.Ice, (0.69f, -0.62f), (0.68f, -0.46f));
        mesh.Lathe(default, 14, Hues.Ice, (0.6f, 0.45f), (0.6f, 0.6f));
        mesh.Opening(0.48f, 0.6f, Hues.Blue.Shade(0.55f));

        var handle = Outlines.Arc(new(0.45f, 0.35f), 0.6f, -55, 165, 14);
        mesh.Stroke(0, 0.11f, Hues.Gold, handle);

        var (spout, rose) = (new Vector3(-0.85f, 0.47f, 0), new Vector3(-1.05f, 0.72f, -0.14f));
        // The factor carries the spout's end to (-0.918, 0.508), a little past the point where the
        // rose starts, so the two overlap without a gap. Both have radius 0.11 at the joint.
        mesh.Rod(new(-0.45f, -0.35f, 0), spout * 1.08f, 0.22f, Hues.Blue, 8, endRadius: 0.11f);
        mesh.Rod(spout, rose, 0.11f, Hues.Gold, 10, endRadius: 0.36f);
    }

    static void Wheel(MeshBuilder mesh)
    {
        mesh.Washer(default, Outlines.Circle(0.4f, 16), hole: 0.24f, depth: 0.14f, Hues.Iron);
        // The disc's radius of 0.3 exceeds the hole's 0.24, so its edge stays hidden behind the
        // rim and the hole looks filled.
        mesh.Decal(new(0, 0, 0.05f), Outlines.Circle(0.3f, 16), Hues.Gold);
        mesh.Stroke(-0.05f, 0.07f, Hues.Red, default, new(0, 0.5f));
    }
}
