/*
 * Lays out the profile sheet, while the other half of the class fills it and answers its taps. The
 * controls are fields so that both halves reach the same objects: BuildContent places them once on
 * the panel image, and the handlers later write the name, avatar, rank and level into them. The
 * level text starts empty and gets its words from ShowLevel.
 */
using Euchre.Game.Progression.Views;

namespace Euchre.Game.Menus;

public sealed partial class ProfilePanel
{
    /// <summary>
    /// The handler of SafeAreaSetEvt adds the overlap to this same height to get ShownY, so the
    /// layout and the shown position must share one value.
    /// </summary>
    private const float RestY = 259.5f;

    private readonly Button btnClose = Buttons.Close();
    private readonly Button btnAvatar = new();
    private readonly Button btnRankName = new(Art.Sprite("card_gold"));
    private readonly Button btnEditPlayerName = Buttons.Round("edit");
    private readonly Avatar imgAvatar = new(290);
    private readonly TextField inputFieldPlayerName = new(TypeSize.Title);
    private readonly RankNameText txtRankName = new(TypeSize.Button);
    private readonly Text txtLevel = new Text("", TypeSize.Title).Bright(Palette.GreenDark);
    private readonly ExperienceBar expBar = new(540);

    protected override bool FadesContent => false;

    // It hangs so that the two lists open right under their buttons, and cover the row of the level.
    protected override Node BuildContent() => Art.Image("panel").Solid().Pivoted(new(0.5f, 0.55f)).At(0, RestY)
        .Sized(1000, 630)
        .With(BuildParts());

    /// <summary>
    /// The name field ends 132 short of the inset's right edge, which leaves room for the edit
    /// button centred 70 from that edge.
    /// </summary>
    private Node[] BuildParts() =>
    [
        new TitlePlate(Labels.Title("_settings_profile")),
        btnClose.At(Anchor.TopRight, -26, -26),
        btnAvatar.Sized(290).At(-290, 50).With(
            imgAvatar,
            Art.Image("button_round").Scaled(0.8f).At(Anchor.BottomRight, -22, 22).With(Art.Icon("profile").At(0, 2))),
        Art.Image("inset").Sized(540, 132).At(165, 129).With(
            inputFieldPlayerName.Heavy().Tinted(Palette.Ink).Aligned(TextAlign.Left).Stretched(32, 8, 132, 8),
            btnEditPlayerName.At(Anchor.Right, -70, 0)),
        btnRankName.Sized(540, 132).At(165, -29).With(
            Art.Icon("trump").Tinted(Palette.Wood).At(Anchor.Left, 58, 4),
            txtRankName.Tinted(Palette.WoodDark).Stretched(102, 12, 96, 16),
            Art.Icon("next", 44).Tinted(Palette.Wood).Turned(-90).At(Anchor.Right, -70, 0)),
        Art.Image("segment").Sized(290, 92).At(-290, -210).With(txtLevel.Stretched(16, 4, 16, 8)),
        expBar.At(165, -210),
    ];
}
