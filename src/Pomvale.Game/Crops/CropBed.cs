using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Plants;
using Pomvale.Game.Art.Models.Scenery;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Crops;

/// <summary>A bought crop area as it stands on the farm. Its plants, and hints placed on it, are its untagged children.</summary>
public sealed class CropBed : Plot
{
    const string WeedsTag = "weeds";

    readonly TwoLayerText status = new("statusLabel", 50) { Tag = "label", Position = new(0, 0.1f, -1.45f), Visible = false };

    readonly Billboard insuranceMarker = new(Ui.Picture(Icons.Shield, 76), "insuranceMarker")
    {
        Tag = "marker",
        Position = new(1.5f, 0.3f, -0.75f),
        Visible = false,
    };

    double? shownRemaining;

    public CropBed(CropArea area)
        : base(area.Index, Beds.Bought)
    {
        Area = area;
        Add(status);
        Add(insuranceMarker);
    }

    public static Phrase Finished { get; } = new("Finished", "FERTIG!");

    public CropArea Area { get; }

    /// <summary>Neither plants nor a hint stand on it.</summary>
    public bool IsBare => !Children.Any(child => child is { Tag: Untagged, IsDestroyed: false });

    public void ShowPlants(Fruit fruit, Phase phase)
    {
        Add(PlantModels.Of(fruit, phase).Instantiate(FarmLayout.PlantOffset));
        status.Visible = true;
        if (phase == Phase.Finished)
            (status.Text, status.Color, shownRemaining) = (Finished, Theme.Yellow, null);
    }

    public void RemovePlants() => DestroyChildren(Untagged);

    /// <param name="lastSecond">What the label reads with less than a second to go.</param>
    public void ShowRemaining(double milliseconds, string lastSecond)
    {
        // Plant-all checks every crop once for each that it plants, always against the same time.
        if (shownRemaining == milliseconds)
            return;
        shownRemaining = milliseconds;
        (status.Text, status.Color) = (milliseconds < 1000 ? lastSecond : Figures.Duration(milliseconds / 1000), SKColors.White);
    }

    public void ShowInsurance() => insuranceMarker.Visible = true;

    public void ShowWeeds()
    {
        DestroyChildren(WeedsTag);
        Add(PlantModels.Weeds.Instantiate(FarmLayout.WeedsOffset));
    }

    public void Insure()
    {
        Area.IsInsured = true;
        ShowInsurance();
    }

    public void RemoveWeeds()
    {
        Area.HasWeeds = false;
        DestroyChildren(WeedsTag);
    }

    public void Clear()
    {
        Area.Clear();
        RemovePlants();
        RemoveWeeds();
        status.Visible = insuranceMarker.Visible = false;
    }
}
