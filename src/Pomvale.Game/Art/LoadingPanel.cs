using static Pomvale.Game.Art.Ui;

namespace Pomvale.Game.Art;

/// <summary>Asks the player to wait a moment.</summary>
public sealed class LoadingPanel : Panel
{
    public LoadingPanel(string name, Icon icon, Label text)
        : base(name) =>
        Add(Card("Pomvale", null, Picture(icon, 200), text.Padded(new Insets(0, 20))).Wide(DialogWidth));
}
