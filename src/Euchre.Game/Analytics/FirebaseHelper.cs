/*
 * Holds analytics events until the service's dependency check succeeds. FireBaseLog sends directly
 * once IsOk is true and queues the send before that. CheckReadiness, started through Initialize or
 * Init, sets IsOk, empties the queue in order and then starts the helper's own attribution report.
 * The flag and the queue live in the current runtime's Connection, while the settings come from
 * the configuration asset, which may be missing. After a failed check IsOk stays false and events
 * remain queued.
 */
using Euchre.Game.Ads.Config;
using Euchre.Game.Analytics.Services;

namespace Euchre.Game.Analytics;

/// <summary>Starts the analytics service and sends it events, holding them back until it is ready.</summary>
public sealed class FirebaseHelper : MorvConfigAsset<FirebaseHelper>
{
    private const string OfferWallPreference = "IsOfferwallUser";

    /// <summary>Whether the readiness check starts when the scene has loaded.</summary>
    public bool AutoInit { get; init; } = true;

    /// <summary>Whether the helper makes an attribution report of its own, beside the game's.</summary>
    public bool AttributeSend { get; init; } = true;

    public bool EventLog { get; init; }

    public bool Disabled { get; init; }

    /// <summary>The names of the events to log, one to a line. With none, all are logged.</summary>
    public string EventLogFilter { get; init; } = "";

    public static bool IsOk => State.IsOk;

    private static Connection State => Runtime.Current.Local<Connection>();

    private static IAnalyticsService Service => Runtime.Current.Require<IAnalyticsService>();

    public static void Initialize()
    {
        if (I is { AutoInit: true })
        {
            Init();
        }
    }

    public static void Init()
    {
        // Missing settings count as enabled here, whereas Initialize does nothing without them.
        if (I is not { Disabled: true })
        {
            AnalyticsSceneProxy.Instance.StartRoutine(CheckReadiness());
        }
    }

    public static void FireBaseLog(string eventID, params IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        var settings = I;
        if (settings is not null && settings.ShouldLog(eventID))
        {
            Log.Info($"FireBase: {eventID}{string.Concat(parameters.Select(pair => $"\n{pair.Key}：{pair.Value}"))}");
        }

        // This check follows the log line, so a disabled helper can still write events to the log,
        // but it neither sends nor queues them.
        if (settings is { Disabled: true })
        {
            return;
        }

        if (IsOk)
        {
            Send(eventID, parameters);
        }
        else
        {
            State.Held.Enqueue(() => Send(eventID, parameters));
        }
    }

    public static void InitializeAttribute()
    {
        if (I is { AttributeSend: true })
        {
            AnalyticsSceneProxy.Instance.StartRoutine(AttributionReport.WhenKnown(ReportAttribution));
        }
    }

    private static IEnumerable<Wait> CheckReadiness()
    {
        var check = ServiceCall.Ask(Service.CheckAndFixDependenciesAsync);
        // Without a task the comparison is null != false, which is true, so the wait ends at once
        // instead of hanging.
        yield return Wait.Until(() => check?.IsCompleted != false);

        // An absent, failed or cancelled check counts as Unavailable. Result is read only after
        // success, so it can't throw here.
        var status = check is { IsCompletedSuccessfully: true } ? check.Result : DependencyStatus.Unavailable;
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            yield break;
        }

        Log.Info("Firebase OK");
        // AttributionReport.WhenKnown waits for this flag as well, so the attribution reports
        // can't go out before it is set.
        State.IsOk = true;
        while (State.Held.TryDequeue(out var send))
        {
            send();
        }

        InitializeAttribute();
    }

    private static void ReportAttribution(AttributionStatus status)
    {
        // Send is called directly because WhenKnown has already waited for IsOk; these events
        // therefore skip FireBaseLog's log line.
        Send(AttributionReport.PlatformEvent, EventParameters.Numbered(status.getPlatform()));

        var preferences = Runtime.Current.Preferences;
        var stored = preferences.GetInt(OfferWallPreference);
        var isUser = status.isOfferWallUser();
        // In the preference 1 means yes, -1 no, and 0 no earlier answer. A stored 1 with isUser
        // false sends "yes2no" and saves -1. An unchanged answer gives null, which the pattern
        // doesn't match, so nothing is sent or saved.
        if (AttributionReport.OfferWallEvent(stored == 0 ? null : stored == 1, isUser) is var (name, answer))
        {
            preferences.SetInt(OfferWallPreference, isUser ? 1 : -1);
            Send(name, EventParameters.Numbered(answer));
        }
    }

    private static void Send(string eventID, IReadOnlyList<KeyValuePair<string, string>> parameters) =>
        ServiceCall.Try(() => Service.LogEvent(eventID, parameters));

    /// <summary>
    /// Splitting at both characters accepts either style of line ending. A line must equal the
    /// event's name exactly, including case and spaces.
    /// </summary>
    private bool ShouldLog(string eventID) =>
        EventLog && (EventLogFilter.Length == 0 || EventLogFilter.Split('\r', '\n').Contains(eventID));

    private sealed class Connection
    {
        public bool IsOk { get; set; }

        public Queue<Action> Held { get; } = [];
    }
}
