namespace Pomvale.Engine.Widgets;

/// <summary>A widget to tap. It knows whether it is pointed at or held; how that looks is up to its subclass.</summary>
public class Button : Widget
{
    public Button(string name, params IEnumerable<Widget> content)
        : base(content)
    {
        Name = name;
        TakesInput = true;
    }

    public bool IsHovered { get; internal set => Set(ref field, value); }
    public bool IsPressed { get; internal set => Set(ref field, value); }
}
