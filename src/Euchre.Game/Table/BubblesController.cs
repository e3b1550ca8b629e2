/*
 * Turns bidding events into words in the seats' bubbles. Bubbles are indexed by player ID, so the
 * players must be passed in seat order. A pass sends its follow-up command only when its animation
 * has completed, which is how the bidding waits for the bubble. The methods for calling a suit or
 * going alone return their tweens for the caller to play.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table;

/// <summary>Tells the bids in the seats' speech bubbles.</summary>
public sealed class BubblesController(IEnumerable<Player> players) : View
{
    private const string PASS_BID_STR_KEY = "_sign_pass_bid";
    private const string GO_ALONE_STR_KEY = "_sign_go_alone";
    private const string PLAY_WITH_ALLY_STR_KEY = "_sign_play_with_partner";
    private const float ReadSeconds = 0.7f;

    /// <summary>The four bubbles by seat.</summary>
    public IReadOnlyList<Bubble> BubbleArr { get; } = [.. players.Select(player => player.Bubble)];

    /// <summary>
    /// Only this seat's bubble shrinks away afterwards, so passes shown at other seats stay.
    /// </summary>
    public Tween ShowCallSuitInfoAnim(int playerID, PokerSuit trumpSuit) =>
        SayAnim(playerID, $"<size=75>{Symbol(trumpSuit)}</size>").Append(BubbleArr[playerID].ScaleTo(0, 0.1f));

    /// <summary>
    /// In contrast to the suit call, this ends by hiding all the bubbles at once.
    /// </summary>
    public Tween ShowCallPlayInfoAnim(int playerID, bool isGoAlone) =>
        SayAnim(playerID, Localize(isGoAlone ? GO_ALONE_STR_KEY : PLAY_WITH_ALLY_STR_KEY)).OnComplete(HideAllBubbles);

    public void HideAllBubbles()
    {
        foreach (var bubble in BubbleArr)
        {
            bubble.HideBubble();
        }
    }

    protected override void OnCreate()
    {
        // Both rounds of bidding treat a pass alike.
        On<Pass1stBidEvt>(e => OnPass(e.PlayerID, e.AfterAnimCmd));
        On<Pass2ndBidEvt>(e => OnPass(e.PlayerID, e.AfterAnimCmd));
        On<Fail1stBidEvt>(_ => HideAllBubbles());
        On<MissBidEvt>(_ => HideAllBubbles());
        On<DecideForceBidEvt>(_ => HideAllBubbles());
        On<ClearTableEvt>(_ => HideAllBubbles());
        On<ResumeGameEvt>(OnResumeGame);
    }

    /// <summary>
    /// Red suits are wrapped in a colour tag, which the bubble's text understands; black ones keep
    /// the text's own tint.
    /// </summary>
    private static string Symbol(PokerSuit suit) => suit switch
    {
        PokerSuit.DIAMOND or PokerSuit.HEART => $"<color=#E01C14>{TableLook.SuitSymbol(suit)}</color>",
        PokerSuit.CLUB or PokerSuit.SPADE => TableLook.SuitSymbol(suit),
        _ => "※",
    };

    /// <summary>
    /// The growth takes 0.2 seconds and the reading time 0.7, so whatever is chained after it
    /// starts at 0.9.
    /// </summary>
    private Sequence SayAnim(int playerID, string content) => Tweens.Sequence()
        .Append(BubbleArr[playerID].ShowBubbleAnim(content))
        .Wait(ReadSeconds);

    /// <summary>
    /// The human's pass is held back by 0.4 seconds; the computer players speak at once.
    /// </summary>
    private void OnPass(int playerID, ICommand afterAnimCmd) => Tweens.Sequence().Pausable()
        .Wait(playerID == Seats.Human ? 0.4f : 0)
        .Append(SayAnim(playerID, Localize(PASS_BID_STR_KEY)))
        .OnComplete(() => Send(afterAnimCmd));

    private void OnResumeGame(ResumeGameEvt e)
    {
        // In these stages the bubbles are restored without sound or motion. With dealer 1 the
        // seats 2 and 3 are shown as passed, and with dealer 3 none is.
        if (e.GameStage is GameStage.BID or GameStage.SECOND_BID)
        {
            // It is the human's turn, so everyone from the dealer's left round to the human has passed.
            foreach (var bubble in BubbleArr.Skip(Get<IMatchInfoModel>().DealerID + 1))
            {
                bubble.ShowBubble(Localize(PASS_BID_STR_KEY));
            }
        }
    }
}
