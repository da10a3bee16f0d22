namespace Sumfire.Lab;

/// <summary>The command line asks for something that the lab cannot do.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after the verb: an optional plain one, then options with a value each.</summary>
public sealed class LabArgs(string[] words)
{
    public string? Subject => words is [var first, ..] && !IsOption(first) ? first : null;

    public int Seed => Number("seed", fallback: 1, least: int.MinValue);

    /// <summary>Throws unless every option is one that the synopsis names, with a value unless it is a switch.</summary>
    public void Check(string synopsis)
    {
        var hasSubject = Subject is not null && synopsis.StartsWith("[DIR]", StringComparison.Ordinal);
        for (var at = hasSubject ? 1 : 0; at < words.Length; at++)
        {
            var option = words[at];
            if (IsOption(option) && synopsis.Contains($"[{option}]", StringComparison.Ordinal))
            {
                continue;
            }

            if (!IsOption(option) || !synopsis.Contains($"[{option} ", StringComparison.Ordinal))
            {
                throw new UsageException($"{option} is not an option");
            }

            if (++at == words.Length || IsOption(words[at]))
            {
                throw new UsageException($"{option} needs a value");
            }
        }
    }

    /// <summary>Whether a switch, an option without a value, was given.</summary>
    public bool Has(string option) => words.Contains($"--{option}");

    public string? Word(string option) => words.SkipWhile(word => word != $"--{option}").ElementAtOrDefault(1);

    public int Number(string option, int fallback, int least = 1) => Word(option) switch
    {
        null => fallback,
        var word when int.TryParse(word, out var number) && number >= least => number,
        var word => throw new UsageException($"--{option} cannot be {word}"),
    };

    /// <summary>The same options, with another seed, which comes first and so overrides a seed that they give.</summary>
    public LabArgs WithSeed(int seed) => new(["--seed", $"{seed}", .. words]);

    public Vector2 PixelSize(Vector2 fallback) => new(Number("width", (int)fallback.X), Number("height", (int)fallback.Y));

    private static bool IsOption(string word) => word.StartsWith("--", StringComparison.Ordinal);
}
