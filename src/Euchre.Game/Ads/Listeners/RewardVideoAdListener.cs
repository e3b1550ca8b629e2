/*
 * Adds the reward to the interstitial's events. It is separate from OnDismiss, so a subscriber
 * must remember it until the close.
 */
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Listeners;

/// <summary>Turns the rewarded ad's callbacks into events.</summary>
public sealed class RewardVideoAdListener()
    : InterstitialAdListener("reward"), IRewardVideoAdListener, IRewardedAdCallbacks
{
    public event EventHandler? OnFinishWithReward;

    public void onFinishWithReward(object ad) => Raise(OnFinishWithReward);
}
