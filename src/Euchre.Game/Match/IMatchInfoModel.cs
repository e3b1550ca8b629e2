using Euchre.Game.Progression;

namespace Euchre.Game.Match;

/// <summary>The score sheet of the game in progress, written to its mode's file only at the save points.</summary>
public interface IMatchInfoModel
{
    /// <summary>The stage at the last save.</summary>
    GameStage GameStage { get; }

    PokerSuit TrumpSuit { get; set; }

    /// <summary>The led suit of the current trick.</summary>
    PokerSuit RoundSuit { get; set; }

    /// <summary>The tricks taken this round, by seat. A load replaces the array, so do not keep it.</summary>
    int[] ScoreDetailTable { get; }

    /// <summary>The points of the player's team and of the opponents. A load replaces the array.</summary>
    int[] TeamScoreTable { get; }

    /// <summary>The tricks settled in this round.</summary>
    int TrickIndex { get; set; }

    int DealerID { get; set; }

    int CallerID { get; set; }

    /// <summary>The partner of a lone caller, who sits out; otherwise -1.</summary>
    int ExcludeID { get; }

    /// <summary>The seat that plays last in the current trick.</summary>
    int RoundLastPlayerID { get; set; }

    bool IsGoAlone { get; set; }

    /// <summary>The rounds completed in this game.</summary>
    int RoundCount { get; set; }

    BillboardEntryData LeftComEntryData { get; set; }

    BillboardEntryData AcrossComEntryData { get; set; }

    BillboardEntryData RightComEntryData { get; set; }

    void SaveGame(GameMode mode, GameStage stage);

    void SaveComEntryDatas(GameMode mode);

    void LoadDatas(GameMode mode);

    void ResetDatas();

    /// <summary>Forgets the bid and the tricks of the current round; the points and the dealer stay.</summary>
    void ClearRound();

    void SettleATrick(int winnerID);

    void SettleARound();

    void SettleAGame();

    /// <summary>Reads the saved stage of a mode without loading its game.</summary>
    GameStage GetGameStageOfMode(GameMode mode);
}
