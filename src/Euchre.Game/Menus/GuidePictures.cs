/*
 * Composes one picture for each guide page out of cards, boards and signs. Pages keeps the
 * builders rather than their results, so each call makes new nodes and no two pictures share one.
 * Positions count from the middle unless an anchor is named, with y growing upwards. A card id is
 * its suit's letter and its rank, where 1 is the ace and 11 the jack.
 */
namespace Euchre.Game.Menus;

/// <summary>The guide's illustrations, laid out on a patch of felt from the game's own cards and pieces.</summary>
internal static class GuidePictures
{
    /// <summary>Makes the pieces of each page, in the order of the pages.</summary>
    public static readonly IReadOnlyList<Func<Node[]>> Pages = [Teams, TrumpOrder, Bidding, Trick, Scoring];

    /// <summary>
    /// The player sits at the bottom, facing the partner, with an opponent at either side. The
    /// index less 2 numbers the five cards from -2 to 2 for Fanned.
    /// </summary>
    private static Node[] Teams() =>
    [
        Seat(avatarID: 2, isOurs: true).At(0, 228).With(Tag("_guide_partner", Palette.BlueDark).At(0, -88)),
        Seat(avatarID: 5, isOurs: false).At(-312, 96).With(Tag("_guide_opponent", Palette.RedDark).At(0, -88)),
        Seat(avatarID: 8, isOurs: false).At(312, 96).With(Tag("_guide_opponent", Palette.RedDark).At(0, -88)),
        .. new[] { "c9", "d12", "s13", "h11", "h1" }.Select((id, i) => Fanned(Face(id), i - 2)),
        Seat(avatarID: 1, isOurs: true).At(0, -186).With(Tag("_label_you", Palette.BlueDark).At(0, -88)),
    ];

    /// <summary>
    /// Hearts are trump, so the jack of diamonds, the other red jack, ranks second, above the ace.
    /// The bowers take places 1 and 2, and i + 3 numbers the row below from 3 to 7.
    /// </summary>
    private static Node[] TrumpOrder() =>
    [
        TrumpSign().At(0, 266),
        Lit(Face("h11")).Scaled(1.15f).At(-96, 92).With(Place(1)),
        Lit(Face("d11")).Scaled(1.15f).At(96, 92).With(Place(2)),
        Caption("_guide_right_bower").At(-312, 92),
        Caption("_guide_left_bower").At(312, 92),
        .. new[] { "h1", "h13", "h12", "h10", "h9" }.Select((id, i) =>
            Face(id).At((i - 2) * 162, -174).With(Place(i + 3))),
    ];

    /// <summary>
    /// The three backs turn by 12, 8 and 4 degrees at x -26, -17 and -8, and the face-up king
    /// carries the fan on at -4 degrees.
    /// </summary>
    private static Node[] Bidding() =>
    [
        .. Enumerable.Range(0, 3).Select(i => Back(isOurs: false).Scaled(1.3f).Turned(12 - 4 * i).At(-26 + 9 * i, 78)),
        Lit(Face("h13")).Scaled(1.3f).Turned(-4).At(12, 82),
        Seat(avatarID: 5, isOurs: false).At(-290, -16),
        Bubble("_sign_pass_bid", Palette.Red).At(-290, 136),
        Seat(avatarID: 1, isOurs: true).At(290, -16),
        Bubble("_guide_order_up", Palette.Blue).At(290, 136),
        Art.Icon("arrow_up", 76).Tinted(Palette.Gold).Turned(180).At(0, -124),
        TrumpSign().Scaled(1.2f).At(0, -226),
    ];

    /// <summary>
    /// The left opponent leads the queen of spades, and king and ace follow; the nine of hearts
    /// still wins, because the sign names hearts as trump.
    /// </summary>
    private static Node[] Trick() =>
    [
        TrumpSign().At(-276, 262),
        Seat(avatarID: 5, isOurs: false).Scaled(0.85f).At(-358, 10),
        Seat(avatarID: 8, isOurs: false).Scaled(0.85f).At(358, 10),
        Face("s12").Scaled(1.15f).Turned(7).At(-190, 10),
        Face("s13").Scaled(1.15f).Turned(-3).At(0, 164),
        Face("s1").Scaled(1.15f).Turned(-7).At(190, 10),
        Lit(Face("h9")).Scaled(1.15f).At(0, -122),
        Tag("_guide_led", Palette.RedDark).At(-214, -122),
        Tag("_guide_wins", Palette.BlueDark).At(0, -262),
    ];

    /// <summary>
    /// The tricks are those of the player's own team. Being euchred is shown from the losing side:
    /// 2 of 5 falls short of the 3 needed, so the points stand on the opponents' red board.
    /// </summary>
    private static Node[] Scoring() =>
    [
        Outcome("_guide_score_made", tricks: 3, points: 1).At(0, 225),
        Outcome("_guide_score_all", tricks: 5, points: 2).At(0, 75),
        Outcome("_guide_score_alone", tricks: 5, points: 4).At(0, -75),
        Outcome("_guide_score_euchred", tricks: 2, points: 2).At(0, -225),
    ];

    /// <summary>The five tricks in the colours of the teams that took them, and who scores what.</summary>
    private static Box Outcome(string key, int tricks, int points) => new Box(Color.Black.WithAlpha(0.24f), 28)
        .Sized(820, 134)
        .With(Caption(key).Aligned(TextAlign.Left).Sized(270, 110).Pinned(Anchor.Left, 28))
        .With([.. Enumerable.Range(0, 5).Select(i => Back(isOurs: i < tricks).Scaled(0.46f).At(-62 + 72 * i, 0))])
        .With(Board(isOurs: tricks >= 3).Sized(112, 104).Pinned(Anchor.Right, -16, 2).With(
            new Text($"+{points}", TypeSize.Title).Heavy().Stretched(8, 4, 8, 10)));

    private static Image Face(string id) => new($"{Const.CARD_IMG_DIR}/{SettingChoices.DefaultCardface}/{id}");

    private static Image Back(bool isOurs) => new($"{Const.CARD_IMG_DIR}/cardback_{(isOurs ? 1 : 2)}");

    private static Image Board(bool isOurs) => new($"Images/Table/board_{(isOurs ? "blue" : "red")}");

    /// <summary>
    /// Lays a card on an arc, its step counted from the middle: step 0 stands upright at (0, 4),
    /// and step 2 turns by -18 degrees at (116, -16).
    /// </summary>
    private static Image Fanned(Image card, int step) =>
        card.Turned(-9 * step).At(58 * step, 4 - 5 * step * step).Scaled(0.88f);

    /// <summary>
    /// The wrapper takes the card's size, so that the glow can reach 2 beyond its edges and both
    /// scale and move as one.
    /// </summary>
    private static Node Lit(Image card) =>
        new Node { Size = card.Size }.With(Art.Image("glow_frame").Stretched(-2), card);

    private static Image Seat(int avatarID, bool isOurs) =>
        Board(isOurs).Sized(140).With(new Avatar(120).At(0, 2).Set(avatar => avatar.Show(avatarID)));

    private static Box Tag(string key, Color color) => new Box(color, 26).Sized(220, 52).With(
        new TextL10ner(key, TypeSize.Small).Heavy().Stretched(14, 0, 14, 0));

    private static TextL10ner Caption(string key) =>
        new TextL10ner(key, TypeSize.Body).Bright(Palette.GreenDark).Wrapped().Sized(186, 110);

    private static Image Place(int number) => new Image("Images/Table/caller_plate").Sized(56).At(Anchor.Bottom, 0, -4)
        .With(new Text($"{number}", TypeSize.Small).Heavy().Tinted(Palette.WoodDark).Stretched());

    /// <summary>
    /// The heart is fixed, so a picture that shows this sign must treat hearts as trump.
    /// </summary>
    private static Image TrumpSign() => Art.Image("pill_dark").Sized(270, 72).With(
        new Image("Images/Table/caller_plate").At(Anchor.Left, 36, 0).With(
            new Image($"{Const.SUIT_IMG_DIR}/heart").Sized(40)),
        new TextL10ner("_label_trump", TypeSize.Body).Heavy().Stretched(80, 0, 24, 0));

    private static Image Bubble(string key, Color color) => new Image("Images/Table/bubble").Sized(240, 100).With(
        new Image("Images/Table/bubble_tail").At(Anchor.Bottom, 0, -8),
        new TextL10ner(key, TypeSize.Button).Heavy().Tinted(color).Stretched(18, 8, 18, 10));
}
