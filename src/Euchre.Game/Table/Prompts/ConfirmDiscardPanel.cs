/*
 * Opens on ConfirmDiscardEvt, keeps the card it names, and turns the player's choice into one
 * command. Confirm sends the discard of that card with isConfirmed set, while cancel and escape
 * both ask again which card to discard. The command leaves only once the hide animation has
 * completed, and that pending tween is kept in a field so that HidePanel can stop it.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Table.Prompts;

/// <summary>Asks the dealer whether a trump is really to be discarded.</summary>
public sealed class ConfirmDiscardPanel : PopupPanel, IGamePanel
{
    private LabelButton btnCancel = null!;
    private LabelButton btnConfirm = null!;
    private Card confirmWhichCard = null!;
    private Tween? answer;

    public Tween ShowPanelAnim(Card card)
    {
        confirmWhichCard = card;
        return ShowPanelAnim();
    }

    public void HidePanel()
    {
        // Stops an answer still waiting for its hide animation, or its command would be sent after
        // the panel had been closed from elsewhere.
        answer?.Kill();
        CloseAtOnce();
    }

    public override void OnEscape() => Answer(new AskDiscardCardCmd(Seats.Human));

    protected override Node BuildContent() => new Dialog("_title_discard_trump")
    {
        new Paragraph("_tip_discard_trump"),
        new ButtonRow
        {
            (btnCancel = Buttons.Secondary("_btn_cancel")),
            (btnConfirm = Buttons.Primary("_btn_confirm")),
        },
    }.At(0, 140);

    protected override void OnCreate()
    {
        On<ConfirmDiscardEvt>(e => ShowPanelAnim(e.Card));
        btnCancel.Clicked += OnEscape;
        btnConfirm.Clicked += () => Answer(new DiscardCardCmd(Seats.Human, confirmWhichCard, isConfirmed: true));
    }

    private void Answer(ICommand command)
    {
        Audio.PlayUIBtn();
        answer = Tweens.Sequence().Append(HidePanelAnim()).OnComplete(() => Send(command));
    }
}
