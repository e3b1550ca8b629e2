namespace Euchre.Game.Ads.Listeners;

/// <summary>The events of every kind of ad. Handlers run off the main thread and must not touch the game.</summary>
public interface IAdListener
{
    event EventHandler? OnSuccess;

    event EventHandler? OnClick;

    event EventHandler<AdRevenueEventArgs>? OnAdRevenuePaid;
}

/// <summary>The events of the banner.</summary>
public interface IBannerAdListener : IAdListener
{
    event EventHandler? OnFailure;
}

/// <summary>The events of an interstitial or app-open ad.</summary>
public interface IInterstitialAdListener : IBannerAdListener
{
    event EventHandler<AdLoadedEventArgs>? OnShow;

    event EventHandler? OnDismiss;
}

/// <summary>The events of a rewarded ad.</summary>
public interface IRewardVideoAdListener : IInterstitialAdListener
{
    event EventHandler? OnFinishWithReward;
}

/// <summary>The events of a native ad.</summary>
public interface IUniNativeAdListener : IAdListener
{
    event EventHandler<AdErrorEventArgs>? OnFailure;

    event EventHandler? OnShow;

    event EventHandler? OnMediaDownloaded;
}
