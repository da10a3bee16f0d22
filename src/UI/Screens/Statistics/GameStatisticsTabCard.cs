namespace Sumfire.UI;

/// <summary>A ranking of cards, with bars measured against the first.</summary>
public abstract class GameStatisticsTabCard : GameStatisticsTab
{
    public const float Max_Weight = 480;
    private const float Min_Weight = 100;

    protected GameStatisticsTabCard(string heading, IEnumerable<KeyValuePair<int, int>> counts)
    {
        var top = counts.OrderByDescending(entry => entry.Value).Take(MostRows).ToList();
        Show(
            Style.Caption(heading, 22),
            [.. top.Select(entry => NewRow(entry.Key, entry.Value, GetWeight(entry.Value, top[0].Value)))],
            "还没有记录，先去打几局吧");
    }

    protected static IEnumerable<KeyValuePair<int, int>> ItemCounts(bool areBoxes) => Statistics.ItemCardUsedStatisticsDic
        .Where(entry => Cfgs.GetItemCfg(entry.Key) is { } cfg && (cfg.OverallItemType == EOverallItemType.Box) == areBoxes);

    private static float GetWeight(int cnt, int largest) =>
        Math.Clamp(Max_Weight * cnt / Math.Max(1, largest), Min_Weight, Max_Weight);

    private static CardStatisticsCell NewRow(int id, int cnt, float weight) => Cfgs.GetItemCfg(id) is { } item
        ? new(CollectCells.PlainItem(id)?.Set(view => view.HideNameAndDescText()), item.Name, cnt, weight)
        : new(CollectCells.Prize(id, isSimple: true), Cfgs.GetEquipCfg(id)?.Name ?? DefString.WeiZhi, cnt, weight);
}

/// <summary>The item cards that were used most.</summary>
public sealed class GameStatisticsTabItemCard() : GameStatisticsTabCard("使用次数最多的道具牌", ItemCounts(areBoxes: false));

/// <summary>The boxes that were opened most.</summary>
public sealed class GameStatisticsTabBagCard() : GameStatisticsTabCard("打开次数最多的牌包", ItemCounts(areBoxes: true));

/// <summary>The equipment cards that saw the most turns won.</summary>
public sealed class GameStatisticsTabEquipCard()
    : GameStatisticsTabCard("通过回合最多的装备牌", Statistics.EquipCardFinishTurnStatisticsDic);
