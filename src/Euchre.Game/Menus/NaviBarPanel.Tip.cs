namespace Euchre.Game.Menus;

// The tip that points the settings button out, and holds the first game's shuffle back until it is dismissed.
public sealed partial class NaviBarPanel : IGamePanel
{
    private bool isInSettingsMode;
    private ICommand? stagedAfterTipCmd;

    /// <summary>Only the tip belongs to a game. It goes, and with it the shuffle that it held back.</summary>
    void IGamePanel.HidePanel()
    {
        if (stagedAfterTipCmd is not null)
        {
            Tweens.Kill(MotionId);
            HideHints();
            Settle(PanelState.HIDDEN);
            EndTip();
        }
    }

    private void ShowTip(ICommand afterTipCommand)
    {
        // The player may have set the bar moving during the opening.
        Tweens.Kill(MotionId);
        (isInSettingsMode, stagedAfterTipCmd) = (true, afterTipCommand);
        (btnSettingsTipMask.Scale, btnSettingsTipMask.Interactable) = (1, false);
        (imgSettingsTipMask.Scale, imgSettingsTipMask.Alpha) = (1, 0);
        DimButtons(true);

        Tweens.Sequence().WithId(MotionId)
            .AppendTogether(UnfoldAnim(), imgSettingsTipMask.FadeTo(1, FoldSeconds))
            .Append(hintTexts.FadeTo(1, 0.2f))
            .OnComplete(() => (imgBtnSettingsGlow.Scale, btnSettingsTipMask.Interactable) = (1, true));
    }

    private void DismissTip()
    {
        HideHints();
        Tweens.Together(FoldAnim(), imgSettingsTipMask.FadeTo(0, FoldSeconds)).WithId(MotionId).OnComplete(() =>
        {
            var command = stagedAfterTipCmd!;
            EndTip();
            Send(command);
        });
    }

    private void HideHints()
    {
        isInSettingsMode = false;
        (imgBtnSettingsGlow.Scale, btnSettingsTipMask.Scale, hintTexts.Alpha) = (0, 0, 0);
    }

    private void EndTip()
    {
        (stagedAfterTipCmd, imgSettingsTipMask.Scale) = (null, 0);
        DimButtons(false);
    }

    private void DimButtons(bool isDimmed)
    {
        foreach (var button in btnsInPanel)
        {
            button.Interactable = !isDimmed;
            button.Alpha = isDimmed && button != btnSettings ? Const.PANEL_MASK_ALPHA : 1;
        }
    }
}
