using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>The rounds of a run, and the size of each level's monster waves.</summary>
public sealed partial class LevelManager(int seed)
{
    public const int PRE_GROUP_TURN_CNT = 3;
    public const int BossTurn = PRE_GROUP_TURN_CNT - 1;

    public LevelManager()
        : this(seed: 0)
    {
    }

    /// <summary>The levels, round by round.</summary>
    [JsonRequired]
    public List<List<Level>> LevelListList { get; init; } = [];

    public bool IsEndLess { get; set; }

    [JsonRequired]
    public SerializableRandom SrlzRandom { get; set; } = new(seed);

    public List<Level> CreateNewGroupLevelList(int turnCnt)
    {
        var round = LevelListList.Count;
        List<Level> levels = [.. Enumerable.Range(0, turnCnt).Select(turn => new Level(round, turn))];
        LevelListList.Add(levels);
        return levels;
    }

    public List<Level> GetCurGroupLevelList() => LevelListList[^1];

    public int GetCurGroupIdx() => LevelListList.Count - 1;

    /// <summary>The first level not yet passed; none between the end of a round and the creation of the next.</summary>
    public Level? GetCurLevel()
    {
        foreach (var round in LevelListList)
        {
            foreach (var level in round)
            {
                if (level.State != ELevelState.Passed)
                {
                    return level;
                }
            }
        }

        return null;
    }

    public void SetCurLevelPassed() => GetCurLevel()?.State = ELevelState.Passed;
}
