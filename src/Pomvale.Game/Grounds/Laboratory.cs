/*
 * Runs the laboratory, which is entered from the house menu. Unlocking a fruit takes its price
 * straight from the wallet, while research goes through the checkout with a dialog. Both ways
 * change farm.Research first and then call LaboratoryUIUpdate, which opens the panel afresh so
 * that the rows show the new state. Connect hooks up the buttons and has to run before any of this
 * works.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Farm;
using Pomvale.Game.Frame;
using Pomvale.Game.Market;

namespace Pomvale.Game.Grounds;

/// <summary>Unlocks fruits, for money only, and sells research that makes them dearer from the next price draw on.</summary>
public sealed class Laboratory(FarmState farm, MenuStack menus, Wallet wallet, Checkout checkout, HouseMenu house) : IFeature
{
    readonly LaboratoryPanel panel = menus.Register(new LaboratoryPanel());
    readonly LaboratoryInfoPanel infoPanel = menus.Register(new LaboratoryInfoPanel());

    readonly PaymentDialog dialog = menus.Register(new PaymentDialog(
        PaymentDialog.NodeNames.ForUpgradeOf("Lab") with
        {
            Holder = "upgradeLaboratoryDiamondsHolder",
            Question = "upgradeLaboratoryDiamondsHolderText01",
            OrDiamond = "upgradeLaboratoryDiamondsHolderText02",
        },
        PaymentDialog.UpgradeTitle,
        new("Do you want to\nadvance your research?", "Möchtest du deine \nForschung verbessern?")));

    public void Connect()
    {
        house.Panel.LaboratoryButton.Tapped += LaboratoryButton_isClicked;
        panel.Back.Tapped += () => menus.Close(panel);
        panel.InfoButton.Tapped += () => panel.GiveWayTo(infoPanel);
        infoPanel.Back.Tapped += () => infoPanel.GiveWayTo(panel);
        foreach (var row in panel.Rows)
        {
            // A fruit that needs no seed gets no handler, so its unlock button would do nothing if
            // tapped.
            if (row.Fruit.NeedsSeed)
                row.UnlockButton.Tapped += () => UnlockButton_isClicked(row.Fruit);
            foreach (var cell in row.Cells)
                cell.Button.Tapped += () => UpgradeButton_isClicked(cell.Line, row.Fruit);
        }
    }

    public void LaboratoryButton_isClicked()
    {
        // Research and house level may both have changed since the last visit, and the rows do not
        // follow them by themselves.
        foreach (var row in panel.Rows)
            row.Show(farm.Research, farm.House.Level);
        house.Panel.Hide();
        menus.Open(panel);
    }

    void UnlockButton_isClicked(Fruit fruit)
    {
        // On true the money is already gone, so the unlock must follow. On false nothing was taken
        // and the balance has shaken; no cost text is passed to shake with it.
        if (!wallet.TryPay(fruit.UnlockPrice))
            return;
        farm.Research.Unlock(fruit);
        LaboratoryUIUpdate();
    }

    void UpgradeButton_isClicked(ResearchLine line, Fruit fruit)
    {
        var price = farm.Research.UpgradePrice(line, fruit);
        // Unlike the ground upgrades, research at its top level is not dropped here but goes to
        // the checkout marked as sold out. The price is therefore asked for at that level too.
        var purchase = new Purchase(price, Figures.WholeDollars(price), Icons.Of(line), () => RaiseLevel(line, fruit))
        {
            IsSoldOut = farm.Research.IsAtMax(line, fruit),
        };
        checkout.Offer(purchase, dialog, panel);
    }

    void RaiseLevel(ResearchLine line, Fruit fruit)
    {
        // Reads the level for this pair of line and fruit and writes back one more, so 2 becomes
        // 3. The redraw has to come after it.
        farm.Research[line, fruit]++;
        LaboratoryUIUpdate();
    }

    // By way of the house menu, as if the player had come in anew.
    void LaboratoryUIUpdate()
    {
        house.HouseIsClicked();
        // This call has to be the second, since it hides the house panel again and fills the rows.
        LaboratoryButton_isClicked();
    }
}
