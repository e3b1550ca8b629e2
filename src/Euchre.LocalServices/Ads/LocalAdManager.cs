using Euchre.Engine.Framework;
using Euchre.Game.Ads.Sdk;
using Euchre.Game.Analytics.Services;

namespace Euchre.LocalServices.Ads;

/// <summary>Hands out the house ads, and lets one at a time cover the game.</summary>
public sealed class LocalAdManager : IAdManager
{
    private readonly IWorker callbacks;
    private readonly LocalFullScreenAd interstitial;
    private readonly LocalFullScreenAd appOpen;
    private readonly LocalFullScreenAd rewarded;
    private IMediationCallbacks? mediationListener;
    private bool isCovered;

    internal LocalAdManager(IWorker callbacks)
    {
        this.callbacks = callbacks;
        Mediation = new Responder(callbacks);
        Inventory = new Responder(callbacks);
        Banner = new LocalBanner(Inventory);
        interstitial = new LocalFullScreenAd(Inventory);
        appOpen = new LocalFullScreenAd(Inventory);
        rewarded = new LocalFullScreenAd(Inventory);
    }

    /// <summary>Answers the start of the mediation network.</summary>
    public Responder Mediation { get; }

    /// <summary>Answers the loading of ads.</summary>
    public Responder Inventory { get; }

    public LocalBanner Banner { get; }

    /// <summary>The ad that covers the game, if one does. It changes on the main thread only.</summary>
    public Bindable<AdShowing?> Showing { get; } = new();

    public void setMediationInitListener(IMediationCallbacks listener) => mediationListener = listener;

    public void onCreate() => Mediation.Serve(() => Mediation.Answer(_ => mediationListener?.onMediationInitialized()));

    public IFullScreenAd getInterstitialAd(string name) => interstitial;

    public IAdView createAdView(string name, BannerPosition position)
    {
        Banner.setPosition(position);
        return Banner;
    }

    public INativeAdLoader getUniNativeAd(string name) => new EmptyNativeAdLoader(Inventory);

    public IFullScreenAd getOpenAd(string name) => appOpen;

    public int getSuggestBannerAdHeight() => Banner.getSuggestHeight();

    public bool showInterAd(string name, int placeid) => Show(interstitial, name);

    public void loadRewardAd(IRewardedAdCallbacks listener) => rewarded.load(listener);

    public bool isRewardAdLoaded() => rewarded.isLoaded();

    public bool showReward() => Show(rewarded, "rewarded");

    public bool showOpenAd(string name, int placeid) => Show(appOpen, name);

    // House ads have one size, earn nothing worth reporting and hold nothing that a pause must release.
    public void setPreferedBannerSize(BannerSize size) { }

    public void addTestDevices(string id) { }

    public void setAdjustEnabled(bool isEnabled) { }

    public void setFirebaseEnabled(IAnalyticsService reporter) { }

    public void onOritationChange(int orientation) { }

    public void onStart() { }

    public void onResume() { }

    public void onPause() { }

    public void onStop() { }

    public void onDestroy() { }

    private bool Show(LocalFullScreenAd ad, string name)
    {
        if (ad.Listener is not { } listener || Interlocked.Exchange(ref isCovered, true))
        {
            return false;
        }

        var showing = new AdShowing(listener, callbacks, Uncover);
        callbacks.Post(() => listener.onShow(showing, "house", name));
        Runtime.Current.Post(() => Showing.Value = showing);
        return true;
    }

    // The next ad may start only once the listener has heard the last of this one.
    private void Uncover()
    {
        Showing.Value = null;
        callbacks.Post(() => Volatile.Write(ref isCovered, false));
    }
}
