/*
 * Plays the goal panel through a Driver that taps, steps time and restarts the game, and checks
 * what is shown against what is stored. Most tests prepare beans with Complete or FinishTasks,
 * bring the panel up with Open or by playing a round to its end, and then sample texts at chosen
 * moments of the animation. A claim is stored at once but shown over time, so the timings decide
 * which half of it a test sees. Complete restarts the game, so changes that are not saved must be
 * made after it.
 */
using System.Numerics;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using Euchre.Game.Ads;
using Euchre.Game.Debugging;
using Euchre.Game.Goals;
using Euchre.Game.Goals.Views;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;
using static Euchre.Game.Goals.AchievementType;

namespace Euchre.Tests.Goals;

/// <summary>The goal panel under a player's taps, also while the table plays on beneath it.</summary>
public sealed class GoalPanelTests : IDisposable
{
    private readonly Driver game = new();

    public GoalPanelTests()
    {
        game.Step();

        // Far from the next rank, whose announcement would wait for a tap.
        game.App.SetLevel(11);
    }

    /// <summary>
    /// Looked up at every use, because a test may restart the game between two uses.
    /// </summary>
    private GoalPanel Panel => game.Find<GoalPanel>();

    private List<AchievementItem> Rows => [.. Part("AchievementContent#").Children.Cast<AchievementItem>()];

    public void Dispose()
    {
        // Disposing comes before the check, so faults raised while the game shuts down fail the
        // test too.
        game.Dispose();
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheListRunsFromTheFurthestAlongAndIsSortedAtEveryOpening()
    {
        game.App.Achievement(Get5Points).curProgress = 4;
        game.App.Achievement(Win2Games).curProgress = 1;
        game.App.Achievement(GoAlone2Rounds).curProgress = 1;
        Open();
        Assert.Equal([Get5Points, GoAlone2Rounds, Win2Games, Discard3Cards], Rows[..4].Select(TypeOf));
        Assert.Equal(["Score 5\u00a0points for your team", "4 / 5", "20", "Claim"], TextsOf(Rows[0]));
        // At level 11 the last row ends with a level, where the open rows end with "Claim".
        Assert.Equal("LV.17", TextsOf(Rows[^1])[^1]);
        Assert.False(game.CanTap(ClaimButton(Get5Points)) || game.CanTap(Part("ClaimAllBtn#")));
        Assert.Equal("0", TextOf("RewardText#"));

        game.Back();
        game.RunUntil(() => !Panel.IsVisible);
        Assert.Empty(game.Panels.PanelStack);

        // Progress changes while the panel is closed, so only sorting again at the next opening
        // can bring this row to the top.
        game.App.Achievement(Win5Rounds).curProgress = 5;
        Open();
        Assert.Equal((Win5Rounds, 34), (TypeOf(Rows[0]), Rows.Count));
    }

    [Fact]
    public void AClaimIsShownToItsEndAndTheBackKeyWaitsForIt()
    {
        Complete(Take5Tricks, Win2Games);
        Open();
        Assert.Equal(("85", "2"), (TextOf("RewardText#"), TextOf("CompleteCount#")));

        // The two rewards are 70 and 15, which made the 85 above. Half a second in, the counter
        // has reached 42 of the 70, the row still shows the finished phase and the other buttons
        // are blocked.
        game.Tap(ClaimButton(Win2Games));
        game.Run(0.5f);
        Assert.Equal("42/1038", TextOf("ExpText#"));
        Assert.Contains("2 / 2", TextsOf(Row(Win2Games)));
        Assert.False(game.CanTap(ClaimButton(Take5Tricks)) || game.CanTap(Part("CloseBtn#")));

        game.Back();
        // Now 1.8 seconds into the claim, the panel is still open despite the back key. The row
        // has moved on to its next phase and keeps its progress of 2 towards the new target of 6.
        game.Run(1.3f);
        Assert.True(game.CanTap(ClaimButton(Take5Tricks)));
        Assert.Equal(["Win 6\u00a0games", "2 / 6", "140", "Claim"], TextsOf(Row(Win2Games)));
        Assert.Equal(("70/1038", "15", "1"), (TextOf("ExpText#"), TextOf("RewardText#"), TextOf("CompleteCount#")));
        Assert.Empty(Part("ExpLogo#").Children);
    }

    [Theory]
    [InlineData(false, 70, 1)]
    [InlineData(true, 85, 0)]
    public void AQuitInTheMiddleOfAClaimPaysItOnce(bool claimsAll, int paid, int left)
    {
        Complete(Take5Tricks, Win2Games);
        Open();
        game.Tap(claimsAll ? Part("ClaimAllBtn#") : ClaimButton(Win2Games));

        // The restart follows the tap directly, before any animation has run. Full pay and phase 2
        // afterwards show that the claim was saved at the tap, and was not paid again on loading.
        game.Restart();
        game.Step();

        Assert.Equal((paid, 2), (game.App.Levels.Exp, game.App.Achievement(Win2Games).phase));
        Assert.Equal(left, game.Get<AchievementSystem>().GetCompleteCount());
        Assert.Equal(left > 0, game.Find<NaviBarPanel>("redPObj").IsVisible);
    }

    [Fact]
    public void WhatIsCompletedDuringAClaimOfAllStaysClaimable()
    {
        Complete(Take5Tricks, Win2Games);
        // Set after Complete, whose restart would lose a value that was not saved.
        game.App.Achievement(Complete5Rounds).curProgress = 4;
        Open();

        game.Tap(Part("ClaimAllBtn#"));
        // This counts a finished round while the icons fly and takes Complete5Rounds from 4 to 5.
        // The running claim must pay only the 15 and 70 that were ready at the tap, and leave this
        // one at phase 1.
        game.Get<AchievementSystem>().UpdateAllAchievement(gameEnd: false);
        game.RunUntil(() => !Panel.IsBusy);
        Assert.Equal((85, 1), (game.App.Levels.Exp, game.App.Achievement(Complete5Rounds).phase));

        // No time runs between the tap and the check, so the 50 must be added at once: 85 + 50 =
        // 135.
        game.Tap(ClaimButton(Complete5Rounds));
        Assert.Equal(135, game.App.Levels.Exp);
    }

    [Fact]
    public void TheIconsOfAClaimOfAllRiseOverTheWidthOfTheList()
    {
        game.Get<AchievementSystem>().SetAllComplete();
        Open();
        Rows[0].specialType.Add(Discard3Cards);
        game.Tap(Part("ClaimAllBtn#"));
        game.Run(0.7f);

        // A lazy query, run again by each count below. Both counts see the same frame, because the
        // game does not step between them.
        var halfway = Part("ExpLogo#").Descendants<Image>()
            .Where(icon => icon.IsVisible && Math.Abs(icon.WorldPosition.Y) < 400)
            .Select(icon => icon.WorldPosition.X);
        Assert.InRange(halfway.Count(x => x > 0), 10, 100);
        Assert.InRange(halfway.Count(x => x < 0), 10, 100);

        game.RunUntil(() => !Panel.IsBusy);
        Assert.Equal(["Discard 3\u00a0cards", "3 / 9"], TextsOf(Rows[0])[..2]);
    }

    [Fact]
    public void AJumpOverARanksFirstLevelStillChangesTheTitle()
    {
        game.App.SetLevel(4, exp: 110);
        // The phase has to be set before Complete, which reads the target of the current phase and
        // saves the bean.
        game.App.Achievement(Take5Tricks).phase = 13;
        Complete(Take5Tricks);
        Open();
        var shown = new List<string>();
        // Sampled after every step from here on, so Distinct gives the states in the order in
        // which they appeared. The title may change only once level 6 is shown, although level 5
        // was passed on the way.
        game.Stepped += () => shown.Add($"{TextOf("LevelText#")} {TextOf("PlayerTitleText#")}");
        var smallestAlpha = 1f;
        game.Stepped += () => smallestAlpha = Math.Min(smallestAlpha, Part("PlayerTitleText#").Alpha);

        game.Tap(ClaimButton(Take5Tricks));
        game.RunUntil(() => !Panel.IsBusy);

        Assert.Equal(["LV. 4 Beginner", "LV. 5 Beginner", "LV. 6 Beginner", "LV. 6 Recruit"], shown.Distinct());
        Assert.InRange(smallestAlpha, 0, 0.1f);
        Assert.Equal("6/262", TextOf("ExpText#"));
    }

    [Fact]
    public void FinishedTasksAreClaimedAfterTheirRoundOnTheWayToItsResult()
    {
        FinishTasks(0, 3);
        new Autoplayer(game).PlayUntil<GoalPanel>();
        // Taken before the panel pays anything. Summing over ShouldShowAnime also covers a task
        // that the round itself happened to finish, not just tasks 0 and 3.
        var exp = game.App.TotalExp + game.App.Tasks.Where(task => task.ShouldShowAnime()).Sum(task => task.rewardExp);
        game.Run(1);
        Assert.Empty(game.Panels.PanelStack);
        Assert.False(game.CanTap(Part("CloseBtn#")));

        // The tasks are paid one after another, so there is a moment when the first is paid and
        // the last is not. The sprites of their rows must differ then.
        game.RunUntil(() => game.App.Tasks[0].hasReward);
        Assert.False(game.App.Tasks[3].hasReward);
        game.Run(0.8f);
        Assert.Equal(["card", "card_gold"], [.. new[] { 0, 3 }.Select(task => DailyRow(task).Sprite!.Name.Split('/')[^1])]);

        game.RunUntil(() => game.Find<RoundEndPanel>().IsVisible);
        Assert.False(Panel.IsVisible);
        game.Restart();
        game.Step();
        Assert.Equal(exp, game.App.TotalExp);
        Assert.True(game.App.Tasks[3].hasReward);
    }

    [Fact]
    public void ItGrowsFromTheMiddleOfTheRoomThatTheBannerLeaves()
    {
        var (band, dialog) = (game.Get<IADSystem>().GetBannerAndSafeAreaHeight(), Part("DialogPanel#"));
        // Without a band of real height the offset of half the band would be near zero, and the
        // test would prove little.
        Assert.True(band > 100);

        game.Tap<NaviBarPanel>("btnGoal");
        // Measured while the dialog is still scaling up. A strip of height band leaves a room
        // whose middle lies band / 2 from the scene's centre, so a band of 120 gives 60, and
        // growing must not move it.
        var start = dialog.WorldCenter - game.Runtime.Scene.WorldCenter;
        Assert.InRange(dialog.Scale, 0.5f, 0.9f);
        game.RunUntil(() => !Panel.IsBusy);

        Assert.Equal(new Vector2(0, band / 2), start);
        Assert.Equal(start, dialog.WorldCenter - game.Runtime.Scene.WorldCenter);
    }

    [Fact]
    public void ARoundThatEndsDuringAClaimWaitsForItAndStillReachesItsResult()
    {
        // FinishTasks saves its change, so it outlives the restart in Complete. The reverse order
        // would work on the restarted game as well.
        FinishTasks(0);
        Complete(Win2Games);
        D.EBUG_AUTO_PLAY = true;
        Open();
        // Recording starts after Open, so the list holds only the opening that the end of the
        // round asks for.
        var openings = game.Record<ShowGoalPanelEvt>();
        var results = game.Record<ShowRoundEndPanelEvt>();
        game.RunUntil(() => game.Find<GainExperiencePanel>().IsVisible, 300);
        Assert.Equal($"{game.App.Levels.Exp}/1038", TextOf("ExpText#"));

        game.Run(1.8f);
        game.Tap(ClaimButton(Win2Games));
        game.RunUntil(() => openings.Count > 0, 1.2f);
        // The request to open has arrived but the claim is still running, so the achievement tab
        // must stay until it ends. Only then does the daily tab take over.
        game.Step();
        Assert.True(Part("AchievementView#").IsVisible);

        game.RunUntil(() => Part("DailyView#").IsVisible);
        Assert.Empty(game.Panels.PanelStack);
        game.RunUntil(() => game.CanTap(game.Find<RoundEndPanel>("btnConfirm")));
        Assert.Single(results);
        Assert.True(game.App.Tasks[0].hasReward);
    }

    // While it opens, with icons in the air, and between its closing and the round's result.
    [Theory]
    [InlineData(0.2f, false, false)]
    [InlineData(1.6f, true, true)]
    [InlineData(3.05f, false, true)]
    public void AResetOrAChangeOfModeLeavesNothingOfAnAfterRoundOpening(float seconds, bool changesMode, bool isPaid)
    {
        // An unreachable target keeps the other tasks from finishing during the round, which would
        // lengthen the animation and shift the moments given above. FinishTasks then sets task 0
        // to 99 of 99.
        game.App.Tasks.ForEach(task => task.target = 99);
        FinishTasks(0);
        new Autoplayer(game).PlayUntil<GoalPanel>();
        var results = game.Record<ShowRoundEndPanelEvt>();
        game.Run(seconds);

        game.Send(changesMode ? new PreChangeGameModeCmd(GameMode.RELAX) : new PreResetGameCmd());
        // Checked without a step in between: the panel and its icons must go as soon as the
        // command is sent.
        Assert.False(Panel.IsVisible);
        Assert.Empty(Part("ExpLogo#").Children);
        // Gives a continuation left over from the broken-off opening time to show itself as a
        // round result.
        game.Run(5);
        Assert.Empty(results);
        Assert.Equal(isPaid, game.App.Tasks[0].hasReward);

        game.Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.AchievementTab));
        game.Run(0.5f);
        Assert.True(Panel is { IsVisible: true, IsBusy: false });
    }

    [Fact]
    public void TheCountdownRunsInRealTimeAndStartsOverAtMidnight()
    {
        Open();
        game.Runtime.TimeScale = 2;
        // Moves the clock to 2.5 seconds before midnight. The samples fall at 2.5, 1.5 and 0.5
        // seconds left, cut down to whole seconds, and then half a second into the new day. With
        // TimeScale at 2, a countdown in game time would skip values.
        game.Host.StartDate += TimeSpan.FromDays(1) - game.Host.Now.TimeOfDay - TimeSpan.FromSeconds(2.5);
        game.Tap(Part("DailyTaskBtn#"));

        foreach (var time in new[] { "00:00:02", "00:00:01", "00:00:00", "23:59:59" })
        {
            Assert.Equal(time, TextOf("DailyTimeLeftText#"));
            game.Run(1);
        }
    }

    [Fact]
    public void AFlightSetsOutSidewaysAndEndsOnItsTarget()
    {
        var path = LerpPointPath.CalMovePath(new(0, 0), new(1, 1));

        Assert.Equal((10, 1, 1), (path.Count, path[^1].X, path[^1].Y));
        // The values fit a quadratic curve with its control point at (1, 0), taken at t = 0.1: x =
        // 2 * 0.1 * 0.9 + 0.01 = 0.19 and y = 0.01.
        Assert.Equal(0.19f, path[0].X, 5);
        Assert.Equal(0.01f, path[0].Y, 5);
    }

    private static List<string> TextsOf(Node row) =>
        [.. row.Descendants<Text>().Where(text => text.IsVisible).Select(text => text.Content)];

    private static AchievementType TypeOf(AchievementItem row) => row.myAchievementBean.taskType;

    private Node Part(string name) => game.Find<GoalPanel>(name);

    private string TextOf(string name) => ((Text)Part(name)).Content;

    private AchievementItem Row(AchievementType type) => Rows.Single(row => TypeOf(row) == type);

    private Node ClaimButton(AchievementType type) => Driver.Part(Row(type), "claimButton");

    private void Open()
    {
        game.Tap<NaviBarPanel>("btnGoal");
        // Waits for the opening to finish, since a busy panel does not take taps on its buttons.
        game.RunUntil(() => Panel is { IsVisible: true, IsBusy: false });
    }

    private void Complete(params AchievementType[] types)
    {
        foreach (var bean in types.Select(type => game.App.Achievement(type)))
        {
            // The target depends on the bean's phase, as Win2Games goes from 2 to 6, so a phase
            // must be set before this runs.
            bean.curProgress = bean.GetTarget();
        }

        game.Get<AchievementSystem>().SaveAchievementTask();
        game.Restart();
        game.Step();
    }

    private DailyTaskItem DailyRow(int task) =>
        Part("DailyContent#").Children.Cast<DailyTaskItem>().Single(row => row.myDailyTaskBeanTask == game.App.Tasks[task]);

    private void FinishTasks(params int[] indexes)
    {
        // Only progress is filled in. hasReward is left alone, so the payment is still up to the
        // game.
        Array.ForEach(indexes, index => game.App.Tasks[index].curProgress = game.App.Tasks[index].target);
        game.Get<DailyTaskSystem>().SaveDailyTask();
    }
}
