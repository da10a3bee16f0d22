/*
 * Plays the shop's pickers, the screens where a bought item lets the player choose cards,
 * equipment or further items. Each test stocks or opens an item through mShop, taps options
 * through its Driver, commits or gives up, and compares use counts, give-up counts, gold, bag or
 * equipment with values noted beforehand. PickAll taps each option once, while Storm hits options
 * and buttons at random until the picker closes. xUnit makes a new instance for each case, so
 * counters carry over only inside a test's own loop.
 */
using static Sumfire.UI.Tests.ShopVisit;

namespace Sumfire.UI.Tests;

/// <summary>Picking cards from boxes and for items.</summary>
public sealed class PickerTests : IDisposable
{
    private readonly ShopVisit mShop = new();

    /// <summary>
    /// The types come from the item configuration, so a newly configured type gets a case without a
    /// change here.
    /// </summary>
    public static TheoryData<EItemType> ItemTypes =>
        [.. CfgManager.Instance.GetItemList().Select(cfg => cfg.ItemType).Distinct().Except([EItemType.NoFunction])];

    /// <summary>
    /// Each read builds a new list, so a Bag kept in a variable still shows the old contents after
    /// the pool changes.
    /// </summary>
    private static List<Card> Bag => [.. CurRun.CardOptionMgr.DrawCardPool];

    private ScreenDriver Driver => mShop.Driver;

    /// <summary>
    /// The cast throws when an option is not a card view, so this serves only pickers that offer
    /// cards.
    /// </summary>
    private List<EasyToggleCardView> Cards => [.. Driver.PickerOptions.Cast<EasyToggleCardView>()];

    public void Dispose() => mShop.Dispose();

    [Theory]
    [MemberData(nameof(ItemTypes))]
    public void Every_item_can_be_bought_and_used_or_given_up_and_counts_once(EItemType type)
    {
        foreach (var item in ItemsOf(type))
        {
            // Counters run on from item to item, so they are noted afresh for each.
            var (gold, uses, giveUps) = (Gold, mShop.TotalUseCnt, mShop.GiveUpCnt);
            Assert.True(Driver.Buy(mShop.Stock(item)));
            if (Driver.Picker is not null)
            {
                Driver.GiveUpPicker();
                // Giving up spends the gold and adds no use, but only a box counts as given up.
                // From 4 uses and 0 give-ups, a box leads to 4 and 1, any other item to 4 and 0.
                // The item is then bought again to try the using path too.
                giveUps += item is BoxItem ? 1 : 0;
                Assert.Equal((gold - item.GetBuyPrice(), uses, giveUps), (Gold, mShop.TotalUseCnt, mShop.GiveUpCnt));
                Assert.True(Driver.Buy(mShop.Stock(item)));
            }

            // Options in this panel are items that are themselves used once picked. With two
            // picked, the total rises by three: the outer item and both inner ones.
            var innerCnt = Driver.Picker is SelectItemCardsPanel ? PickAll() : 0;
            Driver.FinishPickers();

            Assert.Equal((uses + 1 + innerCnt, giveUps), (mShop.TotalUseCnt, mShop.GiveUpCnt));
            Assert.NotNull(Driver.FindButton("下一回合"));
        }
    }

    [Fact]
    public void A_sticker_that_sticks_is_seen_on_its_card()
    {
        var equip = CurRun.EquipMgr.EquipList.Single();
        var seat = Driver.All<EquipSeat>().Single();
        // One try may leave the equipment without a face, so the item is opened until one sticks.
        // After 50 failures the loop ends and the Single below fails instead of the test hanging.
        for (var tries = 0; equip.Face is null && tries < 50; tries++)
        {
            Assert.Empty(Driver.All<EquipFaceView>(seat));
            mShop.Open(EItemType.SetEquipFace);
        }

        Assert.Single(Driver.All<EquipFaceView>(seat));
        Driver.Audit();
    }

    [Fact]
    public void An_ability_box_with_nothing_left_to_raise_says_so_and_can_be_left()
    {
        foreach (var ability in CurRun.AbilityMgr.List)
        {
            while (!ability.IsMaxLevel)
            {
                CurRun.UpGradeAbility(ability.Id);
            }
        }

        Driver.Settle();
        mShop.Open(EItemType.AbilityBox);

        Assert.Empty(Driver.PickerOptions);
        Assert.Contains("已经没有可选的牌了", Driver.Texts());
        Driver.GiveUpPicker();
        Assert.NotNull(Driver.FindButton("下一回合"));
    }

    [Theory]
    [InlineData(EItemType.SetFace)]
    [InlineData(EItemType.ChangeAllCardToRondomBulletType)]
    [InlineData(EItemType.ChangeCardToAnotherCard)]
    [InlineData(EItemType.AddOneCardInBag)]
    [InlineData(EItemType.CardBox)]
    [InlineData(EItemType.EquipBox)]
    [InlineData(EItemType.ImpressionBox)]
    public void No_storm_of_taps_uses_an_item_twice_loses_it_or_leaves_no_way_on(EItemType type)
    {
        var item = ItemsOf(type)[0];
        foreach (var seed in Enumerable.Range(0, 8))
        {
            // Odd seeds may also hit the give-up button. Even seeds cannot, so they have to end in
            // exactly one use.
            var mayGiveUp = seed % 2 == 1;
            var (uses, giveUps) = (UseCnt(item), mShop.GiveUpCnt);
            Driver.TapAndGoOn(Driver.All<LipButton>(mShop.Stock(item))[0]);

            Storm(new Random(seed), mayGiveUp);

            (uses, giveUps) = (UseCnt(item) - uses, mShop.GiveUpCnt - giveUps);
            // Both numbers are now differences for this seed. Their sum may be 0 only where giving
            // up is allowed and the item is no box, because that giving up is not counted; a sum
            // of 2 would mean a double use.
            Assert.InRange(uses + giveUps, mayGiveUp && item is not BoxItem ? 0 : 1, 1);
            Assert.True(mayGiveUp || uses == 1);
            Assert.NotNull(Driver.FindButton("下一回合"));
            // Equipment won in this round is sold so that the slots have room for the next seed.
            // ToList copies the rest first, since selling changes the list being walked.
            CurRun.EquipMgr.EquipList.Skip(1).ToList().ForEach(equip => CurRun.SellEquip(equip));
        }
    }

    [Fact]
    public void A_box_keeps_its_buttons_hidden_while_it_tears_and_adds_the_latest_picks()
    {
        var box = Assert.IsType<CardBoxItem>(ItemsOf(EItemType.CardBox)[0]);
        var before = Bag;
        Driver.TapAndGoOn(Driver.All<LipButton>(mShop.Stock(box))[0]);
        Driver.Wait(1.5f);
        Assert.Null(Driver.FindButton("放弃"));
        Driver.Settle();

        Driver.FinishPickers();

        // Order does not matter, but strict allows no extra card. With five options and a target
        // of two, the fourth and fifth have to be the new ones.
        Assert.Equivalent(
            box.OptionCardList.TakeLast(box.Cfg.TargetCardCnt).Select(card => card.Guid),
            Bag.Except(before).Select(card => card.Guid),
            strict: true);
    }

    [Fact]
    public void Only_the_picked_card_changes_and_nothing_is_committed_before_a_pick()
    {
        var item = mShop.Open(EItemType.SetImpression);
        Driver.CommitPicker();
        Assert.Equal(0, UseCnt(item));
        // The card is noted now because the option views belong to the open picker.
        var picked = Cards[2].Card;

        Driver.Tap(Cards[2]);
        Driver.CommitPicker();

        Assert.Same(picked, Assert.Single(Bag, card => card.Impression is not null));
    }

    [Fact]
    public void An_item_for_all_cards_lets_none_be_picked_and_changes_all_that_it_shows()
    {
        mShop.Open(EItemType.ChangeAllCardToRondomBulletType);
        var shown = Cards.ConvertAll(option => option.Card);
        Assert.Equal(0, PickAll());

        Driver.CommitPicker();

        Assert.Single(shown.DistinctBy(card => card.Bullet.Type));
    }

    /// <summary>
    /// A tap on a chosen card frees its place. In 0, 1, 0, 2 the second 0 empties the source, which
    /// 2 then fills, giving source 2 and model 1. In 0, 1, 1, 2 the model is emptied instead,
    /// giving 0 and 2. With both places full, as in 0, 1, 2, the new card replaces the source.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 1 }, 3, 1)]
    [InlineData(new[] { 0, 1, 2 }, 2, 1)]
    [InlineData(new[] { 0, 1, 0, 2 }, 2, 1)]
    [InlineData(new[] { 0, 1, 1, 2 }, 0, 2)]
    public void A_pick_takes_the_first_empty_place_the_card_to_change_before_its_model(int[] taps, int source, int model)
    {
        mShop.Open(EItemType.ChangeCardToAnotherCard);
        var (options, cardCnt) = (Cards, Bag.Count);
        // The model's number and type are noted as values before the commit, while the source is
        // kept as an object, so its new values can be read from it afterwards.
        var (changed, wanted) = (options[source].Card, (options[model].Card.Num, options[model].Card.Bullet.Type));

        foreach (var idx in taps)
        {
            Driver.Tap(options[idx]);
        }

        Driver.CommitPicker();

        var change = Assert.Single(mShop.Commands.OfType<DrawPoolChangeCardGameCommand>());
        Assert.Equal(changed.Guid, Assert.Single(change.Body.List).CardGuid);
        Assert.Equal((wanted, cardCnt + 1), ((changed.Num, changed.Bullet.Type), Bag.Count));
    }

    [Fact]
    public void An_equipment_box_waits_with_its_pick_until_there_is_room()
    {
        mShop.FillEquipSlots();
        mShop.Open(EItemType.EquipBox);
        var option = Assert.IsType<EasyToggleEquipCardView>(Driver.PickerOptions[1]);
        Driver.Tap(option);
        Driver.CommitPicker();
        Assert.Equal([EErrorCode.AddEquipMaxCnt], mShop.Refusals);

        // Room is made without touching the picker, so the second commit succeeds only if the
        // refused one kept the pick.
        CurRun.SellEquip(CurRun.EquipMgr.EquipList[^1]);
        Driver.CommitPicker();

        Assert.Same(option.Equip, CurRun.EquipMgr.EquipList[^1]);
        Assert.Null(Driver.Picker);
    }

    [Theory]
    [InlineData(EItemType.FaceBox)]
    [InlineData(EItemType.CardBox)]
    [InlineData(EItemType.EquipBox)]
    public void A_box_inside_a_box_is_opened_in_its_turn(EItemType innerType)
    {
        var (outer, inner) = (ItemsOf(EItemType.ChangeCardPollBox)[0], ItemsOf(innerType)[0]);
        // The panel is opened directly with a single inner box, which fixes the inner type instead
        // of leaving it to the shop.
        UIMgr.Open<SelectItemCardsPanel>(
            new SelectItemCardsPanelParam { Item = outer, OptionItemCardList = [inner], NeedCnt = 1 });

        Driver.FinishPickers();

        Assert.Equal((1, 1, 0), (UseCnt(outer), UseCnt(inner), mShop.GiveUpCnt));
    }

    /// <summary>
    /// Returns how many options are still selected after the taps, which is what the picker allowed
    /// and not how often it was tapped.
    /// </summary>
    private int PickAll()
    {
        foreach (var option in Driver.PickerOptions)
        {
            Driver.Tap(option);
        }

        return Driver.PickerOptions.Count(option => option.IsSelected);
    }

    /// <summary>Taps the options and buttons, shown or not, in bursts until it closes; then finishes what follows.</summary>
    private void Storm(Random random, bool mayGiveUp)
    {
        var picker = Assert.IsType<BasePanel>(Driver.Picker, exactMatch: false);
        // Targets are gathered once, hidden ones included, so taps also land where a button has
        // yet to appear.
        var targets = picker.Descendants().OfType<Button>().Where(IsTarget).ToList();
        for (var burst = 0; picker.IsShown; burst++)
        {
            Assert.True(burst < 2000, $"The picker never closes, with {string.Join(", ", Driver.ShownPanelNames)} open.");

            // Cards that are still in the bag lie under its button, which would open the list of cards.
            var point = targets[random.Next(targets.Count)].CanvasPosition;
            // A point under the bag's panel gets no taps, yet time still passes below, so the
            // cards can move on.
            var isUnderBag = Driver.Pointer.NodeAt(point)?.Closest<HeadPanel>() is not null;
            for (var tapCnt = isUnderBag ? 0 : random.Next(1, 4); tapCnt > 0; tapCnt--)
            {
                Driver.TapAt(point);
            }

            // Zero to nine frames pass between bursts, which lets taps fall in the middle of
            // animations.
            Driver.Wait(random.Next(10) * ScreenDriver.FrameSeconds);
        }

        Driver.FinishPickers();

        bool IsTarget(Button button) =>
            button is EasyToggle or LipButton { Caption: "确定" } || (mayGiveUp && button is LipButton { Caption: "放弃" });
    }
}
