/*
 * Opens on MissBidEvt, after the panels that must give way are hidden, and waits for the button.
 * The button and the debug auto play share one handler, which closes the panel and sends
 * RestartAfterMissBidCmd.
 */
using Euchre.Game.Debugging;
using Euchre.Game.Match;

namespace Euchre.Game.Table.Prompts;

/// <summary>Announces a misdeal, and has the cards dealt again when the player is ready.</summary>
public sealed class MissBidPanel : GamePanel
{
    private LabelButton btnNextRound = null!;

    /// <summary>
    /// An open panel answers with an empty sequence, so a repeated call neither fades it in again
    /// nor lets auto play press the button a second time.
    /// </summary>
    public Tween ShowPanelAnim() => IsOpen ? Tweens.Sequence() : FadeInAnim().Call(() =>
    {
        if (D.EBUG_AUTO_PLAY)
        {
            OnBtnNextRoundClick();
        }
    });

    public void OnBtnNextRoundClick()
    {
        HidePanel();
        Audio.PlayUIBtn();
        Send(new RestartAfterMissBidCmd());
    }

    protected override Node[] Build() =>
    [
        Art.Backdrop(),
        new Dialog("_title_misdeal", width: 800)
        {
            new Image("Images/Menu/misdeal"),
            new Paragraph("_tip_misdeal"),
            (btnNextRound = Buttons.Primary("_btn_deal_again").Sized(420, 112)),
        }.At(0, 140),
    ];

    protected override void OnCreate()
    {
        btnNextRound.Clicked += OnBtnNextRoundClick;
        On<MissBidEvt>(_ =>
        {
            Panels.HideShyPanels();
            ShowPanelAnim();
        });
    }
}
