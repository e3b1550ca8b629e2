/*
 * Routes both calls through the responder: its working flag becomes the dependency status, and
 * events are appended to the event file under the service name "analytics".
 */
using Euchre.Game.Analytics.Services;

namespace Euchre.LocalServices.Analytics;

/// <summary>An analytics service that writes to the event file.</summary>
public sealed class LocalAnalytics(EventFile events, Responder responder) : IAnalyticsService
{
    public Responder Responder => responder;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        responder.AnswerAsync(isWorking => isWorking ? DependencyStatus.Available : DependencyStatus.Unavailable);

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        responder.Serve(() => events.Append("analytics", name, parameters));
}
