/*
 * Covers what follows a round: the celebration, the experience gained, a new rank, the goals and
 * the round's result, each leading on to the next. Idle gives a quiet table on which a test opens
 * one panel by command, while AtResult plays a real round or game through to its result. The tests
 * check that each link leads on once, that panels closed early send nothing more, and that the
 * result survives a restart. TableShowing measures how much of the table can be seen through the
 * dark sheets, for the tests of dimming.
 */
using System.Numerics;
using Euchre.Engine.Animation;
using Euchre.Engine.Rendering;
using Euchre.Engine.Scene;
using Euchre.Engine.Widgets;
using Euchre.Game.Debugging;
using Euchre.Game.Foundation;
using Euchre.Game.Goals;
using Euchre.Game.Goals.Views;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;
using Euchre.Tests.Goals;
using static Euchre.Game.Table.Results.CelebrateAnimPanel;

namespace Euchre.Tests.Table;

public class ResultTests
{
    /// <summary>
    /// Left alone, a celebration lasts 4.75 seconds. A tap ends it at once, so the time expected is
    /// then the moment of the tap, 2 or 0.3 seconds, within a tolerance of 0.04.
    /// </summary>
    [Theory]
    [InlineData(PanelType.MAKERMASTER, null, 4.75f)]
    [InlineData(PanelType.EUCHRE, null, 4.75f)]
    [InlineData(PanelType.EUCHRED, null, 4.75f)]
    [InlineData(PanelType.WIPEOUT, 2f, 2f)]
    [InlineData(PanelType.MAKERMASTER, 0.3f, 0.3f)]
    public void ACelebrationLeadsOnOnceAndLeavesNothingRunning(PanelType type, float? tapAfter, float seconds)
    {
        using var game = Idle();
        var (panel, links) = (game.Find<CelebrateAnimPanel>(), game.Record<ShowGainExpPanelEvt>());
        var start = game.GameTime;

        game.Send(new ShowCelebrateAnimCmd(type));
        if (tapAfter is { } wait)
        {
            game.Run(wait);
            game.TapAt(Vector2.Zero);
        }

        game.RunUntil(() => !panel.IsVisible);
        Assert.Equal(seconds, game.GameTime - start, 0.04);
        Assert.True(game.Find<GainExperiencePanel>().IsVisible);
        // A tween that outlived the panel could still act on it when it is next shown.
        Assert.DoesNotContain(Tweens.Running, tween => tween.Target == panel);
        // Longer than a whole celebration, so a timed end that a tap failed to cancel would send
        // its second link within this time.
        game.Run(6);
        Assert.Single(links);
        Assert.Empty(game.Faults);
    }

    // The language is read at each celebration, so a change in Settings shows at the next one.
    [Fact]
    public void EachCelebrationSpellsItsWordInTheCurrentLanguage()
    {
        using var game = Idle();
        var log = new List<string>();
        game.Runtime.LogFile.Written += (_, line) => log.Add(line);
        (string Name, Vector2 Size)[] words =
        [
            ("maker_master", new(381, 276)), ("euchre", new(476, 195)),
            ("euchred", new(441, 170)), ("wipeout", new(453, 171)),
        ];

        foreach (var language in LanguageEnumUtil.Languages)
        {
            game.Get<ILocalizationSystem>().ChangeLanguageTo(language);
            // The first value of the enum is skipped, and the others are paired with the words by
            // position. The words must stay in the order of the enum, and a new type is covered
            // only if it gets a word here.
            foreach (var (type, word) in Enum.GetValues<PanelType>().Skip(1).Zip(words))
            {
                var sprite = CelebrationWord(game, type);

                // English lies in the base folder and each other language in a folder named after
                // its enum value.
                var folder = language == LanguageEnum.English ? "" : $"{language}/";
                Assert.Equal($"Images/celebrate/word/{folder}{word.Name}", sprite?.Name);
                Assert.Equal(word.Size, sprite!.Size);
            }
        }

        Assert.DoesNotContain(log, line => line.Contains("not packaged"));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ALanguageWithoutItsWordsShowsTheEnglishAndSaysSoOnce()
    {
        using var game = Idle();
        var log = new List<string>();
        game.Runtime.LogFile.Written += (_, line) => log.Add(line);
        // Unset has no pictures of its own, which makes it the language without words.
        game.Get<ISettingsModel>().CurrentLanguage.Value = LanguageEnum.Unset;

        var first = CelebrationWord(game, PanelType.EUCHRE);
        var second = CelebrationWord(game, PanelType.EUCHRE);

        Assert.Equal("Images/celebrate/word/euchre", first?.Name);
        // The second celebration must get the very same sprite, and the log below may mention the
        // missing picture once for both.
        Assert.Same(first, second);
        Assert.Single(log, line => line.Contains("Images/celebrate/word/Unset/euchre is not packaged"));
        Assert.DoesNotContain(game.Faults, fault => fault.Message.Contains("word"));
    }

    /// <summary>
    /// The streaks lie on both sides of ten: 12 earns the Perfect Ten line, while 2, 1 and 0 do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(5, Seats.Human, true, 12)]
    [InlineData(5, Seats.Human, false, 2)]
    [InlineData(5, Seats.Across, true, 1)]
    [InlineData(3, Seats.Across, false, 1)]
    [InlineData(1, Seats.Left, false, 0)]
    public void TheRewardLinesAddUpToWhatTheRoundPaid(int tricks, int caller, bool isAlone, int streak)
    {
        using var game = Idle();
        var (result, levels) = (new RoundResult(tricks, caller, isAlone), game.Get<ILevelExpSystem>());
        // The sum is worked out apart from the panel, from the round's base and the bonus for the
        // streak.
        var paid = result.BaseExp + RoundRewards.StreakBonus(streak);
        game.Get<IRoundEndInfoModel>().GainExpItemIndice = result.RewardLines;
        game.Get<IStatisticSystem>().GetCurrentGameModeDatas().RoundWinStreak.Value = streak;
        // Pays the experience for real, so that the level and its progress can be compared with
        // the panel's text below.
        levels.GainExp(paid, goalPanel: false);

        game.Send(new ShowGainExpPanelCmd());
        game.Run(1.5f);

        var texts = game.TextsOf<GainExperiencePanel>();
        // The amounts are the texts that begin with a plus sign, which int.Parse accepts, so they
        // can be added up directly.
        Assert.Equal(paid, texts.Where(text => text.StartsWith('+')).Sum(int.Parse));
        Assert.Equal(streak >= 10, texts.Contains("Perfect Ten"));
        Assert.Contains($"Lv.{levels.Level}", texts);
        Assert.Contains($"{levels.Exp}/{levels.GetExpInfo().Required}", texts);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// Level 100 has no rank above it, so no hint may show. Find returns null when nothing matches,
    /// which equals the null given here.
    /// </summary>
    [Theory]
    [InlineData(10, "Enthusiast", "Next rank at level 15")]
    [InlineData(100, "Grandmaster", null)]
    public void ANewRankIsPresentedUntilATap(int level, string rank, string? hint)
    {
        using var game = Idle();
        (game.Get<IRoundEndInfoModel>().OriLevel, game.Get<ILevelExpSystem>().Level) = (level - 1, level);

        // The panel finds a rise of one level, from 9 to 10 or from 99 to 100, as both levels were
        // set above.
        game.Send(new ShowGainExpPanelCmd());
        game.Tap<GainExperiencePanel>("btnMask", patience: 0);
        // A rank that closed by itself would be gone after this wait.
        game.Run(30);

        var texts = game.TextsOf<ObtainRankNamePanel>();
        Assert.Contains(rank, texts);
        Assert.Equal(hint, texts.Find(text => text.StartsWith("Next rank")));
        game.Tap<ObtainRankNamePanel>("btnMask", patience: 0);
        game.Run(0.5f);
        Assert.True(game.Find<RoundEndPanel>().IsVisible);
        Assert.Empty(game.Faults);
    }

    // Sampled at every frame, from the round's last trick to the confirmation of its result.
    [Fact]
    public void TheRoundsEndClosesThePanelsOpenedDuringItsLastTrick()
    {
        using var game = new Driver();
        var log = new List<string>();
        game.Runtime.LogFile.Written += (_, line) => log.Add(line);
        var tricks = game.Record<TrickEndEvt>();
        // Stops at the trick whose follow-up command is the end of the round, so the panels below
        // open before that end is carried out.
        new Autoplayer(game).PlayUntil(() => tricks is [.., { AfterAnimCmd: RoundEndCmd }]);

        game.Send(new ShowModeSelectCmd());
        game.Send(new ShowTierPanelCmd());
        game.Find<ScoreDisplayPanel>().ShowPanelAnim(1, [0, 0]);
        game.RunUntil<ShowGainExpPanelEvt>();
        game.Run(0.5f);

        Assert.DoesNotContain(game.VisiblePanels(), panel => panel is ModeSelectPanel or TierPanel or ScoreDisplayPanel);
        Assert.Empty(game.Panels.PanelStack);
        // The last 60 characters are kept so that a failure shows the useful end of each line; the
        // slice needs lines at least that long.
        Assert.Equal([], log.Where(line => line.Contains("is not on the top")).Select(line => line[^60..]));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheTableStaysDimmedFromOneLinkOfTheChainToTheNext()
    {
        using var game = new Driver();
        game.Step();
        // One point of experience short of the next level, so what the round pays is enough for a
        // new rank. With the finished task below, both the rank and the goals are due to appear in
        // the chain.
        game.App.SetLevel(4, exp: game.Get<ILevelExpSystem>().GetRequiredExpToLvlUp(4) - 1);
        game.App.Tasks[0].curProgress = game.App.Tasks[0].target;
        game.Get<DailyTaskSystem>().SaveDailyTask();
        Type[] chain =
        [
            typeof(CelebrateAnimPanel), typeof(GainExperiencePanel), typeof(ObtainRankNamePanel), typeof(GoalPanel),
            typeof(RoundEndPanel),
        ];
        var samples = new List<(float Showing, Type? Link)>();
        var autoplayer = new Autoplayer(game);
        autoplayer.PlayUntil(() => game.Get<IMatchInfoModel>().GameStage == GameStage.ROUND_END);
        // Takes a sample at each step from here on: the light on the table and the last visible
        // panel that belongs to the chain. The link is null while none of them shows.
        game.Stepped += () => samples.Add((TableShowing(game), game.VisiblePanels()
            .Select(panel => panel.GetType()).LastOrDefault(chain.Contains)));

        autoplayer.PlayUntil(() => game.CanTap(game.Find<RoundEndPanel>("btnConfirm")));
        // Marks where the samples before the confirmation end, so that the result's own fade is
        // left out.
        var confirmed = samples.Count;
        game.Tap<RoundEndPanel>("btnConfirm");
        game.Run(0.3f);

        // The light left under one mask, with 0.005 to spare; an alpha of 0.7, for instance, would
        // give 0.305.
        var dimmed = 1 - Const.PANEL_MASK_ALPHA + 0.005f;
        // Starts at the first dimmed sample, as the mask has to fade in before that. If none was
        // dimmed, the index is -1 and the slice throws.
        var chainShown = samples[samples.FindIndex(s => s.Showing < dimmed)..confirmed];
        // Distinct keeps the order of first appearance, so this checks the sequence of the links
        // too. The celebration is left out on both sides, so a round with or without one passes.
        Assert.Equal(chain[1..], chainShown.Select(s => s.Link).Distinct().Where(link => link is not null)
            .Where(link => link != typeof(CelebrateAnimPanel)));
        // A gap between two links would show here as a sample with more light.
        Assert.All(chainShown, s => Assert.InRange(s.Showing, 0, dimmed));
        Assert.Equal(1, TableShowing(game));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheScorersPointsCountUpAndConfirmingEarlyDealsOnce()
    {
        using var game = AtResult(isGameOver: false);
        var (round, board) = (game.Get<IRoundEndInfoModel>(), (ScoreBoard)game.Find<RoundEndPanel>("content"));
        var points = round.GetCurTeamScoreTab();
        Assert.Equal([$"+{points[0]}", $"+{points[1]}"], [board.Ally.AddScore.Content, board.Rival.AddScore.Content]);
        // The total is not on the panel yet at this moment and has to be there 1.3 seconds later,
        // which shows that it counts up.
        Assert.DoesNotContain($"{points.Max()}", game.TextsOf<RoundEndPanel>());
        game.Run(1.3f);
        Assert.Contains($"{points.Max()}", game.TextsOf<RoundEndPanel>());
        var (deals, button) = (game.Record<RestartNextRoundEvt>(), game.Find<RoundEndPanel>("btnConfirm"));

        game.Tap(button, patience: 0);
        // Aims at the place and not at the button, so a second tap arrives even when the button no
        // longer takes any.
        game.TapAt(button.WorldCenter);
        game.Run(1);

        Assert.Single(deals);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void AFinishedGameShowsItsWinnerBeforeItCanBeLeftAndAgainAfterARestart()
    {
        using var game = AtResult(isGameOver: true);
        // The first entry is the player's own side, so points there mean a win.
        var title = game.Get<IRoundEndInfoModel>().GetCurTeamScoreTab()[0] > 0 ? "You Win!" : "You Lose";
        var commands = new List<object>();
        game.App.CommandSent += commands.Add;
        game.Run(2.5f);
        // At 2.5 seconds the button is still held back; by 2.8 the check for the invitation to
        // rate has been sent once.
        Assert.False(game.CanTap(game.Find<RoundEndPanel>("btnConfirm")));
        game.Run(0.3f);
        Assert.Single(commands.OfType<CheckNeedToInviteRateCmd>());
        var texts = game.TextsOf<RoundEndPanel>();
        Assert.Contains(title, texts);

        game.Restart();
        game.Step();
        var nextGames = game.Record<RestartNextGameEvt>();
        // After the restart the finished result has to stand there after one step, with the same
        // texts in the same order, and its button has to work without a wait.
        Assert.Equal(texts, game.TextsOf<RoundEndPanel>());
        game.Tap<RoundEndPanel>("btnConfirm", patience: 0);
        game.Run(0.3f);

        Assert.Single(nextGames);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void AResumedResultHasTheTableDimmedBehindItFromItsFirstFrame()
    {
        using var game = AtResult(isGameOver: false);
        var dimmed = 1 - Const.PANEL_MASK_ALPHA + 0.005f;
        // The restart is followed by one step, so a mask that faded in over several frames would
        // fail.
        game.Restart();
        game.Step();
        Assert.True(game.Find<RoundEndPanel>().IsVisible);
        Assert.InRange(TableShowing(game), 0, dimmed);

        // Coming back to the result from the other mode's game is a resume as well.
        foreach (var mode in new[] { GameMode.COMPETITION, GameMode.RELAX })
        {
            // AtResult plays in RELAX, so the first change leaves that result and the second
            // returns to it. Each change must be complete before the next is sent.
            game.Send(new PreChangeGameModeCmd(mode));
            game.RunUntil(() => game.Get<ISettingsModel>().GameMode.Value == mode);
        }

        game.RunUntil(() => game.Find<RoundEndPanel>().IsVisible);
        Assert.InRange(TableShowing(game), 0, dimmed);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// Zero counts with the losses: it has no sign and gets the Lose plate. Only a gain carries a
    /// plus.
    /// </summary>
    [Theory]
    [InlineData(4, "+4", "Win")]
    [InlineData(0, "0", "Lose")]
    [InlineData(-2, "-2", "Lose")]
    public void OnlyAGainOfTierPointsIsGolden(int points, string text, string plate)
    {
        using var game = new Driver();
        var label = new TierScoreLabel();

        RoundEndPanel.SetTierScoreContent(label, points);

        Assert.Equal((text, $"Images/Tier/TierScoreBg_{plate}"), (label.Points.Content, label.Sprite!.Name));
    }

    [Fact]
    public void AHiddenPanelSendsNothingItStillOwed()
    {
        // Each case opens a panel and may also give it an answer, which leaves it closing or with
        // a command still to send. All panels are then closed by force.
        using var game = Idle();
        var card = game.Get<IDeckSystem>().PlayerCards[0];
        game.Get<IMatchInfoModel>().SaveGame(GameMode.COMPETITION, GameStage.ROUND_END);
        (Action Open, Action? Answer)[] cases =
        [
            (() => game.App.Publish(new Ask2ndBidEvt(PokerSuit.HEART, false)), null),
            (() => game.App.Publish(new MissBidEvt()), null),
            (() => game.App.Publish(new ConfirmDiscardEvt(card)), null),
            (() => game.App.Publish(new ConfirmDiscardEvt(card)), () => game.Tap<ConfirmDiscardPanel>("btnConfirm")),
            (() => game.Send(new ShowCelebrateAnimCmd(PanelType.EUCHRE)), () => game.Run(2)),
            (() => game.Send(new ShowGainExpPanelCmd()), () => game.Run(1)),
            (() => game.Send(new ShowObtainRankNameCmd("Ace", 15)), () => game.Tap<ObtainRankNamePanel>("btnMask")),
            (() => game.Send(new ShowRoundEndPanelCmd()), () => game.Tap<RoundEndPanel>("btnConfirm")),
        ];
        var commands = new List<object>();
        game.App.CommandSent += commands.Add;

        foreach (var (open, answer) in cases)
        {
            open();
            answer?.Invoke();
            // Cleared after the opening and the answer, so that what remains was sent after the
            // panels were closed.
            commands.Clear();
            game.Panels.CloseAllPanels();
            // Longer than the 4.75 seconds of a celebration, so a delayed command would have come
            // by now.
            game.Run(8);

            Assert.Empty(commands);
            Assert.Empty(game.Panels.PanelStack);
            Assert.DoesNotContain(game.Runtime.Scene.Descendants<GamePanel>(), panel => panel.IsVisible);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingAGameWhileItsResultFadesDealsNoFurtherRoundOfIt(bool byChangeOfMode)
    {
        using var game = AtResult(isGameOver: false);
        // Recorded from the result onwards, so the game's own first opening is not counted.
        var (deals, openings) = (game.Record<RestartNextRoundEvt>(), game.Record<PlayOpeningEvt>());
        game.Tap<RoundEndPanel>("btnConfirm");

        // Sent directly after the tap, while the result is still fading and its next round has not
        // been dealt.
        game.Send(byChangeOfMode ? new PreChangeGameModeCmd(GameMode.COMPETITION) : new PreResetGameCmd());
        game.Run(1);

        Assert.Empty(deals);
        Assert.Single(openings);
        Assert.False(game.Find<RoundEndPanel>().IsVisible);
        Assert.Empty(game.Faults);
    }

    /// <summary>The share of the table's light that comes through the dark sheets over the whole screen.</summary>
    private static float TableShowing(Driver game)
    {
        // Each visible black box that covers the screen lets through 1 minus its effective alpha,
        // and the shares are multiplied: two sheets of 0.5 leave 0.25. The corners are tested one
        // unit inwards, so rounding at the edge does not exclude a sheet. With no such sheet the
        // result is 1.
        var screen = game.Runtime.Scene.Rect;
        return game.Runtime.Scene.Descendants<Box>()
            .Where(sheet => sheet is { IsVisible: true, Color: { R: 0, G: 0, B: 0, A: > 0 } }
                && Covers(sheet, screen.Min + Vector2.One) && Covers(sheet, screen.Max - Vector2.One))
            .Aggregate(1f, (showing, sheet) => showing * (1 - (sheet.Color.A * Opacity(sheet))));
    }

    private static bool Covers(Node sheet, Vector2 point)
    {
        var (a, b) = (sheet.ToWorld(sheet.Rect.Min), sheet.ToWorld(sheet.Rect.Max));
        // The corners may change places on the way to world space, so they are sorted first. The
        // var patterns always match and only name the sorted corners.
        return Vector2.Min(a, b) is var low && Vector2.Max(a, b) is var high
            && point.X >= low.X && point.Y >= low.Y && point.X <= high.X && point.Y <= high.Y;
    }

    /// <summary>
    /// Multiplies the alphas up through the parents, each capped at 1: 0.5 within a parent of 0.5
    /// gives 0.25. The root ends the recursion with 1, so its own alpha does not count.
    /// </summary>
    private static float Opacity(Node node) => node.Parent is null ? 1 : Math.Min(node.Alpha, 1) * Opacity(node.Parent);

    private static Sprite? CelebrationWord(Driver game, PanelType type)
    {
        game.Send(new ShowCelebrateAnimCmd(type));
        game.Run(1.3f);
        // Read while the word is on show; the tap, the step and the closing then clear away the
        // celebration and the panel it leads to, so the next call starts on an empty table.
        var word = ((Image)game.Find<CelebrateAnimPanel>("imgWord")).Sprite;
        game.TapAt(Vector2.Zero);
        game.Step();
        game.Panels.CloseAllPanels();
        return word;
    }

    /// <summary>A table on which nothing moves or is asked, with the record of a round that paid nothing yet.</summary>
    private static Driver Idle()
    {
        // With the dealer on the right the human is asked first, so the game stands still at that
        // prompt. Closing the panels below takes the prompt away without an answer, and nothing
        // moves on.
        var game = PromptTests.AtFirstBid(dealer: Seats.Right);
        var round = game.Get<IRoundEndInfoModel>();
        (round.OriLevel, round.GainExpItemIndice) = (1, []);
        game.Panels.CloseAllPanels();
        return game;
    }

    private static Driver AtResult(bool isGameOver)
    {
        var game = new Driver(new()
        {
            Prepare = driver =>
            {
                (D.EBUG_AUTO_PLAY, D.EBUG_1_SCORE_TO_END) = (true, isGameOver);
                driver.Get<ISettingsModel>().ChangeGameModeTo(GameMode.RELAX);
            },
        });
        // Plays on until the result's panel is there, so the round's points come from real play.
        // Tests have to read them and cannot assume who scored.
        new Autoplayer(game).PlayUntil<RoundEndPanel>();
        return game;
    }
}
