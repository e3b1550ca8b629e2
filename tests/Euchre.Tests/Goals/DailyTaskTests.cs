/*
 * Drives the daily-task system of a launched sandbox game through its draw, its progress over
 * rounds, its claim and its saved file. A test changes the beans in memory or the JSON on disk,
 * lets InitDailyTaskInfo, a round or a relaunch act on them, and reads the outcome through
 * game.App.Tasks. Position in that list matters, since each of the four places has its own group
 * of task types and its own reward.
 */
using System.Text.Json.Nodes;
using Euchre.Game.Goals;
using Euchre.Tests.Match;

namespace Euchre.Tests.Goals;

/// <summary>The daily draw, a task's way to its claim, and the tasks' file.</summary>
public sealed class DailyTaskTests : IDisposable
{
    private readonly MatchSandbox game = new MatchSandbox().Launch();

    private DailyTaskSystem Daily => game.Get<DailyTaskSystem>();

    private string FilePath => Path.Combine(game.Folder.Path, DailyTaskSystem.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachNewDayDrawsOneTaskOfEachGroup()
    {
        Assert.Equal(game.App.Tasks.Select(task => $"Daily_Task_Start [{(int)task.taskType}]"), game.RecordReports());

        var days = new List<List<DailyTaskBean>>();
        using var scope = game.Runtime.Store.BeginScope();
        for (var day = 0; day < 60; day++)
        {
            Daily.InitDailyTaskInfo(isNewDay: true);
            // The lists are kept by reference, so each draw has to bring a new list. One list
            // refilled 60 times would show a single day.
            days.Add(game.App.Tasks);
        }

        int[][] groups = [[1, 2, 3, 4, 5], [6, 7, 8, 9], [10, 11, 12, 13], [14, 15, 16, 17]];
        Assert.All(groups, (types, i) =>
            Assert.Equal(types, days.Select(day => (int)day[i].taskType).Distinct().Order()));
        Assert.All(days, day => Assert.Equal([30, 30, 50, 80], day.Select(task => task.rewardExp)));
    }

    [Fact]
    public void ACompleteTaskAsksForItsClaimAfterEveryRoundUntilItIsPaid()
    {
        // With the other tasks marked as paid, only the one at index 0 can raise anyTaskComplete.
        // The first round's three tricks take it from 5 to 8, and the second round's three stop at
        // the target of 10.
        game.App.Tasks.ForEach(task => task.hasReward = true);
        game.App.Tasks[0] = DailyTaskBean.Create(DailyTaskType.Take10Tricks);
        game.App.Tasks[0].curProgress = 5;
        game.QuickRound(caller: 0);
        Assert.False(Daily.anyTaskComplete);

        game.QuickRound(caller: 0);
        game.Relaunch();
        // Seat 0 takes no trick in this round, so the task is asked for again without any new
        // progress, and roundCount stays at 2.
        game.QuickRound(caller: 1);
        var task = game.App.Tasks[0];
        Assert.Equal((true, 10, 2), (Daily.anyTaskComplete, task.curProgress, task.roundCount));

        var exp = game.App.TotalExp;
        game.App.Send(new ClaimDailyTaskCmd(task));
        game.App.Send(new ClaimDailyTaskCmd(task));
        Assert.Equal(["Daily_Task_End [1,2,0]"], game.RecordReports());

        game.Relaunch();
        Assert.Equal(exp + 30, game.App.TotalExp);
        game.QuickRound(caller: 0);
        Assert.False(Daily.anyTaskComplete);
    }

    [Theory]
    [InlineData("{\"dailyBeanList\": [", false)]
    [InlineData("{\"dailyBeanList\": []}", false)]
    [InlineData("null", true)]
    public void AnUnreadableFileIsKeptAside(string content, bool isNewDay)
    {
        File.WriteAllText(FilePath, content);

        Daily.InitDailyTaskInfo(isNewDay);

        Assert.Equal(content, File.ReadAllText(FilePath + ".corrupt"));
        Assert.Equal(4, JsonNode.Parse(File.ReadAllText(FilePath))!["dailyBeanList"]!.AsArray().Count);
    }

    [Fact]
    public void ASpoiltTaskCostsOnlyItself()
    {
        var file = JsonNode.Parse(File.ReadAllText(FilePath))!;
        var beans = file["dailyBeanList"]!.AsArray();
        // Damage is handled bean by bean: a target of 0 is restored for the same task type, while
        // null and type 99 lead to a new draw from the group of that place.
        beans[0]!["target"] = 0;
        beans[1] = null;
        beans[2]!["curProgress"] = 2;
        beans[3]!["taskType"] = 99;
        File.WriteAllText(FilePath, file.ToJsonString());
        var first = game.App.Tasks[0];

        game.Relaunch();
        game.QuickRound(caller: 1);

        Assert.Equal((first.taskType, first.target), (game.App.Tasks[0].taskType, game.App.Tasks[0].target));
        Assert.InRange((int)game.App.Tasks[1].taskType, 6, 9);
        Assert.Equal(2, game.App.Tasks[2].curProgress);
        Assert.InRange((int)game.App.Tasks[3].taskType, 14, 17);
    }
}
