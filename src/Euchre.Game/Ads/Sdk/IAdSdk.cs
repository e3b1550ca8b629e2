namespace Euchre.Game.Ads.Sdk;

/// <summary>The entrance to the ads and configuration SDK, which the host provides.</summary>
public interface IAdSdk
{
    /// <summary>The thread on which ads are created, loaded and shown. It never waits for the main thread.</summary>
    IWorker UiThread { get; }

    IAdManager AdManager { get; }

    void initialize(string domain, string localConfig);

    IConfigCenter getConfigCenter();

    /// <summary>True when a configuration update is pending; the update listener hears of its arrival.</summary>
    bool checkConfigUD();
}
