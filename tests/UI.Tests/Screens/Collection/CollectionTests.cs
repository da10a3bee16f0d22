/*
 * Checks the collection book: its red dots, counters, pages, card states and scrolling lists. The
 * tests put ids straight into the collect managers of GameMgr, open the panels and compare what is
 * shown with the config lists in Cfgs. The helpers at the end turn the screen into plain data: a
 * red dot becomes the caption of its button, and the views become the cards that can be reached.
 */
namespace Sumfire.UI.Tests;

/// <summary>The collection book.</summary>
public sealed class CollectionTests : ScreenTest
{
    // The menu does not ask about face items; the book itself does.
    [Theory]
    [InlineData("装备牌", true)]
    [InlineData("牌面牌", false)]
    [InlineData("牌包", true)]
    [InlineData("关卡条件", true)]
    [InlineData("标签", true)]
    [InlineData("协议", true)]
    public void A_red_dot_leads_from_the_menu_to_the_new_card_and_goes_once_it_is_looked_at(string part, bool isDottedOnMenu)
    {
        Assert.DoesNotContain("图鉴", DottedButtons<MainMenuPanel>());
        CollectFirstOf(part);
        // The menu is opened again so that its dots are read with the card already collected.
        UIMgr.Open<MainMenuPanel>();
        Assert.Equal(isDottedOnMenu, DottedButtons<MainMenuPanel>().Contains("图鉴"));

        Driver.Tap("图鉴");
        Assert.Equal([part], DottedButtons<CollectionPanel>());
        Assert.StartsWith("(1/", CounterOf(part));
        Driver.Tap(part);
        // The panel in front must hold exactly one red dot. Closest climbs from that dot to the
        // card's button, so the test needs no knowledge of where the card lies.
        Driver.Tap(Assert.IsAssignableFrom<Button>(Assert.Single(RedDots(UIMgr.ShownPanels.Last())).Closest<Button>()));

        Assert.Empty(DottedButtons<CollectionPanel>());
        Assert.DoesNotContain("图鉴", DottedButtons<MainMenuPanel>());
    }

    [Fact]
    public void An_equipment_card_that_has_left_the_game_is_not_counted()
    {
        GameMgr.EquipCardCollectMgr.AddUsedId(-7);

        Driver.Tap("图鉴");

        Assert.Equal($"(0/{Cfgs.GetEquipList().Count})", CounterOf("装备牌"));
        Assert.Empty(DottedButtons<CollectionPanel>());
    }

    [Fact]
    public void A_book_turns_nine_cards_at_a_time_and_reopens_on_its_first_page()
    {
        var ids = Cfgs.GetEquipList().ConvertAll(cfg => cfg.Id);
        Driver.Tap("图鉴");
        Driver.Tap("装备牌");
        // Leaves the book on its second page, without which the reopening below would prove
        // nothing.
        Driver.Tap("下一页");
        Driver.Tap("返回");

        Driver.Tap("装备牌");
        Assert.Equal(ids[..9], CardsInSight().Select(card => card.Equip.Id));
        Driver.Tap("下一页");
        Assert.Equal(ids[9..18], CardsInSight().Select(card => card.Equip.Id));
    }

    [Fact]
    public void Equipment_is_used_unlocked_or_locked_but_an_item_is_never_locked()
    {
        var ids = Cfgs.GetEquipList().ConvertAll(cfg => cfg.Id);
        // The first two ids are unlocked and the first is also used, so the first three cards show
        // Used, UnLocked and Locked.
        GameMgr.EquipCardCollectMgr.UnlockedIdList = ids[..2];
        GameMgr.EquipCardCollectMgr.AddUsedId(ids[0]);
        Driver.Tap("图鉴");

        Driver.Tap("装备牌");
        Assert.Equal(
            [ECollectState.Used, ECollectState.UnLocked, ECollectState.Locked],
            CardsInSight().Take(3).Select(card => card.GetParam.State));

        Driver.Tap("返回");
        Driver.Tap("芯片牌");
        Assert.Equal([ECollectState.UnLocked], Driver.All<ItemView>().Select(card => card.GetParam.State).Distinct());
    }

    // The list makes its cards as they come into sight: wherever it stands, those in sight are the right ones, in order.
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(1000)]
    public void The_list_of_equipment_shows_its_cards_in_order_wherever_it_is_scrolled_and_a_tap_opens_the_card_under_it(int notches)
    {
        // False sorts before true, so the Auto cards come first. OrderBy is stable, which keeps
        // the config order within both groups.
        var ids = Cfgs.GetEquipList().OrderBy(cfg => cfg.UnlockedStyle != EEquipUnlockedStyle.Auto).Select(cfg => cfg.Id).ToList();
        ids.ForEach(GameMgr.EquipCardCollectMgr.AddUsedId);
        UIMgr.Open<CollectionEquipPanel>();
        Driver.Step();
        Assert.Equal(ids[..9], CardsInSight().Take(9).Select(card => card.Equip.Id));

        Driver.Pointer.Move(Vector2.Zero);
        Driver.Pointer.Wheel(-notches);
        Driver.Step();
        var seen = CardsInSight().Select(card => card.Equip.Id).ToList();

        // The cards in sight must be an unbroken run of the expected order, starting from
        // whichever card is seen first.
        Assert.Equal(ids.Skip(ids.IndexOf(seen[0])).Take(seen.Count), seen);
        // With 0 notches the first card is in sight, with 1000 the last, and with 7 the list
        // stands between and shows neither end.
        Assert.Equal((notches == 0, notches == 1000), (seen[0] == ids[0], seen[^1] == ids[^1]));
        var card = CardsInSight().Last();
        Driver.Tap(card);
        Assert.Contains(card.Equip.Cfg.Name, Driver.Texts(Driver.Panel<TipsForEquipPanel>()));
    }

    [Fact]
    public void The_last_achievement_can_be_scrolled_to_and_opened()
    {
        Driver.Tap("成就");

        Driver.Tap(Driver.All<AchieveView>()[^1]);

        Assert.True(Driver.IsOpen<TipsForAchievePanel>());
    }

    /// <summary>
    /// Marks the first card of a part as used. A word without an arm of its own is taken as the
    /// name of an overall item type, and First throws if no item has that name.
    /// </summary>
    private static void CollectFirstOf(string part)
    {
        var (book, id) = part switch
        {
            "装备牌" => (GameMgr.EquipCardCollectMgr, Cfgs.GetEquipList()[0].Id),
            "关卡条件" => (GameMgr.CarbonConditionCollectMgr, Cfgs._CarbonConditionData.CfgList[0].Id),
            "标签" => (GameMgr.LabelCollectMgr, Cfgs._LabelData.LabelCfgList[0].Id),
            "协议" => (GameMgr.ProtocolCollectMgr, Cfgs.GetGetProtocolCfgList()[0].Id),
            _ => (GameMgr.ItemCardCollectMgr,
                Cfgs.GetItemList().First(cfg => OverallItemTypeToName.GetName(cfg.OverallItemType) == part).Id),
        };
        book.AddUsedId(id);
    }

    private IEnumerable<Image> RedDots(Node within) => Driver.All<Image>(within).Where(image => image.Sprite == PropArt.RedDot);

    private IEnumerable<string> DottedButtons<T>() where T : BasePanel =>
        RedDots(Driver.Panel<T>()).Select(dot => Driver.Texts(dot.Closest<Button>())[0]);

    /// <summary>
    /// The button's texts are the caption at 0 and the counter at 1, such as "(1/" followed by the
    /// total.
    /// </summary>
    private string CounterOf(string part) => Driver.Texts(Driver.FindButton(part))[1];

    private IEnumerable<EquipView> CardsInSight() => Driver.All<EquipView>().Where(Driver.CanReach);
}
