/*
 * Drives two games through the goal panel and the debug tools. The first game gets made-up
 * progress before the panel is opened, so its rows show finished, partly done and locked goals at
 * once. The achievement pictures come first and leave the panel open, which the daily task
 * pictures rely on for their first tap. The debug tools need a game started with IsDebug, and
 * starting it ends the first one, so nothing may touch the first game after that.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Goals;
using Euchre.Game.Goals.Views;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Table;

namespace Euchre.Lab.Shots;

/// <summary>Both tabs of the goal panel, its three kinds of claim, and the debug tools.</summary>
internal sealed class GoalShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = studio.Start();
        PlayAWhile(game);
        TakeAchievements(studio, game);
        TakeDailyTasks(studio, game);
        TakeDebugTools(studio, studio.Start(options => options with { IsDebug = true }));
    }

    private static void PlayAWhile(Driver game)
    {
        game.Get<ILevelExpSystem>().GainExp(2090, goalPanel: false);
        var achievements = game.Get<AchievementSystem>();
        foreach (var bean in achievements.curAchievementInfo.achievementList.Where(bean => bean.HasUnlocked()))
        {
            // Types 2, 8 and 14 reach their target and can be claimed. The rest take the
            // remainder, which stays below a positive target: type 5 with a target of 3 gets a
            // progress of 2.
            var isComplete = (int)bean.taskType is 2 or 8 or 14;
            bean.curProgress = isComplete ? bean.GetTarget() : (int)bean.taskType % bean.GetTarget();
        }

        achievements.SaveAchievementTask();
        achievements.InitAchievementInfo();

        // Three states side by side: task 0 is one short of its target, task 1 is complete with
        // its reward already taken, and task 2 has just begun. Task 3 is left for the after-round
        // picture.
        var tasks = game.Get<DailyTaskSystem>().curTaskInfo.dailyBeanList;
        (tasks[0].curProgress, tasks[2].curProgress) = (tasks[0].target - 1, 1);
        (tasks[1].curProgress, tasks[1].hasReward) = (tasks[1].target, true);
    }

    private static void TakeAchievements(Studio studio, Driver game)
    {
        game.Tap<NaviBarPanel>("btnGoal");
        game.Run(0.7f);
        studio.Snap("GoalPanel");

        var rows = game.Find<GoalPanel>("AchievementContent#");
        game.Tap(Driver.Part(rows.Children[2], "claimButton"));
        game.Run(0.62f);
        studio.Snap("GoalPanel-claim");

        // The claim is still playing when its picture is taken, so the list is scrolled only after
        // the panel reports that it is no longer busy.
        game.RunUntil(() => !game.Find<GoalPanel>().IsBusy);
        rows.Y = 2700;
        game.Step();
        studio.Snap("GoalPanel-locked");

        rows.Y = 0;
        game.Get<AchievementSystem>().SetAllComplete();
        game.Tap<GoalPanel>("ClaimAllBtn#");
        game.Run(0.75f);
        studio.Snap("GoalPanel-claim-all");
    }

    private static void TakeDailyTasks(Studio studio, Driver game)
    {
        game.Tap<GoalPanel>("DailyTaskBtn#");
        studio.Snap("GoalPanel-daily");

        var task = game.Get<DailyTaskSystem>().curTaskInfo.dailyBeanList[3];
        task.curProgress = task.target;
        game.Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.AfterRound));
        // The task was set to its target just before the command, so hasReward turning true marks
        // the moment from which the 0.8 seconds are counted.
        game.RunUntil(() => task.hasReward);
        game.Run(0.8f);
        studio.Snap("GoalPanel-after-round");

        // Every kind of task, so that each title is checked against its box.
        game.Panels.CloseAllPanels();
        // The list grows while the panels are closed, and the command after it opens the daily tab
        // again on the longer list.
        game.Get<DailyTaskSystem>().curTaskInfo.dailyBeanList
            .AddRange(Enum.GetValues<DailyTaskType>().Reverse().Select(DailyTaskBean.Create));
        game.Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.DailyTaskTab));
        game.Run(0.7f);
        game.Find<GoalPanel>("DailyContent#").Y = 1900;
        studio.Snap("GoalPanel-tasks");
    }

    private static void TakeDebugTools(Studio studio, Driver game)
    {
        game.Run(8);
        game.Tap<TestPanel>("btnDebug");
        game.Tap<TestPanel>("btnTierTest");
        game.Tap<TestLang>("dropdown");
        studio.Snap("TestPanel");
    }
}
