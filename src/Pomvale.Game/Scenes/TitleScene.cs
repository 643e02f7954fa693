/*
 * Builds a fixed show farm in World and puts the logo on Canvas, all in the constructor, so scenes
 * derived from it start with both in place.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Buildings;
using Pomvale.Game.Art.Models.Plants;
using Pomvale.Game.Art.Models.Scenery;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Scenes;

/// <summary>The game's name over a farm as it may one day be.</summary>
public abstract class TitleScene : Scene
{
    protected TitleScene(Stage stage)
        : base(stage, new Camera(new Vector3(0, 0, 2.6f), distance: 44, pitchDegrees: 44, fieldOfViewDegrees: 27.5f))
    {
        Background = Theme.Grass;
        // Counting from the end picks whichever model is last, even after more are appended; the
        // fixed indexes below need at least three storages and silos and four houses.
        World.Add(Terrains.Models[^1].Instantiate());
        World.Add(Surroundings.Models[^1].Instantiate());
        World.Add(Storages.Models[2].Instantiate(FarmLayout.Storage));
        World.Add(Houses.Models[3].Instantiate(FarmLayout.House));
        World.Add(Silos.Models[2].Instantiate(FarmLayout.Silo));
        foreach (var fruit in Fruit.All)
        {
            // Bed and plant share this spot, so they move together if the layout changes.
            var place = FarmLayout.GetCropAreaPos(fruit.Index);
            World.Add(Beds.Bought[2].Instantiate(place + FarmLayout.GroundOffset));
            World.Add(PlantModels.Of(fruit, Phase.Finished).Instantiate(place + FarmLayout.PlantOffset));
        }

        Canvas.Add(new Stack(new Logo().Anchored(0.5f, 0)) { Padding = new(0, 50) });
    }
}
