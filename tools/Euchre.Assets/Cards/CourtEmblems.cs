/*
 * Builds the markup for the objects the court cards hold, drawn upright around the hand's
 * position. CourtFigure.Emblem chooses one and draws the sleeve and fist over it, so the parts
 * near the origin are hidden.
 */
namespace Euchre.Assets.Cards;

/// <summary>What the court holds upright, with the hand at the origin and the tip at about -62.</summary>
internal sealed class CourtEmblems(Picture picture, Suit suit)
{
    private const string Steel = "#C9D6E6";

    public string Halberd() =>
        picture.Solid(Box(-2.2, -46, 4.4, 60, 2), Ink.WoodLight, 1.1)
        + picture.Solid("M0 -66Q7 -54 2 -47H-2Q-7 -54 0 -66Z", Steel, 1.1)
        + picture.Solid("M-2 -41Q-9 -41 -12 -48Q-22 -36 -12 -23Q-9 -31 -2 -31H2L11 -36L2 -41Z", Steel, 1.1)
        + picture.Gilt(Box(-3.5, -45, 7, 17, 2), 1);

    /// <summary>
    /// The guard ends at y = -8, exactly where the fist drawn by CourtFigure.Emblem begins. Moving
    /// either would open a gap, as there is no grip between them.
    /// </summary>
    public string Sword() =>
        picture.Solid("M0 -66L6 -56V-14H-6V-56Z", Steel, 1.2)
        + Line("M0 -57V-17", White, 1.5)
        + picture.Gilt(Box(-14, -15, 28, 7, 3.5), 1.1);

    public string Sceptre() =>
        picture.Gilt(Box(-2.5, -40, 5, 50, 2), 1.1)
        + picture.Gilt(Star(0, -56, 4, 8, 3) + Box(-6, -35, 12, 5, 2.5), 1.1)
        + picture.Gilt(Disc(0, -43, 9), 1.1)
        + suit.Jewel(picture, 0, -43, 5);

    /// <summary>
    /// The petals are turned around their own origin and then moved to the stem's tip. The gilt
    /// centre follows them to cover the point where they meet.
    /// </summary>
    public string Rose() =>
        Line("M0 0Q2 -20 0 -38", Ink.GreenDark, 2.8)
        + picture.Solid("M1 -14Q-13 -14 -14 -26Q-1 -26 1 -14ZM1 -19Q12 -19 13 -29Q2 -29 1 -19Z", Ink.GreenLight, 1)
        + At(
            0,
            -44,
            1,
            picture.Around(5, picture.Solid("M0 0C-14 -8 -6 -17 0 -13C6 -17 14 -8 0 0Z", Lighter(suit.Robe, 0.25), 1)),
            picture.Gilt(Disc(4.2), 1));
}
