namespace Euchre.Game.Ads.Listeners;

/// <summary>The events of an interstitial or app-open ad.</summary>
public interface IInterstitialAdListener : IBannerAdListener
{
    event EventHandler<AdLoadedEventArgs>? OnShow;

    event EventHandler? OnDismiss;
}
