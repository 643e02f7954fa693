namespace Pomvale.Engine.Input;

public enum Key
{
    A,
    D,
}

public enum TouchPhase
{
    Began,

    /// <summary>Also a mouse that moves with no button held.</summary>
    Moved,
    Ended,

    /// <summary>The system took the touch away, or the mouse left the window.</summary>
    Cancelled,
}

/// <summary>Something that the player did. Positions are pixels of the window.</summary>
public abstract record InputEvent;

/// <summary>A finger, or the mouse standing in for one.</summary>
public sealed record Touch(TouchPhase Phase, Vector2 Position) : InputEvent;

/// <param name="Notches">Positive when the wheel turns away from the player.</param>
public sealed record WheelTurn(Vector2 Position, float Notches) : InputEvent;

public sealed record KeyPress(Key Key) : InputEvent;
