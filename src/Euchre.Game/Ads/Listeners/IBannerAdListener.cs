namespace Euchre.Game.Ads.Listeners;

/// <summary>The events of the banner.</summary>
public interface IBannerAdListener : IAdListener
{
    event EventHandler? OnFailure;
}
