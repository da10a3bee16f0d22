/*
 * Checks what items and boxes do on the two steps of their use. OpenItem either acts at once or
 * opens a panel of choices, and UseItem carries out the item with the picks handed to it. The
 * picks travel as guids, cards or items in the argument, so the tests play the part of the panel.
 * Most results are compared as text made by Pool and Show, which fixes the order of the draw pool
 * too. Random items are used 300 times through Repeat, which gathers the distinct outcomes.
 */
namespace Sumfire.Game.Tests;

/// <summary>What items and boxes do when they are used.</summary>
public sealed class ItemTests
{
    // A pool is written as type initial, number or X, and attack: "P7:2".
    public static TheoryData<ItemCfg, string> Changes => new()
    {
        { new ChangeCardNumOffsetItemCfg { CardNumOffset = 3 }, "S5:1 P8:2 L4:1" },
        { new ChangeCardNumOffsetItemCfg { CardNumOffset = -3 }, "S1:1 P4:2 L4:1" },
        { new ChangeBulletTypeItemCfg { TargetBulletType = EBulletType.Laser }, "L2:1 L7:2 L4:1" },
        { new ChangeCardToXCardItemCfg(), "SX:1 PX:2 L4:1" },
        { new SetImpressionItemCfg { EImpressionType = EImpressionType.Atk }, "S2:5 P7:6 L4:1" },
        { new SetFaceItemCfg { FaceType = EFaceType.Misfire }, "S2:4 P7:8 L4:1" },
    };

    /// <summary>
    /// Patterns stand in for exact text where numbers or types are random. Their anchors fix the
    /// count of cards, and [1-8] rules out wildcards.
    /// </summary>
    public static TheoryData<ItemCfg, string> Additions => new()
    {
        { new Add3FixedNumCardsInBagItemCfg { CardNum = 5 }, "^S5:1 P5:2 L5:1$" },
        { new AddXCardInBagItemCfg(), @"^.X:\d$" },
        { new AddRandomCardInBagItemCfg { CardCnt = 2 }, @"^.[1-8]:\d+ .[1-8]:\d+$" },
    };

    public static TheoryData<ItemCfg> CardOffers =>
        [new CardBoxItemCfg { OptionCardCnt = 4 }, new AddOneCardInBagItemCfg { OptionCardCnt = 4 }];

    /// <summary>
    /// Numbers stop at the ends of their range: 7 + 3 gives 8 and 2 - 3 gives 1. The Atk chip adds
    /// 4 to the attack, while Misfire multiplies it by 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_reaches_the_picked_cards_of_the_draw_pool_only(ItemCfg cfg, string pool)
    {
        var (first, second, inHand) = (Straight(2), Parabola(7, atk: 2), Straight(5));
        var fight = Fight.With().Pool(first, second, Laser(4)).Hand(inHand);

        // The card in hand is picked on purpose between the two others: it must be skipped without
        // stopping the change of the second one.
        Assert.True(Use(fight, cfg, first, inHand, second));

        Assert.Equal((pool, "S5:1"), (Pool(fight), Show(inHand)));
        Assert.Equal(2, Assert.Single(fight.Commands<DrawPoolChangeCardGameCommand>()).Body.List.Count);
    }

    [Theory]
    [MemberData(nameof(Additions))]
    public void An_addition_acts_as_soon_as_it_is_opened(ItemCfg cfg, string pattern)
    {
        var fight = Fight.With().Pool();

        fight.NewItem(cfg).OpenItem(fight.Engine, new());

        Assert.Matches(pattern, Pool(fight));
    }

    [Theory]
    [MemberData(nameof(CardOffers))]
    public void Picked_new_cards_fly_into_the_pool_from_where_they_were_shown(ItemCfg cfg)
    {
        var fight = Fight.With().Pool();
        var item = fight.NewItem(cfg);
        item.OpenItem(fight.Engine, new());
        // Index 3 is the last of the four cards offered, so this also fails if fewer are shown.
        var pick = fight.Opened<SelectCardsPanelParam>().OptionCardList[3];

        fight.Engine.UseItem(item, new() { AddCardList = [new(pick.Guid, new Vector2(2, 3))] });

        Assert.Equal([pick], fight.Engine.CardOptionMgr.DrawCardPool);
        Assert.Equal([new(pick, new Vector2(2, 3))], Assert.Single(fight.Commands<DrawPoolAddCardGameCommand>()).Body.List);
    }

    [Fact]
    public void An_ability_item_strengthens_its_bullet_type_and_the_bonus_follows_a_change_of_type()
    {
        var (laser, straight) = (Laser(1), Straight(2));
        var ability = new CardBulletAddAtkAbilityCfg { Id = 50002, BulletType = EBulletType.Laser, AtkCnt = [5] };
        var fight = Fight.With(ability).Pool(laser, straight);

        Use(fight, new AbilityItemCfg { AbilityId = ability.Id });
        Assert.Equal("L1:6 S2:1", Pool(fight));

        // The bonus belongs to the type and not to the card. The straight card gains 5 on becoming
        // a laser, and the former laser falls back from 6 to 1.
        Use(fight, new ChangeBulletTypeItemCfg { TargetBulletType = EBulletType.Laser }, straight);
        Use(fight, new ChangeBulletTypeItemCfg { TargetBulletType = EBulletType.Parabola }, laser);
        Assert.Equal("P1:1 L2:6", Pool(fight));
    }

    [Fact]
    public void A_copying_card_takes_the_chip_and_keeps_its_own_face_in_working_order()
    {
        var source = Parabola(3, atk: 2).WithFace(EFaceType.Misfire);
        var model = Laser(6).WithChip(EImpressionType.Atk).WithFace(EFaceType.RandomColumn);
        var fight = Fight.With().Pool(source, model);
        var item = fight.NewItem(new ItemCfg(EItemType.ChangeCardToAnotherCard));

        fight.Engine.UseItem(item, new() { ChangeCardGuidList = [source.Guid], ToCardGuid = model.Guid });

        // The chip makes the attack 1 + 4 = 5. The source's own Misfire turns that into 20, the
        // model's RandomColumn into 15.
        Assert.Equal("L6:20 L6:15 L6:15", Pool(fight));
        Assert.Equal(EFaceType.Misfire, source.GetFaceType());
    }

    [Fact]
    public void All_shown_cards_take_the_same_random_type_and_any_type_can_come()
    {
        var cards = Numbers(1, 2, 3);
        var fight = Fight.With().Pool(cards);
        var item = fight.NewItem(new ItemCfg(EItemType.ChangeAllCardToRondomBulletType));

        // Repeat evaluates lazily, so the look follows directly on each use and sees that use's
        // outcome. Uses that return false are not looked at.
        var outcomes = Repeat(fight, item, cards, () => Pool(fight));

        // A set has no order of its own, hence the sorting before the comparison.
        Assert.Equal(["L1:1 L2:1 L3:1", "P1:1 P2:1 P3:1", "S1:1 S2:1 S3:1"], outcomes.Order());
    }

    [Fact]
    public void All_shown_cards_but_wildcards_take_numbers_of_one_band()
    {
        // Numbers 4 and 5 lie outside both bands, so a card left unchanged would break the
        // pattern. The wildcard counts as 0.
        Card[] cards = [Straight(4), Straight(5), XCard()];
        var fight = Fight.With().Pool(cards);
        var item = fight.NewItem(new ItemCfg(EItemType.ChangeAllCardToRondomNumBigOrSmallType));

        var outcomes = Repeat(fight, item, cards, () => string.Concat(cards.Select(card => card.Num)));

        Assert.All(outcomes, numbers => Assert.Matches("^([1-3]{2}|[6-8]{2})0$", numbers));
        // Two bands with three numbers for each of two cards make 18 outcomes, so the cards roll
        // separately within their band. If these are equally likely, 300 uses miss one less than
        // once in a million runs.
        Assert.Equal(2 * 3 * 3, outcomes.Count);
    }

    [Fact]
    public void Random_gold_never_reaches_its_limit()
    {
        var fight = Fight.With();
        var item = fight.NewItem(new AddRandomGoldItemCfg { MaxGoldCnt = 4 });

        // Commands pile up over the uses, so the last one belongs to the use just made. Drawing 0
        // must count as a successful use, or Repeat would skip it.
        var sums = Repeat(fight, item, [], () => fight.Commands<UpdateGoldGameCommand>()[^1].Body.AddGoldCtx.Offset);

        Assert.Equal([0, 1, 2, 3], sums.Order());
    }

    [Fact]
    public void The_equipments_worth_is_paid_from_where_the_item_lay_and_nothing_is_sold()
    {
        var fight = Fight.With(new GainGoldEquipCfg { Price = 5 }, new GainGoldEquipCfg { Price = 8 }).Gold(0);
        var item = fight.NewItem(new ItemCfg(EItemType.AddAllEquipSellGold) { Desc = "{0}" });

        item.OpenItem(fight.Engine, new() { OpenPosition = new Vector2(2, 3) });

        // Prices of 5 and 8 are worth 2 and 4, the half of 5 being rounded down.
        Assert.Equal((6, 2), (fight.GoldLeft, fight.Equips.Count));
        // Without an engine there is no equipment to add up, so the text falls back to 0.
        Assert.Equal(("6", "0"), (item.GetDynamicDesc(fight.Engine), item.GetDynamicDesc(null)));
        Assert.Equal(new Vector2(2, 3), Assert.Single(fight.Commands<UpdateGoldGameCommand>()).Body.AddGoldCtx.SrcPos);
    }

    [Fact]
    public void Stickers_go_on_bare_equipment_before_one_is_replaced()
    {
        var fight = Fight.With([.. Enumerable.Repeat(new GainGoldEquipCfg(), 5)]);

        // Five successes on five cards leave none bare only if a bare card is chosen each time.
        for (var i = 0; i < 5; i++)
        {
            Assert.True(Use(fight, new SetEquipFaceItemCfg { FaceType = EEquipFaceType.AddAtk, SuccessRate = 1 }));
        }

        Assert.All(fight.Equips, equip => Assert.IsType<AddAtkEquipFace>(equip.Face));
        // With no bare card left, this sticker has to replace one, and its extra slot raises the
        // limit from 5 to 6.
        Use(fight, new SetEquipFaceItemCfg { FaceType = EEquipFaceType.AddEquipSlot, SuccessRate = 1 });
        Assert.Equal(6, fight.Engine.EquipMgr.MaxCnt);
    }

    [Theory]
    [InlineData(0, 1f, EErrorCode.SetEquipFace_NoEquip)]
    [InlineData(1, 0f, EErrorCode.Succeed)]
    public void A_sticker_fails_without_equipment_or_without_luck(int equipCnt, float rate, EErrorCode check)
    {
        var fight = Fight.With([.. Enumerable.Repeat(new GainGoldEquipCfg(), equipCnt)]);
        var item = fight.NewItem(new SetEquipFaceItemCfg { FaceType = EEquipFaceType.AddAtk, SuccessRate = rate });

        Assert.Equal(check, item.CheckUseItem(fight.Engine));
        // The two rows fail at different points: without equipment the check already refuses,
        // while bad luck passes the check and fails in use. Both still send the result command,
        // marked as failed.
        Assert.False(fight.Engine.UseItem(item, new()));
        Assert.False(Assert.Single(fight.Commands<RandomSetEquipFaceGameCommand>()).Body.IsSucceed);
    }

    [Fact]
    public void Items_picked_from_a_box_act_or_open_their_own_pickers_in_order()
    {
        var fight = Fight.With().Pool();
        // ToList creates the items once. A lazy query would build new ones on each pass, and the
        // identity check below would fail.
        var picks = new ItemCfg[] { new AddXCardInBagItemCfg(), new SetFaceItemCfg() }.Select(fight.NewItem).ToList();

        fight.Engine.UseItem(fight.NewItem(new ChangeCardPollBoxItemCfg()), new() { ItemBoxSelectedItemList = picks });

        var picker = fight.Opened<SelectCardsPanelParam>();
        Assert.Same(picks[1], picker.Item);
        // The pool started empty, so the wildcard among the options proves that the first item had
        // acted before the second opened its picker.
        Assert.True(Assert.Single(picker.OptionCardList).IsX);
    }

    /// <summary>
    /// Three cards and two picks fill the five slots exactly. With four owned, one pick would fit,
    /// but neither is given.
    /// </summary>
    [Theory]
    [InlineData(3, true, 5)]
    [InlineData(4, false, 4)]
    public void An_equipment_box_gives_all_its_picks_or_refuses_them_all(int owned, bool isUsed, int ownedAfter)
    {
        var fight = Fight.With([.. Enumerable.Repeat(new GainGoldEquipCfg(), owned)]);
        var picks = Enumerable.Range(0, 2).Select(_ => new EquipAndPosition(fight.NewEquip(new GainGoldEquipCfg()))).ToList();

        Assert.Equal(isUsed, fight.Engine.UseItem(fight.NewItem(new EquipBoxItemCfg()), new() { AddEquipCardList = picks }));

        Assert.Equal(ownedAfter, fight.Equips.Count);
        Assert.Equal(isUsed ? [] : [EErrorCode.AddEquipMaxCnt], fight.Toasts);
        Assert.Equal(isUsed, fight.Host.Calls.Contains($"AddUsedEquipCardCollect {picks[1].Equip.Id}"));
    }

    [Fact]
    public void No_draw_hands_out_an_item_without_a_function()
    {
        var engine = Fight.With(new ItemCfg(EItemType.NoFunction) { OverallItemType = EOverallItemType.Face }).Engine;

        // Asking for int.MaxValue items leaves no room for the item to be missing by mere chance.
        var inBoxes = engine.GetRandomItemList(int.MaxValue, EOverallItemType.Face);
        var inShops = engine.ShopMgr.GetRandomItemList(int.MaxValue, EOverallItemType.None);

        Assert.DoesNotContain(inBoxes.Concat(inShops), item => item is NoFunctionItem);
    }

    /// <summary>
    /// The discount is the part taken off: 5 less a quarter is 3.75 and costs 4, and 5 less half is
    /// 2.5 and costs 2. A price of 1 less 0.9 would round to 0 but is held at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0.5f, false, 2)]
    [InlineData(5, 0.25f, false, 4)]
    [InlineData(1, 0.9f, false, 1)]
    [InlineData(5, 0f, true, 0)]
    public void A_price_rounds_its_half_down_and_is_zero_only_when_free(int price, float discount, bool isFree, int expected)
    {
        var item = Fight.With().NewItem(new CardBoxItemCfg { Price = price });
        (item.Discount, item.Label_IsSellFree) = (discount, isFree);

        Assert.Equal(expected, item.GetBuyPrice());
    }

    /// <summary>
    /// Makes a new item for each call, whereas the overload below can use the same item repeatedly.
    /// </summary>
    private static bool Use(Fight fight, ItemCfg cfg, params Card[] picks) => Use(fight, fight.NewItem(cfg), picks);

    private static bool Use(Fight fight, Item item, Card[] picks) =>
        fight.Engine.UseItem(item, new() { ChangeCardGuidList = [.. picks.Select(card => card.Guid)] });

    /// <summary>The different outcomes of using one item over and over.</summary>
    private static HashSet<T> Repeat<T>(Fight fight, Item item, Card[] picks, Func<T> look) =>
        [.. Enumerable.Range(0, 300).Where(_ => Use(fight, item, picks)).Select(_ => look())];

    private static string Pool(Fight fight) => string.Join(' ', fight.Engine.CardOptionMgr.DrawCardPool.Select(Show));

    /// <summary>
    /// The first letters of the three type names differ, so one is enough. Wildcards need the X
    /// because their number is 0.
    /// </summary>
    private static string Show(Card card) => $"{card.Bullet.Type.ToString()[0]}{(card.IsX ? "X" : card.Num)}:{card.Bullet.Atk}";
}
