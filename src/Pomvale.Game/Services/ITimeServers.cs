namespace Pomvale.Game.Services;

public interface ITimeServers
{
    /// <summary>Asks one server for the time. Never throws.</summary>
    /// <returns>Milliseconds since 1900-01-01 00:00 UTC, or 0 without a usable answer.</returns>
    Task<double> NtpTime(string server);
}
