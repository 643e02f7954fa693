namespace Pomvale.Game.Services;

/// <summary>All that the game gets from the world outside it: the desktop's real things, or a test's stand-ins.</summary>
public sealed record Device
{
    public required ServiceConfig Config { get; init; }
    public required IFiles Files { get; init; }
    public required TimeProvider Clock { get; init; }
    public required ITimeServers TimeServers { get; init; }
    public required Random Random { get; init; }
    public required INotifications Notifications { get; init; }
    public required IGameServices GameServices { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required ILinks Links { get; init; }
    public required ILogger Log { get; init; }
}
