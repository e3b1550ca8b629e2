namespace Euchre.Game.Ads.Sdk;

/// <summary>Hears that the mediation network is ready.</summary>
public interface IMediationCallbacks
{
    void onMediationInitialized();
}
