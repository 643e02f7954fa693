namespace Pomvale.Game.Services;

/// <summary>No call blocks or throws.</summary>
public interface IAnalytics
{
    const string TutorialComplete = "tutorial_complete";

    /// <summary>Ends once the service has seen to what it needs, whether or not that worked.</summary>
    Task CheckDependenciesAsync();

    /// <summary>Events before this call are dropped. May be called on any thread.</summary>
    void EnableCollection();

    void LogEvent(string name);
}
