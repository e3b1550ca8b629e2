/*
 * Logs the SDK's callback and raises the event within the same call, so handlers run on the SDK's
 * calling thread.
 */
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
