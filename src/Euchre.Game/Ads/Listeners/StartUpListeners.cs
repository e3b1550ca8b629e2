using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Listeners;

/// <summary>Announces that the remote configuration has arrived.</summary>
public sealed class ConfigCenterUpdateListener : IConfigCenterCallbacks
{
    public event EventHandler? OnConfigCenterUpdated;

    public void onConfigCenterUpdated()
    {
        Log.Info("config center update successful");
        OnConfigCenterUpdated?.Invoke(this, EventArgs.Empty);
    }
}

/// <summary>Announces that the mediation network is ready.</summary>
public sealed class MediationInitializeListener : IMediationCallbacks
{
    public event EventHandler? OnMediationInitialized;

    public void onMediationInitialized()
    {
        Log.Info("Mediation Initialized");
        OnMediationInitialized?.Invoke(this, EventArgs.Empty);
    }
}

/// <summary>The listener for the ads manager's own start, about which the SDK reports nothing.</summary>
public sealed class AdManagerInitializeListener;
