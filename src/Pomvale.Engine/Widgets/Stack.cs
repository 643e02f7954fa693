namespace Pomvale.Engine.Widgets;

/// <summary>Widgets on top of each other, the last one in front.</summary>
public class Stack(params IEnumerable<Widget> children) : Widget(children);
