/*
 * Draws the celebration pieces as vector pictures and writes them out, with Write as the entry
 * point. Board, RibbonMiddle and Crown return a finished Picture, while the wing, trumpet and
 * ribbon-end methods return markup for the right-hand side only. WritePair turns that markup into
 * a left and a right picture. Paints and stamps are made through the Picture passed in, so markup
 * made with one picture is added to that same one. Parts listed later cover earlier ones.
 */
using Euchre.Assets.Drawing;
using static Euchre.Assets.Celebration.Contours;
using static Euchre.Assets.Celebration.Relief;
using static Euchre.Assets.Drawing.Sketch;
using static Euchre.Assets.Drawing.SuitShapes;

namespace Euchre.Assets.Celebration;

/// <summary>The pieces that gather round the word of a celebration: board, wings, trumpets, ribbon and crown.</summary>
internal sealed class CelebrationArt : IAssetSet
{
    private const string Folder = "Images/celebrate/";

    public void Write(AssetFolder output)
    {
        // The left side is the right one mirrored: the flip sends x to -x and the shift by width
        // brings it back into view, so in a 380-wide wing x = 30 lands on 350. drawRight runs once
        // per side, with the picture that receives its result. Folder is added here, so patterns
        // are passed without it.
        void WritePair(string pattern, double width, double height, Func<Picture, string> drawRight)
        {
            var (left, right) = (new Picture(width, height), new Picture(width, height));
            output.Write(Folder + pattern.Replace("*", "left"), left.Add(At(width, 0, Flipped(drawRight(left)))));
            output.Write(Folder + pattern.Replace("*", "right"), right.Add(drawRight(right)));
        }

        output.Write(Folder + "board/board_gold", Board(Metal.Gold, Metal.Sapphire));
        output.Write(Folder + "board/board_grey", Board(Metal.Steel, Metal.Slate));
        output.Write(Folder + "crown", Crown());
        WritePair("wing/back_*_gold", 380, 440, picture => BackWing(picture, Metal.Gold, Metal.Ivory));
        WritePair("wing/back_*_grey", 380, 440, picture => BackWing(picture, Metal.Slate, Metal.Steel));
        WritePair("wing/*_grey", 280, 320, DroopingWing);
        WritePair("trumpet/*_red", 320, 200, picture => Trumpet(picture, Metal.Ruby, Heart));
        WritePair("trumpet/*_purple", 320, 200, picture => Trumpet(picture, Metal.Purple, Spade));

        (string Name, Metal Cloth, Metal Trim)[] ribbons =
        [
            ("ribbon_purple", Metal.Purple, Metal.Gold),
            ("ribbon_red", new Metal("#E84A42", "#B81E24", "#8E141E", Metal.Ruby.Edge), Metal.Gold),
            ("ribbon_grey", Metal.Slate, Metal.Silver),
        ];
        foreach (var (name, cloth, trim) in ribbons)
        {
            output.Write($"{Folder}{name}/middle", RibbonMiddle(cloth, trim));
            WritePair(name + "/*_end", 140, 110, picture => RibbonEnd(picture, cloth, trim));
            WritePair(name + "/*_shadow", 44, 32, _ => Fill("M0 0H44V4L0 32Z", cloth.Edge));
        }
    }

    private static Picture Board(Metal frame, Metal enamel)
    {
        var picture = new Picture(460, 460);
        var shield = Symmetric(
            "M0 -220C44 -190 104 -182 160 -194Q170 -156 208 -148C222 30 170 152 0 216");
        var stud = picture.Stamp(picture.Stud(7, frame));
        (double X, double Y)[] rivets =
            [(78, -170), (147, -172), (190, -132), (192, -50), (174, 48), (132, 120), (70, 168)];
        var star = picture.Stamp(picture.RidgedStar(frame, 22));
        // Everything shares an origin at 230, 229, which Symmetric, Warp and Mirrored rely on. The
        // enamel is the shield shrunk towards that origin by 0.83, so its side point at x = 208
        // moves to 172.6 and the frame stays visible around it.
        return picture.Add(At(
            230,
            229,
            picture.Raised(shield, frame, 5),
            picture.Inlay(Warp(shield, (x, y) => (x * 0.83, y * 0.83)), enamel, frame, 190),
            picture.Mirrored(rivets.Select(rivet => At(rivet.X, rivet.Y, stud))),
            At(0, -140, star),
            picture.Mirrored(Posed(56, -132, 14, 0.66, star))));
    }

    private static string BackWing(Picture picture, Metal outer, Metal inner) =>
        Posed(30, 300, -4, 1.5, picture.Wing(outer, inner, feathers: 8));

    private static string DroopingWing(Picture picture)
    {
        const int count = 7;
        IEnumerable<string> Row(Metal metal, double reach) => Enumerable.Range(0, count).Select(i =>
        {
            // Dividing by a double keeps the fraction, so along runs from 0 to 1 inclusive. Over
            // that range the root's x goes from 44 to 172, the size from 1.3 to 2.5 times reach,
            // and the angle from 90 to 116 degrees before the flip.
            var along = i / (count - 1.0);
            var (x, y) = (44 + 128 * along, 82 - 42 * Math.Sin(along * 2.3));
            var length = reach * (1.3 + 1.2 * along);
            return At(x, y, Flipped(Posed(0, 0, 90 + 26 * along, length, picture.Feather(metal, reach))));
        });

        var shoulder = "M14 96C30 36 90 10 140 18C176 24 196 50 200 84Q180 98 164 80Q146 102 124 84Q106 110 84 94"
            + "Q68 122 48 108Q28 122 14 96Z";
        // The shorter silver row lies over the longer steel one, and the shoulder comes last to
        // hide the roots of both.
        return string.Concat([.. Row(Metal.Steel, 1), .. Row(Metal.Silver, 0.62)])
            + Outlined(shoulder, picture.Sheen(Metal.Silver), Metal.Silver.Edge, 4);
    }

    private static string Trumpet(Picture picture, Metal cloth, string suit)
    {
        var gold = Metal.Gold;
        var brass = picture.Vertical(gold.Dark, gold.Light + " 0.36", gold.Mid + " 0.55", "#B86A0C");
        var banner = Symmetric("M0 0L42 0L42 92L0 120");
        var collar = picture.Stamp(Outlined(Box(12, 32, 5), brass, gold.Edge, 3));
        // The tube's axis is y = 0 here, 64 below the picture's top. The banner comes first so
        // that the tube covers its upper edge, and its tip ends at 64 + 8 + 120 = 192, inside the
        // height of 200.
        return At(
            0,
            64,
            At(
                196,
                8,
                Outlined(banner, picture.Sheen(cloth), cloth.Edge, 4),
                Line("M-33 14V87L0 109L33 87V14", gold.Mid, 4),
                At(0, 56, 0.42, Fill(suit, picture.Sheen(gold)))),
            Outlined("M4 -7L190 -10C244 -12 272 -26 294 -56V56C272 26 244 12 190 10L4 7Z", brass, gold.Edge, 4),
            Line("M20 -3L190 -5C236 -6 260 -14 276 -27", White, 3, 0.85),
            At(120, 0, collar),
            At(162, 0, collar),
            At(228, 0, collar),
            Outlined(Oval(296, 0, 19, 58), picture.Sheen(gold), gold.Edge, 4),
            Fill(Oval(299, 0, 10, 45), picture.Vertical(gold.Edge, gold.Dark)));
    }

    private static Picture RibbonMiddle(Metal cloth, Metal trim)
    {
        var picture = new Picture(640, 110) { Slice = (60, 24, 60, 24) };
        var band = Box(636, 106, 10);
        // Each stop gives a colour, an offset and an opacity. The shade fades out within 0.08 of
        // the 636-wide band, about 51, so it stays inside the 60 that Slice sets at either end. It
        // is painted after the trim so that both darken together.
        var curl = picture.Linear(
            0, 0, 1, 0, $"{cloth.Edge} 0 0.55", $"{cloth.Edge} 0.08 0", $"{cloth.Edge} 0.92 0", $"{cloth.Edge} 1 0.55");
        return picture.Add(At(
            320,
            55,
            Fill(band, picture.Vertical(cloth.Light, cloth.Mid + " 0.22", cloth.Dark)),
            Fill("M-318 -44H318V-39H-318ZM-318 39H318V44H-318Z", trim.Mid),
            Outlined(band, curl, cloth.Edge, 4)));
    }

    private static string RibbonEnd(Picture picture, Metal cloth, Metal trim)
    {
        const string tail = "M2 4H136L100 55L136 106H2Z";
        // The trim's slanted ends follow the notch: on the edge from 136, 4 to 100, 55, the x at y
        // = 13 is about 129.6 and at y = 18 about 126.1. Reshaping the tail means recomputing
        // them.
        return Fill(tail, picture.Linear(0, 0, 1, 0, cloth.Edge, cloth.Dark + " 0.45", cloth.Mid))
            + Fill("M2 13H129L126 18H2ZM2 92H126L129 97H2Z", picture.Linear(0, 0, 1, 0, trim.Edge, trim.Mid))
            + Line(tail, cloth.Edge, 4);
    }

    private static Picture Crown()
    {
        var picture = new Picture(260, 190);
        return picture.Add(
            At(130, 174, 1.2, picture.Crown(Metal.Gold, Metal.Ruby)),
            picture.Sparkles((84, 118, 16), (202, 38, 14)));
    }
}
