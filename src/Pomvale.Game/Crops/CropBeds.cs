using System.Collections;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Crops;

/// <summary>The beds of all grounds, in the order of their crop areas. What a tap on one means depends on its crop.</summary>
public sealed class CropBeds(MenuStack menus) : IReadOnlyList<CropBed>
{
    readonly List<CropBed> beds = [];

    public event Action<CropBed>? EmptyTapped;
    public event Action<CropBed, Crop>? GrowingTapped;
    public event Action<CropBed, Crop>? FinishedTapped;

    public int Count => beds.Count;

    public IEnumerable<CropBed> Growing => beds.Where(bed => bed.Area.IsGrowing);

    public IEnumerable<(CropBed Bed, Crop Crop)> Crops => CropsThat(_ => true);
    public IEnumerable<(CropBed Bed, Crop Crop)> GrowingCrops => CropsThat(crop => !crop.IsFinished);
    public IEnumerable<(CropBed Bed, Crop Crop)> FinishedCrops => CropsThat(crop => crop.IsFinished);

    public CropBed this[int index] => beds[index];

    public CropBed Create(CropArea area)
    {
        var bed = new CropBed(area);
        beds.Add(bed);
        menus.OnFarmTap(bed, () =>
        {
            if (area.Crop is not { } crop)
                EmptyTapped?.Invoke(bed);
            else
                (crop.IsFinished ? FinishedTapped : GrowingTapped)?.Invoke(bed, crop);
        });
        return bed;
    }

    // Each bed comes with its crop as it is when the bed comes up. Filtering here rather than with Where spares
    // compiling Where for the pair the first time that a crop check runs, which plant-all does once per bed.
    IEnumerable<(CropBed Bed, Crop Crop)> CropsThat(Func<Crop, bool> wanted)
    {
        foreach (var bed in beds)
        {
            if (bed.Area.Crop is { } crop && wanted(crop))
                yield return (bed, crop);
        }
    }

    public IEnumerator<CropBed> GetEnumerator() => beds.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
