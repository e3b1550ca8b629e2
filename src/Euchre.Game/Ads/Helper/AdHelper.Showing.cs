/*
 * Shows ads that cover the game, one at a time, and reports each through callbacks. A TryShow
 * method asks the config and the caller's condition, then hands over to its Show method, which
 * stores a Playing in the shared state, calls the client and reports the result. That record stays
 * until a failed start, a dismissal of the same kind or the time limit ends it, and AdPlaying is
 * true for just that long. Dismissals and rewards arrive through the queue that OnUpdate empties,
 * and OnUpdate then checks the time limit.
 */
using AdCallback = System.Action<Euchre.Game.Ads.Helper.ADState, string>;

namespace Euchre.Game.Ads.Helper;

public static partial class AdHelper
{
    // An ad without a reward counts as over after this much game time, even when its close is never reported.
    private const float LongestWaitForClose = 2;

    private enum Kind
    {
        Inter,
        Reward,
        Open,
    }

    /// <summary>The whole seconds since the last interstitial; -1 before the first.</summary>
    public static int InterIntervalSeconds => SecondsSince(Kind.Inter);

    public static int OpenIntervalSeconds => SecondsSince(Kind.Open);

    public static int RewardIntervalSeconds => SecondsSince(Kind.Reward);

    public static void TryShowInterAd(string from, AdCallback? callback = null, Func<bool>? canShow = null) =>
        TryShow(Config.CanShowInter(from), canShow, ShowInterAd, Config.InterCallBack, from, callback);

    public static void TryShowRewardAd(string from, AdCallback? callback = null, Func<bool>? canShow = null) =>
        TryShow(Config.CanShowReward(from), canShow, ShowRewardAd, Config.RewardCallBack, from, callback);

    public static void TryShowOpenAds(string from, AdCallback? callback = null, Func<bool>? canShow = null) =>
        TryShow(Config.CanShowOpen(from), canShow, ShowOpenAds, Config.OpenAdCallBack, from, callback);

    public static void ShowInterAd(string from, AdCallback? callback = null) =>
        Show(Kind.Inter, "ShowInterstitialAd", Config.InterCallBack, from, callback);

    public static void ShowRewardAd(string from, AdCallback? callback = null) =>
        Show(Kind.Reward, "ShowRewardAd", Config.RewardCallBack, from, callback);

    public static void ShowOpenAds(string from, AdCallback? callback = null) =>
        Show(Kind.Open, "ShowOpenAds", Config.OpenAdCallBack, from, callback);

    /// <summary>
    /// The cast drops the fraction, so 59.9 seconds gives 59. The time is stamped when an ad starts
    /// and again when it ends well, so the count restarts at the close.
    /// </summary>
    private static int SecondsSince(Kind kind) =>
        State.adShowTimes.TryGetValue(kind, out var time) ? (int)(Device.Now - time).TotalSeconds : -1;

    private static void TryShow(
        bool isAllowed,
        Func<bool>? canShow,
        Action<string, AdCallback?> show,
        AdCallback configCallback,
        string from,
        AdCallback? callback)
    {
        // The caller's condition is asked only after the config has agreed; a missing one counts
        // as yes, because null is not false.
        if (isAllowed && canShow?.Invoke() != false)
        {
            show(from, callback);
            return;
        }

        // The config's callback comes first in the joined delegate, and a null callback leaves the
        // config's alone.
        var report = configCallback + callback;
        report(ADState.UnShow, from);
        report(ADState.UnEnd, from);
    }

    private static void Show(Kind kind, string operation, AdCallback configCallback, string from, AdCallback? callback)
    {
        // Only the caller hears of this refusal, not the config, and the ad that is playing keeps
        // its record.
        if (AdPlaying)
        {
            callback?.Invoke(ADState.ErrorShow, from);
            callback?.Invoke(ADState.ErrorEnd, from);
            Log.Error($"AdPlaying Still {operation}");
            return;
        }

        // Stored before the client is called and anything is reported, so that a callback which
        // tries to show another ad is refused.
        var playing = State.playing = new Playing(kind, from, configCallback + callback);
        var isShown = kind switch
        {
            Kind.Inter => ConfigClient.ShowInterstitial(0),
            Kind.Open => ConfigClient.ShowOpenAd(0),
            _ => IsRewardLoaded() && ConfigClient.ShowRewardAd(),
        };
        playing.Report(isShown ? ADState.SucceedShow : ADState.FailedShow);
        if (!isShown)
        {
            End(ADState.FailedEnd);
        }
    }

    // The late close of an ad that was already counted as over must not end an ad of another kind.
    private static void OnDismiss(Kind kind)
    {
        if (State.playing is { } playing && playing.Kind == kind)
        {
            // A rewarded ad succeeds only if its reward was noted before the dismissal; for the
            // other kinds the close is enough.
            End(kind != Kind.Reward || playing.FinishWithReward ? ADState.SucceedEnd : ADState.FailedEnd);
        }
    }

    private static void EndOverdueAd()
    {
        // Rewarded ads are left out, as their result depends on the reward. The sum must exceed
        // the limit: with frames of 0.5 seconds, four make exactly 2 and the fifth ends the ad.
        if (State.playing is { Kind: not Kind.Reward } playing
            && (playing.Seconds += Runtime.Current.DeltaTime) > LongestWaitForClose)
        {
            End(ADState.SucceedEnd);
        }
    }

    private static void End(ADState state)
    {
        // The record is cleared after the report, so AdPlaying is still true inside the End
        // callback.
        State.playing?.Report(state);
        State.playing = null;
    }

    private sealed class Playing(Kind kind, string adFrom, AdCallback adCallback)
    {
        public Kind Kind => kind;

        public bool FinishWithReward { get; set; }

        public float Seconds { get; set; }

        /// <summary>
        /// The callback runs before the time is stamped, so an interval read inside it still counts
        /// from the earlier stamp.
        /// </summary>
        public void Report(ADState state)
        {
            adCallback(state, adFrom);
            if (state == ADState.SucceedShow)
            {
                NotOutGame();
            }

            if (state is ADState.SucceedShow or ADState.SucceedEnd)
            {
                State.adShowTimes[kind] = Device.Now;
            }
        }
    }
}
