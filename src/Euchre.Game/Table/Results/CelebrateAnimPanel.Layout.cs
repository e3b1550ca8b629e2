/*
 * Lays out the celebration and keeps hold of the parts that the animations drive. The board and
 * the word start without a sprite, because the result decides their pictures, and the wings and
 * trumpets are given only their positions here. All results share this one set of nodes, so
 * whatever one run changes must be reset before the next, partly by InitAnimStatus and partly by
 * the animations themselves.
 */
namespace Euchre.Game.Table.Results;

public sealed partial class CelebrateAnimPanel
{
    private const string Pictures = "Images/celebrate";
    private const float BoardY = 280;
    private const float CrownY = 560;

    private readonly Wings backWings = new("back_{0}", root: new(150, 290), pivot: new(0.08f, 0.32f));
    private readonly Wings frontWings = new("{0}", root: new(180, 340), pivot: new(0.08f, 0.7f));
    private readonly Trumpets upTrumpets = new([100, 117, 123, 130], y: 400, angle: 38);
    private readonly Trumpets trumpets = new([85, 105, 130, 150], y: 240, angle: 6);
    private Image imgSpinLight = null!;
    /// <summary>
    /// Its children are the rings, and RipplesAnim spaces their starts by their number, so adding a
    /// ring to Build needs no change there.
    /// </summary>
    private Node rippleContent = null!;
    private Image imgBoard = null!;
    private Image imgCrown = null!;
    private Ribbon ribbon = null!;
    private Image imgWord = null!;
    private TwinklingStars shineStars = null!;
    /// <summary>
    /// The same emitters are children of the panel and members of this array, through which
    /// TriumphAnim plays them and InitAnimStatus stops and clears them.
    /// </summary>
    private ParticleEmitter[] particles = null!;

    protected override Node[] Build() =>
    [
        Art.Blocker(),
        imgSpinLight = new Image($"{Pictures}/light").Sized(1075).At(0, BoardY),
        rippleContent = new Node().At(0, BoardY).With(Ring(), Ring(), Ring()),
        backWings,
        frontWings,
        upTrumpets,
        trumpets,
        imgBoard = new Image().Sized(460).At(0, BoardY),
        imgCrown = new Image($"{Pictures}/crown"),
        ribbon = new Ribbon().At(0, 70),
        imgWord = new Image(),
        shineStars = new TwinklingStars(12, $"{Pictures}/star").Sized(860, 520).At(0, 330),
        .. particles = [Confetti(), Sparkles(side: -1), Sparkles(side: 1)],
    ];

    private static Image Ring() => new($"{Pictures}/ripple");

    /// <summary>
    /// Mixes three confetti shapes. The spread of 15 to 165 degrees is even about 90, so neither
    /// side gets more.
    /// </summary>
    private static ParticleEmitter Confetti() =>
        new([.. Enumerable.Range(1, 3).Select(shape => Resources.LoadSprite($"{Pictures}/confetti_{shape}"))])
        {
            Position = new(0, BoardY + 200),
            Size = new(400, 60),
            Burst = 110,
            Rate = 14,
            Lifetime = (2.2f, 3.4f),
            Speed = (500, 1700),
            Direction = (15, 165),
            ParticleSize = (22, 40),
            SpinSpeed = (-280, 280),
            Gravity = 900,
            Drag = 2,
            Flutters = true,
            Colors = [.. new[] { 0xFFC83D, 0xFF5A5F, 0x4FB3FF, 0x6FE07A, 0xC77DFF, 0xFFFFFF }.Select(Color.Hex)],
        };

    /// <summary>
    /// The side, -1 or 1, mirrors position and direction alike: 1 gives -40 to 80 degrees at x 300,
    /// and -1 gives 100 to 220 degrees at x -300.
    /// </summary>
    private static ParticleEmitter Sparkles(int side) => new(Resources.LoadSprite($"{Pictures}/star"))
    {
        Position = new(side * 300, BoardY + 40),
        Size = new(120, 260),
        Burst = 14,
        Rate = 9,
        Lifetime = (0.6f, 1.2f),
        Speed = (120, 460),
        Direction = (90 - side * 70 - 60, 90 - side * 70 + 60),
        ParticleSize = (28, 64),
        SpinSpeed = (-90, 90),
        Drag = 1.5f,
        Colors = [Color.White, Palette.GoldLight],
    };
}
