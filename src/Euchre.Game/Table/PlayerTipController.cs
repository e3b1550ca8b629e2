/*
 * Turns the table's requests into a text that slides in and a frame that blinks around the
 * suggested cards. A request starts both, an illegal tap swaps the text, and the human's choice or
 * a cleared table ends everything. The tweens share one id, so HideTip can stop the running and
 * the waiting ones together. The status tells the handlers whether a text is on screen.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>Helps the human discard and play, with a line of text and a blinking frame around cards.</summary>
public sealed partial class PlayerTipController : View
{
    private const string TweenId = nameof(PlayerTipController);
    private const float IdleSeconds = 5;
    private const float RiseSeconds = 0.1f;
    private const float RiseHeight = 70;

    private TweenStatus tweenStatus = TweenStatus.NEVER_SHOWED;

    /// <summary>Where the line of text stands.</summary>
    public enum TweenStatus
    {
        NEVER_SHOWED = 1,
        SHOW_ANIM = 2,
        SHOWING = 3,
        HIDE_ANIM = 4,
        HIDDEN = 5,
        PREPARE_SHOW = 6,
    }

    /// <summary>
    /// PREPARE_SHOW does not count: the text is then only scheduled, so there is nothing to slide
    /// out.
    /// </summary>
    private bool IsTextUp => tweenStatus is TweenStatus.SHOW_ANIM or TweenStatus.SHOWING;

    /// <summary>Takes the text and the frame away, also those that were still to come.</summary>
    public void HideTip()
    {
        // Killed before the values are reset, or a running tween could write over them.
        Tweens.Kill(TweenId);
        (tweenStatus, tipRT.Y, tipRT.Alpha, imgCardTip.Alpha) = (TweenStatus.HIDDEN, 0, 0, 0);
    }

    /// <summary>
    /// The start values are set when the tween starts, not when it is built, so that a delayed or
    /// queued text leaves the current one alone until its turn. The text comes from 70 below its
    /// rest and later leaves to 70 above it.
    /// </summary>
    public Tween ShowTextTipAnim(string content) => SlideTextAnim(toY: 0, toAlpha: 1)
        .OnStart(() => Write(content))
        .OnStart(() => (tweenStatus, tipRT.Y, tipRT.Alpha) = (TweenStatus.SHOW_ANIM, -RiseHeight, 0))
        .OnComplete(() => tweenStatus = TweenStatus.SHOWING);

    public Tween HideTextTipAnim() => SlideTextAnim(toY: RiseHeight, toAlpha: 0)
        .OnStart(() => (tweenStatus, tipRT.Y, tipRT.Alpha) = (TweenStatus.HIDE_ANIM, 0, 1))
        .OnComplete(() => tweenStatus = TweenStatus.HIDDEN);

    protected override void OnCreate()
    {
        On<AskDiscardCardEvt>(OnAskDiscardCard);
        On<AskPlayCardEvt>(OnAskPlayCard);
        On<ShowIllegalCardTipEvt>(OnShowIllegalCardTip);
        On<DiscardCardEvt>(e => OnCardChosen(e.DealerID));
        On<PlayCardEvt>(e => OnCardChosen(e.PlayerID));
        On<ResumeGameEvt>(OnResumeGame);
        On<ClearTableEvt>(_ => HideTip());
    }

    private void OnAskDiscardCard(AskDiscardCardEvt e)
    {
        var content = Localize("_sign_discard_card");
        // With a text already up, only its words change; the slide and the frame are not started
        // again.
        if (IsTextUp)
        {
            Write(content);
            return;
        }

        ShowTextTipAnim(content);
        // The text goes together with the frame, once the second blink is over.
        ShowCardTipAnim([e.RecommendCard], e.PlayerCards).OnComplete(HideTip);
    }

    private void OnAskPlayCard(AskPlayCardEvt e)
    {
        tweenStatus = TweenStatus.PREPARE_SHOW;
        ShowCardTipAnim(e.LegitCardList, e.PlayerCards);
        // Waits five seconds, as the frame does, so that a quick player sees neither.
        ShowTextTipAnim(Localize("_tip_play_card")).Delayed(IdleSeconds);
    }

    private void OnShowIllegalCardTip(ShowIllegalCardTipEvt e)
    {
        // Read first, because HideTip sets the status to HIDDEN. The old text vanishes there, but
        // HideTextTipAnim puts it back at full alpha as it starts, so it still slides out before
        // the new one comes.
        var wasUp = IsTextUp;
        HideTip();
        var anim = Tweens.Sequence().WithId(TweenId);
        if (wasUp)
        {
            anim.Append(HideTextTipAnim());
        }

        anim.Append(ShowTextTipAnim(e.TipContent));
    }

    private void OnCardChosen(int seat)
    {
        if (seat == Seats.Human)
        {
            HideTip();
        }
    }

    private void OnResumeGame(ResumeGameEvt e)
    {
        var (hand, match) = (Get<IDeckSystem>().PlayerCards, Get<IMatchInfoModel>());
        // Without a recommended card the discard stage resumes with no tip.
        if (e.GameStage == GameStage.DISCARD && Get<IStrategySystem>().AskDiscard(Seats.Human) is { } recommended)
        {
            OnAskDiscardCard(new(recommended, hand));
        }
        else if (e.GameStage == GameStage.PLAY)
        {
            OnAskPlayCard(new(DeckUtils.GetLegitCardList(hand, match.RoundSuit, match.TrumpSuit), hand));
        }
    }

    private Tween SlideTextAnim(float toY, float toAlpha) =>
        Tweens.Together(tipRT.MoveYTo(toY, RiseSeconds), tipRT.FadeTo(toAlpha, RiseSeconds)).WithId(TweenId);

    private Tween ShowCardTipAnim(List<Card> tipCards, List<Card> allCards)
    {
        // Needs at least one tip card, since the frame is measured from the first and the last of
        // them.
        PlaceFrame(tipCards, allCards);
        return Tweens.Sequence().WithId(TweenId)
            .Wait(IdleSeconds)
            .Append(BlinkAnim())
            .Wait(7)
            .Append(BlinkAnim());
    }

    /// <summary>
    /// Six half-second legs; the even number brings the frame back to unseen.
    /// </summary>
    private Tween BlinkAnim() => imgCardTip.FadeTo(1, 0.5f).Loops(6, LoopType.Yoyo);
}
