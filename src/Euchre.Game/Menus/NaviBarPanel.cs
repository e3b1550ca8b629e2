using Euchre.Game.Goals;
using Euchre.Game.Match;
using Euchre.Game.Progression.Views;
using Euchre.Game.Table;

namespace Euchre.Game.Menus;

/// <summary>The table's menu: a button that unfolds into a bar of five, and the goal button opposite it.</summary>
public sealed partial class NaviBarPanel : GeneralPanel, IUpdatable
{
    private const string MotionId = nameof(NaviBarPanel);
    private const float FoldSeconds = 0.3f;
    private const float AutoHideDelay = 8;

    private float panelExpandWidth;
    private float panelExpandHeight;
    private float panelOriWidth;
    private float panelOriHeight;
    private PanelState panelState = PanelState.HIDDEN;
    private float panelShownTime;

    // The one fold or unfold that may still settle the bar. One that was replaced ends without a say.
    private Tween? motion;

    public NaviBarPanel() => (Scale, Interactable) = (1, true);

    private enum PanelState
    {
        HIDDEN = 1,
        SHOWING,
        SHOWN,
        HIDING,
    }

    private Vector2 ExpandSize => new(panelExpandWidth, panelExpandHeight);

    private Vector2 OriSize => new(panelOriWidth, panelOriHeight);

    private float ExpandX => (Width - panelExpandWidth) / 2;

    double IUpdatable.NextUpdateAt => panelState == PanelState.SHOWN && !isInSettingsMode
        ? Runtime.RealTimeAfter(AutoHideDelay - panelShownTime)
        : double.PositiveInfinity;

    void IUpdatable.OnUpdate()
    {
        panelShownTime = panelState == PanelState.SHOWN && !isInSettingsMode ? panelShownTime + Runtime.DeltaTime : 0;
        if (panelShownTime >= AutoHideDelay)
        {
            Toggle();
        }
    }

    protected override void OnCreate()
    {
        KeepClear(0, 0);
        btnMore.Clicked += Toggle;
        btnMask.Clicked += Toggle;
        btnSettingsTipMask.Clicked += DismissTip;
        btnSettings.Clicked += () =>
        {
            Audio.PlayOpenSettings();
            Send(new ShowSettingsCmd());
        };
        btnPlay.Clicked += () => SendUnlessDealing(new ShowModeSelectCmd());
        btnReset.Clicked += () => SendUnlessDealing(new AskResetCmd());
        OnTap(btnTier, () => Send(new ShowTierPanelCmd()));
        OnTap(btnTheme, () => Send(new ShowThemePanelCmd(ThemePanel.PanelType.CARDBACK)));
        OnTap(btnGoal, () => Send(new ShowGoalPanelCmd(ShowGoalPanelCmd.AchievementTab)));

        On<PlayOpeningEvt>(_ => FoldForNewGame());
        On<UpdateAchievementEvent>(e => redPObj.Show(e.completeCount));
        On<ShowSettingsTipEvt>(e => ShowTip(e.AfterTipCommand));
        On<SafeAreaSetEvt>(e => KeepClear(e.Top, e.Bottom));
    }

    protected override void OnStart()
    {
        Measure();
        Send(new UpdateAchievementCommands());
    }

    private static void SendUnlessDealing(ICommand command)
    {
        if (!Tweens.Exists(TableTweens.DealCardId))
        {
            Audio.PlayUIBtn();
            Send(command);
        }
    }

    private void Toggle()
    {
        if (panelState is PanelState.HIDDEN or PanelState.SHOWN)
        {
            (panelState == PanelState.HIDDEN ? UnfoldAnim() : FoldAnim()).WithId(MotionId);
        }
    }

    // A restart or a change of mode from the bar leaves it open; the game that opens should have the table to itself.
    private void FoldForNewGame()
    {
        if (!isInSettingsMode && panelState is PanelState.SHOWING or PanelState.SHOWN)
        {
            Tweens.Kill(MotionId);
            FoldAnim().WithId(MotionId);
        }
    }

    private Sequence UnfoldAnim()
    {
        (panelState, btnMore.Scale, btnMask.Scale) = (PanelState.SHOWING, 0, 1);
        var sequence = Tweens.Together(panel.ResizeTo(ExpandSize, FoldSeconds), panel.MoveXTo(ExpandX, FoldSeconds));
        foreach (var (i, button) in btnsInPanel.Index())
        {
            sequence.CallAt(FoldSeconds / btnsInPanel.Count * (i + 1), () => button.Scale = 1);
        }

        return SettleAtEnd(sequence, PanelState.SHOWN);
    }

    private Sequence FoldAnim()
    {
        (panelState, btnMask.Scale) = (PanelState.HIDING, 0);
        btnTexts.ForEach(text => text.Scale = 0);
        var sequence = Tweens.Together(panel.ResizeTo(OriSize, FoldSeconds), panel.MoveXTo(BarMargin, FoldSeconds));
        foreach (var (i, button) in btnsInPanel.Index())
        {
            sequence.CallAt(FoldSeconds / (btnsInPanel.Count + 10) * (btnsInPanel.Count - i), () => button.Scale = 0);
        }

        return SettleAtEnd(sequence, PanelState.HIDDEN);
    }

    // However the motion ends, the bar is left in its pose. A table that is cleared kills what its completions
    // began, such as the fold at the opening of the game that the closing boards lead to.
    private Sequence SettleAtEnd(Sequence sequence, PanelState state)
    {
        motion = sequence;
        return sequence.OnComplete(SettleIfCurrent).OnKill(SettleIfCurrent);

        void SettleIfCurrent()
        {
            if (motion == sequence)
            {
                motion = null;
                Settle(state);
            }
        }
    }

    // Sets the whole pose, because a motion that is completed early skips the calls along its way.
    private void Settle(PanelState state)
    {
        var shown = state == PanelState.SHOWN ? 1 : 0;
        (panelState, btnMore.Scale, btnMask.Scale) = (state, 1 - shown, shown);
        (panel.Size, panel.X) = state == PanelState.SHOWN ? (ExpandSize, ExpandX) : (OriSize, BarMargin);
        btnsInPanel.ForEach(button => button.Scale = shown);
        btnTexts.ForEach(text => text.Scale = shown);
    }
}
