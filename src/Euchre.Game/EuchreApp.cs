/*
 * Builds the registry through which the game's models and systems find each other. The first use
 * of Instance creates it, provides it to the current runtime and then runs Init; later uses find
 * it there. Init registers the services and only then initialises them.
 */
using Euchre.Game.Ads;
using Euchre.Game.Analytics;
using Euchre.Game.Goals;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;

namespace Euchre.Game;

/// <summary>The game's one registry: it creates every service and hands them out by interface.</summary>
public sealed class EuchreApp : Registry
{
    /// <summary>
    /// Private, so that Instance is the only way to get a registry.
    /// </summary>
    private EuchreApp()
    {
    }

    /// <summary>The running host's registry, built on the first request.</summary>
    public static EuchreApp Instance =>
        Runtime.Current.Find<EuchreApp>() ?? Runtime.Current.Provide(new EuchreApp()).Init();

    /// <summary>
    /// Runs after the registry has been provided, so a service that uses Instance during start-up
    /// finds this registry and does not build a second one.
    /// </summary>
    private EuchreApp Init()
    {
        Log.Info("[EuchreApp] Init: ");
        Register<IStorageUtility>(new FileStorageUtility());

        Register<IMatchInfoModel>(new MatchInfoModel());
        Register<ISettingsModel>(new SettingsModel());
        Register<IRoundEndInfoModel>(new RoundEndInfoModel());

        Register<IStatisticSystem>(new StatisticSystem());
        Register<IDeckSystem>(new DeckSystem());
        Register<ILevelExpSystem>(new LevelExpSystem());
        Register<ITierSystem>(new TierSystem());
        Register<IPanelSystem>(new PanelSystem());
        Register<IStrategySystem>(new StrategyNewSystem());
        Register<IManipulateSystem>(new ManipulateSystem());
        Register<ILocalizationSystem>(new LocalizationSystem());
        Register<IAudioSystem>(new AudioSystem());
        Register<IADSystem>(new ADSystem());
        Register<IInviteToRateSystem>(new InviteToRateSystem());
        Register<IEventTrackingSystem>(new FirebaseSystem());
        Register<IAdjustAnalyzeSystem>(new AdjustAnalyzeSystem());
        Register<ITimerSystem>(new TimerSystem());
        // Registered under its own class, as are DailyTaskSystem and AchievementSystem, so callers
        // ask for the class itself.
        Register(new TransferSystem());
        Register<IAchievementInfoSystem>(new AchievementInfoSystem());
        Register(new DailyTaskSystem());
        Register(new AchievementSystem());

        Tweens.Reserve(tweeners: 200, sequences: 200);
        // The storage scope stays open while the services initialise, and is closed even if one of
        // them throws.
        using (Get<IStorageUtility>().BeginScope())
        {
            InitialiseServices();
        }

        return this;
    }
}
