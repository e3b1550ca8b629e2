/*
 * Adds the rounds won in relaxed and competitive play and passes the sum to AdjustHelper, which
 * compares it with its milestones.
 */
using Euchre.Game.Progression;

namespace Euchre.Game.Analytics;

/// <inheritdoc cref="IAdjustAnalyzeSystem"/>
public sealed class AdjustAnalyzeSystem : GameSystem, IAdjustAnalyzeSystem
{
    public void LogRoundWin()
    {
        var statistics = Get<IStatisticSystem>();
        AdjustHelper.TargetEvent(
            statistics.RelaxStatistics.RoundWin.Value + statistics.CompeteStatistics.RoundWin.Value);
    }
}
