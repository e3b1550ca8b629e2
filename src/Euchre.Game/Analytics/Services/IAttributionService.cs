namespace Euchre.Game.Analytics.Services;

/// <summary>The service that knows where an installation came from, which the host provides.</summary>
public interface IAttributionService
{
    void Start(string appToken, AttributionEnvironment environment);

    /// <summary>The answer may arrive on any thread, or never. It is null when the service does not know.</summary>
    void GetAttribution(Action<Attribution?> callback);

    void TrackEvent(string eventToken);
}

/// <summary>The network and the campaign that an installation is credited to.</summary>
public sealed record Attribution(string Network, string? Campaign = null);

/// <summary>Whether the attribution service counts what it is sent.</summary>
public enum AttributionEnvironment
{
    Sandbox,
    Production,
}
