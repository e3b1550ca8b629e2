/*
 * Builds the header's node tree and fills the fields that the rest of the class animates. These
 * are null until Build has run, so refreshes and animations must come after it.
 */
namespace Euchre.Game.Goals.Views;

public sealed partial class ExperienceHeader
{
    /// <summary>
    /// KeepClear adds the top inset to this height.
    /// </summary>
    private const float BandHeight = 184;

    private Image background = null!;
    private Image levelPlate = null!;
    private Text levelText = null!;
    private Text playerTitleText = null!;
    private ExperienceBar experience = null!;
    private ParticleEmitter tokenSparks = null!;
    private ParticleEmitter levelSparks = null!;

    protected override Node[] Build()
    {
        levelText = new Text("", TypeSize.Heading).Bright(Palette.BlueDark).Named("LevelText#");
        playerTitleText = new Text("", TypeSize.Title).Bright(Palette.WoodDark).Tinted(Palette.GoldLight);
        experience = new ExperienceBar(680);
        experience.Bar.Named("ExpLine#");
        experience.Caption.Named("ExpText#");
        // The centred pivot lets the token throb about its middle when CatchAnim scales it.
        experience.Token.Named("ExpLogo#").At(Anchor.Left, 36, 0).Pivoted(Anchor.Center).Sized(84);
        // The content is pinned to the band's bottom edge, so it stays below the inset when
        // KeepClear makes the background taller. Each emitter repeats the anchor and offset of
        // what it decorates, 110 for the plate and 36 for the token, so move them in pairs.
        return
        [
            background = Art.Image("title_bar").Named("ExpBg#").Band(Anchor.Top, BandHeight).With(
                new Node().Pinned(Anchor.Bottom, 0, 12).Sized(932, BandHeight - 12).With(
                    levelSparks = Sparks(burst: 26).At(Anchor.Left, 110, 0).Sized(220, 100),
                    levelPlate = new Image("Images/Table/board_blue").At(Anchor.Left, 110, 0).Sized(220, 108)
                        .With(levelText.Stretched(18, 8, 18, 10)),
                    playerTitleText.Named("PlayerTitleText#").At(Anchor.Right, -322, 42).Sized(620, 68),
                    experience.Pinned(Anchor.Right, 0, -34)
                        .With(tokenSparks = Sparks(burst: 22).At(Anchor.Left, 36, 0)))),
        ];
    }

    private static ParticleEmitter Sparks(int burst) => new(Art.Sprite("sparkle"))
    {
        Burst = burst,
        Lifetime = (0.4f, 0.8f),
        Speed = (160, 560),
        Drag = 2.5f,
        ParticleSize = (26, 58),
        SpinSpeed = (-180, 180),
        Colors = [Color.White, Palette.GoldLight, Palette.Gold],
    };
}
