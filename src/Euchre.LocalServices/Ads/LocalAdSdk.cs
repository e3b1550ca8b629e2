using Euchre.Game.Ads.Sdk;

namespace Euchre.LocalServices.Ads;

/// <summary>An ads SDK that serves the game's own house ads.</summary>
public sealed class LocalAdSdk(IWorker uiThread, IWorker callbacks) : IAdSdk, IConfigCenter
{
    private IConfigCenterCallbacks? updateListener;

    public IWorker UiThread { get; set; } = uiThread;

    public LocalAdManager Manager { get; } = new(callbacks);

    IAdManager IAdSdk.AdManager => Manager;

    /// <summary>Whether to announce a configuration update, which <see cref="ConfigCenter"/> then delivers.</summary>
    public bool IsUpdatePending { get; set; }

    public Responder ConfigCenter { get; } = new(callbacks);

    /// <summary>The ad placements that the SDK was started with; null until then.</summary>
    public string? LocalConfig { get; private set; }

    public void initialize(string domain, string localConfig) => ConfigCenter.Serve(() => LocalConfig = localConfig);

    public IConfigCenter getConfigCenter() => this;

    public void setOnConfigCenterUpdateListener(IConfigCenterCallbacks listener) => updateListener = listener;

    public bool checkConfigUD()
    {
        if (IsUpdatePending)
        {
            ConfigCenter.Answer(_ => updateListener?.onConfigCenterUpdated());
        }

        return IsUpdatePending;
    }
}
