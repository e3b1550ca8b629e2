/*
 * Passes the game's calls on to the ad objects that CreateAds makes on the UI thread. Post sends a
 * call there without waiting, Ask blocks for a bool, and AskLater waits for it in a routine on the
 * host, leaving the main thread free. These helpers treat a null target as an ad that does not
 * exist, which covers both the time before creation and kinds that are switched off. Most banner
 * and native calls go through ServiceCall on the caller's thread instead.
 */
using Euchre.Game.Ads.Listeners;
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Bridge;

/// <summary>The client of the host's ads SDK, which sends each call to the thread that it must be made on.</summary>
public sealed partial class QuenbyClient : IQuenbyClient
{
    /// <summary>
    /// These names tie creation to showing: CreateAds obtains the ads by them and the manager is
    /// asked to show by them, so both sides must use the same constant.
    /// </summary>
    private const string BannerName = "banner";
    private const string InterName = "inter";
    private const string NativeName = "native";
    private const string OpenName = "open";

    private readonly IAdSdk sdk = Runtime.Current.Require<IAdSdk>();

    // Written on the UI thread, read on the main one.
    private volatile IAdView? adview;
    private volatile IFullScreenAd? interad;
    private volatile INativeAdLoader? nativead;
    private volatile IFullScreenAd? openad;

    public override BannerAdListener bannerListener { get; } = new();

    public override InterstitialAdListener interadListener { get; } = new();

    public override RewardVideoAdListener rewardListener { get; } = new();

    public override UniNativeAdListener nativeListener { get; } = new();

    public override InterstitialAdListener openadListener { get; } = new();

    private IAdManager admanager => sdk.AdManager;

    /// <summary>The rewarded ad has no object of its own: the manager serves it once the ads are created.</summary>
    private IAdManager? Rewarded => adCreatingFinished ? admanager : null;

    public override void UpdateOrientation(int targetOri) => Post(admanager, manager =>
    {
        manager.onOritationChange(targetOri);
        // Read when the posted call runs, so a banner created in the meantime is moved too. It
        // goes to the bottom whatever position ShowBanner gave it.
        adview?.setPosition(BannerPosition.Bottom);
    });

    public override int getSuggestBannerAdHeight() => ServiceCall.Ask(admanager.getSuggestBannerAdHeight);

    public override void ShowBanner(int placeid, BannerPosition pos) => ServiceCall.Try(() =>
    {
        // Placed before loading, so that the banner does not first appear in its old position.
        adview?.setPosition(pos);
        adview?.load(bannerListener);
    });

    public override void SetBannerVisibility(bool show, bool autopause = false) =>
        ServiceCall.Try(() => adview?.setVisibility(show, autopause));

    public override void ForceUpdateBannerPosition(BannerPosition pos) =>
        ServiceCall.Try(() => adview?.setPosition(pos));

    public override bool IsBannerLoaded() => Ask(adview, ad => ad.isLoaded());

    public override void IsBannerLoadedCo(Action<bool>? callback)
    {
        var request = Request(adview, ad => ad.isLoaded(), callback);
        // Request answers a null target in its first step, so a frame is put in front to keep the
        // callback out of the caller's own frame. Building the request runs none of it; that
        // starts with the routine, which needs a live host.
        Host?.StartRoutine(adview is null ? request.Prepend(Wait.Frame) : request);
    }

    public override int getCurrentSuggestBannerAdHeight() => ServiceCall.Ask(() => adview?.getSuggestHeight() ?? 0);

    public override void LoadInterstitial() => Post(interad, ad => ad.load(interadListener));

    public override bool IsInterstitialLoaded(int placeid) => Ask(Expected(interad), ad => ad.isLoaded());

    public override void IsInterstitialLoadedCo(int placeid, Action<bool>? callback) =>
        AskLater(Expected(interad), ad => ad.isLoaded(), callback);

    /// <summary>
    /// The ad object only decides whether there is anything to show; the showing itself is done by
    /// the manager, by name.
    /// </summary>
    public override bool ShowInterstitial(int placeid) =>
        Ask(Expected(interad), _ => admanager.showInterAd(InterName, placeid));

    public override void ShowInterstitialCo(int placeid, Action<bool>? callback) =>
        AskLater(Expected(interad), _ => admanager.showInterAd(InterName, placeid), callback);

    public override void LoadRewardVideo() => Post(Rewarded, manager => manager.loadRewardAd(rewardListener));

    public override bool IsRewardLoaded() => Ask(Rewarded, manager => manager.isRewardAdLoaded());

    public override void IsRewardLoadedCo(Action<bool>? callback) =>
        AskLater(Rewarded, manager => manager.isRewardAdLoaded(), callback);

    public override bool ShowRewardAd() => Ask(Rewarded, manager => manager.showReward());

    public override void ShowRewardAdCo(Action<bool>? callback) =>
        AskLater(Rewarded, manager => manager.showReward(), callback);

    public override void LoadOpenAd() => Post(openad, ad => ad.load(openadListener));

    public override bool IsOpenAdLoaded(int placeid) => Ask(Expected(openad), ad => ad.isLoaded());

    public override void IsOpenAdLoadedCo(int placeid, Action<bool>? callback) =>
        AskLater(Expected(openad), ad => ad.isLoaded(), callback);

    public override bool ShowOpenAd(int placeid) => Ask(Expected(openad), _ => admanager.showOpenAd(OpenName, placeid));

    public override void ShowOpenAdCo(int placeid, Action<bool>? callback) =>
        AskLater(Expected(openad), _ => admanager.showOpenAd(OpenName, placeid), callback);

    public override void LoadNativeAd() => ServiceCall.Try(() => nativead?.load(nativeListener));

    public override bool IsNativeAdLoaded() => ServiceCall.Ask(() => nativead?.isLoaded() ?? false);

    public override INativeAd? GetValidNativeAd() => ServiceCall.Ask(() => nativead?.getFirstValidAd());

    /// <summary>
    /// The parameter hides the field of the same name: the ad that is handed in is reloaded, not
    /// the loader.
    /// </summary>
    public override void ReloadNativeAd(INativeAd? nativead) => Post(nativead, ad => ad.reload());

    public override void CleanUp()
    {
        // The banner goes first, while the manager is still running. The manager is then taken
        // through pause, stop and destroy, undoing the start and resume of CreateAds.
        ServiceCall.Try(() => adview?.destroy());
        Ask(admanager, manager =>
        {
            manager.onPause();
            manager.onStop();
            manager.onDestroy();
            // Ask needs a bool, which is dropped here. It is used rather than Post because it
            // blocks, so the shutdown has run when CleanUp returns.
            return true;
        });
    }

    /// <summary>
    /// Only logs, and passes the ad on unchanged. The message also appears for a kind that is
    /// switched off: with USEOPEN false, IsOpenAdLoaded logs it and answers false.
    /// </summary>
    private static IFullScreenAd? Expected(IFullScreenAd? ad)
    {
        if (ad is null)
        {
            Log.Info("initial error");
        }

        return ad;
    }

    /// <summary>
    /// The target is fixed when the caller reads its field, so a load requested before the ad
    /// exists is dropped, not queued.
    /// </summary>
    private void Post<T>(T? target, Action<T> call) where T : class
    {
        if (target is not null)
        {
            sdk.UiThread.Post(() => ServiceCall.Try(() => call(target)));
        }
    }

    /// <summary>
    /// A null target answers false at once, without going to the UI thread.
    /// </summary>
    private bool Ask<T>(T? target, Func<T, bool> call) where T : class =>
        target is not null && sdk.UiThread.Ask(() => call(target));

    /// <summary>
    /// Needs a live host: without one no routine starts, so neither the call is made nor the
    /// callback run.
    /// </summary>
    private void AskLater<T>(T? target, Func<T, bool> call, Action<bool>? callback) where T : class =>
        Host?.StartRoutine(Request(target, call, callback));

    private IEnumerable<Wait> Request<T>(T? target, Func<T, bool> call, Action<bool>? callback) where T : class
    {
        if (target is null)
        {
            callback?.Invoke(false);
            yield break;
        }

        // Made even when there is no callback, so ShowInterstitialCo(3, null) still shows the ad;
        // only the wait for the answer is left out.
        var answer = sdk.UiThread.AskLater(() => call(target));
        if (callback is not null)
        {
            // Polled by the routine, so that Result is read only once it is there and does not
            // block the main thread.
            yield return Wait.Until(() => answer.IsCompleted);
            callback(answer.Result);
        }
    }
}
