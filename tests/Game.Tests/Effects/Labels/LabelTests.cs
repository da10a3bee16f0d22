/*
 * Gains labels on a staged fight and checks what they pay, when they act and when they leave the
 * label list. Labels that act on arrival go through Gain, which hands them to the engine one at a
 * time; those that wait for a moment of the run are put in place by Fight.With and set off by
 * Raise, which returns the context they have written to. Order matters throughout, because a
 * copier works on the label that comes after it.
 */
namespace Sumfire.Game.Tests;

/// <summary>The labels that skipping a turn earns.</summary>
public sealed class LabelTests
{
    private static readonly LabelCfg Doubler = new CurGoldDoubleLabelCfg { MaxGoldCnt = 5 };
    private static readonly LabelCfg PerSkip = new AddGoldBySkipCntLabelCfg { PreGoldCnt = 3 };
    private static readonly LabelCfg Copier = new TimesCopyLabelCfg { CopyCnt = 2 };

    /// <summary>
    /// Labels in order of arrival, starting gold, gold left. Doubler adds the gold held but at most
    /// 5, so 7 becomes 12, and a debt of 3 becomes 6. A copier turns the next label into three: 2,
    /// 4, 8, then 13 by the cap. Two copiers add up instead of multiplying, which makes five
    /// payouts of 6. A copier is spent on one label, so the last row pays 3 x 6 + 6.
    /// </summary>
    public static TheoryData<LabelCfg[], int, int> Payouts => new()
    {
        { [Doubler], 4, 8 },
        { [Doubler], 7, 12 },
        { [Doubler], -3, -6 },
        { [PerSkip], 0, 6 },
        { [Copier, Doubler], 2, 13 },
        { [Copier, Copier, PerSkip], 0, 30 },
        { [Copier, PerSkip, PerSkip], 0, 24 },
    };

    [Theory]
    [MemberData(nameof(Payouts))]
    public void Gold_labels_and_their_copies_pay_on_arrival_and_are_gone(LabelCfg[] cfgs, int gold, int expected)
    {
        var fight = Fight.With().Gold(gold);
        // The skips must be counted before the labels arrive, since PerSkip pays 3 for each of
        // them at once: 2 x 3 = 6.
        fight.Engine.StatMgr.AddPoint(EStat.FightSkip, 2);

        Gain(fight, cfgs);

        Assert.Equal(expected, fight.GoldLeft);
        Assert.Empty(fight.Engine.LabelMgr.LabelList);
    }

    [Fact]
    public void Copied_boxes_share_one_panel_and_the_later_label_leaves_first()
    {
        var fight = Fight.With();
        var box = fight.Register(new CardBoxItemCfg());

        Gain(fight, Copier, new FreeBoxCfg { BoxId = box.Id });

        Assert.Equal([box.Id, box.Id, box.Id], fight.Opened<LabelUseItemPanelParam>().List.Select(item => item.Id));
        var updates = fight.Commands<UpdateLabelGameCommand>().Select(command => command.Body).ToList();
        // OfType drops the nulls of updates that carry no such guid. What remains is the order of
        // arrivals, read backwards, against the order of departures.
        Assert.Equal(
            updates.Select(body => body.AddLabel?.Guid).OfType<string>().Reverse(),
            updates.Select(body => body.RemoveLabelGuid).OfType<string>());
    }

    [Theory]
    [InlineData(ELabelType.ShopFreeBox, ETiming.CalculateEnterShopItem)]
    [InlineData(ELabelType.ShopRerollCostFrom0, ETiming.EnterShop)]
    public void Copies_of_a_shop_label_serve_one_shop_each(ELabelType type, ETiming timing)
    {
        var fight = Fight.With(Copier, new LabelCfg(type));

        // The query is lazy, so the four shops are entered while the assertion reads it. The label
        // and its two copies serve three of them and nothing is left for the fourth.
        var served = Enumerable.Range(0, 4).Select(_ => Raise(fight, new() { Timing = timing }))
            .Select(ctx => type == ELabelType.ShopFreeBox ? ctx.IsShopFreeBox : ctx.IsShopRerollCostFrom0);

        Assert.Equal([true, true, true, false], served);
    }

    [Fact]
    public void A_win_pays_what_was_shown_for_it_once()
    {
        var fight = Fight.With(new TurnPassedGoldLabelCfg { GoldCnt = 5 }, new TurnPassedGoldLabelCfg { GoldCnt = 7 });

        // Asking for the sum, 5 + 7, uses no label up; raising the win does, so the second win
        // finds none.
        Assert.Equal(12, fight.Engine.LabelMgr.GetTurnPassedGoldCnt());
        Assert.Equal(12, Raise(fight, new() { Timing = ETiming.AfterWinGame }).TrunPassedGoldCnt);
        Assert.Equal(0, Raise(fight, new() { Timing = ETiming.AfterWinGame }).TrunPassedGoldCnt);
    }

    [Fact]
    public void A_free_offer_has_its_rarity_and_a_second_waits_when_the_row_is_full()
    {
        var cfg = new ShopFreeEquipWithRarityLabelCfg { Rarity = ECardRarity.Purple };
        // White and blue equipment is unlocked as well, so that the label has to pick by rarity.
        var fight = Unlock(Fight.With(cfg, cfg), ECardRarity.White, ECardRarity.Purple, ECardRarity.Blue);

        // The row needs one more offer, which the first label fills; the second finds no room and
        // must stay in the list.
        var ctx = Raise(fight, new() { Timing = ETiming.BeforeCreateEquip, EnterShopEquipNeedCnt = 1 });

        var offer = Assert.Single(ctx.BeforeCreateEquipList);
        Assert.Equal((ECardRarity.Purple, 0), (offer.Cfg.CardRarity, offer.GetBuyPrice()));
        Assert.Single(fight.Engine.LabelMgr.LabelList);
    }

    [Fact]
    public void A_sticker_goes_on_the_first_bare_offer_and_waits_when_there_is_none()
    {
        var cfg = new ShopFreeEquipWithEquipFaceLabelCfg { FaceType = EEquipFaceType.AddMultiplyAtk };
        var fight = Fight.With(cfg, cfg);
        var (stickered, bare) = (fight.NewEquip(new GainGoldEquipCfg()), fight.NewEquip(new GainGoldEquipCfg()));
        // A face already on the first offer forces the label past it, and leaves the second label
        // without a target.
        stickered.Face = new AddAtkEquipFace();

        Raise(fight, new() { Timing = ETiming.AfterCreateEquip, AfterCreateEquipList = [stickered, bare] });

        Assert.IsType<AddAtkEquipFace>(stickered.Face);
        Assert.IsType<AddMultiplyAtkEquipFace>(bare.Face);
        Assert.Equal((false, 0), (stickered.Label_IsSellFree_Animation, bare.GetBuyPrice()));
        Assert.Single(fight.Engine.LabelMgr.LabelList);
    }

    [Theory]
    [InlineData(5, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    [InlineData(-1, 0)]
    public void Random_equipment_fills_only_free_slots(int freeSlots, int gained)
    {
        var fight = Unlock(Fight.With(), ECardRarity.White, ECardRarity.Blue, ECardRarity.White, ECardRarity.White);
        // No equipment is owned yet, so the capacity equals the free slots. A negative capacity
        // has to count as none.
        fight.Engine.EquipMgr.MaxCnt = freeSlots;

        Gain(fight, new AddRandomEquipLabelCfg { Cnt = 2, Rarity = ECardRarity.White });

        Assert.Equal(Enumerable.Repeat(ECardRarity.White, gained), fight.Equips.Select(equip => equip.Cfg.CardRarity));
    }

    [Fact]
    public void The_boss_gets_as_many_new_conditions_as_it_had()
    {
        var fight = Fight.With();
        var boss = fight.Engine.LevelMgr.GetCurGroupLevelList()[^1];
        // Planting a condition with a known id shows that the reset replaces it: one condition
        // before, one after, with another id.
        var never = fight.Register(new MoreWaveMonsterCarbonConditionCfg { RoundIdxMin = 50 });
        boss.CarbonConditionMgr = new CarbonConditionManager([never.Id]);

        Gain(fight, new LabelCfg(ELabelType.ResetCarbonCondition));

        Assert.NotEqual(never.Id, Assert.Single(boss.CarbonConditionMgr.List).Id);
    }

    private static void Gain(Fight fight, params LabelCfg[] cfgs)
    {
        foreach (var cfg in cfgs)
        {
            fight.Engine.AddLabel(fight.NewLabel(cfg));
        }
    }

    private static LabelContext Raise(Fight fight, LabelContext ctx)
    {
        fight.Engine.LabelMgr.Run(fight.Engine, ctx);
        return ctx;
    }

    private static Fight Unlock(Fight fight, params ECardRarity[] rarities)
    {
        // The list is replaced, so draws see just these records. The price of 5 lets a test tell a
        // free offer from one that costs nothing anyway.
        fight.Host.UnlockedEquipIdList =
            [.. rarities.Select(rarity => fight.Register(new GainGoldEquipCfg { CardRarity = rarity, Price = 5 }).Id)];
        return fight;
    }
}
