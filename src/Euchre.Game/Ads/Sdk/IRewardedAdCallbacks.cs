namespace Euchre.Game.Ads.Sdk;

/// <summary>What the SDK reports about a rewarded ad. The reward is reported before the close.</summary>
public interface IRewardedAdCallbacks : IFullScreenAdCallbacks
{
    void onFinishWithReward(object ad);
}
