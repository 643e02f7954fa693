using Pomvale.Game.Services;

namespace Pomvale.Game.Frame;

/// <summary>
/// What the banners of <see cref="SaveFailures"/> have still to tell, from scene to scene. A failure is untold until
/// its banner has been seen for its whole hold, and no longer to be told once a later write of the same file has
/// worked. A farm that is left unsaved is a loss, which is news of its own.
/// </summary>
public sealed class UntoldSaveFailures
{
    readonly Settings settings;
    int farmFailuresTold;
    int fileFailuresTold;

    public UntoldSaveFailures(Settings settings)
    {
        this.settings = settings;
        settings.WriteFailed += ofFarm =>
        {
            if (IsUntold(ofFarm))
                Due?.Invoke(ofFarm);
        };
        settings.WriteMadeGood += ofFarm => MadeGood?.Invoke(ofFarm);
        settings.FarmLost += () =>
        {
            IsLossUntold = true;
            Due?.Invoke(true);
        };
    }

    /// <summary>A failure of the farm, where the argument says so, or of the settings, is to be told now.</summary>
    public event Action<bool>? Due;

    /// <summary>
    /// A later write has saved what a failure of the farm being played, where the argument says so, or of the settings
    /// had not: that failure is no longer to be told. A loss is not made good by it.
    /// </summary>
    public event Action<bool>? MadeGood;

    /// <summary>Whether the game's window can be seen at all: minimised or hidden, it can't.</summary>
    public bool IsInSight { get; set; } = true;

    /// <summary>A farm has been left with changes that could not be saved, and the player has not yet been told in full.</summary>
    public bool IsLossUntold { get; private set; }

    public bool IsUntold(bool ofFarm) =>
        (ofFarm && IsLossUntold) || (settings.HasFailed(ofFarm) && settings.Failures(ofFarm) > (ofFarm ? farmFailuresTold : fileFailuresTold));

    /// <summary>The player has seen the failure, or the loss, told in full, and all of its kind that came meanwhile.</summary>
    public void Told(bool ofFarm, bool ofLoss)
    {
        if (ofLoss)
            IsLossUntold = false;
        else if (ofFarm)
            farmFailuresTold = settings.Failures(ofFarm: true);
        else
            fileFailuresTold = settings.Failures(ofFarm: false);
    }
}
