/*
 * Ties the house's level to its model, its menu and its checkout. A tap on the building fills the
 * panel from the house and opens it; the upgrade button hands checkout a purchase that carries
 * RaiseLevel as its effect. RaiseLevel then goes through InstantiateHouse and HouseIsClicked, so
 * model, listeners and panel all follow the new level.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Buildings;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Market;

/// <summary>The house on the farm, its menu and its upgrade.</summary>
public sealed class HouseMenu(House house, Node world, MenuStack menus, HousePanel panel, Checkout checkout, RewardOffers rewards)
    : IFeature
{
    readonly PaymentDialog dialog = menus.Register(new PaymentDialog(
        PaymentDialog.NodeNames.ForUpgradeOf("House"),
        PaymentDialog.UpgradeTitle,
        new("Do you want to\nupgrade your house?", "Möchtest du deine \nHaus ausbauen?")));

    public event Action? Opened;

    /// <summary>The house has been built or upgraded, and all prices that depend on its level with it.</summary>
    public event Action? LevelApplied;

    public Building Building { get; } = world.Add(new Building("houseObjectsHolder", FarmLayout.House, Houses.Models));
    public HousePanel Panel => panel;

    public void Connect()
    {
        menus.OnFarmTap(Building, HouseIsClicked);
        panel.Upgrade.UpgradeButton.Tapped += UpgradeHouseButton_isClicked;
        panel.Back.Tapped += () => menus.Close(panel);
        // Rewrites only the words of the rating offer; which offer is visible stays as ChooseOffer
        // left it.
        dialog.PaymentTried += rewards.RewriteRatingOffer;
    }

    public void InstantiateHouse()
    {
        Building.ShowLevel(house.Level);
        LevelApplied?.Invoke();
    }

    /// <summary>
    /// Every text is written anew at each opening, as the panel does not follow the house by
    /// itself. At the top level it reads "Level: max", with "-" for the price and no diamond
    /// choice.
    /// </summary>
    public void HouseIsClicked()
    {
        panel.Upgrade.Picture.Icon = Portraits.OfHouses.ForLevel(house.Level);
        panel.LevelBar.Level = house.Level;
        panel.Level.Text = "Level: " + (house.IsAtMax ? "max" : Figures.Whole(house.Level));
        panel.Upgrade.Price.Text = house.IsAtMax ? "-" : Figures.WholeDollars(house.UpgradePrice);
        panel.Upgrade.OrDiamond.Visible = !house.IsAtMax;
        panel.Upgrade.UpgradeButton.IsSpent = house.IsAtMax;
        rewards.ChooseOffer();
        menus.OpenFromFarm(panel);
        Opened?.Invoke();
    }

    void UpgradeHouseButton_isClicked()
    {
        // Must come before the portrait of Level + 1 is looked up, since there is no next level at
        // the top.
        if (house.IsAtMax)
            return;
        var price = house.UpgradePrice;
        checkout.Offer(new Purchase(price, Figures.WholeDollars(price), Portraits.OfHouses.ForLevel(house.Level + 1), RaiseLevel), dialog, panel);
    }

    void RaiseLevel()
    {
        // The level goes up first because both calls below read it. The second also picks a new
        // reward offer and raises Opened again.
        house.Level++;
        InstantiateHouse();
        HouseIsClicked();
    }
}
