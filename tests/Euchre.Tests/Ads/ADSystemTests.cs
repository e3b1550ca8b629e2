/*
 * Tests the ad system against the local ad service in a sandboxed game whose clock the tests step
 * by hand. HavePlayed sets the statistics, Shows tries an interstitial and closes it, and
 * ShowReward with CloseAfter plays a rewarded ad and notes its outcome. Results are read from the
 * counters, the sent events and the outcomes list. A restart in a test checks that the counters
 * were saved.
 */
using Euchre.Engine.Storage;
using Euchre.Game.Ads;
using Euchre.Game.Ads.Sdk;
using Euchre.Game.Analytics;
using Euchre.Game.Foundation;
using Euchre.Game.Progression;
using Euchre.LocalServices;
using Euchre.LocalServices.Ads;
using Euchre.Tests.Analytics;
using static Euchre.Game.Menus.ThemeItemADLock;

namespace Euchre.Tests.Ads;

/// <summary>The interstitial rule, the rewarded flow, the counters and the banner.</summary>
public sealed class ADSystemTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of this class for each case, so no game state or
    /// outcome carries over.
    /// </summary>
    private readonly Sandbox game = new();
    private readonly List<string> outcomes = [];

    /// <summary>
    /// Looked up on each use, so that after a restart the tests read the restarted game's system.
    /// </summary>
    private IADSystem Ads => game.Get<IADSystem>();

    private LocalAdManager Manager => game.Services.Ads.Manager;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// With five rounds no ad comes and nothing is drawn. With six, more than 10 games always bring
    /// one without a draw; otherwise the roll must lie below 0.8 for 6 to 10 games, 0.6 for 3 to 5,
    /// and 0.4 for 0 to 2. The cases sit on both sides of these borders.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 0f, false, 0)]
    [InlineData(6, 11, 0.999f, true, 0)]
    [InlineData(6, 10, 0.79f, true, 1)]
    [InlineData(6, 10, 0.8f, false, 1)]
    [InlineData(6, 6, 0.79f, true, 1)]
    [InlineData(6, 5, 0.6f, false, 1)]
    [InlineData(6, 3, 0.59f, true, 1)]
    [InlineData(6, 2, 0.4f, false, 1)]
    [InlineData(6, 0, 0.39f, true, 1)]
    public void InterstitialsGrowLikelierWithPlay(int rounds, int games, float roll, bool isShown, int draws)
    {
        HavePlayed(rounds, games);
        var random = new FixedRandom(roll);
        // Put in after HavePlayed has started the services, so Draws leaves out anything drawn at
        // start-up.
        game.Host.Random = random;
        // The tuple is evaluated left to right, so the attempt is over before Draws is read.
        Assert.Equal((isShown, draws), (Shows(Ads.TryPlayInterADWhenRestartRound), random.Draws));
    }

    [Fact]
    public void OnlyTheResetInterstitialWaitsThreeMinutes()
    {
        // Eleven games rule out a random draw, so only the waiting time can refuse an ad here.
        HavePlayed(rounds: 6, games: 11);
        Assert.True(Shows(Ads.TryPlayInterADWhenResetGame));
        Assert.True(Shows(Ads.TryPlayInterADWhenRestartRound));
        game.Step(100);
        Assert.True(Shows(Ads.TryPlayInterADWhenRestartGame));
        // The wait counts from the latest interstitial, not the latest reset: the last reset ad is
        // some 279 seconds old here, but the game-restart ad only 179, so the reset is refused.
        // Two seconds more pass the limit of 180.
        game.Step(179);
        Assert.False(Shows(Ads.TryPlayInterADWhenResetGame));
        game.Step(2);
        Assert.True(Shows(Ads.TryPlayInterADWhenResetGame));

        Assert.Equal(["New_Game|1|0", "Round_End|2|0", "Game_End|3|0", "New_Game|4|0"], Sent("InterAd_Success"));
        // The count must be read back from storage after the restart.
        game.Restart();
        Assert.Equal(4, Ads.InterADPlayedCount.Value);
    }

    [Fact]
    public void AnAdThatCannotStartLeavesNoTrace()
    {
        Manager.Inventory.Mode = ServiceMode.Failing;
        HavePlayed(rounds: 6, games: 11);
        var lastTime = Ads.DateTimeWhenLastPlayInterAD;
        Assert.False(Shows(Ads.TryPlayInterADWhenRestartGame));
        Assert.False(ShowReward("a"));
        // Gives any late callback time to arrive before the checks that nothing was recorded.
        game.Run(1);
        Assert.Equal(lastTime, Ads.DateTimeWhenLastPlayInterAD);
        Assert.Equal((0, 0), (Ads.InterADPlayedCount.Value, Ads.RewardADPlayedCount));
        Assert.Empty(Sent("InterAd_Success").Concat(outcomes));
    }

    [Fact]
    public void ARewardedAdRunsItsActionAndIsThenCounted()
    {
        game.StartServices();
        var tracking = game.Get<IEventTrackingSystem>();
        (ADLockType, int)[] watched = [(ADLockType.TABLE_BG, 6), (ADLockType.AVATAR, 4), (ADLockType.CARDBACK, 6)];
        // Six seconds are enough to earn the reward and four are not, so the middle ad must end in
        // failure.
        foreach (var (kind, seconds) in watched)
        {
            Assert.True(Ads.ShowRewardAD(
                () => tracking.LogRewardADPlayResult(kind, true), () => tracking.LogRewardADPlayResult(kind, false)));
            tracking.LogRewardADPlay(kind);
            CloseAfter(seconds);
            // The close needs a moment to settle; until then the next request would be refused.
            game.Run(0.1f);
        }

        // The number after the bar counts the earlier events of the same name, so success and
        // failure each start from 0 on their own.
        Assert.Equal(["Background|0", "Avatar|1", "Cardback|2"], Sent("RewardAd_Play"));
        Assert.Equal(["Background|0", "Cardback|1"], Sent("RewardAd_Success"));
        Assert.Equal(["Avatar|0"], Sent("RewardAd_Fail"));
        game.Restart();
        Assert.Equal((2, 1), (Ads.RewardADPlaySuccessCount.Value, Ads.RewardADPlayFailCount.Value));
    }

    [Fact]
    public void ARefusedRequestLeavesTheRunningAdItsActionsAndItsReward()
    {
        game.StartServices();
        Assert.True(ShowReward("running"));
        Assert.False(ShowReward("while it plays"));
        CloseAfter(6);
        // One step after the close the ad is not settled yet, so a new request is still refused.
        game.Step();
        Assert.False(ShowReward("before it is settled"));
        game.Run(0.1f);
        // The refused requests run neither of their actions, and do not replace those of the
        // running ad.
        Assert.Equal(["running paid"], outcomes);
    }

    [Fact]
    public void WithRealThreadsTheRewardStillArrivesOnTheMainOne()
    {
        using ThreadWorker ui = new("Ads UI"), callbacks = new("Callbacks");
        var sdk = new LocalAdSdk(ui, callbacks);
        // This must precede the first use of Ads, which would otherwise be built on the sandbox's
        // own service.
        game.Runtime.Provide<IAdSdk>(sdk);
        var paidOn = 0;
        // A request is refused until an ad is ready, so it is repeated each frame until one is
        // accepted.
        StepUntil(() => Ads.ShowRewardAD(() => paidOn = Environment.CurrentManagedThreadId, null));
        game.Step(6);
        sdk.Manager.Showing.Value!.Close();
        StepUntil(() => Ads.RewardADPlayedCount == 1);
        // The action notes the thread it ran on; it must be the one that steps the game, not a
        // worker.
        Assert.Equal(Environment.CurrentManagedThreadId, paidOn);
        Assert.Empty(game.Faults);

        // The frames are short, so that the threads have real time to answer before start-up gives up.
        void StepUntil(Func<bool> isReached) => Assert.True(SpinWait.SpinUntil(
            () =>
            {
                game.Step(1e-4f);
                return isReached();
            },
            TimeSpan.FromSeconds(20)));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheCountersAreImportedOnceWhetherOrNotTheOldSettingsAreThere(bool hasOldSettings)
    {
        // Written before Ads is first used, so that the import finds the old counters.
        game.Store(Const.LEGACY_STATIS_SAVE_PATH, ("InterAdCnt", 7), ("RewardAdScsCnt", 5), ("RewardAdFailCnt", 2));
        if (hasOldSettings)
        {
            game.Store(SaveStore.DefaultFile, ("SomeOldSetting", 1));
        }

        // The 5 successes and 2 failures make 7.
        Assert.Equal(7, Ads.RewardADPlayedCount);
        // A second import would bring in 99, so the 7 after the restart proves that it ran only
        // once.
        game.Store(Const.LEGACY_STATIS_SAVE_PATH, ("InterAdCnt", 99));
        game.Restart();
        Assert.Equal((7, 5), (Ads.InterADPlayedCount.Value, Ads.RewardADPlaySuccessCount.Value));
    }

    [Fact]
    public void TheBannerComesWithANewLayoutAndOnlyWhereItIsAllowed()
    {
        var layouts = 0;
        game.App.On<SafeAreaSetEvt>(_ => layouts++);
        Ads.ShouldBannerADShow = false;
        game.Run(1);
        Ads.SetBannerVisible(true);
        // By now one layout event has come, yet the banner stays hidden because it is not allowed.
        Assert.Equal((1, false), (layouts, Manager.Banner.IsVisible));

        Ads.ShouldBannerADShow = true;
        Ads.SetBannerVisible(true);
        Assert.True(Manager.Banner.IsVisible);
    }

    /// <summary>
    /// Starts the services and then overwrites the counters directly, so no rounds need to be
    /// played. Rounds go to the relax statistics and games to the compete ones.
    /// </summary>
    private void HavePlayed(int rounds, int games)
    {
        var statistics = game.StartServices().Get<IStatisticSystem>();
        statistics.RelaxStatistics.RoundComplete.Value = rounds;
        statistics.CompeteStatistics.GameComplete.Value = games;
    }

    /// <summary>
    /// Tells whether the attempt brought up an ad. The first step lets the ad appear; the second
    /// lets its close take effect, so that the next attempt starts with no ad showing.
    /// </summary>
    private bool Shows(Action attempt)
    {
        attempt();
        game.Step();
        var showing = Manager.Showing.Value;
        showing?.Close();
        game.Step();
        return showing is not null;
    }

    /// <summary>
    /// Returns whether the request was accepted; what became of the ad lands in outcomes later.
    /// </summary>
    private bool ShowReward(string name) =>
        Ads.ShowRewardAD(() => outcomes.Add($"{name} paid"), () => outcomes.Add($"{name} failed"));

    /// <summary>
    /// Needs a showing ad, and throws when there is none.
    /// </summary>
    private void CloseAfter(float seconds)
    {
        game.Step(seconds);
        Manager.Showing.Value!.Close();
    }

    /// <summary>
    /// The space after the name keeps out events whose longer names start alike. "InterAd_Success
    /// New_Game|1|0" yields "New_Game|1|0".
    /// </summary>
    private IEnumerable<string> Sent(string name) =>
        game.Events().Where(sent => sent.StartsWith($"{name} ")).Select(sent => sent[(name.Length + 1)..]);

    /// <summary>
    /// Gives the same roll every time and counts the calls, so a test can tell a certain ad from a
    /// lucky one.
    /// </summary>
    private sealed class FixedRandom(float value) : RandomSource
    {
        public int Draws { get; private set; }

        public override float Value()
        {
            Draws++;
            return value;
        }
    }
}
