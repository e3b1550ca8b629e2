/*
 * Runs the end of a round from the event that opens the panel to the command that starts what
 * follows. ShowRoundEndPanelEvt leads to ShowPanelAnim, which fades in, counts the scoring team up
 * and, when the game is over, grows the board and shows the result. A tap on the button then
 * chooses the way out by the match's stage. In all score arrays index 0 is the player's team and
 * index 1 the rivals. The isLeaving flag ties the panel to the table's dimming: both ways of
 * showing clear it, and both ways of leaving set it.
 */
using Euchre.Game.Match;
using Euchre.Game.Menus;

namespace Euchre.Game.Table.Results;

/// <summary>Counts the round's points in, announces a game's winner, and leads on to the next round or game.</summary>
public sealed partial class RoundEndPanel : GamePanel, ITableDimmer
{
    private const float GrowSeconds = 0.67f;

    private bool isLeaving;

    /// <summary>Whether the round also ended the game.</summary>
    public enum OpenType
    {
        ROUND_END = 1,
        GAME_OVER = 2,
    }

    /// <summary>Writes tier points on a label: golden for a gain, and grey for anything less.</summary>
    public static void SetTierScoreContent(TierScoreLabel tierScoreRT, int addTierScore)
    {
        // Zero is no gain. A loss brings its own minus sign, so 25 is written "+25", 0 as "0" and
        // -10 as "-10".
        var isGain = addTierScore > 0;
        tierScoreRT.Sprite = Resources.LoadSprite($"Images/Tier/TierScoreBg_{(isGain ? "Win" : "Lose")}");
        tierScoreRT.Points.Color = ColorUtils.GetHexColor(isGain ? 0x755110 : 0x454E56);
        tierScoreRT.Points.Content = isGain ? $"+{addTierScore}" : $"{addTierScore}";
    }

    /// <summary>Until the panel begins to fade for good.</summary>
    public bool DimsTable => IsOpen && !isLeaving;

    /// <summary>
    /// Starts from the old totals and counts up the scoring team alone: from [4, 6] to [6, 6] the
    /// player's row runs from 4 to 6, while the other keeps its 6. The same comparison names the
    /// winner when the game is over, so the last round's scorer is taken to have won it.
    /// </summary>
    public Tween ShowPanelAnim(int roundCount, int[] oriTeamScoreTab, int[] curTeamScoreTab, OpenType openType)
    {
        isLeaving = false;
        content.Show(roundCount, oriTeamScoreTab);
        // Has to follow content.Show, which hides both gains again.
        var isWin = ShowGains(oriTeamScoreTab, curTeamScoreTab);
        var (scorer, points) = isWin ? (content.Ally, curTeamScoreTab[0]) : (content.Rival, curTeamScoreTab[1]);
        var show = FadeInAnim().WithId("RoundEndPanel-ShowPanelAnim").Append(scorer.CountUpAnim(points));
        return openType == OpenType.GAME_OVER ? show.Append(GameOverAnim(isWin)) : show;
    }

    /// <summary>Shows the end state at once, in silence.</summary>
    public void ShowPanel(int roundCount, int[] oriTeamScoreTab, int[] curTeamScoreTab, OpenType openType)
    {
        Reveal();
        (Interactable, isLeaving) = (true, false);
        // The new totals go in directly, as nothing will count them up here; the gains still need
        // both arrays.
        content.Show(roundCount, curTeamScoreTab);
        var isWin = ShowGains(oriTeamScoreTab, curTeamScoreTab);
        if (openType == OpenType.GAME_OVER)
        {
            // Set after content.Show, which puts the board back to its plain size and its title
            // back to the round's.
            content.Height = GameOverPanelHeight;
            ShowResultArt(isWin, alpha: 1);
            ShowResultTitle(isWin);
        }
    }

    /// <summary>
    /// The table begins to lighten as soon as this is called, but the command waits until the fade
    /// is complete. With null the panel just closes.
    /// </summary>
    public Tween HidePanelAnim(ICommand? afterAnimCmd) => LeaveAnim().OnComplete(() =>
    {
        if (afterAnimCmd is not null)
        {
            Send(afterAnimCmd);
        }
    });

    /// <summary>Turns the round's gains into the game's tier points, and fades out.</summary>
    public Tween TransTierScoreAnim()
    {
        // The labels can be written at once because their scale is still 0. The table stays dark
        // while they replace the gains, since isLeaving is set just before the final fade.
        var tierPoints = Get<IRoundEndInfoModel>().GetAddTierScoreTab();
        SetTierScoreContent(AllyTeamTierScoreRT, tierPoints[0]);
        SetTierScoreContent(RivalTeamTierScoreRT, tierPoints[1]);
        return Tweens.Together(content.Ally.TransTierScoreAnim(), content.Rival.TransTierScoreAnim())
            .Append(AllyTeamTierScoreRT.ScaleTo(1.2f, 0.5f))
            .Call(() => isLeaving = true)
            .Append(this.FadeTo(0, FadeSeconds))
            .OnComplete(StopTweens);
    }

    protected override void OnCreate()
    {
        On<ShowRoundEndPanelEvt>(_ => OnShowRoundEndPanel());
        OnTap(btnConfirm, OnBtnConfirmClick);
    }

    private Sequence LeaveAnim()
    {
        isLeaving = true;
        return FadeOutAnim();
    }

    private void OnShowRoundEndPanel()
    {
        var (round, stage) = (Get<IRoundEndInfoModel>(), Get<IMatchInfoModel>().GameStage);
        // An unexpected stage is logged and then shown as a plain round end.
        if (stage is not (GameStage.ROUND_END or GameStage.GAME_OVER))
        {
            Log.Info("[RoundEndPanel] OnShowRoundEndPanel: Something is wrong, "
                + $"OnShowRoundEndPanel should not be called in stage {stage}");
        }

        var openType = stage == GameStage.GAME_OVER ? OpenType.GAME_OVER : OpenType.ROUND_END;
        ShowPanelAnim(round.ReservedRoundCount, round.GetOriTeamScoreTab(), round.GetCurTeamScoreTab(), openType);
    }

    private void OnBtnConfirmClick()
    {
        switch (Get<IMatchInfoModel>().GameStage)
        {
            case GameStage.ROUND_END:
                HidePanelAnim(new RestartNextRoundCmd());
                break;
            case GameStage.GAME_OVER when Get<ISettingsModel>().GameMode.Value == GameMode.COMPETITION:
                // The panel stays up here while the tier points are shown, so the button is turned
                // off to keep a second tap from sending the command again.
                btnConfirm.Interactable = false;
                Send(new ShowAddTierScoreAnimCmd());
                break;
            case GameStage.GAME_OVER:
                HidePanelAnim(new RestartNextGameCmd());
                break;
            case var stage:
                Log.Warning("[RoundEndPanel] OnBtnConfirmClick: Something is wrong, btn confirm should not be "
                    + $"interactable when gameStage({stage} is not ROUND_END or GAME_OVER)");
                break;
        }
    }

    /// <summary>Sets up the view of a round's end. True when the player's team took the round.</summary>
    private bool ShowGains(int[] before, int[] after)
    {
        content.Ally.ShowGain(after[0] - before[0]);
        content.Rival.ShowGain(after[1] - before[1]);
        // Clears the picture of an earlier game; ShowResultArt brings one of the two back when it
        // is needed.
        cgWin.Scale = cgLose.Scale = 0;
        (btnConfirm.Alpha, btnConfirm.Interactable) = (1, true);
        // A total that did not rise gives false, so the rivals then count as the scorer.
        return after[0] > before[0];
    }

    /// <summary>
    /// The button is hidden and turned off while the sequence is being put together, so it cannot
    /// be tapped during the fade-in or the count either. The picture is scaled up at alpha 0 before
    /// the board grows, which lets it fade in along with the growth. The button takes taps again
    /// after it has faded in.
    /// </summary>
    private Tween GameOverAnim(bool isWin)
    {
        (btnConfirm.Alpha, btnConfirm.Interactable) = (0, false);
        return Tweens.Sequence()
            .Call(isWin ? Audio.PlayGameWin : Audio.PlayGameLose)
            .Call(() => ShowResultArt(isWin, alpha: 0))
            .Append(content.ResizeTo(content.PlainSize with { Y = GameOverPanelHeight }, GrowSeconds))
            .Join((isWin ? cgWin : cgLose).FadeTo(1, GrowSeconds).Eased(Ease.InCubic))
            .Call(() => ShowResultTitle(isWin))
            .Append(btnConfirm.FadeTo(1, 0.3f))
            .Call(() => btnConfirm.Interactable = true)
            .Call(() => Send(new CheckNeedToInviteRateCmd()));
    }

    private void ShowResultTitle(bool isWin) => content.Title.Content = Localize(isWin ? "_title_win" : "_title_lose");

    /// <summary>
    /// The alpha is 1 to show the picture outright, or 0 when a fade is to follow. Winning alone
    /// has a glow and stars to set going.
    /// </summary>
    private void ShowResultArt(bool isWin, float alpha)
    {
        (isWin ? cgWin : cgLose).Scaled(1).Faded(alpha);
        if (isWin)
        {
            PlayImgWinShinningAnim();
        }
    }

    private void PlayImgWinShinningAnim()
    {
        // Clears the stars before they twinkle anew. The glow then swings between full and half
        // strength without end.
        imgStars.HideStars();
        Timeline()
            .Append(imgShineLight.Faded(1).FadeTo(0.5f, 1.6f).Loops(Tween.Endless, LoopType.Yoyo))
            .Join(imgStars.TwinkleAnim(peakScale: 1.2f, maxDelay: 5));
    }
}
