namespace Euchre.Game.Analytics;

/// <summary>Tells the attribution service of the player's progress.</summary>
public interface IAdjustAnalyzeSystem
{
    /// <summary>Call it once the won round has been counted in the statistics.</summary>
    void LogRoundWin();
}
