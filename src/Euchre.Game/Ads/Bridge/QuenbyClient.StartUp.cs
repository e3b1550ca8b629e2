/*
 * Brings the SDK up and creates the ads, without letting a slow network hold the game for long.
 * initialize runs initialQuenby, which configures the SDK and asks for a configuration update, and
 * then starts initializeProcessWaiting on the host. Ad creation in initialAdManager is begun by
 * the update's callback or by the timeout, whichever comes first, and CreateAds does the work on
 * the UI thread. The routine waits for adCreatingFinished and maxFinished, or for the final
 * timeout, before it calls back.
 */
using Euchre.Game.Ads.Config;
using Euchre.Game.Ads.Listeners;
using Euchre.Game.Ads.Sdk;
using Euchre.Game.Analytics.Services;

namespace Euchre.Game.Ads.Bridge;

public sealed partial class QuenbyClient
{
    /// <summary>
    /// In seconds of game time, summed from DeltaTime. With an update pending, creation starts
    /// after 3 at the latest and waiting ends after 3 + 3 = 6; with none pending, the limits are 0
    /// and 3.
    /// </summary>
    private const float ConfigUpdateTimeout = 3;
    private const float AdCreationTimeout = 3;

    private BannerSize preferedBannerSize = BannerSize.Banner_Adaptive;
    private bool isInitialed;

    // The SDK's threads and the waiting routine both write these.
    private bool adCreating;
    private volatile bool adCreatingFinished;
    private volatile bool maxFinished;

    public override void SetPreferedBannerSize(BannerSize size)
    {
        // Only initialQuenby passes this on to the manager, so a size set after initialize is
        // stored but not applied by this call.
        preferedBannerSize = size;
        if (isInitialed)
        {
            Log.Error("SetPreferedBannerSize should called before QuenbyClient.initialize()");
        }
    }

    public override void initialize(Node host, Action initializeCallback)
    {
        Host = host;
        isInitialed = true;
        var isUpdatePending = ServiceCall.Ask(initialQuenby);
        // Read back through the getter, so a node that is already destroyed counts as no host. No
        // routine can wait then, and the callback runs without waiting for the ads.
        if (Host is null)
        {
            initialAdManager();
            initializeCallback();
            return;
        }

        host.StartRoutine(initializeProcessWaiting(isUpdatePending ? ConfigUpdateTimeout : 0, initializeCallback));
    }

    /// <summary>Sets the SDK up, and answers whether a configuration update is on its way.</summary>
    private bool initialQuenby()
    {
        var settings = AdSdkSettings.I ?? new AdSdkSettings();
        admanager.setPreferedBannerSize(preferedBannerSize);
        foreach (var device in settings.TestDevices)
        {
            admanager.addTestDevices(device);
        }

        sdk.initialize(settings.Domain, getLocalConfig());
        admanager.setAdjustEnabled(true);
        admanager.setFirebaseEnabled(Runtime.Current.Require<IAnalyticsService>());

        var listener = new ConfigCenterUpdateListener();
        listener.OnConfigCenterUpdated += (_, _) =>
        {
            Log.Info("call initial Admanager in callback");
            initialAdManager();
        };
        // Registered before checkConfigUD, so that the listener is in place when an update is
        // reported.
        sdk.getConfigCenter().setOnConfigCenterUpdateListener(listener);
        return sdk.checkConfigUD();
    }

    private string getLocalConfig()
    {
        // The client's own creator comes first, and the shared function is asked only when that
        // gives null. Empty text is not null and is returned as it is.
        if ((localConfigCreator?.CreateLocalConfig() ?? QuenbyOptions.Current.getLocalConfigFunc?.Invoke()) is { } text)
        {
            return text;
        }

        Log.Warning("[Quenby] localConfigCreator is not set! Please implement ILocalConfigCreator in your project and "
            + "assign it to client.localConfigCreator before calling initialize().");
        return "{}";
    }

    private IEnumerable<Wait> initializeProcessWaiting(float timeout, Action initializeCallback)
    {
        var elapsed = 0f;
        var initialAdManagerCalled = false;
        while (!(adCreatingFinished && maxFinished))
        {
            yield return Wait.Frame;
            elapsed += Runtime.Current.DeltaTime;
            if (!initialAdManagerCalled && elapsed > timeout)
            {
                Log.Info("timeout for wait config update");
                initialAdManagerCalled = true;
                initialAdManager();
            }

            if (elapsed > timeout + AdCreationTimeout)
            {
                // Raising both flags ends the loop even if the SDK has not answered. Creation may
                // still be going on and can fill the ad fields later.
                Log.Info("final timeout for wait initialAdManager");
                adCreatingFinished = true;
                maxFinished = true;
            }
        }

        initializeCallback();
    }

    private void initialAdManager()
    {
        Log.Info("Enter initialAdManager");
        // Exchange returns the old value, so only the first caller sees false and goes on. The
        // flag is not reset, which keeps a late update from creating the ads a second time.
        if (Interlocked.Exchange(ref adCreating, true))
        {
            return;
        }

        var listener = new MediationInitializeListener();
        listener.OnMediationInitialized += (_, _) =>
        {
            Log.Info("max finished");
            maxFinished = true;
        };
        sdk.UiThread.Post(() =>
        {
            ServiceCall.Try(() => CreateAds(listener));
            // Raised after CreateAds, so that a main thread that sees this write also sees the ad
            // fields written before it.
            adCreatingFinished = true;
        });
    }

    private void CreateAds(MediationInitializeListener listener)
    {
        var options = QuenbyOptions.Current;
        // Must precede onCreate, or an initialisation reported during it would go unheard and
        // maxFinished would wait for the timeout.
        admanager.setMediationInitListener(listener);
        admanager.onCreate();
        // A kind that is switched off stays null, and calls for it then do nothing or answer
        // false. With the default options only the interstitial and the banner are created.
        interad = options.USEINTER ? admanager.getInterstitialAd(InterName) : null;
        adview = options.USEBANNER ? admanager.createAdView(BannerName, BannerPosition.Bottom) : null;
        nativead = options.USENATIVE ? admanager.getUniNativeAd(NativeName) : null;
        openad = options.USEOPEN ? admanager.getOpenAd(OpenName) : null;
        admanager.onStart();
        admanager.onResume();
    }
}
