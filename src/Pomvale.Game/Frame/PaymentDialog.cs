/*
 * Puts one Purchase at a time before the player and hands the answer to the callback given to Ask.
 * The constructor ties each button to a Payment value; Ask stores the callback and fills in price
 * and picture before showing the panel. The dialog neither takes the payment nor hides itself:
 * Checkout does both in its callback, so a refused payment leaves it open for another try.
 */
using Pomvale.Game.Art;
using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Frame;

public enum Payment
{
    /// <summary>
    /// The close button's answer. Checkout counts it as settled, so the dialog closes with nothing
    /// paid.
    /// </summary>
    None,
    Money,
    Diamond,
}

/// <summary>Asks how the player wants to pay.</summary>
public sealed class PaymentDialog : Panel
{
    readonly Picture picture = Picture(Icons.Coin, 230);
    readonly Label price;
    readonly Either moneyOption;
    Action<Payment>? onAnswer;

    public PaymentDialog(NodeNames names, Phrase title, Phrase question)
        : base(names.Holder)
    {
        price = YellowFigure(names.Price, 60);
        var money = Answer(Payment.Money, Button(names.MoneyButton, Theme.Confirm, Picture(Icons.Coin, 76), Caption(new("Pay", "Zahlen"), 50).Wide(180)));
        moneyOption = new Either(money, Strip(Heading(new("Not enough\nmoney", "Nicht genug\nGeld"))));
        var options = Row(moneyOption).Tall(150);
        if (names.DiamondButton is { } diamondButton)
            options.Add(Answer(Payment.Diamond, Button(diamondButton, Theme.Secondary, DiamondLabel.OrOne(11, 50).Named(names.OrDiamond))));

        var back = Answer(Payment.None, CloseButton(names.BackButton));
        Add(Card(title, back, Strip(picture, Text(question, 48).Named(names.Question)), DarkPlate(price).Tall(116), options).Wide(DialogWidth));
    }

    /// <summary>One of the two ways to pay was tried, with or without success.</summary>
    public event Action? PaymentTried;

    public static Phrase UpgradeTitle { get; } = new("Upgrade", "Verbessern");

    /// <summary>
    /// Nothing here compares the price with the player's money: the caller decides, and Ask leaves
    /// the last choice standing.
    /// </summary>
    public void OfferMoney(bool isOffered) => moneyOption.Offer(isOffered);

    internal void Ask(Purchase purchase, Action<Payment> answered)
    {
        // Replaces the callback of the Ask before, so the buttons, wired only once, answer for the
        // latest purchase.
        onAnswer = answered;
        price.Text = purchase.PriceText;
        picture.Icon = purchase.Picture;
        Show();
    }

    ChunkyButton Answer(Payment payment, ChunkyButton button)
    {
        button.Tapped += () =>
        {
            // Comes before PaymentTried, so that the event's handlers find the payment already
            // taken or refused.
            onAnswer?.Invoke(payment);
            if (payment != Payment.None)
                PaymentTried?.Invoke();
        };
        return button;
    }

    /// <param name="DiamondButton">Without one, the dialog only asks for money.</param>
    public sealed record NodeNames(
        string Holder, string Question, string Price, string MoneyButton, string BackButton, string? DiamondButton = null, string OrDiamond = "")
    {
        /// <summary>The usual names, for a subject such as "Silo".</summary>
        public static NodeNames ForUpgradeOf(string subject) => new(
            Holder: $"upgrade{subject}DiamondsHolder",
            Question: $"upgrade{subject}DiamondsHolderText01",
            Price: $"upgrade{subject}PriceDiamondText",
            MoneyButton: $"upgrade{subject}MoneyButton",
            BackButton: $"backFromUpgrade{subject}DiamondHolderButton",
            DiamondButton: $"upgrade{subject}DiamondButton",
            OrDiamond: $"upgrade{subject}DiamondsHolderText02");
    }
}
