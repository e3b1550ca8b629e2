using Euchre.Game;

namespace Euchre.Lab.Cost;

/// <summary>
/// A screen on which the game waits for the player: the saved round it opens over, how to bring it up, and how long
/// it takes to come to rest.
/// </summary>
internal sealed record WaitingScreen(string Name, WaitingScreen.Round Over, Action<EuchreApp, SceneRoot> Open)
{
    /// <summary>The moment of the round that the game resumes at.</summary>
    public enum Round
    {
        AtBid,
        AtCard,
    }

    /// <summary>Seconds from the opening to the end of whatever plays once, such as a panel's entrance.</summary>
    public double OpeningSeconds { get; init; }
}
