using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>A text set into a box: broken into lines, shrunk as far as need be, and centred in height.</summary>
internal sealed class TextLayout : IDisposable
{
    private const float ShrinkStep = 0.04f;
    private const float CapHeight = 0.71f;

    private readonly Letter[] letters;
    private readonly Request request;
    private readonly float scale = 1;
    private readonly List<Range> lines;
    private List<(SKTextBlob Glyphs, Color? Color)>? runs;

    public TextLayout(Request request)
    {
        this.request = request;
        letters = Letter.Parse(request.Content, request.Weight, request.FontSize, request.HasTags);
        while (true)
        {
            var limit = request.Wraps ? request.Box.X / scale : float.PositiveInfinity;
            lines = LineBreaker.Break(letters, limit, out var hasCutWord);

            // Long running text keeps its full measure.
            if (lines.Count == 2 || (lines.Count > 2 && request.Align == TextAlign.Center))
            {
                lines = LineBreaker.Balance(letters, lines);
            }

            Size = new Vector2(lines.Max(WidthOf), lines.Sum(SizeOf) * request.LineHeight) * scale;

            // The leading above the first line and below the last may lie outside the box.
            var inkHeight = Size.Y - (request.LineHeight - 1) * SizeOf(lines[0]) * scale;
            Spills = letters.Length > 0
                && (hasCutWord || Size.X > request.Box.X + 0.5f || inkHeight > request.Box.Y + 0.5f);
            if (!Spills || scale <= request.MinScale)
            {
                break;
            }

            scale = Math.Max(scale - ShrinkStep, request.MinScale);
        }
    }

    public Vector2 Size { get; }

    public bool Spills { get; }

    public IEnumerable<int> MissingCharacters => letters.Where(l => l.Glyph.Id == 0).Select(l => l.CodePoint);

    /// <summary>The glyphs by colour, measured from the top left corner of the box with y downward.</summary>
    public List<(SKTextBlob Glyphs, Color? Color)> Runs =>
        runs ??= [.. Placed().GroupBy(p => p.Letter.Color).Select(Run)];

    public bool IsFor(in Request other) => request == other;

    /// <summary>How far from the box's left edge a single line has got after so many characters.</summary>
    public float OffsetAfter(int count) => LeftOf(lines[0]) + WidthOf(..Math.Min(count, letters.Length)) * scale;

    public void Dispose() => runs?.ForEach(run => run.Glyphs.Dispose());

    private static (SKTextBlob, Color?) Run(IGrouping<Color?, (Letter Letter, SKPoint Origin)> placed)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(p => (p.Letter.Glyph.Face, p.Letter.Size)))
        {
            using var font = Fonts.Create(run.Key.Face, run.Key.Size);
            builder.AddPositionedRun([.. run.Select(p => p.Letter.Glyph.Id)], font, [.. run.Select(p => p.Origin)]);
        }

        return (builder.Build()!, placed.Key);
    }

    private IEnumerable<(Letter Letter, SKPoint Origin)> Placed()
    {
        var top = float.IsFinite(request.Box.Y) ? (request.Box.Y - Size.Y) / 2 : 0;
        foreach (var line in lines)
        {
            var size = SizeOf(line) * scale;
            var origin = new SKPoint(LeftOf(line), top + size * (request.LineHeight + CapHeight) / 2);
            foreach (var letter in letters[line])
            {
                yield return (letter with { Size = letter.Size * scale }, origin);
                origin.X += letter.Advance * scale;
            }

            top += size * request.LineHeight;
        }
    }

    private float LeftOf(Range line) =>
        float.IsFinite(request.Box.X) ? (request.Box.X - WidthOf(line) * scale) * (int)request.Align / 2 : 0;

    private float WidthOf(Range line) => LineBreaker.WidthOf(letters, line);

    private float SizeOf(Range line) => letters[line].Select(l => l.Size).DefaultIfEmpty(request.FontSize).Max();

    /// <summary>All that a layout depends on. A side of the box is infinite where the text decides it.</summary>
    public readonly record struct Request(
        string Content,
        Vector2 Box,
        float FontSize,
        FontWeight Weight,
        TextAlign Align,
        float LineHeight,
        float MinScale,
        bool Wraps,
        bool HasTags);
}
