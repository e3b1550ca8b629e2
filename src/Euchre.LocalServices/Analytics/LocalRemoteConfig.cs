/*
 * Answers flags from two layers: the values last activated, then the defaults. A fetch records
 * only its time and status; ActivateAsync is what brings RemoteValues into use.
 */
using Euchre.Game.Analytics.Services;

namespace Euchre.LocalServices.Analytics;

/// <summary>A remote configuration that answers the defaults it was given.</summary>
public sealed class LocalRemoteConfig(Responder responder) : IRemoteConfig
{
    private IReadOnlyDictionary<string, bool> defaults = new Dictionary<string, bool>();
    private Dictionary<string, bool> active = [];

    public Responder Responder => responder;

    /// <summary>What a fetch finds.</summary>
    public Dictionary<string, bool> RemoteValues { get; } = [];

    public FetchStatus LastFetchStatus { get; private set; }

    public DateTime FetchTime { get; private set; }

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, bool> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public Task FetchAsync(TimeSpan cacheAge) => responder.AnswerAsync(isWorking =>
    {
        // Stamped on failure too, so read it together with LastFetchStatus.
        FetchTime = Runtime.Current.Host.Now;
        return LastFetchStatus = isWorking ? FetchStatus.Success : FetchStatus.Failure;
    });

    public Task ActivateAsync()
    {
        // A copy, so later edits to RemoteValues stay unseen until the next activation.
        active = new Dictionary<string, bool>(RemoteValues);
        return Task.CompletedTask;
    }

    /// <summary>
    /// An active false wins over a default of true; a key in neither gives false.
    /// </summary>
    public bool GetBoolean(string key) => active.GetValueOrDefault(key, defaults.GetValueOrDefault(key));
}
