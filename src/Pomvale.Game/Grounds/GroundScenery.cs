using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Scenery;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Grounds;

/// <summary>Everything around the beds that shows how far the ground on screen has been upgraded.</summary>
public sealed class GroundScenery(Node world, FieldGrid grid)
{
    static readonly (GroundUpgrade Kind, string Tag, IReadOnlyList<ModelTemplate> Models)[] Equipment =
    [
        (GroundUpgrade.Lightning, "lightning", Lamps.Models),
        (GroundUpgrade.Glasshouse, "glasshouse", Glasshouses.Models),
        (GroundUpgrade.Watering, "watering", Waterings.Models),
    ];

    readonly Node equipment = world.Add(new Node("groundUpgradesHolderScriptObject"));
    readonly Node terrain = world.Add(new Node("terrainObjectsHolder"));
    readonly Node surroundings = world.Add(new Node("surroundingsObjectsHolder"));

    /// <summary>For a ground that has just come on screen. Its beds bring their own models.</summary>
    public void ShowGround()
    {
        foreach (var (kind, _, _) in Equipment)
            InstantiateObjectHolder(kind);
        InstantiateTerrainObjectHolder();
    }

    /// <summary>What an upgrade of the ground on screen changes.</summary>
    public void Show(GroundUpgrade kind)
    {
        if (kind == GroundUpgrade.Plow)
        {
            grid.InstantiateUpgradedCropArea();
            return;
        }

        InstantiateObjectHolder(kind);
        if (kind == GroundUpgrade.Watering)
            InstantiateTerrainObjectHolder();
    }

    void InstantiateObjectHolder(GroundUpgrade kind)
    {
        var level = grid.CurrentGround.LevelOf(kind);
        var (_, tag, models) = Equipment.Single(entry => entry.Kind == kind);
        equipment.DestroyChildren(tag);
        if (level > 0)
            equipment.Add(models.ForLevel(level).Instantiate());
    }

    // The more water, the greener the land.
    void InstantiateTerrainObjectHolder()
    {
        var level = grid.CurrentGround.LevelOf(GroundUpgrade.Watering);
        Replace(terrain, Terrains.Models, level);
        Replace(surroundings, Surroundings.Models, level);
    }

    static void Replace(Node holder, IReadOnlyList<ModelTemplate> models, int level)
    {
        holder.DestroyChildren();
        holder.Add(models[Math.Clamp(level, 1, models.Count) - 1].Instantiate());
    }
}
