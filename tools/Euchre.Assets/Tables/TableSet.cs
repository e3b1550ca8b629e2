using Euchre.Assets.Drawing;
using static Euchre.Assets.Drawing.Sketch;

namespace Euchre.Assets.Tables;

/// <summary>The three felts and the marks that are printed on them.</summary>
internal sealed class TableSet : IAssetSet
{
    private const string Cloth = "M0 0H1080V1920H0Z";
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
        var felt = new Picture(1080, 1920);
        var random = new Random(24);
        var grain = felt.Tiles(
            GrainTile,
            GrainTile,
            Faint(0.045, Line(Grain(random), White, 1.5)),
            Faint(0.07, Line(Grain(random), "#000000", 1.5)));
        return felt.Add(Fill(Cloth, felt.Radial(0.5, 0.47, 0.78, light, $"{middle} 0.45", dark)), Fill(Cloth, grain));
    }

    private static string Grain(Random random) => string.Concat(Enumerable.Range(0, Fibres).Select(
        _ => $"M{random.Next(GrainTile + 1)} {random.Next(GrainTile + 1)}l{random.Next(-2, 3)} {random.Next(-2, 3)}"));

    private static Picture Emblem()
    {
        var emblem = new Picture(420, 420);
        var ornament = emblem.Around(24, Line("M-24 -183Q-16 -201 0 -205Q16 -201 24 -183", White, 2.5)) +
            emblem.Around(24, Fill(Disc(0, -192, 3.5), White)) +
            Line(Disc(0, 0, 178), White, 5) +
            Beads(Disc(0, 0, 164), White, 5, 14.3) +
            Line(Disc(0, 0, 151), White, 2) +
            Turned(45, emblem.Around(4, Fill("M0 -62Q10 -100 0 -140Q-10 -100 0 -62Z", White), emblem.Mirrored(
                Line("M6 -92C10 -112 30 -122 32 -109C33 -101 22 -99 22 -106", White, 2.5)))) +
            Fill(Star(0, 0, 8, 30, 13), White) +
            At(0, -88, 0.8, Fill(SuitShapes.Spade, White)) +
            At(88, 0, 0.8, Fill(SuitShapes.Heart, White)) +
            At(0, 88, 0.8, Fill(SuitShapes.Club, White)) +
            At(-88, 0, 0.8, Fill(SuitShapes.Diamond, White));
        return emblem.Add(At(210, 210, 1, Faint(0.05, Fill(Disc(0, 0, 178), "#000000")), Faint(0.09, ornament)));
    }

    private static Picture Wordmark()
    {
        var mark = new Picture(460, 90);
        var flourish = mark.Mirrored(
            Line("M150 0C168 0 172 -20 188 -18C200 -16 198 -2 188 -5", White, 3),
            Line("M160 4C170 8 174 20 188 18C200 16 198 2 188 5", White, 3),
            At(214, 0, 0.24, Fill(SuitShapes.Diamond, White)),
            Fill("M10 35L120 33L10 31ZM10 -35L120 -33L10 -31Z", White));
        var word = Fill(Lettering.Outline("EUCHRE", 64, 0, 22.5), White);
        return mark.Add(At(230, 45, 1, Faint(0.14, word, flourish, Fill(Disc(0, 33, 3) + Disc(0, -33, 3), White))));
    }
}
