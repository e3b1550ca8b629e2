using Euchre.Assets.Drawing;
using static Euchre.Assets.Interface.Shapes;

namespace Euchre.Assets.Interface;

/// <summary>Small things that appear in several illustrations.</summary>
internal static class Props
{
    /// <summary>A playing card of 84 by 116 that shows one suit, or its back when there is none.</summary>
    public static string Card(this Picture picture, string? suit, double x, double y, double angle, double scale = 1)
    {
        var body = Box(-42, -58, 84, 116, 10);
        return Moved(
            $"translate({x} {y}) rotate({angle}) scale({scale})",
            Moved("translate(0 2.5)", Edged(body, Finishes.Shade, Finishes.Shade, 4, 0.16)),
            Edged(body, picture.Vertical(White, "#FBF3E0"), Tone.Cream.Edge, 2),
            suit is null ? Back(picture) : Face(suit));
    }

    public static string Sparkles(params (double X, double Y, double Radius)[] places) => Edged(
        string.Concat(places.Select(place => Twinkle(place.X, place.Y, place.Radius))), "#FFE27A", "#F0A81E", 1.5);

    public static string GroundShadow(this Picture picture, double x, double y, double radius) =>
        Fill(Oval(x, y, radius, radius / 7), picture.Halo(Finishes.Shade, 0.45));

    private static string Face(string suit)
    {
        var ink = suit is Suits.Heart or Suits.Diamond ? Ink.SuitRed : Ink.SuitBlack;
        var index = Suits.Draw(suit, -28, -43, 15, ink);
        return Suits.Draw(suit, 0, 0, 46, ink) + index + Moved("rotate(180)", index);
    }

    private static string Back(Picture picture) =>
        Fill(Box(-36, -52, 72, 104, 6), picture.Lit(Tone.Blue))
        + Line(Box(-30, -46, 60, 92, 4) + "M0 -36L23 0L0 36L-23 0Z", White, 2, 0.7)
        + Suits.Draw(Suits.Diamond, 0, 0, 32, Ink.GoldLight);
}
