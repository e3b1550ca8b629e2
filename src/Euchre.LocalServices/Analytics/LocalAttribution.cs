using Euchre.Game.Analytics;
using Euchre.Game.Analytics.Services;

namespace Euchre.LocalServices.Analytics;

/// <summary>An attribution service that credits the installation to nobody, and writes to the event file.</summary>
public sealed class LocalAttribution(EventFile events, Responder responder) : IAttributionService
{
    public Responder Responder => responder;

    public Attribution Answer { get; set; } = new(AttributionStatus.organicName);

    /// <summary>The token that the service was started with; null until then.</summary>
    public string? AppToken { get; private set; }

    public void Start(string appToken, AttributionEnvironment environment) =>
        responder.Serve(() => AppToken = appToken);

    public void GetAttribution(Action<Attribution?> callback) =>
        responder.Answer(isWorking => callback(isWorking ? Answer : null));

    public void TrackEvent(string eventToken) =>
        responder.Serve(() => events.Append<string>("attribution", eventToken, []));
}
