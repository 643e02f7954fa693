namespace Pomvale.Engine.Nodes;

/// <summary>How much of the last picture is out of date. Each drawing step includes the cheaper ones.</summary>
[Flags]
public enum Change
{
    None = 0,

    /// <summary>Widgets, texts and billboards, which are painted over the rendered world.</summary>
    Overlay = 1,

    /// <summary>A model moved.</summary>
    World = 2 | Overlay,

    /// <summary>A model came or went.</summary>
    Shadows = 4 | World,

    /// <summary>Widgets have to be placed anew.</summary>
    Layout = 8 | Overlay,
}
