using Euchre.Assets.Regalia;
using SkiaSharp;

namespace Euchre.Assets.Celebration;

/// <summary>The four words that spring up at the end of a round, as thick extruded lettering.</summary>
internal sealed class WordSet : IAssetSet
{
    private const int Depth = 14;
    private const double Margin = 20;

    private static readonly Metal Frost = new(White, "#E4EEFA", "#9DB8DC", "#6A86B0");

    public void Write(AssetFolder output)
    {
        Write(output, "maker_master", (381, 276), Metal.Gold, Metal.Wine, bend: 14, "MAKER", "MASTER");
        Write(output, "euchre", (476, 195), Metal.Gold, Metal.Wine, bend: 24, "EUCHRE");
        Write(output, "euchred", (441, 170), Frost, Metal.Slate, bend: 14, "EUCHRED");
        Write(output, "wipeout", (453, 171), Frost, Metal.Sapphire, bend: 14, "WIPEOUT");
    }

    private static void Write(
        AssetFolder output, string name, (int W, int H) size, Metal face, Metal side, int bend, params string[] lines)
    {
        const double leading = 16;
        var picture = new Picture(size.W, size.H) { Bleed = 4 };
        var pitch = (size.H - 2 * Margin - Depth - bend + leading) / lines.Length;
        var span = size.W - 2 * Margin;
        var outlines = lines
            .Select((text, row) => Arched(text, span, pitch - leading, Margin + row * pitch, bend))
            .Select(outline => picture.Stamp($"""<path d="{outline}"/>"""))
            .ToList();

        // A slab behind the letters closes the slivers that their outlines leave between them.
        var (half, top, foot) = (span / 2 - 14, Margin + 16, size.H - Margin - Depth - bend - 6);
        var slab = $"M{-half} {top + bend}Q0 {top - bend} {half} {top + bend}"
            + $"V{foot + bend}Q0 {foot - bend} {-half} {foot + bend}Z";

        string Layer(double drop, string fill, string edge, double width) =>
            At(size.W / 2.0, drop, With(
                $"""fill="{fill}" stroke="{edge}" stroke-width="{width}" stroke-linejoin="round" """, outlines));

        picture.Add(
            Layer(Depth, Ink.Cream, Ink.Cream, 36),
            Layer(0, Ink.Cream, Ink.Cream, 36),
            Layer(Depth, side.Edge, side.Edge, 26),
            Layer(Depth / 2.0, side.Edge, side.Edge, 26),
            At(size.W / 2.0, 0, Fill(slab, side.Dark)),
            Layer(0, side.Dark, side.Dark, 26),
            Layer(8, face.Edge, face.Edge, 4),
            Layer(4, face.Dark, face.Dark, 4),
            Layer(-1, White, White, 3),
            Layer(1, picture.Vertical(White, $"{face.Light} 0.2", $"{face.Middle} 0.55", $"{face.Dark} 1"), "none", 0));
        output.Write($"Images/celebrate/word/{name}", picture);
    }

    /// <summary>Stretches a word over a box centred on x = 0, and lets its ends sink by the bend.</summary>
    private static string Arched(string text, double width, double height, double top, double bend)
    {
        var outline = Lettering.Outline(text, 100, 0, 0);
        using var path = SKPath.ParseSvgPathData(outline);
        var bounds = path.TightBounds;
        return Warp(outline, (x, y) =>
        {
            var across = x / bounds.Width * 2;
            return (across * width / 2, top + (y - bounds.Top) / bounds.Height * height + bend * across * across);
        });
    }
}
