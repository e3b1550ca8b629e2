using Euchre.Game.Ads.Listeners;
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Bridge;

/// <summary>The game's side of the ads SDK: one call for each thing that can be done with an ad.</summary>
/// <remarks>
/// An operation whose ad does not exist does nothing and answers false, 0 or null. The plain queries and shows block
/// until the SDK answers; those ending in Co answer their callback in a later frame.
/// </remarks>
public abstract class IQuenbyClient
{
    private WeakReference<Node>? hostComponentRef;

    public abstract IBannerAdListener bannerListener { get; }

    public abstract IInterstitialAdListener interadListener { get; }

    public abstract IRewardVideoAdListener rewardListener { get; }

    public abstract IUniNativeAdListener nativeListener { get; }

    public abstract IInterstitialAdListener openadListener { get; }

    public ILocalConfigCreator? localConfigCreator { get; set; }

    /// <summary>The node that the client's routines run on, for as long as it lives.</summary>
    protected Node? Host
    {
        get => hostComponentRef?.TryGetTarget(out var host) == true && !host.IsDestroyed ? host : null;
        set => hostComponentRef = value is null ? null : new WeakReference<Node>(value);
    }

    /// <summary>Starts the SDK. The callback runs exactly once, on the main thread, ready or not.</summary>
    public abstract void initialize(Node host, Action initializeCallback);

    public abstract void UpdateOrientation(int targetOri);

    public abstract int getSuggestBannerAdHeight();

    public abstract void ShowBanner(int placeid, BannerPosition pos);

    public abstract void SetBannerVisibility(bool show, bool autopause = false);

    public abstract void SetPreferedBannerSize(BannerSize size);

    public abstract void ForceUpdateBannerPosition(BannerPosition pos);

    public abstract bool IsBannerLoaded();

    public abstract void IsBannerLoadedCo(Action<bool>? callback);

    public abstract int getCurrentSuggestBannerAdHeight();

    public abstract void LoadInterstitial();

    public abstract bool IsInterstitialLoaded(int placeid);

    public abstract void IsInterstitialLoadedCo(int placeid, Action<bool>? callback);

    public abstract bool ShowInterstitial(int placeid);

    public abstract void ShowInterstitialCo(int placeid, Action<bool>? callback);

    public abstract void LoadRewardVideo();

    public abstract bool IsRewardLoaded();

    public abstract void IsRewardLoadedCo(Action<bool>? callback);

    public abstract bool ShowRewardAd();

    public abstract void ShowRewardAdCo(Action<bool>? callback);

    public abstract void LoadOpenAd();

    public abstract bool IsOpenAdLoaded(int placeid);

    public abstract void IsOpenAdLoadedCo(int placeid, Action<bool>? callback);

    public abstract bool ShowOpenAd(int placeid);

    public abstract void ShowOpenAdCo(int placeid, Action<bool>? callback);

    public abstract void LoadNativeAd();

    public abstract bool IsNativeAdLoaded();

    public abstract INativeAd? GetValidNativeAd();

    public abstract void ReloadNativeAd(INativeAd? nativead);

    public abstract void CleanUp();

    /// <summary>Runs the action after a delay in game time or, without a host, at once if so asked.</summary>
    public void TryInvoke(Action action, float delay, bool directCallIfFailed)
    {
        Log.Info($"Delay Run function in {delay} second");
        if (Host is { } host)
        {
            host.StartRoutine(RunAfter(delay, action));
        }
        else if (directCallIfFailed)
        {
            action();
        }
    }

    /// <summary>The same for a routine, which without a host runs on the scene.</summary>
    public void TryInvoke(IEnumerable<Wait> routine, float delay, bool directCallIfFailed) =>
        TryInvoke(() => (Host ?? Runtime.Current.Scene).StartRoutine(routine), delay, directCallIfFailed);

    private static IEnumerable<Wait> RunAfter(float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        action();
    }
}
