using Pomvale.Game.Art;

namespace Pomvale.Game.Frame;

/// <summary>Holds a game scene's panels, and closes the farm to input while any of them is open.</summary>
public sealed class MenuStack : Stack
{
    /// <summary>The farm stays closed a moment longer, so that a double tap on a close button does not land on it.</summary>
    const double SetMenuToFalseTime = 0.1;

    readonly List<Panel> panels = [];
    readonly Stack ordinary = new();
    readonly Stack foremost = new();
    bool isMenuOpened;

    public MenuStack()
    {
        Add(Shortcuts);
        Add(Toasts);
        Add(ordinary);
        Add(foremost);
    }

    public ShortcutBar Shortcuts { get; } = new();

    /// <summary>Over the farm, but under the panels.</summary>
    public Stack Toasts { get; } = new();

    public bool IsFarmClosed => isMenuOpened || panels.Exists(static panel => panel.IsOpen);

    public T Register<T>(T panel) where T : Panel => Register(panel, ordinary);

    /// <summary>For a panel that must not be covered by one that opens after it.</summary>
    public T RegisterForemost<T>(T panel) where T : Panel => Register(panel, foremost);

    /// <summary>Connects something on the farm, which ignores taps while the farm is closed.</summary>
    public void OnFarmTap(Node node, Action handler) => node.Tapped += () =>
    {
        if (!IsFarmClosed)
            handler();
    };

    public void Open(Panel panel)
    {
        isMenuOpened = true;
        panel.Show();
    }

    /// <summary>Opens one of the farm's own menus, which also puts the shortcuts away.</summary>
    public void OpenFromFarm(Panel panel)
    {
        Shortcuts.Visible = false;
        Open(panel);
    }

    public void Close(Panel panel)
    {
        panel.Hide();
        ReturnToFarm();
    }

    public void ReturnToFarm() => Scene!.After(SetMenuToFalseTime, SetMenuOpenedToFalse);

    /// <summary>The shortcuts wait for the last panel: under one that is still open they would only look as if they worked.</summary>
    void SetMenuOpenedToFalse()
    {
        isMenuOpened = false;
        if (!panels.Exists(static panel => panel.IsOpen))
            Shortcuts.Visible = true;
    }

    T Register<T>(T panel, Stack layer) where T : Panel
    {
        panels.Add(panel);
        return layer.Add(panel);
    }
}
