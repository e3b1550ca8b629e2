/*
 * Starts a game on a prepared save and checks that it resumes at a result page instead of the bid.
 * Prepare writes the save, RunUntil waits for the resume event, and an Autoplayer then carries the
 * game on to the next deal.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;

namespace Euchre.Tests.Foundation;

/// <summary>The repair of a save that stands at a bid but holds no card to bid on.</summary>
public sealed class PanelResumeTests
{
    /// <summary>
    /// The points choose the stage: with none the last game counts as over, with 3 only the round
    /// does. The tier page shows just for a finished competition game; the other cases show the
    /// round's end.
    /// </summary>
    [Theory]
    [InlineData(GameMode.RELAX, 0, GameStage.GAME_OVER, false)]
    [InlineData(GameMode.COMPETITION, 0, GameStage.GAME_OVER, true)]
    [InlineData(GameMode.RELAX, 3, GameStage.ROUND_END, false)]
    [InlineData(GameMode.COMPETITION, 3, GameStage.ROUND_END, false)]
    public void ABidOnNoCardComesBackAsTheResultBeforeIt(GameMode mode, int points, GameStage stage, bool isTierPage)
    {
        using var game = new Driver(new()
        {
            Prepare = game =>
            {
                var match = game.Get<IMatchInfoModel>();
                game.Get<ISettingsModel>().ChangeGameModeTo(mode);
                match.ResetDatas();
                (match.DealerID, match.TeamScoreTable[1]) = (Seats.Left, points);
                // Saved as a bid straight after the reset, so no card has been turned up for it.
                match.SaveGame(mode, GameStage.BID);
            },
        });

        var resumed = game.RunUntil<ResumeGameEvt>();

        Assert.Equal(stage, resumed.GameStage);
        Assert.Equal(stage, game.Get<IMatchInfoModel>().GetGameStageOfMode(mode));
        Assert.Equal(
            (isTierPage, !isTierPage, false),
            (game.Find<TierPanel>().IsVisible, game.Find<RoundEndPanel>().IsVisible,
                game.Find<Ask1stBidPanel>().IsVisible));

        // Recorded from here on, so only a deal made after the resume ends the play.
        var deals = game.Record<DealAndPrepareEvt>();
        new Autoplayer(game).PlayUntil(() => deals.Count > 0);
        Assert.Empty(game.Faults);
    }
}
