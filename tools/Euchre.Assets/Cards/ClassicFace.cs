/*
 * Prints the traditional face so that it reads the same after a half turn. Draw picks the middle
 * by rank, adds a corner index, and has Around(2, ...) repeat whatever belongs at both ends.
 * Coordinates are relative to the card's centre, and Centred moves the finished parts into place.
 * Court cards get their figure from CourtFigure.
 */
namespace Euchre.Assets.Cards;

/// <summary>The traditional face, the same either way up. It is drawn about the middle of the card.</summary>
internal static class ClassicFace
{
    private const double PipSize = 26;

    /// <summary>
    /// The second half repeats the first with the signs reversed, so the frame survives a half
    /// turn. Change both halves together. The notches at top left and bottom right leave room for
    /// the indexes.
    /// </summary>
    private const string CourtFrame =
        "M-31 -90H56Q62 -90 62 -84V26Q62 30 58 30H40Q36 30 36 34V85Q36 90 31 90"
        + "H-56Q-62 90 -62 84V-26Q-62 -30 -58 -30H-40Q-36 -30 -36 -34V-85Q-36 -90 -31 -90Z";

    public static Picture Draw(Suit suit, Rank rank)
    {
        var card = CardStock.Blank();
        // The half turn doubles its contents: the nine is 2 * 4 pips plus one in the centre, the
        // ten 2 * (4 + 1). Other ranks go to Court, which can only draw a jack, queen or king.
        var middle = rank switch
        {
            Rank.Ace => Ace(card, suit),
            Rank.Nine => card.Around(2, PipColumns(suit)) + suit.Pip(0, 0, PipSize),
            Rank.Ten => card.Around(2, PipColumns(suit), suit.Pip(0, -42.5, PipSize)),
            _ => Court(card, suit, rank),
        };
        // The ten is wider than the other indexes, so it is printed smaller and 1.5 further right.
        var (x, size) = rank == Rank.Ten ? (-50.5, 30) : (-52, 33);
        var corner = At(x, -65, CardStock.Index(rank, size, suit.Colour)) + suit.Pip(-52, -47, 21);
        return card.Add(CardStock.Centred(middle, card.Around(2, corner)));
    }

    /// <summary>
    /// Gives the four pips of the upper half, at heights -63 and -22. The half turn supplies those
    /// at 22 and 63.
    /// </summary>
    private static string PipColumns(Suit suit) =>
        string.Concat(from x in new[] { -22, 22 } from y in new[] { -63, -22 } select suit.Pip(x, y, PipSize));

    private static string Ace(Picture card, Suit suit) =>
        Line(Disc(48), Ink.GoldDark, 1.2)
        + Beads(Disc(44), Ink.GoldDark, 1.8, 4.6)
        + card.Around(2, At(0, -49, Flourish(card)))
        + suit.Glossy(card, 0, suit == Suit.Heart ? 3 : -1, 68)
        + At(0, -1, 0.9, Fill(Star(0, 0, 4, 13, 3.5), Ink.GoldLight), Turned(45, Fill(Star(0, 0, 4, 8, 3), Ink.Gold)));

    private static string Flourish(Picture card) =>
        card.Mirrored(
            Line("M0 -1C6 -16 22 -18 25 -9C27 -2 17 0 16 -6M24 -3Q30 2 34 -2", Ink.GoldDark, 1.6),
            card.Gilt("M3 -11Q4 -22 14 -23Q13 -14 3 -11Z", 0.7))
        + card.Gilt("M0 -4Q-8 -18 0 -33Q8 -18 0 -4Z", 0.8);

    private static string Court(Picture card, Suit suit, Rank rank)
    {
        var figure = new CourtFigure(card, suit, rank);
        // The clip ends at y = 0, which keeps the bust and emblem out of the other half when this
        // one is turned round.
        var half = card.Within(
            "M-70 -98H70V0H-70Z",
            At(2, -44, 0.58, figure.Bust()),
            Posed(42, -14, 8, 0.66, figure.Emblem()));
        // The sash, from y = -3 to 3, hides the seam between the halves. The frame's line comes
        // last, over the clipped edges.
        return Fill(CourtFrame, Lighter(suit.Robe, 0.87))
            + card.Within(CourtFrame, card.Around(2, half, suit.Pip(47, -75, 19)), Sash(card, suit))
            + Line(CourtFrame, Ink.GoldDark, 1.5);
    }

    private static string Sash(Picture card, Suit suit) =>
        Outlined("M-64 -3H64V3H-64Z", suit.Trim, Ink.Gold, 1.2)
        + Beads("M-60 0H61", Ink.GoldLight, 2.2, 6)
        + card.Gilt(Star(0, 0, 8, 9, 6), 0.8)
        + Fill(Disc(3.5), suit.Robe);
}
