using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Art;

/// <summary>Bad news about the saved farm, which stays until the player has read it.</summary>
public sealed class MessagePanel : Panel
{
    public MessagePanel(Phrase message)
        : base("messageHolder")
    {
        var ok = Button("messageOkButton", Theme.Confirm, "OK").Tall(130);
        ok.Tapped += Hide;
        Add(Card(new Phrase("Your farm", "Deine Farm"), null, Picture(Icons.Warning, 170), Prose(message, 40).Named("messageText"), Blank(), ok)
            .Wide(DialogWidth));
    }
}
