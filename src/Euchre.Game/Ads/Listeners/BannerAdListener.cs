/*
 * Adds the failed load to the shared callbacks; unlike a successful load, it writes no log line.
 */
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Listeners;

/// <summary>Turns the banner's callbacks into events.</summary>
public sealed class BannerAdListener() : AdListener("banner ad loaded"), IBannerAdListener, IAdCallbacks
{
    public event EventHandler? OnFailure;

    public void onFailure(object ad) => Raise(OnFailure);
}
