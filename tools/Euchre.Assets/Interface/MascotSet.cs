/*
 * Draws a crowned, tearful heart and, as separate images, its eyes, brows and hands. Write saves
 * the body once and each other piece for the left and the right. Brow and Hand are drawn in their
 * left form, and Piece mirrors them for the right; Eye handles its side itself, because its glints
 * must not be mirrored. Body leaves out the eyes, brows and hands, so that they can be laid over
 * it.
 */
namespace Euchre.Assets.Interface;

/// <summary>The pleading heart of the rating panel, in pieces that move by themselves.</summary>
/// <remarks>
/// From the body's centre, with y upward, the eyes sit at (±45, -6), the brows at (±47, 37.4) and the hands
/// at (±25, -92). Left is the viewer's left.
/// </remarks>
internal sealed class MascotSet : IAssetSet
{
    private const string Dark = "#5C1019";
    private const string SkinEdge = "#A81F2C";
    private const string Water = "#6CC6FF";
    private const string WaterEdge = "#3E9BE3";

    public void Write(AssetFolder output)
    {
        output.Write("Images/Rating/body", Body());
        foreach (var (side, mirrored) in new[] { ("left", false), ("right", true) })
        {
            output.Write($"Images/Rating/eye_{side}", Eye(mirrored));
            output.Write($"Images/Rating/brow_{side}", Brow(mirrored));
            output.Write($"Images/Rating/hand_{side}", Hand(mirrored));
        }
    }

    /// <summary>
    /// The elements are painted from back to front: the legs come before the heart, which hides
    /// their upper ends, and the crown, cheeks, tears and mouth come after it. BothSides takes the
    /// left-hand shapes and adds their mirror images, so the heart and the mouth are kept
    /// symmetrical about x = 150 to match.
    /// </summary>
    private static Picture Body()
    {
        var picture = new Picture(300, 300);
        const string heart = "M150 80C176 34 272 46 272 134C272 200 206 252 162 274Q150 280 138 274"
            + "C94 252 28 200 28 134C28 46 124 34 150 80Z";
        const string tear = "M78 184C70 198 66 204 68 211A10 10 0 0 0 87 207C87 200 82 196 78 184Z";
        return picture.Add(
            picture.GroundShadow(150, 287, 90),
            picture.BothSides(
                Line("M132 262V280", SkinEdge, 11),
                Outlined(Oval(123, 283, 19, 8), Ink.Red, SkinEdge, 3)),
            Outlined(heart, picture.Radial(0.42, 0.3, 0.75, "#FF9486", "#F95F5C 0.55", "#DD3640"), SkinEdge, 4),
            Line("M46 116Q50 84 78 73", White, 8, 0.6),
            Posed(208, 66, 16, 1, Crown(picture)),
            picture.BothSides(
                Fill(Oval(72, 186, 28, 20), picture.Halo("#FFD0C8", 0.9)),
                Outlined(tear, picture.Vertical("#E2F6FF", Water), WaterEdge, 1.5)),
            Outlined("M135 207C135 186 165 186 165 207Q150 201 135 207Z", Dark, Dark, 4),
            Fill("M140 205Q150 195 160 205Q150 202 140 205Z", "#FF9AA2"));
    }

    /// <summary>
    /// Drawn around its own origin, in the middle of the base, so that Body can place and tilt it
    /// as a whole. It needs the picture because its gold paint is made there.
    /// </summary>
    private static string Crown(Picture picture) =>
        Outlined("M-30 0L-38 -36L-17 -21L0 -46L17 -21L38 -36L30 0Q0 8 -30 0Z", picture.GoldLeaf(), Tone.Gold.Edge, 3)
        + Outlined(Disc(-38, -38, 5.5) + Disc(0, -48, 5.5) + Disc(38, -38, 5.5), Ink.GoldLight, Tone.Gold.Edge, 2.5)
        + Pip(PlumpSuits.Diamond, 0, -13, 21, Ink.Blue);

    // The glints stay on the same side in both eyes, as there is only one light.
    private static Picture Eye(bool mirrored)
    {
        var picture = new Picture(72, 72);
        // The iris sits 2 from the middle of the canvas, at 38 in the left eye and 34 in the
        // right, so both look slightly inwards. The glints are placed from x and move with it.
        var x = mirrored ? 34 : 38;
        const string pool = "M7 56Q14 50 22 55T37 56T52 55T65 56C70 70 46 70 36 70S2 70 7 56Z";
        return picture.Add(
            Outlined(Oval(36, 35, 29, 31), White, Dark, 3),
            Fill(Oval(x, 35, 23, 25), picture.Vertical("#2A0D12", "#4A1A1C", "#A2542F")),
            Fill(Disc(x - 8, 24, 9) + Disc(x + 11, 41, 4.5) + Twinkle(x - 9, 44, 5), White),
            Outlined(pool, picture.Vertical("#D9F3FF", Water), WaterEdge, 1.5, 0.95),
            Line("M15 60q5 3 12 3", White, 2.5));
    }

    /// <summary>
    /// The left brow climbs from (5, 20) to its inner end at (44, 4), which gives the pleading
    /// look; mirroring keeps the raised end on the inside.
    /// </summary>
    private static Picture Brow(bool mirrored) =>
        Piece(new Picture(52, 26), mirrored, Plump("M5 20Q30 18 44 4L47 7Q34 24 5 20Z", Dark, 2.5));

    /// <summary>
    /// The cuff turns about its own middle, (18, 44), and is painted before the mitten, which
    /// covers the end where they meet.
    /// </summary>
    private static Picture Hand(bool mirrored)
    {
        var picture = new Picture(60, 60);
        const string edge = "#B98F86";
        var glove = picture.Vertical(White, "#F6E6E0");
        return Piece(
            picture,
            mirrored,
            Transformed("rotate(40 18 44)", Outlined(Box(3, 37, 30, 14, 6), glove, edge, 2.5)),
            Outlined("M15 34C12 22 22 17 27 19C32 4 54 3 54 20V34C54 56 22 56 15 34Z", glove, edge, 2.5),
            Line("M53 22q-6 -3 -12 0M53 33q-6 -3 -12 0M27 19q-1 5 2 9", edge, 2.2));
    }

    /// <summary>
    /// Flips the elements and moves them right by the picture's width, so that x lands on Width - x
    /// and they stay on the canvas: in a brow 52 wide, 5 becomes 47. Elements must therefore be
    /// drawn for the left side.
    /// </summary>
    private static Picture Piece(Picture picture, bool mirrored, params string[] elements) =>
        mirrored ? picture.Add(At(picture.Width, 0, Flipped(elements))) : picture.Add(elements);
}
