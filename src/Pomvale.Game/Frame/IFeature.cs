namespace Pomvale.Game.Frame;

/// <summary>A part of the game that answers to buttons or to other features.</summary>
public interface IFeature
{
    /// <summary>Wires its handlers. It is called once, by the start-up; until then none of its buttons acts.</summary>
    void Connect();
}
