namespace Euchre.Game.Ads.Sdk;

/// <summary>One native ad of the SDK: texts that the game lays out, under a view that takes the clicks.</summary>
public interface INativeAd
{
    /// <summary>The ad's texts by the names of their fields.</summary>
    IReadOnlyDictionary<string, string> Data { get; }

    void registerViews(NativeAdViews views);

    void setVisibility(bool show);

    void remove();

    void reload();
}
