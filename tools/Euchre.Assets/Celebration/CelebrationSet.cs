/*
 * Builds the board, crown, wings and trumpets of a celebration and writes them under one folder.
 * Board and Crown make and fill their own Picture, whereas BackWing, DroopingWing and Trumpet are
 * callbacks that WritePair supplies with one. These callbacks draw a single side and return its
 * markup, made with the paints of the picture they were given. Coordinates are local to the
 * nearest enclosing At or Posed group.
 */
using Euchre.Assets.Regalia;
using static Euchre.Assets.Drawing.SuitShapes;

namespace Euchre.Assets.Celebration;

/// <summary>The pieces that gather round the word of a celebration: board, wings, trumpets and crown.</summary>
internal sealed class CelebrationSet : IAssetSet
{
    private const string Folder = "Images/celebrate/";

    public void Write(AssetFolder output)
    {
        output.Write(Folder + "board/board_gold", Board(Metal.Gold, Metal.Sapphire));
        output.Write(Folder + "board/board_grey", Board(Metal.Steel, Metal.Slate));
        output.Write(Folder + "crown", Crown());
        // The star in the name holds the place of the side, and the numbers are the picture's
        // width and height, which the callback's coordinates must fit.
        output.WritePair(Folder + "wing/back_*_gold", 380, 440, picture => BackWing(picture, Metal.Gold, Metal.Ivory));
        output.WritePair(Folder + "wing/back_*_grey", 380, 440, picture => BackWing(picture, Metal.Slate, Metal.Steel));
        output.WritePair(Folder + "wing/*_grey", 280, 320, DroopingWing);
        output.WritePair(Folder + "trumpet/*_red", 320, 200, picture => Trumpet(picture, Metal.Ruby, Heart));
        output.WritePair(Folder + "trumpet/*_purple", 320, 200, picture => Trumpet(picture, Metal.Purple, Spade));
    }

    private static Picture Board(Metal frame, Metal enamel)
    {
        var picture = new Picture(460, 460);
        // This is the right half only, drawn downward from x = 0 back to x = 0. Symmetric closes
        // it with its mirror image and reads absolute M, L, Q and C, so other path commands would
        // break the outline.
        var shield = Symmetric("M0 -220C44 -190 104 -182 160 -194Q170 -156 208 -148C222 30 170 152 0 216");
        var stud = picture.Stamp(picture.Stud(7, frame));
        (double X, double Y)[] rivets =
            [(78, -170), (147, -172), (190, -132), (192, -50), (174, 48), (132, 120), (70, 168)];
        var star = picture.Stamp(picture.RidgedStar(frame, 22));
        return picture.Add(At(
            230,
            229,
            picture.Raised(shield, frame, 5),
            picture.Inlay(Warp(shield, (x, y) => (x * 0.83, y * 0.83)), enamel, frame, 190),
            picture.Mirrored(rivets.Select(rivet => At(rivet.X, rivet.Y, stud))),
            At(0, -140, star),
            picture.Mirrored(Posed(56, -132, 14, 0.66, star))));
    }

    /// <summary>
    /// SVG applies the pose from right to left: the wing is scaled by 1.5, turned by -4 degrees,
    /// and then its origin is moved to 30, 300.
    /// </summary>
    private static string BackWing(Picture picture, Metal outer, Metal inner) =>
        Posed(30, 300, -4, 1.5, picture.Wing(outer, inner, feathers: 8));

    private static string DroopingWing(Picture picture)
    {
        const int count = 7;
        IEnumerable<string> Row(Metal metal, double reach) => Enumerable.Range(0, count).Select(i =>
        {
            var along = i / (count - 1.0);
            // The sine lifts the roots into an arch: y starts at 82, peaks near 40 about two
            // thirds along, and ends near 51. The shoulder's outline is drawn to cover this curve,
            // so the two must change together.
            var (x, y) = (44 + 128 * along, 82 - 42 * Math.Sin(along * 2.3));
            var length = reach * (1.3 + 1.2 * along);
            return At(x, y, Flipped(Posed(0, 0, 90 + 26 * along, length, picture.Feather(metal, reach))));
        });

        const string shoulder = "M14 96C30 36 90 10 140 18C176 24 196 50 200 84Q180 98 164 80Q146 102 124 84"
            + "Q106 110 84 94Q68 122 48 108Q28 122 14 96Z";
        return string.Concat([.. Row(Metal.Steel, 1), .. Row(Metal.Silver, 0.62)])
            + Outlined(shoulder, picture.Sheen(Metal.Silver), Metal.Silver.Edge, 4);
    }

    private static string Trumpet(Picture picture, Metal cloth, string suit)
    {
        var gold = Metal.Gold;
        var brass = picture.Vertical(gold.Dark, $"{gold.Light} 0.36", $"{gold.Middle} 0.55", "#B86A0C");
        var banner = Symmetric("M0 0L42 0L42 92L0 120");
        var collar = picture.Stamp(Outlined(CentredBox(12, 32, 5), brass, gold.Edge, 3));
        // Order matters: the tube hides the banner's top edge, the collars sit on the tube, and
        // the bell's rim and dark mouth close its open end.
        return At(
            0,
            64,
            At(
                196,
                8,
                Outlined(banner, picture.Sheen(cloth), cloth.Edge, 4),
                Line("M-33 14V87L0 109L33 87V14", gold.Middle, 4),
                Pip(suit, 0, 56, 42, picture.Sheen(gold))),
            Outlined("M4 -7L190 -10C244 -12 272 -26 294 -56V56C272 26 244 12 190 10L4 7Z", brass, gold.Edge, 4),
            Line("M20 -3L190 -5C236 -6 260 -14 276 -27", White, 3, 0.85),
            At(120, 0, collar),
            At(162, 0, collar),
            At(228, 0, collar),
            Outlined(Oval(296, 0, 19, 58), picture.Sheen(gold), gold.Edge, 4),
            Fill(Oval(299, 0, 10, 45), picture.Vertical(gold.Edge, gold.Dark)));
    }

    private static Picture Crown()
    {
        var picture = new Picture(260, 190);
        // The crown is scaled by 1.2 about its own origin, but the sparkles stay outside that
        // group, in plain picture coordinates.
        return picture.Add(
            At(130, 174, 1.2, picture.Crown(Metal.Gold, Metal.Ruby)),
            picture.Sparkles((84, 118, 16), (202, 38, 14)));
    }
}
