/*
 * Turns moments of the game into analytics events. The named reports read current values from
 * other systems and models and pass them to Track, which numbers them para_1, para_2 and so on
 * before FirebaseHelper sends or holds them. The order of the arguments is therefore part of an
 * event's format: inserting one shifts the meaning of those after it. OnInit loads the stored
 * state and then listens for level-ups, whose report depends on totals saved at the previous one.
 */
using Euchre.Game.Ads;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;

namespace Euchre.Game.Analytics;

/// <inheritdoc cref="IEventTrackingSystem"/>
public sealed partial class FirebaseSystem : GameSystem, IEventTrackingSystem
{
    private const string CustomTheme = "0";

    /// <summary>
    /// Set from outside before LogRoundEnd, which sends it as para_6; nothing in this class resets
    /// it.
    /// </summary>
    public int BidInWhichRound { get; set; }

    private ISettingsModel Settings => Get<ISettingsModel>();

    private IMatchInfoModel Match => Get<IMatchInfoModel>();

    private IStatisticSystem Statistics => Get<IStatisticSystem>();

    private IADSystem Ads => Get<IADSystem>();

    private int Level => Get<ILevelExpSystem>().Level;

    private TierInfo Tier => Get<ITierSystem>().TierInfo;

    /// <summary>
    /// Counts full 24-hour spans, not calendar days: from 23:00 to 01:00 the next night is 0.
    /// </summary>
    private int DaysSinceFirstLaunch => (Device.Now - FirstLauchDateTime.Value).Days;

    public void LogEvent(string eventID) => FirebaseHelper.FireBaseLog(eventID);

    /// <summary>
    /// These parameters keep their own names, unlike those that go through Track.
    /// </summary>
    public void LogEvent(string eventID, IReadOnlyDictionary<string, string> parameters) =>
        FirebaseHelper.FireBaseLog(eventID, [.. parameters]);

    public void LogFirstLaunch() => Track("Useropen_First");

    public void LogLaunch() => Track(
        "App_Launch", Level, Statistics.TotalRoundComplete, Statistics.TotalGameComplete, Ads.InterADPlayedCount.Value);

    /// <summary>
    /// Integer division groups the levels by five: 0 to 4 give 1, 5 to 9 give 2, and level 12 gives
    /// 3.
    /// </summary>
    public void LogDailyFirstLaunch() => Track(
        "User_Open_Daily_First", Level, $"{Tier.TierName} {StringUtils.ToRomanNumStr(Tier.Level)}", Level / 5 + 1);

    public void LogMissBid() => Track("Bid_MissDeal");

    public void LogRoundEnd(int expToAdd)
    {
        // Caller 0 is written as P and any other as R, followed by that caller's entry in the
        // table. Caller 0 with 3, going alone, gives "P(3)_alone".
        var (caller, tricks) = (Match.CallerID, Match.ScoreDetailTable);
        Track(
            "Round_End",
            $"{(caller == 0 ? "P" : "R")}({tricks[caller]}){(Match.IsGoAlone ? "_alone" : "")}",
            expToAdd,
            Settings.ScoreToEnd.Value,
            Settings.IsNormalSpeed.Value ? "Normal" : "Quick",
            Settings.IsShowTrump.Value ? "On" : "Off",
            BidInWhichRound,
            $"[{string.Join(',', tricks)}]",
            Statistics.TotalRoundComplete);
    }

    /// <summary>
    /// The last value joins the target score and the round count: 10 and 7 give "[10_7]".
    /// </summary>
    public void LogGameEnd(bool isWinGame) => Track(
        "Game_End",
        isWinGame ? "Win" : "Lose",
        Statistics.TotalGameComplete,
        $"[{Settings.ScoreToEnd.Value}_{Match.RoundCount}]");

    public void LogThemeUsed()
    {
        // Odd numbers give B and even ones G, with two avatars to each index: 0 is G1, 1 is B1, 2
        // is G2, 3 is B2. A custom table or card back is reported as "0", whatever identifier is
        // stored. For card backs, an identifier ending in "_2" gives "1", one ending in "_1" gives
        // "2", and "_4" stays "4".
        var avatar = Settings.PlayerAvatarID.Value;
        Track(
            "Theme_Used",
            $"{(avatar % 2 == 1 ? "B" : "G")}{avatar / 2 + 1}",
            Settings.IsTableBgCustom.Value ? CustomTheme : VariantOf(Settings.TableBg.Value),
            RankOf(Settings.Cardface.Value, firstVariant: "3"),
            Settings.IsCardbackCustom.Value ? CustomTheme : RankOf(Settings.Cardback.Value, firstVariant: "2"));
    }

    /// <summary>
    /// The last two values are the rounds and games completed since the previous level-up, so the
    /// saved totals must still be the old ones when this runs.
    /// </summary>
    public void LogLevelUp() => Track(
        "Level_Up",
        Level,
        DaysSinceFirstLaunch,
        Statistics.TotalRoundComplete - RoundCntWhenLastLevelUp.Value,
        Statistics.TotalGameComplete - GameCntWhenLastLevelUp.Value);

    public void LogInterADPlay(string adPlayPos) =>
        Track("InterAd_Success", adPlayPos, Ads.InterADPlayedCount.Value, DaysSinceFirstLaunch);

    public void LogRewardADPlay(ThemeItemADLock.ADLockType adPlayPos) =>
        Track("RewardAd_Play", NameOf(adPlayPos), Ads.RewardADPlayedCount);

    /// <summary>
    /// The result selects both the event's name and the counter. The counter is read as it stands,
    /// so it includes this ad only if it was raised before the call.
    /// </summary>
    public void LogRewardADPlayResult(ThemeItemADLock.ADLockType adPlayPos, bool isSuccess) => Track(
        isSuccess ? "RewardAd_Success" : "RewardAd_Fail",
        NameOf(adPlayPos),
        (isSuccess ? Ads.RewardADPlaySuccessCount : Ads.RewardADPlayFailCount).Value);

    public void LogInviteToRateResult(string resultStr) =>
        Track("Popover_Rate", resultStr, Get<IInviteToRateSystem>().InviteRatePanelShowCnt.Value);

    public void LogExitGame() => Track("Exit_Game", Match.GameStage switch
    {
        GameStage.GAME_OVER => "0",
        GameStage.ROUND_END => "1",
        _ => "2",
    });

    /// <summary>
    /// The tier's level is written in digits here, but in Roman numerals in the daily report.
    /// </summary>
    public void LogTierUp() => Track("Tier_Up", $"{Tier.TierName} {Tier.Level}");

    public void LogAttributionPlatform(string platform) => Track(AttributionReport.PlatformEvent, platform);

    public void LogIsOfferWallUser(bool isUser)
    {
        // Any stored value other than 0 or 1 becomes null, meaning no earlier answer.
        bool? wasUser = IsOfferWallUser.Value is 0 or 1 ? IsOfferWallUser.Value == 1 : null;
        if (AttributionReport.OfferWallEvent(wasUser, isUser) is var (name, answer))
        {
            Track(name, answer);
            // Saved only when an event was logged, so the same answer on the next launch reports
            // nothing.
            IsOfferWallUser.Value = isUser ? 1 : 0;
        }
    }

    protected override void OnInit()
    {
        // Comes before the subscription, because the level-up handler reads and overwrites the
        // loaded totals.
        LoadState(Get<IStorageUtility>());
        On<LevelUpEvt>(_ =>
        {
            // Logged before the totals move. With 40 saved and 52 rounds now complete it reports
            // 12, then 52 is saved; in the reverse order it would report 0.
            LogLevelUp();
            RoundCntWhenLastLevelUp.Value = Statistics.TotalRoundComplete;
            GameCntWhenLastLevelUp.Value = Statistics.TotalGameComplete;
        });
    }

    private static void Track(string eventID, params object[] values) =>
        FirebaseHelper.FireBaseLog(eventID, EventParameters.Numbered(values));

    /// <summary>What follows the family's name, as in "table_green"; the whole identifier when nothing does.</summary>
    private static string VariantOf(string id) => id.Split('_') is [_, var variant, ..] ? variant : id;

    // The reports count the variant that is offered first as 1, and variant 1 as 2.
    private static string RankOf(string id, string firstVariant) => VariantOf(id) switch
    {
        var variant when variant == firstVariant => "1",
        "1" => "2",
        var variant => variant,
    };

    /// <summary>
    /// Any kind not listed is reported as "Avatar", so a new lock type needs its own case to be
    /// told apart.
    /// </summary>
    private static string NameOf(ThemeItemADLock.ADLockType kind) => kind switch
    {
        ThemeItemADLock.ADLockType.CARDBACK => "Cardback",
        ThemeItemADLock.ADLockType.CARDFACE => "Cardface",
        ThemeItemADLock.ADLockType.TABLE_BG => "Background",
        _ => "Avatar",
    };
}
