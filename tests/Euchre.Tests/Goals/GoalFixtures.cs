using Euchre.Engine.Framework;
using Euchre.Game;
using Euchre.Game.Analytics;
using Euchre.Game.Analytics.Services;
using Euchre.Game.Goals;
using Euchre.Game.Match;
using Euchre.Game.Progression;
using Euchre.Tests.Match;

namespace Euchre.Tests.Goals;

/// <summary>Short ways to the goals of a running game, and to rounds that go as a test dictates.</summary>
internal static class GoalFixtures
{
    extension(EuchreApp app)
    {
        public IAchievementInfoSystem Facts => app.Get<IAchievementInfoSystem>();

        public ILevelExpSystem Levels => app.Get<ILevelExpSystem>();

        public List<AchievementBean> Achievements => app.Get<AchievementSystem>().curAchievementInfo.achievementList;

        public List<DailyTaskBean> Tasks => app.Get<DailyTaskSystem>().curTaskInfo.dailyBeanList;

        public int TotalExp => Enumerable.Range(1, app.Levels.Level - 1).Sum(app.Levels.GetRequiredExpToLvlUp)
            + app.Levels.Exp;

        public AchievementBean Achievement(AchievementType type) => app.Achievements[(int)type - 1];

        public void SetLevel(int level, int exp = 0)
        {
            (app.Levels.Level, app.Levels.Exp) = (level, exp);
            app.Levels.GainExp(0, goalPanel: false);
        }
    }

    extension(MatchSandbox game)
    {
        public void Announce<T>(T e) => game.Send(new Announcement<T>(e));

        /// <summary>Ends a trick that the seat won. The cards are given by seat, with "-" for none.</summary>
        public void Trick(int winner, string cards = "d9 d10 d12 d13")
        {
            game.Info.ScoreDetailTable[winner]++;
            var trick = cards.Split(' ').Select(game.Deck.CardMap.GetValueOrDefault).ToArray();
            game.Announce(new TrickEndEvt(winner, trick, 1, new RoundEndCmd()));
        }

        /// <summary>Settles a round in which the caller's team takes three tricks, all the caller's own.</summary>
        public void QuickRound(int caller)
        {
            game.Info.CallerID = caller;
            game.Announce(new Decide1stBidEvt(caller, PokerSuit.HEART, false, false, game.Info.DealerID));
            foreach (var winner in new[] { caller, caller, caller, Seats.Next(caller), Seats.Next(caller) })
            {
                game.Trick(winner);
            }

            game.Send(new RoundEndCmd());
        }

        /// <summary>Collects the goals' analytics events as "NAME PARAMETER", from the start of the run.</summary>
        public List<string> RecordReports()
        {
            var recorder = new Recorder();
            game.Runtime.Provide<IAnalyticsService>(recorder);
            FirebaseHelper.Init();
            game.Step();
            return recorder.Reports;
        }
    }

    private sealed class Announcement<T>(T e) : PublishCommand<T>(e);

    private sealed class Recorder : IAnalyticsService
    {
        public List<string> Reports { get; } = [];

        public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

        public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, string>> parameters)
        {
            if (name.Contains("_Task_") && parameters is [("para_1", var value)])
            {
                Reports.Add($"{name} {value}");
            }
        }
    }
}
