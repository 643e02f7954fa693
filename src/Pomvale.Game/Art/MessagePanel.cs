using Pomvale.Game.Art.Models.Things;
using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Art;

/// <summary>Bad news about the saved farm or the settings, which stays until the player has read it.</summary>
public sealed class MessagePanel : Panel
{
    public MessagePanel(Notice notice)
        : base("messageHolder")
    {
        Ok.Tapped += Hide;
        Add(Card(notice.Title, null, Picture(Icons.Warning, 170), Prose(notice.Text, 40).Named("messageText"), Blank(), Ok)
            .Wide(DialogWidth));
    }

    public Button Ok { get; } = Button("messageOkButton", Theme.Confirm, "OK").Tall(130);
}

/// <summary>What a message says, under what heading.</summary>
public readonly record struct Notice(Phrase Title, Phrase Text);
