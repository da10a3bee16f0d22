namespace Sumfire.Lab;

/// <summary>The command line asks for something that the lab cannot do.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the verb: an optional plain one, then options with a value each.</summary>
public sealed class LabArgs(string[] words)
{
    public string? Subject => words is [var first, ..] && !IsOption(first) ? first : null;

    public int Seed => Number("seed", fallback: 1, least: int.MinValue);

    /// <summary>Throws unless every option is one that the synopsis names, and has a value.</summary>
    public void Check(string synopsis)
    {
        var hasSubject = Subject is not null && synopsis.StartsWith("[DIR]", StringComparison.Ordinal);
        foreach (var pair in words.Skip(hasSubject ? 1 : 0).Chunk(2))
        {
            if (!IsOption(pair[0]) || !synopsis.Contains($"[{pair[0]} ", StringComparison.Ordinal))
            {
                throw new UsageException($"{pair[0]} is not an option");
            }

            if (pair is not [_, var value] || IsOption(value))
            {
                throw new UsageException($"{pair[0]} needs a value");
            }
        }
    }

    public string? Word(string option) => words.SkipWhile(word => word != $"--{option}").ElementAtOrDefault(1);

    public int Number(string option, int fallback, int least = 1) => Word(option) switch
    {
        null => fallback,
        var word when int.TryParse(word, out var number) && number >= least => number,
        var word => throw new UsageException($"--{option} cannot be {word}"),
    };

    public Vector2 PixelSize(Vector2 fallback) => new(Number("width", (int)fallback.X), Number("height", (int)fallback.Y));

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
