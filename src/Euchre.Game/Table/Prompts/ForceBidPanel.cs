/*
 * Offers the suits and the go-alone switch with no pass button, and puts the chosen suit and the
 * switch's state into a DecideForceBidCmd. AskForceBidEvt opens it through OpenOn, with the switch
 * turned off each time.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table.Prompts;

/// <summary>Makes the player, as the stuck dealer, name a suit.</summary>
public sealed class ForceBidPanel : BidPanel
{
    public Tween ShowPanelAnim() => OpenAnim(isGoAlone: false);

    protected override Image BuildContent() => BuildBox("_title_choose_trump", 530).With(
        Labels.Body("_tip_dealer_must_call").Wrapped().Sized(InnerWidth, 110).At(Anchor.Top, 0, -134),
        BuildSuits(size: 134, spacing: 12, (suit, isGoAlone) => new DecideForceBidCmd(Seats.Human, suit, isGoAlone))
            .At(Anchor.Bottom, 0, 246),
        BuildGoAlone().At(Anchor.Bottom, 0, 98));

    protected override void OnCreate() => OpenOn<AskForceBidEvt>(_ => ShowPanelAnim());
}
