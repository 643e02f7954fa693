/*
 * Turns the farm's model templates into icons, either one building alone or a bed with the things
 * that stand on it. The icons are made once, when the class is initialized, and then shared by
 * whoever reads the properties. Of handles whole lists of buildings, while Field puts a scene
 * together with the offsets of FarmLayout.
 */
using Pomvale.Game.Art.Models.Buildings;
using Pomvale.Game.Art.Models.Plants;
using Pomvale.Game.Art.Models.Scenery;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Art;

/// <summary>Pictures of the farm's own models, so that a panel shows the very thing that it speaks of.</summary>
public static class Portraits
{
    const int Pixels = 384;

    /// <summary>
    /// Icons keep the order of the models, so an index into Houses.Models also finds its picture
    /// here. The same holds for the two lists below.
    /// </summary>
    public static IReadOnlyList<Icon> OfHouses { get; } = Of(Houses.Models);
    public static IReadOnlyList<Icon> OfStorages { get; } = Of(Storages.Models);
    public static IReadOnlyList<Icon> OfSilos { get; } = Of(Silos.Models);

    public static Icon EmptyBed { get; } = Field(Beds.Bought[0]);
    public static Icon GrowingBed { get; } = Field(Beds.Bought[0], Apples(Phase.Young));
    public static Icon RipeBed { get; } = Field(Beds.Bought[0], Apples(Phase.Finished));
    public static Icon WeedyBed { get; } = Field(Beds.Bought[0], Apples(Phase.Young), (PlantModels.Weeds, FarmLayout.WeedsOffset));
    public static Icon PlotForSale { get; } = Field(Beds.ForSale[0], (Beds.PriceSign, FarmLayout.SignOffset));

    static Icon[] Of(IEnumerable<ModelTemplate> buildings) =>
        [.. buildings.Select(building => new Icon(mesh => mesh.Add(building.Mesh), pitch: 22, yaw: 24, Pixels))];

    static (ModelTemplate, Vector3) Apples(Phase phase) => (PlantModels.Of(Fruit.Apple, phase), FarmLayout.PlantOffset);

    static Icon Field(ModelTemplate ground, params (ModelTemplate Model, Vector3 Offset)[] things) => new(
        mesh =>
        {
            // The ground is added after the things on it, with an offset of its own. Each offset
            // is dropped before the next one is applied, so they do not add up.
            foreach (var (model, offset) in things.Append((ground, FarmLayout.GroundOffset)))
            {
                using (mesh.At(offset))
                    mesh.Add(model.Mesh);
            }
        },
        pitch: 38,
        yaw: 20,
        Pixels);
}
