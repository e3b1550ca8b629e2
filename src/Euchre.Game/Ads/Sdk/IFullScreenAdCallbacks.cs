namespace Euchre.Game.Ads.Sdk;

/// <summary>What the SDK reports about an ad that covers the game.</summary>
public interface IFullScreenAdCallbacks : IAdCallbacks
{
    void onShow(object ad, string source, string id);

    void onDismiss(object ad);
}
