/*
 * Drives the debug panel by taps and checks their effect on the game's own state. The test class
 * is created anew for each test, so the constructor opens the panel on a fresh game each time, and
 * Dispose fails the test if the game met any fault. Tap works on the open panel, and TapRepeatedly
 * reads a value after each tap to show a whole sequence.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Goals;
using Euchre.Game.Goals.Views;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Table;
using Euchre.Tests.Goals;

namespace Euchre.Tests.Debugging;

/// <summary>The debug panel's controls, by taps.</summary>
public sealed class DebugToolTests : IDisposable
{
    private readonly Driver game = new(new DriverOptions { IsDebug = true });

    public DebugToolTests() => Tap("btnDebug");

    public void Dispose()
    {
        // Disposed before the check, so faults met while closing count too.
        game.Dispose();
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void AnOrdinaryRunHasNoTools()
    {
        using var ordinary = new Driver();

        Assert.Empty(ordinary.Runtime.Scene.Descendants<TestPanel>());
    }

    [Fact]
    public void TheControlsChangeTheGame()
    {
        game.App.SetLevel(70);
        // The second step stops at level 100, where 88 + 18 would give 106.
        Assert.Equal([88, 100], TapRepeatedly("Level +18", 2, () => game.App.Levels.Level));
        // The speed runs up to 5 and then wraps to 1.
        Assert.Equal([2, 3, 4, 5, 1, 2], TapRepeatedly("Next speed", 6, () => game.Runtime.TimeScale));
        // The switch is static and outlives this game, so the second tap also leaves it off for
        // other tests.
        Assert.Equal([true, false], TapRepeatedly("tg1PointEnd", 2, () => D.EBUG_1_SCORE_TO_END));

        Tap("Achieve all");
        Assert.Equal(34, game.Get<AchievementSystem>().GetCompleteCount());

        Tap("btnTierTest");
        Tap("+100");
        Tap("-1");
        Assert.Equal(99, game.Get<ITierSystem>().TierScore);
        Tap("-1000");
        // The panel shows the plain sum, 99 - 1000 = -901, without stopping at zero.
        Assert.Contains("-901", game.TextsOf<TestPanel>());

        game.Tap<TestLang>("dropdown");
        Tap("Spanish");
        Assert.Equal("Logros", TransferSystem.GetStringByKey("_tab_achievements"));
    }

    [Fact]
    public void NewTasksReplaceTheRowsEvenInTheMiddleOfAClaim()
    {
        game.App.Tasks.ForEach(task => task.curProgress = task.target);
        var results = game.Record<ShowRoundEndPanelEvt>();
        game.Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.AfterRound));
        // Waits until the first task's reward is claimed, so that the tap below falls in the
        // middle of the claim.
        game.RunUntil(() => game.App.Tasks[0].hasReward);

        Tap("New tasks");
        // The interrupted claim still has to lead on to the round's result.
        game.RunUntil(() => results.Count > 0);
        game.Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.DailyTaskTab));

        var rows = game.Find<GoalPanel>().Descendants<DailyTaskItem>();
        Assert.Equal(game.App.Tasks, rows.Select(row => row.myDailyTaskBeanTask));
        Assert.Equal(30, game.App.TotalExp);
    }

    [Fact]
    public void TheDumpNamesEveryModelAndItsMembers()
    {
        var log = new List<string>();
        game.Runtime.LogFile.Written += (_, line) => log.Add(line);

        Tap("btnPrintDump");
        TestTier.printBillboardInfos();

        var lines = log.Single(line => line.StartsWith("Print dump at ")).Split('\n');
        Assert.Equal(7, lines.Count(line => line.StartsWith("<color=yellow>I")));
        string[] expected =
        [
            "ScoreDetailTable = [0, 0, 0, 0]", "PlayedCards = [, , , ]", "IsNormalSpeed = Normal",
            $"PlayerName = {game.Get<ISettingsModel>().PlayerName.Value}", "GetOriTeamScoreTab = [0, 0]", "Level = 1",
        ];
        // Only looks for expected lines that are absent, so the dump may hold any others.
        Assert.Empty(expected.Except(lines));
        Assert.Contains(lines, line => line.StartsWith("CardMap = [(d1, d1), (d9, d9), "));
        // The billboard is printed after the dump, which makes it the last entry.
        Assert.EndsWith("\nPlayerScore = 0", log[^1]);
    }

    private void Tap(string control) => game.Tap<TestPanel>(control);

    private List<T> TapRepeatedly<T>(string control, int times, Func<T> read) =>
    [
        .. Enumerable.Range(0, times).Select(_ =>
        {
            Tap(control);
            return read();
        }),
    ];
}
