/*
 * Wraps an UpgradeCard with two extra figures, what is held and how much fits. The silo's and the
 * storage's menus pass all values through Show, which must be called again after each change
 * because the card keeps no link to the farm.
 */
using Pomvale.Game.Art;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Market;

/// <summary>The upgrade card of a building that holds things. Its figures turn red when it is full.</summary>
public sealed class CapacityCard : Stack
{
    readonly UpgradeCard card;
    readonly AlarmFigure held;
    readonly AlarmFigure capacity;

    public CapacityCard(string subject, (Phrase Caption, string Name) held, (Phrase Caption, string Name) capacity, int diamondRoom)
    {
        // The parameters hide the fields of the same names, hence "this" here and in the plates
        // below.
        this.held = new AlarmFigure(held.Name);
        this.capacity = new AlarmFigure(capacity.Name);
        var standing = DarkPlate(Lines(Caption(held.Caption, 30), this.held), Lines(Caption(capacity.Caption, 30), this.capacity));
        card = Add(new UpgradeCard(subject, standing, diamondRoom));
    }

    public Button UpgradeButton => card.UpgradeButton;

    public void Show(Icon picture, string heldText, double size, double upgradePrice, bool isFull)
    {
        card.Picture.Icon = picture;
        held.Text = heldText;
        capacity.Text = Figures.Whole(size);
        card.Price.Text = Figures.Dollars(upgradePrice);
        // The upgrade price takes the alarm along with the two figures, and false is passed on
        // too, so that a call after an upgrade can end it.
        foreach (var figure in (AlarmFigure[])[held, capacity, card.Price])
            figure.Alarm(isFull);
    }
}
