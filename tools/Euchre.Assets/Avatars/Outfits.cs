/*
 * Builds the SVG markup for the avatars' clothing, one string per garment, which AvatarSet.Draw
 * passes to Portrait.Wearing. A garment starts from one of two filled neck outlines, and details
 * are added with +, so later parts cover earlier ones. Collar and Lapels are shared finishing
 * pieces, drawn for the right side and mirrored.
 */
namespace Euchre.Assets.Avatars;

/// <summary>The avatars' clothes, in a <see cref="Portraits.Portrait"/>'s coordinates.</summary>
internal sealed class Outfits(Picture picture)
{
    /// <summary>
    /// Both outlines end at y = 72, the hem that AvatarSet.Draw pushes below the tile. This one
    /// meets the neck at x = 14, while ScoopNeck opens wider, to 19, and dips lower.
    /// </summary>
    private const string RoundNeck = "M-50 72C-50 50 -36 44 -14 40Q0 54 14 40C36 44 50 50 50 72Z";
    private const string ScoopNeck = "M-46 72C-46 52 -36 46 -19 43C-16 62 16 62 19 43C36 46 46 52 46 72Z";

    public string Tee(string colour) =>
        picture.Solid(RoundNeck, colour) + Line("M-14 42Q0 55 14 42", Darker(colour, 0.25), 3.5);

    /// <summary>
    /// The stripes run the full width from -50 to 50, past the sloping shoulders, so they are
    /// clipped to the shirt's outline. The argument colours the stripes, and the shirt stays cream.
    /// </summary>
    public string Striped(string colour) =>
        Tee(Ink.Cream) + picture.Within(RoundNeck, Line("M-50 51Q0 57 50 51M-50 60Q0 66 50 60", colour, 4));

    public string Shirt(string colour) => picture.Solid(RoundNeck, colour) + Collar(Lighter(colour, 0.45));

    /// <summary>
    /// The dark bands are faint, so the shirt's colour shows through them. The collar is added
    /// after the clip and stays plain.
    /// </summary>
    public string Plaid(string colour) =>
        picture.Solid(RoundNeck, colour)
        + picture.Within(RoundNeck, Faint(
            0.3,
            Line("M-36 40V72M-18 40V72M0 40V72M18 40V72M36 40V72", Ink.SuitBlack, 6),
            Line("M-50 50H50M-50 63H50", Ink.SuitBlack, 6)))
        + Collar(colour);

    /// <summary>
    /// Order matters: the collar covers the top of the tie, and the lapels then cover the sides of
    /// the shirt.
    /// </summary>
    public string Jacket(string colour, string tie) =>
        picture.Solid(RoundNeck, White)
        + picture.Solid("M-4 47H4L3 54L6 72H-6L-3 54Z", tie, 1)
        + Collar(White)
        + Lapels(colour);

    public string Blazer(string colour, string top) => picture.Solid(ScoopNeck, top) + Lapels(colour);

    public string BowTie(string colour, string tie) =>
        picture.Solid(RoundNeck, White)
        + Lapels(colour)
        + picture.Solid("M0 49L-12 43V56ZM0 49L12 43V56Z", tie, 1.2)
        + picture.Solid(Disc(0, 49, 3.2), tie, 1);

    public string Hoodie(string colour) =>
        picture.Solid(RoundNeck, colour)
        + picture.Mirrored(
            picture.Solid("M0 53Q-12 46 -15 34Q-30 33 -31 44Q-22 56 0 53Z", Lighter(colour, 0.12)),
            Line("M8 54V64", White, 2));

    public string Turtleneck(string colour) =>
        picture.Solid(RoundNeck, colour) + picture.Solid("M-14 32H14L15 46Q0 53 -15 46Z", Lighter(colour, 0.12));

    /// <summary>
    /// The same bead path is laid twice with the same spacing of 4.8. The larger, darker beads go
    /// first and remain visible as a rim round the smaller ones, so both calls must keep the same
    /// path and spacing.
    /// </summary>
    public string Blouse(string colour, string necklace) =>
        picture.Solid(ScoopNeck, colour)
        + Beads("M-12 41Q0 57 12 41", Darker(necklace, 0.35), 5.4, 4.8)
        + Beads("M-12 41Q0 57 12 41", necklace, 4, 4.8);

    private string Collar(string colour) => picture.Mirrored(picture.Solid("M0 48L12 36L20 42L12 56Z", colour, 1.1));

    /// <summary>
    /// The coat front and the lighter lapel share the inner edge from (17, 40) to (6, 72). Between
    /// the mirrored halves an opening remains, 34 wide at the neck and 12 at the hem, where the
    /// shirt or top shows.
    /// </summary>
    private string Lapels(string colour) => picture.Mirrored(
        picture.Solid("M17 40C38 44 50 50 50 72H6Z", colour),
        picture.Solid("M17 40L27 48L22 54L25 58L12 72H6Z", Lighter(colour, 0.14), 1.1));
}
