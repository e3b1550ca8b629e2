namespace Euchre.Game.Match;

/// <summary>The four suits; NONE stands for no trump named, or no card led.</summary>
public enum PokerSuit
{
    NONE = 0,
    DIAMOND = 1,
    CLUB = 2,
    HEART = 3,
    SPADE = 4,
}
