namespace Pomvale.Engine.Timing;

/// <param name="Strength">How far the node strays, in its own units.</param>
/// <param name="Vibrato">Jolts per second.</param>
/// <param name="Randomness">Degrees by which a jolt may deviate from straight back.</param>
public readonly record struct Shake(float Seconds, float Strength, int Vibrato, float Randomness);

/// <summary>Moves nodes smoothly. A tween starts from wherever its node is when its delay is over.</summary>
public sealed class Tweens
{
    readonly List<Tween> running = [];

    // Its own dice, so that a shake never changes what the game draws next.
    readonly Random random = new(1);

    public void MoveX(Node node, float x, float seconds) =>
        Start(node, seconds, 0, (from, t) => node.Position = node.Position with { X = float.Lerp(from.Position.X, x, EaseOut(t)) });

    public void MoveY(Node node, float y, float seconds) =>
        Start(node, seconds, 0, (from, t) => node.Position = node.Position with { Y = float.Lerp(from.Position.Y, y, EaseOut(t)) });

    public void Scale(Node node, float scale, float seconds, float delay = 0) =>
        Start(node, seconds, delay, (from, t) => node.Scale = float.Lerp(from.Scale, scale, EaseOut(t)));

    /// <summary>One arc to the target that rises <paramref name="power"/> above the straight line.</summary>
    public void Jump(Node node, Vector3 target, float power, float seconds, float delay = 0) =>
        Start(node, seconds, delay, (from, t) =>
            node.Position = Vector3.Lerp(from.Position, target, t) + Vector3.UnitY * (power * 4 * t * (1 - t)));

    public void Shake(Node node, Shake shake)
    {
        var path = new Vector3[Math.Max(2, (int)(shake.Vibrato * shake.Seconds)) + 1];
        var degrees = random.NextSingle() * 360;
        for (var i = 1; i < path.Length - 1; i++)
        {
            degrees += 180 + (random.NextSingle() * 2 - 1) * shake.Randomness;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            path[i] = new Vector3(cos, sin, 0) * shake.Strength;
        }

        Start(node, shake.Seconds, 0, (_, t) =>
        {
            var along = t * (path.Length - 1);
            var leg = Math.Min((int)along, path.Length - 2);
            node.Sway = Vector3.Lerp(path[leg], path[leg + 1], along - leg);
        });
    }

    /// <summary>Stops the node's tweens where they are.</summary>
    public void Kill(Node node) => running.RemoveAll(tween => tween.Node == node);

    internal void Advance(float delta)
    {
        for (var i = 0; i < running.Count; i++)
        {
            if (!running[i].Advance(delta))
                running.RemoveAt(i--);
        }
    }

    void Start(Node node, float seconds, float delay, Action<Pose, float> apply) =>
        running.Add(new Tween(node, seconds, delay, apply));

    static float EaseOut(float t) => t * (2 - t);

    readonly record struct Pose(Vector3 Position, float Scale);

    sealed class Tween(Node node, float seconds, float delay, Action<Pose, float> apply)
    {
        float elapsed = -delay;
        Pose? from;

        public Node Node => node;

        /// <returns>Whether there is more to come.</returns>
        public bool Advance(float delta)
        {
            elapsed += delta;
            if (elapsed < 0)
                return true;
            from ??= new Pose(node.Position, node.Scale);
            apply(from.Value, Math.Min(1, elapsed / seconds));
            return elapsed < seconds;
        }
    }
}
