/*
 * Builds each glyph from SVG fragments in white, which paints, and black, which cuts, and writes
 * it as one image. The Icons table makes its layers with the small helpers at the end of the
 * class; Write joins them in order and hands the text to Flatten. Flatten adds a glyph without
 * black as it is, and turns one with black into a mask over a white square. The result holds white
 * only, with real openings instead of black paint.
 */
namespace Euchre.Assets.Interface;

/// <summary>The white glyphs that the game tints. Each is a stack of layers, in which black cuts through.</summary>
internal sealed class IconSet : IAssetSet
{
    /// <summary>
    /// The glyphs' coordinates are written for a canvas of this size, with its centre at 48; Paired
    /// also mirrors by it.
    /// </summary>
    private const double Size = 96;
    /// <summary>
    /// Flatten searches the layers for this very text to learn whether a mask is needed, so a layer
    /// that cuts must use this constant and not another spelling of black.
    /// </summary>
    private const string Hole = Black;

    /// <summary>
    /// Order matters within a glyph: a cut affects only the layers before it, and white painted
    /// later fills it again. This is how overlapping parts are kept apart. In "cards" the second
    /// card first cuts its shape grown by 6.5 and is then painted grown by 2, which leaves a gap of
    /// 4.5 to the card behind. In "goal" a slit of 17 under a shaft of 7 leaves 5 clear on either
    /// side.
    /// </summary>
    private static readonly Dictionary<string, string[]> Icons = new()
    {
        ["menu"] = [Pen("M18 24H78M18 48H78M18 72H78", 13)],
        ["settings"] = [Solid(Cog(), 3), Cut(Disc(48, 48, 14))],
        ["trophy"] =
        [
            Solid("M28 13H68V36C68 64 28 64 28 36Z"), Solid(Box(28, 76, 40, 10, 4)), Pen("M48 56V76", 12),
            Paired(Pen("M26 22H12C11 38 18 46 31 48", 7)), Cut(Star(48, 32, 5, 13, 6)),
        ],
        ["play"] = [Solid("M31 18L78 48L31 78Z", 7)],
        ["theme"] =
        [
            Solid("M48 10C72 10 87 26 87 44C87 72 52 52 56 72C59 82 55 86 47 86A38 38 0 0 1 48 10Z"),
            Cut(Disc(26, 54, 7.5) + Disc(31, 33, 7.5) + Disc(51, 25, 7.5) + Disc(70, 38, 7.5)),
        ],
        ["reset"] = [Pen("M78 60A32 32 0 1 1 69 26", 12), Solid("M82 13V39H56Z", 3)],
        ["goal"] =
        [
            Pen(Disc(45, 51, 34) + Disc(45, 51, 18), 8), Slit("M50 46L80 16", 17), Solid(Disc(45, 51, 5)),
            Pen("M45 51L72 24", 7), Solid("M68 28V17L78 7L80 16L89 18L79 28Z"),
        ],
        ["score"] =
        [
            Solid(Box(18, 16, 60, 71, 9)), Slit("M38 16H58", 21), Pen("M38 15H58", 12),
            Slit("M31 42h2M45 42H65M31 57h2M45 57H65M31 72h2M45 72H65", 7),
        ],
        ["back"] = [Pen("M61 17L30 48L61 79", 15)],
        ["next"] = [Pen("M35 17L66 48L35 79", 15)],
        ["arrow_up"] = [Solid("M48 13L80 48H59V82H37V48H16Z", 4)],
        ["question"] = [Pen("M29 31C30 9 68 9 68 31C68 46 48 44 48 59", 14), Solid(Disc(48, 81, 7))],
        ["lock"] =
        [
            Pen("M31 44V30A17 17 0 0 1 65 30V44", 10), Solid(Box(18, 43, 60, 43, 9)), Cut(Disc(48, 60, 7.5)),
            Slit("M48 62V74", 7),
        ],
        ["video"] =
        [
            Solid(Box(8, 23, 56, 50, 10)), Solid("M72 42L88 31V65L72 54Z", 3), Plump("M29 38L47 48L29 58Z", Hole, 2.5),
        ],
        ["edit"] = [Solid("M13 83L18 62L66 14Q70 10 74 14L82 22Q86 26 82 30L34 78Z", 3), Slit("M54 18L78 42", 5)],
        ["picture"] =
        [
            Pen(Box(11, 18, 74, 60, 10), 8), Solid("M14 72L35 47L50 63L62 53L82 72V76H14Z"), Solid(Disc(63, 36, 5)),
        ],
        ["sound"] = [Solid("M11 37H25L45 19V77L25 59H11Z", 4), Pen("M61 36Q69 48 61 60M74 23Q94 48 74 73", 8)],
        ["hand"] =
        [
            Pen("M39 14V58", 15), Pen("M53 41V56M66 45V58M78 51V62M17 55L36 78", 12),
            Solid("M34 54H82V66Q82 87 62 87H48Q36 87 30 76Z"),
        ],
        ["trump"] =
        [
            Solid("M20 66L13 32L34 47L48 21L62 47L83 32L76 66Z", 3), Pen("M22 79H74", 9),
            Solid(Disc(12, 29, 5) + Disc(48, 17, 5) + Disc(84, 29, 5)),
        ],
        ["speed"] = [Solid("M56 9L20 55H44L39 87L76 40H51Z", 4)],
        ["dealer"] =
        [
            Solid(Disc(48, 48, 39)), Slit(Disc(48, 48, 31), 3.5), Cut(Lettering.Outline("D", 48, 50, 65)),
        ],
        ["loner"] = [Person(39), Plump(Star(73, 67, 5, 19, 9), Hole, 7), Solid(Star(73, 67, 5, 17, 8))],
        ["flag"] = [Pen("M20 12V86", 9), Solid("M22 17C44 4 56 28 81 16V54C56 66 44 42 22 55Z")],
        ["cards"] =
        [
            Transformed("rotate(-16 34 50)", Solid(Box(15, 19, 40, 58, 6))),
            Transformed(
                "rotate(12 60 50)",
                Plump(Box(38, 18, 44, 63, 6), Hole, 6.5),
                Solid(Box(38, 18, 44, 63, 6)),
                Pip(PlumpSuits.Heart, 60, 50, 30, Hole)),
        ],
        ["card_back"] =
        [
            Solid(Box(19, 9, 58, 78, 9)), Slit(Box(27, 17, 42, 62, 4), 4), Pip(PlumpSuits.Diamond, 48, 48, 36, Hole),
        ],
        ["table"] =
        [
            Solid(Oval(48, 35, 40, 19)), Slit(Oval(48, 34, 30, 11), 4), Pen("M25 52L19 78M71 52L77 78M48 55V82", 9),
        ],
        ["profile"] = [Person(48)],
        ["statistics"] = [Solid(Box(12, 50, 16, 33, 4) + Box(40, 13, 16, 70, 4) + Box(68, 33, 16, 50, 4))],
        ["guide"] =
        [
            Paired(Solid("M9 20Q30 15 43 26V80Q30 70 9 74Z"), Slit("M18 35q9 -1 16 3M18 50q9 -1 16 3", 5)),
        ],
        ["rules"] =
        [
            Solid("M26 10H56L77 31V79Q77 86 70 86H26Q19 86 19 79V17Q19 10 26 10Z"),
            Slit("M32 35H48M32 52H64M32 69H64", 7),
        ],
        ["privacy"] =
        [
            Solid("M48 9Q62 20 81 21C83 54 74 76 48 88C22 76 13 54 15 21Q34 20 48 9Z"), Slit("M33 48L44 59L64 36", 9),
        ],
        ["mail"] = [Solid(Box(9, 21, 78, 55, 9)), Slit("M19 32L48 54L77 32", 7)],
        ["clock"] = [Solid(Disc(48, 48, 38)), Slit("M48 25V50L64 60", 9)],
        ["zoom"] = [Pen(Disc(41, 41, 27), 10), Pen("M63 63L81 81", 14), Pen("M41 30V52M30 41H52", 7)],
        ["bulb"] =
        [
            Solid("M36 64C36 54 21 50 21 35A27 27 0 0 1 75 35C75 50 60 54 60 64Z"), Pen("M37 75H59M43 86H53", 8),
            Slit("M33 35Q34 23 45 21", 6),
        ],
        ["relax"] =
        [
            Solid("M15 41H67V64Q67 85 47 85H35Q15 85 15 64Z"), Pen("M68 48H74C90 48 90 71 72 71H66", 8),
            Pen("M30 29c-8 -9 7 -10 0 -19M51 29c-8 -9 7 -10 0 -19", 7),
        ],
        ["bug"] =
        [
            Paired(Pen("M28 46L14 37M26 59H10M29 72L16 82M41 22L33 11", 7)),
            Solid(Oval(48, 59, 22, 26) + Disc(48, 31, 13)), Slit("M32 37H64M48 50V76", 5),
        ],
    };

    public void Write(AssetFolder output)
    {
        foreach (var (name, layers) in Icons)
        {
            output.Write($"Images/Icons/{name}", Flatten(string.Concat(layers)));
        }
    }

    /// <summary>
    /// In an SVG mask white shows, black hides, and a spot that no layer paints is hidden too. The
    /// layers can therefore serve as the mask unchanged, and the white square seen through it takes
    /// the shape of the glyph.
    /// </summary>
    private static Picture Flatten(string layers)
    {
        var picture = new Picture(Size, Size);
        if (!layers.Contains(Hole))
        {
            return picture.Add(layers);
        }

        // The mask's area is given in canvas units, so that it covers exactly the canvas. The
        // space before the closing quotes is needed, as a raw string cannot end in a quote that
        // touches its delimiter.
        var mask = picture.Define(
            "mask", $"""maskUnits="userSpaceOnUse" x="0" y="0" width="{Size}" height="{Size}" """, layers);
        return picture.Add(With($"mask=\"{mask}\"", Fill(Box(0, 0, Size, Size, 0), White)));
    }

    /// <summary>
    /// The shape comes out larger than its outline by the rounding on every side: a box of 40 by 10
    /// becomes 44 by 14 with the default of 2. Leave that margin when placing a shape near another
    /// or near the border.
    /// </summary>
    private static string Solid(string outline, double rounding = 2) => Plump(outline, White, rounding);

    private static string Pen(string outline, double width) => Line(outline, White, width);

    private static string Cut(string outline) => Fill(outline, Hole);

    /// <summary>
    /// The round ends add half the width at each end, so the strokes "h2" of width 7 in "score"
    /// become bullets 9 long.
    /// </summary>
    private static string Slit(string outline, double width) => Line(outline, Hole, width);

    /// <summary>
    /// Draws the layers and then their mirror image, moved right by the canvas width so that x
    /// lands on 96 - x: a stroke that starts at 26 has its twin at 70. Only the left half needs to
    /// be written.
    /// </summary>
    private static string Paired(params string[] layers) => string.Concat(layers) + At(Size, 0, Flipped(layers));

    /// <summary>
    /// The shoulders run from 30 left of x to 30 right of it and peak at 54.5, while the head ends
    /// at 44. Each grows by 3, so a gap of 4.5 remains between them; a larger rounding would close
    /// it.
    /// </summary>
    private static string Person(double x) => Solid(Disc(x, 28, 16) + $"M{x - 30} 83c0 -38 60 -38 60 0Z", 3);

    /// <summary>
    /// Each tooth has four corners, from radius 28 out to 38 and back, and is repeated every 45
    /// degrees, which gives 32 points. The corners are listed by rising angle, so the outline never
    /// crosses itself: the first tooth ends at 13 degrees and the next begins at 32, with a
    /// straight edge between them.
    /// </summary>
    private static string Cog()
    {
        (double Radius, double Angle)[] tooth = [(28, -13), (38, -8), (38, 8), (28, 13)];
        return Polygon(Enumerable.Range(0, 8)
            .SelectMany(index => tooth.Select(corner => Polar(48, 48, corner.Radius, index * 45 + corner.Angle))));
    }
}
