/*
 * Draw returns the cup as markup around the origin, painted with the given picture's gradients,
 * for the caller to place. Parts are listed from back to front, so the bowl hides the ends of the
 * handles and the top of the stem.
 */
using Euchre.Assets.Drawing;
using static Euchre.Assets.Celebration.Contours;
using static Euchre.Assets.Celebration.Relief;
using static Euchre.Assets.Drawing.Sketch;

namespace Euchre.Assets.Celebration;

/// <summary>The winner's golden cup, about 300 wide and 340 tall, centred on the origin.</summary>
internal static class Cup
{
    public static string Draw(Picture picture)
    {
        const string handle = "M78 -116C150 -146 162 -40 56 -14";
        var gold = Metal.Gold;
        // One left-to-right gradient makes the metal look round; Turned applies it with a common
        // outline.
        var turned = picture.Linear(
            0, 0, 1, 0, gold.Dark, gold.Light + " 0.26", gold.Mid + " 0.5", "#CF7A0C 0.88", gold.Mid);
        string Turned(string path) => Outlined(path, turned, gold.Edge, 5);

        // Stroking the handle at 25 and again at 15 leaves a rim of 5 on either side.
        return string.Concat(
            picture.Mirrored(Line(handle, gold.Edge, 25), Line(handle, picture.Sheen(gold), 15)),
            Turned(Symmetric("M0 20L16 20C10 70 20 88 52 100L52 112L0 112")),
            Turned(Symmetric("M0 -146L92 -146C96 -50 70 16 18 34L0 34")),
            At(0, 42, Turned(Box(58, 20, 10))),
            At(0, -150, Turned(Box(206, 24, 12))),
            At(0, 134, picture.Raised(Box(140, 46, 8), Metal.Umber), Outlined(Box(76, 22, 4), turned, gold.Edge, 2)),
            At(0, 160, Turned(Box(172, 16, 7))),
            Fill("M-90 -135H90V-124Q0 -132 -90 -124Z", gold.Edge, 0.25),
            Line("M-70 -112C-69 -74 -60 -42 -44 -16", White, 9, 0.8),
            At(0, -66, picture.Inlay(Disc(42), Metal.Ruby, gold, 42), picture.RidgedStar(Metal.Ivory, 30)));
    }
}
