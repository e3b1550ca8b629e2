/*
 * Composes three scenes: a win, a loss and a new rank. Win and Lose share a canvas size, the
 * Ground glow and the Card helpers, while RankEmblem has a canvas of its own. The helpers draw
 * around the origin and return markup, which the scenes pose and layer from back to front. Each
 * helper takes the scene's Picture because its paints are made there.
 */
using Euchre.Assets.Regalia;
using static Euchre.Assets.Drawing.SuitShapes;

namespace Euchre.Assets.Celebration;

/// <summary>The pictures of a won game, a lost game and a new rank.</summary>
internal sealed class ResultSet : IAssetSet
{
    private const double Width = 560;
    private const double Height = 380;

    public void Write(AssetFolder output)
    {
        output.Write("Images/Result/win", Win());
        output.Write("Images/Result/lose", Lose());
        output.Write("Images/Result/rank_emblem", RankEmblem());
    }

    private static Picture Win()
    {
        var picture = new Picture(Width, Height);
        // The cup goes over the cards and laurels. Its foot reaches 168 below its origin, so at y
        // = 190 it ends at 358, just above the middle of the ground glow at 360.
        return picture.Add(
            At(Width / 2, 186, picture.Glow(186, Ink.Gold, 0.7)),
            Ground(picture, 360, 170),
            Posed(134, 186, -32, 0.95, Card(picture, "A", Heart, Ink.SuitRed)),
            Posed(426, 186, 32, 0.95, Card(picture, "A", Diamond, Ink.SuitRed)),
            Posed(200, 226, -15, 0.95, Card(picture, "J", Spade, Ink.SuitBlack)),
            Posed(360, 226, 15, 0.95, Card(picture, "J", Club, Ink.SuitBlack)),
            At(Width / 2, 84, picture.Laurels(Metal.Leaf, 258, 116, 6, 1.15)),
            At(Width / 2, 190, Cup.Draw(picture)),
            Posed(98, 62, -16, 1, picture.RidgedStar(Metal.Gold, 20)),
            Posed(466, 54, 14, 1, picture.RidgedStar(Metal.Gold, 25)),
            picture.Sparkles((214, 40, 26), (338, 132, 16)));
    }

    private static Picture Lose()
    {
        var picture = new Picture(Width, Height);
        var back = picture.Stamp(CardBack(picture));
        var drop = picture.Stamp(Outlined(
            Symmetric("M0 -15C4 -7 9 -2 9 4C9 10 4 13 0 13"), picture.Sheen(Metal.Ice), Metal.Ice.Dark, 2));
        (double X, double Y)[] rain =
            [(168, 176), (232, 184), (292, 176), (350, 188), (404, 172), (318, 226), (440, 222)];
        // The six numbers are an SVG matrix a b c d e f, with x' = ax + cy + e and y' = bx + dy +
        // f. Cards are centred on the origin, so the last two say where the middle lands. In the
        // first one below, the corner 52, -73 goes to about 220.5, 200.
        string Skewed(string matrix, string card) => Transformed($"matrix({matrix})", card);

        // The small cloud precedes the large one, which overlaps it. The large cloud's foot is at
        // 92 + 54 = 146, and the drops start below that.
        return picture.Add(
            Ground(picture, 338, 270),
            Skewed("0.62 -0.1 0.27 0.86 208 268", back),
            Skewed("0.66 0.1 -0.27 0.88 166 276", Card(picture, "9", Club, Ink.SuitBlack)),
            Skewed("0.8 0.14 -0.62 0.34 440 326", back),
            Posed(352, 290, 62, 0.8, Card(picture, "Q", Heart, Ink.SuitRed)),
            Skewed("0.8 -0.12 0.5 0.36 272 342", Card(picture, "10", Spade, Ink.SuitBlack)),
            Skewed("0.7 -0.14 0.5 0.28 84 342", back),
            string.Concat(rain.Select(place => Posed(place.X, place.Y, 8, 1, drop))),
            At(408, 66, 0.56, Cloud(picture, Metal.Steel)),
            At(272, 92, Cloud(picture, Metal.Silver), CloudFace(picture)));
    }

    private static Picture RankEmblem()
    {
        var picture = new Picture(420, 320);
        var star = picture.Stamp(picture.RidgedStar(Metal.Gold, 22));
        // The ribbon tails come before the rosette so that it hides their upper ends. The enamel's
        // radius of 78 inside the rosette's 94 leaves a gold rim of about 16.
        return picture.Add(At(
            210,
            156,
            picture.Glow(156, Ink.Gold, 0.7),
            At(0, -30, picture.Laurels(Metal.Gold, 150, 66, 8, 1.2)),
            picture.Mirrored(Posed(30, 70, -20, 1, picture.Raised("M-24 0H24V78L0 62L-24 78Z", Metal.Ruby, 2))),
            picture.Raised(Rosette(18, 94), Metal.Gold),
            picture.Inlay(Disc(78), Metal.Sapphire, Metal.Gold, 78),
            At(0, 2, picture.RidgedStar(Metal.Gold, 64)),
            At(0, -128, star),
            picture.Mirrored(Posed(56, -118, 22, 0.72, star)),
            picture.Sparkles((-30, -26, 18), (72, 56, 13))));
    }

    /// <summary>
    /// Squashes a round glow so that its lower rim just meets the picture's bottom edge: with y =
    /// 360 and radius 170 the scale is 20 / 170, giving a half-height of 20. It needs y below
    /// Height in value, and a canvas of Width by Height.
    /// </summary>
    private static string Ground(Picture picture, double y, double radius) =>
        At(Width / 2, y, Transformed($"scale(1 {(Height - y) / radius})", picture.Glow(radius, Ink.Wood, 0.4)));

    private static string Blank(Picture picture) =>
        Outlined(CentredBox(104, 146, 11), picture.Vertical(White, "#F3EEE2"), "#9C8A66", 3);

    private static string Card(Picture picture, string rank, string suit, string ink) => Blank(picture)
        + Fill(Lettering.Outline(rank, 36, -27, -36), ink)
        + Pip(suit, 32, -50, 24, ink)
        + Pip(suit, 0, 12, 60, ink);

    /// <summary>
    /// The scale applies to strokes too, so the diamond's line of 4 comes out 3.2 wide.
    /// </summary>
    private static string CardBack(Picture picture) => Blank(picture)
        + Fill(CentredBox(88, 130, 6), picture.Sheen(Metal.Sapphire))
        + Line(CentredBox(72, 114, 4), White, 3, 0.7)
        + At(0, 0, 0.8, Line(Diamond, White, 4, 0.7))
        + At(0, 0, 0.4, Fill(Diamond, White, 0.8));

    private static string Cloud(Picture picture, Metal tone)
    {
        const string outline = "M-104 54C-156 54 -158 -14 -108 -18C-110 -56 -70 -70 -48 -52C-30 -96 46 -94 60 -42"
            + "C84 -56 112 -40 112 -16C158 -8 152 54 106 54Z";
        return Outlined(outline, picture.Sheen(tone), Metal.Steel.Dark, 5)
            + Line("M-34 -48C-22 -68 4 -74 22 -66M-98 -24C-96 -42 -82 -50 -68 -48", White, 6, 0.8);
    }

    /// <summary>
    /// Uses the coordinates of Cloud, so both belong in the same group. The mouth's control point
    /// lies above its ends, which makes it a frown.
    /// </summary>
    private static string CloudFace(Picture picture) => Line("M-11 30Q0 19 11 30", Metal.Slate.Dark, 5)
        + picture.Mirrored(
            Line("M22 4Q33 15 46 6", Metal.Slate.Dark, 5),
            Line("M22 -16Q30 -8 44 -9", Metal.Steel.Dark, 3.5),
            At(58, 24, picture.Glow(18, "#FF8FA0", 0.8)));
}
