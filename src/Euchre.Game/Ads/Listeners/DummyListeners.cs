namespace Euchre.Game.Ads.Listeners;

// These events exist to be subscribed to and never raised.
#pragma warning disable CS0067

/// <summary>The events that all silent listeners share.</summary>
public abstract class DummyAdListener : IAdListener
{
    public event EventHandler? OnSuccess;

    public event EventHandler? OnClick;

    public event EventHandler<AdRevenueEventArgs>? OnAdRevenuePaid;
}

/// <summary>A banner listener that stays silent.</summary>
public class DummyBannerAdListener : DummyAdListener, IBannerAdListener
{
    public event EventHandler? OnFailure;
}

/// <summary>An interstitial listener that stays silent.</summary>
public class DummyInterstitialAdListener : DummyBannerAdListener, IInterstitialAdListener
{
    public event EventHandler<AdLoadedEventArgs>? OnShow;

    public event EventHandler? OnDismiss;
}

/// <summary>A rewarded-ad listener that stays silent.</summary>
public sealed class DummyRewardVideoAdListener : DummyInterstitialAdListener, IRewardVideoAdListener
{
    public event EventHandler? OnFinishWithReward;
}

/// <summary>A native-ad listener that stays silent.</summary>
public sealed class DummyUniNativeAdListener : DummyAdListener, IUniNativeAdListener
{
    public event EventHandler<AdErrorEventArgs>? OnFailure;

    public event EventHandler? OnShow;

    public event EventHandler? OnMediaDownloaded;
}
