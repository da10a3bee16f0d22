namespace Sumfire.Game.Config;

/// <summary>Arithmetic that the rules and the tutorial share.</summary>
public static class Algorithm
{
    private const double HalfTolerance = 1e-9;

    /// <summary>The first entries, searched in order, whose values add up to the need; empty when there are none.</summary>
    public static Dictionary<int, int> FindSubsetSum(IReadOnlyDictionary<int, int> nums, int needValue) =>
        new(Search([.. nums], needValue) ?? []);

    /// <summary>The nearest whole number, with halves going down: prices round in the player's favour.</summary>
    public static int RoundHalfDown(double value)
    {
        var floor = Math.Floor(value);
        return (int)(Math.Abs(value - floor - 0.5) < HalfTolerance ? floor : Math.Round(value, MidpointRounding.AwayFromZero));
    }

    private static List<KeyValuePair<int, int>>? Search(ReadOnlySpan<KeyValuePair<int, int>> entries, int need)
    {
        if (need == 0)
        {
            return [];
        }

        for (var i = 0; need > 0 && i < entries.Length; i++)
        {
            if (Search(entries[(i + 1)..], need - entries[i].Value) is { } rest)
            {
                return [entries[i], .. rest];
            }
        }

        return null;
    }
}
