/*
 * Connects the silo's level and seeds to its model and menu. A tap on the building, or SeedShop
 * when it is done, calls SiloIsClicked, which fills the panel and opens it. Seed prices are the
 * exception: they are written only when PriceBoard announces them, so Connect has to come before
 * that. An upgrade runs through checkout, which receives RaiseLevel as the purchase's effect.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Buildings;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Market;

/// <summary>The silo on the farm, its menu and its upgrade.</summary>
public sealed class Silo(FarmState farm, Node world, MenuStack menus, Checkout checkout, PriceBoard prices) : IFeature
{
    readonly PaymentDialog dialog = menus.Register(new PaymentDialog(
        PaymentDialog.NodeNames.ForUpgradeOf("Silo"),
        PaymentDialog.UpgradeTitle,
        new("Do you want to\nupgrade your silo?", "Möchtest du dein \nSilo verbessern?")));

    /// <summary>The player has tapped a fruit that is still locked.</summary>
    public event Action? LaboratoryWanted;

    public Building Building { get; } = world.Add(new Building("siloObjectsHolder", FarmLayout.Silo, Silos.Models));
    public SiloPanel Panel { get; } = menus.Register(new SiloPanel());

    public void Connect()
    {
        menus.OnFarmTap(Building, SiloIsClicked);
        Panel.Capacity.UpgradeButton.Tapped += UpgradeSiloButton_isClicked;
        Panel.Back.Tapped += () => menus.Close(Panel);
        foreach (var row in Panel.Rows)
        {
            row.UnlockButton.Tapped += SiloToLaboratory_isClicked;
            // Each turn of the loop has its own row variable, so every handler keeps writing to
            // its own label.
            prices.PricesChanged += drawn => row.Price.Text = Figures.Dollars(drawn.OfSeed[row.Fruit]);
        }
        prices.CountdownChanged += Panel.Footer.ShowCountdown;
    }

    public void InstantiateSilos() => Building.ShowLevel(farm.Silo.Level);

    public void SiloIsClicked()
    {
        ShowCapacity();
        foreach (var row in Panel.Rows)
        {
            row.Entry.Offer(farm.Research.IsUnlocked(row.Fruit));
            row.Seeds.Text = Figures.Whole(farm.Silo.Seeds[row.Fruit]);
            // The range comes from the house and not from the silo, so it is read again at every
            // opening.
            row.Range.Text = Figures.Range(farm.House.SeedPriceSpread(row.Fruit));
        }
        menus.OpenFromFarm(Panel);
    }

    void UpgradeSiloButton_isClicked()
    {
        // Read once, so that the sum charged and the sum shown are the same.
        var price = farm.Silo.UpgradePrice;
        checkout.Offer(new Purchase(price, Figures.Dollars(price), Portraits.OfSilos.ForLevel(farm.Silo.Level + 1), RaiseLevel), dialog, Panel);
    }

    /// <summary>
    /// Only the capacity card and the model are renewed, since the seed rows show nothing that
    /// comes from the silo's level.
    /// </summary>
    void RaiseLevel()
    {
        farm.Silo.Level++;
        ShowCapacity();
        InstantiateSilos();
    }

    void SiloToLaboratory_isClicked()
    {
        // Hidden before the event, so that whoever answers it can open the laboratory with this
        // panel out of the way.
        Panel.Hide();
        LaboratoryWanted?.Invoke();
    }

    /// <summary>
    /// Used on opening and after an upgrade, so that size, price and the red of a full silo are
    /// worked out again from the current level.
    /// </summary>
    void ShowCapacity()
    {
        var silo = farm.Silo;
        Panel.Capacity.Show(
            Portraits.OfSilos.ForLevel(silo.Level), Figures.Whole(silo.TotalAmountOfSeeds), silo.MaxAmountOfSeeds, silo.UpgradePrice, silo.IsFull);
    }
}
