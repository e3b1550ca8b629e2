/*
 * Plays games to their end through a Driver and checks what the tier page then shows, how it is
 * left, and what survives a reset or restart. The usual path is StartFlight, which finishes a game
 * and confirms its results, then RunFlightAgainstTheBackKey, AssertStanding for the page at rest,
 * and PlayNextGame to leave it. The helpers depend on that order, as each works on the panel the
 * one before has left open. The expected scores follow the rules that TierSystemTests pins down.
 */
using Euchre.Engine.Scene;
using Euchre.Game.Ads;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;
using Euchre.Tests.Menus;

namespace Euchre.Tests.Progression;

public sealed class TierPageTests
{
    [Fact]
    public void WonGamesClimbThroughADivisionAndAStreakToANewTier()
    {
        using var game = new Driver(new DriverOptions().AtTierScore(74));
        game.Get<ISettingsModel>().ScoreToEnd.Value = 15;
        (int Score, string Tier, int Trophies, bool IsNewTier)[] climb =
            [(82, "Silver I", 0, false), (94, "Silver I", 4, false), (110, "Gold VI", 4, true)];

        foreach (var (score, tier, trophies, isNewTier) in climb)
        {
            var heard = game.Listen();
            StartFlight(game, isWon: true);
            RunFlightAgainstTheBackKey(game);

            AssertStanding(game, score, tier);
            // The streak clip is heard four times from the second win in a row on, and not at all
            // after the first win.
            Assert.Equal(trophies, heard.Count(clip => clip == "连胜奖章弹出"));
            Assert.Equal(isNewTier, heard.Contains("徽章升级3秒"));
            PlayNextGame(game);
        }

        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ALostGameStopsAtTheFloorOfTheDivision()
    {
        using var game = new Driver(new DriverOptions().AtTierScore(131));
        StartFlight(game, isWon: false);
        game.Run(3);
        Assert.Contains("-2", game.TextsOf<TierPanel>());
        RunFlightAgainstTheBackKey(game);

        // 131 less 2 would be 129, but Gold V starts at 130 and a loss does not lead out of a
        // division. The page still tells of the full -2.
        AssertStanding(game, 130, "Gold V");
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(4)]
    [InlineData(12)]
    public void AResetInMidFlightLeavesThePageWhole(float seconds)
    {
        // With the last game counted as won, this win continues a streak and adds 7 instead of 4:
        // 98 becomes 105, which is Gold.
        using var game = new Driver(new DriverOptions().AtTierScore(98, isLastGameWin: true));
        StartFlight(game, isWon: true);
        game.Run(seconds);
        // Makes sure that the chosen moment falls within the flight, or the reset would meet a
        // page at rest and prove nothing.
        Assert.True(game.Find<TierScoreFlight>().IsVisible);

        game.Send(new PreResetGameCmd());
        Assert.Empty(game.Panels.PanelStack);
        new Autoplayer(game).PlayUntil(() => game.Get<IMatchInfoModel>().GameStage == GameStage.PLAY);
        game.TapInBar("btnTier");

        // The result is counted before the flight shows it, so cutting the flight short costs no
        // points.
        AssertStanding(game, 105, "Gold VI");
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(false, 131, 135)]
    [InlineData(true, 131, 135)]
    [InlineData(false, 128, 132)]
    [InlineData(true, 128, 132)]
    public void AGameLeftBeforeItsFlightStillShowsOnThePage(bool changesMode, int before, int after)
    {
        // A win adds 4. From 131 to 135 the player stays in Gold V, while 128 to 132 crosses over
        // from Gold VI, which ends at 129.
        using var game = new Driver(new DriverOptions().AtTierScore(before));
        game.PlayToGameOver(isWon: true);

        game.Send(changesMode ? new PreChangeGameModeCmd(GameMode.RELAX) : new PreResetGameCmd());
        game.RunToPrompt();
        game.TapInBar("btnTier");

        AssertStanding(game, after, "Gold V");
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// A null button stands for the back key. btnConfirm after a restart is covered by
    /// AGameKilledInItsFlightResumesOnThePage.
    /// </summary>
    [Theory]
    [InlineData("btnConfirm", false)]
    [InlineData("btnClose", false)]
    [InlineData(null, false)]
    [InlineData("btnClose", true)]
    [InlineData(null, true)]
    public void EveryWayOffThePageOverAFinishedGameLeadsToTheNextGame(string? button, bool isResumed)
    {
        using var game = new Driver(new DriverOptions().AtTierScore(131));
        StartFlight(game, isWon: true);
        RunFlightAgainstTheBackKey(game);
        if (isResumed)
        {
            game.Restart();
            game.Run(0.1f);
        }

        // Recorded after the restart and before the page is left, so that the single event
        // expected below comes from leaving the page.
        var started = game.Record<RestartNextGameEvt>();
        if (button is null)
        {
            game.Back();
        }
        else
        {
            game.Tap<TierPanel>(button);
        }

        new Autoplayer(game).PlayUntil(() => game.Get<IMatchInfoModel>().GameStage == GameStage.PLAY, seconds: 60);
        Assert.Single(started);
        Assert.Empty(game.Faults);
    }

    // The page may be opened while the results are still on their way: leaving it goes back to them, not past them.
    [Theory]
    [InlineData("btnConfirm")]
    [InlineData("btnClose")]
    [InlineData(null)]
    public void ThePageOpenedOverAGamesResultsGoesBackToThem(string? button)
    {
        using var game = new Driver(new DriverOptions().AtTierScore(131));
        game.PlayToGameOver(isWon: true);
        // Recording begins before the page opens, so that a game started by opening or leaving it
        // would be noticed.
        var started = game.Record<RestartNextGameEvt>();
        game.Send(new ShowTierPanelCmd());
        game.Run(0.8f);
        Assert.Contains("Resume", game.TextsOf<TierPanel>());

        if (button is null)
        {
            game.BackAndSettle();
        }
        else
        {
            game.TapAndSettle<TierPanel>(button);
        }

        Assert.Empty(started);
        Assert.False(game.Find<TierPanel>().IsVisible);
        // The results can still be confirmed, and the flight that follows shows that the early
        // visit did not use it up.
        game.Tap<RoundEndPanel>("btnConfirm");
        RunFlightAgainstTheBackKey(game);
        AssertStanding(game, 135, "Gold V");
        Assert.Contains("Play", game.TextsOf<TierPanel>());
        PlayNextGame(game);
        Assert.False(game.Find<RoundEndPanel>().IsVisible);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ABidPromptClosesTheExplanationWithItsPage()
    {
        using var game = new Driver(new DriverOptions().AtTierScore(160));
        var log = new List<string>();
        // Attached before the panels open, to catch a complaint about the order in which the page
        // and its explanation are closed.
        game.Runtime.LogFile.Written += (_, line) => log.Add(line);
        game.Step();
        game.Send(new ShowTierPanelCmd());
        game.TapAndSettle<TierPanel>("btnQA");
        Assert.True(game.Find<TierQAPanel>().IsOpen);

        game.RunUntil<Ask1stBidEvt>();
        game.Run(0.5f);

        Assert.False(game.Find<TierQAPanel>().IsVisible);
        Assert.Empty(game.Panels.PanelStack);
        Assert.True(game.CanTap(game.Find<Ask1stBidPanel>("btnPass")));
        Assert.DoesNotContain(log, line => line.Contains("is not on the top"));
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void TheTiersAreNamedInThePlayersLanguage()
    {
        using var game = new Driver(new DriverOptions { Language = "fr" }.AtTierScore(160));
        game.Step();
        game.Send(new ShowTierPanelCmd());
        game.TapAndSettle<TierPanel>("btnQA");

        // A score of 160 is Gold IV, in French Or IV. Argent is Silver, a tier the player is not
        // in, so it comes from the explanation's own list.
        Assert.Contains("Or IV", game.TextsOf<TierPanel>());
        Assert.Contains("Argent", game.TextsOf<TierQAPanel>());
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void AGameKilledInItsFlightResumesOnThePage()
    {
        using var game = new Driver(new DriverOptions().AtTierScore(8));
        StartFlight(game, isWon: true);
        game.Restart();
        game.Run(0.1f);

        // A tenth of a second after the restart the page is already at rest on 8 plus 4, without
        // flying again.
        AssertStanding(game, 12, "Bronze III");
        PlayNextGame(game);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void ThePageLeadsFromRelaxedPlayToTheCompetitionAndThenBackToItsGame()
    {
        using var game = new Driver(
            new() { Prepare = driver => driver.Get<ISettingsModel>().ChangeGameModeTo(GameMode.RELAX) });
        var match = game.Get<IMatchInfoModel>();
        // The first pass comes from a relaxed game, so the page offers Play and its button
        // switches to the competition. The second comes from a competition game under way, so it
        // offers Resume and returns there.
        foreach (var word in new[] { "Play", "Resume" })
        {
            new Autoplayer(game).PlayUntil(() => match.GameStage == GameStage.PLAY);
            game.TapInBar("btnTier");
            Assert.Contains(word, game.TextsOf<TierPanel>());
            Assert.False(game.Get<IADSystem>().ShouldBannerADShow);

            game.TapAndSettle<TierPanel>("btnConfirm");
            Assert.Equal(GameMode.COMPETITION, game.Get<ISettingsModel>().GameMode.Value);
            Assert.True(game.Get<IADSystem>().ShouldBannerADShow);
        }

        Assert.Equal(GameStage.PLAY, match.GameStage);
        Assert.Empty(game.Faults);
    }

    [Theory]
    [InlineData(0, "Rookie", "Next division at 10 points", false)]
    [InlineData(160, "Gold IV", "Next division at 190 points", true)]
    [InlineData(99999, "Immortal I", null, false)]
    public void ThePageAndItsExplanationNameTheNextDivision(int score, string tier, string? next, bool isExplained)
    {
        using var game = new Driver(new DriverOptions().AtTierScore(score));
        game.Step();
        game.Send(new ShowTierPanelCmd());
        game.TapAndSettle<TierPanel>("btnQA");

        Assert.Contains(tier, game.TextsOf<TierQAPanel>());
        // Find gives null when no text matches, which is what the highest division expects, having
        // no next one. Rookie ends at 9, so its next division starts at 10.
        Assert.Equal(next, game.TextsOf<TierPanel>().Find(text => text.StartsWith("Next")));
        Assert.Equal(isExplained, game.TextsOf<TierQAPanel>().Exists(text => text.StartsWith("Next")));
    }

    [Fact]
    public void OnEveryBadgeEachDivisionGainedEndsWithItsOwnGems()
    {
        using var game = new Driver();
        // Scores 0 to 5999 reach the end of the highest division, and Distinct spares repeating
        // the check for each score within a division.
        foreach (var place in Enumerable.Range(0, 6000).Select(TierLadder.GetTierInfoByScore).Distinct())
        {
            var (gaining, loaded) = (new TierBadge(place.TierName), new TierBadge(place.TierName));
            // One badge gets its gems by the animation, run to its end at once, the other
            // directly. Both must light gems in the same places, with a GemBig counting for three.
            gaining.GainGemAnim(place.GemNum).Complete();
            loaded.LoadGemByNum(place.GemNum);

            Assert.Equal(place.GemNum, LitGems(loaded).Sum(gem => gem.Name == "GemBig" ? 3 : 1));
            Assert.Equal(LitGems(loaded).Select(gem => gem.Position), LitGems(gaining).Select(gem => gem.Position));
        }

        Assert.Empty(game.Faults);

        // A gem that is not lit may still be among the children at scale 0, hence the test on
        // Scale.
        static IEnumerable<Node> LitGems(TierBadge badge) =>
            badge.Children.Where(part => part.Name.StartsWith("Gem") && part.Scale > 0);
    }

    private static void StartFlight(Driver game, bool isWon)
    {
        game.PlayToGameOver(isWon);
        game.Tap<RoundEndPanel>("btnConfirm");
    }

    private static void RunFlightAgainstTheBackKey(Driver game)
    {
        var (flight, btnConfirm) = (game.Find<TierScoreFlight>(), game.Find<TierPanel>("btnConfirm"));
        // Back is the loop's step and must also move game time on, or the deadline would never
        // come. While the flight is visible, neither the key nor btnConfirm may leave the page.
        // After 30 seconds of game time the loop gives up, and the last check fails if the button
        // is still locked.
        for (var deadline = game.GameTime + 30; flight.IsVisible && game.GameTime < deadline; game.Back())
        {
            Assert.False(game.CanTap(btnConfirm));
        }

        Assert.True(game.CanTap(btnConfirm));
    }

    private static void PlayNextGame(Driver game)
    {
        // Recorded before the tap, so that an event sent at once is not missed. Exactly one is
        // expected: a second would mean that a game was started twice.
        var started = game.Record<RestartNextGameEvt>();
        game.Tap<TierPanel>("btnConfirm");
        new Autoplayer(game).PlayUntil(() => game.Get<IMatchInfoModel>().GameStage == GameStage.PLAY);
        Assert.Single(started);
    }

    /// <summary>The page is at rest: one badge at home, and ten rows of the player's division in their order.</summary>
    private static void AssertStanding(Driver game, int score, string tier)
    {
        var page = game.Find<TierPanel>();
        // Rows are taken by their place on the page, the greatest Y being the top one, so a row
        // put in the wrong place breaks the ranks or the scores below.
        var rows = page.Descendants<BillboardEntry>().OrderByDescending(row => row.Y).ToList();
        var scores = rows.Select(row => int.Parse(row.TxtScore.Content)).ToList();
        var division = TierLadder.GetTierInfoByScore(score);

        Assert.Contains(tier, game.TextsOf<TierPanel>());
        Assert.Equal($"{score}", page.PlayerEntry.TxtScore.Content);
        Assert.Equal(Enumerable.Range(1, 10).Select(rank => $"{rank}."), rows.Select(row => row.TxtRank.Content));
        Assert.Equal(scores.OrderDescending(), scores);
        Assert.All(scores, shown => Assert.InRange(shown, division.MinTierScore, division.MaxTierScore));
        // Arrows, score labels and a second badge may not be left over once the flight is done.
        Assert.DoesNotContain(rows, row => row.ImgArrow.IsVisible);
        Assert.Empty(page.Descendants<TierScoreLabel>());
        Assert.Single(page.Descendants<TierBadge>());
    }
}
