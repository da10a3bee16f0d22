namespace Sumfire.Scene;

/// <summary>Breaks between any two Chinese characters, but not in a number or a word, nor on the wrong side of a mark.</summary>
public static class LineBreaker
{
    private const string NeverFirst = "，。、；：！？）】》」』”’…～%,.;:!?)]";
    private const string NeverLast = "（【《「『“‘([";
    private const string NumberSigns = "+-−×./:";

    public static List<Letter[]> Break(IReadOnlyList<Letter> letters, float maxWidth, Func<char, float> widthOf)
    {
        var lines = new List<Letter[]>();
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var current = letters[i].Char;
            if (current == '\n')
            {
                EndLine(i, i + 1);
                continue;
            }

            if (i > start && MayBreakBetween(letters[i - 1].Char, current))
            {
                lastBreak = i;
            }

            width += widthOf(current);
            if (width > maxWidth && lastBreak > start && current != ' ')
            {
                i = lastBreak - 1;
                EndLine(lastBreak, lastBreak);
            }
        }

        EndLine(letters.Count, letters.Count);
        return lines;

        void EndLine(int end, int nextStart)
        {
            while (end > start && letters[end - 1].Char == ' ')
            {
                end--;
            }

            lines.Add([.. letters.Take(start..end)]);
            (start, width) = (nextStart, 0);
        }
    }

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsOfWord(before) && IsOfWord(after));

    private static bool IsOfWord(char letter) => char.IsAsciiLetterOrDigit(letter) || NumberSigns.Contains(letter);
}
