namespace Euchre.Game.Ads.Sdk;

/// <summary>The SDK's source of native ads.</summary>
public interface INativeAdLoader
{
    void load(INativeAdCallbacks listener);

    bool isLoaded();

    INativeAd? getFirstValidAd();
}
