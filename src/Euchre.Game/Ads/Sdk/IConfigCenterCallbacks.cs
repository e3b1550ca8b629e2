namespace Euchre.Game.Ads.Sdk;

/// <summary>Hears that the remote configuration has arrived.</summary>
public interface IConfigCenterCallbacks
{
    void onConfigCenterUpdated();
}
