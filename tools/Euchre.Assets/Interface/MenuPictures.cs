/*
 * Paints four scenes, two for the game modes, one for a misdeal and one for a gift, and writes
 * each as one image. Relax and Compete start from the same Backdrop and add their own objects,
 * built by Mug, Steam, Laurel and Trophy; Misdeal and Gift stand on an empty canvas. The helpers
 * return SVG text, and those that need gradients take the Picture on which these are made.
 * Elements are painted in the order they are listed, so each list runs from back to front.
 */
using Euchre.Assets.Drawing;
using static Euchre.Assets.Interface.Props;
using static Euchre.Assets.Interface.Shapes;

namespace Euchre.Assets.Interface;

/// <summary>The vignettes of the two modes, the misdeal and the gift.</summary>
internal sealed class MenuPictures : IAssetSet
{
    public void Write(AssetFolder output)
    {
        output.Write("Images/Menu/mode_relax", Relax());
        output.Write("Images/Menu/mode_compete", Compete());
        output.Write("Images/Menu/misdeal", Misdeal());
        output.Write("Images/Menu/gift", Gift());
    }

    /// <summary>
    /// The disc spans 4 to 232 of the height of 240. The pale ring lies 7 inside its rim, and what
    /// Compete draws as rays must end within that ring.
    /// </summary>
    private static Picture Backdrop(string centre, string rim)
    {
        var picture = new Picture(300, 240);
        return picture.Add(
            Fill(Disc(150, 118, 114), picture.Radial(0.5, 0.45, 0.55, centre, rim)),
            Line(Disc(150, 118, 107), White, 3, 0.5));
    }

    /// <summary>
    /// The cards come before the mug, which overlaps them. The three wisps start above the mug's
    /// rim, whose top is at 104, and the middle one is 8 higher than its neighbours.
    /// </summary>
    private static Picture Relax()
    {
        var picture = Backdrop("#F0FCE0", "#8FDBA8");
        return picture.Add(
            picture.GroundShadow(160, 222, 140),
            picture.Card(Suits.Spade, 68, 134, -22, 0.98),
            picture.Card(Suits.Heart, 118, 108, -4, 0.98),
            Mug(picture),
            Steam(170, 96),
            Steam(196, 88),
            Steam(222, 96),
            Sparkles((40, 48, 13), (268, 72, 10)));
    }

    /// <summary>
    /// The handle is one curve painted twice, 19 wide and then 13, which leaves an outline of 3 on
    /// either side. The cup follows and hides the handle's ends. Its flat top runs from 136 to 248,
    /// exactly the width of the rim's oval, 192 ± 56, so the cup and the rim must be moved or
    /// resized together.
    /// </summary>
    private static string Mug(Picture picture)
    {
        const string Cup = "M136 120C134 176 146 208 176 210H208C238 208 250 176 248 120Z";
        const string Handle = "M244 138C288 126 286 190 234 188";
        const string Edge = "#A8430F";
        return string.Concat(
            Edged(Oval(192, 212, 82, 16), Tone.Cream.Lip, Tone.Cream.Edge, 2.5),
            Fill(Oval(192, 209.5, 80, 12.5), picture.Lit(Tone.Cream)),
            Line(Handle, Edge, 19),
            Line(Handle, "#FB9334", 13),
            Edged(Cup, picture.Linear(0, 0, 1, 0.3, "#FFBC55", "#FC9531", "#E86C1B"), Edge, 3),
            Line("M148 144Q149 172 159 188", White, 6, 0.55),
            Suits.Draw(Suits.Club, 194, 170, 42, Ink.Cream),
            Edged(Oval(192, 120, 56, 16), Ink.Cream, Edge, 3),
            Fill(Oval(192, 122, 47, 10), picture.Vertical(Ink.WoodDark, Ink.WoodLight)),
            Line("M172 123q16 -6 34 -2", "#E7BC88", 3, 0.8));
    }

    /// <summary>
    /// The two curves go up by 48 and back to their start, so (x, y) is the foot of the wisp. The
    /// green copy is grown by 4 and the white by 2.5, which leaves an outline of 1.5.
    /// </summary>
    private static string Steam(double x, double y)
    {
        var wisp = $"M{x} {y}c-16 -18 15 -26 1 -48c22 20 -2 30 -1 48Z";
        return Plump(wisp, "#7CC79A", 4) + Plump(wisp, White, 2.5);
    }

    private static Picture Compete()
    {
        var picture = Backdrop("#EAF6FF", "#6FB6F7");
        // Twelve wedges, one every 30 degrees and each 14 wide, leave gaps of 16 between them.
        // Their length of 105 stops just short of the backdrop's ring.
        var rays = Enumerable.Range(0, 12).Select(index =>
            Polygon([(150, 118), Around(150, 118, 105, index * 30 - 7), Around(150, 118, 105, index * 30 + 7)]));
        return picture.Add(
            Fill(string.Concat(rays), White, 0.3),
            picture.GroundShadow(150, 227, 90),
            BothSides(300, Laurel(picture)),
            Trophy(picture),
            Sparkles((62, 26, 13), (244, 24, 10)));
    }

    /// <summary>
    /// Builds the left branch; Compete mirrors it. The leaves sit on the stem's own circle, with
    /// its centre at (150, 112) and a radius of 108. Angles run clockwise from the top: index 0 is
    /// at 281, the upper tip, and index 5 at 208.5, near the foot. Adding 90 turns each pair along
    /// the stem towards the tip, and the scale grows from 0.78 to 0.98 on the way down. Only the
    /// tip has a third leaf. The leaf's text is made once and reused, so its gradient is too.
    /// </summary>
    private static string Laurel(Picture picture)
    {
        var leaf = Edged("M0 0C-12 -10 -10 -26 0 -36C10 -26 12 -10 0 0Z", picture.Lit(Tone.Lime), Ink.GreenDark, 2);
        var pairs = Enumerable.Range(0, 6).Select(index =>
        {
            var angle = 281 - index * 14.5;
            var (x, y) = Around(150, 112, 108, angle);
            return Moved(
                $"translate({x} {y}) rotate({angle + 90}) scale({0.78 + index * 0.04})",
                index == 0 ? Moved("translate(0 -6)", leaf) : "",
                Moved("rotate(-42)", leaf),
                Moved("rotate(42)", leaf));
        });
        return Line("M128 218A108 108 0 0 1 44 91", Ink.GreenDark, 4) + string.Concat(pairs);
    }

    /// <summary>
    /// Handles and foot come first, so that the cup covers where they join it, and the plinth,
    /// which starts at 190, hides the bottom of the foot at 192. Painting the handle at 14 and then
    /// at 8.5 leaves an outline of 2.75 on either side.
    /// </summary>
    private static string Trophy(Picture picture)
    {
        const string Handle = "M104 58C64 44 68 112 118 118";
        var edge = Tone.Gold.Edge;
        var metal = picture.Linear(0, 0, 1, 0, "#F7B529", "#FFF1A8 0.28", $"{Ink.Gold} 0.55", "#DD8E14");
        return string.Concat(
            BothSides(300, Line(Handle, edge, 14), Line(Handle, Ink.Gold, 8.5)),
            Edged("M140 140C144 166 138 176 122 182V192H178V182C162 176 156 166 160 140Z", metal, edge, 3),
            Edged("M100 42C98 104 116 140 150 144C184 140 202 104 200 42Z", metal, edge, 3),
            Edged(Box(133, 142, 34, 11, 5.5) + Box(93, 31, 114, 15, 7.5), metal, edge, 3),
            Line("M112 58Q113 92 122 110", White, 5, 0.75),
            Edged(Star(151, 88, 27, 13), picture.Lit(Tone.Red), Tone.Red.Lip, 3),
            Edged(Box(106, 190, 88, 36, 9, 4), picture.Lit(Tone.Wood), Tone.Wood.Edge, 3),
            Fill(Box(127, 201, 46, 14, 4), picture.Gilt()));
    }

    private static Picture Misdeal()
    {
        var picture = new Picture(300, 200);
        // Runs clockwise the long way round the badge's centre, from the lower right to the upper
        // right, and leaves a gap there. The arrowhead's long side crosses the end of the arc, so
        // its point leads into the gap; move the two together.
        const string Arc = "M176 136A30 30 0 1 1 168 102";
        return picture.Add(
            picture.Card(Suits.Club, 59, 120, -30, 0.85),
            picture.Card(null, 108, 66, -14, 0.85),
            picture.Card(Suits.Diamond, 190, 63, 17, 0.85),
            picture.Card(Suits.Spade, 240, 124, 32, 0.85),
            picture.Shadow(Disc(149, 125, 60), 3),
            picture.GoldRimmed(by => Disc(149, 125, 60 - by), Tone.Green),
            Line(Arc, White, 12),
            Plump("M181 91V114H158Z", White, 3),
            Sparkles((30, 36, 12), (270, 34, 10), (96, 188, 8)));
    }

    private static Picture Gift()
    {
        var picture = new Picture(200, 200);
        // Each paint is made once and shared by the box, the lid and the bow, so that their
        // colours match.
        var (paper, ribbon) = (picture.Lit(Tone.Red), picture.Lit(Tone.Gold));
        // The dark strip reaches from 100 to 112 and the lid ends at 102, so about 10 of it
        // remains as the lid's shadow on the box. The ribbon is 36 wide on the lid and 30 below,
        // which makes the lid stand out. The loops stop at 98 and, mirrored, at 102; the knot is
        // painted after them to cover that gap.
        return picture.Add(
            picture.GroundShadow(100, 186, 92),
            Edged(Box(36, 92, 128, 92, 0, 14), paper, Tone.Red.Lip, 3),
            Suits.Draw(Suits.Heart, 60, 146, 24, "#FFB3A6"),
            Suits.Draw(Suits.Spade, 140, 145, 24, "#FFB3A6"),
            Edged(Box(85, 92, 30, 92, 0), ribbon, Tone.Gold.Lip, 2.5),
            Fill(Box(36, 100, 128, 12, 0), Tone.Red.Edge, 0.3),
            Edged(Box(25, 66, 150, 36, 10), paper, Tone.Red.Lip, 3),
            Line("M36 76H66", White, 5, 0.55),
            Edged(Box(82, 66, 36, 36, 2), ribbon, Tone.Gold.Lip, 2.5),
            BothSides(
                200,
                Edged("M98 60C86 20 54 6 45 30C36 58 66 70 98 66Z", ribbon, Tone.Gold.Edge, 3),
                Fill("M90 60C78 42 62 36 60 44C58 54 76 60 90 60Z", Tone.Gold.Lip)),
            Edged(Box(86, 47, 28, 24, 10), ribbon, Tone.Gold.Edge, 3),
            Sparkles((18, 40, 12), (180, 30, 10), (184, 132, 9)));
    }
}
