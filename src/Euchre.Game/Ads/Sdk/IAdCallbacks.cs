namespace Euchre.Game.Ads.Sdk;

/// <summary>What the SDK reports about a banner.</summary>
public interface IAdCallbacks : IAdReports
{
    void onFailure(object ad);
}
