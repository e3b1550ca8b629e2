namespace Euchre.Game.Look;

/// <summary>
/// A panel on the back-key stack. It keeps the stack, the pause and the busy flag right through every way of opening
/// and closing; a kind of panel only says how it looks along the way.
/// </summary>
public abstract class EscapePanel : GeneralPanel, ICanEscapePanel
{
    // The one motion that may still move the panel. An earlier one, perhaps nested elsewhere, plays on unseen.
    private Tween? motion;

    protected EscapePanel() => IsSolid = true;

    public bool IsBusy { get; set; }

    /// <summary>True from the start of a show until the start of a hide.</summary>
    public bool IsOpen { get; private set; }

    protected abstract float MotionSeconds { get; }

    /// <summary>Whether the table stands still while it is open.</summary>
    protected virtual bool HoldsPause => false;

    public virtual void OnEscape()
    {
        Audio.PlayUIBtn();
        HidePanelAnim();
    }

    /// <summary>Opens with its motion; a panel that is open already is left as it is.</summary>
    public Tween ShowPanelAnim()
    {
        if (IsOpen)
        {
            return Tweens.Sequence();
        }

        BeginShow();
        return Move(PoseShowing, EndShow, start: Reveal);
    }

    public Tween HidePanelAnim() => HidePanelAnim(PoseHiding);

    public void ShowAtOnce()
    {
        BeginShow();
        Reveal();
        EndShow();
    }

    /// <summary>Closes from any state. Harmless when it is hidden.</summary>
    public void CloseAtOnce()
    {
        if (Panels.PanelStack.Contains(this))
        {
            BeginHide(atOnce: true);
            EndHide();
        }
    }

    protected Tween HidePanelAnim(Action<float> pose)
    {
        BeginHide(atOnce: false);
        return Move(pose, EndHide);
    }

    /// <summary>How it looks when the given share of its show's time has passed.</summary>
    protected abstract void PoseShowing(float time);

    protected abstract void PoseHiding(float time);

    /// <summary>Runs as it comes into sight: the moment to fill it and to scroll its lists to their start.</summary>
    protected virtual void OnShowing()
    {
    }

    /// <summary>Runs as it begins to close, before its own motion: the moment to close what belongs to it.</summary>
    protected virtual void OnHiding(bool atOnce)
    {
    }

    /// <summary>Runs when it is out of sight and off the stack.</summary>
    protected virtual void OnHidden()
    {
    }

    private Tween Move(Action<float> pose, Action end, Action? start = null)
    {
        Tween self = null!;
        self = Tweens.Progress(MotionSeconds, time => IfCurrent(() => pose(time)))
            .Eased(Ease.Linear)
            .OnStart(() => IfCurrent(start))
            .OnComplete(() => IfCurrent(end))
            .OnKill(() => IfCurrent(Scale == 0 ? start + end : end));
        return motion = self;

        void IfCurrent(Action? step) => (motion == self ? step : null)?.Invoke();
    }

    private void BeginShow()
    {
        (IsOpen, IsBusy, Interactable) = (true, true, false);
        if (HoldsPause)
        {
            Panels.TryPauseAllAnimWithPanel(this);
        }

        Panels.PushEscapePanel(this);
    }

    private void Reveal()
    {
        Scale = 1;
        OnShowing();
    }

    private void EndShow()
    {
        PoseShowing(1);
        (motion, IsBusy, Interactable) = (null, false, true);
    }

    private void BeginHide(bool atOnce)
    {
        (IsOpen, IsBusy, Interactable) = (false, true, false);
        OnHiding(atOnce);
    }

    private void EndHide()
    {
        (motion, Scale) = (null, 0);
        Panels.PopEscapePanel(this);
        if (HoldsPause)
        {
            Panels.TryResumeAllAnimWithPanel(this);
        }

        OnHidden();
    }
}
