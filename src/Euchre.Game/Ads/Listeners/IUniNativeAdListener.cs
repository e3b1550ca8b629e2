namespace Euchre.Game.Ads.Listeners;

/// <summary>The events of a native ad.</summary>
public interface IUniNativeAdListener : IAdListener
{
    event EventHandler<AdErrorEventArgs>? OnFailure;

    event EventHandler? OnShow;

    event EventHandler? OnMediaDownloaded;
}
