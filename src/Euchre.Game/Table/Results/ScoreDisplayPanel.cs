namespace Euchre.Game.Table.Results;

/// <summary>Shows how the game stands, until a tap anywhere or the round's next question.</summary>
public sealed class ScoreDisplayPanel : GamePanel, IShyPanel
{
    private ScoreBoard content = null!;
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
        // High enough that the hint beneath it stays clear of the player's own board.
        content = new ScoreBoard(footRoom: 0).At(0, 160),
        new TapHint().At(0, -190),
        btnMask = Buttons.Mask(),
    ];

    protected override void OnCreate() => OnTap(btnMask, () => HidePanelAnim());
}
