using System.Text.Json;
using Euchre.Assets.Regalia;
using SkiaSharp;

namespace Euchre.Assets.Celebration;

/// <summary>The four words that spring up at the end of a round, as thick extruded lettering, per language.</summary>
internal sealed class WordSet : IAssetSet
{
    private const int Depth = 14;
    private const double Margin = 20;
    private const double Leading = 16;

    // Below this height a line's outlines and bevels thin with it, so that they do not fill its letters.
    private const double FullWeightHeight = 96;

    private static readonly Metal Frost = new(White, "#E4EEFA", "#9DB8DC", "#6A86B0");

    /// <summary>
    /// What a player of each language calls a round in which the makers fall short (won by us, then lost by us),
    /// and one in which we take no trick. The maker's master is the name that the language's table gives it.
    /// </summary>
    private static readonly Language[] Languages =
    [
        new("English", "EUCHRE", "EUCHRED", "WIPEOUT"),
        new("French", "EUCHRE", "EUCHRÉS", "CAPOT"),
        new("German", "EUCHRE", "GEEUCHRT", "SCHWARZ", ["MEISTER-", "ANSAGER"]),
        new("Italian", "EUCHRE", "EUCHRATI", "CAPPOTTO"),
        new("Japanese", "ユーカー", "ユーカー負け", "完敗", ["メーカー", "マスター"]),
        new("Korean", "유커", "유커 당함", "완패"),
        new("Portuguese", "EUCHRE", "EUCHRADOS", "CAPOTE"),
        new("Russian", "ЮКЕР", "НЕДОБОР", "ВСУХУЮ"),
        new("Spanish", "EUCHRE", "EUCHRADOS", "CAPOTE"),
    ];

    public void Write(AssetFolder output)
    {
        foreach (var language in Languages)
        {
            // The English words keep the names that the game has always loaded; the others sit in their language.
            var folder = "Images/celebrate/word" + (language.Name == "English" ? "" : $"/{language.Name}");
            Write(output, folder, "maker_master", (381, 276), Metal.Gold, Metal.Wine, 14, language.MakerMaster());
            Write(output, folder, "euchre", (476, 195), Metal.Gold, Metal.Wine, 24, [language.Euchre]);
            Write(output, folder, "euchred", (441, 170), Frost, Metal.Slate, 14, [language.Euchred]);
            Write(output, folder, "wipeout", (453, 171), Frost, Metal.Sapphire, 14, [language.Wipeout]);
        }
    }

    private static void Write(
        AssetFolder output, string folder, string name, (int W, int H) size, Metal face, Metal side, int bend,
        string[] texts)
    {
        var picture = new Picture(size.W, size.H) { Bleed = 4 };
        var lines = Fit(texts, size.W - 2 * Margin, size.H - 2 * Margin - Depth - bend);
        var span = size.W - 2 * Margin;
        var shapes = lines
            .Select(line => (line, Stamp: picture.Stamp($"""<path d="{Arched(line, span, bend)}"/>""")))
            .ToList();

        // Lines of one weight share their strokes; a line that had to shrink gets thinner ones. A line in the plainer
        // square face is thickened, and its bevels kept shallow, so that they do not fill its narrow gaps.
        string Layer(double drop, string fill, string edge, double width, bool isBevel = false) => string.Concat(shapes
            .GroupBy(shape => (shape.line.Weight, shape.line.Thickening, Relief: isBevel ? shape.line.Relief : 1))
            .Select(group => At(
                size.W / 2.0,
                drop * group.Key.Weight * group.Key.Relief,
                With(
                    $"""fill="{fill}" stroke="{(edge == "none" && group.Key.Thickening > 0 ? fill : edge)}" """
                    + $"""stroke-width="{width * group.Key.Weight * group.Key.Relief + group.Key.Thickening}" """
                    + """stroke-linejoin="round" """,
                    group.Select(shape => shape.Stamp)))));

        picture.Add(
            Layer(Depth, Ink.Cream, Ink.Cream, 36),
            Layer(0, Ink.Cream, Ink.Cream, 36),
            Layer(Depth, side.Edge, side.Edge, 26),
            Layer(Depth / 2.0, side.Edge, side.Edge, 26),
            At(size.W / 2.0, 0, Fill(Slab(lines, span, bend), side.Dark)),
            Layer(0, side.Dark, side.Dark, 26),
            Layer(8, face.Edge, face.Edge, 4, isBevel: true),
            Layer(4, face.Dark, face.Dark, 4, isBevel: true),
            Layer(-1, White, White, 3, isBevel: true),
            Layer(
                1,
                picture.Vertical(White, $"{face.Light} 0.2", $"{face.Middle} 0.55", $"{face.Dark} 1"),
                "none",
                0,
                isBevel: true));
        output.Write($"{folder}/{name}", picture);
    }

    /// <summary>
    /// Sizes each line to the full width, within how far its letters may be squeezed or spread. A line too long for
    /// its share of the height gets less of it, and the others share what it leaves. The lines are centred together.
    /// </summary>
    private static List<Line> Fit(string[] texts, double span, double room)
    {
        room -= (texts.Length - 1) * Leading;
        var lines = texts.Select(text => new Line(text, Lettering.Outline(text, 100, 0, 0))).ToList();
        var heights = new double[lines.Count];
        var open = Enumerable.Range(0, lines.Count).ToList();
        var left = room;
        while (open.Count > 0)
        {
            var share = left / open.Count;
            var tight = open.Where(i => lines[i].TallestFor(span) < share).ToList();
            if (tight.Count == 0)
            {
                open.ForEach(i => heights[i] = share);
                break;
            }

            foreach (var i in tight)
            {
                heights[i] = lines[i].TallestFor(span);
                left -= heights[i];
                open.Remove(i);
            }
        }

        var top = Margin + (room - heights.Sum()) / 2;
        for (var i = 0; i < lines.Count; i++)
        {
            lines[i] = lines[i].Placed(span, heights[i], top);
            top += heights[i] + Leading;
        }

        return lines;
    }

    /// <summary>Stretches a line over its box centred on x = 0; its sides sink by the bend.</summary>
    private static string Arched(Line line, double span, double bend)
    {
        var bounds = line.Bounds;
        return Warp(line.Outline, (x, y) =>
        {
            var across = x / bounds.Width * line.Width / span * 2;
            return (x / bounds.Width * line.Width,
                line.Top + (y - bounds.Top) / bounds.Height * line.Height + bend * across * across);
        });
    }

    /// <summary>
    /// A slab behind the letters, under each line and between lines, that closes the slivers between letters. It
    /// reaches only as far as the letters do near its top and its foot, so that it never shows past their outline.
    /// Square characters stand apart, and go without.
    /// </summary>
    private static string Slab(List<Line> lines, double span, double bend)
    {
        var half = span / 2;
        double Sink(double x) => bend * x * x / (half * half);

        // Along the arch: a quadratic curve whose control point lies where the arch's tangents at its ends meet.
        string Edge(double from, double to, double y) =>
            $"Q{(from + to) / 2} {y + bend * from * to / (half * half)} {to} {y + Sink(to)}";

        string Band((double Left, double Right) top, double topY, (double Left, double Right) foot, double footY) =>
            $"M{top.Left} {topY + Sink(top.Left)}{Edge(top.Left, top.Right, topY)}"
            + $"L{foot.Right} {footY + Sink(foot.Right)}{Edge(foot.Right, foot.Left, footY)}Z";

        var rounded = lines.Where(line => !line.IsSquare).ToList();
        var bands = rounded.Select(line => Band(
            line.Reach(0, 14),
            line.Top + 16 * line.Weight,
            line.Reach(1, 14),
            line.Top + line.Height - 6 * line.Weight));
        var bridges = rounded.Zip(rounded.Skip(1), (upper, lower) =>
        {
            var (above, below) = (upper.Reach(1, 14), lower.Reach(0, 14));
            var reach = (Math.Max(above.Left, below.Left), Math.Min(above.Right, below.Right));
            return Band(reach, upper.Top + upper.Height / 2, reach, lower.Top + lower.Height / 2);
        });
        return string.Concat(bands.Concat(bridges));
    }

    /// <summary>A line of lettering, first as drawn at size 100 and then as placed in the picture.</summary>
    private sealed record Line(string Text, string Outline)
    {
        public SKRect Bounds { get; } = Measure(Outline);

        public double Width { get; private init; }

        public double Height { get; private init; }

        public double Top { get; private init; }

        public double Weight => Math.Min(1, Math.Round(Height / FullWeightHeight, 2));

        public bool IsSquare => Lettering.NeedsFallback(Text);

        /// <summary>
        /// How much wider each stroke is drawn, to bring the square face up to the rounded one. Ideographs, whose
        /// strokes stand closer together, take less of it.
        /// </summary>
        public double Thickening => IsSquare ? Math.Round((HasIdeographs ? 1 : 3) * Weight, 1) : 0;

        /// <summary>How deep the bevels of the face are cut, and how wide they are drawn.</summary>
        public double Relief => !IsSquare ? 1 : HasIdeographs ? 0.3 : 0.5;

        private bool HasIdeographs => Text.Any(character => character is >= '\u4E00' and <= '\u9FFF');

        /// <summary>Square characters are drawn as they are; a rounded face takes some squeezing.</summary>
        private (double Least, double Most) Stretch => IsSquare ? (0.75, 1.1) : (0.55, 0.8);

        private double Aspect => Bounds.Width / Bounds.Height;

        /// <summary>
        /// How far the letters reach to either side, in the picture, within the top (0) or the foot (1) quarter of
        /// the line, less an inset that shrinks with the line.
        /// </summary>
        public (double Left, double Right) Reach(int end, double inset)
        {
            using var letters = SKPath.ParseSvgPathData(Outline);
            var quarter = Bounds.Height / 4;
            var (top, bottom) = (Bounds.Top + end * 3 * quarter, Bounds.Top + (end * 3 + 1) * quarter);
            using var band = SKPath.ParseSvgPathData($"M{Bounds.Left} {top}H{Bounds.Right}V{bottom}H{Bounds.Left}Z");
            using var within = letters.Op(band, SKPathOp.Intersect);
            var reach = within.TightBounds;
            var scale = Width / Bounds.Width;
            return (reach.Left * scale + inset * Weight, reach.Right * scale - inset * Weight);
        }

        /// <summary>The greatest height at which the line still fits the width, squeezed as far as it may be.</summary>
        public double TallestFor(double span) => span / (Aspect * Stretch.Least);

        public Line Placed(double span, double height, double top) =>
            this with { Width = Math.Min(span, height * Aspect * Stretch.Most), Height = height, Top = top };

        private static SKRect Measure(string outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            return path.TightBounds;
        }
    }

    /// <summary>A language's words, and where its name of the maker's master may break when it has no space.</summary>
    private sealed record Language(
        string Name, string Euchre, string Euchred, string Wipeout, string[]? MasterBreak = null)
    {
        public string[] MakerMaster()
        {
            var path = Path.Combine(AppContext.BaseDirectory, "Localization", Name + ".json");
            var table = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
            var master = table["_pointup_maker_master"].ToUpperInvariant();
            if (master.Contains(' '))
            {
                return master.Split(' ', 2);
            }

            // The name must read the same as on the experience panel, whichever way it is broken.
            return MasterBreak is { } lines && string.Concat(lines).Replace("-", "") == master ? lines : [master];
        }
    }
}
