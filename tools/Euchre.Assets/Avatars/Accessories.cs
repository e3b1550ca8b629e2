/*
 * Builds the SVG markup, as plain strings, for glasses, hats, jewellery and marks on the face.
 * AvatarSet.Draw hands over the Picture being drawn and adds the returned string after the
 * finished portrait, at the same origin and scale, so these shapes lie over hair and skin. A
 * caller joins several accessories with +, and the later one covers the earlier. Symmetrical items
 * are drawn for one side and passed through picture.Mirrored for the other.
 */
namespace Euchre.Assets.Avatars;

/// <summary>What the avatars wear on their heads, in a <see cref="Portraits.Portrait"/>'s coordinates.</summary>
internal sealed class Accessories(Picture picture)
{
    public string RoundGlasses(string colour) => Glasses(Disc(13, 0.5, 10), colour);

    public string SquareGlasses(string colour) => Glasses(Box(3, -8, 21, 16, 5), colour);

    public string Freckles() => picture.Mirrored(Beads("M13 10L24 9M15 13.5L22 13", "#C4703C", 1.6, 4.4));

    public string LaughLines() => Faint(0.3, picture.Mirrored(Line("M10 14q4 2 4.5 7", "#7A3A22", 1)));

    public string Hoops() => picture.Mirrored(Line(Disc(31, 16, 6), Ink.Gold, 2.4));

    public string Studs(string colour) => picture.Mirrored(picture.Solid(Disc(30, 12, 3.2), colour, 0.8));

    public string Ribbons(string colour) => picture.Mirrored(picture.Solid(Oval(34, -8, 4, 6.5), colour, 1));

    public string Headband(string colour) =>
        picture.Solid("M-30 -10C-24 -36 24 -36 30 -10L33 -18C24 -45 -24 -45 -33 -18Z", colour, 1.1);

    /// <summary>
    /// The petal is drawn once above the origin and repeated five times around it. The gilt disc
    /// comes after and covers the inner ends, and only then is the whole flower moved to (26, -26).
    /// </summary>
    public string Flower(string colour) =>
        At(26, -26, picture.Around(5, picture.Solid(Oval(0, -7, 5, 6), colour, 0.9)), picture.Gilt(Disc(4)));

    /// <summary>
    /// The peak comes last because it must cover the crown's lower edge. It reaches x = 36 on
    /// either side, where the crown stops at 32.
    /// </summary>
    public string BaseballCap(string colour) =>
        picture.Solid("M-32 -19C-35 -58 35 -58 32 -19Z", colour)
        + Pip(SuitShapes.Spade, 0, -36, 14, White)
        + picture.Solid("M-36 -15C-26 -31 26 -31 36 -15Q0 -22 -36 -15Z", Darker(colour, 0.2));

    /// <summary>
    /// The cuff's lower edge arches from y = -16 at the sides to -20 in the middle, so the ribs
    /// start higher towards the centre: -21, -22, then -23.
    /// </summary>
    public string Beanie(string colour) =>
        picture.Solid("M-31 -26C-33 -60 33 -60 31 -26Z", colour)
        + picture.Solid("M-33 -16Q0 -24 33 -16V-29Q0 -38 -33 -29Z", Lighter(colour, 0.12))
        + Line("M-24 -21v-7M-14 -22v-8M-5 -23v-8M5 -23v-8M14 -22v-8M24 -21v-7", Darker(colour, 0.2), 1.4);

    /// <summary>
    /// The brim is drawn last, over the open lower ends of crown and band. At the middle it covers
    /// about y = -27 to -19, while the band ends at -24.
    /// </summary>
    public string RanchHat(string colour) =>
        picture.Solid("M-27 -26L-22 -50Q-12 -56 0 -50Q12 -56 22 -50L27 -26Z", colour)
        + Fill("M-26 -35Q0 -30 26 -35L27 -24H-27Z", Darker(colour, 0.55))
        + picture.Solid("M-52 -35C-36 -24 36 -24 52 -35C54 -10 20 -19 0 -19C-20 -19 -54 -10 -52 -35Z", colour);

    /// <summary>
    /// Here the brim goes first and the crown stands on it, the reverse of RanchHat. The straw
    /// colour is fixed, and the argument tints only the ribbon.
    /// </summary>
    public string SunHat(string ribbon) =>
        picture.Solid("M-54 -14C-50 -52 50 -52 54 -14C30 -24 -30 -24 -54 -14Z", "#F2CF7E")
        + picture.Solid("M-28 -28C-30 -60 30 -60 28 -28Q0 -33 -28 -28Z", "#F2CF7E")
        + picture.Solid("M-28 -28Q0 -33 28 -28L27 -36Q0 -41 -27 -36Z", ribbon, 1);

    public string Headphones(string colour) =>
        Line("M-35 -4C-42 -58 42 -58 35 -4", colour, 4.5)
        + picture.Mirrored(picture.Solid(Box(28, -9, 12, 24, 6), colour));

    /// <summary>
    /// The added strokes are the bridge, from x = 0 to 3, and the arm, from 24 to 29. A lens must
    /// therefore have its inner edge at 3 and its outer edge near 24: the round one spans 13 - 10 =
    /// 3 to 23, the square one 3 to 24.
    /// </summary>
    private string Glasses(string lens, string colour) =>
        picture.Mirrored(Fill(lens, White, 0.1), Line(lens + "M0 -2L3 -1.5M24 -2L29 -3", colour, 2.2));
}
