using Pomvale.Game.Art;

namespace Pomvale.Game.Market;

/// <summary>The place of the house, the storage or the silo, with the model that its level has earned.</summary>
public sealed class Building : Node
{
    readonly IReadOnlyList<ModelTemplate> models;

    public Building(string name, Vector3 position, IReadOnlyList<ModelTemplate> models)
        : base(name)
    {
        this.models = models;
        Position = position;

        // The grander storages and silos spread away from the house.
        var body = Box.Standing(3.3f, 3.4f, 3.2f);
        var spread = Vector3.UnitX * Math.Sign(position.X) * 0.6f;
        Collider = new Box(Vector3.Min(body.Min, body.Min + spread), Vector3.Max(body.Max, body.Max + spread));
    }

    public void ShowLevel(int level)
    {
        DestroyChildren();
        Add(models.ForLevel(level).Instantiate());
    }

    /// <summary>Always starts from its own size, so that no number of pulses leaves it larger.</summary>
    public void Pulse()
    {
        var tweens = Scene!.Tweens;
        tweens.Kill(this);
        Scale = 1;
        tweens.Scale(this, 1.3f, seconds: 0.25f);
        tweens.Scale(this, 1, seconds: 0.5f, delay: 0.25f);
    }
}
