using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>The order within a trick: trump above the led suit, and the led suit above the rest.</summary>
public sealed class EuchreComparerInRound(PokerSuit trumpSuit, PokerSuit roundSuit) : IComparer<Card>
{
    private readonly EuchreCardComparer handOrder = new(trumpSuit);

    // Between two cards that are not trump, the hand order is the plain one.
    public int Compare(Card? c1, Card? c2) => Standing(c1!) == Standing(c2!)
        ? handOrder.Compare(c1, c2)
        : Standing(c1!).CompareTo(Standing(c2!));

    private int Standing(Card card) => CardUtils.IsTrumpCard(card, trumpSuit) ? 2 : card.Data.Suit == roundSuit ? 1 : 0;
}
