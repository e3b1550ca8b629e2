namespace Euchre.Game.Analytics.Services;

/// <summary>The analytics service's remote switches. Its tasks may end on any thread, or never.</summary>
public interface IRemoteConfig
{
    FetchStatus LastFetchStatus { get; }

    DateTime FetchTime { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, bool> defaults);

    Task FetchAsync(TimeSpan cacheAge);

    /// <summary>Puts the fetched values into effect.</summary>
    Task ActivateAsync();

    bool GetBoolean(string key);
}
