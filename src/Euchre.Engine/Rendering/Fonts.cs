using System.Collections.Concurrent;
using Euchre.Engine.Storage;
using SkiaSharp;

namespace Euchre.Engine.Rendering;

/// <summary>Finds each character in the packaged fonts, or failing that in the installed ones.</summary>
internal static class Fonts
{
    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface?> Bold = Packaged("Nunito/Nunito-Bold.ttf");
    private static readonly Lazy<SKTypeface?> Black = Packaged("Nunito/Nunito-Black.ttf");
    private static readonly Lazy<SKTypeface?>[] Fallbacks =
        [Packaged("NotoSansJP/NotoSansJP-Bold.ttf"), Packaged("NotoSansKR/NotoSansKR-Bold.ttf")];

    private static readonly ConcurrentDictionary<(FontWeight, int), Glyph> Glyphs = [];

    /// <summary>The character's glyph; one with the id 0 when no font has it.</summary>
    public static Glyph Find(FontWeight weight, int codePoint) => Glyphs.GetOrAdd((weight, codePoint), Search);

    public static SKFont Create(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private static Lazy<SKTypeface?> Packaged(string file) =>
        new(() => SKTypeface.FromFile(Path.Combine(Resources.Root, "Fonts", file)));

    private static Glyph Search((FontWeight Weight, int CodePoint) key)
    {
        var main = key.Weight == FontWeight.Black ? Black : Bold;
        var faces = Fallbacks.Prepend(main).Select(face => face.Value).Concat(Installed(key.CodePoint));
        return faces.OfType<SKTypeface>().Select(face => Measure(face, key.CodePoint)).FirstOrDefault(g => g.Id != 0)
            ?? Measure(main.Value ?? SKTypeface.Default, key.CodePoint);
    }

    // Some builds of Skia cannot match a character, so every family is tried after asking.
    private static IEnumerable<SKTypeface?> Installed(int codePoint)
    {
        yield return SKFontManager.Default.MatchCharacter(codePoint);
        foreach (var family in SKFontManager.Default.FontFamilies)
        {
            yield return SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        }
    }

    private static Glyph Measure(SKTypeface face, int codePoint)
    {
        using var font = Create(face, MeasuringSize);
        var id = font.GetGlyph(codePoint);
        return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
    }

    /// <summary>A glyph, with its advance as a share of the font size.</summary>
    public sealed record Glyph(SKTypeface Face, ushort Id, float Advance);
}
