namespace Pomvale.Engine.Nodes;

/// <summary>Something that a node does by itself late in every frame in which it is shown.</summary>
public abstract class Behaviour
{
    bool hasStarted;

    internal void Step(float delta)
    {
        if (!hasStarted)
        {
            hasStarted = true;
            Start();
        }
        LateFrame(delta);
    }

    protected virtual void Start()
    {
    }

    protected abstract void LateFrame(float delta);
}
