namespace Pomvale.Engine.Widgets;

/// <summary>Chooses a value from 0 to a maximum. How it looks is up to its subclass.</summary>
public abstract class Slider : Widget
{
    protected Slider() => TakesInput = true;

    public event Action? ValueChanged;

    public bool WholeNumbers { get; init; }
    public float MaxValue { get; set => Set(ref field, value); }

    public float Value
    {
        get;
        set
        {
            var allowed = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, 0, MaxValue);
            if (allowed == field)
                return;
            Set(ref field, allowed);
            ValueChanged?.Invoke();
        }
    }

    /// <summary>The knob travels between the left and the right padding.</summary>
    protected float KnobX => Inner.Left + (MaxValue > 0 ? Value / MaxValue * Inner.Width : 0);

    protected internal override void OnHold(Vector2 point, Vector2 movement) =>
        Value = MaxValue * ((point.X - CanvasBounds.Left - Padding.Left) / Inner.Width);
}
