namespace Euchre.Engine.Rendering;

/// <summary>Breaks letters into lines: at blanks and hyphens, and in Japanese almost anywhere.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．・：；？！ー）」』】〜…ぁぃぅぇぉっゃゅょァィゥェォッャュョ々!?),.:";
    private const string NeverLast = "（「『【(";

    /// <summary>A word wider than the limit is cut, which <paramref name="hasCutWord"/> tells.</summary>
    public static List<Range> Break(Letter[] letters, float maxWidth, out bool hasCutWord)
    {
        var lines = new List<Range>();
        var (start, lastBreak, width) = (0, 0, 0f);
        hasCutWord = false;
        for (var i = 0; i < letters.Length; i++)
        {
            lastBreak = i > start && CanBreak(letters[i - 1].CodePoint, letters[i].CodePoint) ? i : lastBreak;
            width += letters[i].Advance;
            var isNewline = letters[i].CodePoint == '\n';
            if (isNewline || (width > maxWidth && i > start && letters[i].CodePoint != ' '))
            {
                hasCutWord |= !isNewline && lastBreak <= start;
                var end = isNewline || lastBreak <= start ? i : lastBreak;
                lines.Add(Trimmed(letters, start, end));
                (start, width) = (isNewline ? end + 1 : end, 0);
                i = start - 1;
            }
        }

        lines.Add(start..letters.Length);
        return lines;
    }

    private static Range Trimmed(Letter[] letters, int start, int end) =>
        end > start && letters[end - 1].CodePoint == ' ' ? Trimmed(letters, start, end - 1) : start..end;

    private static bool CanBreak(int before, int after) =>
        after != ' '
        && !NeverFirst.Contains((char)after)
        && !NeverLast.Contains((char)before)
        && (before is ' ' or '-' || IsJapanese(before) || IsJapanese(after));

    private static bool IsJapanese(int codePoint) => codePoint is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}
