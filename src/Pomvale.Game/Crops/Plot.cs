using Pomvale.Game.Farm;

namespace Pomvale.Game.Crops;

/// <summary>One of a ground's six places, bought or not.</summary>
public abstract class Plot : Node
{
    public const string GroundTag = "cropArea";

    readonly IReadOnlyList<ModelTemplate> groundModels;

    /// <param name="index">Counted from 0 across all grounds.</param>
    protected Plot(int index, IReadOnlyList<ModelTemplate> groundModels)
        : base($"cropArea{index % Ground.MaxAmountOfCrops}")
    {
        this.groundModels = groundModels;
        Collider = Box.Standing(3.6f, 0.9f, 3.7f);
    }

    /// <summary>Counted from 1: the first is for the unplowed ground, and the others change every third level.</summary>
    public static int GroundModelFor(int plowLevel) => (plowLevel + 2) / 3 + 1;

    public void ShowGround(int plowLevel, Vector3 offset)
    {
        DestroyChildren(GroundTag);
        Add(groundModels[GroundModelFor(plowLevel) - 1].Instantiate(offset));
    }
}
