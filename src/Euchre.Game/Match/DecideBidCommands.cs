/*
 * Commits a bid that makes trump and announces it. Each command calls MakeTrump, which writes the
 * caller, the trump suit and the lone flag to the match, informs the strategy, sorts the human's
 * hand and, for a lone bid, empties the excluded hand. Only then does the command publish its own
 * event, so handlers find the match and the deck already updated. The first-round command reads
 * trump off the turned-up card, while the other two are given the suit.
 */
using Euchre.Game.Analytics;

namespace Euchre.Game.Match;

/// <summary>What the three ways of making trump share.</summary>
public abstract class DecideBidCmd(int callerID, bool isGoAlone) : MatchCommand
{
    public int CallerID => callerID;

    public bool IsGoAlone => isGoAlone;

    protected void MakeTrump(PokerSuit trumpSuit, int biddingRound)
    {
        MatchInfo.CallerID = callerID;
        MatchInfo.TrumpSuit = trumpSuit;
        MatchInfo.IsGoAlone = isGoAlone;
        Strategy.KnowTrumpSuit(trumpSuit);
        Deck.SortCardList(Deck.PlayerCards, new EuchreCardComparer(trumpSuit));
        if (isGoAlone)
        {
            // ExcludeID is the lone caller's partner, so the caller and the lone flag must be
            // stored before it is read here.
            Deck.ExcludePlayer(MatchInfo.ExcludeID);
        }

        Get<IEventTrackingSystem>().BidInWhichRound = biddingRound;
    }
}

/// <summary>A seat orders up the turned-up card, whose suit becomes trump.</summary>
public sealed class Decide1stBidCmd(int callerID, bool isGoAlone) : DecideBidCmd(callerID, isGoAlone)
{
    protected override void OnExecute()
    {
        var topKitty = Deck.TopKittyCard!;
        var trumpSuit = topKitty.Data.Suit;
        MakeTrump(trumpSuit, biddingRound: 1);
        var isDealerOut = MatchInfo.ExcludeID == MatchInfo.DealerID;
        if (isDealerOut)
        {
            // A dealer who sits out does not take the card up, so every seat marks it as gone and
            // the event tells its handlers to skip the discard.
            Strategy.KnowCardPlayed(topKitty, trumpSuit);
        }

        Publish(new Decide1stBidEvt(CallerID, trumpSuit, IsGoAlone, IsSkipDiscard: isDealerOut, MatchInfo.DealerID));
    }
}

/// <summary>A seat names trump in the second round of bidding.</summary>
public sealed class Decide2ndBidCmd(int callerID, PokerSuit trumpSuit, bool isGoAlone)
    : DecideBidCmd(callerID, isGoAlone)
{
    public PokerSuit TrumpSuit => trumpSuit;

    protected override void OnExecute()
    {
        MakeTrump(trumpSuit, biddingRound: 2);
        Publish(new Decide2ndBidEvt(CallerID, trumpSuit, IsGoAlone, MatchInfo.DealerID));
    }
}

/// <summary>The stuck dealer names trump.</summary>
public sealed class DecideForceBidCmd(int callerID, PokerSuit trumpSuit, bool isGoAlone)
    : DecideBidCmd(callerID, isGoAlone)
{
    public PokerSuit TrumpSuit => trumpSuit;

    protected override void OnExecute()
    {
        MakeTrump(trumpSuit, biddingRound: 2);
        Publish(new DecideForceBidEvt(CallerID, trumpSuit, IsGoAlone));
    }
}
