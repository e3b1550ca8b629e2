/*
 * Draws the two menu vignettes and writes each under its own path. Both start from the same
 * Backdrop, a disc in a 300 by 240 picture, and stack their shapes upon it. Later elements cover
 * earlier ones, so the order inside each call decides what stands in front. Mug, Steam, Laurel and
 * Trophy return SVG text instead of pictures, and those that need gradients take them from the
 * picture that will hold the text.
 */
using static Euchre.Assets.Interface.Props;

namespace Euchre.Assets.Interface;

/// <summary>The vignettes of the two modes of play.</summary>
internal sealed class ModeSet : IAssetSet
{
    public void Write(AssetFolder output)
    {
        output.Write("Images/Menu/mode_relax", Relax());
        output.Write("Images/Menu/mode_compete", Compete());
    }

    private static Picture Backdrop(string centre, string rim)
    {
        var picture = new Picture(300, 240);
        return picture.Add(
            Fill(Disc(150, 118, 114), picture.Radial(0.5, 0.45, 0.55, centre, rim)),
            Line(Disc(150, 118, 107), White, 3, 0.5));
    }

    private static Picture Relax()
    {
        var picture = Backdrop("#F0FCE0", "#8FDBA8");
        return picture.Add(
            picture.GroundShadow(160, 222, 140),
            picture.Card(PlumpSuits.Spade, 68, 134, -22, 0.98),
            picture.Card(PlumpSuits.Heart, 118, 108, -4, 0.98),
            Mug(picture),
            Steam(170, 96),
            Steam(196, 88),
            Steam(222, 96),
            GoldTwinkles((40, 48, 13), (268, 72, 10)));
    }

    private static string Mug(Picture picture)
    {
        const string cup = "M136 120C134 176 146 208 176 210H208C238 208 250 176 248 120Z";
        const string handle = "M244 138C288 126 286 190 234 188";
        const string edge = "#A8430F";
        // The handle comes before the cup, which hides its open ends, and the coffee comes after
        // the cup, on top of the rim. Stroking the handle at 19 and again at 13 leaves 3 units of
        // edge colour on either side.
        return string.Concat(
            Outlined(Oval(192, 212, 82, 16), Tone.Cream.Lip, Tone.Cream.Edge, 2.5),
            Fill(Oval(192, 209.5, 80, 12.5), picture.Lit(Tone.Cream)),
            Line(handle, edge, 19),
            Line(handle, "#FB9334", 13),
            Outlined(cup, picture.Linear(0, 0, 1, 0.3, "#FFBC55", "#FC9531", "#E86C1B"), edge, 3),
            Line("M148 144Q149 172 159 188", White, 6, 0.55),
            Pip(PlumpSuits.Club, 194, 170, 42, Ink.Cream),
            Outlined(Oval(192, 120, 56, 16), Ink.Cream, edge, 3),
            Fill(Oval(192, 122, 47, 10), picture.Vertical(Ink.WoodDark, Ink.WoodLight)),
            Line("M172 123q16 -6 34 -2", "#E7BC88", 3, 0.8));
    }

    private static string Steam(double x, double y)
    {
        // The relative curves rise 48 units and come back to the start, so the whole wisp moves
        // with x and y: from y 88 it reaches up to y 40.
        var wisp = $"M{x} {y}c-16 -18 15 -26 1 -48c22 20 -2 30 -1 48Z";
        return Plump(wisp, "#7CC79A", 4) + Plump(wisp, White, 2.5);
    }

    private static Picture Compete()
    {
        var picture = Backdrop("#EAF6FF", "#6FB6F7");
        return picture.Add(
            At(150, 118, Fill(Rays(12, 105, 14), White, 0.3)),
            picture.GroundShadow(150, 227, 90),
            picture.BothSides(Laurel(picture)),
            Trophy(picture),
            GoldTwinkles((62, 26, 13), (244, 24, 10)));
    }

    private static string Laurel(Picture picture)
    {
        var leaf = Outlined("M0 0C-12 -10 -10 -26 0 -36C10 -26 12 -10 0 0Z", picture.Lit(Tone.Lime), Ink.GreenDark, 2);
        var pairs = Enumerable.Range(0, 6).Select(index =>
        {
            // The angles run from 281 down to 208.5, clockwise from the top. The first meets the
            // end of the stem at (44, 91), and the last stops short of its foot. Stem and leaves
            // share the centre (150, 112) and radius 108, so change them together.
            var angle = 281 - index * 14.5;
            var (x, y) = Polar(150, 112, 108, angle);
            // Only the first pair, at the upper end of the stem, gets a third leaf to finish the
            // branch.
            var tip = index == 0 ? At(0, -6, leaf) : "";
            // A leaf points up in its own space, so 90 degrees more lays it along the circle. The
            // scale grows from 0.78 at the tip to 0.98 at the foot.
            return Posed(x, y, angle + 90, 0.78 + index * 0.04, tip, Turned(-42, leaf), Turned(42, leaf));
        });
        return Line("M128 218A108 108 0 0 1 44 91", Ink.GreenDark, 4) + string.Concat(pairs);
    }

    private static string Trophy(Picture picture)
    {
        const string handle = "M104 58C64 44 68 112 118 118";
        var edge = Tone.Gold.Edge;
        var metal = picture.Linear(0, 0, 1, 0, "#F7B529", "#FFF1A8 0.28", $"{Ink.Gold} 0.55", "#DD8E14");
        // The handles are drawn first so that the bowl covers where they join it.
        return string.Concat(
            picture.BothSides(Line(handle, edge, 14), Line(handle, Ink.Gold, 8.5)),
            Outlined("M140 140C144 166 138 176 122 182V192H178V182C162 176 156 166 160 140Z", metal, edge, 3),
            Outlined("M100 42C98 104 116 140 150 144C184 140 202 104 200 42Z", metal, edge, 3),
            Outlined(Box(133, 142, 34, 11, 5.5) + Box(93, 31, 114, 15, 7.5), metal, edge, 3),
            Line("M112 58Q113 92 122 110", White, 5, 0.75),
            Outlined(Star(151, 88, 5, 27, 13), picture.Lit(Tone.Red), Tone.Red.Lip, 3),
            Outlined(Box(106, 190, 88, 36, 9, 4), picture.Lit(Tone.Wood), Tone.Wood.Edge, 3),
            Fill(Box(127, 201, 46, 14, 4), picture.GoldLeaf()));
    }
}
