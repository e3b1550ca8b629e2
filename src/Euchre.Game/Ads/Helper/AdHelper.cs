/*
 * Starts the ad client and ties its events to the game's main loop. Init comes first, since Config
 * throws without it; it hands the client InitializeCallback, which subscribes to the listeners,
 * loads the wanted ads and sets IsInit. The listeners' events only queue actions, and OnUpdate
 * runs them, counts down the pause timer and ends overdue ads. All of these share one HelperState,
 * reached through the current Runtime.
 */
using System.Collections.Concurrent;
using Euchre.Game.Ads.Bridge;
using Euchre.Game.Ads.Config;
using Euchre.Game.Ads.Listeners;
using Euchre.Game.Ads.Sdk;

namespace Euchre.Game.Ads.Helper;

/// <summary>A general ad flow over the bridge. Its host passes on each frame, each pause and the teardown.</summary>
public static partial class AdHelper
{
    private const float GraceSeconds = 1;

    public static bool IsInit => State.isInit;

    public static bool AdPlaying => State.playing is not null;

    /// <summary>Until <see cref="Init"/>, a client that has no ads.</summary>
    public static IQuenbyClient ConfigClient => State.configClient;

    private static HelperState State => Runtime.Current.Local<HelperState>();

    private static IADConfig Config => State.config ?? throw new InvalidOperationException("Call AdHelper.Init first.");

    public static void Init(IADConfig config, Node host)
    {
        var creator = new AdReleaseConfigCreator();
        (State.config, State.configClient) = (config, new QuenbyClient { localConfigCreator = creator });
        Log.Info(creator.CreateLocalConfig());
        // Comes after the assignment above, because InitializeCallback reads both the config and
        // the client from the state.
        ConfigClient.initialize(host, InitializeCallback);
    }

    public static void OnUpdate()
    {
        var state = State;
        state.outGameTimer = Math.Max(0, state.outGameTimer - Runtime.Current.DeltaTime);
        // A null config does not match this pattern, so frames before Init pass without a rotation
        // check.
        if (state.config is { SupportRotation: true })
        {
            OnOrientationChange();
        }

        // Also runs what these actions add to the queue. A dismissal that is already waiting
        // closes its ad before the time limit is checked below.
        while (state.executionQueue.TryDequeue(out var action))
        {
            action();
        }

        EndOverdueAd();
    }

    /// <summary>
    /// A pause that NotOutGame announced refills the timer, so the wait before the pause costs
    /// nothing: if 0.4 of the 1 second has gone, it returns from 0.6 to 1. Resuming clears the flag
    /// but lets the timer run on.
    /// </summary>
    public static void OnApplicationPause(bool pauseStatus)
    {
        if (!pauseStatus)
        {
            State.notOutGame = false;
        }
        else if (State.notOutGame)
        {
            State.outGameTimer = GraceSeconds;
        }
    }

    public static void OnDestroy() => ConfigClient.CleanUp();

    public static void OnOrientationChange()
    {
        // The client hears of changes only. The stored value starts at 0, so the first call passes
        // on any other orientation.
        if (State.orientation != AdOrientation.Current)
        {
            ConfigClient.UpdateOrientation(State.orientation = AdOrientation.Current);
        }
    }

    public static bool IsLoadInterAds() => ConfigClient.IsInterstitialLoaded(0);

    public static bool IsRewardLoaded() => ConfigClient.IsRewardLoaded();

    public static bool IsLoadOpenAds() => ConfigClient.IsOpenAdLoaded(0);

    /// <summary>In screen pixels.</summary>
    public static int GetBannerHeight() => ConfigClient.getSuggestBannerAdHeight();

    public static void SetBannerVisibility() => SetBannerVisibility(Config.CanShowBanner());

    public static void SetBannerVisibility(bool show) => ConfigClient.SetBannerVisibility(show);

    /// <summary>Says that the next pause is an ad's doing, and not the player leaving.</summary>
    public static void NotOutGame() => (State.notOutGame, State.outGameTimer) = (true, GraceSeconds);

    /// <summary>
    /// Also true at the start of a run, until the first second of frames has passed, because the
    /// timer starts full.
    /// </summary>
    public static bool IsNotOutGame() => State.outGameTimer > 0;

    /// <summary>Runs the action in the next <see cref="OnUpdate"/>. Safe on any thread.</summary>
    public static void RunOnMainThread(Action? action)
    {
        if (action is not null)
        {
            State.executionQueue.Enqueue(action);
        }
    }

    private static void InitializeCallback()
    {
        var client = ConfigClient;
        // Done here whatever SupportRotation says; that setting governs only the check in
        // OnUpdate.
        OnOrientationChange();
        if (Config.LoadInter)
        {
            // Subscribing comes before loading, so that no event of the load can be missed.
            Listen(client.interadListener, Kind.Inter);
            client.LoadInterstitial();
        }

        if (Config.LoadBanner)
        {
            // NotOutGame is queued first, so the timer is already full when the config's own click
            // handler runs.
            client.bannerListener.OnClick += OnMainThread(NotOutGame) + OnMainThread(Config.BannerOnClick);
            client.ShowBanner(0, BannerPosition.Bottom);
            // Hides the banner straight after creating it; it then waits for a call to
            // SetBannerVisibility.
            client.SetBannerVisibility(false);
        }

        if (Config.LoadOpen)
        {
            Listen(client.openadListener, Kind.Open);
            client.LoadOpenAd();
        }

        // Rewarded ads have no Load switch in the config, so they are set up unconditionally.
        Listen(client.rewardListener, Kind.Reward);
        // Goes through the same queue as the dismissal, so a reward raised first is noted before
        // OnDismiss looks for it.
        client.rewardListener.OnFinishWithReward += OnMainThread(() => State.playing?.FinishWithReward = true);
        client.LoadRewardVideo();
        // Set before the config is told, so that OnInitialized already finds IsInit true.
        State.isInit = true;
        Config.OnInitialized();
    }

    /// <summary>
    /// Serves all three kinds, since a rewarded ad's listener is an interstitial listener too. A
    /// click that is handled when no ad is playing is dropped.
    /// </summary>
    private static void Listen(IInterstitialAdListener listener, Kind kind)
    {
        listener.OnClick += OnMainThread(() => State.playing?.Report(ADState.Click));
        listener.OnDismiss += OnMainThread(() => OnDismiss(kind));
    }

    private static EventHandler OnMainThread(Action action) => (_, _) => RunOnMainThread(action);

    private sealed class HelperState
    {
        public readonly ConcurrentQueue<Action> executionQueue = [];
        public readonly Dictionary<Kind, DateTime> adShowTimes = [];
        public IQuenbyClient configClient = new DummyQuenbyClient();
        public IADConfig? config;
        public Playing? playing;
        public bool isInit;
        public bool notOutGame;
        public float outGameTimer = GraceSeconds;
        public int orientation;
    }
}
