using Euchre.Game.Ads.Config;
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Native;

/// <summary>An app-open ad on the ad network's sample unit, apart from the client's own.</summary>
public sealed class GoogleOpenAds(IFullScreenAdCallbacks listener)
{
    private readonly IAdSdk sdk = Runtime.Current.Require<IAdSdk>();

    // Only ever touched on the UI thread.
    private IFullScreenAd Ad => field ??= sdk.AdManager.getOpenAd(AdID.TestOpen.id);

    public void FetchAd() => Post(() => Ad.load(listener));

    public void ShowAdIfAvailable() => Post(() =>
    {
        if (Ad.isLoaded())
        {
            sdk.AdManager.showOpenAd(AdID.TestOpen.id, 0);
        }
    });

    public bool IsAdAvailable() => sdk.UiThread.Ask(() => Ad.isLoaded());

    private void Post(Action call) => sdk.UiThread.Post(() => ServiceCall.Try(call));
}
