/*
 * Checks how QuenbyClient starts the ads SDK, how long it waits for answers, and how its requests
 * cross to the UI thread; DummyQuenbyClient is checked for delayed work. The constructor puts a
 * spy before the SDK and only then creates the client, and Start initialises it. The spy queues
 * each call's name, notes when onCreate came, and runs onCall, through which a test can make a
 * call fail or block.
 */
using System.Collections.Concurrent;
using Euchre.Engine.Animation;
using Euchre.Engine.Scene;
using Euchre.Game.Ads.Bridge;
using Euchre.Game.Ads.Sdk;
using Euchre.LocalServices;
using Euchre.LocalServices.Ads;

namespace Euchre.Tests.Ads;

/// <summary>The client's start-up, its timeouts, and its requests to the UI thread.</summary>
public sealed class BridgeTests : IDisposable
{
    private readonly Sandbox game = new();
    /// <summary>
    /// One test moves the SDK's UI work to a worker thread, so names may be added there while the
    /// test thread reads them.
    /// </summary>
    private readonly ConcurrentQueue<string> calls = [];
    private readonly List<double> readyTimes = [];
    private readonly QuenbyClient client;
    private double creationTime;
    private Action<string>? onCall;

    public BridgeTests()
    {
        game.Runtime.Provide(Spy.On<IAdSdk>(Sdk, call =>
        {
            calls.Enqueue(call);
            creationTime = call == "onCreate" ? game.Host.RealTime : creationTime;
            onCall?.Invoke(call);
        }));
        client = new QuenbyClient();
    }

    private LocalAdSdk Sdk => game.Services.Ads;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSdkIsSetUpAndThenAskedForItsAdsInOrder()
    {
        // No frame has run yet, so both requests are refused; only the interstitial's refusal is
        // logged as an initial error, which is why the reward is asked for first.
        Start();
        Assert.False(client.ShowRewardAd() || game.Log.Contains("initial error"));
        Assert.False(client.ShowInterstitial(0));
        Assert.Contains("initial error", game.Log);
        Assert.Equal(0, client.getCurrentSuggestBannerAdHeight());

        game.Run(1);
        Assert.Equal(
            [
                "setPreferedBannerSize", .. Enumerable.Repeat("addTestDevices", 4), "initialize", "setAdjustEnabled",
                "setFirebaseEnabled", "getConfigCenter", "setOnConfigCenterUpdateListener", "checkConfigUD",
                "setMediationInitListener", "onCreate", "getInterstitialAd", "createAdView", "onStart", "onResume",
            ],
            calls);
        Assert.Equal("{}", Sdk.LocalConfig);
        Assert.Contains(game.Log, line => line.StartsWith("[Quenby] localConfigCreator is not set!"));
    }

    /// <summary>
    /// An unanswered wait ends after 3 game seconds. With the update and mediation both unanswered,
    /// onCreate comes at 3 and readiness at 6; at time scale 2 these become 1.5 and 3 real seconds.
    /// An update answered at 1 with silent mediation creates at 1 but is ready at 6, two full waits
    /// from the start, not at 4.
    /// </summary>
    [Theory]
    [InlineData(null, ServiceMode.Working, 1, 0, 0)]
    [InlineData(null, ServiceMode.Silent, 1, 0, 3)]
    [InlineData(1.0, ServiceMode.Working, 1, 1, 1)]
    [InlineData(1.0, ServiceMode.Silent, 1, 1, 6)]
    [InlineData(99.0, ServiceMode.Working, 1, 3, 3)]
    [InlineData(99.0, ServiceMode.Silent, 1, 3, 6)]
    [InlineData(99.0, ServiceMode.Silent, 2, 1.5, 3)]
    public void StartUpWaitsThreeGameSecondsForEachOfItsAnswers(
        double? updateAfter, ServiceMode mediation, float timeScale, double createdAt, double readyAt)
    {
        (Sdk.IsUpdatePending, Sdk.ConfigCenter.DelaySeconds) = (updateAfter is not null, updateAfter ?? 0);
        (Sdk.Manager.Mediation.Mode, game.Runtime.TimeScale) = (mediation, timeScale);
        Start();
        // The run outlasts the 99-second answer, so the single onCreate and single ready time also
        // show that a late answer starts nothing twice.
        game.Run(100);
        // Needed before the range check: creationTime defaults to 0, so rows that expect 0 would
        // pass even if onCreate never came.
        Assert.Single(calls, "onCreate");
        Assert.InRange(creationTime, createdAt, createdAt + 0.1);
        Assert.InRange(Assert.Single(readyTimes), readyAt - 0.001, readyAt + 0.1);
    }

    [Fact]
    public void AdsCreatedBeforeAFailureStayUsable()
    {
        // The assertion throws inside createAdView, which comes after getInterstitialAd: the
        // interstitial exists by then, the banner does not, and start-up stops before onStart.
        onCall = call => Assert.NotEqual("createAdView", call);
        Start();
        game.Run(1);
        client.LoadInterstitial();
        game.Step();

        var answers = new List<bool>();
        client.IsBannerLoadedCo(answers.Add);
        client.ShowInterstitialCo(0, answers.Add);
        // The Co variants answer through their callback on a later step, not during the call.
        Assert.Empty(answers);
        game.Step();
        Assert.Equal([false, true], answers);
        Assert.DoesNotContain("onStart", calls);
    }

    [Fact]
    public void ARequestGivesUpAfterTwoSecondsAndItsLateAnswerReachesNobody()
    {
        Start();
        game.Run(1);
        // Loading the rewarded ad first makes the true answer to IsRewardLoaded false only through
        // the timeout, and so tells a late answer from a fresh one.
        client.LoadRewardVideo();
        game.Step();

        using var thread = new ThreadWorker("Ads UI");
        using var release = new ManualResetEventSlim();
        Sdk.UiThread = thread;
        // From here each spied call blocks the UI thread until release is set.
        onCall = _ => release.Wait();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Assert.False(client.IsRewardLoaded());
        // This is real time on a stopwatch, so the upper bound is loose to allow for a slow
        // machine.
        Assert.InRange(clock.Elapsed.TotalSeconds, 1.9, 10);
        Assert.False(client.ShowRewardAd());

        // The first answer, true, now arrives ahead of the answer to the next question.
        release.Set();
        Assert.False(client.IsInterstitialLoaded(0));
        Assert.True(client.IsRewardLoaded());
        // The show request was given up while the thread was blocked, so it must not be carried
        // out once the thread is free again.
        Assert.DoesNotContain("showReward", calls);
    }

    [Fact]
    public void AppOpenAndNativeAdsExistOnceTheyAreSwitchedOn()
    {
        (QuenbyOptions.Current.USEOPEN, QuenbyOptions.Current.USENATIVE) = (true, true);
        var heard = new List<string>();
        client.openadListener.OnShow += (_, e) => heard.Add($"shown {e.Id}");
        client.nativeListener.OnFailure += (_, e) => heard.Add(e.ErrorMsg);
        // Both switches and both listeners are in place before start-up; the open ad still has to
        // be loaded before it can be shown.
        Start();
        game.Run(1);
        Assert.False(client.ShowOpenAd(0));

        client.LoadNativeAd();
        client.LoadOpenAd();
        game.Run(0.1f);
        Assert.True(client.IsOpenAdLoaded(0) && client.ShowOpenAd(0));
        game.Step();
        Assert.Equal(["No fill", "shown open"], heard);
    }

    [Fact]
    public void DelayedWorkWaitsOnTheHostAndWithoutOneRunsAtOnceOrNever()
    {
        var host = new Node().Set(game.Runtime.Scene.Add);
        var dummy = new DummyQuenbyClient();
        var ran = new List<string>();
        dummy.initialize(host, () => ran.Add("ready"));
        dummy.ShowRewardAdCo(isShown => ran.Add($"shown {isShown}"));
        // With a live host the delay is kept even though directCallIfFailed is true; at 0.9
        // seconds neither this nor the 1.1-second routine has run.
        dummy.TryInvoke(() => ran.Add("action"), 1, directCallIfFailed: true);
        dummy.TryInvoke(Routine("routine"), 1.1f, directCallIfFailed: true);
        dummy.TryInvoke(() => ran.Add("outlived its host"), 2, directCallIfFailed: true);
        game.Run(0.9f);
        Assert.Equal(["ready", "shown False"], ran);

        game.Run(0.4f);
        // At 1.3 seconds the first two are done. The 2-second action dies with its host:
        // directCallIfFailed matters when TryInvoke is called, not when the host goes later.
        host.Destroy();
        dummy.TryInvoke(() => ran.Add("dropped"), 1, directCallIfFailed: false);
        dummy.TryInvoke(Routine("direct routine"), 9, directCallIfFailed: true);
        dummy.TryInvoke(() => ran.Add("direct action"), 9, directCallIfFailed: true);
        game.Run(2);
        // Without a host the 9-second delays are skipped. The direct action precedes the direct
        // routine, though requested after it, because the routine first yields a frame.
        Assert.Equal(["action", "routine", "direct action", "direct routine"], ran[2..]);

        IEnumerable<Wait> Routine(string name)
        {
            yield return Wait.Frame;
            ran.Add(name);
        }
    }

    private void Start() => client.initialize(game.Runtime.Scene, () => readyTimes.Add(game.Host.RealTime));
}
