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
        List<string> lines = [];
        foreach (var (key, record) in game.PlayerRecords)
        {
            Add(lines, key, MetaJson.Write(record));
        }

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

    private static void Add(List<string> lines, string key, string text) =>
        lines.AddRange(text.Split('\n').Select(line => $"{key}: {line.TrimEnd()}"));
}
