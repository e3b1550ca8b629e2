using System.Text;
using SkiaSharp;

namespace Euchre.Assets.Drawing;

/// <summary>Turns words into outlines, so that no picture depends on an installed font.</summary>
internal static class Lettering
{
    private const float DesignSize = 1000;

    // The rounded face first; the Japanese and Korean faces draw what it lacks.
    private static readonly SKFont[] Faces = [
        Open("Nunito/Nunito-Black"), Open("NotoSansJP/NotoSansJP-Bold"), Open("NotoSansKR/NotoSansKR-Bold"),
    ];

    /// <summary>Path data for a text centred on <paramref name="x"/> and standing on the baseline.</summary>
    public static string Outline(string text, double size, double x, double baseline)
    {
        using var path = TextPath(text);
        var scale = (float)size / DesignSize;
        var left = (float)x - path.TightBounds.MidX * scale;
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, left, (float)baseline));
        return path.ToSvgPathData();
    }

    public static double Width(string text, double size) =>
        Runs(text).Sum(run => run.Face.MeasureText(run.Text)) * size / DesignSize;

    /// <summary>Whether a face other than the rounded one draws some of the text.</summary>
    public static bool NeedsFallback(string text) => Runs(text).Any(run => run.Face != Faces[0]);

    private static SKPath TextPath(string text)
    {
        var runs = Runs(text);
        if (runs is [var (only, face)])
        {
            return face.GetTextPath(only, SKPoint.Empty);
        }

        var pen = 0f;
        var data = new StringBuilder();
        foreach (var (run, runFace) in runs)
        {
            using var part = runFace.GetTextPath(run, new SKPoint(pen, 0));
            data.Append(part.ToSvgPathData());
            pen += runFace.MeasureText(run);
        }

        return SKPath.ParseSvgPathData(data.ToString());
    }

    /// <summary>The text cut where the face that draws it changes. A space stays with the face before it.</summary>
    private static List<(string Text, SKFont Face)> Runs(string text)
    {
        var runs = new List<(string Text, SKFont Face)>();
        var run = new StringBuilder();
        SKFont? face = null;
        foreach (var rune in text.EnumerateRunes())
        {
            var next = face is not null && Rune.IsWhiteSpace(rune) && face.ContainsGlyph(rune.Value)
                ? face
                : Faces.FirstOrDefault(candidate => candidate.ContainsGlyph(rune.Value))
                    ?? throw new ArgumentException($"No packaged font draws '{rune}' of \"{text}\".", nameof(text));
            if (next != face && run.Length > 0)
            {
                runs.Add((run.ToString(), face!));
                run.Clear();
            }

            face = next;
            run.Append(rune.ToString());
        }

        if (run.Length > 0)
        {
            runs.Add((run.ToString(), face!));
        }

        return runs;
    }

    private static SKFont Open(string name) =>
        new(
            SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", name + ".ttf"))
                ?? throw new FileNotFoundException($"The font {name} is not beside the tool."),
            DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
        };
}
