/*
 * Maps a fruit and a growth phase to the model template for its bed, and holds a separate template
 * for weeds. Crop turns four builders into an array whose positions are the phase numbers, and Of
 * looks a template up by fruit and then by position. Template wraps each builder so that a marker
 * stake is added in every phase but the finished one.
 */
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Art.Models.Plants;

/// <summary>What grows on a bed.</summary>
public static class PlantModels
{
    static readonly Dictionary<Fruit, ModelTemplate[]> ByPhase = new([
        Crop(Fruit.Apple, AppleTrees.Sprouts, AppleTrees.Young, AppleTrees.Blossom, AppleTrees.Ripe),
        Crop(Fruit.Banana, BananaPlants.Sprouts, BananaPlants.Young, BananaPlants.Blossom, BananaPlants.Ripe),
        Crop(Fruit.Pineapple, Pineapples.Sprouts, Pineapples.Young, Pineapples.Blossom, Pineapples.Ripe),
        Crop(Fruit.Strawberry, StrawberryRows.Sprouts, StrawberryRows.Young, StrawberryRows.Blossom, StrawberryRows.Ripe),
        Crop(Fruit.Coconut, CoconutPalms.Sprouts, CoconutPalms.Young, CoconutPalms.Blossom, CoconutPalms.Ripe),
        Crop(Fruit.Blueberry, BlueberryBushes.Sprouts, BlueberryBushes.Young, BlueberryBushes.Blossom, BlueberryBushes.Ripe),
    ]);

    public static ModelTemplate Weeds { get; } = new("weedsPlants", WeedPatch.Grow, "weeds");

    /// <summary>
    /// A fruit without an entry in the table throws KeyNotFoundException, so a new crop needs its
    /// own line there.
    /// </summary>
    public static ModelTemplate Of(Fruit fruit, Phase phase) => ByPhase[fruit][(int)phase];

    /// <summary>
    /// A builder's place in the argument list becomes its Phase, so the order must follow the
    /// values of that enum.
    /// </summary>
    static KeyValuePair<Fruit, ModelTemplate[]> Crop(Fruit fruit, params Action<MeshBuilder>[] phases) =>
        new(fruit, [.. phases.Select((plants, phase) => Template(fruit, (Phase)phase, plants))]);

    /// <summary>
    /// Names count phases from 1 while the enum value is used as it stands. The invariant lower
    /// case keeps them the same under any system language.
    /// </summary>
    static ModelTemplate Template(Fruit fruit, Phase phase, Action<MeshBuilder> plants) =>
        new($"{fruit.CropName.ToLowerInvariant()}Phase{(int)phase + 1}", mesh =>
        {
            plants(mesh);
            if (phase != Phase.Finished)
                Marker(mesh, fruit);
        });

    /// <summary>A stake in the front left corner that shows what the crop will become.</summary>
    static void Marker(MeshBuilder mesh, Fruit fruit)
    {
        var middle = new Vector3(0, 0.62f, 0);
        using var corner = mesh.At(new(-1.15f, 0, -1.32f));
        mesh.Stem(middle * 0.9f, 0.07f, Hues.Wood);
        using var board = mesh.Facing(middle - Vector3.UnitZ * 0.06f, Garden.ToPlayer, scale: 0.25f);
        mesh.Slab(default, Outlines.Circle(1.58f, 14), 0.3f, Hues.Wood, bevel: 0.1f);
        // Minus z faces the player, so the picture stands in front of the cream disc at -0.05. The
        // frame is scaled by 0.25, which makes the real distance 0.075.
        using (mesh.At(new(0, 0, -0.3f)))
            mesh.Picture(fruit, Detail.Coarse);

        // Bright even in the shadow of a tree or a lamp.
        using (mesh.Glowing())
            mesh.Decal(new(0, 0, -0.05f), Outlines.Circle(1.32f, 14), Hues.Cream);
    }
}
