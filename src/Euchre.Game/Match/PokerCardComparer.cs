using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>The order of a hand before trump is named: by suit, then by rank with the ace high.</summary>
public sealed class PokerCardComparer : IComparer<Card>
{
    public int Compare(Card? c1, Card? c2) => c1!.Data.Suit != c2!.Data.Suit
        ? c1.Data.Suit - c2.Data.Suit
        : c1.Data.AceHighPoint - c2.Data.AceHighPoint;
}
