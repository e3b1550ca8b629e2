namespace Euchre.Game.Ads.Sdk;

/// <summary>The part of the SDK that fetches the remote configuration.</summary>
public interface IConfigCenter
{
    void setOnConfigCenterUpdateListener(IConfigCenterCallbacks listener);
}
