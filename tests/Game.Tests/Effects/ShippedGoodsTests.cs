/*
 * Checks the design data that CfgManager.Instance holds: each kind has a record, texts agree with
 * the figures that act, and no gold equipment can be farmed. Items, protocols and labels are also
 * built through their factories, so a record the factory rejects counts as missing. FigureOf says
 * which figure a text has to show, and AssertEveryKind compares the kinds found with the whole
 * enum.
 */
namespace Sumfire.Game.Tests;

/// <summary>Every good of the shipped design data, put to use.</summary>
public sealed class ShippedGoodsTests
{
    private static CfgManager Data => CfgManager.Instance;

    [Fact]
    public void Every_kind_of_item_is_shipped_and_describes_itself()
    {
        // OfType drops the nulls of records from which nothing can be made, and their kind then
        // fails the check below unless another record supplies it.
        var items = Data._ItemData.ItemCfgList.Select(cfg => ItemFactory.Create(cfg.Id)).OfType<Item>().ToList();

        AssertEveryKind(items.Select(item => item.ItemType));
        // The text must not be empty and must hold no brace, which would be an unfilled
        // placeholder. It has to work without an engine.
        Assert.All(items, item => Assert.Matches("^[^{}]+$", item.GetDynamicDesc(null)));
    }

    [Fact]
    public void Every_kind_of_protocol_is_shipped_and_describes_itself()
    {
        var protocols = Data._ProtocolData.List.Select(cfg => ProtocolFactory.Create(cfg.Id)).OfType<Protocol>().ToList();

        AssertEveryKind(protocols.Select(protocol => protocol.ProtocolType));
        Assert.All(protocols, protocol => Assert.Matches("^[^{}]+$", protocol.GetDynamicDesc(null)));
    }

    [Fact]
    public void Every_kind_of_label_is_shipped_and_its_plain_text_states_its_figure()
    {
        var sources = new RecordingHost().Sources;
        var labels = Data._LabelData.LabelCfgList.Select(cfg => LabelFactory.Create(cfg.Id, sources)).OfType<Label>().ToList();

        AssertEveryKind(labels.Select(label => label.LabelType));
        // The text is read raw, not filled in. The figure must stand between two markup tags,
        // hence the brackets around it; without them a 5 would also be found in 15.
        Assert.All(
            labels.Where(label => FigureOf(label.Cfg) != null),
            label => Assert.Contains($">{FigureOf(label.Cfg)}<", label.Cfg.Desc));
    }

    [Fact]
    public void A_text_that_spells_a_figure_out_agrees_with_its_record() => Assert.All(
        Data.GetEquipList().Concat<EffectCfg>(Data._CarbonConditionData.CfgList).Where(cfg => FigureOf(cfg) != null),
        cfg => Assert.Contains($">{FigureOf(cfg)}<", cfg.Desc));

    [Fact]
    public void Every_kind_of_equipment_ability_condition_and_achievement_is_shipped()
    {
        AssertEveryKind(Data.GetEquipList().Select(cfg => cfg.EquipType));
        AssertEveryKind(Data._AbilityData.List.Select(cfg => cfg.Type));
        AssertEveryKind(Data._CarbonConditionData.CfgList.Select(cfg => cfg.CarbonConditionType));
        AssertEveryKind(Data._AchieveData.CfgList.Select(cfg => cfg.DetailAchieveType));
    }

    [Fact]
    public void A_bag_states_its_gold_and_the_hit_points_that_its_first_difficulty_sets() => Assert.All(
        Data._CardBagData.CfgList,
        bag =>
        {
            // A factor of 1.2 gives 0.2 and the text +20%. A factor of 1 changes nothing, and then
            // the text must not mention +0%.
            var extraHp = Data.GetCardBagCfg(bag.GroupId, 0)?.MonsterHpHardFactor - 1;
            Assert.Contains($"开局{GameDefine.Default_Gold_Cnt + bag.GoldCntOffset}金币", bag.HardDesc);
            Assert.Equal(extraHp != 0, bag.Desc.Contains($"敌人血量{extraHp:+0%;-0%}"));
        });

    /// <summary>
    /// A fresh pool costs 2 gold, and refreshing it away must earn no more, or gold would be had without limit: also in a
    /// fight whose condition cuts the hand, where a pool takes the most refreshes to run dry.
    /// </summary>
    [Fact]
    public void No_gold_card_alone_or_with_another_makes_buying_a_fresh_pool_and_refreshing_it_away_pay_on_any_bag_or_hand()
    {
        var goldCards = Data.GetEquipList().Where(cfg => cfg.EquipGroupTagList.Contains(EEquipGroupTag.Gold)).ToList();
        // Skipping idx entries forms each pair once. Pairing a card with itself stands for owning
        // it alone: A and B give [A], [A, B] and [B].
        var owned = goldCards.SelectMany((first, idx) => goldCards.Skip(idx).Select(second => first == second ? [first] : new[] { first, second }));
        var bags = Data._CardBagData.CfgList.DistinctBy(bag => bag.GroupId);
        // The empty entry in front is the fight without such a condition.
        var handCuts = Data._CarbonConditionData.CfgList.Where(cfg => cfg.CarbonConditionType == ECarbonConditionType.LessCardOptionCnt)
            .Select(cfg => new[] { cfg }).Prepend([]).ToList();
        Assert.All(bags.SelectMany(bag => owned.SelectMany(cards => handCuts.Select(cut => (bag, cards, cut)))), table =>
        {
            var fight = Fight.With([table.bag, .. table.cards, .. table.cut]).Begun().Gold(100);
            var engine = fight.Engine;
            // The starting pool is used up before the gold is noted, so that what it earns is not
            // credited to the loops.
            RefreshAway(engine);
            var before = engine.GoldMgr.Gold;
            for (var loop = 1; loop <= 6; loop++)
            {
                engine.BuyCardBag();
                RefreshAway(engine);
                // Compared with the start and not with the loop before, so gains that build up
                // slowly over the six loops are caught too.
                Assert.True(
                    engine.GoldMgr.Gold <= before,
                    $"{table.bag.Name} with {string.Join('、', table.cards.Select(card => card.Name))} and a hand of "
                    + $"{engine.CardOptionMgr.OptionCnt} is {engine.GoldMgr.Gold - before} gold up after {loop} loops");
            }
        });

        static void RefreshAway(GameEngine engine)
        {
            // Ends only because refreshing draws the pool down; an effect that kept refilling it
            // would hang the test.
            while (engine.CardOptionMgr.DrawPoolCount() > 0)
            {
                engine.RefreshCardOptions();
            }
        }
    }

    /// <summary>These kinds show a figure of their record, but act as if it were 1.</summary>
    [Fact]
    public void A_figure_that_is_only_shown_is_the_one_that_acts() => Assert.All(
        Data.GetEquipList().Concat<EffectCfg>(Data._ItemData.ItemCfgList),
        cfg => Assert.False(cfg
            is AddAtkWeakenByTrunEquipCfg { WeakenCnt: not 1 }
            or AddMultiplyAtkByEquipEmptySlotCntEquipCfg { PreEmptySlotAddCnt: not 1 }
            or ItemBoxCfg { TargetCount: not 1, BoxType: not (EBoxType.Equip or EBoxType.Ability) }));

    /// <summary>
    /// Gives the figure as the text should spell it: a rate of 0.5 becomes +50%, the numbers 1 and
    /// 3 become 1、3, and an enum is turned into its number. Null means there is nothing to check,
    /// and callers filter such records out. A new kind with a spelled-out figure needs an arm here,
    /// or its text goes unchecked.
    /// </summary>
    private static object? FigureOf(EffectCfg cfg) => cfg switch
    {
        TurnPassedGoldLabelCfg win => win.GoldCnt,
        CurGoldDoubleLabelCfg doubler => doubler.MaxGoldCnt,
        AddGoldBySkipCntLabelCfg perSkip => perSkip.PreGoldCnt,
        AddRandomEquipLabelCfg equips => equips.Cnt,
        TimesCopyLabelCfg copier => copier.CopyCnt,
        FreeBoxCfg box => Data.GetItemCfg(box.BoxId)?.Name,
        ShopFreeEquipWithRarityLabelCfg offer => CardRarityColor.GetName(offer.Rarity),
        ShopFreeEquipWithEquipFaceLabelCfg sticker => EquipFaceTypeToName.ByType(sticker.FaceType),
        AddAtkByNumListEquipCfg numbers => string.Join('、', numbers.NumList),
        StrengthsBuildingCarbonConditionCfg tougher => $"+{tougher.StrengthsBuildingRate:0%}",
        MoreWaveMonsterCarbonConditionCfg waves => waves.WaveCnt,
        InvalidEquipCarbonConditionCfg outage => (int)outage.InvalidCnt,
        _ => null,
    };

    /// <summary>
    /// The enum's zero value is not asked for. On failure the assertion lists the kinds that no
    /// record supplies.
    /// </summary>
    private static void AssertEveryKind<TKind>(IEnumerable<TKind> kinds) where TKind : struct, Enum =>
        Assert.Empty(Enum.GetValues<TKind>().Except([default, .. kinds]));
}
