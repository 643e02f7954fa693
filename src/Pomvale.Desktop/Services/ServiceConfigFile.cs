/*
 * Reads the service settings from a JSON file in the program folder into a ServiceConfig. Load has
 * ReadFile open and parse the file, and Read then picks out each member by name and checks its
 * kind. A failure of the whole file ends in a fresh ServiceConfig, while a member of the wrong
 * kind costs only its own value.
 */
using System.Text.Json;
using Pomvale.Game.Services;

namespace Pomvale.Desktop.Services;

public static class ServiceConfigFile
{
    const string FileName = "services.json";

    /// <summary>Whatever can't be read is logged and left empty. One bad entry does not spoil the others.</summary>
    /// <param name="timeServer">Stands in for the whole list of time servers. As the only one, it is asked once a reading.</param>
    public static ServiceConfig Load(string programFolder, ILogger log, string? timeServer = null)
    {
        var config = ReadFile(programFolder, log);
        return timeServer is null ? config : config with { TimeServers = [timeServer] };
    }

    static ServiceConfig ReadFile(string programFolder, ILogger log)
    {
        try
        {
            using var file = File.OpenRead(Path.Combine(programFolder, FileName));
            using var document = JsonDocument.Parse(file);
            // The document must stay open until Read returns; the strings taken from it are copies
            // and outlive it. A root that is not an object makes TryGetProperty throw
            // InvalidOperationException, caught below.
            return Read(document.RootElement, log);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            log.LogWarning("Could not read {File}: {Reason}", FileName, e.Message);
            return new ServiceConfig();
        }
    }

    static ServiceConfig Read(JsonElement root, ILogger log)
    {
        return new ServiceConfig
        {
            TimeServers = Texts("timeServers"),
            LeaderboardId = Text("leaderboardId"),
            AdApplicationId = Text("adApplicationId"),
            RewardedVideoUnit = Text("rewardedVideoUnit"),
            RewardedInterstitialUnit = Text("rewardedInterstitialUnit"),
            StorePage = Text("storePage"),
            AdNetworkTermsPage = Text("adNetworkTermsPage"),
            EnginePrivacyPage = Text("enginePrivacyPage"),
            MakerPage = Text("makerPage"),
        };

        string Text(string name) => Member(name) is var text && Is(JsonValueKind.String, text, name) ? text.GetString()! : "";

        // Items are checked one by one, so ["a", 5] gives just "a" and one warning.
        string[] Texts(string name) => Member(name) is var list && Is(JsonValueKind.Array, list, name)
            ? [.. list.EnumerateArray().Where(item => Is(JsonValueKind.String, item, name)).Select(item => item.GetString()!)]
            : [];

        // A missing member becomes an element of kind Undefined, which fails the check in Is and
        // is logged like a wrong kind.
        JsonElement Member(string name) => root.TryGetProperty(name, out var member) ? member : default;

        bool Is(JsonValueKind expected, JsonElement value, string name)
        {
            if (value.ValueKind != expected)
                log.LogWarning("{File}: expected {Expected} in {Name}, found {Found}", FileName, expected, name, value.ValueKind);
            return value.ValueKind == expected;
        }
    }
}
