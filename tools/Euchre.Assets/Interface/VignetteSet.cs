/*
 * Draws the misdeal and gift vignettes and writes each under its path. Both are built from back to
 * front out of shared props and outlines of their own, so that later shapes hide the ends of
 * earlier ones.
 */
using static Euchre.Assets.Interface.Props;

namespace Euchre.Assets.Interface;

/// <summary>The vignettes of the misdeal and the gift.</summary>
internal sealed class VignetteSet : IAssetSet
{
    public void Write(AssetFolder output)
    {
        output.Write("Images/Menu/misdeal", Misdeal());
        output.Write("Images/Menu/gift", Gift());
    }

    private static Picture Misdeal()
    {
        var picture = new Picture(300, 200);
        const string arc = "M176 136A30 30 0 1 1 168 102";
        // The second card has no suit and therefore shows its back. The badge follows the cards
        // and overlaps them. Its arrowhead has its long side centred near (169.5, 102.5), where
        // the arc ends, so move both together.
        return picture.Add(
            picture.Card(PlumpSuits.Club, 59, 120, -30, 0.85),
            picture.Card(null, 108, 66, -14, 0.85),
            picture.Card(PlumpSuits.Diamond, 190, 63, 17, 0.85),
            picture.Card(PlumpSuits.Spade, 240, 124, 32, 0.85),
            picture.Shadow(Disc(149, 125, 60), 3),
            picture.GoldRimmed(by => Disc(149, 125, 60 - by), Tone.Green),
            Line(arc, White, 12),
            Plump("M181 91V114H158Z", White, 3),
            GoldTwinkles((30, 36, 12), (270, 34, 10), (96, 188, 8)));
    }

    private static Picture Gift()
    {
        var picture = new Picture(200, 200);
        var (paper, ribbon) = (picture.Lit(Tone.Red), picture.Lit(Tone.Gold));
        // The strip of shade spans y 100 to 112 and goes under the lid, which ends at 102, so 10
        // units of it show on the box and the ribbon. The knot comes last of the bow and covers
        // the gap between the mirrored loops.
        return picture.Add(
            picture.GroundShadow(100, 186, 92),
            Outlined(Box(36, 92, 128, 92, 0, 14), paper, Tone.Red.Lip, 3),
            Pip(PlumpSuits.Heart, 60, 146, 24, "#FFB3A6"),
            Pip(PlumpSuits.Spade, 140, 145, 24, "#FFB3A6"),
            Outlined(Box(85, 92, 30, 92, 0), ribbon, Tone.Gold.Lip, 2.5),
            Fill(Box(36, 100, 128, 12, 0), Tone.Red.Edge, 0.3),
            Outlined(Box(25, 66, 150, 36, 10), paper, Tone.Red.Lip, 3),
            Line("M36 76H66", White, 5, 0.55),
            Outlined(Box(82, 66, 36, 36, 2), ribbon, Tone.Gold.Lip, 2.5),
            picture.BothSides(
                Outlined("M98 60C86 20 54 6 45 30C36 58 66 70 98 66Z", ribbon, Tone.Gold.Edge, 3),
                Fill("M90 60C78 42 62 36 60 44C58 54 76 60 90 60Z", Tone.Gold.Lip)),
            Outlined(Box(86, 47, 28, 24, 10), ribbon, Tone.Gold.Edge, 3),
            GoldTwinkles((18, 40, 12), (180, 30, 10), (184, 132, 9)));
    }
}
