/*
 * Builds SVG text for cards, twinkles and ground shadows that the vignettes place in their
 * pictures. Card draws its shadow, body and front around the origin and then poses them together,
 * so that all parts turn and scale as one.
 */
namespace Euchre.Assets.Interface;

/// <summary>Small things that appear in several illustrations.</summary>
internal static class Props
{
    /// <summary>A playing card of 84 by 116 that shows one suit, or its back when there is none.</summary>
    public static string Card(this Picture picture, string? suit, double x, double y, double angle, double scale = 1)
    {
        var body = CentredBox(84, 116, 10);
        return Posed(
            x,
            y,
            angle,
            scale,
            At(0, 2.5, Outlined(body, Shade, Shade, 4, 0.16)),
            Outlined(body, picture.Vertical(White, "#FBF3E0"), Tone.Cream.Edge, 2),
            suit is null ? Back(picture) : Face(suit));
    }

    public static string GoldTwinkles(params (double X, double Y, double Radius)[] places) => Outlined(
        string.Concat(places.Select(place => Twinkle(place.X, place.Y, place.Radius))), "#FFE27A", "#F0A81E", 1.5);

    /// <summary>
    /// The oval is seven times as wide as it is high: a radius of 140 gives a height radius of 20.
    /// </summary>
    public static string GroundShadow(this Picture picture, double x, double y, double radius) =>
        Fill(Oval(x, y, radius, radius / 7), picture.Halo(Shade, 0.45));

    private static string Face(string suit)
    {
        // Any suit other than hearts and diamonds gets the black ink.
        var ink = suit is PlumpSuits.Heart or PlumpSuits.Diamond ? Ink.SuitRed : Ink.SuitBlack;
        var index = Pip(suit, -28, -43, 15, ink);
        // The half turn about the card's centre moves the corner pip from (-28, -43) to (28, 43),
        // upside down.
        return Pip(suit, 0, 0, 46, ink) + index + Turned(180, index);
    }

    private static string Back(Picture picture) =>
        Fill(CentredBox(72, 104, 6), picture.Lit(Tone.Blue))
        + Line(CentredBox(60, 92, 4) + "M0 -36L23 0L0 36L-23 0Z", White, 2, 0.7)
        + Pip(PlumpSuits.Diamond, 0, 0, 32, Ink.GoldLight);
}
