/*
 * Stacks the cup from back to front as lathe-turned pieces that share one sideways gradient, then
 * lays a shadow, a streak of light and a starred medallion on the bowl. The handles come first so
 * that the bowl hides their ends.
 */
namespace Euchre.Assets.Regalia;

/// <summary>The winner's golden cup, about 300 wide and 340 tall, centred on the origin.</summary>
internal static class Cup
{
    public static string Draw(Picture picture)
    {
        const string handle = "M78 -116C150 -146 162 -40 56 -14";
        var gold = Metal.Gold;
        var polish = picture.Linear(
            0, 0, 1, 0, gold.Dark, $"{gold.Light} 0.26", $"{gold.Middle} 0.5", "#CF7A0C 0.88", gold.Middle);
        string Lathed(string outline) => Outlined(outline, polish, gold.Edge, 5);

        // The handle's curve is stroked 25 wide and again 15 wide, which leaves a 5 wide rim on
        // each side. Further down, the knob at y = 42 spans 32 to 52 and covers the bowl's lower
        // end at 34.
        return string.Concat(
            picture.Mirrored(Line(handle, gold.Edge, 25), Line(handle, picture.Sheen(gold), 15)),
            Lathed(Symmetric("M0 20L16 20C10 70 20 88 52 100L52 112L0 112")),
            Lathed(Symmetric("M0 -146L92 -146C96 -50 70 16 18 34L0 34")),
            At(0, 42, Lathed(CentredBox(58, 20, 10))),
            At(0, -150, Lathed(CentredBox(206, 24, 12))),
            At(0, 134, picture.Raised(CentredBox(140, 46, 8), Metal.Umber)),
            At(0, 134, Outlined(CentredBox(76, 22, 4), polish, gold.Edge, 2)),
            At(0, 160, Lathed(CentredBox(172, 16, 7))),
            Fill("M-90 -135H90V-124Q0 -132 -90 -124Z", gold.Edge, 0.25),
            Line("M-70 -112C-69 -74 -60 -42 -44 -16", White, 9, 0.8),
            At(0, -66, picture.Inlay(Disc(42), Metal.Ruby, gold, 42), picture.RidgedStar(Metal.Ivory, 30)));
    }
}
