using Euchre.Game.Progression;

namespace Euchre.Game.Match;

/// <summary>What the post-round panels show of a round that the match itself has already settled.</summary>
public interface IRoundEndInfoModel
{
    /// <summary>The level before the round's experience. Not saved.</summary>
    int OriLevel { get; set; }

    /// <summary>The experience before the round's gain. Not saved.</summary>
    int OriExp { get; set; }

    /// <summary>The reward lines that the round earned. Not saved.</summary>
    int[] GainExpItemIndice { get; set; }

    int ReservedDealerID { get; set; }

    int ReservedCallerID { get; set; }

    int ReservedExcludeID { get; set; }

    PokerSuit ReservedTrumpSuit { get; set; }

    /// <summary>The round's number within its game, counted from 1.</summary>
    int ReservedRoundCount { get; set; }

    bool ReservedIsNeedInviteRate { get; set; }

    /// <summary>The win-streak bonus that the last competition game added.</summary>
    int BonusAddTierScore { get; set; }

    int OriTierScore { get; set; }

    TierInfo OriTierInfo { get; set; }

    /// <summary>True until the first round of this run is settled.</summary>
    bool IsLoadFromSave { get; set; }

    void SetOriTeamScoreTab(int ally, int rival, GameMode mode);

    /// <summary>The two teams' points before the round.</summary>
    int[] GetOriTeamScoreTab();

    void SetCurTeamScoreTab(int ally, int rival, GameMode mode);

    /// <summary>The two teams' points after the round.</summary>
    int[] GetCurTeamScoreTab();

    void SetScoreDetailTab(int player, int left, int across, int right, GameMode mode);

    /// <summary>The round's tricks by seat.</summary>
    int[] GetScoreDetailTab();

    void SetAddTierScoreTab(int ally, int rival, GameMode mode);

    /// <summary>The tier points that the two teams gained in the last competition game.</summary>
    int[] GetAddTierScoreTab();

    void LoadDatas(GameMode mode);

    void SaveDatas(GameMode mode);
}
