using Euchre.Game.Progression;
using Euchre.Game.Table;
using Euchre.Game.Table.Results;

namespace Euchre.Game.Goals.Views;

/// <summary>
/// Lists the day's tasks and the achievements, and turns their rewards into experience. The player opens it to claim
/// achievements; after a round it opens by itself, claims the finished tasks and leads on to the round's result.
/// </summary>
public sealed partial class GoalPanel : GeneralPanel, ICanEscapePanel, IGamePanel, ITableDimmer
{
    private const string TweenId = nameof(GoalPanel);
    private const int NoOpening = 0;
    private const float ShowSeconds = 0.4f;
    private const float HeaderFadeSeconds = 0.6f;
    private const float HideSeconds = 0.3f;

    private Tween? motion;
    private DelayFun? wayOn;
    private int openInfo;
    private bool isOpen;
    private bool isClaiming;

    public bool IsBusy { get; set; }

    /// <summary>After a round, the table stays dimmed from the panel's opening to the round's result.</summary>
    public bool DimsTable => IsAfterRound;

    private bool IsAfterRound => openInfo == ShowGoalPanelCmd.AfterRound;

    public void OnEscape()
    {
        Audio.PlayUIBtn();
        (isOpen, curPanelIndex) = (false, NoTab);
        AcceptInput(false);
        Move(Tweens.Together(Tweens.Progress(HideSeconds, PoseHiding).Eased(Ease.Linear), header.FadeTo(0, HideSeconds))
            .OnComplete(EndHide));
    }

    public void HidePanel()
    {
        StopRoutines();
        Tweens.Kill(TweenId);
        wayOn?.Stop();
        (wayOn, isOpen, isClaiming, openInfo, curPanelIndex) = (null, false, false, NoOpening, NoTab);
        AcceptInput(false);
        EndHide();
    }

    protected override void OnCreate()
    {
        FindWidgets();
        OnTap(DailyTaskBtn, () => OnGoalModeBtnClick(ShowGoalPanelCmd.DailyTaskTab));
        OnTap(AchievementBtn, () => OnGoalModeBtnClick(ShowGoalPanelCmd.AchievementTab));
        CloseBtn.Clicked += OnEscape;
        ClaimAllBtn.Clicked += () => StartRoutine(ClaimAll());

        On<ShowGoalPanelEvt>(OnShowGoalPanel);
        On<SafeAreaSetEvt>(e => KeepClear(e.Top, e.BottomBand()));

        // The table plays on beneath the panel, so a round may end while it is open.
        On<UpdateAchievementEvent>(_ => RefreshIfIdle());
        On<GainExperienceEvt>(_ => RefreshIfIdle());
        On<ChangeLanguageEvt>(_ => RefreshIfIdle());
    }

    /// <summary>Marks a tween as the panel's, so that it ends with the panel, and waits for its end.</summary>
    private static Wait Play(Tween tween) => Wait.Seconds(tween.WithId(TweenId).Duration);

    private void OnShowGoalPanel(ShowGoalPanelEvt e)
    {
        if (IsAfterRound)
        {
            return;
        }

        openInfo = e.openInfo;
        if (IsAfterRound)
        {
            StartRoutine(AfterRound());
        }
        else if (!isOpen)
        {
            Panels.PushEscapePanel(this);
            Open(openInfo);
        }
    }

    private IEnumerable<Wait> AfterRound()
    {
        AcceptInput(false);
        if (isClaiming)
        {
            yield return Wait.Until(() => !isClaiming);
        }

        LeaveStack();
        Open(ShowGoalPanelCmd.DailyTaskTab);
        foreach (var wait in ClaimDailyTasks())
        {
            yield return wait;
        }

        OnEscape();
        wayOn = DelayManager.DelayCallBack(0.4f, () =>
        {
            (wayOn, openInfo) = (null, NoOpening);
            Send(new ShowRoundEndPanelCmd());
        });
    }

    private void Open(int tab)
    {
        OnGoalModeBtnClick(tab);
        RefreshAll();
        if (isOpen)
        {
            return;
        }

        (isOpen, Scale, header.Alpha) = (true, 1, 0);
        AcceptInput(false);
        PoseShowing(0);
        Move(Tweens.Together(
            header.FadeTo(1, HeaderFadeSeconds),
            Tweens.Progress(ShowSeconds, PoseShowing).Eased(Ease.Linear).OnComplete(() => AcceptInput(true))));
    }

    private void Move(Tween next)
    {
        motion?.Kill();
        motion = next.WithId(TweenId);
    }

    private void PoseShowing(float time) => Pose(PopupMotion.OpeningScale(time), Ease.OutQuad.At(time));

    private void PoseHiding(float time) => Pose(PopupMotion.ClosingScale(time), 1 - Ease.OutQuad.At(time));

    private void Pose(float scale, float alpha) =>
        (DialogPanel.Scale, DialogPanel.Alpha, backdrop.Alpha) = (scale, alpha, IsAfterRound ? 0 : alpha);

    private void EndHide()
    {
        Scale = 0;
        LeaveStack();
    }

    private void LeaveStack()
    {
        if (Panels.PanelStack.Contains(this))
        {
            Panels.PopEscapePanel(this);
        }
    }

    // The controls and the back key are on and off together, and stay off all through an opening after a round.
    private void AcceptInput(bool isAccepted)
    {
        Interactable = isAccepted && !IsAfterRound;
        IsBusy = !Interactable;
    }
}
