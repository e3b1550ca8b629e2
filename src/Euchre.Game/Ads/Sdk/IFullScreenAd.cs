namespace Euchre.Game.Ads.Sdk;

/// <summary>The SDK's interstitial or app-open ad. After one load it stays available.</summary>
public interface IFullScreenAd
{
    void load(IFullScreenAdCallbacks listener);

    bool isLoaded();
}
