namespace Euchre.Game.Analytics;

/// <summary>The report, once a launch, of where the player came from.</summary>
public static class AttributionReport
{
    internal const string PlatformEvent = "attribution_platform";

    private const int FramesBetweenLogLines = 1000;

    /// <summary>The routine that the scene's main controller starts. It waits for the services without limit.</summary>
    public static IEnumerable<Wait> initializeAttribute(IEventTrackingSystem tracking) => WhenKnown(status =>
    {
        tracking.LogAttributionPlatform(status.getPlatform());
        tracking.LogIsOfferWallUser(status.isOfferWallUser());
    });

    /// <summary>Makes a query of its own, and reports once it has the answer and events can be sent.</summary>
    internal static IEnumerable<Wait> WhenKnown(Action<AttributionStatus> report)
    {
        var status = new AttributionStatus();
        var query = status.intitializeAsync();
        for (var frames = 1L; !(FirebaseHelper.IsOk && query.IsCompleted); frames++)
        {
            yield return Wait.Frame;
            if (frames % FramesBetweenLogLines == 0)
            {
                Log.Info("wait attribution");
            }
        }

        status.printStatus();
        report(status);
    }

    /// <summary>The event and its parameter for an answer, given the one before; null when nothing changed.</summary>
    internal static (string Name, string Answer)? OfferWallEvent(bool? wasUser, bool isUser) => wasUser switch
    {
        null => ("offerwall_attribution", isUser ? "yes" : "no"),
        _ when wasUser != isUser => ("offerwall_attribution_changed", isUser ? "no2yes" : "yes2no"),
        _ => null,
    };
}
