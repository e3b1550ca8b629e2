/*
 * Builds the experience dialog: the level, rank name and bar on top, and below them the reward
 * lines, with a tap hint and a mask button over the whole panel. The line for completing the round
 * stands apart from achieveItems, because it is shown every time, while the others are switched
 * off and picked by index for each round. The other half of the class fills and animates these
 * nodes.
 */
namespace Euchre.Game.Table.Results;

public sealed partial class GainExperiencePanel
{
    // In the order of the reward lines' indices.
    private readonly RewardLine[] achieveItems =
    [
        new("_pointup_good", 10),
        new("_pointup_excellent", 15),
        new("_pointup_perfect", 20),
        new("_pointup_unbelievable", 100),
        new("_pointup_maker_master", 50),
        new(StreakStrArr[ShortestStreak], 0, "card_gold"),
    ];

    private Node bgRectTrans = null!;
    private Image imgSpinLight = null!;
    private Dialog content = null!;
    private Text txtLevel = null!;
    private Text txtRankName = null!;
    private ExperienceBar sliderExp = null!;
    /// <summary>
    /// Kept out of achieveItems, so RewardLinesAnim doesn't switch it off; it is hidden and shown
    /// by its scale instead.
    /// </summary>
    private RewardLine itemRoundComplete = null!;
    private TapHint txtCloseHint = null!;
    private Button btnMask = null!;

    /// <summary>
    /// The column lists the round-complete line first and then achieveItems in array order, the
    /// order in which RewardLinesAnim also brings them in.
    /// </summary>
    protected override Node[] Build() =>
    [
        Art.Blocker(),
        bgRectTrans = new Column(spacing: 48).Sized(880, 0).At(0, 170).With(
            new Node().Sized(0, 210).With(
                imgSpinLight = new Image("Images/celebrate/light").Sized(900).At(0, -16),
                Art.Image("exp").Sized(250).At(0, -16)),
            content = new Dialog("_title_experience")
            {
                new Node().Sized(0, 160).With(
                    txtLevel = Labels.Value(68).Aligned(TextAlign.Left).Sized(260, 84).Pinned(Anchor.TopLeft, 6),
                    txtRankName = Labels.Value(TypeSize.Heading).Tinted(Palette.Wood).Aligned(TextAlign.Right)
                        .Sized(490, 76).Pinned(Anchor.TopRight, -6, -8),
                    sliderExp = new ExperienceBar(776).Pinned(Anchor.Bottom)),
                new Column(spacing: 14).With(
                    [itemRoundComplete = new RewardLine("_pointup_round_complete", 10), .. achieveItems]),
            }),
        txtCloseHint = new TapHint(),
        btnMask = Buttons.Mask(),
    ];
}
