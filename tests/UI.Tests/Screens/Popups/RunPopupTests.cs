/*
 * Checks the lists of equipment, abilities and protocols that a run owns, and the cheat panel,
 * which also serves to fill them. Cheat adds goods by tapping through that panel, Open shows a
 * popup and lets it settle, and the tests then compare the rows and texts with CurRun and the
 * configuration. Goods are added before a popup is opened, so that its rows include them.
 */
namespace Sumfire.UI.Tests;

/// <summary>The popups that show what a run owns.</summary>
public sealed class RunPopupTests() : ScreenTest(ScreenDriver.InChallenge())
{
    private const string NoEquipWords = "还没有装备牌，去商店看看吧";

    [Fact]
    public void Selling_pays_the_price_on_the_button_until_the_list_is_empty()
    {
        Cheat(line: 0, option: 0);
        Cheat(line: 0, option: 1);
        var (kept, sold, gold) = (CurRun.EquipMgr.EquipList[0], CurRun.EquipMgr.EquipList[1], CurRun.GoldMgr.Gold);
        Open<OwnerEquipPanel>();
        // The price is read from the second row before the sale, because the row goes with its
        // card.
        var price = Driver.All<Amount>(Driver.All<OwnerEquipView>()[1])[0].Value;

        Driver.Sell(1);

        Assert.Equal(Cfgs.GetEquipList()[1].Id, sold.Id);
        Assert.Equal([kept], CurRun.EquipMgr.EquipList);
        Assert.Equal(gold + price, CurRun.GoldMgr.Gold);
        Assert.DoesNotContain(NoEquipWords, Driver.Texts());
        Driver.Sell(0);
        Assert.Contains(NoEquipWords, Driver.Texts());
    }

    [Fact]
    public void A_double_click_on_sell_sells_one_card_and_a_later_click_the_next()
    {
        // Four cards fill a row of three, so the second slides into the place of the first when that is sold.
        for (var option = 0; option < 4; option++)
        {
            Cheat(line: 0, option);
        }

        var (kept, gold) = (CurRun.EquipMgr.EquipList[2..], CurRun.GoldMgr.Gold);
        Open<OwnerEquipPanel>();
        var price = Driver.All<Amount>(Driver.All<OwnerEquipView>()[0])[0].Value;
        // The place is kept, not the button, so that later taps hit whichever row has moved there.
        var button = Driver.FindButton("出售", Driver.All<OwnerEquipView>()[0])!.CanvasPosition;

        Driver.TapAt(button);
        Driver.TapAt(button);
        Driver.Settle();

        Assert.Equal((3, gold + price), (CurRun.EquipMgr.EquipList.Count, CurRun.GoldMgr.Gold));
        // Waiting past the double-click time makes the next tap a new click, which sells the card
        // that has slid in. Two of four are then gone, leaving those from index 2 on.
        Driver.Wait(Pointer.DoubleClickSeconds + 0.1f);
        Driver.TapAt(button);
        Driver.Settle();
        Assert.Equal(kept, CurRun.EquipMgr.EquipList);
    }

    [Fact]
    public void A_refused_sale_keeps_its_row()
    {
        Cheat(line: 0, option: 0);
        Open<OwnerEquipPanel>();
        // The list is emptied behind the open popup, so the row offers a card that the run no
        // longer has and the sale is refused.
        CurRun.EquipMgr.EquipList.Clear();

        Driver.Sell(0);

        Assert.Single(Driver.All<OwnerEquipView>());
    }

    [Fact]
    public void An_ability_shows_what_its_own_level_gives_and_a_tap_lists_every_level()
    {
        // The index is kept with the ability because its cell is looked up by the same position.
        var (idx, ability) = CurRun.AbilityMgr.List.Index().First(it => it.Item.Cfg is EquipHurtAddPercentAbilityCfg);
        var cfg = Assert.IsType<EquipHurtAddPercentAbilityCfg>(ability.Cfg);
        var descs = cfg.HurtPercentList.Select(value => RichText.WithoutTags(string.Format(cfg.Desc, value))).ToList();

        // Level n shows the description at n - 1, and level 0 has none. Checking 0, 1 and the
        // highest level catches a shift by one at either end.
        foreach (var (level, desc) in new[] { (0, "暂无"), (1, descs[0]), (descs.Count, descs[^1]) })
        {
            ability.Level = level;
            Open<OwnerAbilityPanel>();
            Assert.Equal([cfg.Name, $"Lv.{level}", desc], Driver.Texts(Driver.All<AbilityCell>()[idx]));
        }

        Driver.Tap(Driver.All<AbilityCell>()[idx]);
        Assert.Equal(
            descs.SelectMany((desc, i) => new[] { $"Lv.{i + 1}", desc }),
            Driver.All<AbilityAndLevelCell>().SelectMany(Driver.Texts));
    }

    [Fact]
    public void A_protocol_added_twice_is_listed_once()
    {
        Cheat(line: 1, option: 2);
        Cheat(line: 1, option: 2);

        Open<OwnerProtocolPanel>();

        Assert.Contains(Cfgs.GetGetProtocolCfgList()[2].Name, Driver.Texts(Assert.Single(Driver.All<OwnerProtocolView>())));
    }

    /// <summary>
    /// An empty field stands for 10, with the sign set by the button. Text that is not a whole
    /// number, such as 1.5, changes nothing.
    /// </summary>
    [Theory]
    [InlineData("", "添加", 10)]
    [InlineData("", "扣除", -10)]
    [InlineData("999", "扣除", -999)]
    [InlineData("1.5", "添加", 0)]
    public void Cheated_gold_is_the_whole_number_typed_or_ten(string typed, string button, int change)
    {
        var gold = CurRun.GoldMgr.Gold;
        Open<GameGMPanel>();
        var field = Driver.All<TextField>()[0];
        field.Type(typed);

        Driver.Tap(button, field.Parent);

        Assert.Equal(gold + change, CurRun.GoldMgr.Gold);
    }

    [Fact]
    public void A_cheated_card_joins_the_bag_and_a_cheated_box_opens_within_reach()
    {
        var cardCnt = CurRun.CardOptionMgr.AllCardPoolCount();
        Open<SettingInGamePanel>();
        Cheat(line: 3, option: 2);
        Assert.Equal(cardCnt + 1, CurRun.CardOptionMgr.AllCardPoolCount());

        Open<GameGMPanel>();
        var items = Driver.All<Dropdown>()[2];
        // The dropdown lists items in the order of the configuration, so the position of the first
        // equipment box there is also its option number.
        items.Value = Cfgs.GetItemList().Index().First(it => it.Item.ItemType == EItemType.EquipBox).Index;
        Driver.Tap("添加", items.Parent);
        Driver.FinishPickers();

        Assert.Single(CurRun.EquipMgr.EquipList);
    }

    private void Open<T>() where T : BasePanel
    {
        UIMgr.Open<T>();
        Driver.Settle();
    }

    /// <summary>
    /// Line is the position of the dropdown in the panel: 0 holds equipment, 1 protocols, 3 cards.
    /// The add button is looked for within the dropdown's parent because other rows have one with
    /// the same caption. The closing dialog is dismissed so that the next call starts clear.
    /// </summary>
    private void Cheat(int line, int option)
    {
        Open<GameGMPanel>();
        var list = Driver.All<Dropdown>()[line];
        Driver.Tap(list);
        Driver.Tap(list.Options[option]);
        Driver.Tap("添加", list.Parent);
        Driver.CloseDialog();
    }
}
