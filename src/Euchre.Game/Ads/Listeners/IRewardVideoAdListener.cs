namespace Euchre.Game.Ads.Listeners;

/// <summary>The events of a rewarded ad.</summary>
public interface IRewardVideoAdListener : IInterstitialAdListener
{
    event EventHandler? OnFinishWithReward;
}
