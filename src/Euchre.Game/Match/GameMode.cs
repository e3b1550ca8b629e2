namespace Euchre.Game.Match;

/// <summary>The two ways to play. Each has a saved game of its own.</summary>
public enum GameMode
{
    RELAX = 1,
    COMPETITION = 2,
}
