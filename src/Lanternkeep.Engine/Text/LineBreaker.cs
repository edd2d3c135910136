namespace Lanternkeep.Engine;

/// <summary>Breaks text into lines: at spaces and hyphens, and between Chinese and Japanese characters.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "、。，．！？：；）」』】…ー・～ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?.,:;)%»";
    private const string NeverLast = "（「『【(«";

    /// <param name="width">The room on a line, at a font size of 1.</param>
    /// <param name="splitsWord">Whether a word was too long for any line and had to be cut.</param>
    public static List<Range> Break(List<Letter> letters, float width, out bool splitsWord)
    {
        var lines = new List<Range>();
        splitsWord = false;
        var (start, lastChance, used) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            if (letters[i].CodePoint == '\n')
            {
                EndLine(i, next: i + 1);
                continue;
            }

            if (i > start && CanBreakBetween(letters[i - 1].CodePoint, letters[i].CodePoint))
                lastChance = i;

            used += letters[i].Advance;
            if (used <= width || i == start || letters[i].CodePoint == ' ')
                continue;

            splitsWord |= lastChance <= start;
            var cut = lastChance > start ? lastChance : i;
            EndLine(cut, next: cut);
            i = cut - 1;
        }

        EndLine(letters.Count, next: 0);
        return lines;

        void EndLine(int end, int next)
        {
            while (end > start && letters[end - 1].CodePoint == ' ')
                end--;
            lines.Add(start..end);
            (start, used) = (next, 0);
        }
    }

    private static bool CanBreakBetween(int before, int after) =>
        after != ' ' && !NeverFirst.Contains((char)after) && !NeverLast.Contains((char)before)
        && (before == ' ' || (before == '-' && !char.IsDigit((char)after)) || IsIdeographic(before) || IsIdeographic(after));

    private static bool IsIdeographic(int codePoint) => codePoint is (>= 0x3000 and <= 0x9fff) or (>= 0xff00 and <= 0xffef);
}
