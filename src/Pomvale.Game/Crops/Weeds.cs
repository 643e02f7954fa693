using Pomvale.Game.Art;
using Pomvale.Game.Farm;

namespace Pomvale.Game.Crops;

/// <summary>Weeds may come at a planting and at each change of phase. Unless they are removed, they cost the harvest.</summary>
public sealed class Weeds(FarmState farm, Banner attackBanner, Random random)
{
    public void CheckForWeedsAttack(CropBed bed)
    {
        if (!farm.AreWeedsPossible || bed.Area.HasWeeds || random.Next(0, 100) >= farm.Prices.ChanceForWeedsAttack)
            return;
        bed.Area.HasWeeds = true;
        ShowAttack(bed);
    }

    public bool AreOn(CropBed bed) => farm.AreWeedsPossible && bed.Area.HasWeeds;

    public void ShowAttack(CropBed bed)
    {
        attackBanner.Show();
        bed.ShowWeeds();
    }
}
