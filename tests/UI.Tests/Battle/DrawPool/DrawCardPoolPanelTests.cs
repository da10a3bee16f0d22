/*
 * Opens the bag panel with chosen cards, or with the bag of the current run, and compares its
 * texts with expected strings. The helper properties boil the panel down to short strings of page,
 * type counts and number counts, so one tuple can check the whole view. They search the panel anew
 * at each read, so they follow taps and reopening.
 */
namespace Sumfire.UI.Tests;

/// <summary>The look into a bag.</summary>
public sealed class DrawCardPoolPanelTests() : ScreenTest(ScreenDriver.InChallenge())
{
    private DrawCardPoolPanel Panel => Driver.Panel<DrawCardPoolPanel>();

    /// <summary>
    /// Nine places, for the numbers 1 to 8 and, last, the X cards.
    /// </summary>
    private string NumberCounts => string.Join(' ', Driver.All<CardNumCntView>(Panel).Select(view => Driver.Texts(view)[1]));

    private string TypeCounts => string.Join(' ', Driver.All<CardTypeToggle>().Select(tab => Driver.Texts(tab)[1]));

    private string PageNumbers => string.Concat(Driver.All<CardView>(Panel).Select(view => Driver.Texts(view)[0]));

    /// <summary>
    /// A used card is known by a child that is partly transparent.
    /// </summary>
    private int UsedMarks => Driver.All<CardView>(Panel).Count(view => view.Children.Any(part => part.Alpha < 1));

    [Fact]
    public void Used_cards_are_marked_and_left_out_of_the_counts_until_the_whole_bag_is_asked_for()
    {
        Card[] cards = [Bullet(8), Bullet(2), Bullet(2), FieldSetup.NewCard(EBulletType.Laser, 1, num: 5)];
        var param = new DrawCardPoolPanel.Param(cards, [cards[1]]);
        Open(param);
        // The page shows the straight bullets sorted by number, including the used 2. The counts
        // leave that one out: two straight, one laser, and a single 2.
        Assert.Equal(("228", 1, "2 0 1", "0 1 0 0 1 0 0 1 0"), (PageNumbers, UsedMarks, TypeCounts, NumberCounts));

        Driver.Tap("全部");
        Driver.Tap("激光弹");
        Assert.Equal("5", PageNumbers);

        Open(param);
        // The reopened panel keeps the choice of the whole bag, so the used 2 counts again, but is
        // back on the first type.
        Assert.Equal(("228", 0, "3 0 1", "0 2 0 0 1 0 0 1 0"), (PageNumbers, UsedMarks, TypeCounts, NumberCounts));
    }

    [Fact]
    public void An_X_card_that_has_taken_a_number_takes_its_place_by_it_but_is_not_counted_again_as_a_card_of_that_number()
    {
        var wildcard = Bullet(4);
        wildcard.IsX = true;

        Open(new([Bullet(5), wildcard, Bullet(1)], []));

        // The X card carries 4 and so stands between 1 and 5, yet the fourth place stays 0 and the
        // last one counts it.
        Assert.Equal(("1X5", "1 0 0 0 1 0 0 0 1"), (PageNumbers, NumberCounts));
    }

    [Fact]
    public void A_preview_opens_on_its_only_bullet_type_with_plain_totals()
    {
        Open(new([FieldSetup.NewCard(EBulletType.Laser, 1, num: 6)], [], IsOnlyComplete: true));

        Assert.Equal("6", PageNumbers);
        Assert.Null(Driver.FindButton("剩余"));
        Assert.Contains("激光牌总数：1", Driver.Texts(Panel));

        Driver.Tap("×");
        Assert.False(Driver.IsOpen<DrawCardPoolPanel>());
    }

    [Fact]
    public void The_totals_of_a_run_tell_what_it_has_gained_and_lost()
    {
        var bag = CurRun.CardOptionMgr;
        // One bullet more and one laser less cancel out in the grand total but show as +1 and -1
        // in their types.
        bag.DrawCardPool.Add(Bullet(1));
        bag.RemoveCardByGuid(bag.GetCardListByBulletType(EBulletType.Laser)[0].Guid);

        Open(DrawCardPoolPanel.Param.OfRun(bag));

        var rows = Driver.All<Text>(Panel).Select(text => text.Content).ToList();
        Assert.Contains($"牌总数：{bag.OriginCardCnt} (+0)", rows);
        Assert.Contains($"子弹牌总数：{bag.GetCardCntByBulletType(EBulletType.StraightLine)} (<color=#00FF00>+1</color>)", rows);
        Assert.Contains($"激光牌总数：{bag.GetCardCntByBulletType(EBulletType.Laser)} (<color=#FF0000>-1</color>)", rows);
    }

    private static Card Bullet(int num) => FieldSetup.NewCard(EBulletType.StraightLine, atk: 1, num);

    private void Open(DrawCardPoolPanel.Param param)
    {
        UIMgr.Open<DrawCardPoolPanel>(param);
        Driver.Settle();
    }
}
