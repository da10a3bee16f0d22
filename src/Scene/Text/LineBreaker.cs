/*
 * Chooses where each paragraph breaks by giving every possible line a cost and taking the cheapest
 * sum. Break cuts the letters at newlines, BestLineEnds finds the cheapest end for each start, and
 * AddParagraph follows those ends from the first letter on. BreakCost prices the place between two
 * letters, with infinity where no break may be. Widths are asked of widthOf anew in each call of
 * Break, so its answers may change between calls.
 */
namespace Sumfire.Scene;

/// <summary>Breaks Chinese text into as few lines as it can, at the places that disturb a reader least.</summary>
public sealed class LineBreaker(float maxWidth, Func<char, float> widthOf, Vocabulary vocabulary)
{
    private const string NeverFirst = "，。、；：！？）】》」』”’…～%,.;:!?)]";
    private const string NeverLast = "（【《「『“‘([";
    private const string NumberSigns = "+-−×./:~";

    // What each blemish costs. A scarce line outweighs all the others, so that good looks never make a text shrink.
    private const float ScarceLineCost = 1000;
    private const float SpareLineCost = 1.5f;
    private const float EmptyLineCost = 10;
    private const float EmptyLastLineCost = 3;
    private const float OrphanCost = 7;
    private const float SplitClauseCost = 2;
    private const float SplitWordCost = 7;
    private const float SplitTermCost = 9;

    /// <summary>Allows a line more than the fewest, where that saves a word from being split.</summary>
    public bool HasLinesToSpare { get; set; }

    public List<Letter[]> Break(ReadOnlySpan<Letter> letters)
    {
        var lines = new List<Letter[]>();
        var start = 0;
        // The end of the text counts as a newline, so a text that is empty or ends in a newline
        // still gives a last, empty line.
        for (var end = 0; end <= letters.Length; end++)
        {
            if (end == letters.Length || letters[end].Char == '\n')
            {
                AddParagraph(letters[start..end], lines);
                start = end + 1;
            }
        }

        return lines;
    }

    private void AddParagraph(ReadOnlySpan<Letter> letters, List<Letter[]> lines)
    {
        // An empty paragraph must not reach BestLineEnds: it would get an empty array back, and
        // the loop below reads an end before it tests anything.
        var lineEnds = float.IsFinite(maxWidth) && !letters.IsEmpty ? BestLineEnds(letters) : [letters.Length];
        var start = 0;
        do
        {
            lines.Add(WithoutEndSpaces(letters[start..lineEnds[start]]).ToArray());
            start = lineEnds[start];
        }
        while (start < letters.Length);
    }

    /// <summary>For each letter, where a line that starts with it had best end.</summary>
    private int[] BestLineEnds(ReadOnlySpan<Letter> letters)
    {
        var ends = new int[letters.Length];
        var costsFrom = new float[letters.Length + 1];
        // Backwards, because a line's cost includes the cheapest way on from its end. The entry
        // past the last letter stays 0.
        for (var start = letters.Length - 1; start >= 0; start--)
        {
            costsFrom[start] = float.PositiveInfinity;
            var width = 0f;
            for (var end = start + 1; end <= letters.Length; end++)
            {
                width += widthOf(letters[end - 1].Char);
                // A space may hang over the edge, as it is trimmed later. Until an end is found
                // the line runs on past the width, so an overlong word still gets a line.
                if (width > maxWidth && letters[end - 1].Char != ' ' && ends[start] > 0)
                {
                    break;
                }

                var blemishes = end == letters.Length
                    ? EmptyLastLineCost * Emptiness(width) + (IsOrphan(letters[start..]) ? OrphanCost : 0)
                    : EmptyLineCost * Emptiness(width) + BreakCost(letters[end - 1], letters[end]);
                var cost = (HasLinesToSpare ? SpareLineCost : ScarceLineCost) + blemishes + costsFrom[end];
                if (cost < costsFrom[start])
                {
                    (costsFrom[start], ends[start]) = (cost, end);
                }
            }
        }

        return ends;
    }

    /// <summary>
    /// A half-full line gives 0.25, which costs 2.5, or only 0.75 for the last line.
    /// </summary>
    private float Emptiness(float width) => MathF.Pow(1 - width / maxWidth, 2);

    /// <summary>
    /// The first match counts. Between "3" and "张" the cost is 7, but 9 if both share a tag's
    /// colour.
    /// </summary>
    private float BreakCost(Letter before, Letter after) => (before.Char, after.Char) switch
    {
        var (last, first) when !MayBreakBetween(last, first) => float.PositiveInfinity,
        var (last, first) when last == ' ' || NeverFirst.Contains(last) || NeverLast.Contains(first) => 0,
        _ when before.Color is not null && before.Color == after.Color => SplitTermCost,
        var (last, first) when char.IsAsciiLetterOrDigit(last) || vocabulary.Joins(last, first) => SplitWordCost,
        _ => SplitClauseCost,
    };

    private static bool MayBreakBetween(char before, char after) =>
        after != ' ' && !NeverFirst.Contains(after) && !NeverLast.Contains(before) && !(IsOfWord(before) && IsOfWord(after));

    /// <summary>
    /// Keeps "-3" and "3.5" whole.
    /// </summary>
    private static bool IsOfWord(char letter) => char.IsAsciiLetterOrDigit(letter) || NumberSigns.Contains(letter);

    private static bool IsOrphan(ReadOnlySpan<Letter> line)
    {
        // Digits and punctuation do not count, so "了。" is an orphan.
        var count = 0;
        foreach (var letter in line)
        {
            count += char.IsLetter(letter.Char) ? 1 : 0;
        }

        return count < 2;
    }

    private static ReadOnlySpan<Letter> WithoutEndSpaces(ReadOnlySpan<Letter> line) =>
        line is [.. var rest, { Char: ' ' }] ? WithoutEndSpaces(rest) : line;
}
