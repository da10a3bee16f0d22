/*
 * Drives the shop through its visible buttons and checks gold, the run's equipment and protocols,
 * and the refusal codes that result. Each test gets its own ShopVisit, which starts a challenge,
 * enters the shop with StartGold and records refusals from then on. Tests usually put known goods
 * on sale with Stock, act on the returned cells through the driver, then compare the run's state
 * with what the screen shows. Stock has to come before any cell is used, since it reopens the
 * panel with other goods.
 */
using static Sumfire.UI.Tests.ShopVisit;

namespace Sumfire.UI.Tests;

/// <summary>The shop's screen.</summary>
public sealed class ShopPanelTests : IDisposable
{
    private readonly ShopVisit mShop = new();

    private ScreenDriver Driver => mShop.Driver;

    /// <summary>
    /// Takes the protocol from the first protocol cell now on show, so it must be read before Stock
    /// replaces the goods.
    /// </summary>
    private Protocol OfferedProtocol => Assert.IsAssignableFrom<Protocol>(Driver.All<ShopProtocolView>()[0].Protocol);

    public void Dispose() => mShop.Dispose();

    [Fact]
    public void Equipment_and_a_protocol_cost_what_their_buttons_say_and_leave_empty_places()
    {
        var protocol = OfferedProtocol;
        var equip = NewEquip();
        // A quarter off has to appear as "-25%" on the cell.
        equip.Discount = 0.25f;
        var offers = mShop.Stock(new ShopPanelParam { EquipList = [equip], ProtocolList = [protocol] });
        Assert.Contains("-25%", Driver.Texts(offers[0]));
        // The prices are summed before buying, because a bought cell gives way to an empty place
        // and its amount can no longer be read.
        var asked = offers.Sum(offer => Driver.All<Amount>(offer).Single().Value);

        Assert.All(offers, offer => Assert.True(Driver.Buy(offer)));

        Assert.Equal(StartGold - asked, Gold);
        Assert.Contains(equip, CurRun.EquipMgr.EquipList);
        Assert.Contains(protocol, CurRun.ProtocolMgr.ProtocolList);
        // One vacant box is expected for the equipment and one for the protocol.
        Assert.Equal(2, Driver.All<Box>(Driver.Panel<ShopPanel>()).Count(box => box.Look == Style.VacantBox));
    }

    [Fact]
    public void Refused_goods_stay_on_sale_and_a_refused_reroll_can_be_tried_again()
    {
        var box = ItemsOf(EItemType.CardBox)[0];
        var offers = mShop.Stock(
            new ShopPanelParam { EquipList = [NewEquip()], ItemList = [box], ProtocolList = [OfferedProtocol] });
        mShop.FillEquipSlots();
        // Gold is still plentiful here, so the full slots are the only obstacle and the refusal is
        // AddEquipMaxCnt. With the gold at zero afterwards, the same equipment is refused with
        // BuyEquipNotGold although the slots are still full.
        Driver.Buy(offers[0]);
        CurRun.GoldMgr.Gold = 0;

        Assert.All(offers, offer => Assert.False(Driver.Buy(offer)));
        Driver.Reroll(Driver.Shelves[0]);
        // The second attempt must produce a second ShopRerollNotGold, which shows that the first
        // refusal did not leave the button dead.
        Driver.Reroll(Driver.Shelves[0]);

        Assert.Equal(offers, Driver.ShopOffers);
        Assert.Equal(
            [
                EErrorCode.AddEquipMaxCnt, EErrorCode.BuyEquipNotGold, EErrorCode.BuyItemNotGold, EErrorCode.BuyProtocolNotGold,
                EErrorCode.ShopRerollNotGold, EErrorCode.ShopRerollNotGold,
            ],
            mShop.Refusals);
    }

    /// <summary>A box opened for the first time in the shop leads to its picker, in front of the shop.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData(EItemType.EquipBox)]
    [InlineData(EItemType.CardBox)]
    [InlineData(EItemType.ChangeCardPollBox)]
    public void The_news_of_a_first_collection_covers_no_word_button_good_or_figure_of_the_panel_in_front(EItemType? box)
    {
        mShop.FillEquipSlots();
        if (box is { } type)
        {
            CurRun.OpenUseItemPanel(ItemsOf(type)[^1]);
            Driver.Settle();
        }

        // The head panel is left out here because its parts are added to the needed areas
        // separately below.
        var front = Driver.App.UIManager.ShownPanels.Last(panel => panel is not HeadPanel);
        // The longest equipment name puts the most text into the news, so shorter names are less
        // demanding.
        var longest = Cfgs.GetEquipList().MaxBy(cfg => cfg.Name.Length)!;
        UIMgr.Open<ShowUsedCardPanel>(new ShowUsedCardPanelParam(longest.Id, () => { }));
        Driver.Wait(0.5f);

        var news = Driver.Panel<ShowUsedCardPanel>();
        var banner = news.Children.Single().CanvasRect;
        // The faint rays behind a box's goods are its ground.
        var needed = Driver.All<Text>(front).Concat<Node>(Driver.All<Button>(front))
            .Concat(Driver.All<Image>(front).Where(image => image.Alpha > 0.5f))
            .Concat(Driver.Panel<HeadPanel>().Children.Where(part => part.IsShown && part.CanvasRect.Width * part.CanvasRect.Height > 0));
        Assert.All(needed, covered => Assert.False(
            banner.IntersectsWith(covered.CanvasRect),
            $"The news at {banner} covers the {covered.GetType().Name} at {covered.CanvasRect} of {front.GetType().Name}."));
        var words = Driver.All<Text>(news).ToList();
        Assert.Contains($"“{longest.Name}”已收入图鉴", words.Select(text => text.Content));
        Assert.All(words, text => Assert.True(banner.Contains(text.CanvasRect), $"“{text.Content}” leaves the news."));
        Assert.Equal(longest.Id, Assert.Single(Driver.All<EquipView>(news)).Equip.Id);
    }

    [Fact]
    public void A_sticker_with_no_equipment_card_to_take_it_is_refused_with_the_one_text_that_its_code_shares_with_the_check_in()
    {
        // The list is copied because removal changes the one being walked. There is at least one
        // card to remove, since ShopVisit adds its give-up counter.
        foreach (var equip in CurRun.EquipMgr.EquipList.ToList())
        {
            CurRun.EquipMgr.RemoveEquip(CurRun, equip.Guid);
        }

        Driver.TapAndGoOn(Driver.All<LipButton>(mShop.Stock(ItemsOf(EItemType.SetEquipFace)[0]))[0]);

        var shown = Assert.Single(Driver.Texts(Driver.Panel<ErrorCodePanel>()));
        Assert.Equal(Cfgs.GetErrorText(EErrorCode.CheckIn_Cant), shown);
        Assert.Contains("没有可贴的装备牌", shown);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Each_tap_on_a_reroll_pays_one_even_while_it_waits_in_the_queue_and_renews_only_its_own_row(int rolled, int other)
    {
        var before = Driver.Shelves.Select(shelf => Driver.All<ShopCell>(shelf)).ToList();
        var button = Assert.IsType<LipButton>(Driver.FindButton("重掷", Driver.Shelves[rolled]));
        var cost = Driver.All<Amount>(button)[0];
        var price = cost.Value;
        // A command is queued ahead of the taps, so the rerolls have to wait behind it while the
        // button stays in use.
        CurRun.Enqueue(new DrawPoolChangeCardGameCommand([]));

        Driver.TapAndGoOn(button);
        Driver.Tap(button);

        // Each reroll raises the price by one: from a price of 5, the taps cost 5 and 6, gold
        // falls from 500 to 489, and the button then asks 7.
        Assert.Equal((StartGold - price - (price + 1), price + 2), (Gold, cost.Value));
        Assert.DoesNotContain(before[rolled][0], Driver.ShopOffers);
        Assert.NotEmpty(Driver.All<ShopCell>(Driver.Shelves[rolled]));
        // The other row must keep the very cells it had before the taps.
        Assert.Equal(before[other], Driver.All<ShopCell>(Driver.Shelves[other]));
    }

    /// <summary>Drawing only on a new equipment card, the row would keep showing the goods that the paid reroll took off sale.</summary>
    [Fact]
    public void A_paid_reroll_that_brings_only_items_shows_them_rather_than_the_old_goods_it_replaced()
    {
        var item = ItemsOf(EItemType.Ability)[0];

        // Queuing the command directly fixes the outcome to one item and no equipment, which a
        // random reroll could not promise.
        CurRun.Enqueue(new ShopReRollGameCommand(itemInEquipList: [item]));
        Driver.Settle();

        Assert.Same(item, Assert.IsType<ShopItemView>(Assert.Single(Driver.All<ShopCell>(Driver.Shelves[0]))).Item);
    }

    [Fact]
    public void Only_a_video_watched_to_its_end_earns_goods_and_then_the_next_need_none()
    {
        var item = ItemsOf(EItemType.Ability)[0];
        item.IsAdReward = true;
        var offers = mShop.Stock(new ShopPanelParam { ItemList = [item], ProtocolList = [OfferedProtocol] });

        Driver.TapAndGoOn(Driver.All<LipButton>(offers[0])[0]);
        // Closing the video early must leave both offers in place.
        Driver.Panel<FakeAdPanel>().Close();
        Driver.Settle();
        Assert.Equal(offers, Driver.ShopOffers);

        Driver.Tap("免费", offers[0]);
        Driver.TapAndGoOn(Driver.All<LipButton>(offers[1])[1]);

        Assert.Empty(Driver.ShopOffers);
        // Gold is untouched and only one video is counted for two goods, so the protocol was taken
        // without watching another.
        Assert.Equal((StartGold, 1, 1), (Gold, UseCnt(item), GameMgr.VideoRewardAdMgr.TodayWatchVideoCnt));
    }

    [Fact]
    public void A_timed_offer_counts_down_and_goes()
    {
        var item = ItemsOf(EItemType.CardBox)[0];
        item.IsAdReward = item.IsCountDown = true;
        var cell = mShop.Stock(item);
        Assert.Contains("00:15", Driver.Texts(cell));

        // The 15 seconds have run out at 15.5 and the text stands at 00:00, but the cell loses its
        // buttons only by 16.5.
        Driver.Wait(15.5f);
        Assert.Contains("00:00", Driver.Texts(cell));

        Driver.Wait(1);
        Assert.Empty(Driver.All<Button>(cell));
    }

    [Fact]
    public void A_random_visit_ends_at_the_turn_choice()
    {
        // The fixed seed makes the random purchases repeatable.
        Driver.GoShopping(new Random(1));

        Assert.True(Gold < StartGold);
        Assert.False(Driver.IsOpen<ShopPanel>());
        Assert.NotNull(Driver.FindButton("战斗"));
    }

    [Fact]
    public void The_first_stage_explains_its_shop_page_by_page_and_keeps_its_closed_rows_hidden()
    {
        // The guide stage is selected before its play pattern is created and the game restarted,
        // and the level is marked as passed before the shop is entered. This replaces the
        // challenge that ShopVisit began.
        GameMgr.CarbonMgr.SelectedId = CarbonPlayPattern.GuideCarbonId;
        GameMgr.PlayPattern = new CarbonPlayPattern(seed: 1);
        GameMgr.ChangeState(EGameState.PlayRestart);
        CurRun.LevelMgr.SetCurLevelPassed();
        Driver.EnterShop(StartGold);
        var steps = Assert.IsType<GuideCfg>(GameMgr.PlayPattern.GetShopGuideCfg(CurRun)).GuideContentList;

        foreach (var step in steps)
        {
            var page = Assert.Single(Driver.All<GuideDialoguePage>());
            Assert.Equal(step.DialogueWords, page.PageParam?.WordsStr);
            // The button to the next turn cannot be found while a page is up, so the player has to
            // tap through the pages in order.
            Assert.Null(Driver.FindButton("下一回合"));
            Driver.Tap(page);
        }

        Assert.Single(Driver.Shelves);
        Assert.Empty(Driver.All<ShopProtocolView>());
        Assert.True(Driver.Buy(Driver.ShopOffers[0]));
    }
}
