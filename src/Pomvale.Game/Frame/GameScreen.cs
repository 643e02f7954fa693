namespace Pomvale.Game.Frame;

/// <summary>The layers of a game scene's canvas, from back to front.</summary>
public sealed class GameScreen : Stack
{
    public GameScreen(UntoldSaveFailures untoldSaveFailures, bool showDebugTexts)
    {
        Menus = Add(new MenuStack());
        Banners = Add(new Banners(untoldSaveFailures));
        Wallet = Add(new WalletBar { Visible = false });
        Clock = Add(new ClockDisplay(showDebugTexts));
    }

    public MenuStack Menus { get; }
    public WalletBar Wallet { get; }
    public ClockDisplay Clock { get; }
    public Banners Banners { get; }
}
