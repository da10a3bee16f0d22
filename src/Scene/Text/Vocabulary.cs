namespace Sumfire.Scene;

/// <summary>Words that read better on one line, for a script that puts no spaces between them.</summary>
/// <param name="words">Separated by white space.</param>
public sealed class Vocabulary(string words)
{
    public static readonly Vocabulary Empty = new("");

    private readonly HashSet<(char, char)> mPairs = [.. words.Split().SelectMany(word => word.Zip(word.Skip(1)))];

    public bool Joins(char before, char after) => mPairs.Contains((before, after));
}
