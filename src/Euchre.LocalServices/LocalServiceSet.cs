/*
 * Builds the local services and provides each to the run under the interface that the game asks
 * for. The ads get two workers of their own, one of which also carries the answers of the other
 * services. The events go to one shared file.
 */
using Euchre.Game.Ads.Sdk;
using Euchre.Game.Analytics.Services;
using Euchre.Game.Progression.Review;
using Euchre.LocalServices.Ads;
using Euchre.LocalServices.Analytics;
using Euchre.LocalServices.Cropping;
using Euchre.LocalServices.HouseAds;
using Euchre.LocalServices.Review;

namespace Euchre.LocalServices;

/// <summary>This machine's own stand-ins for every outside service. None of them uses the network.</summary>
public sealed class LocalServiceSet
{
    private LocalServiceSet(Runtime runtime)
    {
        // The second worker is shared by the ads and all the responders, so work that blocks it
        // holds up the other services' answers too.
        var uiThread = runtime.Host.CreateWorker("Ads UI");
        var callbacks = runtime.Host.CreateWorker("Service callbacks");
        var events = runtime.Provide(new EventFile(runtime.Host.DataFolder));

        Ads = new LocalAdSdk(uiThread, callbacks);
        // Each service has its own Responder, so its mode and delay can be set without changing
        // the others.
        Analytics = new LocalAnalytics(events, new Responder(callbacks));
        Attribution = new LocalAttribution(events, new Responder(callbacks));
        RemoteConfig = new LocalRemoteConfig(new Responder(callbacks));
        Review = new LocalReviewService(new Responder(callbacks));

        runtime.Provide<IAdSdk>(Ads);
        runtime.Provide<IAnalyticsService>(Analytics);
        runtime.Provide<IAttributionService>(Attribution);
        runtime.Provide<IRemoteConfig>(RemoteConfig);
        runtime.Provide<IEventReporter>(new LocalEventReporter(events));
        runtime.Provide<IReviewService>(Review);
        runtime.Provide<ICropActivity>(new LocalCropActivity(runtime));
        // The layer follows the manager of the same Ads object that was provided above, so the
        // views show exactly what that service reports.
        runtime.Scene.Overlay.Add(new HouseAdLayer(Ads.Manager).Stretched());
    }

    public LocalAdSdk Ads { get; }

    public LocalAnalytics Analytics { get; }

    public LocalAttribution Attribution { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalReviewService Review { get; }

    /// <summary>Provides the services, and this set, to a run. Call it before the game's registry is built.</summary>
    public static LocalServiceSet Install(Runtime runtime) => runtime.Provide(new LocalServiceSet(runtime));
}
