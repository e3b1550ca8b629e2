using Euchre.Game.Analytics;
using Euchre.Game.Debugging;
using Euchre.Game.Goals;
using Euchre.Game.Goals.Views;
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table;

/// <summary>Brings the application into play once the scene stands, and carries out resets and pauses.</summary>
public sealed class GameController : View
{
    // What a round shows besides its cards.
    private static readonly string[] RoundPictures =
        ["Images/UI", "Images/Table", Const.SUIT_IMG_DIR, "Images/celebrate", "Images/Result"];

    private readonly SafeAreaController safeAreaController = new();

    private static ISettingsModel Settings => Get<ISettingsModel>();

    private static IEventTrackingSystem Tracking => Get<IEventTrackingSystem>();

    protected override Node[] Build() => [safeAreaController];

    protected override void OnCreate()
    {
        On<PreResetGameEvt>(_ =>
        {
            Send(new ClearTableCmd());
            Send(new PostResetGameCmd());
        });
        On<ChangeCardfaceEvt>(e => Resources.WarmUp([$"{Const.CARD_IMG_DIR}/{e.CardfaceName}", .. RoundPictures]));
        On<PauseAllAnimEvt>(_ => PauseAbleTweenMount.Instance.PauseTweens());
        On<ResumePausedAnimEvt>(_ => PauseAbleTweenMount.Instance.PlayTweens());
    }

    protected override void OnStart()
    {
        SetTargetFrameRate();
        D.EBUG_INFO();
        Get<ILocalizationSystem>().ChangeLanguageTo(Settings.CurrentLanguage.Value);
        ApplyTheme();
        BeginDay();
        Follow(Settings.IsNormalSpeed, isNormal => Runtime.TimeScale = isNormal ? 1 : Const.QUICK_TIME_SCALE);
        safeAreaController.SetSafeArea();
        Tracking.LogLaunch();
        BeginPlay();
        StartRoutine(AttributionReport.initializeAttribute(Tracking));
    }

    private static void SetTargetFrameRate()
    {
        Device.Host.TargetFrameRate = (int)Device.Screen.RefreshRate;
        Log.Info($"[EuchreApp] setTargetFrameRate: screenRefreshRateRatio = {Device.Screen.RefreshRate}");
    }

    private static void ApplyTheme()
    {
        Send(new ChangeCardfaceCmd(Settings.Cardface.Value));
        Send(new ChangeCardbackCmd(Settings.Cardback.Value, Settings.IsCardbackCustom.Value));
        Send(new ChangeTableBgCmd(Settings.TableBg.Value, Settings.IsTableBgCustom.Value));
    }

    private static void BeginDay()
    {
        // One save, so that the day is never marked as begun without its tasks.
        using var scope = Get<IStorageUtility>().BeginScope();
        var lastDay = Tracking.LastLogDailyDateTime.Value;
        var isNewDay = !Device.Now.IsSameDateAs(lastDay);
        if (isNewDay)
        {
            Tracking.LogDailyFirstLaunch();
            Tracking.LastLogDailyDateTime.Value = Device.Now;
        }

        // Saved tasks whose date was lost with another file may well be today's.
        Get<DailyTaskSystem>().InitDailyTaskInfo(isNewDay && lastDay != DateTime.MinValue);
        Get<AchievementSystem>().InitAchievementInfo();
        AchievementItemPool.Instance.PreCreateItem();

        // The navigation bar has started earlier, and asked for the count before there was one.
        Send(new UpdateAchievementCommands());
    }

    private static void BeginPlay()
    {
        if (Tracking.HaveLaunchedBefore.Value)
        {
            // The settings tip belongs to the very first launch alone.
            Tracking.HaveShowSettingsTipBefore.Value = true;
            Send(new CheckResumeGameCmd(isFirstResume: true));
        }
        else
        {
            Tracking.LogFirstLaunch();
            Tracking.HaveLaunchedBefore.Value = true;
            Tracking.FirstLauchDateTime.Value = Device.Now;
            Get<IPanelSystem>().GetPanel<BeginnerGuidePanel>()!.ShowPanelAnim(isVeryFirstShow: true);
        }
    }
}
