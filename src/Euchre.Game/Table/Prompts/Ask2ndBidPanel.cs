/*
 * Offers the suits as buttons beside a pass, and withholds the one that was turned down. The
 * buttons are built once, so each opening, animated or immediate, passes through Present to set
 * the loner rule and the excluded suit anew.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table.Prompts;

/// <summary>Asks the player to name any suit but the turned-down one, or to pass.</summary>
public sealed class Ask2ndBidPanel() : PassableBidPanel("_title_choose_trump", "_tip_bid_second")
{
    protected override float MinContentHeight => 520;

    public Tween ShowPanelAnim(PokerSuit excludeSuit, bool isApplyCanaLoner)
    {
        Present(excludeSuit, isApplyCanaLoner);
        return OpenAnim(isApplyCanaLoner);
    }

    public void ShowPanel(PokerSuit excludeSuit, bool isApplyCanaLoner)
    {
        Present(excludeSuit, isApplyCanaLoner);
        OpenAtOnce(isApplyCanaLoner);
    }

    /// <summary>
    /// Three buttons of 172 with two gaps of 28 make 572, exactly InnerWidth, so a larger size or
    /// spacing would overrun the row.
    /// </summary>
    protected override Node BuildCandidates() =>
        BuildSuits(size: 172, spacing: 28, (suit, isGoAlone) => new Decide2ndBidCmd(Seats.Human, suit, isGoAlone));

    protected override Node[] BuildButtons() => [btnPass];

    protected override void OnCreate()
    {
        base.OnCreate();
        OpenOn<Ask2ndBidEvt>(e => ShowPanelAnim(e.ExcludeSuit, e.IsApplyCanaLoner));
        Answers(btnPass, () => new Pass2ndBidCmd(Seats.Human));
    }

    private void Present(PokerSuit excludeSuit, bool isApplyCanaLoner)
    {
        SetApplyCanaLoner(isApplyCanaLoner);
        Withhold(excludeSuit);
    }
}
