namespace Sumfire.Lab;

/// <summary>The words after the verb: an optional plain one, then options with a value each.</summary>
public sealed class LabArgs(string[] words)
{
    public string? Subject => words is [var first, ..] && !first.StartsWith("--", StringComparison.Ordinal) ? first : null;

    public int Seed => Number("seed", 1);

    public string? Word(string option) => words.SkipWhile(word => word != $"--{option}").ElementAtOrDefault(1);

    public int Number(string option, int fallback) => Word(option) is { } word ? int.Parse(word) : fallback;
}
