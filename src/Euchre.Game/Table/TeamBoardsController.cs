/*
 * Turns match events into signs on the four boards, which are indexed by seat throughout. A
 * request to the human or a move by a player shifts the one glowing edge, a bid that names trump
 * also marks its caller, and clearing the table resets everything. Resuming a game rebuilds the
 * picture from the match or the round-end model. The methods that return tweens leave the playing
 * to their caller, though some change signs as soon as they are called.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table;

/// <summary>Keeps the four boards telling who deals, who made which trump, and whose turn it is.</summary>
public sealed partial class TeamBoardsController : View
{
    private static IMatchInfoModel MatchInfo => Get<IMatchInfoModel>();

    /// <summary>Clears the round's signs at once; the tween then closes the boards and zeroes their counts.</summary>
    public Tween TransAllBriefAnim()
    {
        ClearSigns();
        return Tweens.Together(TeamBoardArr.Select(board => board.TransBriefAnim()))
            .OnComplete(() => ForEachBoard(board => board.SetScore(0)));
    }

    /// <summary>
    /// An excludeID that is no seat, such as -1, filters out nobody, so all four boards open.
    /// </summary>
    public Tween TransAllFullAnim(int excludeID) =>
        Tweens.Together(TeamBoardArr.Where((_, seat) => seat != excludeID).Select(board => board.TransFullAnim()));

    /// <summary>Takes the sign from the last dealer at once; the tween gives it to the new one.</summary>
    public Tween ShowDealerSignOfIDAnim(int dealerID)
    {
        ForEachBoard(board => board.HideDealerSign());
        return TeamBoardArr[dealerID].ShowDealerSignAnim();
    }

    public void StopAllGlowEdges() => ForEachBoard(board => board.StopAnimGlowEdge());

    /// <summary>Does nothing: the settings page covers the dealer's light, so it never has to go out.</summary>
    public void HideDealLightPs()
    {
    }

    /// <inheritdoc cref="HideDealLightPs"/>
    public void ShowDealLightPs()
    {
    }

    /// <summary>
    /// The immediate counterpart of TransAllBriefAnim, used for a cleared table and as the blank
    /// start of a resume.
    /// </summary>
    public void ResetAllTeamBoards()
    {
        ClearSigns();
        ForEachBoard(board =>
        {
            board.TransBrief();
            board.SetScore(0);
        });
    }

    protected override void OnCreate()
    {
        On<PlayOpeningEvt>(OnPlayOpening);
        // These three requests light the human's seat; the passes and cards below light whoever
        // made them.
        On<Ask1stBidEvt>(_ => Glow(Seats.Human));
        On<Ask2ndBidEvt>(_ => Glow(Seats.Human));
        On<AskPlayCardEvt>(_ => Glow(Seats.Human));
        On<Pass1stBidEvt>(e => Glow(e.PlayerID));
        On<Pass2ndBidEvt>(e => Glow(e.PlayerID));
        On<PlayCardEvt>(e => Glow(e.PlayerID));
        On<Decide1stBidEvt>(e => OnDecide(e.CallerID, e.TrumpSuit));
        On<Decide2ndBidEvt>(e => OnDecide(e.CallerID, e.TrumpSuit));
        On<DecideForceBidEvt>(e => OnDecide(e.CallerID, e.TrumpSuit));
        On<MissBidEvt>(_ => StopDealerLights());
        On<ResumeGameEvt>(OnResumeGame);
        On<ClearTableEvt>(_ => ResetAllTeamBoards());
        On<ChangeAvatarEvt>(e => TeamBoardArr[Seats.Human].ChangeAvatar(e.AvatarID));
    }

    /// <summary>
    /// The caller's sign is taken from all boards first, so at most one board names a trump. The
    /// light is stopped on all of them too, which spares looking up the dealer.
    /// </summary>
    private void OnDecide(int callerID, PokerSuit trumpSuit)
    {
        Glow(callerID);
        StopDealerLights();
        ForEachBoard(board => board.HideCallerSign());
        TeamBoardArr[callerID].ShowCallerSign(trumpSuit);
    }

    private void OnResumeGame(ResumeGameEvt e)
    {
        // The reset must come first, as the stages below mostly add: signs, grey and counts from
        // before would otherwise stay.
        ResetAllTeamBoards();
        ApplyAvatars();
        ForEachBoard(board => board.ShowBoard());
        var (match, ended) = (MatchInfo, Get<IRoundEndInfoModel>());
        switch (e.GameStage)
        {
            // Only the dealer is marked during the bidding, with the light that a decided bid
            // would stop. DealerID goes unchecked here and must be a seat.
            case GameStage.BID or GameStage.SECOND_BID:
                TeamBoardArr[match.DealerID].ShowDealerSign(withLight: true);
                Glow(Seats.Human);
                break;
            case GameStage.DISCARD:
                ShowSigns(match.DealerID, match.CallerID, match.TrumpSuit);
                // For an ID outside 0 to 3, ElementAtOrDefault gives null and no board turns grey.
                TeamBoardArr.ElementAtOrDefault(match.ExcludeID)?.TurnGrey();
                Glow(Seats.Human);
                break;
            case GameStage.PLAY:
                ShowSigns(match.DealerID, match.CallerID, match.TrumpSuit);
                ShowTricks(match.ScoreDetailTable, match.ExcludeID);
                Glow(Seats.Human);
                break;
            case GameStage.ROUND_END:
            // The guard belongs to GAME_OVER alone: ROUND_END comes here in any mode, while a
            // finished competition matches no case and keeps its boards without signs or counts.
            case GameStage.GAME_OVER when e.GameMode == GameMode.RELAX:
                ShowSigns(ended.ReservedDealerID, ended.ReservedCallerID, ended.ReservedTrumpSuit);
                ShowTricks(ended.GetScoreDetailTab(), ended.ReservedExcludeID);
                break;
        }
    }

    // The record of a finished round may have been lost, and then names no dealer, caller or trump.
    private void ShowSigns(int dealerID, int callerID, PokerSuit trumpSuit)
    {
        // All or nothing: one bad value leaves out both signs. The check also keeps the two
        // lookups in range.
        if (Seats.IsSeat(dealerID) && Seats.IsSeat(callerID) && PokerSuitUtils.Suits.Contains(trumpSuit))
        {
            TeamBoardArr[dealerID].ShowDealerSign(withLight: false);
            TeamBoardArr[callerID].ShowCallerSign(trumpSuit);
        }
    }

    /// <summary>
    /// Needs a count for each seat. With excludeID 2, seats 0, 1 and 3 open and seat 2 turns grey;
    /// with -1 all four open.
    /// </summary>
    private void ShowTricks(int[] tricks, int excludeID)
    {
        foreach (var (seat, board) in TeamBoardArr.Index())
        {
            board.SetScore(tricks[seat]);
            if (seat == excludeID)
            {
                board.TurnGrey();
            }
            else
            {
                board.TransFull();
            }
        }
    }

    private void ApplyAvatars()
    {
        // In seat order: human, left, across, right. Both the loop and the panel's arguments rely
        // on it.
        int[] avatars =
        [
            Get<ISettingsModel>().PlayerAvatarID.Value,
            MatchInfo.LeftComEntryData.AvatarID,
            MatchInfo.AcrossComEntryData.AvatarID,
            MatchInfo.RightComEntryData.AvatarID,
        ];
        foreach (var (seat, board) in TeamBoardArr.Index())
        {
            board.ChangeAvatar(avatars[seat]);
        }

        // Runs on each opening and resume, whatever the mode, so the panel must exist in relaxed
        // games too.
        CompetePanel.ApplyAvatars(avatars[0], avatars[1], avatars[2], avatars[3]);
    }

    /// <summary>
    /// All edges stop first, so moving the glow never leaves two boards lit.
    /// </summary>
    private void Glow(int seat)
    {
        StopAllGlowEdges();
        TeamBoardArr[seat].PlayAnimGlowEdge();
    }

    private void StopDealerLights() => ForEachBoard(board => board.StopLightAnime());

    /// <summary>
    /// Also lifts the grey from an excluded board, but leaves the counts and the closing of boards
    /// to the callers.
    /// </summary>
    private void ClearSigns() => ForEachBoard(board =>
    {
        board.StopAnimGlowEdge();
        board.HideCallerSign();
        board.HideDealerSign();
        board.TurnWhite();
    });

    private void ForEachBoard(Action<TeamBoard> change)
    {
        foreach (var board in TeamBoardArr)
        {
            change(board);
        }
    }
}
