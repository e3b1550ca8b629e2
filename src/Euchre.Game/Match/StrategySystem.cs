namespace Euchre.Game.Match;

/// <summary>What is left of the strategy that wrote the earlier save layout.</summary>
public static class StrategySystem
{
    /// <summary>What a seat knew of one card.</summary>
    public enum CardCondition
    {
        None = 0,
        Stone = 1,
        NotShown = 2,
        InHand = 3,
        Played = 4,
    }
}
