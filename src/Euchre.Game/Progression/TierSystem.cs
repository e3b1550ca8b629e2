/*
 * Settles competition games on the ladder and keeps the billboard in step with the player's
 * division. PickComPlayers seats three rows before a game, and AddScoreAndGetInfos afterwards
 * moves the player and those same three by the stakes of the game's length. The order inside the
 * settlement matters, because TierInfo is worked out from TierScore and changes with it. The
 * player's score, the last result and the streak bonus are saved here, the rows by the billboard.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;
using static Euchre.Game.Progression.ITierSystem;

namespace Euchre.Game.Progression;

/// <inheritdoc cref="ITierSystem"/>
public sealed class TierSystem : GameSystem, ITierSystem
{
    private const string SavePath = Const.COMPETE_INFO_SAVE_PATH;

    private IStorageUtility storage = null!;
    private ISettingsModel settings = null!;
    private Billboard billboard = null!;
    private bool isLastGameWin;

    public int TierScore { get; private set; }

    public TierInfo TierInfo => TierLadder.GetTierInfoByScore(TierScore);

    public BillboardEntryData[] BillboardEntryDatas => billboard.Rows;

    public BillboardEntryData[] LastGameEntryDatas { get; private set; } = [];

    public bool isWinStreak { get; private set; }

    public int WinStreakBonusScore { get; set; }

    public void AddScoreAndGetInfos(bool isAllyTeamWin, out int allyAddTierScore, out int rivalAddTierScore)
    {
        using var scope = storage.BeginScope();
        // Taken before the score moves. The limits below must be those of the division that the
        // game was played in, even if the player now leaves it.
        var division = TierInfo;
        var stakes = Stakes.Of(settings.ScoreToEnd.Value);
        // Up to SILVER a defeat costs neither side anything. The comparison relies on the tiers
        // being numbered from the lowest up.
        var loss = division.TierName <= TierName.SILVER ? 0 : stakes.Loss;
        (allyAddTierScore, rivalAddTierScore) = isAllyTeamWin ? (stakes.Win, -loss) : (-loss, stakes.Win);

        UpdateStreak(isAllyTeamWin, stakes);
        // The bonus goes to the player alone. A second win in a row in a usual game, starting from
        // no bonus, gives 4 + 3 = 7.
        var gain = allyAddTierScore + (isWinStreak ? WinStreakBonusScore : 0);
        // The lower limit means that a defeat never costs the player the division: 281 lies in 280
        // to 339, and losing 2 leaves 280, not 279.
        TierScore = Math.Clamp(TierScore + gain, division.MinTierScore, MaxScore);
        // Runs after the player's score is set, since a replaced opponent starts from the player's
        // new division.
        MoveComPlayers(allyAddTierScore, rivalAddTierScore, division);

        // A promotion brings its new rivals with the result, and not with whatever shows it.
        LastGameEntryDatas = billboard.Rows;
        billboard.KeepTo(TierInfo);

        storage.SaveBoolToFile(nameof(isLastGameWin), isLastGameWin, SavePath);
        storage.SaveIntToFile(nameof(WinStreakBonusScore), WinStreakBonusScore, SavePath);
        storage.SaveIntToFile(nameof(TierScore), TierScore, SavePath);
    }

    public void PickComPlayers()
    {
        var picked = new List<BillboardEntryData>();
        // Draws again whenever a row comes up twice, so the three seats get different opponents.
        while (picked.Count < 3)
        {
            var row = billboard.Rows[Device.Random.Range(0, Billboard.RowCount)];
            if (!picked.Contains(row))
            {
                picked.Add(row);
            }
        }

        var match = Get<IMatchInfoModel>();
        (match.LeftComEntryData, match.AcrossComEntryData, match.RightComEntryData) = (picked[0], picked[1], picked[2]);
        match.SaveComEntryDatas(settings.GameMode.Value);
    }

    public int GetEntryIndexByScore(int playerTierScore) => Billboard.RowsAbove(billboard.Rows, playerTierScore);

    public void RefreshBillboardDatas() => billboard.Generate(TierInfo);

    public void TestSetTierScore(int tierScore)
    {
        // A score above the highest would be refused at the next start, and the player put back to nothing.
        using var scope = storage.BeginScope();
        TierScore = Math.Min(tierScore, MaxScore);
        storage.SaveIntToFile(nameof(TierScore), TierScore, SavePath);
        billboard.KeepTo(TierInfo);
    }

    protected override void OnInit()
    {
        storage = Get<IStorageUtility>();
        settings = Get<ISettingsModel>();
        // The score is loaded before the billboard, which needs the division that follows from it.
        billboard = new Billboard(storage, settings);
        TierScore = storage.LoadFromFile(nameof(TierScore), SavePath, 0, score => score is >= 0 and <= MaxScore);
        billboard.Load(TierInfo);
        LastGameEntryDatas = billboard.Rows;
        isLastGameWin = storage.LoadBoolFromFile(nameof(isLastGameWin), SavePath, false);
        // Checked against the cap of the long game, the highest of the three, because the last
        // game may have had any length.
        WinStreakBonusScore = storage.LoadFromFile(
            nameof(WinStreakBonusScore), SavePath, 0, bonus => bonus >= 0 && bonus <= Stakes.Long.BonusCap);
    }

    /// <summary>
    /// The earlier result has to be read before it is overwritten. A first win after a defeat
    /// leaves the bonus as it was, each further win adds a step, and a defeat takes one off, down
    /// to 0. The cap is that of the present game, so a bonus of 8 from long games falls to 4 on a
    /// streak win in a short one.
    /// </summary>
    private void UpdateStreak(bool isWin, Stakes stakes)
    {
        isWinStreak = isWin && isLastGameWin;
        isLastGameWin = isWin;
        if (isWinStreak)
        {
            WinStreakBonusScore = Math.Min(stakes.BonusCap, WinStreakBonusScore + stakes.BonusStep);
        }
        else if (!isWin)
        {
            WinStreakBonusScore = Math.Max(0, WinStreakBonusScore - stakes.BonusStep);
        }
    }

    private void MoveComPlayers(int allyChange, int rivalChange, TierInfo division)
    {
        var match = Get<IMatchInfoModel>();
        match.LeftComEntryData = Move(match.LeftComEntryData, rivalChange);
        match.AcrossComEntryData = Move(match.AcrossComEntryData, allyChange);
        match.RightComEntryData = Move(match.RightComEntryData, rivalChange);
        // The mode is fixed, as only competition games are settled, while PickComPlayers saves
        // under the mode in the settings.
        match.SaveComEntryDatas(GameMode.COMPETITION);
        // Sorted once, after all three scores have changed.
        billboard.SortAndSave();

        BillboardEntryData Move(BillboardEntryData opponent, int change)
        {
            var row = billboard.Link(opponent);
            // An opponent who would outgrow the division makes way for another: in 100 to 129, a
            // row at 128 that gains 4 is replaced. One that loses stops at the division's lowest
            // score, as the player does.
            if (row.Score + change > division.MaxTierScore)
            {
                billboard.Replace(row, TierInfo.MinTierScore);
            }
            else
            {
                row.Score = Math.Max(row.Score + change, division.MinTierScore);
            }

            return row;
        }
    }

    /// <summary>What a game is played for, which grows with its length.</summary>
    private sealed record Stakes(int Win, int Loss, int BonusStep, int BonusCap)
    {
        public static readonly Stakes Short = new(Win: 2, Loss: 1, BonusStep: 2, BonusCap: 4);
        public static readonly Stakes Usual = new(Win: 4, Loss: 2, BonusStep: 3, BonusCap: 6);
        public static readonly Stakes Long = new(Win: 8, Loss: 4, BonusStep: 4, BonusCap: 8);

        /// <summary>
        /// Any length other than 5 or 15 is played for the usual stakes.
        /// </summary>
        public static Stakes Of(int scoreToEnd) => scoreToEnd switch
        {
            5 => Short,
            15 => Long,
            _ => Usual,
        };
    }
}
