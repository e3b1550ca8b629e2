/*
 * Lays out the debug panel: a round button, and below it a wooden board whose rows hold the game
 * mode, the one-point switch, the test buttons, the tier score tools and the language list. Build
 * creates the nodes and stores those that the handlers need later, so it has to run before
 * OnCreate attaches to them. The board and the tier tools start inactive and are shown by their
 * buttons.
 */
namespace Euchre.Game.Debugging;

public sealed partial class TestPanel
{
    private const float Rim = 32;
    /// <summary>
    /// Two buttons 290 wide with a gap of 12 fill it exactly: 290 + 12 + 290 = 592.
    /// </summary>
    private const float InnerWidth = 592;

    /// <summary>
    /// In a grid of four columns the gains take the first row and the losses the second.
    /// </summary>
    private static readonly int[] TierSteps = [1, 10, 100, 1000, -1, -10, -100, -1000];

    private Button btnDebug = null!;
    private Node debugItems = null!;
    private Column rows = null!;
    private Text txtGameMode = null!;
    private Button tg1PointEnd = null!;
    private Button btnPrintDump = null!;
    private Button btnTierTest = null!;
    private Node tierTestItems = null!;
    private Text txtTierScore = null!;

    protected override Node[] Build() =>
    [
        btnDebug = Buttons.Round("bug").Scaled(0.75f).At(Anchor.TopLeft, 56, -290),
        debugItems = Art.Image("panel_wood").Solid().Pinned(Anchor.TopLeft, 112, -250).Sized(InnerWidth + 2 * Rim, 0)
            .Set(items => items.Active = false)
            .With(rows = new Column(14) { Padding = new(Rim) }.Band(Anchor.Top, 0).With(
                txtGameMode = Caption("").Tinted(Palette.GoldLight).Sized(0, 56),
                new Node().Sized(0, 72).With(
                    Caption("One point ends a game").Aligned(TextAlign.Left).Stretched(8, 0, 150, 0),
                    tg1PointEnd = new Button(Art.Sprite("switch_off")).Pinned(Anchor.Right)),
                new TestGroup().Sized(0, 188),
                new Row(12)
                {
                    (btnPrintDump = new DebugButton("Print dump", 290)),
                    (btnTierTest = new DebugButton("Tier score", 290)),
                }.Sized(0, 84),
                tierTestItems = TierTest(),

                // Last, so that its open list lies in front.
                new TestLang().Sized(0, 80))),
    ];

    /// <summary>
    /// The board is built with height 0 and takes the height of its column here. The base call
    /// comes first, because it lays out the rows whose height is read.
    /// </summary>
    protected override void Arrange(bool hiddenToo)
    {
        base.Arrange(hiddenToo);
        debugItems.Height = rows.Height;
    }

    private static Text Caption(string text) => new Text(text, TypeSize.Body).Bright(Palette.WoodDark);

    /// <summary>
    /// The format writes the sign for gains too, so 10 becomes "+10". Each button's lambda captures
    /// its own step.
    /// </summary>
    private Node TierTest() => new Node { Active = false }.Sized(0, 248).With(
        txtTierScore = Caption("").Band(Anchor.Top, 52),
        new Grid(4, new(151, 96)).Pinned(Anchor.Top, 0, -56).With(
            [.. TierSteps.Select(step => new DebugButton($"{step:+0;-0}", 140).Does(() => alterTierScore(step)))]));
}
