using System.Text.RegularExpressions;

namespace Sumfire.Scene;

/// <summary>A character and the colour that a tag gave it, if any.</summary>
public readonly record struct Letter(char Char, SKColor? Color);

/// <summary>Reads texts with nested colour tags, written as &lt;color=#RRGGBB&gt;…&lt;/color&gt;.</summary>
public static partial class RichText
{
    public static List<Letter> Parse(string text)
    {
        var letters = new List<Letter>(text.Length);
        if (!text.Contains('<'))
        {
            // Most texts are plain, and the search for tags would allocate even where it finds none.
            foreach (var letter in text)
            {
                letters.Add(new Letter(letter, null));
            }

            return letters;
        }

        var colors = new Stack<SKColor?>([null]);
        var next = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddUpTo(tag.Index);
            next += tag.Length;
            if (tag.Groups[1].Success)
            {
                colors.Push(SKColor.Parse(tag.Groups[1].Value));
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        AddUpTo(text.Length);
        return letters;

        void AddUpTo(int end)
        {
            for (; next < end; next++)
            {
                letters.Add(new Letter(text[next], colors.Peek()));
            }
        }
    }

    public static string WithoutTags(string text) => Tag().Replace(text, "");

    public static string Colored(object text, SKColor color) => $"<color=#{(uint)color & 0xFFFFFF:X6}>{text}</color>";

    [GeneratedRegex("<color=(#[0-9A-Fa-f]{6})>|</color>")]
    private static partial Regex Tag();
}
