namespace Euchre.Game.Analytics.Services;

/// <summary>The analytics service, which the host provides.</summary>
public interface IAnalyticsService
{
    /// <summary>Finds out whether events can be sent. The task may end on any thread, or never.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters);
}
