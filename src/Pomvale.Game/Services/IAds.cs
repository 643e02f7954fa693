namespace Pomvale.Game.Services;

/// <summary>Ads that the player chooses to see. Each unit holds one ad, which is used up when it is shown.</summary>
public interface IAds
{
    void Initialize(string applicationId);

    void Load(string adUnit);

    bool IsLoaded(string adUnit);

    /// <summary>Does nothing unless the unit is loaded.</summary>
    void Show(string adUnit);
}
