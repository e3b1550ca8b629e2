/*
 * Answers every call of IQuenbyClient without touching an SDK, so callers need no special case
 * when there are no ads. initialize keeps the host and calls back before it returns; loads and
 * shows then do nothing, and queries answer false, 0 or null. The Co forms hand false to their
 * callback within the call itself, not in a later frame, and accept a null callback. The host is
 * the only state that calls change, and the inherited TryInvoke depends on it.
 */
using Euchre.Game.Ads.Listeners;
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Bridge;

/// <summary>A client for builds without ads: it is ready at once and never has one.</summary>
public sealed class DummyQuenbyClient : IQuenbyClient
{
    public const string BannerId = "dummyid";
    public const string InterstitialId = "dummyid";
    public const string RewardId = "dummyid";

    /// <summary>
    /// The listeners are real objects, created once per client, so a caller can use them without a
    /// null check and finds the same one at each read.
    /// </summary>
    public override IBannerAdListener bannerListener { get; } = new DummyBannerAdListener();

    public override IInterstitialAdListener interadListener { get; } = new DummyInterstitialAdListener();

    public override IRewardVideoAdListener rewardListener { get; } = new DummyRewardVideoAdListener();

    public override IUniNativeAdListener nativeListener { get; } = new DummyUniNativeAdListener();

    public override IInterstitialAdListener openadListener { get; } = new DummyInterstitialAdListener();

    public override void initialize(Node host, Action initializeCallback)
    {
        // Kept although no ad needs it: without a host, TryInvoke drops its action or runs it with
        // no delay, depending on directCallIfFailed.
        Host = host;
        initializeCallback();
    }

    public override void UpdateOrientation(int targetOri) { }

    public override int getSuggestBannerAdHeight() => 0;

    public override void ShowBanner(int placeid, BannerPosition pos) { }

    public override void SetBannerVisibility(bool show, bool autopause = false) { }

    public override void SetPreferedBannerSize(BannerSize size) { }

    public override void ForceUpdateBannerPosition(BannerPosition pos) { }

    public override bool IsBannerLoaded() => false;

    public override void IsBannerLoadedCo(Action<bool>? callback) => callback?.Invoke(false);

    public override int getCurrentSuggestBannerAdHeight() => 0;

    public override void LoadInterstitial() { }

    public override bool IsInterstitialLoaded(int placeid) => false;

    public override void IsInterstitialLoadedCo(int placeid, Action<bool>? callback) => callback?.Invoke(false);

    public override bool ShowInterstitial(int placeid) => false;

    public override void ShowInterstitialCo(int placeid, Action<bool>? callback) => callback?.Invoke(false);

    public override void LoadRewardVideo() { }

    public override bool IsRewardLoaded() => false;

    public override void IsRewardLoadedCo(Action<bool>? callback) => callback?.Invoke(false);

    public override bool ShowRewardAd() => false;

    public override void ShowRewardAdCo(Action<bool>? callback) => callback?.Invoke(false);

    public override void LoadOpenAd() { }

    public override bool IsOpenAdLoaded(int placeid) => false;

    public override void IsOpenAdLoadedCo(int placeid, Action<bool>? callback) => callback?.Invoke(false);

    public override bool ShowOpenAd(int placeid) => false;

    public override void ShowOpenAdCo(int placeid, Action<bool>? callback) => callback?.Invoke(false);

    public override void LoadNativeAd() { }

    public override bool IsNativeAdLoaded() => false;

    /// <summary>
    /// Callers must expect null here. ReloadNativeAd accepts that null back, so the result can be
    /// passed straight on.
    /// </summary>
    public override INativeAd? GetValidNativeAd() => null;

    public override void ReloadNativeAd(INativeAd? nativead) { }

    public override void CleanUp() { }
}
