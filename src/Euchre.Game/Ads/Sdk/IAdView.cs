namespace Euchre.Game.Ads.Sdk;

/// <summary>The SDK's banner.</summary>
public interface IAdView
{
    void setPosition(BannerPosition position);

    void load(IAdCallbacks listener);

    /// <summary>With <paramref name="autopause"/>, a hidden banner also stops changing its ad.</summary>
    void setVisibility(bool show, bool autopause = false);

    bool isLoaded();

    /// <summary>The height in screen pixels.</summary>
    int getSuggestHeight();

    void destroy();
}
