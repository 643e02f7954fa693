namespace Pomvale.Engine.Nodes;

/// <summary>Plays an animation while it is switched on.</summary>
/// <param name="pose">Poses the node for the seconds since the start; second 0 is the pose at rest.</param>
public sealed class Animator(Action<float> pose) : Behaviour
{
    float seconds;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                Restart();
        }
    }

    public void Restart() => pose(seconds = 0);

    protected override void LateFrame(float delta)
    {
        if (Enabled)
            pose(seconds += delta);
    }
}
