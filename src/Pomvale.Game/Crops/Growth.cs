using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Frame.Saving;
using Pomvale.Game.Market;

namespace Pomvale.Game.Crops;

/// <summary>Holds every growing crop against the clock: its label, its phase and its finish.</summary>
public sealed class Growth(FarmState farm, CropBeds beds, GameClock clock, SaveSlot saves, PriceBoard prices, Weeds weeds, TutorialApples tutorialApples)
{
    const string AlmostFinished = ">1s";

    public event Action<CropBed>? AppleFinished;

    /// <summary>The plants match the crop areas: the farm is new, or a loaded one has been brought up to date.</summary>
    public bool LoadFruitInstantiationIsDone { get; set; }

    /// <summary>The crop check. A crop moves at most one phase in it, but finishes from any.</summary>
    public void CheckForFinishedCropAreas(double time)
    {
        if (time == 0)
            return;
        BeginPass(time);
        foreach (var (bed, crop) in beds.GrowingCrops)
        {
            var due = crop.PhaseAt(time, tutorialApples.GrowthTimeOf(crop.Fruit));
            bed.ShowRemaining(crop.FinishTime - time, AlmostFinished);
            if (due == Phase.Finished)
            {
                Finish(bed, crop);
            }
            else if (due > crop.Phase)
            {
                weeds.CheckForWeedsAttack(bed);
                Enter(bed, crop.In(crop.Phase + 1));
            }
        }
        saves.Save();
    }

    /// <summary>The countdown between two readings. It only writes labels, and leaves a crop that has run out to the crop check.</summary>
    public void CheckOfflineTimeOnCropAreas()
    {
        foreach (var (bed, crop) in beds.GrowingCrops)
        {
            var remaining = crop.FinishTime - clock.Now;
            if (remaining < 0)
            {
                WithNewReading(CheckForFinishedCropAreas);
                return;
            }
            bed.ShowRemaining(remaining, lastSecond: "0s");
        }
    }

    /// <summary>Puts a loaded farm's plants back as the time that has passed left them. No weeds came while the game was closed.</summary>
    public void InstantiateAllFruitsInTheBeginning() => WithNewReading(time =>
    {
        if (time == 0)
            clock.ShowReading(time);
        else if (!LoadFruitInstantiationIsDone)
            saves.TakeOwnStep(() => RebuildAll(time));
    });

    void WithNewReading(Action<double> step)
    {
        clock.TimeChecker = 0;
        clock.Read(step);
    }

    void BeginPass(double time)
    {
        clock.TimeChecker = 0;
        prices.DrawIfDue(time);
        clock.ShowReading(time);
    }

    void Finish(CropBed bed, Crop crop)
    {
        Enter(bed, crop.In(Phase.Finished));
        if (crop.Fruit != Fruit.Apple)
            return;
        AppleFinished?.Invoke(bed);
        tutorialApples.CountFinishedApple();
    }

    void RebuildAll(double time)
    {
        LoadFruitInstantiationIsDone = true;
        BeginPass(time);
        foreach (var (bed, crop) in beds.Crops)
            Rebuild(bed, crop, time);
    }

    void Rebuild(CropBed bed, Crop crop, double time)
    {
        if (farm.IsInsurancePossible && bed.Area.IsInsured)
            bed.ShowInsurance();
        if (weeds.AreOn(bed))
            weeds.ShowAttack(bed);
        if (crop.IsFinished)
        {
            bed.ShowPlants(crop.Fruit, Phase.Finished);
            return;
        }

        bed.ShowRemaining(crop.FinishTime - time, AlmostFinished);
        var phase = crop.PhaseAt(time, tutorialApples.GrowthTimeOf(crop.Fruit));

        // A clock that was set far back shows sprouts, but does not make the crop face its weeds rolls again.
        if (phase != Phase.Sprouts)
            bed.Area.Crop = crop.In(phase);
        ReplacePlants(bed, crop.Fruit, phase);
    }

    void Enter(CropBed bed, Crop crop)
    {
        bed.Area.Crop = crop;
        ReplacePlants(bed, crop.Fruit, crop.Phase);
    }

    void ReplacePlants(CropBed bed, Fruit fruit, Phase phase)
    {
        bed.RemovePlants();
        bed.ShowPlants(fruit, phase);
        saves.SaveNow();
    }
}
