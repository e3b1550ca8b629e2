using Euchre.Game.Match;

namespace Euchre.Game.Progression;

/// <summary>Holds the counters of both modes and credits each with the time played in it.</summary>
public interface IStatisticSystem
{
    IStatisticData RelaxStatistics { get; }

    IStatisticData CompeteStatistics { get; }

    int TotalRoundComplete { get; }

    int TotalGameComplete { get; }

    int TotalGameWin { get; }

    /// <summary>The seconds played in both modes together.</summary>
    int TotalTimePlayed { get; }

    /// <summary>Adds the time since the last call, or since the mode was entered, to the current mode.</summary>
    void UpdateTimePlayed();

    IStatisticData GetDatasByGameMode(GameMode gameMode);

    IStatisticData GetCurrentGameModeDatas();
}
