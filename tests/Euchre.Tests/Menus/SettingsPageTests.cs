/*
 * Plays with the settings page over a running game: its switches, rules that wait for the next
 * game, the panels that open from it, its links, and the round points that it hides. The
 * constructor brings a shared Driver to the first prompt before each test; tests of another
 * language start a second one. Choose, from the common menu steps, tells whether the notice about
 * the next game appeared. That separates settings that act at once from rules that are held back.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table.Prompts;

namespace Euchre.Tests.Menus;

public sealed class SettingsPageTests : IDisposable
{
    // With the right-hand seat dealing, the player bids first.
    private readonly Driver game = new(new() { Prepare = _ => D.EBUG_PRESET_DEALER = 3 });

    /// <summary>
    /// The driver is created by the field's initializer before this runs, so the dealer is already
    /// preset when the game plays up to the prompt.
    /// </summary>
    public SettingsPageTests() => game.RunToPrompt();

    private ISettingsModel Settings => game.Get<ISettingsModel>();

    /// <summary>
    /// The rules in force, not those still pending, in the order stick to dealer, Canadian loner,
    /// score to end.
    /// </summary>
    private (bool, bool, int) Rules =>
        (Settings.IsStickToDealer.Value, Settings.IsCanadianLoner.Value, Settings.ScoreToEnd.Value);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSwitchesActAtOnceAndAreStillSetAfterARestart()
    {
        game.TapInBar("btnSettings");
        var heard = game.Listen();
        game.Tap<SettingsPanel>("tgSoundsOn");
        game.Tap<SettingsPanel>("tgRightHanded");
        game.Tap<SettingsPanel>("tgShowTrump");
        // The speed brings no notice, as it acts at once.
        Assert.False(game.Choose("tggGameSpeed", "Quick"));
        // Sound is switched off first, so neither that tap nor the following ones are heard.
        Assert.Empty(heard);

        game.Restart();
        Assert.All(
            [Settings.IsSoundOn, Settings.IsRightHanded, Settings.IsShowTrump, Settings.IsNormalSpeed],
            setting => Assert.False(setting.Value));
        game.TapInBar("btnSettings");
        heard = game.Listen();
        game.Tap<SettingsPanel>("tgSoundsOn");
        // Switching the sound on is heard, so the setting changes before the click is played.
        Assert.Equal(["SwitchBtn"], heard);
    }

    [Fact]
    public void ChangedRulesWaitForTheNextGame()
    {
        game.Send(new PreChangeGameModeCmd(GameMode.RELAX));
        game.RunToPrompt();
        game.TapInBar("btnSettings");
        Assert.True(game.Choose("tggScoreToEnd", "15"));
        Assert.True(game.Choose("tgCanadianLoner"));
        Assert.True(game.Choose("tgStickToDealer"));
        // The second tap returns the toggle to the rule in force, so nothing is left to wait for
        // and no notice comes.
        Assert.False(game.Choose("tgStickToDealer"));
        game.BackAndSettle();
        Assert.Equal((false, false, 10), Rules);

        D.EBUG_1_SCORE_TO_END = true;
        var nextGames = game.Record<RestartNextGameEvt>();
        new Autoplayer(game).PlayUntil(() => nextGames.Count > 0);
        // Restarting after the next game has begun shows that the pending rules were both applied
        // and saved.
        game.Restart();
        // The dealer rule was changed and changed back, so it stays off while the other two take
        // effect.
        Assert.Equal((false, true, 15), Rules);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void PendingRulesNeverDecideTheGameThatIsAbandoned()
    {
        game.TapInBar("btnSettings");
        game.Choose("tggScoreToEnd", "5");
        game.BackAndSettle();
        var tricks = game.Record<TrickEndEvt>();
        // Five tricks make a round, so play stops at the moment when the last one has ended.
        new Autoplayer(game).PlayUntil(() => tricks.Count == 5);
        // Gives both teams 5 points: enough for the pending limit of 5 but not for the limit of 10
        // in force.
        Array.Fill(game.Get<IMatchInfoModel>().TeamScoreTable, 5);

        // The last trick is still in the air, so the reset settles the round first.
        game.Send(new PreResetGameCmd());

        var counters = game.Get<IStatisticSystem>().CompeteStatistics;
        // The round is counted but no game is completed, so it was judged by the old limit. The
        // new one holds straight afterwards.
        Assert.Equal((1, 0), (counters.RoundComplete.Value, counters.GameComplete.Value));
        Assert.Equal(5, Settings.ScoreToEnd.Value);
    }

    [Fact]
    public void AChangeOfModeDropsPendingRules()
    {
        game.TapInBar("btnSettings");
        // Left pending in the competition; the rest of the test looks for any trace of it.
        game.Choose("tgStickToDealer");
        game.BackAndSettle();
        game.TapInBar("btnPlay");
        game.Tap<ModeSelectPanel>("btnRelax");
        Assert.Equal(GameMode.RELAX, Settings.GameMode.Value);
        Assert.Empty(game.Panels.PanelStack);

        // Choosing it again is a reset, which would apply whatever was still pending.
        game.RunToPrompt();
        game.TapInBar("btnPlay");
        game.Tap<ModeSelectPanel>("btnRelax");
        game.Tap<ResetConfirmPanel>("btnConfirm");
        // Giving up the running game by the confirmed reset counts as a loss in the relaxed mode's
        // own statistics.
        Assert.Equal(1, game.Get<IStatisticSystem>().RelaxStatistics.GameLose.Value);
        Assert.Equal((false, false, 10), Rules);
        Assert.Empty(game.Panels.PanelStack);

        // The way back to the competition leads over the tier page.
        game.RunToPrompt();
        game.TapInBar("btnPlay");
        game.Tap<ModeSelectPanel>("btnCompe");
        game.Tap<TierPanel>("btnConfirm");
        Assert.Equal(GameMode.COMPETITION, Settings.GameMode.Value);
        // The toggle is looked at as well, since it could go on showing a pending choice that the
        // model has dropped.
        Assert.False(((IToggle)game.Find<SettingsPanel>("tgStickToDealer")).IsOn.Value);
    }

    [Fact]
    public void ADoubleClickOpensThePageOnceAndClosingItGivesTheTableBack()
    {
        var points = game.Find<RoundPointPanel>();
        var button = game.Find<NaviBarPanel>("btnSettings");
        game.TapAndSettle<NaviBarPanel>("btnMore");

        // Both clicks arrive within one frame, before the page covers the button.
        game.Runtime.Input.PointerDown(button.WorldCenter);
        game.Runtime.Input.PointerUp(button.WorldCenter);
        // Aimed at the remembered button's centre, whatever lies there by now, so the second click
        // cannot fail for want of a visible button.
        game.TapAt(button.WorldCenter);
        game.Run(0.6f);
        Assert.Same(game.Panels.PanelOfPauseGame, Assert.Single(game.Panels.PanelStack));
        // The page takes the points off the table while it is open and gives them back when it
        // closes.
        Assert.False(points.hasShown);

        game.BackAndSettle();
        Assert.Null(game.Panels.PanelOfPauseGame);
        Assert.True(points.hasShown);
        // With no page left, the back key asks whether to quit.
        game.BackAndSettle();
        Assert.True(game.Find<QuitGameConfirmPanel>().IsOpen);
    }

    [Fact]
    public void ThePointsAreNotBroughtBackWhenTheyWereNotShown()
    {
        var points = game.Find<RoundPointPanel>();
        game.TapInBar("btnSettings");
        // A first visit with the points shown, so that the second would reveal a stale memory of
        // having hidden them.
        game.BackAndSettle();
        // Plays on until the game itself has taken the points away.
        new Autoplayer(game).PlayUntil(() => !points.hasShown);

        game.TapInBar("btnSettings");
        game.BackAndSettle();
        Assert.False(points.hasShown);
    }

    // As when a dialog that opened in the same moment as the page gave the game up or changed its mode.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PointsHiddenByThePageStayHiddenWhenTheirBiddingEndsUnderIt(bool changesMode)
    {
        var points = game.Find<RoundPointPanel>();
        Assert.True(points.hasShown);
        game.TapInBar("btnSettings");
        // Sent while the page is open, so the bidding that the points belonged to ends beneath it.
        game.Send(changesMode ? new PreChangeGameModeCmd(GameMode.RELAX) : new PreResetGameCmd());
        game.BackAndSettle();

        Assert.False(points.hasShown);
        // Follows the new game into play, in case the points come back late.
        new Autoplayer(game).PlayUntil(() => game.Get<IMatchInfoModel>().GameStage == GameStage.PLAY);
        Assert.False(points.hasShown);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData("btnRule")]
    [InlineData("btnRuleIntro")]
    [InlineData("btnStatistics")]
    [InlineData("btnProfile")]
    [InlineData("btnCardface")]
    [InlineData("btnLeaveGame")]
    [InlineData("tgCanadianLoner")]
    public void TheBackKeyClosesPanelsOneByOneAndThenAsksToLeave(string opener)
    {
        game.TapInBar("btnSettings");
        // Tapped without settling, so the back key below meets a panel that is still opening. A
        // stack of two afterwards shows that this press was ignored.
        game.Tap<SettingsPanel>(opener);

        // Too early: the new panel is still opening.
        game.BackAndSettle();
        Assert.Equal(2, game.Panels.PanelStack.Count);

        game.BackAndSettle();
        Assert.IsType<SettingsPanel>(Assert.Single(game.Panels.PanelStack));
        // Closing the upper panel must leave the settings page as the one that pauses the game.
        Assert.Same(game.Panels.PanelOfPauseGame, game.Panels.PanelStack[0]);
        Assert.Equal(game.Find<SettingsPanel>(), game.VisiblePanels().First());
        game.BackAndSettle();
        Assert.Empty(game.Panels.PanelStack);
        game.BackAndSettle();
        // Asking is not leaving: the game ends when the question is confirmed.
        Assert.False(game.Host.HasQuit);
        game.Tap<QuitGameConfirmPanel>("btnConfirm");
        Assert.True(game.Host.HasQuit);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData("btnCardface", ThemePanel.PanelType.CARDFACE)]
    [InlineData("btnCardback", ThemePanel.PanelType.CARDBACK)]
    [InlineData("btnTableBg", ThemePanel.PanelType.TABLE_BG)]
    public void EachThemeTileOpensItsOwnTab(string tile, ThemePanel.PanelType tab)
    {
        var shown = game.Record<ShowThemePanelEvt>();
        game.TapInBar("btnSettings");
        game.Tap<SettingsPanel>(tile);

        // Compares the whole list, so a second event would fail as much as a wrong tab.
        Assert.Equal([new(tab)], shown);
    }

    [Fact]
    public void ThePrivacyPageOpensInThePlayersLanguage()
    {
        using var french = new Driver(new DriverOptions { Language = "fr" });
        french.RunToPrompt();
        french.TapInBar("btnSettings");
        french.Tap<SettingsPanel>("btnPrivacy");

        // Just the end of the link is compared, as the folder before it depends on where the tests
        // run.
        Assert.EndsWith("/Pages/privacy.French.html", Assert.Single(french.Host.OpenedLinks));
    }

    [Theory]
    [InlineData("en", "btnPrivacy", "_tip_link_unopened")]
    [InlineData("ja", "btnContactUs", "_tip_mail_unopened")]
    [InlineData("ru", "btnPrivacy", "_tip_link_unopened")]
    [InlineData("ru", "btnContactUs", "_tip_mail_unopened")]
    public void ALinkThatNothingOpensIsToldInTheToastAndLoggedOnce(string language, string button, string tip)
    {
        using var player = new Driver(new DriverOptions { Language = language });
        var log = new List<string>();
        // Listens from before the tap, so that the single log line can be counted.
        player.Runtime.LogFile.Written += (_, line) => log.Add(line);
        // Makes the host refuse links, which leads to the toast in place of a page or a mail.
        player.Host.CanOpenLinks = false;
        player.RunToPrompt();
        player.TapInBar("btnSettings");
        player.Tap<SettingsPanel>(button);
        player.Run(0.5f);

        // Builds the expected text from the player's own language; a tip without a placeholder
        // passes through Format unchanged.
        var told = string.Format(player.Get<ILocalizationSystem>().GetLocalizedString(tip), "support@euchre.example");
        // Guards the comparison below: if the tip had no translation and came back as its key,
        // both sides could agree on the bare key.
        Assert.NotEqual(tip, told);
        Assert.Equal([told], player.TextsOf<ToastPanel>());
        Assert.Single(log, line => line.Contains("Could not open"));
        Assert.True(player.Find<SettingsPanel>().IsOpen);
        Assert.Empty(player.Faults);
    }

    [Fact]
    public void TheLinksGoToTheSystemAndAFoldedSectionHidesThem()
    {
        game.TapInBar("btnSettings");
        game.Tap<SettingsPanel>("btnPrivacy");
        game.Tap<SettingsPanel>("btnContactUs");
        // The privacy link is a file address, so it is turned into a path to check that the page
        // really is there.
        Assert.True(File.Exists(new Uri(game.Host.OpenedLinks[0]).LocalPath));
        Assert.Equal("mailto:support@euchre.example?subject=Euchre%20Feedback", game.Host.OpenedLinks[1]);

        // The section starts unfolded: the first tap hides the button and the second brings it
        // back.
        foreach (var isShown in new[] { false, true })
        {
            game.TapAndSettle<SettingsPanel>("_settings_section_help");
            Assert.Equal(isShown, game.Find<SettingsPanel>("btnPrivacy").IsVisible);
        }
    }
}
