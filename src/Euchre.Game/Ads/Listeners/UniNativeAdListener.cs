/*
 * Adds a native ad's failure, show and media callbacks to the shared ones. The null passed to the
 * base means that a successful load is raised without a log line.
 */
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Listeners;

/// <summary>Turns a native ad's callbacks into events.</summary>
public sealed class UniNativeAdListener() : AdListener(loadedLine: null), IUniNativeAdListener, INativeAdCallbacks
{
    public event EventHandler<AdErrorEventArgs>? OnFailure;

    public event EventHandler? OnShow;

    public event EventHandler? OnMediaDownloaded;

    /// <summary>
    /// Carries the SDK's message to the handlers, which Raise could not do.
    /// </summary>
    public void onFailure(object ad, string errorMessage) => OnFailure?.Invoke(this, new(errorMessage));

    public void onShow(object ad) => Raise(OnShow);

    public void onMediaDownloaded(object ad) => Raise(OnMediaDownloaded);
}
