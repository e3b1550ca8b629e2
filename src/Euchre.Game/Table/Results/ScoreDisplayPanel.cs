namespace Euchre.Game.Table.Results;

/// <summary>Shows how the game stands, until a tap anywhere or the round's next question.</summary>
public sealed class ScoreDisplayPanel : GamePanel, IShyPanel
{
    private const float ContentY = 160;
    private const float HintY = -190;

    // Between the hint and the player's own line of text beneath it, which the popup dims but leaves in sight.
    private const float HintGap = 36;

    private ScoreBoard content = null!;
    private TapHint tapHint = null!;
    private Button btnMask = null!;

    public Tween ShowPanelAnim(int roundCount, int[] curTeamScoreTab)
    {
        content.Show(roundCount, curTeamScoreTab);
        return FadeInAnim();
    }

    public Tween HidePanelAnim()
    {
        StopTweens();
        return FadeOutAnim();
    }

    protected override Node[] Build() =>
    [
        Art.Backdrop(),
        content = new ScoreBoard(footRoom: 0).At(0, ContentY),
        tapHint = new TapHint().At(0, HintY),
        btnMask = Buttons.Mask(),
    ];

    protected override void OnCreate()
    {
        OnTap(btnMask, () => HidePanelAnim());
        On<SafeAreaSetEvt>(KeepClear);
    }

    // The box and its hint rise together, as far as the hint must to stay above the turn's text and the board.
    private void KeepClear(SafeAreaSetEvt e)
    {
        var lowest = PlayerTipController.TextTop(e) + HintGap + tapHint.Height / 2 - CanvasSize.Height / 2;
        var lift = Math.Max(lowest - HintY, 0);
        (content.Y, tapHint.Y) = (ContentY + lift, HintY + lift);
    }
}
