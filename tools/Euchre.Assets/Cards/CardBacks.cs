/*
 * Draws the three card backs from repeated and mirrored strokes. Each public method gives Back its
 * colours and a function for its ornament. Back creates the card, paints the coloured field, calls
 * the function with that card and finishes with a border line. Coordinates are measured from the
 * middle of the card, which lets Around turn a motif about the origin.
 */
namespace Euchre.Assets.Cards;

/// <summary>The three ornamental backs, each drawn about the middle of the card.</summary>
internal static class CardBacks
{
    /// <summary>
    /// The field is 124 by 180 on a card of 140 by 196, which leaves a margin of 8 on each side.
    /// </summary>
    private static readonly string Field = Panel(0, 7);

    /// <summary>A white trellis on blue, with a lozenge.</summary>
    public static Picture Trellis() => Back("#3583E6", "#16459C", Ink.Cream, card =>
        card.Within(
            Panel(6, 3),
            Faint(0.5, card.Mirrored(Line(Repeat(-8, 8, step => $"M{step * 18 - 98} -98l196 196"), "#CFE6FF", 1))),
            Beads(Repeat(-5, 5, row => $"M-63 {row * 18}H70M-72 {row * 18 + 9}H70"), "#CFE6FF", 3, 17.99))
        + Outlined("M0 -62Q16 -24 46 0Q16 24 0 62Q-16 24 -46 0Q-16 -24 0 -62Z", "#143C8A", Ink.Cream, 2.4)
        + Beads("M0 -50Q13 -20 37 0Q13 20 0 50Q-13 20 -37 0Q-13 -20 0 -50Z", Ink.BlueLight, 2, 4.5)
        + card.Around(4, Pip(SuitShapes.Spade, 0, -16, 18, Ink.Cream))
        + Fill(Disc(3.5), Ink.Gold));

    /// <summary>A gold rosette and scrollwork on crimson.</summary>
    public static Picture Rosette() => Back("#E23A3A", "#99142A", Ink.GoldLight, card =>
        card.Within(Panel(6, 3), Faint(0.16, card.Around(36, Fill("M0 0L-5 -110H5Z", "#FFB9A0"))))
        + card.Around(2, card.Mirrored(
            Line("M0 -42C4 -62 26 -70 32 -57C36 -47 23 -42 21 -51M32 -57C44 -56 50 -44 44 -34", Ink.GoldLight, 2),
            Line("M56 -64Q36 -64 36 -84", Ink.GoldLight, 1.4),
            card.Gilt("M6 -60Q8 -74 22 -75Q19 -63 6 -60ZM44 -36Q36 -28 44 -20Q51 -28 44 -36Z", 0.5),
            card.Gilt(Star(47, -75, 4, 6, 2), 0.5)))
        + card.Around(2, card.Gilt("M0 -52Q-9 -66 0 -80Q9 -66 0 -52Z", 0.6))
        + card.Around(16, card.Gilt("M0 -41Q9 -33 5 -26H-5Q-9 -33 0 -41Z", 0.7))
        + Outlined(Disc(29), "#86101F", Ink.GoldLight, 2)
        + Beads(Disc(25), Ink.Gold, 1.8, 4.35)
        + card.Around(4, Pip(SuitShapes.Heart, 0, -11.5, 19, Ink.Cream))
        + Fill(Disc(2), Ink.Gold));

    /// <summary>A compass star over rows of fans, on violet.</summary>
    public static Picture Starlight() => Back("#7446C2", "#2E1A66", Ink.Gold, card =>
        card.Within(Panel(6, 3), Faint(0.45, card.Around(2, Line(Repeat(0, 7, FanRow), Ink.Gold, 0.9))))
        + Outlined(Disc(37), "#26145A", Ink.Gold, 2)
        + Line(Disc(32), Ink.Gold, 0.8)
        + Turned(45, card.Around(4, CompassPoint(29, 6)))
        + card.Around(4, CompassPoint(48, 8))
        + card.Gilt(Disc(7), 0.8)
        + Fill(Disc(4), "#7446C2")
        + card.Around(2, Outlined(Disc(0, -66, 11), "#26145A", Ink.Gold), Fill(Star(0, -66, 4, 8, 2.4), Ink.Cream)));

    /// <summary>
    /// The ornament is a function because it needs the card made here. The rule is drawn last along
    /// Panel(6, 3), the same outline that clips the background patterns, so it covers their cut
    /// ends.
    /// </summary>
    private static Picture Back(string light, string dark, string rule, Func<Picture, string> ornament)
    {
        var card = CardStock.Blank();
        return card.Add(CardStock.Centred(
            Fill(Field, card.Radial(0.5, 0.5, 0.75, light, dark)), ornament(card), Line(Panel(6, 3), rule, 1.6)));
    }

    /// <summary>
    /// The inset is taken from both sides: an inset of 6 gives a box of 112 by 168. The radius is
    /// used as given and doesn't shrink with the inset.
    /// </summary>
    private static string Panel(double inset, double radius) =>
        CentredBox(124 - 2 * inset, 180 - 2 * inset, radius);

    /// <summary>
    /// A fan moves the pen 28 to the right and back to the base line, so the next can follow
    /// directly. Six fans cover 168: even rows run from -70 to 98, odd ones from -84 to 84, offset
    /// by half a fan. Both overrun the panel's 56 on either side and are clipped. Row 7 stands at
    /// -84, the panel's top edge.
    /// </summary>
    private static string FanRow(int row) =>
        $"M{-70 - row % 2 * 14} {-12 * row}" + Repeat(0, 5, _ => "q2 -12 14 -12t14 12m-21 0q7 -11 14 0m7 0");

    /// <summary>
    /// A light and a dark half meet along the centre line, which makes the point look folded. It
    /// points up from the origin, ready for Around.
    /// </summary>
    private static string CompassPoint(double length, double half) =>
        Fill($"M0 0L{-half} {-half}L0 {-length}Z", Ink.GoldLight)
        + Fill($"M0 0L{half} {-half}L0 {-length}Z", "#E9A21F");

    /// <summary>
    /// Both ends are included, hence the + 1: Repeat(-8, 8, ...) calls the function 17 times. A
    /// last that is one below first gives an empty string, and a lower one makes Enumerable.Range
    /// throw.
    /// </summary>
    private static string Repeat(int first, int last, Func<int, string> path) =>
        string.Concat(Enumerable.Range(first, last - first + 1).Select(path));
}
