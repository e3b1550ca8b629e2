namespace Euchre.Game.Match;

/// <summary>The suits as the earlier save layout numbered them.</summary>
public enum PokerSuitEnum
{
    FREE = -1,
    DIAMOND = 0,
    CLUB = 1,
    HEART = 2,
    SPADE = 3,
    JOKER = 4,
    UNKNOWN = 5,
}
