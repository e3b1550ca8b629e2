/*
 * Adds failure, show and dismissal to the shared callbacks; kind only words the log lines, as in
 * "inter ad loaded".
 */
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Listeners;

/// <summary>Turns the callbacks of an ad that covers the game into events.</summary>
public class InterstitialAdListener(string kind = "inter")
    : AdListener($"{kind} ad loaded"), IInterstitialAdListener, IFullScreenAdCallbacks
{
    public event EventHandler? OnFailure;

    public event EventHandler<AdLoadedEventArgs>? OnShow;

    public event EventHandler? OnDismiss;

    public void onFailure(object ad) => Raise(OnFailure, $"{kind} ad failed to load");

    /// <summary>
    /// Bypasses Raise, which can send only empty arguments, to pass on the source and id.
    /// </summary>
    public void onShow(object ad, string source, string id) => OnShow?.Invoke(this, new AdLoadedEventArgs(source, id));

    public void onDismiss(object ad) => Raise(OnDismiss);
}
