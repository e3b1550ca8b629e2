/*
 * Feeds hand-made match events to the goal rules and compares the progress of all achievements and
 * daily tasks with a list of names. The constructor opens the field so that any goal can move; a
 * test then sets the match info, announces bids, kitty cards and tricks, and ends the round
 * through AssertRoundMoves or QuickRound. Seat 0 is the player and seat 2 the partner. Names stand
 * in list order, with "*n" for progress above one, so a goal that moves unexpectedly fails the
 * test just like one that is missing.
 */
using Euchre.Game.Goals;
using Euchre.Game.Match;
using Euchre.Tests.Match;
using static Euchre.Game.Match.PokerSuit;

namespace Euchre.Tests.Goals;

/// <summary>Which goals a round moves, and by how much. A goal that a test does not name must stand still.</summary>
public sealed class GoalRuleTests : IDisposable
{
    private readonly MatchSandbox game = new MatchSandbox().Launch();

    public GoalRuleTests()
    {
        // The goal panel marks its last achievement with level 17, so at this level it is open
        // too.
        game.App.SetLevel(17);
        game.App.Tasks.Clear();
        // One task of each type replaces the four drawn ones, so a single round shows every task
        // rule. GetValues sorts by value, which fixes the order of the expected names.
        game.App.Tasks.AddRange(Enum.GetValues<DailyTaskType>().Select(DailyTaskBean.Create));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDealerPicksUpAndTakesEveryTrickAlone()
    {
        (game.Info.DealerID, game.Info.CallerID, game.Info.IsGoAlone) = (0, 0, true);
        game.Announce(new Decide1stBidEvt(0, HEART, true, false, 0));
        game.Announce(new TakeInTopKittyEvt(0, game.Deck.CardMap["h9"]));
        game.Announce(new DiscardCardEvt(0, game.Deck.CardMap["c9"]));
        // The cards decide the counts, seat 0 first and "-" for the partner who sits out. Wins
        // with h11, d11 and h1 count as trump and s1 and c1 as not. The first three tricks hold 3,
        // 2 and 1 trumps. The left bower d11 counts as trump, yet its trick goes to diamonds,
        // which leaves two heart tricks.
        game.Trick(0, "h11 h10 - h12");
        game.Trick(0, "d11 h13 - s9");
        game.Trick(0, "h1 c10 - s10");
        game.Trick(0, "s1 s12 - s13");
        game.Trick(0, "c1 c12 - c13");

        AssertRoundMoves(
            "Discard3Cards Take5Tricks*5 OrderUp3Times Get5Points*4 Win3TricksWithTrump*3 Win3TricksWithNonTrump*2 "
            + "Win2RoundsOrderUp GoAlone2Rounds Complete5Rounds WinRoundWithAllTricks2Times Get3CardsFromKitty "
            + "Win5Rounds OrderUpHeart2Times Discard5Clubs GoAloneWin2Rounds OrderUpWinAllTricks2Rounds",
            "Take10Tricks*5 Take3ClubTricks Take3DiamondTricks Take3HeartTricks*2 Take3SpadesTricks "
            + "Take1TrickWith1Trump Take1TrickWith2Trumps Take1TrickWith3Trumps OrderUp3Hearts FinishRound3MoreTricks");
    }

    [Theory]
    [InlineData(SPADE, "s9 s10 s12 c11", "OrderUpSpades2Times",
        "Take3SpadesTricks Take1TrickWith4Trumps OrderUp3Spades")]
    [InlineData(CLUB, "c9 h9 h10 h11", "OrderUpClub2Times",
        "Take3ClubTricks Take1TrickWith1Trump OrderUp3Clubs")]
    [InlineData(DIAMOND, "h11 d9 s9 c9", "OrderUpDiamond2Times",
        "Take3HeartTricks Take1TrickWith2Trumps OrderUp3Diamonds")]
    public void TheStuckDealerIsEuchred(PokerSuit trump, string trick, string achievement, string tasks)
    {
        (game.Info.DealerID, game.Info.CallerID) = (0, 0);
        game.Announce(new Pass1stBidEvt(3, new Ask1stBidCmd(0)));
        // Only the passes of seat 0 count, so this one and the next make Pass5Times*2, and the
        // pass of seat 3 above adds nothing.
        game.Announce(new Pass1stBidEvt(0, new Fail1stBidCmd()));
        game.Announce(new Pass2ndBidEvt(0, new Fail2ndBidCmd()));
        game.Announce(new DecideForceBidEvt(0, trump, false));
        game.Trick(0, trick);
        // One trick against four loses the round, so none of the goals for winning may appear.
        GiveTricks(1, 4);

        AssertRoundMoves(
            "Take5Tricks Pass5Times*2 OrderUp3Times Win3TricksWithTrump Complete5Rounds OrderUpInSecond2Times "
            + achievement,
            $"Take10Tricks {tasks}");
    }

    [Theory]
    [InlineData(0, "s9", "Discard3Cards Complete5Rounds Get3CardsFromKitty Discard5Spades")]
    [InlineData(0, "h9", "Discard3Cards Complete5Rounds Get3CardsFromKitty Discard5Hearts")]
    [InlineData(0, "d11", "Discard3Cards Complete5Rounds Get3CardsFromKitty Discard5Diamonds")]
    [InlineData(2, "s9", "Complete5Rounds")]
    public void AnOpponentOrdersTheDealerUp(int dealer, string discard, string achievements)
    {
        game.Info.CallerID = 1;
        game.Announce(new Decide1stBidEvt(1, HEART, false, false, dealer));
        game.Announce(new TakeInTopKittyEvt(dealer, game.Deck.CardMap["h1"]));
        // The discard counts by its printed suit: d11 is trump under hearts but moves
        // Discard5Diamonds. With dealer 2 the kitty card and the discard are the partner's and
        // move nothing for the player.
        game.Announce(new DiscardCardEvt(dealer, game.Deck.CardMap[discard]));
        GiveTricks(1, 5);

        AssertRoundMoves(achievements, "FinishRoundNoTricks");
    }

    [Fact]
    public void ThePartnerWinsAlone()
    {
        (game.Info.CallerID, game.Info.IsGoAlone) = (2, true);
        game.Announce(new Decide2ndBidEvt(2, CLUB, true, 1));
        // The player sits out, yet the partner's four points and the win count for the team.
        // FinishRoundNoTricks moves as well.
        GiveTricks(2, 5);

        AssertRoundMoves(
            "Get5Points*4 Win2RoundsNoOrderUp Complete5Rounds Win5Rounds PartnerWinGoAlone2Rounds",
            "FinishRoundNoTricks");
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    public void WinningAsNonDealerLooksAtTheRoundJustPlayed(int dealer, int progress)
    {
        // If the rule read the dealer after the deal had passed to the next seat, dealer 0 would
        // wrongly count and dealer 3 would not.
        game.Info.DealerID = dealer;
        game.QuickRound(caller: 0);

        Assert.Equal(progress, game.App.Achievement(AchievementType.OrderUpWin2RoundsNotDealer).curProgress);
    }

    // Each digit is the caller of one round, whose team scores a point. The game is to five.
    [Theory]
    [InlineData("22222", "Win2Games Win2GamesWithoutOrderUp Win2GamesFiveMorePoints WinAGameTenLessRounds2Times")]
    [InlineData("012222", "Win2Games WinAGameTenLessRounds2Times")]
    [InlineData("111120222", "Win2Games Win2GamesWhenTrailing WinAGameTenLessRounds2Times")]
    [InlineData("022211112", "Win2Games WinAGameTenLessRounds2Times")]
    [InlineData("222211111", "")]
    public void AGameIsJudgedAtItsEnd(string callers, string achievements)
    {
        game.Settings.ScoreToEnd.Value = 5;
        foreach (var caller in callers)
        {
            // Traced as team score to opponents: "22222" ends 5-0 without a call by the player,
            // "012222" ends 5-1 after one call, "111120222" comes back from 0-4, "022211112" is
            // never behind at 4-4, and "222211111" is lost 4-5.
            game.QuickRound(caller - '0');
        }

        Assert.Equal(
            Names($"Complete2Games {achievements}"),
            AchievementProgress().Where(name => name.Contains("Game")));
        // A lost game still counts as a finished short one, so only WinGame drops out.
        Assert.Equal(
            Names(achievements == "" ? "FinishGame10LessRounds" : "WinGame FinishGame10LessRounds"),
            TaskProgress().Where(name => name.Contains("Game")));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(11, false)]
    public void AShortGameHasTenRoundsAtMost(int rounds, bool isShort)
    {
        (game.Info.RoundCount, game.Info.TeamScoreTable[0]) = (rounds - 1, game.Settings.ScoreToEnd.Value - 1);
        // The count stands one below the wanted number and the team one point below the end, so
        // this single round is the last of a game of exactly that many rounds.
        game.QuickRound(caller: 2);

        Assert.Equal(isShort, AchievementProgress().Contains("WinAGameTenLessRounds2Times"));
        Assert.Equal(isShort, TaskProgress().Contains("FinishGame10LessRounds"));
    }

    /// <summary>
    /// Dropping empty entries lets an empty list, or one with a trailing space, stand for no
    /// further goals.
    /// </summary>
    private static string[] Names(string names) => names.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static string Describe(Enum type, int progress) => progress == 1 ? $"{type}" : $"{type}*{progress}";

    private void GiveTricks(int seat, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Trick(seat);
        }
    }

    private IEnumerable<string> AchievementProgress() => game.App.Achievements
        .Where(bean => bean.curProgress > 0)
        .Select(bean => Describe(bean.taskType, bean.curProgress));

    private IEnumerable<string> TaskProgress() => game.App.Tasks
        .Where(bean => bean.curProgress > 0)
        .Select(bean => Describe(bean.taskType, bean.curProgress));

    private void AssertRoundMoves(string achievements, string tasks)
    {
        // Sends the end of the round itself, so it must follow the last trick and not a
        // QuickRound, which has already ended its round.
        game.Send(new RoundEndCmd());
        Assert.Equal(Names(achievements), AchievementProgress());
        Assert.Equal(Names(tasks), TaskProgress());
    }
}
