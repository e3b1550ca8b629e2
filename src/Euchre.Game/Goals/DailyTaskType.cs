namespace Euchre.Game.Goals;

/// <summary>The kinds of daily task. A member's value is saved, and its name is the key of its title.</summary>
public enum DailyTaskType
{
    Take10Tricks = 1,
    Take3ClubTricks = 2,
    Take3DiamondTricks = 3,
    Take3HeartTricks = 4,
    Take3SpadesTricks = 5,
    Take1TrickWith1Trump = 6,
    Take1TrickWith2Trumps = 7,
    Take1TrickWith3Trumps = 8,
    Take1TrickWith4Trumps = 9,
    OrderUp3Clubs = 10,
    OrderUp3Diamonds = 11,
    OrderUp3Hearts = 12,
    OrderUp3Spades = 13,
    FinishRoundNoTricks = 14,
    FinishRound3MoreTricks = 15,
    WinGame = 16,
    FinishGame10LessRounds = 17,
}
