/*
 * Lays out the round-end panel: a blocker over the table, and on it the score board carrying the
 * win and lose pictures and the continue button. The fields are null until Build has run, so the
 * tier labels, which are reached through the board, must not be asked for earlier.
 */
namespace Euchre.Game.Table.Results;

public sealed partial class RoundEndPanel
{
    /// <summary>
    /// The plain board is 580 + 134 = 714 high, so a finished game adds 444.27 for the result
    /// picture.
    /// </summary>
    private const float GameOverPanelHeight = 1158.27f;

    private ScoreBoard content = null!;
    private Node cgWin = null!;
    private Node cgLose = null!;
    private Image imgShineLight = null!;
    private TwinklingStars imgStars = null!;
    private LabelButton btnConfirm = null!;

    public TierScoreLabel AllyTeamTierScoreRT => content.Ally.TierScore;

    public TierScoreLabel RivalTeamTierScoreRT => content.Rival.TierScore;

    protected override Node[] Build() =>
    [
        Art.Blocker(),
        content = new ScoreBoard(footRoom: 134).At(0, 70).With(
            cgWin = new Node().At(Anchor.Top, 0, -290).With(
                imgShineLight = Art.Image("glow").Sized(820, 500).Tinted(Palette.Gold),
                new Image("Images/Result/win").Sized(616, 418),
                imgStars = new TwinklingStars(10, "Images/celebrate/star").Sized(760, 360)),
            cgLose = new Image("Images/Result/lose").Sized(616, 418).At(Anchor.Top, 0, -290),
            btnConfirm = Buttons.Primary("_btn_continue").Sized(440, 112).At(Anchor.Bottom, 0, 108)),
    ];
}
