/*
 * Animates seeds, fertilizer and harvests as billboards, without touching the state of the farm.
 * Deliver carries a parcel from a building to a bed, and ToStorage carries a labelled picture from
 * a bed to the storage. Both start with Launch, which puts the billboard into the world and
 * schedules its removal, and then add their tweens.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Crops;

/// <summary>The things that fly between the buildings and the beds. Each removes itself.</summary>
public sealed class Flights(Scene scene)
{
    /// <summary>How long a seed or a fertilizer is on its way, and so how long its effect is put off.</summary>
    public const float DeliverySeconds = 0.8f;

    const float JumpPower = 3;
    const float LabelHeight = 1.6f;

    public void Seed(CropBed to) => Deliver("seedsJumpToCrop", Icons.SeedBag, FarmLayout.Silo, to);

    public void Fertilizer(CropBed to) => Deliver("fertilizer", Icons.Fertilizer, FarmLayout.House, to);

    public void Harvest(CropBed from, Fruit fruit, float kilograms) =>
        ToStorage($"harvestedFruitsObject{fruit.Name}", from, Icons.Of(fruit), Figures.Whole(kilograms), size: 76);

    /// <summary>
    /// The German lines are longer, "Unkraut" against "Weeds", and get the smaller size.
    /// </summary>
    public void LostToWeeds(CropBed from) =>
        ToStorage("harvestedFruitsObjectEmpty", from, Icons.Weeds, new("Weeds\nAttack", "Unkraut\nBefall"), scene.Language == Language.German ? 45 : 50);

    public void LostToPests(CropBed from) => ToStorage("harvestedFruitsObjectEmpty", from, Icons.Bug, new("Bugs\nAttack", "Käfer\nBefall"), size: 50);

    void Deliver(string name, Icon icon, Vector3 from, CropBed to)
    {
        // Outlasts the flight of 0.8 seconds by 0.1, so the parcel is still there when it lands.
        // Raising DeliverySeconds means raising this too.
        var parcel = Launch(name, Ui.Picture(icon, 120), from, lifetime: 0.9);
        scene.Tweens.Jump(parcel, to.Position - Vector3.UnitY * 0.2f, JumpPower, DeliverySeconds);
    }

    void ToStorage(string name, CropBed from, Icon icon, Phrase text, float size)
    {
        // The label hangs over the bed for 1 second and then jumps for 0.1, which adds up to its
        // lifetime of 1.1. The shrinking starts at 0.5 and is still under way when the label goes.
        var label = Launch(name, Ui.Picture(icon, 140).Anchored(0.5f, 0.9f), from.Position with { Y = LabelHeight }, lifetime: 1.1);
        label.Add(new TwoLayerText("harvestLabel", size) { Text = text, SortingLayer = Layers.Flying, Position = new(0, 0, -0.8f) });
        scene.Tweens.Jump(label, FarmLayout.Storage, JumpPower, seconds: 0.1f, delay: 1);
        scene.Tweens.Scale(label, 0.5f, seconds: 1, delay: 0.5f);
    }

    Billboard Launch(string name, Picture picture, Vector3 position, double lifetime)
    {
        var flyer = scene.World.Add(new Billboard(picture, name) { Position = position, SortingLayer = Layers.Flying });
        // Counted from the launch, so a lifetime must cover the delay of a tween as well as its
        // duration.
        scene.After(lifetime, flyer.Destroy);
        return flyer;
    }
}
