/*
 * Snapshots what the player has earned on every frame, and requires the first snapshot after a
 * restart to equal the last one before it. The restart handler copies progress into
 * progressBefore, which serves one comparison. At each prompt the tier page's text is held against
 * the score itself.
 */
using Euchre.Game.Goals;
using Euchre.Game.Progression;
using Euchre.Game.Progression.Views;

namespace Euchre.Lab.Play;

// What the player has earned: no restart changes it, and the tier page tells it truly.
internal sealed partial class Referee
{
    private Progress? progress;
    private Progress? progressBefore;

    private void CheckProgress()
    {
        var (levels, statistics) = (game.Get<ILevelExpSystem>(), game.Get<IStatisticSystem>());
        progress = new(
            levels.Level,
            levels.Exp,
            game.Get<ITierSystem>().TierScore,
            statistics.TotalRoundComplete,
            game.Get<AchievementSystem>().GetCompleteCount());
        if (progressBefore is not null)
        {
            Require(progress == progressBefore, $"A restart turned {progressBefore} into {progress}");
            // Cleared at once, or the next gain would be reported as a change made by the restart.
            progressBefore = null;
        }
    }

    private void CheckStanding()
    {
        var shown = game.Find<TierPanel>().PlayerEntry.TxtScore.Content;
        Require(shown == $"{game.Get<ITierSystem>().TierScore}", "The tier page shows an old score");
    }

    private readonly record struct Progress(int Level, int Exp, int TierScore, int Rounds, int Claimable);
}
