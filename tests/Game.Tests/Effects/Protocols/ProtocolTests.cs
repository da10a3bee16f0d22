/*
 * Sets up a fight with protocols through Fight.With, raises a timing or plays the fight on, and
 * reads the outcome from gold, hit points, hand, the context or the commands that were sent.
 * Shared records at the top and the small factories at the bottom keep the data tables short. Some
 * protocols act by themselves at a timing, while those a player aims at a card go through Aim,
 * which names the card in the context. Several tests begin a fight twice, because uses and bonuses
 * must not leak from one into the next.
 */
namespace Sumfire.Game.Tests;

/// <summary>What protocols do for a run.</summary>
public sealed class ProtocolTests
{
    private static readonly ProtocolCfg Splash = new(EProtocolType.ChangeBulletTypeParabolaHurtRange);
    private static readonly ProtocolCfg Pierce = new(EProtocolType.ChangeBulletTypeStraightLineHurtRange);
    private static readonly ProtocolCfg TopUp = new GoldLessAddGoldToProtocolCfg { ToGoldCnt = 10 };
    private static readonly ProtocolCfg Relief = new GoldLessAddGoldCntProtocolCfg { LessCnt = 8, AddGoldCnt = 3 };

    /// <summary>
    /// A shot of 10 meets a column of 4, 13 and 4. A straight one kills the first and has 6 over, a
    /// parabola kills the last. With the matching protocol the 6 goes on to the 13 and leaves 7;
    /// with the other it is lost.
    /// </summary>
    public static TheoryData<ProtocolCfg, EBulletType, int[]> Overkills => new()
    {
        { Pierce, EBulletType.StraightLine, [7, 4] },
        { Pierce, EBulletType.Parabola, [4, 13] },
        { Splash, EBulletType.Parabola, [4, 7] },
        { Splash, EBulletType.StraightLine, [13, 4] },
    };

    /// <summary>
    /// TopUp lifts gold to 10 and never lowers it; Relief adds 3 below 8, so 8 itself gets nothing.
    /// Each protocol sees what the one before it left: from 7, Relief first gives 10, which a
    /// top-up to 9 leaves alone, whereas the top-up first gives 9, too much for Relief.
    /// </summary>
    public static TheoryData<ProtocolCfg[], int, int> ShopEntries => new()
    {
        { [TopUp], 4, 10 },
        { [TopUp], -2, 10 },
        { [TopUp], 11, 11 },
        { [Relief], 7, 10 },
        { [Relief], 8, 8 },
        { [TopUp, Relief], 7, 10 },
        { [Relief, new GoldLessAddGoldToProtocolCfg { ToGoldCnt = 9 }], 7, 10 },
        { [new GoldLessAddGoldToProtocolCfg { ToGoldCnt = 9 }, Relief], 7, 9 },
    };

    /// <summary>
    /// The reroll cost starts at 5, so an offset of -2 gives 3. For the interest cap the last
    /// protocol decides, and a protocol also overrules equipment that is listed after it.
    /// Discounts, sticker multipliers and item odds are summed, the odds separately for each item
    /// type, so the Ability entry adds nothing to Face.
    /// </summary>
    public static TheoryData<object[], ETiming, Func<EquipContext, float>, float> Figures => new()
    {
        { [Cost(-2)], ETiming.EnterShop, ctx => ctx.ShopRerollEquipCostFrom, 3 },
        { [Cap(12), Cap(8)], ETiming.CalculateInterest, ctx => ctx.MaxInterest, 8 },
        { [Cap(8), new AddMaxInterestEquipCfg { MaxCnt = 20 }], ETiming.CalculateInterest, ctx => ctx.MaxInterest, 8 },
        { [Discount(0.5f), Discount(0.125f)], ETiming.CalculateBuyPrice, ctx => ctx.ShopDiscount, 0.625f },
        {
            [Stickers(2), Stickers(3)],
            ETiming.CalculateCreateEquipProbability, ctx => ctx.IncreaseWithEquipFaceProbabilityMultip, 5
        },
        {
            [Odds(EOverallItemType.Face), Odds(EOverallItemType.Ability), Odds(EOverallItemType.Face)],
            ETiming.CalculateCreateItemProbability, ctx => ctx.ItemTypeAdditionalProbabilityDic[EOverallItemType.Face], 1
        },
    };

    [Theory]
    [MemberData(nameof(Overkills))]
    public void Surplus_damage_travels_only_for_the_protocols_bullet_type(ProtocolCfg cfg, EBulletType type, int[] hpLeft)
    {
        var fight = Fight.With(cfg).OnlyColumn(0, 4, 13, 4);

        fight.Fire(0, Make(type, num: 5, atk: 10));

        Assert.Equal(hpLeft, fight.HpLeft(0));
    }

    [Theory]
    [MemberData(nameof(ShopEntries))]
    public void Shop_gold_protocols_act_in_order_on_the_gold_of_that_moment(ProtocolCfg[] cfgs, int gold, int expected)
    {
        var fight = Fight.With([.. cfgs]).Gold(gold);

        fight.Engine.RunProtocols(ETiming.EnterShop);

        Assert.Equal(expected, fight.GoldLeft);
    }

    [Theory]
    [MemberData(nameof(Figures))]
    public void Figures_add_up_or_are_set_by_the_last(
        object[] cfgs, ETiming timing, Func<EquipContext, float> read, float expected) =>
        Assert.Equal(expected, read(Fight.With(cfgs).Engine.RunEquipsAndProtocols(timing)));

    /// <summary>
    /// Two offsets of -4 against a cost of 5 would come to -3, which has to end at 0.
    /// </summary>
    [Fact]
    public void Reroll_discounts_beyond_the_cost_make_the_first_reroll_free_instead_of_wrapping_round_to_a_cost_of_thousands() =>
        Assert.Equal(0, Fight.With(Cost(-4), Cost(-4)).Engine.RunEquipsAndProtocols(ETiming.EnterShop).ShopRerollEquipCostFrom);

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(0f, 4)]
    public void The_misfire_rate_is_the_protocols(float rate, int damage)
    {
        var fight = Fight.With(new MisfireFaceAddRateProtocolCfg { FinalRate = rate });

        // Twelve shots make it unlikely that a rate other than 0 or 1 passes by luck. Each shot
        // starts from a fresh hand.
        var dealt = Enumerable.Range(0, 12).Select(_ => fight.Refresh().Fire(0, Straight(5).WithFace(EFaceType.Misfire)).Sum());

        Assert.All(dealt, hurt => Assert.Equal(damage, hurt));
    }

    [Fact]
    public void The_removal_rate_is_the_protocols()
    {
        var fight = Fight.With(new RemoveFaceAddRateProtocolCfg { FinalRate = 1 });

        for (var i = 0; i < 12; i++)
        {
            // A rate of 1 leaves nothing to chance: each card fired must be out of the bag, so
            // that no card with a face is left.
            fight.Fire(0, Straight(5).WithFace(EFaceType.Remove));
        }

        Assert.Equal(0, fight.Engine.CardOptionMgr.GetFaceCardCnt());
    }

    [Fact]
    public void Evened_out_monsters_lose_the_remainder()
    {
        var fight = Fight.With(new ProtocolCfg(EProtocolType.MonsterEqualHp)).OnlyColumn(0, 2, 20).Column(2, 9).Begin();

        // 2 + 20 + 9 is 31, which shared among three monsters in whole numbers is 10 each; the odd
        // 1 is dropped. The sharing crosses columns, and the command still reports the full 31.
        Assert.Equal([10, 10, 10], [.. fight.HpLeft(0), .. fight.HpLeft(2)]);
        var body = Assert.Single(fight.Commands<MonsterEqualHpCommand>()).Body;
        Assert.Equal((31, 10, 3), (body.TotalHp, body.PreHp, body.GridIdList.Count));
    }

    /// <summary>
    /// With 6 gold the price is met and attack rises from 1 to 4. With 5 nothing is taken and
    /// nothing given.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 4)]
    [InlineData(5, 5, 1)]
    public void Gold_buys_a_fights_attack_in_full_or_not_at_all(int gold, int goldLeft, int atk)
    {
        var card = Straight(3);
        var fight = Fight.With(new EatGoldAddAtkProtocolCfg { EatGoldCnt = 6, AddAtkCnt = 3 }).Gold(gold).Pool(card).Begin();
        Assert.Equal((goldLeft, atk), (fight.GoldLeft, card.Bullet.Atk));

        // Clearing the one-turn effects takes the bonus back, since it was bought for a single
        // fight.
        fight.Engine.CardOptionMgr.CleanAllCards(fight.Engine, EAtkEffectRange.OneTurn);

        Assert.Equal(1, card.Bullet.Atk);
    }

    [Fact]
    public void A_larger_hand_is_dealt_and_does_not_grow_from_fight_to_fight()
    {
        var fight = Fight.With(new GainCardOptionCntProtocolCfg { Offset = 1 }).Begin();
        // A second start would make the hand 5 if the offset were added to the already enlarged
        // hand instead of to the usual 3.
        fight.Engine.FightInit();

        Assert.Equal(4, fight.Begin().HandNumbers.Length);
    }

    [Fact]
    public void Random_column_cards_are_dealt_first()
    {
        var fight = Fight.With(new ProtocolCfg(EProtocolType.RandomColumnFaceAllwaysOnDrawPoolTop))
            .Pool([.. Numbers(1, 1, 1, 1, 1), .. Numbers(6, 7, 8).Select(card => card.WithFace(EFaceType.RandomColumn))]);

        // Sorted, because the rule is which cards come first and not their order among themselves.
        Assert.Equal([6, 7, 8], fight.Begin().HandNumbers.Order());
    }

    [Fact]
    public void The_attack_protocol_gives_the_turn_number_until_its_uses_are_spent_and_recovers_next_fight()
    {
        var card = Straight(3);
        var fight = Fight.With(new ActiveAddAtkToCardProtocolCfg { UseCntPerTurn = 2 }).Hand(card);
        // Passing one level makes this turn 2, so each use is worth 2 attack.
        fight.Engine.LevelMgr.SetCurLevelPassed();

        Aim(fight, ETiming.ProtocolActiveAddAtkToCard, card, times: 3);
        fight.Begin();

        // The third use is refused and sends no command. The state is 1 while uses remain, -1 once
        // the last is spent, and 1 again when the next fight begins; the attack already given
        // stays.
        Assert.Equal(1 + 2 + 2, card.Bullet.Atk);
        Assert.Equal([1, -1, 1], fight.Commands<UpdateProtocolStateCommand>().Select(each => each.Body.StateIdx));
    }

    [Fact]
    public void A_sold_card_leaves_the_bag_and_its_place_is_refilled()
    {
        var (sold, kept) = (Straight(3), Straight(4));
        var fight = Fight.With(new ActiveSaleCardProtocolCfg { PerCardPrice = 4 }).Gold(0).Hand(sold, kept).Pool(Numbers(7, 8));

        Aim(fight, ETiming.ProtocolActiveSaleCard, sold);
        // The second sale is refused: gold stays at 4 and the card remains in hand. The first
        // freed place was filled by 7 at the same position, and three of the four cards are left.
        Aim(fight, ETiming.ProtocolActiveSaleCard, kept);

        Assert.Equal([7, 4], fight.HandNumbers);
        Assert.Equal((4, 3), (fight.GoldLeft, fight.Engine.CardOptionMgr.AllCardPoolCount()));
    }

    [Fact]
    public void Placed_cards_earn_new_ones_until_the_fights_limit()
    {
        var cfg = new AccumulatePlayCardToAddCardProtocolCfg { AccumulatePlayCardCnt = 3, AddCardCnt = 2, UseCntPerTurn = 2 };
        // Nine cards are placed, but the protocol stops counting after 2 x 3 of them. The last
        // three send nothing, and Begin then resets the count to 0 and the state to 1.
        var fight = Fight.With(cfg).Put(0, Numbers(1, 1, 1)).Put(1, Numbers(1, 1, 1)).Put(2, Numbers(1, 1, 1)).Begin();

        Assert.Equal([2, 2], fight.Commands<DrawPoolAddCardGameCommand>().Select(command => command.Body.List.Count));
        Assert.Equal([1, 2, 3, 1, 2, 3, 0], fight.Commands<UpdateProtocolAccumulateCommand>().Select(each => each.Body.CurCnt));
        Assert.Equal([1, 1, 1, 1, 1, -1, 1], fight.Commands<UpdateProtocolStateCommand>().Select(each => each.Body.StateIdx));
    }

    [Fact]
    public void Owned_and_banned_protocols_are_not_offered_and_none_is_owned_twice()
    {
        var fight = Fight.With(TopUp);
        var manager = fight.Engine.ProtocolMgr;
        var owned = manager.ProtocolList[0];
        var (banned, open) = (fight.Register(Relief with { IsBan = true }), fight.Register(Relief));

        // Asking for more than exist returns whatever can be offered, so an absent id is absent by
        // rule and not by luck.
        var offered = manager.GetRandomProtocolIdList(int.MaxValue);

        Assert.Equal([open.Id], offered.Intersect([owned.Id, banned.Id, open.Id]));
        // Being offered has already changed the weight for later draws.
        Assert.Equal(90, manager.mOptionWeightDecayMgr.Dic[open.Id].Weight);
        Assert.Equal(EErrorCode.ProtocolAlreadyHave, manager.Add(fight.Engine, owned));
        Assert.Single(manager.ProtocolList);
    }

    [Fact]
    public void A_resumed_run_keeps_its_protocols_and_draws_the_offers_it_would_have_drawn()
    {
        var engine = Fight.With(TopUp, new ActiveSaleCardProtocolCfg()).Engine;
        // Drawing before the save moves the draw state away from its start, so a load that merely
        // began afresh would be noticed.
        engine.ProtocolMgr.GetRandomProtocolIdList(5);
        engine.GameSave();
        // Held from before the load, to compare with the manager that the engine has afterwards.
        var saved = engine.ProtocolMgr;

        Assert.True(engine.GameLoad());

        var loaded = engine.ProtocolMgr;
        Assert.Equal(saved.ProtocolList.Select(each => each.GetType()), loaded.ProtocolList.Select(each => each.GetType()));
        Assert.Equal(saved.GetRandomProtocolIdList(10), loaded.GetRandomProtocolIdList(10));
    }

    [Fact]
    public void Effects_whose_records_have_gone_do_nothing()
    {
        var fight = Fight.With(TopUp, new TurnPassedGoldLabelCfg { GoldCnt = 5 }).Gold(0);
        var ctx = new LabelContext { Timing = ETiming.AfterWinGame };
        // The records are taken away only now, because building the fight needs them. With them
        // TopUp would give 10 gold and the label 5.
        CfgManager.Instance = CfgManager.With();

        fight.Engine.RunProtocols(ETiming.EnterShop);
        fight.Engine.LabelMgr.Run(fight.Engine, ctx);

        Assert.Equal((0, 0, 0), (fight.GoldLeft, ctx.TrunPassedGoldCnt, fight.Engine.LabelMgr.GetTurnPassedGoldCnt()));
    }

    private static ProtocolCfg Cost(int offset) => new ShopRerollEquipCostFromProtocolCfg { CostOffset = offset };

    private static ProtocolCfg Cap(int max) => new AddMaxInterestProtocolCfg { MaxCnt = max };

    private static ProtocolCfg Discount(float share) => new BuyDiscountProtocolCfg { Discount = share };

    private static ProtocolCfg Stickers(int multip) => new IncreaseWithEquipFaceProbabilityProtocolCfg { Multip = multip };

    private static ProtocolCfg Odds(EOverallItemType type) =>
        new ShopCreateItemTypeAdditionalProbabilityProtocolCfg { ItemType = type, ProbabilityOffset = 0.5f };

    /// <summary>
    /// Each use gets a context of its own, so nothing written by one use reaches the next.
    /// </summary>
    private static void Aim(Fight fight, ETiming timing, Card card, int times = 1)
    {
        for (var i = 0; i < times; i++)
        {
            fight.Engine.RunProtocols(new EquipContext { Timing = timing, PtotocolTargetCard = card });
        }
    }
}
