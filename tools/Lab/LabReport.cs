using Newtonsoft.Json;

namespace Sumfire.Lab;

/// <summary>What a verb found: its figures, for the last line, and its failures, each with the seed that replays it.</summary>
public sealed record LabReport(object Figures, IReadOnlyList<string> Failures)
{
    /// <summary>Answers the exit code.</summary>
    public int Print()
    {
        foreach (var failure in Failures)
        {
            Console.WriteLine($"FAILED {failure}");
        }

        Console.WriteLine(JsonConvert.SerializeObject(Figures));
        return Failures.Count == 0 ? 0 : 1;
    }
}
