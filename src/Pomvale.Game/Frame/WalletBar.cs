/*
 * Shows both balances in pills and, for just under a second, the latest change of money on a plate
 * that drifts. Wallet writes the balances into the public labels and calls ShowChange for the
 * amount. The bar must be in a scene by then, since the timer that hides the plate comes from
 * there.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Frame;

/// <summary>Money and diamonds at the top of the screen.</summary>
public sealed class WalletBar : Stack
{
    const double ChangeSeconds = 0.99;

    readonly Label change = Caption("", 40).Named("changeMoneyAnimationText");
    readonly Plate changePlate;
    readonly Animator changeAnimation;
    TimedCall? hideChange;

    public WalletBar()
    {
        changePlate = new Plate(Theme.Dark, change) { Padding = new(18, 2) }.Wide(350).Tall(56).Anchored(0.13f, 1).Hidden();
        changeAnimation = changePlate.Drift();
        changeAnimation.Enabled = true;

        this.Tall(186).Anchored(0.5f, 0).Padded(new Insets(30, 26, 30, 0));
        Add(Pill(Icons.Coin, Money).Wide(460).Anchored(0, 0));
        Add(Pill(Icons.Diamond, Diamonds).Wide(240).Anchored(1, 0));
        Add(changePlate);
    }

    public Label Money { get; } = Caption("", 52).Named("moneyText");
    public Label Diamonds { get; } = Caption("", 52).Named("diamondsText");

    public void ShowChange(double amount)
    {
        // The sign is written by hand, so the figure is made from the amount without it: -250
        // gives "- " and the balance text for 250.
        change.Text = amount > 0 ? "+ " + Figures.Balance(amount) : "- " + Figures.Balance(-amount);
        change.Color = (amount > 0 ? Theme.Confirm : Theme.Close).Mix(SKColors.White, 0.45f);
        changePlate.Visible = true;
        changeAnimation.Restart();
        // A timer left over from the change before would hide the new amount too early. With
        // changes at 0 and 0.5 seconds, the plate would vanish at 0.99 instead of 1.49.
        hideChange?.Cancel();
        hideChange = Scene!.After(ChangeSeconds, () => changePlate.Visible = false);
    }

    static Stack Pill(Icon icon, Label figure) => new Stack(
        new Stack(new Plate(Theme.Ink.WithAlpha(225), figure) { Radius = 44, Padding = new(76, 0, 24, 0) }) { Padding = new(34, 9, 0, 9) },
        Picture(icon, 104).Anchored(0, 0.5f)).Tall(104);
}
