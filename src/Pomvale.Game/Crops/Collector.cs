/*
 * Links the collector dialog and the plant-all dialog to the farm. The house panel or the shortcut
 * leads to CollectorPanel; from there one button runs Harvest.HarvestAll and the other opens
 * PlantAllPanel, with its figures filled in just before. A tap on a fruit there runs PlantAll,
 * which counts the free beds and the cost anew rather than relying on what the panel shows.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Market;

namespace Pomvale.Game.Crops;

/// <summary>Harvests all finished crops, or plants all empty beds, at once.</summary>
public sealed class Collector(
    FarmState farm, CropBeds beds, MenuStack menus, GameClock clock, Wallet wallet, Planting planting, Harvest harvest, HouseMenu house)
    : IFeature
{
    readonly CollectorPanel panel = menus.Register(new CollectorPanel());
    readonly PlantAllPanel plantAllPanel = menus.Register(new PlantAllPanel());

    public void Connect()
    {
        house.Panel.CollectorButton.Tapped += CollectorManagerButton_isClicked;
        menus.Shortcuts.Collector.Tapped += OutsideCollectorManagerButton_isClicked;
        panel.HarvestAllButton.Tapped += harvest.HarvestAll;
        panel.PlantAllButton.Tapped += PlantAllFieldsButton_isClicked;
        panel.Back.Tapped += () => menus.Close(panel);
        plantAllPanel.Back.Tapped += () => plantAllPanel.GiveWayTo(panel);
        foreach (var fruit in Fruit.All)
            plantAllPanel.Rows[fruit].PlantButton.Tapped += () => clock.WhenSettled(() => PlantAll(fruit));
    }

    void OutsideCollectorManagerButton_isClicked()
    {
        // The house's own tap handler goes first, because the next step has the house panel give
        // way to the collector.
        house.HouseIsClicked();
        CollectorManagerButton_isClicked();
    }

    void CollectorManagerButton_isClicked() => house.Panel.GiveWayTo(panel);

    void PlantAllFieldsButton_isClicked()
    {
        var freeBeds = beds.Count(planting.IsFree);
        foreach (var fruit in Fruit.All)
        {
            var row = plantAllPanel.Rows[fruit];
            row.Entry.Offer(farm.Research.IsUnlocked(fruit));
            row.Seeds.Text = Figures.Whole(farm.Silo.Seeds[fruit]);
            row.ExtraCost.Text = "$ " + Figures.OneDecimal(ExtraCost(fruit, freeBeds));
        }
        panel.GiveWayTo(plantAllPanel);
    }

    void PlantAll(Fruit fruit)
    {
        // The list fixes which beds are planted, so that the cost and the loop below agree even
        // though planting makes beds stop being free.
        var freeBeds = beds.Where(planting.IsFree).ToList();
        // Must be worked out before the loop, which empties the silo: with 10 free beds and 4
        // seeds in store, 6 seeds are charged.
        var cost = ExtraCost(fruit, freeBeds.Count);
        if (!clock.RequireTime() || (fruit.NeedsSeed && !wallet.Require(cost, plantAllPanel.Rows[fruit].ExtraCost)))
            return;

        foreach (var bed in freeBeds)
        {
            planting.Plant(fruit, bed);
            // The result is ignored on purpose: once the silo has no more of this seed, the
            // remaining beds use the seeds counted in the cost.
            farm.Silo.TakeSeed(fruit);
        }
        if (fruit.NeedsSeed)
            wallet.ChangeAmountOfMoney(-cost);
        menus.Close(plantAllPanel);
    }

    /// <summary>The silo's seeds are used first; only those that it lacks are bought.</summary>
    float ExtraCost(Fruit fruit, int bedCount) => farm.Prices.CostOfSeeds(fruit, Math.Max(0, bedCount - farm.Silo.Seeds[fruit]));
}
