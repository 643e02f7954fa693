using System.Collections;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Crops;

/// <summary>The beds of all grounds, in the order of their crop areas. What a tap on one means depends on its crop.</summary>
public sealed class CropBeds(MenuStack menus) : IReadOnlyList<CropBed>
{
    readonly List<CropBed> beds = [];

    public event Action<CropBed>? EmptyTapped;
    public event Action<CropBed>? GrowingTapped;
    public event Action<CropBed>? FinishedTapped;

    public int Count => beds.Count;

    public IEnumerable<CropBed> Growing => beds.Where(bed => bed.Area.IsGrowing);

    public CropBed this[int index] => beds[index];

    public CropBed Create(CropArea area)
    {
        var bed = new CropBed(area);
        beds.Add(bed);
        menus.OnFarmTap(bed, () => (area.IsEmpty ? EmptyTapped : area.IsFinished ? FinishedTapped : GrowingTapped)?.Invoke(bed));
        return bed;
    }

    public IEnumerator<CropBed> GetEnumerator() => beds.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
