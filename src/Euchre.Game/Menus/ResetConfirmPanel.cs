/*
 * Opens on ShowResetConfirmEvt; confirming closes the panel at once and only then sends
 * PreResetGameCmd, so the question is dismissed before the reset is requested.
 */
using Euchre.Game.Match;

namespace Euchre.Game.Menus;

/// <summary>Asks before the running game is abandoned.</summary>
public sealed class ResetConfirmPanel() : ConfirmPanel("_title_reset", "_tip_reset_counts_as_loss", "_navi_reset")
{
    protected override void OnCreate()
    {
        base.OnCreate();
        On<ShowResetConfirmEvt>(_ => ShowPanelAnim());
    }

    protected override void OnBtnConfirmClick()
    {
        Audio.PlayUIBtn();
        CloseAtOnce();
        Send(new PreResetGameCmd());
    }
}
