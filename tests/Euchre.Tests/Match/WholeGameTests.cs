/*
 * Plays whole games from a fixed seed and compares the statistics with a Referee's own tally, then
 * checks the human dealer's discard on one chosen hand. The Referee is built before the first game
 * so that it can follow the deals from the start, and its deal count also ends the loop.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Match;
using Euchre.Game.Progression;

namespace Euchre.Tests.Match;

/// <summary>Thousands of seeded deals under a referee, in both modes and with every rule option.</summary>
public sealed class WholeGameTests
{
    [Theory]
    [InlineData(1, GameMode.RELAX, false, false)]
    [InlineData(2, GameMode.RELAX, false, true)]
    [InlineData(3, GameMode.RELAX, true, false)]
    [InlineData(4, GameMode.RELAX, true, true)]
    [InlineData(5, GameMode.COMPETITION, false, false)]
    [InlineData(6, GameMode.COMPETITION, false, true)]
    [InlineData(7, GameMode.COMPETITION, true, false)]
    [InlineData(8, GameMode.COMPETITION, true, true)]
    public void EveryDealIsPlayedAndScoredByTheRules(int seed, GameMode mode, bool isStuck, bool isCanadianLoner)
    {
        using var game = new MatchSandbox(seed).Launch();
        game.Send(new PostChangeGameModeCmd(mode));
        game.Settings.IsStickToDealer.Value = isStuck;
        game.Settings.IsCanadianLoner.Value = isCanadianLoner;
        var referee = new Referee(game);

        // Nothing here reads the files, and writing them would take most of the time.
        using var unsaved = game.Runtime.Store.BeginScope();
        var games = 0;
        // The count is looked at only between games, so the last game is finished even when it
        // passes 500 deals.
        for (; referee.Deals < 500; games++)
        {
            // The target runs 5, 10, 15 and the flag below alternates, so six games cover every
            // pairing of the two.
            game.Settings.ScoreToEnd.Value = 5 + games % 3 * 5;
            D.EBUG_AUTO_PLAY = games % 2 == 1;
            game.PlayGame();
        }

        // A stuck dealer has to call, so a misdeal can turn up only without that rule and a forced
        // bid only with it.
        Assert.Equal(["dealer out", "first", isStuck ? "forced" : "misdeal", "second"], referee.Seen.Order());
        var counted = game.Get<IStatisticSystem>().GetDatasByGameMode(mode);
        Assert.Equal(games, counted.GameWin.Value + counted.GameLose.Value);
        // Each round has five tricks, so a trick missed or counted twice breaks the sum.
        Assert.Equal(5 * counted.RoundComplete.Value, counted.TrickWin.Value + counted.TrickLose.Value);
        Assert.Equal((referee.TricksByTeam[0], referee.TricksByTeam[1]), (counted.TrickWin.Value, counted.TrickLose.Value));
        Assert.Empty(game.Faults);
        Assert.DoesNotContain(game.Log, line => line.Contains("is wrong") && !line.Contains("AskForceBid"));
    }

    [Fact]
    public void TheHumanIsAskedToConfirmOnlyATrumpDiscard()
    {
        using var game = new MatchSandbox().Launch();
        game.Deal(Seats.Human, "h10", "h11 d11 s1 c9 h9");
        game.Send(new Decide1stBidCmd(Seats.Right, isGoAlone: false));
        Assert.Equal("c9", game.AdvanceTo<AskDiscardCardEvt>().RecommendCard.Data.ID);
        // Plain cards come first, then the trumps upwards, with d11 as the left bower just below
        // h11.
        Assert.Equal(game.Cards("c9 s1 h9 h10 d11 h11"), game.Deck.PlayerCards);

        // With hearts as trump d11 is a trump too, so the discard waits for an answer and the hand
        // keeps six cards. The plain s1 below goes at once with the same flag.
        game.Send(new DiscardCardCmd(Seats.Human, game.Deck.CardMap["d11"], isConfirmed: false));
        Assert.IsType<ConfirmDiscardEvt>(game.Prompt);
        Assert.Equal(6, game.Deck.PlayerCards.Count);

        game.Send(new DiscardCardCmd(Seats.Human, game.Deck.CardMap["s1"], isConfirmed: false));
        Assert.Equal(game.Cards("c9 h9 h10 d11 h11"), game.Deck.PlayerCards);
    }
}
