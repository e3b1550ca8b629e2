using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>The order of a hand under trump: the plain suits, then trump, the left and the right bower.</summary>
public sealed class EuchreCardComparer(PokerSuit trumpSuit) : IComparer<Card>
{
    public int Compare(Card? c1, Card? c2) => VirtualPoint(c1!) - VirtualPoint(c2!);

    private int VirtualPoint(Card card)
    {
        var data = card.Data;
        if (!CardUtils.IsTrumpCard(card, trumpSuit))
        {
            return (Enum.IsDefined(data.Suit) ? (int)data.Suit * 100 : 0) + data.AceHighPoint;
        }

        if (data.Point == CardData.Jack)
        {
            return data.Suit == trumpSuit ? 999 : 998;
        }

        return 900 + data.AceHighPoint;
    }
}
