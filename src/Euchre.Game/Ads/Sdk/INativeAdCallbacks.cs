namespace Euchre.Game.Ads.Sdk;

/// <summary>What the SDK reports about a native ad.</summary>
public interface INativeAdCallbacks : IAdReports
{
    void onFailure(object ad, string errorMessage);

    void onShow(object ad);

    void onMediaDownloaded(object ad);
}
