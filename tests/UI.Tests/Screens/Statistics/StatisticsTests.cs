/*
 * Feeds made-up records to the statistics manager, opens the screen and compares the rows with the
 * expected order and text. One test covers the item ranking and its bars, the other the list of
 * past challenges.
 */
namespace Sumfire.UI.Tests;

/// <summary>The statistics screen.</summary>
public sealed class StatisticsTests : ScreenTest
{
    [Fact]
    public void The_seven_most_used_items_are_ranked_apart_from_the_boxes()
    {
        var items = Cfgs.GetItemList().Where(cfg => cfg.Id > 0).ToLookup(cfg => cfg.OverallItemType == EOverallItemType.Box);
        var (cards, box) = (items[false].ToList(), items[true].First());
        int[] counts = [1, 3, 12, 1, 6, 1, 1, 1];
        // The unknown id 987654 would lead with 99 uses but gets no row, and the box appears only
        // under its own tab.
        GameMgr.GameStatisticsMgr.ItemCardUsedStatisticsDic =
            new(cards.Zip(counts).ToDictionary(it => it.First.Id, it => it.Second)) { [box.Id] = 50, [987654] = 99 };
        UIMgr.Open<GameStatisticsPanel>();

        Driver.Tap("道具牌");
        // Equal counts keep their order, so the eighth card, also used once, drops out.
        int[] ranking = [2, 4, 1, 0, 3, 5, 6];
        Assert.Equal(ranking.SelectMany(idx => new[] { cards[idx].Name, $"{counts[idx]}" }), Rows<CardStatisticsCell>());
        // Bars scale to the highest count with a floor of 100: 6 of 12 gives 240, while 1 of 12
        // would give 40 and becomes 100.
        Assert.Equal(
            [480, 240, 120, 100, 100, 100, 100],
            Driver.All<CardStatisticsCell>().Select(row => row.Children.OfType<Image>().Single().Size.X));

        Driver.Tap("牌包");
        Assert.Equal([box.Name, "50"], Rows<CardStatisticsCell>());
    }

    [Fact]
    public void Every_opening_shows_the_latest_challenges_newest_first_without_those_of_an_unknown_bag()
    {
        // Opening and leaving once before the records change proves that the next opening reads
        // them afresh.
        UIMgr.Open<GameStatisticsPanel>();
        Driver.Tap("返回");
        var loss = new WinLoseGameStatistics { CardBagGroupId = 1 };
        GameMgr.GameStatisticsMgr.WinLoseGameStatisticsList2 =
            [loss, loss with { CardBagGroupId = 999 }, loss with { IsWin = true }, loss with { IsWin = true, IsEndLess = true }];

        Driver.Tap("统计");

        // The stored order is oldest first, so the rows run backwards. The record with bag 999
        // leaves a row without text, hence the null.
        Assert.Equal(
            ["无尽", "胜", null, "负"],
            Driver.All<WinLoseStatisticsCell>().Select(row => Driver.Texts(row).FirstOrDefault()));
    }

    private IEnumerable<string> Rows<T>() where T : Node => Driver.All<T>().SelectMany(Driver.Texts);
}
