/*
 * Plays through a game while the outside services misbehave, and checks that nothing faults and
 * the statistics stay right. One test sets the services' responders to fail or stay silent; the
 * other wraps the services in spies that throw. Both hand over to PlayOn, which starts the
 * services, finishes a game and tries the ads.
 */
using Euchre.Game.Ads;
using Euchre.Game.Ads.Sdk;
using Euchre.Game.Analytics;
using Euchre.Game.Analytics.Services;
using Euchre.Game.Progression;
using Euchre.LocalServices;
using Euchre.Tests.Analytics;
using Euchre.Tests.Match;

namespace Euchre.Tests.Ads;

/// <summary>The game plays on, whatever the outside services do.</summary>
public sealed class FailingServiceTests
{
    [Theory]
    [InlineData(ServiceMode.Failing)]
    [InlineData(ServiceMode.Silent)]
    public void WhenEveryServiceFailsOrNeverAnswers(ServiceMode mode)
    {
        using var game = new MatchSandbox();
        var services = game.Services;
        // Makes start-up wait for the config center, so that its failing or silent mode comes into
        // play.
        services.Ads.IsUpdatePending = true;
        Responder[] responders =
        [
            services.Ads.ConfigCenter, services.Ads.Manager.Mediation, services.Ads.Manager.Inventory,
            services.Analytics.Responder, services.Attribution.Responder, services.RemoteConfig.Responder,
        ];
        Array.ForEach(responders, responder => responder.Mode = mode);
        PlayOn(game);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhenEveryCallThrows(bool hasStartedWell)
    {
        using var game = new MatchSandbox();
        // The spies share this captured variable, so PlayOn's afterStart can break the services
        // once they have started well.
        var isBroken = !hasStartedWell;
        Break<IAdSdk>();
        Break<IAnalyticsService>();
        Break<IAttributionService>();
        Break<IRemoteConfig>();
        PlayOn(game, afterStart: () => isBroken = true);

        // The spy does not report property accessors, so those still work; only ordinary method
        // calls throw.
        void Break<T>() where T : class => game.Runtime.Provide(Spy.On(game.Runtime.Require<T>(), call =>
        {
            if (isBroken)
            {
                throw new IOException($"{call} failed.");
            }
        }));
    }

    private static void PlayOn(MatchSandbox game, Action? afterStart = null)
    {
        game.Runtime.Scene.StartRoutine(AttributionReport.initializeAttribute(game.Get<IEventTrackingSystem>()));
        // Seven seconds outlast the two start-up waits of three seconds each that silent ads
        // services cause.
        game.StartServices().Launch().Run(7);
        afterStart?.Invoke();
        var (ads, statistics) = (game.Get<IADSystem>(), game.Get<IStatisticSystem>());
        (statistics.RelaxStatistics.RoundComplete.Value, statistics.RelaxStatistics.GameComplete.Value) = (6, 11);

        game.PlayGame();
        ads.SetBannerVisible(true);
        Assert.InRange(ads.GetBannerAndSafeAreaHeight(), 0, 150);
        Assert.False(ads.ShowRewardAD(null, null));
        game.Run(1);
        // The count starts at 11 completed games and this one makes 12; no interstitial may be
        // counted as played.
        Assert.Equal((12, 0), (statistics.TotalGameComplete, ads.InterADPlayedCount.Value));
        Assert.Empty(game.Faults);
    }
}
