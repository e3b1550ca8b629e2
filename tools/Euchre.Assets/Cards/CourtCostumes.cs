/*
 * Builds the markup for the court's three sets of clothes and headwear, coloured by the suit's
 * robe and trim. CourtFigure.Bust pairs them by rank, gives the clothes to the Portrait and adds
 * the headwear after it. Pieces are joined from back to front, so reordering them changes what is
 * hidden.
 */
namespace Euchre.Assets.Cards;

/// <summary>The clothes and headwear of the court, in a <see cref="Portraits.Portrait"/>'s coordinates.</summary>
internal sealed class CourtCostumes(Picture picture, Suit suit)
{
    public const string Ermine = "#FFFDF5";

    private const string Linen = "#A79F94";

    /// <summary>
    /// The sleeves go first because the body must cover their inner edges: they start at x = 24,
    /// and the body reaches 32 and more. The gold placket and collar then lie over the body.
    /// </summary>
    public string Doublet() =>
        picture.Mirrored(
            picture.Solid("M24 44C50 38 66 58 66 100H24Z", suit.Trim),
            Line("M40 49Q48 68 47 98M51 54Q59 70 58 98", Ink.Gold, 3))
        + picture.Solid("M-32 44Q0 36 32 44Q38 70 33 100H-33Q-38 70 -32 44Z", suit.Robe)
        + picture.Mirrored(Line("M29 47Q34 70 30 98", Ink.Gold, 2.5))
        + picture.Gilt("M-4 46H4V100H-4Z", 1)
        + picture.Mirrored(Outlined("M0 44L13 33Q23 37 27 44Q23 54 13 58Z", Ermine, Linen, 1.2));

    /// <summary>
    /// The fur edge and the necklace are bead strings laid twice, a larger dark one under a smaller
    /// light one. The pairs must share path and spacing, 6.4 and 4.1, for the dark rims to line up.
    /// </summary>
    public string Gown() =>
        picture.Mirrored(
            picture.Solid("M24 48C46 40 62 58 62 100H24Z", suit.Trim),
            Beads("M41 55Q48 72 47 98M52 62Q56 78 55 98", Ink.Gold, 3.2, 7))
        + picture.Solid("M-24 45Q-18 60 0 62Q18 60 24 45L33 47Q38 76 32 100H-32Q-38 76 -33 47Z", suit.Robe)
        + picture.Gilt("M-14 64H14L8 100H-8Z", 1)
        + Beads("M-29 47Q-22 63 0 64Q22 63 29 47", Linen, 9, 6.4)
        + Beads("M-29 47Q-22 63 0 64Q22 63 29 47", Ermine, 7.2, 6.4)
        + Beads("M-12 42Q0 56 12 42", Ink.GoldDark, 4.8, 4.1)
        + Beads("M-12 42Q0 56 12 42", Ink.GoldLight, 3.2, 4.1);

    /// <summary>
    /// The black tails are placed by hand on the right fur strip and mirrored with it. If the
    /// strip's outline moves, their positions must move too.
    /// </summary>
    public string Mantle() =>
        picture.Solid("M-68 100C-68 56 -48 40 0 38C48 40 68 56 68 100Z", suit.Robe)
        + picture.Solid("M-22 44H22V100H-22Z", suit.Trim)
        + picture.Mirrored(
            Line("M56 66Q61 82 61 98", Ink.Gold, 3),
            Outlined("M12 36Q40 32 52 50Q50 62 37 66Q33 82 34 100H18Q20 66 12 36Z", Ermine, Linen, 1.2),
            Fill(ErmineTail(41, 45) + ErmineTail(29, 54) + ErmineTail(27, 72) + ErmineTail(26, 88), Ink.SuitBlack));

    /// <summary>
    /// The parts are tilted together by 7 degrees, so they keep their fit. The feather is rooted
    /// near (20, -32), where the brooch and jewel, drawn later, cover its end.
    /// </summary>
    public string FeatheredCap() => Turned(
        -7,
        picture.Solid("M-30 -26C-50 -32 -42 -55 -8 -57C22 -59 44 -42 31 -26Z", suit.Robe),
        Line("M-32 -42Q-24 -51 -8 -52", White, 3, 0.35),
        picture.Solid("M-32 -22Q0 -32 32 -22Q35 -27 32 -32Q0 -42 -32 -32Q-35 -27 -32 -22Z", suit.Trim),
        Beads("M-27 -28.5Q0 -36 27 -28.5", Ink.Gold, 3, 6.5),
        picture.Gilt("M19 -33C7 -50 16 -71 44 -73Q45 -67 39 -63L45 -63Q44 -54 36 -51L41 -50Q35 -37 19 -33Z", 1.2),
        Line("M20 -36Q23 -56 37 -67M22 -46L17 -52M26 -54L23 -61M23 -46L31 -47M27 -55L34 -56", Ink.GoldDark, 1),
        picture.Gilt(Disc(20, -32, 6.5), 1.1),
        suit.Jewel(picture, 20, -32, 3.5));

    /// <summary>
    /// The mirrored pearls sit on the points at x = 14 and 29. The middle pearl and the jewel lie
    /// on the axis and stay outside Mirrored, so they are drawn once.
    /// </summary>
    public string Tiara() =>
        picture.Gilt("M-23 -33L-29 -53Q-20 -44 -14 -56Q-7 -48 0 -66Q7 -48 14 -56Q20 -44 29 -53L23 -33Q0 -41 -23 -33Z")
        + Line("M-23 -38Q0 -46 23 -38", Ink.GoldDark, 1.1)
        + picture.Mirrored(
            Outlined(Disc(29, -54, 3) + Disc(14, -58, 3), Ermine, Linen, 1),
            picture.Gilt("M29 10q6 9 0 11q-6 -2 0 -11Z", 1))
        + Outlined(Disc(0, -67, 3.6), Ermine, Linen, 1)
        + suit.Jewel(picture, 0, -49, 4);

    /// <summary>
    /// The cloth goes behind the gold points, and the band covers the lower edge of both. The
    /// band's jewels follow its curve: at the middle it runs from -37.5 to -25.5, so the centre
    /// stone sits at -31.5 and the outer ones at -30.
    /// </summary>
    public string Crown() =>
        picture.Solid("M-28 -36C-32 -68 32 -68 28 -36Z", suit.Robe)
        + picture.Gilt("M-30 -28L-37 -60L-18 -44L0 -69L18 -44L37 -60L30 -28Z")
        + picture.Gilt(Disc(-37, -61, 4) + Disc(37, -61, 4) + Disc(0, -70, 4.6), 1.2)
        + picture.Gilt("M-32 -22Q0 -29 32 -22Q35 -28 32 -34Q0 -41 -32 -34Q-35 -28 -32 -22Z")
        + suit.Jewel(picture, 0, -48, 4.8)
        + suit.Jewel(picture, -20, -30, 3)
        + suit.Jewel(picture, 0, -31.5, 3)
        + suit.Jewel(picture, 20, -30, 3);

    /// <summary>
    /// Returns path data, not an element, so several tails can be joined into one Fill. The tail
    /// hangs 8 down from (x, y) and closes there.
    /// </summary>
    private static string ErmineTail(double x, double y) => $"M{x} {y}q4 7 0 8q-4 -1 0 -8Z";
}
