/*
 * Interrupts games at many moments, by a reset, by a change of mode or by a reset under an open
 * page, and checks that nothing of the old game survives. Play advances a game by a given time,
 * and AssertOnlyANewGameOpens inspects the table directly after the interruption and then all
 * through the opening. The tests use one game for a whole series of interruptions, so a leftover
 * from an earlier one can still surface later. The recorded list of steps shows whether the old
 * game went on sending.
 */
using Euchre.Game;
using Euchre.Game.Foundation;
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Table;

namespace Euchre.Tests.Table;

public class ClearTableTests
{
    // From the opening to beyond a round's result, at a stride that is in step with no animation.
    private static readonly double[] Moments = [.. Enumerable.Range(0, 60).Select(index => index * 0.97)];

    [Theory]
    [InlineData(GameMode.RELAX)]
    [InlineData(GameMode.COMPETITION)]
    public void A_reset_at_any_moment_leaves_only_the_new_opening(GameMode mode)
    {
        using var game = new Driver(new() { Prepare = game => game.Get<ISettingsModel>().ChangeGameModeTo(mode) });
        var steps = game.RecordSteps();
        game.Step();
        foreach (var moment in Moments)
        {
            // The stretches run from 0 to 59 * 0.97 = 57.23 seconds, each starting at the shuffle
            // where the previous check stopped.
            Play(game, moment);
            game.Send(new PreResetGameCmd());
            AssertOnlyANewGameOpens(game, steps);
        }

        // Without this the test could pass on moments that stop short of a round's end.
        Assert.Contains(nameof(RoundEndCmd), steps);
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_change_of_mode_at_any_moment_leaves_only_the_other_game()
    {
        using var game = new Driver();
        var (steps, resumes) = (game.RecordSteps(), game.Record<ResumeGameEvt>());
        game.Step();
        foreach (var moment in Moments.Concat(Moments))
        {
            // The remainder keeps each stretch below 13 seconds: 14 * 0.97 = 13.58 becomes 0.58.
            Play(game, moment % 13);
            // Both values must be read before the command, which alters them.
            var (before, mode) = (resumes.Count, game.Get<ISettingsModel>().GameMode.Value);
            game.Send(new PreChangeGameModeCmd(mode == GameMode.RELAX ? GameMode.COMPETITION : GameMode.RELAX));
            // No new resume event means that the other mode had no game to go back to and opened a
            // new one. Otherwise the checks below apply to the resumed position.
            if (resumes.Count == before)
            {
                AssertOnlyANewGameOpens(game, steps);
                continue;
            }

            var sent = steps.Count;
            Assert.Equal(0, game.StepsInFlight);
            // Nobody makes a move in these four seconds, so a step recorded during them would have
            // come unasked. The autoplayer then has to bring about a further step, which shows
            // that the resumed game is not stuck.
            game.Run(4);
            game.AssertCardsLieWhereTheyBelong();
            Assert.Equal(sent, steps.Count);
            new Autoplayer(game).PlayUntil(() => steps.Count > sent, seconds: 30);
        }

        // The first set must be contained in the second, so the resumes have to include at least
        // these three stages.
        Assert.Superset(
            new HashSet<GameStage> { GameStage.BID, GameStage.PLAY, GameStage.ROUND_END },
            resumes.Select(resume => resume.GameStage).ToHashSet());
        Assert.Empty(game.Faults);
    }

    [Fact]
    public void A_page_holds_the_round_still_and_a_reset_under_it_ends_the_held_step()
    {
        using var game = TableDriving.StartScripted(dealer: Seats.Human);
        game.RunUntil<Pass1stBidEvt>(pass => pass.PlayerID == Seats.Right);
        // Recording starts after the pass, so the list is empty until the held step goes through.
        var steps = game.RecordSteps();
        game.Send(new ShowSettingsCmd());
        game.Run(5);
        Assert.Empty(steps);

        game.Send(new PreResetGameCmd());
        // The stack is copied first, because a panel that closes may leave the stack during the
        // walk.
        game.Panels.PanelStack.ToList().ForEach(panel => panel.OnEscape());
        game.RunUntil(() => game.Panels.PanelOfPauseGame is null);
        AssertOnlyANewGameOpens(game, steps);
        Assert.Empty(game.Faults);
    }

    /// <summary>
    /// Time is counted on the game's clock in strides of 0.1, so the last stride may overshoot a
    /// little, and 0 seconds makes no step at all. The player moves only while no step is in
    /// flight.
    /// </summary>
    private static void Play(Driver game, double seconds)
    {
        var end = game.GameTime + seconds;
        var player = new Autoplayer(game, (int)end);
        while (game.GameTime < end)
        {
            game.Step(0.1f);
            if (game.StepsInFlight == 0)
            {
                player.Move();
            }
        }
    }

    /// <summary>
    /// Must be called straight after the reset, before any time passes, as the first checks
    /// describe the table at that instant.
    /// </summary>
    private static void AssertOnlyANewGameOpens(Driver game, List<string> steps)
    {
        var sent = steps.Count;
        Assert.Equal(1, game.StepsInFlight);
        Assert.Empty(game.CardsInSight());
        Assert.All(game.Deck.CardMap.Values, card =>
            Assert.False(card.IsReveal || card.IsGrey || card.IsTrumpMaskOn || card.ClickHandler.Active));
        Assert.All(game.Players, player =>
        {
            // Each board must be back under its own player, without a mark of the old round.
            var board = player.TeamBoard;
            Assert.Same(player, board.Parent);
            Assert.False(board.IsFull || board.IsGlowing || board.IsGrey || board.ShowsCallerSign);
            Assert.False(player.Bubble.IsVisible);
        });

        // All through the opening, which is long enough for a forgotten routine to show itself.
        var panels = game.Find<GameScene>().Children
            .Where(view => view is IGamePanel and not (NaviBarPanel or CompeteOpeningAnimPanel));
        var leftovers = panels.Append(game.TextTip).Append(game.CardTip).ToList();
        // Also stops as soon as a leftover shows, so one that would vanish again before the
        // shuffle is still caught.
        game.RunUntil(() => steps.Count > sent || leftovers.Exists(view => view.IsVisible));
        Assert.DoesNotContain(leftovers, view => view.IsVisible);
        // Exactly one step may follow the reset; anything else in the list would belong to the old
        // game.
        Assert.Equal([nameof(ShuffleCmd)], steps.Skip(sent));
        Assert.Empty(game.Panels.PanelStack);
        Assert.All(game.Players, seat =>
            Assert.Equal((1, seat.BoardPosition), (seat.TeamBoard.Scale, seat.TeamBoard.Position)));
    }
}
