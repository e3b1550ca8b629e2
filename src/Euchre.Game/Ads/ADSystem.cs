/*
 * Decides when interstitial, rewarded and banner ads appear and keeps their counts in the save
 * file. OnInit restores the counts and starts the ad client, whose ready callback sets up the
 * banner and loads the other two kinds. Round and game events go through TryPlayInterAD, which
 * applies a rule based on progress and chance. A rewarded ad takes a longer path: ShowRewardAD
 * stores the caller's actions, the SDK's callbacks only set flags, and SettleRewardAD later runs
 * one action and counts the result.
 */
using Euchre.Game.Ads.Bridge;
using Euchre.Game.Ads.Config;
using Euchre.Game.Ads.Sdk;
using Euchre.Game.Analytics;
using Euchre.Game.Progression;

namespace Euchre.Game.Ads;

/// <inheritdoc cref="IADSystem"/>
public sealed class ADSystem : GameSystem, IADSystem
{
    private const string SavePath = SaveStore.DefaultFile;
    private const int RoundsWithoutInterAD = 6;

    private static readonly TimeSpan ResetInterADGap = TimeSpan.FromSeconds(180);

    private IQuenbyClient configclient = null!;
    private IStorageUtility storageUtility = null!;
    private Action? rewardAction;
    private Action? rewardFailAction;
    /// <summary>
    /// Zero means not worked out yet.
    /// </summary>
    private float bannerHeight;

    // The SDK's threads set these two.
    private volatile bool isReward;
    /// <summary>
    /// True from the dismissal of a rewarded ad until SettleRewardAD has taken its actions.
    /// </summary>
    private volatile bool isResultDue;

    public bool ShouldBannerADShow { get; set; } = true;

    public Bindable<int> InterADPlayedCount { get; } = new();

    public Bindable<int> RewardADPlaySuccessCount { get; } = new();

    /// <summary>
    /// Counts ads dismissed without a reward, not ads that could not be shown.
    /// </summary>
    public Bindable<int> RewardADPlayFailCount { get; } = new();

    public int RewardADPlayedCount => RewardADPlaySuccessCount.Value + RewardADPlayFailCount.Value;

    /// <summary>
    /// Starts one full gap in the past, so a reset early in the session is not held back by the
    /// gap.
    /// </summary>
    public DateTime DateTimeWhenLastPlayInterAD { get; set; } = Device.Now - ResetInterADGap;

    public void TryPlayInterADWhenRestartRound() => TryPlayInterAD("Round_End");

    public void TryPlayInterADWhenRestartGame() => TryPlayInterAD("Game_End");

    /// <summary>
    /// Of the three triggers only this one waits for the gap, so repeated resets cannot each bring
    /// an ad.
    /// </summary>
    public void TryPlayInterADWhenResetGame()
    {
        if (Device.Now - DateTimeWhenLastPlayInterAD > ResetInterADGap)
        {
            TryPlayInterAD("New_Game");
        }
    }

    /// <summary>Shows an interstitial whatever the rule says, and does not count it.</summary>
    public bool ShowInterstitialAD() => configclient.ShowInterstitial(0);

    // An earlier ad keeps its actions and its reward until it is settled, or it would unlock the wrong item.
    public bool ShowRewardAD(Action? successAction, Action? failAction)
    {
        // The closed ad's actions are still waiting to be run, and a new ad would replace them.
        if (isResultDue)
        {
            return false;
        }

        // Taken and cleared in one step, before the new ad is shown: clearing it afterwards could
        // wipe out a reward that the new ad had already reported.
        var hasEarlierAdPaid = Interlocked.Exchange(ref isReward, false);
        // The actions are stored only once the ad is accepted. On false neither of them will run,
        // so the caller has to deal with that itself.
        if (configclient.ShowRewardAd())
        {
            (rewardAction, rewardFailAction) = (successAction, failAction);
            return true;
        }

        // Only ever puts true back. Writing the saved value unconditionally could erase a reward
        // that arrived during the call.
        if (hasEarlierAdPaid)
        {
            isReward = true;
        }

        return false;
    }

    /// <summary>
    /// ShouldBannerADShow overrules a request to show. Changing that property takes effect only at
    /// the next call here.
    /// </summary>
    public void SetBannerVisible(bool isShow) => configclient.SetBannerVisibility(isShow && ShouldBannerADShow);

    public float GetBannerAndSafeAreaHeight()
    {
        if (bannerHeight == 0)
        {
            var canvasHeight = CanvasSize.Height > 0 ? CanvasSize.Height : ScreenInfo.ReferenceHeight;
            // Scales the banner from screen to canvas units: 100 on a screen 2000 high is 50 on a
            // canvas of 1000. The result is kept, so later changes of screen or canvas do not
            // alter it.
            bannerHeight = canvasHeight * configclient.getSuggestBannerAdHeight() / Device.Screen.Height;
        }

        return bannerHeight;
    }

    /// <summary>Logs both of the SDK's banner heights, for finding layout faults.</summary>
    public void ShowHeight()
    {
        Log.Error($"SugH : {configclient.getSuggestBannerAdHeight()}");
        Log.Error($"CurH : {configclient.getCurrentSuggestBannerAdHeight()}");
    }

    protected override void OnInit()
    {
        var sceneProxy = ADSystemSceneProxy.Instance;
        storageUtility = Get<IStorageUtility>();
        // Restored before the client starts, so that no ad can be counted on top of values not yet
        // loaded.
        LoadCounters();

        // The pool is made here so that the SDK's threads never have to make it.
        DelayManager.DontDestroy();
        configclient = new QuenbyClient { localConfigCreator = new AdReleaseConfigCreator() };
        configclient.initialize(sceneProxy, OnClientReady);
    }

    private static bool randomNumberCheck(float posibility) => Device.Random.Value() < posibility;

    private void LoadCounters()
    {
        (Bindable<int> Count, string Key, string LegacyKey)[] counters =
        [
            (InterADPlayedCount, nameof(InterADPlayedCount), "InterAdCnt"),
            (RewardADPlaySuccessCount, nameof(RewardADPlaySuccessCount), "RewardAdScsCnt"),
            (RewardADPlayFailCount, nameof(RewardADPlayFailCount), "RewardAdFailCnt"),
        ];

        // The file says nothing by existing: the earlier layout kept its settings under the same name.
        foreach (var (count, key, legacyKey) in counters)
        {
            if (storageUtility.IsKeyExistInFile(key, SavePath))
            {
                count.Value = storageUtility.LoadCount(key, SavePath);
            }
            else
            {
                // Without the new key, the count comes from the older file and is stored at once
                // under the new key, so the next start no longer needs the old one.
                count.Value = storageUtility.LoadCount(legacyKey, Const.LEGACY_STATIS_SAVE_PATH);
                storageUtility.SaveIntToFile(key, count.Value, SavePath);
            }

            // Hooked up last, after the stored value is in place, so that only later changes go
            // through it.
            storageUtility.SaveOnChange(count, key, SavePath);
        }
    }

    private void OnClientReady()
    {
        initBanner();
        loadInterstitial();
        loadRewardVideo();
        // Must follow initBanner, which leaves the banner hidden; ShouldBannerADShow has its say
        // here.
        SetBannerVisible(true);
        SetSafeArea();
    }

    private void SetSafeArea() => Send(new SafeAreaSetCmd(SafeAreaManager.Instance.GetAreaOffset()));

    private void initBanner()
    {
        configclient.ShowBanner(0, BannerPosition.Bottom);
        ADSystemSceneProxy.Instance.StartRoutine(ReportOrientation());
        configclient.SetBannerVisibility(false);
    }

    private IEnumerable<Wait> ReportOrientation()
    {
        // Puts the orientation report a frame after the banner has been requested.
        yield return Wait.Frame;
        configclient.UpdateOrientation(AdOrientation.Current);
    }

    // The game plays on beneath an interstitial, so it listens neither for its start nor for its close.
    private void loadInterstitial() => configclient.LoadInterstitial();

    private void loadRewardVideo()
    {
        // The handlers are attached before loading starts, so no event of the loaded ad can be
        // missed.
        configclient.rewardListener.OnFinishWithReward += onRewardAdFinishWithReward;
        configclient.rewardListener.OnDismiss += onRewardAdDismiss;
        configclient.LoadRewardVideo();
    }

    private void TryPlayInterAD(string position)
    {
        // The rule is checked first, so a refusal never reaches the SDK. The count, the log entry
        // and the time change only when an ad was really shown; a failed attempt leaves the gap
        // running from the previous one.
        if (checkCanPlayInterAD() && ShowInterstitialAD())
        {
            InterADPlayedCount.Value++;
            Get<IEventTrackingSystem>().LogInterADPlay(position);
            DateTimeWhenLastPlayInterAD = Device.Now;
        }
    }

    private bool checkCanPlayInterAD()
    {
        var statistics = Get<IStatisticSystem>();
        // The first matching arm wins, so the order matters. Fewer than 6 rounds give no ad
        // whatever the games; after that the chance is 0.4 for up to 2 games, 0.6 for 3 to 5, 0.8
        // for 6 to 10, and certain from 11. With 20 rounds and 7 games it is 0.8.
        return (Rounds: statistics.TotalRoundComplete, Games: statistics.TotalGameComplete) switch
        {
            { Rounds: < RoundsWithoutInterAD } => false,
            { Games: > 10 } => true,
            { Games: >= 6 } => randomNumberCheck(0.8f),
            { Games: >= 3 } => randomNumberCheck(0.6f),
            _ => randomNumberCheck(0.4f),
        };
    }

    /// <summary>
    /// Only notes the reward, as this may run on an SDK thread; the caller's action waits for the
    /// dismissal.
    /// </summary>
    private void onRewardAdFinishWithReward(object? sender, EventArgs e) => isReward = true;

    private void onRewardAdDismiss(object? sender, EventArgs e)
    {
        // Set before the settlement is scheduled, so that ShowRewardAD refuses in between and
        // SettleRewardAD cannot clear the flag before it is set.
        isResultDue = true;
        DelayManager.DelayCallBack(0, SettleRewardAD);
    }

    private void SettleRewardAD()
    {
        // The reward is read here and not at dismissal, so one reported between the two still
        // counts as a success.
        var (action, count) = isReward
            ? (rewardAction, RewardADPlaySuccessCount)
            : (rewardFailAction, RewardADPlayFailCount);

        // Cleared first, so that the action may ask for the next ad.
        (rewardAction, rewardFailAction) = (null, null);
        isReward = false;
        isResultDue = false;
        action?.Invoke();
        // Counted after the action, even when there is none. An action that reads the counts sees
        // them without this ad, and one that throws leaves it uncounted.
        count.Value++;
    }
}
