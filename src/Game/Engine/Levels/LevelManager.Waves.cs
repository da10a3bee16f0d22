namespace Sumfire.Game.Engine;

// How many monsters a level has, where they stand and how they share its hit points.
public sealed partial class LevelManager
{
    private const int EndlessLevelFactorStep = 30;
    private const int EndlessGroupFactorStep = 4;

    /// <summary>The shares of a wave's hit points, from the front row to the back.</summary>
    public static IReadOnlyList<int> RowMonsterHpDistribution { get; } = [15, 35, 50];

    public static IReadOnlyList<int> MonsterHp_LevelFactor { get; } = [5, 9, 15, 25];

    public static IReadOnlyList<int> MonsterHp_GroupFactor { get; } = [0, 3, 6, 10];

    public static IReadOnlyList<int> MonsterCntList { get; } = [5, 6, 7, 8, 8, 7, 6, 5];

    /// <summary>Where the monsters of a wave stand, by their number, row by row from the front.</summary>
    public static IReadOnlyDictionary<int, IReadOnlyList<MyVector2>> GetMonsterPosDistribution { get; } = new[]
    {
        Layout("#.#", ".#.", "#.#"),
        Layout("###", "#.#", ".#."),
        Layout("###", ".#.", "###"),
        Layout("###", "###", "#.#"),
        Layout("###", "###", "###"),
    }.ToDictionary(layout => layout.Count);

    public static int LevelMonsterCnt(int levelId) => MonsterCntList[levelId / PRE_GROUP_TURN_CNT % MonsterCntList.Count];

    public static int LevelMonsterTotalHp(int levelId, float hardFactor)
    {
        var groupIdx = (levelId - 1) / PRE_GROUP_TURN_CNT;
        return (int)((levelId * GetMonsterHpLevelFactor(groupIdx) + groupIdx * GetMonsterHpGroupFactor(groupIdx)) * hardFactor);
    }

    /// <summary>Beyond the table the factor grows in even steps.</summary>
    public static int GetMonsterHpLevelFactor(int groupIdx)
    {
        var beyond = Math.Max(0, groupIdx - (MonsterHp_LevelFactor.Count - 1));
        return MonsterHp_LevelFactor[groupIdx - beyond] + EndlessLevelFactorStep * beyond;
    }

    /// <summary>Beyond the table the factor grows with the square.</summary>
    public static int GetMonsterHpGroupFactor(int groupIdx)
    {
        var beyond = Math.Max(0, groupIdx - (MonsterHp_GroupFactor.Count - 1));
        return MonsterHp_GroupFactor[groupIdx - beyond] + EndlessGroupFactorStep * beyond * beyond;
    }

    /// <summary>The hit points of each monster of a wave of the level, as the wave is built and as screens show it.</summary>
    public static List<int> GetLevelMonsterHpList(int levelId, float hardFactor) =>
        GetMonsterHpList(LevelMonsterCnt(levelId), LevelMonsterTotalHp(levelId, hardFactor));

    /// <summary>What a wave of the level holds in all: a total below the monster count is lifted, for each holds at least 1.</summary>
    public static int LevelWaveHp(int levelId, float hardFactor) => GetLevelMonsterHpList(levelId, hardFactor).Sum();

    /// <summary>Shares a wave's hit points in the order of its layout; the last monster takes the remainder.</summary>
    public static List<int> GetMonsterHpList(int monsterCnt, int totalHp)
    {
        List<int> hpList = [];
        foreach (var row in GetMonsterPosDistribution[monsterCnt].CountBy(pos => pos.Y))
        {
            var sharesLeft = RowMonsterHpDistribution.Skip(row.Key).Sum();
            var rowHp = RowMonsterHpDistribution[row.Key] * (totalHp - hpList.Sum()) / sharesLeft;
            hpList.AddRange(Enumerable.Repeat(Math.Max(1, rowHp / row.Value), row.Value));
        }

        hpList[^1] = Math.Max(1, hpList[^1] + totalHp - hpList.Sum());
        return hpList;
    }

    private static IReadOnlyList<MyVector2> Layout(params string[] rows) =>
        [.. from y in Enumerable.Range(0, Map.ROW)
            from x in Enumerable.Range(0, Map.COLUMN)
            where rows[y][x] == '#'
            select new MyVector2(x, y)];
}
