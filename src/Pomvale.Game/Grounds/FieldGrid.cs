/*
 * Keeps the plots of all grounds in one flat list, where integer division of an index by PerGround
 * tells the ground. Build fills the list for the grounds the farm has; a purchase replaces one
 * entry and fills up again if a ground has been added. Indices below the number of crop areas
 * become beds, the rest plots for sale. ShowGround switches by visibility and position and creates
 * no plots.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Crops;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Grounds;

/// <summary>The plots of all grounds, six to each, of which those of one ground are on screen.</summary>
public sealed class FieldGrid(FarmState farm, Node world, CropBeds beds, MenuStack menus, ILogger log)
{
    const int PerGround = Ground.MaxAmountOfCrops;

    /// <summary>Freshly turned earth lies a little higher.</summary>
    static readonly Vector3 LooseGroundOffset = new(0, -0.3f, 0);

    readonly List<Plot> cropAreaObjectsList = [];

    public event Action<PlotForSale>? PlotForSaleTapped;

    /// <summary>Counted from 1.</summary>
    public int CurrentGroundNumber { get; private set; } = 1;

    public Ground CurrentGround => farm.Grounds[CurrentGroundNumber - 1];

    /// <summary>
    /// With six plots to a ground, ground 3 covers indices 12 to 17. GetRange throws if the list
    /// does not reach that far, so Build has to come first.
    /// </summary>
    IEnumerable<Plot> PlotsOnScreen => cropAreaObjectsList.GetRange((CurrentGroundNumber - 1) * PerGround, PerGround);

    public void Build() => AddMissingPlots(FarmLayout.GroundOffset);

    public void ShowGround(int number)
    {
        // The old plots must be hidden before the number changes, because PlotsOnScreen reads it
        // and would then give the new ones.
        foreach (var plot in PlotsOnScreen)
            plot.Visible = false;
        CurrentGroundNumber = number;
        foreach (var (slot, plot) in PlotsOnScreen.Index())
        {
            plot.Position = FarmLayout.GetCropAreaPos(slot);
            plot.Visible = true;
        }
    }

    /// <summary>Turns the first plot for sale into a bed, whichever sign was tapped.</summary>
    public void InstantiateNewCropArea()
    {
        // The farm gets its area first, since CreatePlot compares the index with the number of
        // areas and would otherwise make another plot for sale. If the farm opened a ground with
        // it, the last step below adds that ground's plots.
        var index = farm.AddCropArea().Index;
        cropAreaObjectsList[index].Destroy();
        cropAreaObjectsList[index] = CreatePlot(index, FarmLayout.GroundOffset);
        AddMissingPlots(LooseGroundOffset);
    }

    public void InstantiateUpgradedCropArea()
    {
        var level = CurrentGround.LevelOf(GroundUpgrade.Plow);
        log.LogDebug("stufe1");
        foreach (var plot in PlotsOnScreen)
        {
            TracePlowing(plot, level);
            plot.ShowGround(level, LooseGroundOffset);
        }
    }

    /// <summary>
    /// Writes debug lines and leaves the plot as it is; the new look comes from plot.ShowGround in
    /// the caller.
    /// </summary>
    void TracePlowing(Plot plot, int level)
    {
        log.LogDebug("stufe2");
        foreach (var child in plot.Children)
        {
            log.LogDebug("stufe3");
            if (child.Tag == Plot.GroundTag)
                break;
        }
        log.LogDebug("stufe4");
        if (plot is not CropBed)
            return;
        log.LogDebug("groundsUpgradeDataList[currentGroundNumber * amountOfUpgradeDataPerGround - 4] {Level}", level);
        if (Plot.GroundModelFor(level) is var model and > 2)
            log.LogDebug("lvl{Model}", model);
    }

    void AddMissingPlots(Vector3 groundOffset)
    {
        // With 12 plots and a third ground of six, this adds indices 12 to 17. If no ground is
        // missing plots, it does nothing.
        while (cropAreaObjectsList.Count < farm.Grounds.Count * PerGround)
            cropAreaObjectsList.Add(CreatePlot(cropAreaObjectsList.Count, groundOffset));
    }

    Plot CreatePlot(int index, Vector3 groundOffset)
    {
        Plot plot = index < farm.CropAreas.Count ? beds.Create(farm.CropAreas[index]) : CreatePlotForSale(index);
        // The slot is counted from the ground on screen: with ground 2 showing, index 8 gets slot
        // 2. Plots of other grounds get a slot outside the row and stay hidden until ShowGround
        // places them anew.
        plot.Position = FarmLayout.GetCropAreaPos(index - (CurrentGroundNumber - 1) * PerGround);
        plot.Visible = index / PerGround + 1 == CurrentGroundNumber;
        plot.ShowGround(farm.Grounds[index / PerGround].LevelOf(GroundUpgrade.Plow), groundOffset);
        return world.Add(plot);
    }

    PlotForSale CreatePlotForSale(int index)
    {
        var plot = new PlotForSale(index, farm.CropAreaPrice);
        menus.OnFarmTap(plot, () => PlotForSaleTapped?.Invoke(plot));
        return plot;
    }
}
