/*
 * Draws chimneys, smoke, dormers, cupolas and ornaments as extension methods on MeshBuilder, for
 * the building models to set on their roofs. Each takes its position in the caller's current
 * place, and the methods don't look up the roof height. The caller must therefore choose a foot
 * that sinks a little into the roof, and must keep stacked pieces in step, such as smoke above a
 * chimney. Scopes opened here close on return, so the caller's place is unchanged afterwards.
 */
namespace Pomvale.Game.Art.Models.Buildings;

/// <summary>What stands on a roof. The camera looks down steeply, so these give a building most of its character.</summary>
static class Rooftops
{
    public static void Chimney(this MeshBuilder mesh, Vector3 foot, float height, SKColor color, float width = 0.36f)
    {
        using var place = mesh.At(foot);
        mesh.Walls(Covering.Masonry(color), width, width, height);
        mesh.Box(new(0, height, 0), new(width + 0.1f, 0.09f, width + 0.1f), Tints.Sandstone);
        // The dark box is 0.01 taller than the cap around it, so it shows as the flue opening. The
        // width must stay above 0.12, or this box has no size left.
        mesh.Box(new(0, height, 0), new(width - 0.12f, 0.1f, width - 0.12f), Tints.Gloom);
    }

    public static void Smoke(this MeshBuilder mesh, Vector3 flue)
    {
        for (var puff = 1; puff <= 3; puff++)
        {
            // The sideways drift grows with the square of the puff and the height linearly: (0.03,
            // 0.22), (0.12, 0.44), (0.27, 0.66). The trail bends towards +x as the puffs swell
            // from 0.09 to 0.17.
            var drift = new Vector3(0.03f * puff, 0.22f, 0) * puff;
            mesh.Ball(flue + drift, new(0.05f + 0.04f * puff), Tints.White.Faded(0.8f), 6);
        }
    }

    /// <summary>Its window looks towards -z; its back is meant to vanish in the roof.</summary>
    public static void Dormer(this MeshBuilder mesh, Vector3 sill, Covering roof, SKColor wall, float scale = 1)
    {
        const float Width = 0.66f, Depth = 0.8f, Eaves = 0.55f;
        using var place = mesh.At(sill, scale: scale);
        mesh.Window(0, 0.14f, width: 0.34f, height: 0.4f);
        // The window is placed first, while the origin is on the front wall. Moving back by half
        // the depth then centres the shell so that its front lands at z 0. The outer scale applies
        // to this offset too.
        using var middle = mesh.At(new(0, 0, Depth / 2));
        mesh.Walls(Covering.Plaster(wall), Width, Depth, Eaves);
        mesh.Gabled(roof, Covering.Plaster(wall), Tints.White, Depth, (Width, Eaves), (0, Eaves + 0.32f));
    }

    /// <summary>A little louvred turret that airs the loft.</summary>
    public static void Cupola(this MeshBuilder mesh, Vector3 foot, SKColor roof)
    {
        using var place = mesh.At(foot);
        mesh.Walls(Covering.Boards(Tints.White), 0.5f, 0.5f, 0.65f);
        // The box is 0.04 deeper than the walls, so it shows 0.02 at the front and the back but
        // not at the sides.
        mesh.Box(new(0, 0.28f, 0), new(0.26f, 0.26f, 0.54f), Tints.Iron);
        mesh.Hipped(Covering.Plaster(roof), (0.72f, 0.72f, 0.65f), (0.26f, 0.26f, 0.85f), (0, 0, 1.1f));
    }

    public static void Finial(this MeshBuilder mesh, Vector3 foot, float scale = 1)
    {
        using var place = mesh.At(foot, scale: scale);
        // The profile starts 0.08 below the foot, so the base sinks into the tip it stands on.
        mesh.Lathe(default, 6, Tints.Gold, (0.09f, -0.08f), (0.03f, 0.06f), (0.1f, 0.16f), (0.03f, 0.25f), (0, 0.4f));
    }

    public static void Flag(this MeshBuilder mesh, Vector3 foot, SKColor color, float height = 0.7f)
    {
        // The origin is the top of the pole. The cloth hangs from there at a fixed size, so height
        // changes only the pole, which runs on 0.1 below the foot.
        using var top = mesh.At(foot + Vector3.UnitY * height);
        mesh.Rod(new(0, -height - 0.1f, 0), default, 0.025f, Tints.White);
        mesh.Ball(default, new(0.055f), Tints.Gold, 5);
        var (foldTop, foldBottom) = (new Vector3(0.25f, -0.08f, -0.07f), new Vector3(0.25f, -0.33f, -0.07f));
        mesh.Sheet(new(0, -0.4f, 0), new(0, -0.05f, 0), foldTop, foldBottom, color);
        // The second sheet shares the fold edge with the first. The fold lies at z -0.07 and the
        // tip at 0.05, which gives the cloth its wave.
        mesh.Sheet(foldBottom, foldTop, new(0.55f, -0.2f, 0.05f), new(0.55f, -0.24f, 0.05f), color);
    }

    public static void Weathercock(this MeshBuilder mesh, Vector3 foot)
    {
        using var place = mesh.At(foot);
        mesh.Rod(new(0, -0.1f, 0), new(0, 0.36f, 0), 0.025f, Tints.Iron);
        mesh.Beam(new(-0.24f, 0.18f, 0), new(0.24f, 0.18f, 0), Tints.Iron, 0.035f);
        mesh.Ball(new(0, 0.42f, 0), new(0.14f, 0.09f, 0.04f), Tints.Gold, 6);
        // This rod widens to form the tail, and the next one narrows into the neck, so the bird
        // faces -x.
        mesh.Rod(new(0.06f, 0.42f, 0), new(0.2f, 0.6f, 0), 0.03f, Tints.Gold, endRadius: 0.08f);
        mesh.Rod(new(-0.07f, 0.42f, 0), new(-0.14f, 0.6f, 0), 0.06f, Tints.Gold, endRadius: 0.04f);
        mesh.Ball(new(-0.14f, 0.63f, 0), new(0.045f), Tints.BarnRed, 4);
    }
}
