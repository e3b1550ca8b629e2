using Euchre.Game.Ads.Sdk;

namespace Euchre.LocalServices.Ads;

/// <summary>A source of native ads that has none, as no house ad comes in that form.</summary>
internal sealed class EmptyNativeAdLoader(Responder inventory) : INativeAdLoader
{
    public void load(INativeAdCallbacks listener) => inventory.Answer(_ => listener.onFailure(this, "No fill"));

    public bool isLoaded() => false;

    public INativeAd? getFirstValidAd() => null;
}
