using Euchre.Game.Ads.Sdk;

namespace Euchre.LocalServices.Ads;

/// <summary>A place for house ads that cover the game. Once loaded it never runs out.</summary>
internal sealed class LocalFullScreenAd(Responder inventory) : IFullScreenAd
{
    private volatile IFullScreenAdCallbacks? listener;

    /// <summary>Whom to tell about a showing; null until an ad is loaded.</summary>
    public IFullScreenAdCallbacks? Listener => listener;

    public void load(IFullScreenAdCallbacks listener) => inventory.Load(this, listener, () => this.listener = listener);

    public bool isLoaded() => listener is not null;
}
