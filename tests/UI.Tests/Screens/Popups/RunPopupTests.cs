namespace Sumfire.UI.Tests;

public sealed class RunPopupTests : IDisposable
{
    private const string NoEquipWords = "还没有装备牌，去商店看看吧";

    private readonly ScreenDriver mDriver = ScreenDriver.InChallenge();

    public void Dispose() => mDriver.Dispose();

    [Fact]
    public void Selling_pays_the_price_on_the_button_until_the_list_is_empty()
    {
        Cheat(line: 0, option: 0);
        Cheat(line: 0, option: 1);
        var (kept, sold, gold) = (CurRun.EquipMgr.EquipList[0], CurRun.EquipMgr.EquipList[1], CurRun.GoldMgr.Gold);
        Open<OwnerEquipPanel>();
        var price = mDriver.All<Amount>(mDriver.All<OwnerEquipView>()[1])[0].Value;

        mDriver.Sell(1);

        Assert.Equal(Cfgs.GetEquipList()[1].Id, sold.Id);
        Assert.Equal([kept], CurRun.EquipMgr.EquipList);
        Assert.Equal(gold + price, CurRun.GoldMgr.Gold);
        Assert.DoesNotContain(NoEquipWords, mDriver.Texts());
        mDriver.Sell(0);
        Assert.Contains(NoEquipWords, mDriver.Texts());
    }

    [Fact]
    public void A_refused_sale_keeps_its_row()
    {
        Cheat(line: 0, option: 0);
        Open<OwnerEquipPanel>();
        CurRun.EquipMgr.EquipList.Clear();

        mDriver.Sell(0);

        Assert.Single(mDriver.All<OwnerEquipView>());
    }

    [Fact]
    public void An_ability_shows_what_its_own_level_gives_and_a_tap_lists_every_level()
    {
        var (idx, ability) = CurRun.AbilityMgr.List.Index().First(it => it.Item.Cfg is EquipHurtAddPercentAbilityCfg);
        var cfg = Assert.IsType<EquipHurtAddPercentAbilityCfg>(ability.Cfg);
        var descs = cfg.HurtPercentList.Select(value => RichText.WithoutTags(string.Format(cfg.Desc, value))).ToList();

        foreach (var (level, desc) in new[] { (0, "暂无"), (1, descs[0]), (descs.Count, descs[^1]) })
        {
            ability.Level = level;
            Open<OwnerAbilityPanel>();
            Assert.Equal([cfg.Name, $"Lv.{level}", desc], mDriver.Texts(mDriver.All<AbilityCell>()[idx]));
        }

        mDriver.Tap(mDriver.All<AbilityCell>()[idx]);
        Assert.Equal(
            descs.SelectMany((desc, i) => new[] { $"Lv.{i + 1}", desc }),
            mDriver.All<AbilityAndLevelCell>().SelectMany(mDriver.Texts));
    }

    [Fact]
    public void A_protocol_added_twice_is_listed_once()
    {
        Cheat(line: 1, option: 2);
        Cheat(line: 1, option: 2);

        Open<OwnerProtocolPanel>();

        Assert.Contains(Cfgs.GetGetProtocolCfgList()[2].Name, mDriver.Texts(Assert.Single(mDriver.All<OwnerProtocolView>())));
    }

    [Theory]
    [InlineData("", "添加", 10)]
    [InlineData("", "扣除", -10)]
    [InlineData("999", "扣除", -999)]
    [InlineData("1.5", "添加", 0)]
    public void Cheated_gold_is_the_whole_number_typed_or_ten(string typed, string button, int change)
    {
        var gold = CurRun.GoldMgr.Gold;
        Open<GameGMPanel>();
        var field = mDriver.All<TextField>()[0];
        field.Type(typed);

        mDriver.Tap(button, field.Parent);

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
        var items = mDriver.All<Dropdown>()[2];
        items.Value = Cfgs.GetItemList().Index().First(it => it.Item.ItemType == EItemType.EquipBox).Index;
        mDriver.Tap("添加", items.Parent);
        mDriver.FinishPickers();

        Assert.Single(CurRun.EquipMgr.EquipList);
    }

    private void Open<T>() where T : BasePanel
    {
        UIMgr.Open<T>();
        mDriver.Settle();
    }

    private void Cheat(int line, int option)
    {
        Open<GameGMPanel>();
        var list = mDriver.All<Dropdown>()[line];
        mDriver.Tap(list);
        mDriver.Tap(list.Options[option]);
        mDriver.Tap("添加", list.Parent);
        mDriver.CloseDialog();
    }
}
