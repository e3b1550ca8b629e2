namespace Euchre.Game.Match;

/// <summary>Where a saved game stands. From BID to PLAY a decision of the human is pending.</summary>
public enum GameStage
{
    OPENING = 1,
    BID = 2,
    SECOND_BID = 3,
    DISCARD = 4,
    PLAY = 5,
    ROUND_END = 6,
    GAME_OVER = 7,
}
