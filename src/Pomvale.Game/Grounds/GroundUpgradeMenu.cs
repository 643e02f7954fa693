/*
 * Opens the upgrade panel from the counter sign and sells levels for the ground on screen. A tap
 * on a row becomes a purchase that carries Upgrade as its delivery and goes to the checkout with
 * the dialog. Connect should run once, as a second call would hook up each handler twice.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Frame;

namespace Pomvale.Game.Grounds;

/// <summary>Sells the four upgrades of the ground on screen.</summary>
public sealed class GroundUpgradeMenu(FieldGrid grid, GroundScenery scenery, GroundSigns signs, MenuStack menus, Checkout checkout)
    : IFeature
{
    readonly GroundUpgradePanel panel = menus.Register(new GroundUpgradePanel());

    readonly PaymentDialog dialog = menus.Register(new PaymentDialog(
        PaymentDialog.NodeNames.ForUpgradeOf("Ground") with
        {
            Question = "upgradeGroundsDiamondsHolder01",
            OrDiamond = "upgradeGroundsDiamondsHolder02",
        },
        PaymentDialog.UpgradeTitle,
        new("Do you want to\nbuy this upgrade?", "Möchtest du die \nVerbesserung kaufen?")));

    public event Action? Closed;

    public void Connect()
    {
        menus.OnFarmTap(signs.CounterButton, GroundTextIsClicked);
        panel.Back.Tapped += BackFromGroundsUpgradesHolderButton_isClicked;
        // The loop variable is new in each pass, so each handler keeps its own row.
        foreach (var row in panel.Rows)
            row.UpgradeButton.Tapped += () => UpgradeButton_isClicked(row);
    }

    public void GroundTextIsClicked()
    {
        signs.CounterPulse.Enabled = false;
        // The rows still hold the figures of the ground they last showed, so they are filled again
        // before the panel opens.
        foreach (var row in panel.Rows)
            row.Show(grid.CurrentGround);
        menus.OpenFromFarm(panel);
    }

    void UpgradeButton_isClicked(GroundUpgradePanel.UpgradeRow row)
    {
        if (grid.CurrentGround.IsAtMax(row.Kind))
            return;
        var price = grid.CurrentGround.UpgradePrice(row.Kind);
        // The price is fixed at the tap, but Upgrade looks up the current ground again when it
        // runs. The two fit together as long as the ground on screen stays the same.
        checkout.Offer(new Purchase(price, Figures.ExactDollars(price), Icons.Of(row.Kind), () => Upgrade(row)), dialog, panel);
    }

    void Upgrade(GroundUpgradePanel.UpgradeRow row)
    {
        // The level must rise first, because the row and the scenery both read it from the ground
        // to redraw themselves.
        grid.CurrentGround.Upgrade(row.Kind);
        row.Show(grid.CurrentGround);
        scenery.Show(row.Kind);
    }

    void BackFromGroundsUpgradesHolderButton_isClicked()
    {
        menus.Close(panel);
        Closed?.Invoke();
    }
}
