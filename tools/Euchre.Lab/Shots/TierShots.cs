/*
 * Starts a game at a tier score of 274 with the last game won, so that one more win continues a
 * streak and lifts the player into a new tier. The tier page is first opened by command, then
 * again by confirming the won game, and its animation is photographed in stages.
 */
using Euchre.Game.Progression.Views;
using Euchre.Game.Table.Results;

namespace Euchre.Lab.Shots;

/// <summary>The tier page and its explanation, and a won game's way through a streak to a new tier.</summary>
internal sealed class TierShots : IShotSet
{
    public void Take(Studio studio)
    {
        var game = studio.Start(options => options.AtTierScore(274, isLastGameWin: true));
        game.Send(new ShowTierPanelCmd());
        SnapAfter(0.5f, "TierPanel");
        game.Tap<TierPanel>("btnQA");
        SnapAfter(0.5f, "TierQAPanel");
        game.Tap<TierQAPanel>("btnClose");
        game.Tap<TierPanel>("btnClose");

        game.PlayToGameOver(isWon: true);
        game.Tap<RoundEndPanel>("btnConfirm");
        var page = game.Find<TierPanel>();
        game.RunUntil(() => page.IsVisible);
        SnapAfter(1, "TierPanel-flight");
        SnapAfter(2.4f, "TierWinStreakAnimPanel");

        // The flight that encloses the tier image marks the start of the change. From there the
        // pictures fall at about 2.8, 3.85 and 5.8 seconds, so altering one delay shifts those
        // after it.
        game.RunUntil(() => page.TierInfoImgAndGlow.Enclosing<TierScoreFlight>() is not null);
        SnapAfter(2.8f, "TierPanel-dissolve");
        SnapAfter(1.05f, "TierPanel-appear");
        SnapAfter(1.95f, "TierPanel-sweep");

        void SnapAfter(float seconds, string name)
        {
            game.Run(seconds);
            studio.Snap(name);
        }
    }
}
