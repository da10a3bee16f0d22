using Newtonsoft.Json;

namespace Sumfire.Lab;

/// <summary>
/// All that a game holds of the player and of the run under way, as lines of text: the same run reached two ways, say
/// straight through and over a restart, gives the same lines, and the first line that differs names its record.
/// </summary>
public static class RunDigest
{
    /// <summary>What the game holds now, in memory: the player's records, and the run's as a save would write them.</summary>
    public static List<string> Of(GameManager game)
    {
        var lines = OfRecords(game);
        if (game.GameEngine is { } run)
        {
            var scratch = new StorageSvc(new Preferences());
            run.GameSave(new RunStore(scratch));
            foreach (var key in RunStore.Keys)
            {
                Add(lines, key, scratch.Load(key));
            }
        }

        return lines;
    }

    /// <summary>The stock of a shop, which no record keeps: the same run reached two ways is offered the same goods.</summary>
    public static string Of(ShopPanelParam shop) => $"Shop: {JsonConvert.SerializeObject(shop)}";

    /// <summary>The player's records alone, which outlive any run.</summary>
    public static List<string> OfRecords(GameManager game)
    {
        List<string> lines = [];
        foreach (var (key, record) in game.PlayerRecords)
        {
            Add(lines, key, MetaJson.Write(record));
        }

        return lines;
    }

    /// <summary>None when both are the same; otherwise each one's lines from the first that differs, a few of them.</summary>
    public static (string Before, string After)? FirstDifference(IReadOnlyList<string> before, IReadOnlyList<string> after)
    {
        const int shownCnt = 4;
        var sameCnt = before.Zip(after).TakeWhile(pair => pair.First == pair.Second).Count();
        return sameCnt == Math.Max(before.Count, after.Count)
            ? null
            : (Lines(before.Skip(sameCnt).Take(shownCnt)), Lines(after.Skip(sameCnt).Take(shownCnt)));

        static string Lines(IEnumerable<string> lines) => string.Join(" ⏎ ", lines);
    }

    private static void Add(List<string> lines, string key, string text) =>
        lines.AddRange(text.Split('\n').Select(line => $"{key}: {line.TrimEnd()}"));
}
