namespace Sumfire.Game.Core;

/// <summary>Statistics over all of the player's runs: the latest challenges, and the cards used most.</summary>
public sealed class GameStatisticsManager
{
    public const int WinLoseGameStatistics_Max_Cnt = 7;

    /// <summary>The latest finished challenge runs, oldest first.</summary>
    public List<WinLoseGameStatistics> WinLoseGameStatisticsList2 { get; set; } = [];

    /// <summary>How often each item was used.</summary>
    public Dictionary<int, int> ItemCardUsedStatisticsDic { get; set; } = [];

    /// <summary>How many turns were won while each equipment card was owned.</summary>
    public Dictionary<int, int> EquipCardFinishTurnStatisticsDic { get; set; } = [];

    public void AddToWinLoseGameStatisticsListQueue(WinLoseGameStatistics statistics)
    {
        if (WinLoseGameStatisticsList2.Count >= WinLoseGameStatistics_Max_Cnt)
        {
            WinLoseGameStatisticsList2.RemoveAt(0);
        }

        WinLoseGameStatisticsList2.Add(statistics);
    }

    public void ItemCardUsedStatisticsAddPoint(int itemId) => Count(ItemCardUsedStatisticsDic, itemId);

    public void EquipCardFinishTurnStatisticsAddPoint(int equipId) => Count(EquipCardFinishTurnStatisticsDic, equipId);

    private static void Count(Dictionary<int, int> counts, int id) => counts[id] = counts.GetValueOrDefault(id) + 1;
}

/// <summary>How one challenge run ended.</summary>
public sealed record WinLoseGameStatistics
{
    public string Version { get; init; } = "";

    public int CardBagGroupId { get; init; }

    public int HardId { get; init; }

    public int TurnCnt { get; init; }

    public bool IsWin { get; init; }

    public bool IsEndLess { get; init; }
}
