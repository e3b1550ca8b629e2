/*
 * Settles rounds in a sandboxed match and checks what reaches the experience total, the
 * statistics, the round-end record, the celebrations and the save files. Most tests hand Settle
 * the tricks of the human's team, and where it matters the caller and a loner flag, then read the
 * models. xUnit builds the class anew for each case, so streaks and counters start fresh and build
 * up only within one test.
 */
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Progression;
using Euchre.Game.Table;
using static Euchre.Game.Table.Results.CelebrateAnimPanel;

namespace Euchre.Tests.Match;

/// <summary>What the end of a round and of a game pays, counts, celebrates and saves.</summary>
public sealed class SettlementTests : IDisposable
{
    private readonly MatchSandbox game = new MatchSandbox().Launch();

    /// <summary>
    /// Looked up on each use, so that after Relaunch the tests read the record of the new run.
    /// </summary>
    private IRoundEndInfoModel Record => game.Get<IRoundEndInfoModel>();

    private IStatisticData Counted => game.Get<IStatisticSystem>().CompeteStatistics;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(5, 0, true, 180, new[] { 4, 3, 2 }, PanelType.MAKERMASTER)]
    [InlineData(5, 0, false, 75, new[] { 4, 1 }, PanelType.MAKERMASTER)]
    [InlineData(5, 2, true, 30, new[] { 2 }, PanelType.MAKERMASTER)]
    [InlineData(5, 2, false, 25, new[] { 1 }, PanelType.MAKERMASTER)]
    [InlineData(5, 1, true, 25, new[] { 1 }, PanelType.EUCHRE)]
    [InlineData(3, 3, false, 25, new[] { 1 }, PanelType.EUCHRE)]
    [InlineData(4, 0, true, 20, new[] { 0 }, PanelType.NONE)]
    [InlineData(2, 2, false, 10, new int[0], PanelType.EUCHRED)]
    [InlineData(1, 1, false, 10, new int[0], PanelType.NONE)]
    [InlineData(0, 0, false, 10, new int[0], PanelType.WIPEOUT)]
    [InlineData(0, 3, true, 10, new int[0], PanelType.WIPEOUT)]
    public void ARoundPaysAndCelebratesByItsResult(
        int tricks, int caller, bool isAlone, int exp, int[] lines, PanelType celebration)
    {
        game.Get<ILevelExpSystem>().Level = 50;
        var celebrations = game.Record<ShowCelebrateAnimEvt>();

        game.Settle(tricks, caller, isAlone);
        game.AdvanceTo<ShowGainExpPanelEvt>();

        Assert.Equal(exp, game.Get<ILevelExpSystem>().Exp);
        Assert.Equal(lines, Record.GainExpItemIndice);
        // No event reads as NONE, and SingleOrDefault throws if a round celebrates twice.
        Assert.Equal(celebration, celebrations.SingleOrDefault()?.CelebrateType ?? PanelType.NONE);
    }

    [Fact]
    public void TheStreakBonusCountsThisRoundAndStopsGrowingAtTen()
    {
        var levels = game.Get<ILevelExpSystem>();
        levels.Level = 90;
        int Pay(int tricks)
        {
            // Clearing the total makes the value read back this round's pay alone; the streak
            // still carries over from call to call.
            levels.Exp = 0;
            game.Settle(tricks);
            return levels.Exp;
        }

        Assert.Equal([20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 200], Enumerable.Repeat(3, 11).Select(Pay));
        // The loss ends the streak, so the next win pays 20 again, as the first one did.
        Assert.Equal([10, 20], [Pay(2), Pay(3)]);
    }

    [Fact]
    public void RoundsAreCountedByWhoCalledAndHow()
    {
        game.Settle(5, Seats.Across, isAlone: true);
        game.Settle(3, Seats.Human);
        // The opponents called here, so this win moves neither the trump-call nor the loner
        // counters.
        game.Settle(4, Seats.Left, isAlone: true);
        game.Settle(0, Seats.Human, isAlone: true);
        game.Settle(0, Seats.Right);

        Assert.Equal((5, 3, 2), (Counted.RoundComplete.Value, Counted.RoundWin.Value, Counted.RoundLose.Value));
        Assert.Equal((2, 1), (Counted.CallTrumpRoundWin.Value, Counted.CallTrumpRoundLose.Value));
        Assert.Equal((1, 1), (Counted.LonerRoundWin.Value, Counted.LonerRoundLose.Value));
        Assert.Equal((1, 2), (Counted.WinAll5Tricks.Value, Counted.LoseAll5Tricks.Value));
    }

    [Fact]
    public void GamesMoveTheStreaksAndTheTierScore()
    {
        (int, int, int, int) Finish(bool isWon)
        {
            game.Info.TeamScoreTable[isWon ? 0 : 1] = 9;
            game.Settle(isWon ? 5 : 0);
            return (Counted.CurrentGameStreak.Value, Record.OriTierScore, Record.GetAddTierScoreTab()[0],
                Record.BonusAddTierScore);
        }

        Assert.Equal((-1, 0, 0, 0), Finish(isWon: false));
        Assert.Equal((-2, 0, 0, 0), Finish(isWon: false));
        // A win after two losses starts at 1, not at -1. Each OriTierScore is the sum of the row
        // before: 0 + 4 + 0 = 4, 4 + 4 + 3 = 11, 11 + 4 + 6 = 21.
        Assert.Equal((1, 0, 4, 0), Finish(isWon: true));
        Assert.Equal((2, 4, 4, 3), Finish(isWon: true));
        Assert.Equal((3, 11, 4, 6), Finish(isWon: true));
        Assert.Equal((-1, 21, 0, 0), Finish(isWon: false));
        Assert.Equal((3, 2), (Counted.MaxGameWinStreak.Value, Counted.MaxGameLoseStreak.Value));
    }

    [Fact]
    public void AGamesLastRoundReachesTheDiskInOneGoAndItsRecordOutlivesTheRun()
    {
        var dealer = game.Info.DealerID;
        (game.Info.TeamScoreTable[0], game.Info.TeamScoreTable[1], game.Info.RoundCount) = (9, 6, 7);
        var written = new List<string>();
        game.Runtime.Store.FileWritten += file =>
        {
            written.Add(file);
            // Checked at each write: the tier points must already be in the record, so a file
            // written halfway through the settlement fails here.
            Assert.Equal(4, Record.GetAddTierScoreTab()[0]);
        };

        game.Settle(5, Seats.Across, isAlone: true);
        game.Relaunch();

        Assert.Equal(written.Distinct(), written);
        Assert.Contains(Const.COMPETE_INFO_SAVE_PATH, written);
        Assert.Equal(new ResumeGameEvt(GameMode.COMPETITION, GameStage.GAME_OVER), game.Prompt);
        Assert.Equal([0, 0], game.Info.TeamScoreTable);
        // The match itself is back at zero, while the record keeps the scores before and after the
        // round: the loner's sweep took 9 to 13.
        Assert.Equal([9, 6, 13, 6], [.. Record.GetOriTeamScoreTab(), .. Record.GetCurTeamScoreTab()]);
        Assert.Equal([0, 0, 5, 0], Record.GetScoreDetailTab());
        Assert.Equal((dealer, 2, 0), (Record.ReservedDealerID, Record.ReservedCallerID, Record.ReservedExcludeID));
        Assert.Equal((PokerSuit.HEART, 8), (Record.ReservedTrumpSuit, Record.ReservedRoundCount));
        Assert.Equal(TierName.ROOKIE, Record.OriTierInfo.TierName);
    }

    /// <summary>
    /// The rows fit rank names that change at levels 5 and 10: 4 to 7 passes 5 and points to 10,
    /// while 5 to 9 reaches no new name.
    /// </summary>
    [Theory]
    [InlineData(9, 10, 15)]
    [InlineData(4, 7, 10)]
    [InlineData(5, 9, null)]
    public void ANewRankNameIsAnnouncedBeforeTheRoundsPoints(int oldLevel, int level, int? nextRankLevel)
    {
        (Record.OriLevel, game.Get<ILevelExpSystem>().Level) = (oldLevel, level);
        var ranks = game.Record<ShowObtainRankNameEvt>();
        var results = game.Record<ShowRoundEndPanelEvt>();

        game.Send(new CheckShowObtainRankNameCmd());

        Assert.Equal(nextRankLevel, ranks.SingleOrDefault()?.NextRankLevel);
        // Just one of the two panels comes up, so the round's points wait while a rank name is
        // shown.
        Assert.Equal(1, ranks.Count + results.Count);
    }
}
