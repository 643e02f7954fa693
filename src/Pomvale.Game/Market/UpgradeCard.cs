using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using Pomvale.Game.Frame;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

/// <summary>The head of a building's menu: its picture, how it stands, and what the next level costs.</summary>
public sealed class UpgradeCard : Stack
{
    /// <param name="subject">As it stands in the names of the nodes, such as "Silo".</param>
    /// <param name="diamondRoom">The spaces after "or 1".</param>
    public UpgradeCard(string subject, Widget standing, int diamondRoom)
    {
        Price = new AlarmFigure($"upgrade{subject}PriceText");
        OrDiamond = DiamondLabel.OrOne(diamondRoom, 39).Named($"upgrade{subject}DiamondText");
        UpgradeButton = Button($"upgrade{subject}Button", Theme.Confirm, PaymentDialog.UpgradeTitle);
        Add(Strip(Picture, Column(standing.Tall(128), Row(DarkPlate(Lines(Price, OrDiamond)).Shares(1.2f), UpgradeButton).Tall(140))));
    }

    public Picture Picture { get; } = Ui.Picture(Icons.Coin, 262);
    public AlarmFigure Price { get; }
    public Label OrDiamond { get; }
    public ChunkyButton UpgradeButton { get; }
}
