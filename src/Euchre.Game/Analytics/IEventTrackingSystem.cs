using Euchre.Game.Menus;

namespace Euchre.Game.Analytics;

/// <summary>Builds the game's analytics events, and keeps the few facts that they need across launches.</summary>
public interface IEventTrackingSystem
{
    void LogEvent(string eventID);

    void LogEvent(string eventID, IReadOnlyDictionary<string, string> parameters);

    Bindable<bool> HaveLaunchedBefore { get; }

    Bindable<bool> HaveShowSettingsTipBefore { get; }

    Bindable<DateTime> FirstLauchDateTime { get; }

    Bindable<DateTime> LastLogDailyDateTime { get; }

    Bindable<int> RoundCntWhenLastLevelUp { get; }

    Bindable<int> GameCntWhenLastLevelUp { get; }

    /// <summary>The bidding round, 1 or 2, in which trump was last made. It is not saved.</summary>
    int BidInWhichRound { get; set; }

    /// <summary>1 for a player who came from an offer wall, 0 for any other, -1 while that is unknown.</summary>
    Bindable<int> IsOfferWallUser { get; }

    void LogFirstLaunch();

    void LogLaunch();

    void LogDailyFirstLaunch();

    void LogMissBid();

    void LogRoundEnd(int expToAdd);

    void LogGameEnd(bool isWinGame);

    void LogThemeUsed();

    void LogLevelUp();

    void LogInterADPlay(string adPlayPos);

    void LogRewardADPlay(ThemeItemADLock.ADLockType adPlayPos);

    void LogRewardADPlayResult(ThemeItemADLock.ADLockType adPlayPos, bool isSuccess);

    void LogInviteToRateResult(string resultStr);

    void LogExitGame();

    void LogTierUp();

    void LogAttributionPlatform(string platform);

    void LogIsOfferWallUser(bool isUser);
}
