/*
 * Ranks cards by a count and shows the top seven as rows with bars. A subclass supplies the
 * heading and the pairs of card id and count; Init sorts and cuts them, works out the bar lengths
 * and passes the rows to Show, which puts the message in their place if there are none.
 */
namespace Sumfire.UI;

/// <summary>A ranking of cards, with bars measured against the first.</summary>
public abstract class GameStatisticsTabCard(string heading, bool isEquipment = false) : GameStatisticsTab
{
    public const float Max_Weight = 480;

    private const float Min_Weight = 100;

    protected abstract IEnumerable<KeyValuePair<int, int>> Counts { get; }

    public override void Init()
    {
        // The sort is stable, so cards with equal counts keep the order in which Counts gives
        // them.
        var top = Counts.OrderByDescending(entry => entry.Value).Take(MostRows).ToList();
        var weights = GetWeightDic(top);
        Show(
            Style.Caption(heading, 22),
            [.. top.Select(entry => NewRow(entry.Key, entry.Value, weights[entry.Key]))],
            "还没有记录，先去打几局吧");
    }

    /// <summary>
    /// Ids without an item config are dropped here, before the ranking, so they take up none of the
    /// seven places.
    /// </summary>
    protected static IEnumerable<KeyValuePair<int, int>> ItemCounts(bool areBoxes) => Statistics.ItemCardUsedStatisticsDic
        .Where(entry => Cfgs.GetItemCfg(entry.Key) is { } cfg && (cfg.OverallItemType == EOverallItemType.Box) == areBoxes);

    /// <summary>
    /// The first card gets the full 480 and the others their share of it, but at least 100 so that
    /// the count fits on the bar. With 50 uses in first place, 20 uses give 192, and 5 would give
    /// 48 and are raised to 100. Max keeps a top count of 0 from dividing by zero, and an empty
    /// ranking never reaches ranking[0].
    /// </summary>
    private static Dictionary<int, float> GetWeightDic(List<KeyValuePair<int, int>> ranking) => ranking.ToDictionary(
        entry => entry.Key,
        entry => Math.Clamp(Max_Weight * entry.Value / Math.Max(1, ranking[0].Value), Min_Weight, Max_Weight));

    /// <summary>
    /// The id goes into the slot for its kind and the other gets 0, which is how the cell tells the
    /// two apart.
    /// </summary>
    private CardStatisticsCell NewRow(int id, int cnt, float weight) =>
        new CardStatisticsCell().Set(cell => cell.SetData(isEquipment ? new(0, id, cnt, weight) : new(id, 0, cnt, weight)));
}

/// <summary>The item cards that were used most.</summary>
public sealed class GameStatisticsTabItemCard() : GameStatisticsTabCard("使用次数最多的道具牌")
{
    protected override IEnumerable<KeyValuePair<int, int>> Counts => ItemCounts(areBoxes: false);
}

/// <summary>The boxes that were opened most.</summary>
public sealed class GameStatisticsTabBagCard() : GameStatisticsTabCard("打开次数最多的牌包")
{
    protected override IEnumerable<KeyValuePair<int, int>> Counts => ItemCounts(areBoxes: true);
}

/// <summary>The equipment cards that saw the most turns won.</summary>
public sealed class GameStatisticsTabEquipCard() : GameStatisticsTabCard("通过回合最多的装备牌", isEquipment: true)
{
    /// <summary>
    /// Nothing is filtered here, so an id without an equipment config still gets a row, under the
    /// cell's fallback name.
    /// </summary>
    protected override IEnumerable<KeyValuePair<int, int>> Counts => Statistics.EquipCardFinishTurnStatisticsDic;
}
