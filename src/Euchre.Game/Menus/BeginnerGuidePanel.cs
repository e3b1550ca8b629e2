using Euchre.Game.Match;

namespace Euchre.Game.Menus;

/// <summary>
/// Teaches the game in a few illustrated pages. At the first launch, the game waits for it; opened later, over the
/// settings, it is theirs to close first, by the back key too.
/// </summary>
public sealed partial class BeginnerGuidePanel : GeneralPanel, ICanEscapePanel
{
    private bool isVeryFirstShow;
    private bool confirmCloses;

    public bool IsBusy { get; set; }

    public void ShowPanelAnim(bool isVeryFirstShow)
    {
        if (Scale > 0)
        {
            return;
        }

        this.isVeryFirstShow = isVeryFirstShow;
        scrollAttractor.Rewind();
        SetConfirm(isVeryFirstShow ? "_btn_next_cap" : "_btn_close", closes: !isVeryFirstShow);
        (Scale, Alpha) = (1, 0);

        // At the first launch there is nothing behind it to go back to, and the back key asks to leave.
        if (!isVeryFirstShow)
        {
            IsBusy = true;
            Panels.PushEscapePanel(this);
        }

        Tweens.Together(Spring(PopupMotion.OpeningScale), this.FadeTo(1, PopupMotion.Seconds))
            .OnComplete(() => (Interactable, IsBusy) = (true, false));
    }

    public void OnEscape()
    {
        Audio.PlayUIBtn();
        Close();
    }

    protected override void OnCreate()
    {
        OnTap(btnLeftArrow, scrollAttractor.ScrollToLeft);
        OnTap(btnRightArrow, scrollAttractor.ScrollToRight);
        OnTap(btnConfirm, OnConfirm);
        Follow(scrollAttractor.LocateDotGroup.CurIndex, OnPageChanged);
        On<SafeAreaSetEvt>(e => content.Y = e.Overlap(180) is > 0 and var overlap ? overlap + 35 : 0);
    }

    private void OnPageChanged(int index)
    {
        var isLast = index == GuidePictures.Pages.Count - 1;
        (btnLeftArrow.Active, btnRightArrow.Active) = (index > 0, !isLast);
        if (isLast && isVeryFirstShow)
        {
            SetConfirm("_btn_play_now_cap", closes: true);
        }
    }

    private void SetConfirm(string key, bool closes) => (btnConfirm.Label.Key, confirmCloses) = (key, closes);

    private void OnConfirm()
    {
        if (confirmCloses)
        {
            Close();
        }
        else
        {
            scrollAttractor.ScrollToRight();
        }
    }

    private void Close()
    {
        (Interactable, IsBusy) = (false, true);
        Spring(PopupMotion.ClosingScale).OnComplete(() =>
        {
            Scale = 0;
            if (Panels.PanelStack.Contains(this))
            {
                Panels.PopEscapePanel(this);
            }

            if (isVeryFirstShow)
            {
                Send(new CheckResumeGameCmd(isFirstResume: true));
            }
        });
    }

    private Tween Spring(Func<float, float> scaleAt) =>
        Tweens.Progress(PopupMotion.Seconds, time => content.Scale = scaleAt(time)).Eased(Ease.Linear);
}
