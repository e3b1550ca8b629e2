/*
 * Turns the stage of a resumed game into the panel that belongs to it. OnResumeGame clears the
 * game's panels, repairs a bid that has no card, and then shows what the stage calls for. A panel
 * that is not registered is skipped, and a stage without a case shows nothing.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table.Prompts;
using Euchre.Game.Table.Results;

namespace Euchre.Game.Foundation;

// Brings back the prompt or result of a saved game. It hears of the resume before any view does.
public sealed partial class PanelSystem
{
    private bool IsApplyCanaLoner =>
        BidRules.MustGoAlone(Seats.Human, Get<IMatchInfoModel>(), Get<ISettingsModel>());

    private void OnResumeGame(ResumeGameEvt e)
    {
        // Comes first, so that no prompt of the previous game stays open beside the restored one.
        CloseAllPanels();
        var topKittyCard = Get<IDeckSystem>().TopKittyCard;
        if (e.GameStage == GameStage.BID && topKittyCard is null)
        {
            // Written into the event rather than a local, so that handlers called later see the
            // repaired stage too.
            e.GameStage = RepairBidWithoutCard();
        }

        switch (e.GameStage)
        {
            case GameStage.BID:
                // The card cannot be null here: without one, the repair above has already changed
                // the stage to ROUND_END or GAME_OVER.
                GetPanel<Ask1stBidPanel>()?.ShowPanel(topKittyCard!, IsApplyCanaLoner);
                GetPanel<RoundPointPanel>()?.ShowPanel();
                break;
            case GameStage.SECOND_BID:
                // The second bid needs only the suit, and goes on with NONE when there is no card.
                GetPanel<Ask2ndBidPanel>()?.ShowPanel(topKittyCard?.Data.Suit ?? PokerSuit.NONE, IsApplyCanaLoner);
                GetPanel<RoundPointPanel>()?.ShowPanel();
                break;
            case GameStage.ROUND_END:
                ShowRoundEnd(RoundEndPanel.OpenType.ROUND_END);
                break;
            // Only a finished COMPETITION game matches here; the other modes reach the plain
            // GAME_OVER case below.
            case GameStage.GAME_OVER when e.GameMode == GameMode.COMPETITION:
                GetPanel<TierPanel>()?.ShowPanel(e.GameMode);
                break;
            case GameStage.GAME_OVER:
                ShowRoundEnd(RoundEndPanel.OpenType.GAME_OVER);
                break;
        }
    }

    /// <summary>With no card to bid on, the save was made between rounds or, at no points, between games.</summary>
    private GameStage RepairBidWithoutCard()
    {
        var match = Get<IMatchInfoModel>();
        // Scores of 4 and 6 sum to 10 and give ROUND_END; 0 and 0 give GAME_OVER. The result is
        // saved at once, so that the save no longer holds the bid stage.
        var stage = match.TeamScoreTable.Sum() != 0 ? GameStage.ROUND_END : GameStage.GAME_OVER;
        match.SaveGame(Get<ISettingsModel>().GameMode.Value, stage);
        return stage;
    }

    private void ShowRoundEnd(RoundEndPanel.OpenType openType)
    {
        var round = Get<IRoundEndInfoModel>();
        GetPanel<RoundEndPanel>()?.ShowPanel(
            round.ReservedRoundCount, round.GetOriTeamScoreTab(), round.GetCurTeamScoreTab(), openType);
    }
}
