using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>The game's one definition of trump and of following suit.</summary>
public static class CardUtils
{
    /// <summary>True for the trump suit and for the left bower, the other jack of its colour.</summary>
    public static bool IsTrumpCard(Card card, PokerSuit trumpSuit) => trumpSuit != PokerSuit.NONE
        && (card.Data.Suit == trumpSuit
            || (card.Data.Point == CardData.Jack && card.Data.Suit == PokerSuitUtils.GetHomoSuit(trumpSuit)));

    /// <summary>Whether the card follows the led suit. Before the lead every card does.</summary>
    public static bool IsRoundCard(Card card, PokerSuit roundSuit, PokerSuit trumpSuit) =>
        roundSuit == PokerSuit.NONE || GetSuitInPlay(card, trumpSuit) == roundSuit;

    /// <summary>The suit that a card leads or follows: trump for the left bower, else its printed one.</summary>
    public static PokerSuit GetSuitInPlay(Card card, PokerSuit trumpSuit) =>
        IsTrumpCard(card, trumpSuit) ? trumpSuit : card.Data.Suit;

    public static string GetCardListStr(IEnumerable<Card> cards) => GetCardArrStr([.. cards]);

    public static string GetCardArrStr(Card?[] cards) => $"[{string.Join(", ", cards.Select(card => card?.Data.ID))}]";
}
