/*
 * Uses items and changes the bag through a whole engine, then reads the outcome from what the host
 * has recorded: opened panels, commands, counters and achievements. Two tables feed the tests of
 * items that open a picker, while the other tests build the cards and configurations they need.
 * Order matters in the set-up: configurations are registered and cards placed before the engine is
 * called, because an item's options are worked out when it is used.
 */
namespace Sumfire.Game.Tests;

/// <summary>How the engine changes the bag and uses items.</summary>
public sealed class BagAndItemTests
{
    /// <summary>
    /// A row holds the item, the reason the picker must report, the number of different cards
    /// offered, the number to pick, and whether the offered cards already lie in the draw pool. The
    /// first five rows change cards the player owns and offer 8 of them without naming an option
    /// count. The last two bring new cards, so their count follows OptionCardCnt, and none of them
    /// may be in the pool yet. The two rows that change all cards expect 0 picks.
    /// </summary>
    public static TheoryData<ItemCfg, ESelectCardsReason, int, int, bool> CardPickers => new()
    {
        { new ChangeBulletTypeItemCfg { TargetCardCnt = 4 }, ESelectCardsReason.ChangeCard, 8, 4, true },
        { new SetFaceItemCfg { TargetCardCnt = 2 }, ESelectCardsReason.ChangeCard, 8, 2, true },
        { new(EItemType.ChangeCardToAnotherCard), ESelectCardsReason.ChangeCardToAnotherCard, 8, 2, true },
        { new(EItemType.ChangeAllCardToRondomBulletType), ESelectCardsReason.ChangeAllCardBulletType, 8, 0, true },
        { new(EItemType.ChangeAllCardToRondomNumBigOrSmallType), ESelectCardsReason.ChangeAllCardBigOrSmallType, 8, 0, true },
        { new AddOneCardInBagItemCfg { OptionCardCnt = 6, TargetCardCnt = 2 }, ESelectCardsReason.AddCard, 6, 2, false },
        { new CardBoxItemCfg { OptionCardCnt = 4, TargetCardCnt = 3 }, ESelectCardsReason.CardBox, 4, 3, false },
    };

    /// <summary>
    /// The last number is how many items the player must pick. The impression row configures a
    /// TargetCount of 2 and still expects 1, so of these boxes just the ability box passes its
    /// target count on to the picker.
    /// </summary>
    public static TheoryData<ItemCfg, EOverallItemType, int> ItemBoxes => new()
    {
        { new AbilityBoxItemCfg { OptionCount = 3, TargetCount = 2 }, EOverallItemType.Ability, 2 },
        { new ImpressionBoxItemCfg { OptionCount = 3, TargetCount = 2 }, EOverallItemType.Impression, 1 },
        { new ChangeCardPollBoxItemCfg { OptionCount = 3 }, EOverallItemType.ChangeCardPollItem, 1 },
        { new FaceBoxItemCfg { OptionCount = 3 }, EOverallItemType.Face, 1 },
        { new EquipFaceBoxItemCfg { OptionCount = 3 }, EOverallItemType.EquipFace, 1 },
    };

    [Theory]
    [MemberData(nameof(CardPickers))]
    public void A_card_item_offers_cards_of_the_pool_or_new_ones(
        ItemCfg cfg, ESelectCardsReason why, int cnt, int need, bool isOwn)
    {
        var fight = Fight.With();

        fight.Engine.OpenUseItemPanel(fight.NewItem(cfg));

        var picker = fight.Opened<SelectCardsPanelParam>();
        // Turning one card into another opens a panel of its own, although it takes the same
        // parameter type as the other pickers.
        var isPairing = why == ESelectCardsReason.ChangeCardToAnotherCard;
        var panel = isPairing ? EPanel.SelectCardToAnotherCardPanel : EPanel.SelectCardsPanel;
        Assert.Equal(panel, fight.Host.Screens.Opened[0].Panel);
        // Distinct comes before Count, so a card offered twice lowers the number and fails the
        // row.
        Assert.Equal((why, cnt, need), (picker.Reason, picker.OptionCardList.Distinct().Count(), picker.NeedCnt));
        Assert.All(picker.OptionCardList, card => Assert.Equal(isOwn, fight.Engine.CardOptionMgr.DrawCardPool.Contains(card)));
    }

    [Theory]
    [MemberData(nameof(ItemBoxes))]
    public void A_box_offers_different_items_of_its_own_kind(ItemCfg cfg, EOverallItemType kind, int need)
    {
        var fight = Fight.With();

        fight.Engine.OpenUseItemPanel(fight.NewItem(cfg));

        var picker = fight.Opened<SelectItemCardsPanelParam>();
        // Dropping repeated ids first makes the next check cover both rules at once: a duplicate
        // would leave fewer than three kinds to compare.
        var different = picker.OptionItemCardList.DistinctBy(item => item.Id);
        Assert.Equal([kind, kind, kind], different.Select(item => item.Cfg.OverallItemType));
        Assert.Equal(need, picker.NeedCnt);
    }

    /// <summary>
    /// Both cards are unlocked, so rarity alone keeps the second one out. Three options are asked
    /// for and one card qualifies: the offer becomes shorter and does not repeat the card.
    /// </summary>
    [Fact]
    public void An_equipment_box_holds_only_common_cards_that_the_player_has_unlocked()
    {
        var fight = Fight.With();
        var common = fight.Register(new GainGoldEquipCfg());
        var rare = fight.Register(new GainGoldEquipCfg { CardRarity = ECardRarity.White + 1 });
        fight.Host.UnlockedEquipIdList = [common.Id, rare.Id];

        fight.Engine.OpenUseItemPanel(fight.NewItem(new EquipBoxItemCfg { OptionCount = 3 }));

        Assert.Equal([common.Id], fight.Opened<SelectEquipCardsPanelParam>().OptionEquipCardList.Select(equip => equip.Id));
    }

    /// <summary>
    /// The same item is used twice to tell replacing from stacking. Both uses count for the timing,
    /// the statistic and the achievement level, but the laser ends with its base attack of 1 plus
    /// one bonus.
    /// </summary>
    [Fact]
    public void An_ability_item_acts_at_once_and_its_bonus_replaces_the_one_before()
    {
        var (fight, laser) = (Fight.With(), Laser(1));
        var ability = fight.Engine.AbilityMgr.List
            .First(own => own.Cfg is CardBulletAddAtkAbilityCfg { BulletType: EBulletType.Laser });
        var item = fight.NewItem(new AbilityItemCfg { AbilityId = ability.Id, OverallItemType = EOverallItemType.Ability });
        var probe = new Probe(fight.Pool(laser), ETiming.UseAbilityCard);

        fight.Engine.OpenUseItemPanel(item);
        fight.Engine.OpenUseItemPanel(item);
        // Applies the abilities to the card once more, which would raise its attack again if an
        // earlier bonus stayed on it.
        fight.Engine.FiletAbility(laser);

        Assert.Empty(fight.Host.Screens.Opened);
        Assert.Equal((2, 2), (probe.Heard.Count, fight.Stat(EStat.UseAbilityCardCnt)));
        // The bonus is read after both uses, so it is the one of the level reached by then, and it
        // must be in the attack exactly once.
        Assert.Equal(1 + fight.Engine.AbilityMgr.GetBulletAtk(EBulletType.Laser), laser.Bullet.Atk);
        Assert.Contains((EDetailAchieveType.Carbon_Ability_Max_Level, 2), fight.Host.Achievements);
    }

    /// <summary>
    /// Slots start at 5. Six weakening faces make two whole groups of three, so 5 + 2 = 7; removing
    /// one card leaves five faces and one whole group, so 5 + 1 = 6.
    /// </summary>
    [Fact]
    public void Every_third_weakening_face_in_the_bag_adds_an_equipment_slot_for_as_long_as_it_stays()
    {
        var engine = Fight.With().Engine;
        var cards = Numbers(1, 2, 3, 4, 5, 6).Select(card => card.WithFace(EFaceType.Weaken)).ToList();

        engine.AddCardToDrawPool([.. cards.Select(card => new AddCardCell(card))]);
        Assert.Equal(7, engine.EquipMgr.MaxCnt);

        engine.RemoveCard(cards[0].Guid, isReorder: false);
        Assert.Equal(6, engine.EquipMgr.MaxCnt);
    }

    [Fact]
    public void A_removed_card_leaves_the_table_and_the_bag_is_counted_anew()
    {
        var (held, placed) = (Laser(1), Laser(2));
        var fight = Fight.With().Hand(Straight(3), held).Placed(0, placed).Pool(Laser(4));

        fight.Engine.RemoveCard(placed.Guid, isReorder: true);
        // Clears the record between the two removals, so that the commands and the achievement
        // checked below stem from the second one.
        fight.Host.Forget();
        fight.Engine.RemoveCard(held.Guid, isReorder: false);

        // The slot of the removed card is filled from the pool with the 4, which is why a draw
        // command follows the remove command. That 4 is also the one laser left to count.
        Assert.Equal([3, 4], fight.HandNumbers);
        Assert.Empty(fight.Engine.CardAnswerMgr.AllCards);
        Assert.Equal([ECmdHead.RemoveCard, ECmdHead.DrawCard], fight.Heads[^2..]);
        Assert.Contains((EDetailAchieveType.Carbon_BulletType_Laser_CardCnt, 1), fight.Host.Achievements);
    }
}
