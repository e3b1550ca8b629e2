using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Native;

/// <summary>Holds one native ad and passes on what a bridge reports about it.</summary>
public sealed class NativeAdContainer(UniNativeAdBase nativeAd)
{
    public event NativeAdBridgeCallback? Loaded;

    public event NativeAdBridgeErrorCallback? Failed;

    public event NativeAdBridgeClickCallback? Clicked;

    public event NativeAdBridgeMediaCallback? MediaDownloaded;

    public UniNativeAdBase NativeAd => nativeAd;

    public void OnLoaded(INativeAd ad)
    {
        nativeAd.SetAd(ad);
        Loaded?.Invoke();
    }

    public void OnFailed(string error) => Failed?.Invoke(error);

    public void OnClicked() => Clicked?.Invoke();

    public void OnMediaDownloaded() => MediaDownloaded?.Invoke();
}

/// <summary>Hears that a native ad has loaded.</summary>
public delegate void NativeAdBridgeCallback();

/// <summary>Hears why a native ad did not load.</summary>
public delegate void NativeAdBridgeErrorCallback(string error);

/// <summary>Hears that a native ad was clicked.</summary>
public delegate void NativeAdBridgeClickCallback();

/// <summary>Hears that a native ad's pictures have arrived.</summary>
public delegate void NativeAdBridgeMediaCallback();
