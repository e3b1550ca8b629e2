/*
 * Picks the card that a seat discards or plays, judging strength by the seat's own knowledge
 * table. AskPlay returns an only legal card at once, sends the leader to TryGetMustWinCard, and
 * lets a follower win as cheaply as it can, or throw its weakest card when it cannot win or its
 * partner is winning.
 */
using Euchre.Game.Table;

namespace Euchre.Game.Match;

public sealed partial class StrategyNewSystem
{
    public Card? AskDiscard(int playerID) => GetLeastWinCard(playerID, deck.HandCardArr[playerID]);

    public Card? AskPlay(int playerID)
    {
        var candidates = DeckUtils.GetLegitCardList(deck.HandCardArr[playerID], match.RoundSuit, match.TrumpSuit);
        if (candidates.Count <= 1)
        {
            return candidates.FirstOrDefault();
        }

        if (playerID == Leader())
        {
            return TryGetMustWinCard(playerID, candidates);
        }

        var trickOrder = new EuchreComparerInRound(match.TrumpSuit, match.RoundSuit);
        var winners = candidates.FindAll(card => trickOrder.Compare(card, deck.BiggestPlayedCard) > 0);
        var shouldWin = winners.Count > 0 && deck.BiggestPlayerID != Seats.Partner(playerID);
        return GetLeastWinCard(playerID, shouldWin ? winners : candidates);
    }

    private static Card PickAtRandom(List<Card> cards) => cards[Device.Random.Range(0, cards.Count)];

    /// <summary>
    /// The seat after the last player leads, unless it sits out; then the lead passes one seat
    /// further.
    /// </summary>
    private int Leader()
    {
        var seat = Seats.Next(match.RoundLastPlayerID);
        return seat == match.ExcludeID ? Seats.Next(seat) : seat;
    }

    // Of two equally weak cards the earlier one goes.
    private Card? GetLeastWinCard(int seat, List<Card> cards)
    {
        // The highest lose rate marks the weakest card: with two of six unseen cards above it, a
        // card rates 2/6. An empty list gives null.
        var weakest = SparingTrumps(cards).MaxBy(card => LoseRate(seat, card));
        if (weakest is null)
        {
            Log.Warning("[IStrategySystem] getLeastWinCard: Something is wrong, weakest card is null.");
        }

        return weakest;
    }

    private Card TryGetMustWinCard(int seat, List<Card> candidates)
    {
        // A rate of zero means that no unseen card of its suit ranks above the card.
        var sureWinners = candidates.FindAll(card => LoseRate(seat, card) <= 0);
        if (sureWinners.Count > 0)
        {
            return PickAtRandom(sureWinners.Exists(IsTrump) ? sureWinners.FindAll(IsTrump) : sureWinners);
        }

        // By the printed point, so a trump ace that can still be beaten counts as the lowest card.
        var cards = SparingTrumps(candidates);
        var lowest = cards.Min(card => card.Data.Point);
        return PickAtRandom(cards.FindAll(card => card.Data.Point == lowest));
    }

    /// <summary>
    /// The result is empty only if the input is, which the Min over it in TryGetMustWinCard relies
    /// on.
    /// </summary>
    private List<Card> SparingTrumps(List<Card> cards) =>
        cards.TrueForAll(IsTrump) ? cards : cards.FindAll(card => !IsTrump(card));

    private bool IsTrump(Card card) => CardUtils.IsTrumpCard(card, match.TrumpSuit);

    private float LoseRate(int seat, Card card) => knowledgeTables[seat].GetCardLoseRate(card, match.TrumpSuit);
}
