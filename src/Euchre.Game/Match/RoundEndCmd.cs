/*
 * Turns the tricks of a finished round into points, experience and goal progress and, when the
 * game ends, into a game result and tier score. The order matters: the round is copied into
 * RoundEndInfo and paid out first, because SettleRound and SettleGame then clear the tables those
 * steps read. All of it happens inside one storage scope. The celebration is sent after the scope
 * closes, using the RoundResult built at the start, which the clearing does not affect.
 */
using Euchre.Game.Analytics;
using Euchre.Game.Debugging;
using Euchre.Game.Goals;
using Euchre.Game.Progression;
using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>Settles the round after its fifth trick, and the game with it when a team has won.</summary>
public sealed class RoundEndCmd : MatchCommand
{
    private IEventTrackingSystem Analytics => Get<IEventTrackingSystem>();

    protected override void OnExecute()
    {
        Get<IPanelSystem>().HideShyPanels();
        var ourTricks = MatchInfo.ScoreDetailTable[Seats.Human] + MatchInfo.ScoreDetailTable[Seats.Across];
        var round = new RoundResult(ourTricks, MatchInfo.CallerID, MatchInfo.IsGoAlone);

        // A run that is killed in here has paid nothing, and plays the last trick again.
        using (Storage.BeginScope())
        {
            ReserveRound();
            AddPoints(round);
            RoundEndInfo.IsLoadFromSave = false;
            CountRound(round);
            PayExperience(round);
            SettleRound();

            var scoreToEnd = D.EBUG_1_SCORE_TO_END ? 1 : Settings.ScoreToEnd.Value;
            // Either team can end the game: with a target of 10, a team going from 9 to 11 does. A
            // round pays only one team, so both cannot reach the target together.
            var isGameEnd = MatchInfo.TeamScoreTable.Max() >= scoreToEnd;
            UpdateGoals(isGameEnd, scoreToEnd);
            SaveAt(GameStage.ROUND_END);
            // Cleared each round so that an earlier invitation does not carry over; EndGame may
            // set it again.
            RoundEndInfo.ReservedIsNeedInviteRate = false;
            if (isGameEnd)
            {
                EndGame(isWon: MatchInfo.TeamScoreTable[0] >= scoreToEnd);
            }

            // Comes last so that the record includes the invitation flag and the tier figures that
            // EndGame fills in.
            RoundEndInfo.SaveDatas(Mode);
        }

        Send(new CheckShowCelebrateCmd(round.Celebration));
    }

    private void AddPoints(RoundResult round)
    {
        // This is the match's own array, so the additions below change the match. The setters copy
        // the numbers, which keeps the old and new totals apart for the panels.
        var points = MatchInfo.TeamScoreTable;
        RoundEndInfo.SetOriTeamScoreTab(points[0], points[1], Mode);
        points[0] += round.Points.Ally;
        points[1] += round.Points.Rival;
        RoundFacts.UpdateRoundScore(round.Points.Ally);
        RoundEndInfo.SetCurTeamScoreTab(points[0], points[1], Mode);
    }

    private void CountRound(RoundResult round)
    {
        Statistics.CountRound(round);
        if (round.IsWon)
        {
            Get<IAdjustAnalyzeSystem>().LogRoundWin();
        }
    }

    private void PayExperience(RoundResult round)
    {
        var levels = Get<ILevelExpSystem>();
        // Level and experience are noted before GainExp changes them, so that the gain can be
        // shown from its starting point.
        RoundEndInfo.OriLevel = levels.Level;
        RoundEndInfo.OriExp = levels.Exp;
        RoundEndInfo.GainExpItemIndice = round.RewardLines;

        // CountRound has already run, so this is the streak as it stands after this round was
        // counted.
        var exp = round.BaseExp + RoundRewards.StreakBonus(Statistics.RoundWinStreak.Value);
        levels.GainExp(exp, goalPanel: false);
        Analytics.LogRoundEnd(exp);
        Analytics.LogThemeUsed();
    }

    private void UpdateGoals(bool isGameEnd, int scoreToEnd)
    {
        RoundFacts.UpdateRoundEndInfo(isGameEnd, scoreToEnd);
        Get<DailyTaskSystem>().UpdateAllTaskProgress(isGameEnd);
        Get<AchievementSystem>().UpdateAllAchievement(isGameEnd);
        // The facts are reverted only after tasks and achievements have been updated from this
        // round.
        RoundFacts.RevertOnNewRound();
        if (isGameEnd)
        {
            RoundFacts.RevertOnNewGame();
        }
    }

    private void EndGame(bool isWon)
    {
        Statistics.CountGame(isWon);
        var rating = Get<IInviteToRateSystem>();
        if (isWon && rating.CheckNeedToInviteRate())
        {
            rating.RecordInvitation();
            RoundEndInfo.ReservedIsNeedInviteRate = true;
        }

        Analytics.LogGameEnd(isWon);
        SettleGame();
        // Replaces the ROUND_END save made just before, now with team points and round count at 0,
        // so a resumed run does not find the finished game's score.
        SaveAt(GameStage.GAME_OVER);
        if (Mode == GameMode.COMPETITION)
        {
            AddTierScore(isWon);
        }
    }

    private void AddTierScore(bool isWon)
    {
        var tiers = Get<ITierSystem>();
        // Score and tier must be noted before AddScoreAndGetInfos, as the comparison below and the
        // panels need the values from before the change.
        RoundEndInfo.OriTierScore = tiers.TierScore;
        RoundEndInfo.OriTierInfo = tiers.TierInfo;
        tiers.AddScoreAndGetInfos(isWon, out var allyAdd, out var rivalAdd);
        if (!tiers.TierInfo.IsEquivalentTier(RoundEndInfo.OriTierInfo))
        {
            Analytics.LogTierUp();
        }

        RoundEndInfo.SetAddTierScoreTab(allyAdd, rivalAdd, Mode);
        RoundEndInfo.BonusAddTierScore = tiers.isWinStreak ? tiers.WinStreakBonusScore : 0;
    }
}
