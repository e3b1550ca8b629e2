namespace Euchre.Engine.Rendering;

/// <summary>Breaks letters into lines: at blanks and hyphens, and in Japanese between phrases where it can.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー）」』】〜～…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?),.:";
    private const string NeverLast = "（「『【(～";
    private const string EndsClause = "、。：？！を";

    // These kana mostly join what follows into one word, as in 切り札 and お試し.
    private const string Joins = "りけびおご";

    /// <summary>What a break between two letters parts, from the least harm to the most.</summary>
    private enum Cut
    {
        Nothing,
        Phrase,
        Word,
    }

    /// <summary>A word wider than the limit is cut, which <paramref name="hasCutWord"/> tells.</summary>
    public static List<Range> Break(Letter[] letters, float maxWidth, out bool hasCutWord)
    {
        var lines = Fill(letters, maxWidth, out var worst);
        hasCutWord = worst == Cut.Word;
        return lines;
    }

    /// <summary>The same number of lines, as even as they can be, so that no word is left alone on the last.</summary>
    public static List<Range> Balance(Letter[] letters, List<Range> lines)
    {
        while (Fill(letters, lines.Max(line => WidthOf(letters, line)) - 1, out var worst) is var narrower
            && narrower.Count == lines.Count && worst == Cut.Nothing && !narrower.SequenceEqual(lines))
        {
            lines = narrower;
        }

        return lines;
    }

    public static float WidthOf(Letter[] letters, Range line) => letters[line].Sum(letter => letter.Advance);

    private static List<Range> Fill(Letter[] letters, float maxWidth, out Cut worst)
    {
        var lines = new List<Range>();
        var (start, end, cut, width) = (0, 0, Cut.Word, 0f);
        worst = Cut.Nothing;
        for (var i = 0; i < letters.Length; i++)
        {
            var isNewline = letters[i].CodePoint == '\n';
            var here = isNewline ? Cut.Nothing
                : i > start ? CutBetween(letters[i - 1].CodePoint, letters[i].CodePoint)
                : Cut.Word;
            (end, cut) = here <= cut ? (i, here) : (end, cut);
            width += letters[i].Advance;
            if (isNewline || (width > maxWidth && i > start && letters[i].CodePoint != ' '))
            {
                lines.Add(Trimmed(letters, start, end));
                worst = cut > worst ? cut : worst;
                (start, cut, width) = (isNewline ? end + 1 : end, Cut.Word, 0);
                i = start - 1;
            }
        }

        lines.Add(start..letters.Length);
        return lines;
    }

    private static Range Trimmed(Letter[] letters, int start, int end) =>
        end > start && letters[end - 1].CodePoint == ' ' ? Trimmed(letters, start, end - 1) : start..end;

    private static Cut CutBetween(int before, int after) =>
        after == ' ' || NeverFirst.Contains((char)after) || NeverLast.Contains((char)before) ? Cut.Word
        : before is ' ' or '-' || EndsPhrase(before, after) ? Cut.Nothing
        : IsJapanese(before) || IsJapanese(after) ? Cut.Phrase
        : Cut.Word;

    // Particles and endings are written in hiragana, so a phrase ends where those do.
    private static bool EndsPhrase(int before, int after) =>
        EndsClause.Contains((char)before)
        || (IsHiragana(before) && !IsHiragana(after) && !Joins.Contains((char)before));

    private static bool IsHiragana(int codePoint) => codePoint is >= 0x3041 and <= 0x309F;

    private static bool IsJapanese(int codePoint) => codePoint is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
