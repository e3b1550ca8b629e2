/*
 * Draws the table backgrounds and two pale overlays as vector pictures and writes them under
 * Images/TableBg. Felt lays a tiled grain over a radial gradient, while Emblem and Wordmark build
 * white ornaments around their own origin and move them to the middle of the picture at low
 * opacity. Later shapes cover earlier ones, so the order of the arguments matters.
 */
namespace Euchre.Assets.Tables;

/// <summary>The three felts and the marks that are printed on them.</summary>
internal sealed class TableSet : IAssetSet
{
    private const double Width = 1080;
    private const double Height = 1920;
    /// <summary>
    /// Felt starts a new Random from this seed on each call, so the three colours share one grain
    /// and a rerun draws it again unchanged.
    /// </summary>
    private const int GrainSeed = 24;
    private const int GrainTile = 120;
    private const int Fibres = 420;

    public void Write(AssetFolder output)
    {
        output.Write("Images/TableBg/table_green", Felt("#2BA25C", Ink.Felt, Ink.FeltDark));
        output.Write("Images/TableBg/table_red", Felt("#B23A42", "#962833", "#4E101B"));
        output.Write("Images/TableBg/table_blue", Felt("#2F7DBB", "#2164A0", "#0F305A"));
        output.Write("Images/TableBg/watermark_center", Emblem());
        output.Write("Images/TableBg/watermark_bottom", Wordmark());
    }

    private static Picture Felt(string light, string middle, string dark)
    {
        var felt = new Picture(Width, Height);
        var cloth = Box(0, 0, Width, Height, 0);
        var random = new Random(GrainSeed);
        // Both calls draw from the same Random, white fibres first, so the black ones fall
        // elsewhere. Swapping them or adding a draw in between changes the pattern.
        var grain = felt.Tiles(
            GrainTile, Line(Grain(random), White, 1.5, 0.045), Line(Grain(random), Black, 1.5, 0.07));
        return felt.Add(Fill(cloth, felt.Radial(0.5, 0.47, 0.78, light, $"{middle} 0.45", dark)), Fill(cloth, grain));
    }

    /// <summary>
    /// Next excludes its upper bound, hence the + 1: starts run from 0 to 120 and offsets from -2
    /// to 2 on both axes.
    /// </summary>
    private static string Grain(Random random) => string.Concat(Enumerable.Range(0, Fibres).Select(
        _ => $"M{random.Next(GrainTile + 1)} {random.Next(GrainTile + 1)}l{random.Next(-2, 3)} {random.Next(-2, 3)}"));

    private static Picture Emblem()
    {
        var emblem = new Picture(420, 420);
        var ornament = emblem.Around(24, Line("M-24 -183Q-16 -201 0 -205Q16 -201 24 -183", White, 2.5))
            + emblem.Around(24, Fill(Disc(0, -192, 3.5), White))
            + Line(Disc(178), White, 5)
            + Beads(Disc(164), White, 5, 14.3)
            + Line(Disc(151), White, 2)
            + Turned(45, emblem.Around(4, Fill("M0 -62Q10 -100 0 -140Q-10 -100 0 -62Z", White), emblem.Mirrored(
                Line("M6 -92C10 -112 30 -122 32 -109C33 -101 22 -99 22 -106", White, 2.5))))
            + Fill(Star(0, 0, 8, 30, 13), White)
            + Pip(SuitShapes.Spade, 0, -88, 80, White)
            + Pip(SuitShapes.Heart, 88, 0, 80, White)
            + Pip(SuitShapes.Club, 0, 88, 80, White)
            + Pip(SuitShapes.Diamond, -88, 0, 80, White);
        // The ornament is drawn in solid white and made faint as a whole, over a slight dark disc.
        // 210 is half of the 420 picture.
        return emblem.Add(At(210, 210, Fill(Disc(178), Black, 0.05), Faint(0.09, ornament)));
    }

    private static Picture Wordmark()
    {
        var mark = new Picture(460, 90);
        // Only the right-hand flourish is described, with x counted from the middle of the word;
        // Mirrored supplies the left one.
        var flourish = mark.Mirrored(
            Line("M150 0C168 0 172 -20 188 -18C200 -16 198 -2 188 -5", White, 3),
            Line("M160 4C170 8 174 20 188 18C200 16 198 2 188 5", White, 3),
            Pip(SuitShapes.Diamond, 214, 0, 24, White),
            Fill("M10 35L120 33L10 31ZM10 -35L120 -33L10 -31Z", White));
        var word = Fill(Lettering.Outline("EUCHRE", 64, 0, 22.5), White);
        return mark.Add(At(230, 45, Faint(0.14, word, flourish, Fill(Disc(0, 33, 3) + Disc(0, -33, 3), White))));
    }
}
