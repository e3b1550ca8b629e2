using Euchre.Game.Analytics.Services;

namespace Euchre.Game.Ads.Sdk;

/// <summary>The SDK's ads manager. Its show calls answer whether an ad started.</summary>
public interface IAdManager
{
    void setPreferedBannerSize(BannerSize size);

    void addTestDevices(string id);

    void setAdjustEnabled(bool isEnabled);

    void setFirebaseEnabled(IAnalyticsService reporter);

    void setMediationInitListener(IMediationCallbacks listener);

    void onCreate();

    IFullScreenAd getInterstitialAd(string name);

    IAdView createAdView(string name, BannerPosition position);

    INativeAdLoader getUniNativeAd(string name);

    IFullScreenAd getOpenAd(string name);

    void onStart();

    void onResume();

    void onOritationChange(int orientation);

    /// <summary>The banner's height in screen pixels.</summary>
    int getSuggestBannerAdHeight();

    bool showInterAd(string name, int placeid);

    /// <summary>One load is enough: the SDK keeps a rewarded ad available from then on.</summary>
    void loadRewardAd(IRewardedAdCallbacks listener);

    bool isRewardAdLoaded();

    bool showReward();

    bool showOpenAd(string name, int placeid);

    void onPause();

    void onStop();

    void onDestroy();
}
