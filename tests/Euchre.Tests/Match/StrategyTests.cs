/*
 * Gives seat 1 a chosen hand and checks the bid, discard or card the computer player picks, and
 * what each seat knows of the cards. Deal takes the dealer, the turned-up card and then the hands
 * in seat order from the human's; commands bring the match to the decision under test. Bids and
 * plays are asked straight from Strategy, while forced bids and discards are caught as events.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Match;
using static Euchre.Game.Match.PokerSuit;

namespace Euchre.Tests.Match;

/// <summary>The computer players' decisions at their limits and ties. Seat 1 is the one asked.</summary>
public sealed class StrategyTests : IDisposable
{
    private const int Seat = Seats.Left;

    private readonly MatchSandbox game = new MatchSandbox().Launch();

    private IStrategySystem Strategy => game.Get<IStrategySystem>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The sums in the case notes fit a rank that counts the higher trumps missing from the hand:
    /// h11 h13 h12 h9 gives 0 + 2 + 2 + 3 = 7, the 2 for h13 being d11 and h1. In the Canadian rows
    /// the dealer's partner either goes alone or passes, so a hand that would have called with its
    /// partner passes; the rule leaves the other seats' bids as they were.
    /// </summary>
    [Theory]
    [InlineData(0, false, "h11 d11 h1 h13 h12", "alone")]
    [InlineData(0, false, "h11 h1 h13 h9 s9", "alone")] // Four trumps whose ranks sum to 5.
    [InlineData(0, false, "h11 h1 h12 h9 s9", "alone")] // 6
    [InlineData(0, false, "h11 h13 h12 h9 s9", "partner")] // 7
    [InlineData(0, false, "h11 h12 h9 s9 s10", "partner")] // Three that sum to 7.
    [InlineData(0, false, "d11 h12 h9 s9 s10", "pass")] // 8
    [InlineData(0, false, "h11 h13 c9 s9 s10", "partner")] // Two that sum to 2.
    [InlineData(0, false, "h11 h12 c9 s9 s10", "pass")] // 3
    [InlineData(1, false, "h11 h12 c9 s9 s10", "pass")] // The dealer does not count the turned-up card,
    [InlineData(3, false, "h11 h12 c9 s9 s10", "partner")] // but the dealer's partner does.
    [InlineData(3, true, "h11 h12 c9 s9 s10", "pass")]
    [InlineData(3, true, "h1 h13 h12 h9 s9", "alone")]
    [InlineData(0, true, "h11 h13 c9 s9 s10", "partner")]
    public void FirstBidOnTheTenOfHearts(int dealer, bool isCanadianLoner, string hand, string expected)
    {
        game.Settings.IsCanadianLoner.Value = isCanadianLoner;
        game.Deal(dealer, "h10", "", hand);

        Assert.Equal(expected, Describe(Strategy.Ask1stBid(Seat)));
    }

    /// <summary>
    /// The same count explains the last two rows. With h10 turned down, s12 lacks c11, s1 and s13,
    /// so the pair sums to 3 and passes; with c11 out of play it sums to 2 and calls.
    /// </summary>
    [Theory]
    [InlineData("h10", false, "s11 c11 d9 d10 h9", "CLUB partner")] // A tie goes to the later suit.
    [InlineData("h10", false, "s11 c11 s1 d9 h9", "SPADE partner")] // The better score holds against a later one.
    [InlineData("s10", false, "s11 c11 s1 d9 h9", "CLUB partner")]
    [InlineData("h10", false, "c11 s9 s10 s12 c1", "SPADE partner")] // Four trumps decide at once.
    [InlineData("h10", false, "s11 c11 s1 s13 h9", "SPADE alone")]
    [InlineData("h10", true, "s11 c11 s1 s13 h9", "SPADE alone")]
    [InlineData("h10", true, "c11 s9 s10 s12 c1", "pass")]
    [InlineData("h10", false, "h11 h1 h13 s9 c9", "pass")]
    [InlineData("h10", false, "s11 s12 c9 d9 h9", "pass")]
    [InlineData("c11", false, "s11 s12 c9 d9 h9", "SPADE partner")] // The left bower was turned down.
    public void SecondBidOfTheDealersPartner(string turnedDown, bool isCanadianLoner, string hand, string expected)
    {
        game.Settings.IsCanadianLoner.Value = isCanadianLoner;
        game.Deal(Seats.Partner(Seat), turnedDown, "", hand);
        // Ends the first round of bidding, so that the turned-up suit counts as turned down.
        game.Send(new Fail1stBidCmd());

        Assert.Equal(expected, Describe(Strategy.Ask2ndBid(Seat)));
    }

    [Theory]
    [InlineData("h1 h13 s9 s10 c9", HEART)] // The turned-down suit may be named.
    [InlineData("s9 s10 c9 c10 d9", CLUB)]
    [InlineData("d1 d13 d12 d9 c9", SPADE)] // No suit of two or three.
    public void AStuckComputerDealerNamesASuitAndKeepsItsPartner(string hand, PokerSuit expected)
    {
        game.Settings.IsStickToDealer.Value = true;
        game.Deal(Seat, "h10", "", hand);
        var bids = game.Record<DecideForceBidEvt>();
        game.Send(new Fail1stBidCmd());

        game.Send(new Fail2ndBidCmd());

        // Comparing the whole list also fails a second forced bid.
        Assert.Equal([new DecideForceBidEvt(Seat, expected, IsGoAlone: false)], bids);
    }

    /// <summary>
    /// Hearts are trump and h10 joins the hand, so d11 is the left bower and is kept. A lone s1
    /// goes before any trump; when all six cards are trumps the lowest goes.
    /// </summary>
    [Theory]
    [InlineData("h11 h1 h9 d11 s1", "s1")]
    [InlineData("h11 s13 c9 s9 c1", "c9")] // Of two sure losers the earlier.
    [InlineData("h11 s13 s9 c9 c1", "s9")]
    [InlineData("h11 d11 h1 h12 h9", "h9")]
    public void TheDealerDiscardsItsWeakestPlainCard(string hand, string expected)
    {
        game.Deal(Seat, "h10", "", hand);
        var discards = game.Record<DiscardCardEvt>();

        game.Send(new Decide1stBidCmd(Seat, isGoAlone: false));
        game.AdvanceUntil(() => discards.Count > 0);

        Assert.Equal(expected, discards[0].Card.Data.ID);
    }

    /// <summary>
    /// A sure winner is one that no card still out can beat in its suit: s13 counts when s1 is in
    /// the same hand, but d11 does not while h11 is missing. The hand of trumps alone leads its
    /// highest.
    /// </summary>
    [Theory]
    [InlineData("h11 d11 h9 s1 c9", "d11 h11")]
    [InlineData("d11 h9 s1 s13 c9", "s1 s13")]
    [InlineData("h9 s10 c10 s13 d12", "c10 s10")]
    [InlineData("h9 h10 h12 h13 h1", "h1")]
    public void ALeadIsDrawnFromTheSureWinnersOrElseTheLowest(string hand, string expected)
    {
        game.Deal(Seats.Human, "d9", "", hand);
        game.Send(new Decide2ndBidCmd(Seat, HEART, isGoAlone: false));

        // The choice among equally good leads varies, so the seat is asked forty times and the
        // distinct answers are sorted into one string.
        var leads = Enumerable.Range(0, 40).Select(_ => Strategy.AskPlay(Seat)!.Data.ID).Distinct().Order();

        Assert.Equal(expected, string.Join(' ', leads));
    }

    // Hearts are trump; the partner leads, and the human plays second.
    [Theory]
    [InlineData("s10 s11", "s1 s12 s9 h9 c9", "s12")]
    [InlineData("s11 s10", "s1 s12 s9 h9 c9", "s12")] // Nothing unseen lies between queen and nine.
    [InlineData("s11 c10", "s1 s12 s9 h9 c9", "s9")]
    [InlineData("s10 s11", "h11 h9 c1 c13 d10", "h9")]
    [InlineData("s11 s10", "h11 h9 c1 c13 d10", "d10")]
    [InlineData("s10 h1", "h12 h9 c1 c13 d10", "d10")]
    public void ASeatWinsCheaplyUnlessItsPartnerIsWinning(string trick, string hand, string expected)
    {
        var cards = trick.Split(' ');
        // Across deals, so Right has the lead. Each played card is dealt to the seat that will
        // play it, and the human's play brings the turn to seat 1.
        game.Deal(Seats.Across, "d9", cards[1], hand, "", cards[0]);
        game.Send(new Decide2ndBidCmd(Seat, HEART, isGoAlone: false));
        game.Send(new PlayCardCmd(Seats.Right, game.Deck.CardMap[cards[0]]));
        game.Send(new PlayCardCmd(Seats.Human, game.Deck.CardMap[cards[1]]));

        Assert.Equal(expected, Strategy.AskPlay(Seat)!.Data.ID);
    }

    [Fact]
    public void OnlyTheDealerSeesTheDiscardAndAllSeeACardThatNobodyPicksUp()
    {
        const int Hearts = 2;
        const int Spades = 3;
        game.Deal(Seat, "h11", "", "d11 h1 h13 h12 s9");
        game.Send(new Decide1stBidCmd(Seat, isGoAlone: false));
        // The pick-up and the discard follow the bid as later steps, so the checks wait until a
        // card is asked for. By then s9, the hand's only plain card, has been discarded.
        game.AdvanceUntil(() => game.InFlight is AskPlayCardCmd);

        Assert.Equal(KnowledgeStatus.PLAYED, Strategy.GetKnowledgeStatus(Seat, Spades, 0));
        Assert.Equal(KnowledgeStatus.NOT_PRESENT, Strategy.GetKnowledgeStatus(Seats.Right, Spades, 0));
        Assert.Equal(KnowledgeStatus.IN_SELF_HAND, Strategy.GetKnowledgeStatus(Seat, Hearts, 6));
        Assert.Equal(KnowledgeStatus.NOT_PRESENT, Strategy.GetKnowledgeStatus(Seat, Hearts, 7));

        game.Deal(Seat, "h11");
        // The dealer's partner goes alone, so the dealer sits out and h11 is taken by nobody.
        game.Send(new Decide1stBidCmd(Seats.Partner(Seat), isGoAlone: true));

        Assert.All(
            Seats.All, seat => Assert.Equal(KnowledgeStatus.PLAYED, Strategy.GetKnowledgeStatus(seat, Hearts, 7)));
    }

    [Fact]
    public void TheDealAfterAMisdealKnowsOnlyItsOwnHand()
    {
        (D.EBUG_NO_BID, game.Settings.IsStickToDealer.Value) = (true, false);
        game.AdvanceTo<Ask1stBidEvt>();
        game.Send(new Pass1stBidCmd(Seats.Human));
        game.AdvanceTo<Ask2ndBidEvt>();
        game.Send(new Pass2ndBidCmd(Seats.Human));
        game.AdvanceTo<MissBidEvt>();

        game.Send(new RestartAfterMissBidCmd());
        game.AdvanceUntil(() => game.InFlight is Ask1stBidCmd);

        // Each seat has 4 * 8 = 32 cells. Five are its own cards, and the rest must show nothing
        // left over from the misdeal, such as PLAYED.
        foreach (var seat in Seats.All)
        {
            var cells = from row in Enumerable.Range(0, 4)
                        from column in Enumerable.Range(0, 8)
                        select Strategy.GetKnowledgeStatus(seat, row, column);
            var (held, other) = (KnowledgeStatus.IN_SELF_HAND, KnowledgeStatus.NOT_PRESENT);
            Assert.Equal(5, cells.Count(status => status == held));
            Assert.All(cells, status => Assert.True(status == held || status == other));
        }
    }

    /// <summary>
    /// Anything that is not a bid, null included, reads as a pass.
    /// </summary>
    private static string Describe(object command) => command switch
    {
        Decide2ndBidCmd bid => $"{bid.TrumpSuit} {(bid.IsGoAlone ? "alone" : "partner")}",
        Decide1stBidCmd bid => bid.IsGoAlone ? "alone" : "partner",
        _ => "pass",
    };
}
