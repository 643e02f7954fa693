namespace Pomvale.Game.Art;

/// <summary>Each gives the node an animator and returns it.</summary>
public static class Animations
{
    /// <summary>Swells and shrinks to draw the eye. It starts switched off.</summary>
    public static Animator Pulse(this Node node) =>
        node.Animate(seconds => node.Scale = 1 + 0.045f * (1 - MathF.Cos(seconds * MathF.Tau / 0.9f)));

    /// <summary>Floats up and down in the world.</summary>
    public static Animator Bob(this Node node) =>
        node.Animate(seconds => node.Sway = Vector3.UnitY * 0.14f * (1 - MathF.Cos(seconds * MathF.Tau / 1.3f)));

    /// <summary>Pops up, sinks a little and has faded away after a second.</summary>
    public static Animator Drift(this Widget widget) => widget.Animate(seconds =>
    {
        widget.Sway = Vector3.UnitY * -22 * seconds;
        widget.Opacity = Math.Clamp((1 - seconds) / 0.25f, 0, 1);
    });

    static Animator Animate(this Node node, Action<float> pose)
    {
        var animator = new Animator(pose);
        node.Behaviour = animator;
        return animator;
    }
}
