/*
 * Turns a text into an array of letters that carry their own glyph, size and colour, in one pass
 * in which a tag changes the current size or colour and yields no letter, and each other code
 * point becomes one letter.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Euchre.Engine.Rendering;

/// <summary>One character of a text, with the size and colour that its tags give it.</summary>
internal readonly partial record struct Letter(int CodePoint, Fonts.Glyph Glyph, float Size, Color? Color)
{
    public float Advance => CodePoint == '\n' ? 0 : Glyph.Advance * Size;

    /// <summary>Splits a text into letters, obeying size and colour tags when asked to.</summary>
    public static Letter[] Parse(string text, FontWeight weight, float size, bool hasTags)
    {
        var letters = new List<Letter>(text.Length);
        var (currentSize, color) = (size, (Color?)null);
        for (var i = 0; i < text.Length;)
        {
            if (hasTags && text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                var (points, hex) = (tag.Groups["size"], tag.Groups["color"]);
                // Sizes do not stack: from 30, tags for 40 and then 20 followed by one closing tag
                // give 30 again, not 40.
                currentSize = points.Success ? int.Parse(points.Value) : tag.Value == "</size>" ? size : currentSize;
                color = hex.Success
                    ? Engine.Color.Hex(int.Parse(hex.Value, NumberStyles.HexNumber))
                    : tag.Value == "</color>" ? null : color;
                i += tag.Length;
                continue;
            }

            // A lone surrogate decodes to U+FFFD with a length of 1, so the loop still advances.
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var length);
            // Borrows the blank's glyph, while the letter keeps its own code point.
            var shown = rune.Value is '\n' or '\u00A0' or '\u202F' ? ' ' : rune.Value;
            letters.Add(new Letter(rune.Value, Fonts.Find(weight, shown), currentSize, color));
            i += length;
        }

        return [.. letters];
    }

    [GeneratedRegex(@"\G<(?:size=(?<size>[0-9]{1,3})|color=#(?<color>[0-9A-Fa-f]{6})|/size|/color)>")]
    private static partial Regex Tag();
}
