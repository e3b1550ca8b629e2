/*
 * Joins tweens from the card piles, the team boards and the bubbles into single sequences for the
 * steps of a round that involve more than one of them. A bid leads through DecisionAnim either
 * straight to BeginPlayAfter or to the dealer's discard, which gets there later through
 * OnDiscardCard. BeginPlayAfter asks for the first card, and Redeal asks for a new deal. The class
 * holds no progress of its own: what comes next depends on the event received and on the command
 * sent when a sequence completes.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>Plays the steps of a round that take cards, bubbles and boards together, and sends the next step.</summary>
public sealed class CollaborateAnimController(
    CardPilesController cardPiles, TeamBoardsController teamBoards, BubblesController bubbles) : View
{
    private const float TakeTrickSeconds = 0.4f;

    // By seat: the winning card turns edge-on towards the winner's board, and arrives there face down.
    private static readonly Vector3[] TrickEndRotTab1 =
        [new(-90, 0, 90), new(0, -90, -25), new(90, 90, 180), new(0, -90, 25)];

    private static readonly Vector3[] TrickEndRotTab2 = [new(0, 0, 90), new(0), new(0, 0, 90), new(0)];

    private static int ExcludeID => Get<IMatchInfoModel>().ExcludeID;

    protected override void OnCreate()
    {
        On<RestartAfterMissBidEvt>(OnRestartAfterMissBid);
        On<RestartNextRoundEvt>(e => Redeal(CloseBoardsAnim(), e.DealerID));
        On<RestartNextGameEvt>(_ => CloseBoardsAnim().OnComplete(() => Send(new PlayOpeningCmd())));
        On<Decide1stBidEvt>(OnDecide1stBid);
        // No kitty is cleared here, since the deck already slid away when the first round of
        // bidding failed.
        On<Decide2ndBidEvt>(e => BeginPlayAfter(DecisionAnim(e.CallerID, e.TrumpSuit, e.IsGoAlone), e.DealerID));
        // A forced bid falls to the dealer, so the caller's ID serves as the dealer's, and the
        // seat after the caller is asked to play first.
        On<DecideForceBidEvt>(e => BeginPlayAfter(DecisionAnim(e.CallerID, e.TrumpSuit, e.IsGoAlone), e.CallerID));
        On<DiscardCardEvt>(OnDiscardCard);
        On<TrickEndEvt>(OnTrickEnd);
        On<PostResetGameEvt>(_ => Send(new PlayOpeningCmd()));
        On<PreChangeGameModeEvt>(e =>
        {
            Send(new ClearTableCmd());
            Send(new PostChangeGameModeCmd(e.GameMode));
        });
    }

    private void OnRestartAfterMissBid(RestartAfterMissBidEvt e)
    {
        Log.Info("[CollaborateAnimController] OnRestartAfterMissBid: ");
        Redeal(cardPiles.RetrieveAllCardsAnim().OnStart(teamBoards.StopAllGlowEdges), e.DealerID);
    }

    private Tween CloseBoardsAnim() => teamBoards.TransAllBriefAnim().OnStart(cardPiles.ResetDeck);

    /// <summary>
    /// Expects a clearing tween that also resets the deck, as ShowDeckAnim only slides in what is
    /// already stacked. RetrieveAllCardsAnim resets it when it completes, CloseBoardsAnim when it
    /// starts.
    /// </summary>
    private void Redeal(Tween clearing, int dealerID) => Tweens.Sequence().Pausable().WithId(TableTweens.DealCardId)
        .Append(clearing)
        .Append(teamBoards.ShowDealerSignOfIDAnim(dealerID))
        .Append(cardPiles.Deck.ShowDeckAnim())
        .OnComplete(() => Send(new DealAndPrepareCmd()));

    /// <summary>
    /// Returned unstarted and without a command, so that callers can append to it. When a player
    /// goes alone, the partner's cards and board leave during the second bubble, one second after
    /// it begins.
    /// </summary>
    private Sequence DecisionAnim(int callerID, PokerSuit trumpSuit, bool isGoAlone)
    {
        var anim = Tweens.Sequence()
            .Append(bubbles.ShowCallSuitInfoAnim(callerID, trumpSuit))
            .Append(bubbles.ShowCallPlayInfoAnim(callerID, isGoAlone));
        return isGoAlone ? anim.Join(SitOutAnim(Seats.Partner(callerID)).Delayed(1)) : anim;
    }

    private Tween SitOutAnim(int seat) =>
        Tweens.Together(cardPiles.HandArr[seat].RetrieveCardsAnim(), teamBoards.TeamBoardArr[seat].TurnGreyAnim());

    /// <summary>
    /// With a discard to come, the sequence ends by asking for the kitty to be taken in, and play
    /// begins only after OnDiscardCard.
    /// </summary>
    private void OnDecide1stBid(Decide1stBidEvt e)
    {
        var decision = DecisionAnim(e.CallerID, e.TrumpSuit, e.IsGoAlone);
        if (e.IsSkipDiscard)
        {
            BeginPlayAfter(ThenKittyAway(decision), e.DealerID);
        }
        else
        {
            decision.Pausable().OnComplete(() => Send(new TakeInTopTrumpCmd()));
        }
    }

    private void OnDiscardCard(DiscardCardEvt e)
    {
        var discard = Tweens.Sequence()
            .Call(cardPiles.PlayerHand.SetTrumpMaskOff)
            .Append(cardPiles.DiscardCardAnim(e.DealerID, e.Card))
            .Call(cardPiles.PlayerHand.TurnCardsToGrey);
        BeginPlayAfter(ThenKittyAway(discard), e.DealerID);
    }

    /// <summary>
    /// The discard has joined the deck's slot by the time the slot moves, so it slides away
    /// together with the kitty.
    /// </summary>
    private Sequence ThenKittyAway(Sequence anim) => anim.Wait(0.2f).Append(cardPiles.DiscardDeckAnim());

    /// <summary>
    /// ExcludeID is read while the sequence is being built, not when the boards open, so the match
    /// model must already know who sits out.
    /// </summary>
    private void BeginPlayAfter(Sequence anim, int dealerID) => anim.Pausable()
        .Append(teamBoards.TransAllFullAnim(ExcludeID))
        .OnComplete(() => Send(new AskPlayCardCmd(Seats.Next(dealerID))));

    /// <summary>
    /// The trick gathers at the winning card, the other cards are parked, and the winner alone
    /// flies to the board while turning face down, shrinking and fading. The score refreshes after
    /// it lands, and only then is the next command sent.
    /// </summary>
    private void OnTrickEnd(TrickEndEvt e)
    {
        var (winner, board) = (e.PlayedCardB4[e.WinnerID]!, teamBoards.TeamBoardArr[e.WinnerID]);
        // OfType drops the null entries, such as that of a seat which played no card; the winner's
        // own entry must not be null.
        var trick = e.PlayedCardB4.OfType<Card>().ToList();
        Tweens.Sequence().Pausable()
            .Wait(0.5f)
            .Call(Audio.PlayTakeInCard)
            .Call(teamBoards.StopAllGlowEdges)
            .Append(PlayedCardPile.CollectCardsAnim(trick, winner))
            .Call(() => Park(trick.Where(card => card != winner)))
            .AppendTogether(
                winner.MoveWorldTo(board.WorldPosition, TakeTrickSeconds),
                winner.TurnOverAnim(
                    TakeTrickSeconds / 3, TrickEndRotTab1[e.WinnerID], TrickEndRotTab2[e.WinnerID], winner.Conceal),
                winner.ScaleTo(0.41f, TakeTrickSeconds),
                winner.FadeTo(0.3f, TakeTrickSeconds))
            .Call(() => Park([winner]))
            .Append(board.RefreshScoreAnim(e.Score))
            .OnComplete(() => Send(e.AfterAnimCmd));
    }

    private void Park(IEnumerable<Card> cards)
    {
        foreach (var card in cards)
        {
            cardPiles.SendCardToVoid(card);
            // The winning card has faded to 0.3, so its alpha is restored for its next use, after
            // it is out of sight in the void.
            card.Fadein();
        }
    }
}
