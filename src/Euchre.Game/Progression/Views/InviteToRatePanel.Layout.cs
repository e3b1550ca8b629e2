/*
 * Lays out the rating dialog: the heart in its glow, the invitation, a row of stars and the
 * buttons. A star is a button with the empty picture, and a filled image from imgStars lies over
 * it, so lighting a star means only showing that overlay. imgStars and starBtns share their
 * indexes, which the tap handlers and ShowRating rely on.
 */
namespace Euchre.Game.Progression.Views;

public sealed partial class InviteToRatePanel
{
    private const int StarCount = 5;
    private const float StarSize = 128;

    private readonly PleadingHeart heart = new();
    private readonly Row starsCanvasGroup = new(spacing: 16);
    private readonly LabelButton btnCancelOrNotNow = Buttons.Secondary("_rating_not_now");
    private readonly LabelButton btnFeedback = Buttons.Primary("_rating_feedback");
    private readonly Box divideImage = new(Palette.CreamEdge, 2);

    private readonly Image[] imgStars =
        [.. Enumerable.Range(0, StarCount).Select(_ => Art.Image("star_on").Stretched())];

    /// <summary>
    /// Empty until Build fills it, so the taps can be wired only after that.
    /// </summary>
    private Button[] starBtns = [];

    protected override Node[] Build() =>
    [
        Art.Backdrop(),
        new Dialog("_title_rating")
        {
            new Node().Sized(0, 360).With(
                Art.Image("glow").Tinted(Palette.GoldLight).Sized(620, 460),
                heart.Scaled(1.25f)),
            new Paragraph("_rating_invitation", 42),
            starsCanvasGroup.Sized(0, StarSize + 12).With(starBtns = [.. imgStars.Select(StarButton)]),
            new ButtonRow { Spacing = 24 }.With(btnCancelOrNotNow, divideImage.Sized(4, 72), btnFeedback),
        }.At(0, 40),
    ];

    private static Button StarButton(Image filled, int index) =>
        new Button(Art.Sprite("star_off")).Named($"star{index + 1}").Sized(StarSize).With(filled);
}
