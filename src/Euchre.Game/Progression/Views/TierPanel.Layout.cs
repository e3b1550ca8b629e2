/*
 * Builds the tier page and holds the arithmetic that places its parts. The button and the board
 * take fixed heights from the bottom, and the standing with the badge gets what is left below the
 * title. BuildContent creates the nodes that the other methods use, so they are null before it.
 * RowY and PlayerRowY give the rows' places, both for the first layout and for the animation that
 * moves the player.
 */
namespace Euchre.Game.Progression.Views;

public sealed partial class TierPanel
{
    private const float TopPadding = 13;
    private const float Spacing = 7.35f;
    private const float BoardRim = 24;
    private const float BoardWidth = 1000;
    private const float ButtonRoom = 168;
    private const float TitleRoom = 120;
    private const float StandingHeight = 510;
    private const float HolderSide = 220;
    private const float HomeScale = 1.5f;

    private static readonly Color Floor = Color.Hex(0x082E26);

    // A tall screen gives half of what it has to spare to the rows, and half to the hall above them.
    private readonly float entryHeigth = 96 + CanvasSize.Margin / 10;
    private readonly float playerEntryHeight = 112 + CanvasSize.Margin / 10;

    private Node furniture = null!;
    private Node standing = null!;
    private Button btnClose = null!;
    private Button btnQA = null!;
    private LabelButton btnConfirm = null!;
    private Node tierInfoRT = null!;
    private Image imgTierInfoGlow = null!;
    private TierPlate tierPlate = null!;
    private Text nextTierRT = null!;

    /// <summary>The badge with the light behind it, which a promotion lifts off the page.</summary>
    public Node TierInfoImgAndGlow { get; private set; } = null!;

    public BillboardEntry[] EntryArr { get; private set; } = [];

    public BillboardEntry PlayerEntry { get; private set; } = null!;

    /// <summary>
    /// The player's row makes one row more than RowCount, so RowCount gaps are enough. Rim and
    /// padding count twice, for top and bottom.
    /// </summary>
    private float BoardHeight =>
        2 * (BoardRim + TopPadding) + Billboard.RowCount * (entryHeigth + Spacing) + playerEntryHeight;

    /// <summary>
    /// The hall comes first so that it lies behind the furniture. It stays outside that node, which
    /// fades during a promotion and is inset by KeepClear.
    /// </summary>
    protected override Node BuildContent() => new Box(Floor).Stretched().With(
        Hall(),
        furniture = new Node().Stretched().With(
            Board().Pinned(Anchor.Bottom, 0, ButtonRoom),
            standing = Standing().Stretched(0, TitleRoom, 0, ButtonRoom + BoardHeight),
            new TitlePlate(Labels.Title("_mode_competition")).At(Anchor.Top, 0, -72),
            btnQA = Buttons.Round("question").At(Anchor.TopLeft, 80, -72),
            btnClose = Buttons.Close().At(Anchor.TopRight, -80, -72),
            btnConfirm = Buttons.Gold(BTN_PLAY_STR_KEY).Sized(480, 120).At(Anchor.Bottom, 0, ButtonRoom / 2 - 2)));

    // It reaches down behind the board, and is never cut short, since its floor fades into the page's.
    private Image Hall()
    {
        var hall = TierArt.Image("backdrop").Fitted(ImageFit.Cover);
        // The height of the uncut picture at full canvas width: one of 1000 by 1500 on a canvas
        // 1080 wide gives 1620.
        var wholeHeight = hall.Height * CanvasSize.Width / hall.Width;
        var roomAboveBoard = CanvasSize.Height - ButtonRoom - BoardHeight;
        return hall.Clipped().Band(Anchor.Top, Math.Max(wholeHeight, roomAboveBoard + 124));
    }

    /// <summary>
    /// The player's row is added last, so it lies over the rows that it passes when it moves.
    /// </summary>
    private Image Board()
    {
        EntryArr = [.. Enumerable.Range(0, Billboard.RowCount).Select(_ => new BillboardEntry("card", entryHeigth))];
        PlayerEntry = new BillboardEntry("card_gold", playerEntryHeight);
        PlayerEntry.TxtPlayerName.Color = Palette.BlueDark;
        return Art.Image("panel").Sized(BoardWidth, BoardHeight).With(
            new Node().Stretched(BoardRim).With([.. EntryArr, PlayerEntry]));
    }

    /// <summary>
    /// The glow starts at scale 0 and is shown only when a promotion expands the badge.
    /// </summary>
    private Node Standing() => new Node().With(
        tierPlate = new TierPlate().At(0, -136),
        nextTierRT = new Text("", TypeSize.Small).Bright(Floor).Sized(900, 50).At(0, -212),
        tierInfoRT = new Node().At(0, 78).Scaled(HomeScale).With(
            TierInfoImgAndGlow = new Node().Sized(HolderSide).With(
                imgTierInfoGlow = new Image("Images/celebrate/light").Sized(HolderSide * 1.7f).Scaled(0))));

    // The board keeps its size, so the badge and its texts give way to whatever the insets take.
    private void KeepClear(float top, float bottom)
    {
        furniture.Stretched(0, top, 0, bottom);
        // Read after the new insets are set. A height of 408 gives 408 / 510 = 0.8, and anything
        // from 510 up stays at 1.
        standing.Scale = Math.Min(1, standing.Height / StandingHeight);
    }

    /// <summary>
    /// The middle of a row, negative because rows run down from the top. With no canvas margin,
    /// index 2 lies at -(219.7 + 48) = -267.7 above the player. Below the player it makes room for
    /// that row and a gap, 119.35 more, and lies at -387.05.
    /// </summary>
    private float RowY(int index, bool isBelowPlayer) =>
        -(TopOf(index) + entryHeigth / 2 + (isBelowPlayer ? Spacing + playerEntryHeight : 0));

    /// <summary>
    /// Only ordinary rows lie above the player, so no extra term is needed: with two of them,
    /// -(219.7 + 56) = -275.7.
    /// </summary>
    private float PlayerRowY(int rowsAbove) => -(TopOf(rowsAbove) + playerEntryHeight / 2);

    /// <summary>
    /// The upper edge of a slot, counting ordinary rows only. Callers add the player's row
    /// themselves.
    /// </summary>
    private float TopOf(int index) => TopPadding + (entryHeigth + Spacing) * index;
}
