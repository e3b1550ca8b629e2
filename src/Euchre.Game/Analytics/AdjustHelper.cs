using Euchre.Game.Ads.Config;
using Euchre.Game.Analytics.Services;

namespace Euchre.Game.Analytics;

/// <summary>Starts the attribution service and sends it events by their tokens.</summary>
public sealed class AdjustHelper : MorvConfigAsset<AdjustHelper>
{
    public string AndroidAppToken { get; init; } = "";

    /// <summary>The token sent with every report of a number, when there is one.</summary>
    public string AndroidTargetEventToken { get; init; } = "";

    public List<EventData>? AndroidEventDatas { get; init; }

    public string IOSAppToken { get; init; } = "";

    public string IOSTargetEventToken { get; init; } = "";

    public List<EventData>? IOSEventDatas { get; init; }

    /// <summary>Whether the service starts when the scene has loaded.</summary>
    public bool AutoInit { get; init; } = true;

    public bool EventLog { get; init; }

    private static IAttributionService Service => Runtime.Current.Require<IAttributionService>();

    public static void Initialize()
    {
        if (I is { AutoInit: true } && GetAppToken() is { } token)
        {
            ServiceCall.Try(() => Service.Start(token, AttributionEnvironment.Production));
        }
    }

    /// <summary>Reports a number that was reached; true when it is one of the milestones.</summary>
    public static bool TargetEvent(int target)
    {
        if (Expected() is not { } settings)
        {
            return false;
        }

        if (!string.IsNullOrEmpty(settings.AndroidTargetEventToken))
        {
            Event(settings.AndroidTargetEventToken);
        }

        if (settings.AndroidEventDatas is null)
        {
            Log.Error("[Adjust] EventDatas 为 null");
            return false;
        }

        if (settings.AndroidEventDatas.Find(data => data.Target == target) is not { } milestone)
        {
            return false;
        }

        Event(milestone.EventToken);
        Trace($"Target:{target}");
        return true;
    }

    public static void Event(string eventToken)
    {
        ServiceCall.Try(() => Service.TrackEvent(eventToken));
        Trace($"Event:{eventToken}");
    }

    public static string? GetAppToken()
    {
        var token = Expected()?.AndroidAppToken;
        if (token is not null)
        {
            Trace($"AppToken:{Masked(token)}");
        }

        return token;
    }

    // Logs get shared. The last characters tell two tokens apart, and a short token shows none.
    private static string Masked(string token) => token.Length < 8 ? "****" : $"****{token[^2..]}";

    private static AdjustHelper? Expected()
    {
        var settings = I;
        if (settings is null)
        {
            Log.Error("[Adjust] 没有生成配置");
        }

        return settings;
    }

    private static void Trace(string line)
    {
        if (I is { EventLog: true })
        {
            Log.Info($"[Adjust] {line}");
        }
    }

    /// <summary>The token to send when the reported number equals the target.</summary>
    public sealed record EventData(int Target, string EventToken);
}
