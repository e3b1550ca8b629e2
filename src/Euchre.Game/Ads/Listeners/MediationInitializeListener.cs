/*
 * Logs the SDK's callback, then raises the event before returning, so a slow handler holds up the
 * SDK's call.
 */
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Listeners;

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
