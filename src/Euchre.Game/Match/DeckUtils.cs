using Euchre.Game.Table;

namespace Euchre.Game.Match;

/// <summary>The rule of which cards a seat may play.</summary>
public static class DeckUtils
{
    /// <summary>The candidates that follow the led suit; when none does, the very list that was given.</summary>
    public static List<Card> GetLegitCardList(List<Card> candiCards, PokerSuit roundSuit, PokerSuit trumpSuit)
    {
        var followers = candiCards.FindAll(card => CardUtils.IsRoundCard(card, roundSuit, trumpSuit));
        return followers.Count > 0 ? followers : candiCards;
    }
}
