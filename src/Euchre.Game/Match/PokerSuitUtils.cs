namespace Euchre.Game.Match;

/// <summary>How the suits relate to each other.</summary>
public static class PokerSuitUtils
{
    /// <summary>The four real suits, lowest first.</summary>
    public static IReadOnlyList<PokerSuit> Suits { get; } =
        [PokerSuit.DIAMOND, PokerSuit.CLUB, PokerSuit.HEART, PokerSuit.SPADE];

    /// <summary>The other suit of the same colour.</summary>
    public static PokerSuit GetHomoSuit(PokerSuit suit) => suit switch
    {
        PokerSuit.DIAMOND => PokerSuit.HEART,
        PokerSuit.HEART => PokerSuit.DIAMOND,
        PokerSuit.CLUB => PokerSuit.SPADE,
        PokerSuit.SPADE => PokerSuit.CLUB,
        _ => PokerSuit.NONE,
    };
}
