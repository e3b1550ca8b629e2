namespace Euchre.Game.Progression;

/// <summary>Keeps the player's place on the ladder and the billboard that the computer players come from.</summary>
public interface ITierSystem
{
    const int MaxScore = 99999;

    int TierScore { get; }

    TierInfo TierInfo { get; }

    /// <summary>The nine rows, the highest score first.</summary>
    BillboardEntryData[] BillboardEntryDatas { get; }

    /// <summary>
    /// The rows that the last settled game was played among, as it left them: the billboard itself, unless the game
    /// promoted the player and so brought a new one.
    /// </summary>
    BillboardEntryData[] LastGameEntryDatas { get; }

    /// <summary>Whether the last settled game added <see cref="WinStreakBonusScore"/>.</summary>
    bool isWinStreak { get; }

    int WinStreakBonusScore { get; set; }

    /// <summary>Settles a finished competition game and hands back the teams' changes, without any bonus.</summary>
    void AddScoreAndGetInfos(bool isAllyTeamWin, out int allyAddTierScore, out int rivalAddTierScore);

    /// <summary>Seats three rows of the billboard at the table for a new game.</summary>
    void PickComPlayers();

    /// <summary>The number of rows above a player with this score. The player wins ties.</summary>
    int GetEntryIndexByScore(int playerTierScore);

    /// <summary>Makes a new billboard for the player's current division.</summary>
    void RefreshBillboardDatas();

    void TestSetTierScore(int tierScore);
}
