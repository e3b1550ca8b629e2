/*
 * Puts the turned-up card before the human with a button to order it up and one to pass. The panel
 * opens with an animation on the bid event, or at once through ShowPanel; both ways run Present
 * first, so that the card and the loner rule are set before it is seen.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table.Prompts;

/// <summary>Asks the player to order up the turned-up card, or to pass.</summary>
public sealed class Ask1stBidPanel() : PassableBidPanel("_title_order_up", "_tip_bid_first")
{
    /// <summary>
    /// Filled while the panel is built, so Present must not run before that.
    /// </summary>
    private Image imgCandidate = null!;
    private LabelButton btnOrderUp = null!;

    public Tween ShowPanelAnim(Card topKittyCard, bool isApplyCanaLoner)
    {
        Present(topKittyCard, isApplyCanaLoner);
        return OpenAnim(isApplyCanaLoner);
    }

    public void ShowPanel(Card topKittyCard, bool isApplyCanaLoner)
    {
        Present(topKittyCard, isApplyCanaLoner);
        OpenAtOnce(isApplyCanaLoner);
    }

    protected override Node BuildCandidates() => imgCandidate = new Image().Sized(182, 255);

    protected override Node[] BuildButtons() =>
        [btnPass.Sized(250, 112), btnOrderUp = Glowing(Buttons.Primary("_btn_order_up")).Sized(298, 112)];

    protected override void OnCreate()
    {
        base.OnCreate();
        OpenOn<Ask1stBidEvt>(e => ShowPanelAnim(e.TopKittyCard, e.IsApplyCanaLoner));
        // Built inside a lambda, so that IsGoAlone is read when the command is made, not when the
        // button is wired.
        Answers(btnOrderUp, () => new Decide1stBidCmd(Seats.Human, IsGoAlone));
        Answers(btnPass, () => new Pass1stBidCmd(Seats.Human));
    }

    private void Present(Card card, bool isApplyCanaLoner)
    {
        SetApplyCanaLoner(isApplyCanaLoner);
        // Read at each opening, so the picture matches the card face chosen by then.
        var cardface = Get<ISettingsModel>().Cardface.Value;
        imgCandidate.Sprite = Resources.LoadSprite($"{Const.CARD_IMG_DIR}/{cardface}/{card.Data.ID}");
    }
}
