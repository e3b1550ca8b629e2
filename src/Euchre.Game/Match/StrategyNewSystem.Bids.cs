using Euchre.Game.Table;

namespace Euchre.Game.Match;

public sealed partial class StrategyNewSystem
{
    private static readonly PokerSuit[] BidOrder =
        [PokerSuit.SPADE, PokerSuit.HEART, PokerSuit.CLUB, PokerSuit.DIAMOND];

    public ICommand Ask1stBid(int playerID)
    {
        var topKitty = deck.TopKittyCard!;
        var hand = deck.HandCardArr[playerID];

        // The dealer's partner counts the card that their side would gain; the dealer does not.
        var isDealersPartner = playerID == Seats.Partner(match.DealerID);
        var trumps = Evaluate(playerID, topKitty.Data.Suit, isDealersPartner ? [.. hand, topKitty] : hand);
        return trumps.IsWorthBidding && MayBid(playerID, trumps)
            ? new Decide1stBidCmd(playerID, trumps.IsWorthGoingAlone)
            : new Pass1stBidCmd(playerID);
    }

    public ICommand Ask2ndBid(int playerID)
    {
        var biddable = EvaluateSuits(playerID)
            .Where(trumps => trumps.Suit != deck.TopKittyCard!.Data.Suit && trumps.IsWorthBidding)
            .ToList();
        var best = biddable.Find(trumps => trumps.IsLong) ?? BestShortSuit(biddable);
        return best is not null && MayBid(playerID, best)
            ? new Decide2ndBidCmd(playerID, best.Suit, best.IsWorthGoingAlone)
            : new Pass2ndBidCmd(playerID);
    }

    public PokerSuit AskForceBid(int playerID)
    {
        if (BestShortSuit(EvaluateSuits(playerID)) is { } best)
        {
            return best.Suit;
        }

        Log.Warning("[IStrategySystem] AskForceBid: Something is wrong, the result of AskForceBid is PokerSuit.NONE.");
        return PokerSuit.SPADE;
    }

    // Of two equal suits the later one wins.
    private static Trumps? BestShortSuit(IEnumerable<Trumps> suits) =>
        suits.Where(trumps => trumps.ShortScore is not null).Reverse().MinBy(trumps => trumps.ShortScore);

    private bool MayBid(int seat, Trumps trumps) =>
        trumps.IsWorthGoingAlone || !BidRules.MustGoAlone(seat, match, settings);

    private IEnumerable<Trumps> EvaluateSuits(int seat) =>
        BidOrder.Select(suit => Evaluate(seat, suit, deck.HandCardArr[seat]));

    private Trumps Evaluate(int seat, PokerSuit suit, List<Card> cards)
    {
        var table = knowledgeTables[seat].GetCloneTable();
        table.SetTrumpSuitToTable(suit);
        var trumps = cards.FindAll(card => CardUtils.IsTrumpCard(card, suit));
        return new Trumps(suit, trumps.Count, trumps.Sum(card => table.GetRankOfCard(card, suit)));
    }

    /// <summary>The trumps that a hand would hold in a suit. The smaller their ranks, the stronger they are.</summary>
    private sealed record Trumps(PokerSuit Suit, int Count, int RankSum)
    {
        public bool IsLong => Count >= 4;

        /// <summary>For two or three trumps, the rank sum less the limit below which they are worth a bid.</summary>
        public int? ShortScore => Count switch
        {
            2 => RankSum - 3,
            3 => RankSum - 8,
            _ => null,
        };

        public bool IsWorthBidding => IsLong || ShortScore < 0;

        public bool IsWorthGoingAlone => Count >= 5 || (Count == 4 && RankSum < 7);
    }
}
