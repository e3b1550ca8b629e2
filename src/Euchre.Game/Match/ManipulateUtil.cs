/*
 * Maps a card and the trump suit to one of six classes through a single stateless lookup.
 */
using Euchre.Game.Table;
using static Euchre.Game.Match.ManipulateSystem;

namespace Euchre.Game.Match;

/// <summary>Sorts cards into the six classes that the deal bias counts in.</summary>
public static class ManipulateUtil
{
    /// <summary>
    /// The trump test picks the group and the rank picks the class within it, so a trump queen is
    /// SMALL_TRUMP while a queen outside trumps is MIDDLE_GENERAL.
    /// </summary>
    public static CardType GetCardTypeInManipulateSys(Card card, PokerSuit trumpSuit) =>
        (CardUtils.IsTrumpCard(card, trumpSuit), card.Data.Point) switch
        {
            (true, CardData.Jack) => CardType.BIG_TRUMP,
            (true, CardData.Ace or CardData.King) => CardType.MIDDLE_TRUMP,
            (true, _) => CardType.SMALL_TRUMP,
            (false, CardData.Ace or CardData.King) => CardType.BIG_GENERAL,
            (false, CardData.Jack or CardData.Queen) => CardType.MIDDLE_GENERAL,
            (false, _) => CardType.SMALL_GENERAL,
        };
}
