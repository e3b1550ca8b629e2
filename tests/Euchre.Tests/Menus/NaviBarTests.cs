/*
 * Drives the menu bar through whole games and checks when it unfolds, folds itself, refuses a
 * button or is taken over by the settings tip. Each test starts a Driver of its own, brings the
 * game to a chosen moment, taps or sends a command, and then reads the panel stack, recorded
 * events and visible parts. Recorders count from the call that creates them, so their place among
 * the steps decides what a count means. AssertFolded states what a folded bar looks like and
 * serves the tests that end in a fold.
 */
using Euchre.Engine.Animation;
using Euchre.Game;
using Euchre.Game.Debugging;
using Euchre.Game.Foundation;
using Euchre.Game.Goals;
using Euchre.Game.Look;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;

namespace Euchre.Tests.Menus;

public sealed class NaviBarTests
{
    /// <summary>
    /// The point in the settings tip's life at which its game is broken off.
    /// </summary>
    public enum TipMoment
    {
        /// <summary>
        /// Cards are being dealt, which the test recognises by the deal tween.
        /// </summary>
        Opening,
        /// <summary>
        /// A tenth of a second after the tip was announced.
        /// </summary>
        Unfolding,
        /// <summary>
        /// One second after the announcement, with nothing tapped.
        /// </summary>
        Waiting,
        /// <summary>
        /// As for waiting, but the tip's mask has just been tapped.
        /// </summary>
        Folding,
    }

    /// <summary>
    /// The delay is eight seconds of game time. At quick speed game time runs twice as fast, so 4
    /// real seconds make the same 8.
    /// </summary>
    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 4)]
    public void TheBarFoldsItselfAfterEightSecondsOfGameTime(bool isNormalSpeed, float realSeconds)
    {
        using var game = new Driver();
        game.RunToPrompt();
        game.Get<ISettingsModel>().IsNormalSpeed.Value = isNormalSpeed;
        game.Tap<NaviBarPanel>("btnMore");

        // A tap beside the bar is ignored while it is still unfolding.
        game.Tap<NaviBarPanel>("btnMask");
        game.Run(realSeconds);
        // Still open at the end of the delay, so the tap on the mask had no effect; the 0.7
        // seconds that follow leave time for the fold itself.
        Assert.True(game.CanTap(game.Find<NaviBarPanel>("btnReset")));

        game.Run(0.7f);
        AssertFolded(game);
    }

    [Fact]
    public void PlayAndResetAreRefusedInSilenceWhileCardsAreDealt()
    {
        using var game = new Driver();
        var shuffles = game.Record<ShuffleEvt>();
        // The shuffle marks the start of the stretch in which a new game or a reset is refused.
        game.RunUntil(() => shuffles.Count > 0);
        var heard = game.Listen();
        game.TapInBar("btnPlay");
        game.Tap<NaviBarPanel>("btnReset");
        // A refusal shows in two ways: no panel on the stack, and no click sound among the clips
        // heard since the shuffle.
        Assert.Empty(game.Panels.PanelStack);
        Assert.DoesNotContain("CommonBtnClick", heard);

        game.RunToPrompt();
        // The same button works once the prompt stands, so the refusal was tied to the deal and
        // not to the button.
        game.TapInBar("btnReset");
        Assert.IsType<ResetConfirmPanel>(Assert.Single(game.Panels.PanelStack));
    }

    [Theory]
    [InlineData("btnSettings", "SettingsPanel")]
    [InlineData("btnTier", "TierPanel")]
    [InlineData("btnTheme", "ThemePanel")]
    [InlineData("btnGoal", "GoalPanel")]
    public void TheOtherButtonsWorkDuringTheCompetitionOpening(string button, string panel)
    {
        using var game = new Driver();
        game.Step();
        // Some of these buttons can be visible without unfolding the bar, so it is unfolded just
        // when the wanted one is hidden.
        if (!game.Find<NaviBarPanel>(button).IsVisible)
        {
            game.Tap<NaviBarPanel>("btnMore");
        }

        game.Tap<NaviBarPanel>(button);
        // Proves that the tap fell within the opening; otherwise the case would pass without
        // testing it.
        Assert.True(game.Find<CompeteOpeningAnimPanel>().IsOpen);
        game.Run(0.8f);
        Assert.Equal(panel, Assert.Single(game.Panels.PanelStack).GetType().Name);

        game.BackAndSettle();
        // The opening must still lead on to a prompt after a page has covered it.
        game.RunToPrompt();
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData("btnTier", "TierPanel")]
    [InlineData("btnTheme", "ThemePanel")]
    [InlineData("btnPlay", "ModeSelectPanel")]
    public void AButtonOpensItsPanelOnceAndTheBackKeyClosesIt(string button, string panel)
    {
        using var game = new Driver();
        game.RunToPrompt();
        game.TapInBar(button);
        var opened = Assert.Single(game.Panels.PanelStack);
        Assert.Equal(panel, opened.GetType().Name);

        // Asked to open again, as a page is by the tier-score flight, an open panel stays as it is.
        ((EscapePanel)opened).ShowPanelAnim();
        // A second opening animation would make the panel busy again.
        Assert.False(opened.IsBusy);
        game.BackAndSettle();
        Assert.Empty(game.Panels.PanelStack);
    }

    [Fact]
    public void TheGoalButtonCountsWhatWaitsToBeClaimed()
    {
        using var game = new Driver();
        game.Step();
        // With nothing to claim the bar shows no text at all, not a zero.
        Assert.Empty(game.TextsOf<NaviBarPanel>());

        // Published directly, so the count comes from the event and no goal has to be reached.
        game.App.Publish(new UpdateAchievementEvent(3));
        Assert.Equal(["3"], game.TextsOf<NaviBarPanel>());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheBarFoldsAsTheGameThatItRestartedOpens(bool changesMode)
    {
        using var game = new Driver();
        game.RunToPrompt();
        // Recorded before the restart is asked for, so the opening awaited below is the new
        // game's.
        var openings = game.Record<PlayOpeningEvt>();
        // Two ways to start a game from the bar: another mode, which needs no confirmation here,
        // and a reset, which does.
        if (changesMode)
        {
            game.TapInBar("btnPlay");
            game.Tap<ModeSelectPanel>("btnRelax");
        }
        else
        {
            game.TapInBar("btnReset");
            game.Tap<ResetConfirmPanel>("btnConfirm");
        }

        game.RunUntil(() => openings.Count > 0);
        // Leaves the fold time to finish, counted from the event that opens the new game.
        game.Run(0.35f);
        AssertFolded(game);
        Assert.Empty(game.Faults);
    }

    // The boards that close after a game open the next one when they end, so a change of mode that cuts them short
    // begins the bar's fold in the middle of clearing the table, which kills it at once.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.32f)]
    public void AFoldCutShortByAClearedTableLeavesTheBarFolded(float secondsSinceUnfolding)
    {
        // The debug flags are static and outlast the driver, so they are set back further down,
        // which also hands the bidding back to the player. The mode is set during preparation, so
        // that the later command is a real change from RELAX to COMPETITION.
        using var game = new Driver(new()
        {
            Prepare = driver =>
            {
                (D.EBUG_AUTO_PLAY, D.EBUG_1_SCORE_TO_END) = (true, true);
                driver.Get<ISettingsModel>().ChangeGameModeTo(GameMode.RELAX);
            },
        });
        new Autoplayer(game).PlayUntil<RoundEndPanel>();
        var (nextGames, openings) = (game.Record<RestartNextGameEvt>(), game.Record<PlayOpeningEvt>());
        game.Tap<RoundEndPanel>("btnConfirm");
        // The next game has been announced but its opening has not begun. This gap is where the
        // bar is unfolded.
        game.RunUntil(() => nextGames.Count > 0);
        game.Tap<NaviBarPanel>("btnMore");
        game.Run(secondsSinceUnfolding);
        // Confirms that the gap is still open when the mode changes; after the opening the fold
        // would be an ordinary one.
        Assert.Empty(openings);

        game.Send(new PreChangeGameModeCmd(GameMode.COMPETITION));
        // Checked with no running time in between, so the bar must reach its folded state at once
        // and not by way of an animation.
        AssertFolded(game);

        (D.EBUG_AUTO_PLAY, D.EBUG_1_SCORE_TO_END) = (false, false);
        game.RunToPrompt();
        // A bar left half folded would fail here, as it has to unfold again and accept a tap.
        game.TapInBar("btnSettings");
        Assert.True(game.Find<SettingsPanel>().IsOpen);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// The tip arrives at the very start of unfolding, in the middle of it, and when the bar has
    /// long been open.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.1f)]
    [InlineData(1)]
    public void TheTipTakesTheBarOverWhateverItWasDoing(float secondsSinceUnfolding)
    {
        using var game = new Driver();
        game.RunToPrompt();
        var toasts = game.Record<ShowToastEvt>();
        game.Tap<NaviBarPanel>("btnMore");
        game.Run(secondsSinceUnfolding);

        // The tip carries a command to be sent afterwards; the toast makes visible when that
        // happens.
        game.Send(new ShowSettingsTipCmd(new ShowToastCmd("after")));
        // Twelve seconds is longer than the eight after which the bar folds by itself, so the tip
        // must hold it open.
        game.Run(12);
        Assert.True(game.Find<NaviBarPanel>("btnSettings").IsVisible);
        Assert.Empty(toasts);

        // Tapping the mask ends the tip, which releases the toast once and folds the bar.
        game.TapAndSettle<NaviBarPanel>("btnSettingsTipMask");
        Assert.Single(toasts);
        AssertFolded(game);
    }

    [Theory]
    [MemberData(nameof(Interruptions))]
    public void NeitherTheTipNorItsShuffleOutlivesItsGame(TipMoment moment, bool changesMode)
    {
        // The tip belongs to a first launch, so the autoplayer has to play until it is announced,
        // or stop earlier for the opening case.
        using var game = new Driver(new() { IsFirstLaunch = true });
        var tips = game.Record<ShowSettingsTipEvt>();
        new Autoplayer(game).PlayUntil(() =>
            moment == TipMoment.Opening ? Tweens.Exists(TableTweens.DealCardId) : tips.Count > 0);
        game.Run(moment is TipMoment.Waiting or TipMoment.Folding ? 1 : 0.1f);
        if (moment == TipMoment.Folding)
        {
            game.Tap<NaviBarPanel>("btnSettingsTipMask");
        }

        game.Send(changesMode ? new PreChangeGameModeCmd(GameMode.RELAX) : new PreResetGameCmd());
        // Recording begins after the command, so events of the abandoned game before this point
        // are not counted.
        var shuffles = game.Record<ShuffleEvt>();
        var deals = game.Record<DealAndPrepareEvt>();
        AssertFolded(game);

        // Long enough for a leftover of the old tip to act. If it went on to its own shuffle,
        // there would be a second shuffle or deal.
        game.Run(30);
        Assert.Single(shuffles);
        Assert.Single(deals);
        game.TapInBar("btnSettings");
        Assert.True(game.Find<SettingsPanel>().IsOpen);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData("btnTheme btnSettings", "ThemePanel SettingsPanel")]
    [InlineData("btnSettings btnTheme", "SettingsPanel ThemePanel")]
    [InlineData("btnTheme btnTier", "ThemePanel TierPanel")]
    public void PagesOpenedInOneFrameLieInTheOrderClickedAndCloseFromTheTop(string buttons, string pages)
    {
        using var game = new Driver();
        game.RunToPrompt();
        var scene = game.Find<GameScene>();
        // A copy, because opening pages reorders the scene's children and the live list would
        // change with them.
        var sceneOrder = scene.Children.ToList();
        game.Tap<NaviBarPanel>("btnMore");
        game.Run(0.5f);
        // The query is lazy: the second button's spot is looked up after the first has been
        // clicked, so that click must not yet have covered it.
        foreach (var spot in buttons.Split(' ').Select(button => game.SpotOn(game.Find<NaviBarPanel>(button))!.Value))
        {
            // Raw pointer input with no running time between the clicks, so both fall into one
            // frame.
            game.Runtime.Input.PointerDown(spot);
            game.Runtime.Input.PointerUp(spot);
        }

        game.Run(0.8f);
        var opened = game.Panels.PanelStack.Cast<GeneralPanel>().ToList();
        Assert.Equal(pages, string.Join(' ', opened.Select(panel => panel.GetType().Name)));
        // The stack runs from the first opened to the last, while the visible panels are listed
        // from the top down, hence the reversal.
        Assert.Equal(opened.AsEnumerable().Reverse(), game.VisiblePanels().Take(2));

        game.BackAndSettle();
        Assert.Same(opened[0], Assert.Single(game.Panels.PanelStack));
        Assert.Same(opened[0], game.VisiblePanels().First());

        // Once closed, each page is back in its own place, under the pages that open from it.
        game.BackAndSettle();
        Assert.Equal(sceneOrder, scene.Children);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// Pairs the four moments with both ways of ending a game, which gives eight cases.
    /// </summary>
    public static IEnumerable<object[]> Interruptions() =>
        from moment in Enum.GetValues<TipMoment>()
        from changesMode in new[] { false, true }
        select new object[] { moment, changesMode };

    /// <summary>
    /// Folded means that the unfold button is visible and that the buttons, masks and hints checked
    /// here are not. The part's name is passed as the message, so a failure tells which one was
    /// left over.
    /// </summary>
    private static void AssertFolded(Driver game)
    {
        Assert.True(game.Find<NaviBarPanel>("btnMore").IsVisible);
        Assert.All(
            ["btnSettings", "btnReset", "btnMask", "imgSettingsTipMask", "btnSettingsTipMask", "hintTexts"],
            part => Assert.False(game.Find<NaviBarPanel>(part).IsVisible, part));
    }
}
