namespace Euchre.Game.Ads.Sdk;

/// <summary>What the SDK reports about every kind of ad. All callbacks arrive off the main thread.</summary>
public interface IAdReports
{
    void onSuccess(object ad);

    void onClick(object ad);

    void onAdRevenuePaid(
        object ad, double revenue, string mediation, string network, string adunit, string placement, string adformat);
}

/// <summary>What the SDK reports about a banner.</summary>
public interface IAdCallbacks : IAdReports
{
    void onFailure(object ad);
}

/// <summary>What the SDK reports about an ad that covers the game.</summary>
public interface IFullScreenAdCallbacks : IAdCallbacks
{
    void onShow(object ad, string source, string id);

    void onDismiss(object ad);
}

/// <summary>What the SDK reports about a rewarded ad. The reward is reported before the close.</summary>
public interface IRewardedAdCallbacks : IFullScreenAdCallbacks
{
    void onFinishWithReward(object ad);
}

/// <summary>What the SDK reports about a native ad.</summary>
public interface INativeAdCallbacks : IAdReports
{
    void onFailure(object ad, string errorMessage);

    void onShow(object ad);

    void onMediaDownloaded(object ad);
}

/// <summary>Hears that the remote configuration has arrived.</summary>
public interface IConfigCenterCallbacks
{
    void onConfigCenterUpdated();
}

/// <summary>Hears that the mediation network is ready.</summary>
public interface IMediationCallbacks
{
    void onMediationInitialized();
}
