using Pomvale.Game.Farm;

namespace Pomvale.Game.Art;

/// <summary>Where things stand on the farm, and from where the player sees them.</summary>
public static class FarmLayout
{
    static readonly float[] RowZ = [2.7f, -2.0f, -6.7f];

    public static Camera Camera { get; } = new(new Vector3(0, 0, -0.5f), distance: 46, pitchDegrees: 53, fieldOfViewDegrees: 27.5f);

    public static Vector3 Storage { get; } = new(-3.5f, 0, 7.7f);
    public static Vector3 House { get; } = new(0, 0, 8.1f);
    public static Vector3 Silo { get; } = new(3.4f, 0, 7.7f);
    public static Vector3 GroundCounter { get; } = new(0, 0, -9.8f);

    // Relative to a crop area. Plants stand a little back, which leaves the front edge to the label.
    public static Vector3 GroundOffset { get; } = new(0, -0.35f, 0);
    public static Vector3 PlantOffset { get; } = new(0, -0.02f, 0.4f);
    public static Vector3 WeedsOffset { get; } = new(0, -0.02f, 0);
    public static Vector3 SignOffset { get; } = new(0, -0.24f, 0);

    /// <summary>One of the six slots of the ground on screen; any other index gives a parking place out of sight.</summary>
    public static Vector3 GetCropAreaPos(int slot) =>
        slot is >= 0 and < Ground.MaxAmountOfCrops ? new Vector3(slot % 2 == 0 ? -2.1f : 2.1f, 0.24f, RowZ[slot / 2]) : new Vector3(30, 0, -30);

    /// <summary>Models change every third level: the first is for levels 1 to 3, and the last for all that are left.</summary>
    public static T ForLevel<T>(this IReadOnlyList<T> models, int level) => models[Math.Min((level - 1) / 3, models.Count - 1)];
}
