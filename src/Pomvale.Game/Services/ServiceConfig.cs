namespace Pomvale.Game.Services;

/// <summary>The addresses and ids that ship beside the program.</summary>
public sealed record ServiceConfig
{
    /// <summary>Each a host name, optionally followed by a colon and a port, in the order in which they are asked.</summary>
    public IReadOnlyList<string> TimeServers { get; init; } = [];

    public string LeaderboardId { get; init; } = "";
    public string AdApplicationId { get; init; } = "";
    public string RewardedVideoUnit { get; init; } = "";
    public string RewardedInterstitialUnit { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string AdNetworkTermsPage { get; init; } = "";
    public string EnginePrivacyPage { get; init; } = "";
    public string MakerPage { get; init; } = "";
}
