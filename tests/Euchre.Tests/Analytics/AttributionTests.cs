/*
 * Checks how the attribution network and the remote flags combine into one status, which events
 * report it, and how round wins become attribution events. A test prepares the sandbox's services
 * or settings, starts them, then reads the log or the recorded events. StartBothReports runs the
 * AttributionReport routine beside the reporter that StartServices brings, so a report normally
 * appears twice.
 */
using Euchre.Game.Analytics;
using Euchre.Game.Analytics.Services;
using Euchre.Game.Progression;
using Euchre.LocalServices;

namespace Euchre.Tests.Analytics;

/// <summary>Where the player came from, its two reports, and the round wins that the service is told of.</summary>
public sealed class AttributionTests
{
    /// <summary>
    /// Organic ignores its campaign, and any other network but an offer wall counts as iaa. Tapjoy
    /// must match exactly: tapjoy-rewards is no offer wall. The campaign Summer IAP sets iap, but
    /// IAP alone does not. A remote flag overrides the network with Google Ads and sets just its
    /// own kind, even for Tapjoy.
    /// </summary>
    [Theory]
    [InlineData("Organic", "Summer IAP", null, "Organic, iaa: False, iap: False, offerwall: False")]
    [InlineData("Tapjoy", null, null, "Tapjoy, iaa: False, iap: False, offerwall: True")]
    [InlineData("tapjoy-rewards", "IAP", null, "tapjoy-rewards, iaa: True, iap: False, offerwall: False")]
    [InlineData("Video", "Summer IAP", null, "Video, iaa: True, iap: True, offerwall: False")]
    [InlineData("Tapjoy", null, "fromIAAAD", "Google Ads, iaa: True, iap: False, offerwall: False")]
    [InlineData("Organic", null, "fromIAPAD", "Google Ads, iaa: False, iap: True, offerwall: False")]
    public void TheStatusCombinesBothServices(string network, string? campaign, string? remoteFlag, string expected)
    {
        using var game = new Sandbox();
        game.Services.Attribution.Answer = new Attribution(network, campaign);
        // A row without a flag still sets a value, but under a key that is neither of the two
        // flags.
        game.Services.RemoteConfig.RemoteValues[remoteFlag ?? "other"] = true;
        game.StartServices();
        Assert.Contains($"platform : {expected}", game.Log);
    }

    [Fact]
    public void AFailedFetchKeepsTheNetwork()
    {
        using var game = new Sandbox();
        game.Services.Attribution.Answer = new Attribution("Video");
        game.Services.RemoteConfig.RemoteValues["fromIAAAD"] = true;
        // The flag would turn the platform into Google Ads, but it is not used when the fetch
        // fails, so Video remains.
        game.Services.RemoteConfig.Responder.Mode = ServiceMode.Failing;
        game.StartServices();
        Assert.Contains("attribution_platform Video", game.Events());
        Assert.Contains("FetchComplete was unsuccessful\nLastFetchStatus: Failure", game.Log);
    }

    [Fact]
    public void BothReportersTellOfAnOfferWallOnlyWhenTheAnswerIsNew()
    {
        using var game = new Sandbox();
        (string Network, string[] Change)[] launches =
        [
            ("Organic", ["offerwall_attribution no"]),
            ("Organic", []),
            ("adjoe", ["offerwall_attribution_changed no2yes"]),
            ("adjoe", []),
            ("Organic", ["offerwall_attribution_changed yes2no"]),
        ];
        foreach (var (network, change) in launches)
        {
            // Events pile up over the restarts, so only those after this count belong to the
            // current launch.
            var before = game.Events().Count;
            game.Services.Attribution.Answer = new Attribution(network);
            StartBothReports(game);
            string[] report = [$"attribution_platform {network}", .. change];
            // Both reporters must tell of the change: the first may not use it up by storing the
            // new answer before the second compares.
            Assert.Equal([.. report, .. report], game.Events().Skip(before));
            // The last answer survives the restart, which is how the next launch can tell no2yes
            // from an unchanged no.
            game.Restart();
        }
    }

    [Fact]
    public void ALateAnswerIsWaitedFor()
    {
        using var game = new Sandbox();
        // Switches one of the two reporters off, so the events below are expected once rather than
        // twice.
        game.Configure("FirebaseHelper", """{ "AttributeSend": false }""");
        game.Services.Attribution.Responder.DelaySeconds = 20;
        StartBothReports(game);
        game.Run(19);
        Assert.Empty(game.Events());
        // The wait spans many frames but is logged a single time.
        Assert.Single(game.Log, "wait attribution");

        game.Run(1);
        Assert.Equal(["attribution_platform Organic", "offerwall_attribution no"], game.Events());
    }

    [Fact]
    public void RoundWinsOfBothModesReachTheFirstMatchingMilestone()
    {
        using var game = new Sandbox();
        game.Configure("AdjustHelper", """
            { "AndroidTargetEventToken": "win",
              "AndroidEventDatas": [{ "Target": 10, "EventToken": "ten" }, { "Target": 10, "EventToken": "again" }] }
            """);
        var statistics = game.Get<IStatisticSystem>();
        (statistics.RelaxStatistics.RoundWin.Value, statistics.CompeteStatistics.RoundWin.Value) = (6, 4);
        // 6 relaxed and 4 competitive wins make 10, which sends win and then ten; the second entry
        // for 10 is passed over. The next win makes 11, which matches no milestone and sends win
        // alone.
        game.Get<IAdjustAnalyzeSystem>().LogRoundWin();
        statistics.CompeteStatistics.RoundWin.Value++;
        game.Get<IAdjustAnalyzeSystem>().LogRoundWin();
        Assert.Equal(["win", "ten", "win"], game.Events("attribution"));
    }

    /// <summary>
    /// Absent settings and settings without an event list are told apart by their messages; in both
    /// cases TargetEvent returns false instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(null, "[Adjust] 没有生成配置")]
    [InlineData("{}", "[Adjust] EventDatas 为 null")]
    public void MissingSettingsAreLogged(string? settings, string error)
    {
        using var game = new Sandbox();
        game.Configure("AdjustHelper", settings);
        Assert.False(AdjustHelper.TargetEvent(1));
        Assert.Equal([error], game.Log);
    }

    [Fact]
    public void TheAppTokenReachesTheServiceButNotTheLog()
    {
        using var game = new Sandbox();
        game.Configure("AdjustHelper", """{ "AndroidAppToken": "secret-token-42", "EventLog": true }""");
        game.StartServices();
        Assert.Equal("secret-token-42", game.Services.Attribution.AppToken);
        // Only the token's last two characters may appear, behind a mask, and on a single log
        // line.
        Assert.Equal("[Adjust] AppToken:****42", Assert.Single(game.Log, line => line.Contains("AppToken")));
    }

    private static void StartBothReports(Sandbox game)
    {
        // The routine starts before the services do, so it has to wait for the attribution answer
        // itself.
        game.Runtime.Scene.StartRoutine(AttributionReport.initializeAttribute(game.Get<IEventTrackingSystem>()));
        game.StartServices();
    }
}
