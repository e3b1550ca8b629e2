namespace Euchre.Game.Analytics.Services;

/// <summary>The service that knows where an installation came from, which the host provides.</summary>
public interface IAttributionService
{
    void Start(string appToken, AttributionEnvironment environment);

    /// <summary>The answer may arrive on any thread, or never. It is null when the service does not know.</summary>
    void GetAttribution(Action<Attribution?> callback);

    void TrackEvent(string eventToken);
}
