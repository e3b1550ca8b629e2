/*
 * Finds an installation's source in one routine on the AnalyticsSceneProxy node: first it asks the
 * attribution service, then it fetches the remote configuration, whose flags can overwrite the
 * platform. Callers start it with intitializeAsync and read the getters once the task has ended;
 * until an answer arrives, the platform is Organic and the campaign name is empty. The attribution
 * callback may run on another thread and hands over its two strings through a volatile flag.
 */
using Euchre.Game.Analytics.Services;

namespace Euchre.Game.Analytics;

/// <summary>Where this installation came from, by the attribution service and the remote configuration.</summary>
public sealed class AttributionStatus
{
    public const string organicName = "Organic";
    public const string googleadsName = "Google Ads";

    private const string FromIAPKey = "fromIAPAD";
    private const string FromIAAKey = "fromIAAAD";
    private const double PollSeconds = 0.1;

    /// <summary>
    /// Entries must be lower case, because isOfferWallUser lowers the platform's name before the
    /// exact comparison: "Tapjoy" matches "tapjoy".
    /// </summary>
    private static readonly string[] offerwallPlatform =
        ["tapjoy", "mistplay", "playio", "taurusx", "tyrads", "adjoe", "almedia", "eneba"];

    private readonly IRemoteConfig remote = Runtime.Current.Require<IRemoteConfig>();
    private string platform = organicName;
    private string campaignName = "";

    // Set after the two fields above, on whichever thread the answer arrives.
    private volatile bool attributionFlag;

    /// <summary>Asks both services. The task ends on the main thread, or never when one of them stays silent.</summary>
    /// <param name="updateCallback">Runs once the remote configuration has been fetched and is in effect.</param>
    public Task intitializeAsync(Action? updateCallback = null)
    {
        var done = new TaskCompletionSource();
        AnalyticsSceneProxy.Instance.StartRoutine(Query());
        return done.Task;

        IEnumerable<Wait> Query()
        {
            foreach (var wait in AskAttribution().Concat(FetchRemoteConfig(updateCallback)))
            {
                yield return wait;
            }

            // Reached after a failed fetch too, since a yield break in FetchRemoteConfig ends only
            // that sequence. A completed task therefore doesn't prove that the configuration was
            // loaded.
            done.SetResult();
        }
    }

    public string getPlatform() => platform;

    public bool isOfferWallUser() => offerwallPlatform.Contains(platform.ToLowerInvariant());

    /// <summary>
    /// The campaign test is case-sensitive and needs the leading space: "Summer IAP" matches,
    /// "IAP_Summer" doesn't.
    /// </summary>
    public bool isIAPUser() => IsSet(FromIAPKey) || campaignName.Contains(" IAP");

    /// <summary>
    /// A campaign name of any kind is enough, so a player with "Summer IAP" counts as both IAA and
    /// IAP.
    /// </summary>
    public bool isIAAUser() => IsSet(FromIAAKey) || campaignName.Length > 0;

    public void printStatus() =>
        Log.Info($"platform : {platform}, iaa: {isIAAUser()}, iap: {isIAPUser()}, offerwall: {isOfferWallUser()}");

    private static Wait Call(Func<Task> call, out Task task)
    {
        // A null from ServiceCall.Ask becomes a cancelled task, so the wait ends at once and the
        // caller sees no success. The local copy is needed because a lambda can't capture an out
        // parameter.
        var started = task = ServiceCall.Ask(call) ?? Task.FromCanceled(new CancellationToken(canceled: true));
        return Wait.Until(() => started.IsCompleted);
    }

    private bool IsSet(string key) => ServiceCall.Ask(() => remote.GetBoolean(key));

    private IEnumerable<Wait> AskAttribution()
    {
        var defaults = new Dictionary<string, bool> { [FromIAPKey] = false, [FromIAAKey] = false };
        yield return Call(() => remote.SetDefaultsAsync(defaults), out _);

        ServiceCall.Try(() => Runtime.Current.Require<IAttributionService>().GetAttribution(OnAttribution));
        while (!attributionFlag)
        {
            var due = Device.Host.RealTime + PollSeconds;
            yield return Wait.Until(() => Device.Host.RealTime >= due);
        }
    }

    private void OnAttribution(Attribution? attribution)
    {
        // A missing answer, a missing network and Organic all keep the defaults, and any campaign
        // name that came with them is ignored.
        if (attribution is { Network: not (null or organicName) })
        {
            platform = attribution.Network;
            campaignName = attribution.Campaign ?? "";
        }

        // This must stay the last write: once the polling routine reads true, it can also see both
        // strings.
        attributionFlag = true;
    }

    private IEnumerable<Wait> FetchRemoteConfig(Action? updateCallback)
    {
        Log.Info("Fetching data...");
        yield return Call(() => remote.FetchAsync(TimeSpan.Zero), out var fetch);
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Error("Retrieval hasn't finished.");
            yield break;
        }

        // The fetch task can complete although the fetch itself failed, so the status is checked
        // separately.
        if (remote.LastFetchStatus != FetchStatus.Success)
        {
            Log.Error($"FetchComplete was unsuccessful\nLastFetchStatus: {remote.LastFetchStatus}");
            yield break;
        }

        yield return Call(remote.ActivateAsync, out var activation);
        if (!activation.IsCompletedSuccessfully)
        {
            Log.Error("Retrieval hasn't finished.");
            yield break;
        }

        // The flags are read after activation, when the fetched values apply. Either one replaces
        // the attribution service's answer: "tapjoy" becomes "Google Ads", and isOfferWallUser
        // then returns false.
        if (IsSet(FromIAPKey) || IsSet(FromIAAKey))
        {
            platform = googleadsName;
        }

        Log.Info($"Remote data loaded and ready for use. Last fetch time {remote.FetchTime}.");
        updateCallback?.Invoke();
    }
}
