/*
 * Drives fights to their end and checks which command comes last, or whether the losing one was
 * sent at all. Most tests set up hand, slots, targets and pool through Fight and then call
 * CheckLose, whose outcome depends on whether a card can be placed, a slot completed, a refresh
 * paid for or something sold. Others get there by firing, by selling, or by buying a new pool. The
 * last test uses the engine in which every refresh costs gold.
 */
namespace Sumfire.Game.Tests;

/// <summary>How a fight ends.</summary>
public sealed class WinAndLossTests
{
    [Fact]
    public void A_dead_wave_is_followed_by_the_next_and_the_last_one_by_the_win()
    {
        // WaveCnt counts the extra waves, so this fight has two in all.
        var fight = Fight.With(new MoreWaveMonsterCarbonConditionCfg { WaveCnt = 1 });

        fight.OnlyColumn(0, 1).Fire(0, Straight(8));
        Assert.Equal((ECmdHead.WaveCreateMonster, false), (fight.Heads[^1], fight.Engine.IsWin));
        Assert.Equal(5, fight.Engine.MapMgr.MonsterGrids.Count());

        // The second shot is fired with the pool emptied, and the fight must still end in a win.
        fight.OnlyColumn(0, 1).Pool().Fire(0, Straight(8));
        Assert.Equal((ECmdHead.Win, true), (fight.Heads[^1], fight.Engine.IsWin));
    }

    [Fact]
    public void A_win_is_declared_once_when_equipment_and_shots_both_find_the_grid_empty()
    {
        // The monster has 1 health, so the equipment alone can kill it and the laser then finds
        // the grid already empty.
        var fight = Fight.With(new HurtMonsterByBulletTypeEquipCfg { BulletType = EBulletType.Laser, HurtCnt = 1 });

        fight.OnlyColumn(0, 1).Fire(0, Laser(8));

        Assert.Single(fight.Commands<WinGameCommand>());
    }

    /// <summary>
    /// Slot 0 holds 6 of 10 and the other targets are 3 and 2, so a 4 fits and a 5 fits nowhere. An
    /// X card also counts as a way on, and so does equipment for the Laser type in the hand, but
    /// not for Parabola.
    /// </summary>
    [Theory]
    [InlineData(5, false, EBulletType.None, true)]
    [InlineData(4, false, EBulletType.None, false)]
    [InlineData(5, true, EBulletType.None, false)]
    [InlineData(5, false, EBulletType.Laser, false)]
    [InlineData(5, false, EBulletType.Parabola, true)]
    public void A_stuck_hand_only_prompts_a_refresh_while_the_pool_has_cards(int num, bool hasX, EBulletType equip, bool isStuck)
    {
        var fight = Fight.With(new HurtMonsterEquipCfg { BulletType = equip })
            .Targets(10, 3, 2).Placed(0, Straight(6)).Hand(Laser(num), hasX ? XCard() : Straight(6), null);

        Assert.False(fight.Engine.CheckLose());

        Assert.Equal(isStuck ? [ECmdHead.NoCardOptionCanBeChoose] : [], fight.Heads);
    }

    /// <summary>
    /// The hand can add 3, 5 or 8 to what is placed. From 5 that reaches 8 and 13 but not 12. With
    /// three cards placed only one more goes in, so the missing 8 cannot be made from two cards. A
    /// slot without a monster in front does not count.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5 }, 13, true, false)]
    [InlineData(new[] { 5 }, 8, true, false)]
    [InlineData(new[] { 5 }, 12, true, true)]
    [InlineData(new[] { 5 }, 13, false, true)]
    [InlineData(new[] { 1, 2, 2 }, 13, true, true)]
    public void With_the_pool_empty_the_hand_must_complete_a_slot_that_faces_a_monster(
        int[] placed, int sum, bool faces, bool isLost)
    {
        var fight = Fight.With().Pool().Hand(Straight(3), null, Straight(5))
            .Placed(0, Numbers(placed)).Target(0, sum).Column(0, faces ? 9 : 0);

        Assert.Equal(isLost, fight.Engine.CheckLose());

        Assert.Equal(isLost ? [ECmdHead.ImmediatelyLoseNotTouch, ECmdHead.FsmLoseBefore] : [], fight.Heads);
    }

    /// <summary>
    /// Slot 0 holds 6 of 10 in three cards, so the fourth must be exactly 4: a 5 overshoots and a 3
    /// falls short. One gold, a piece of equipment to sell or the protocol that sells cards each
    /// prevents the loss.
    /// </summary>
    public static TheoryData<int, int, EffectCfg[], bool> Corners => new()
    {
        { 0, 5, [], true },
        { 0, 3, [], true },
        { 0, 4, [], false },
        { 1, 5, [], false },
        { 0, 5, [new AddAtkWhenLastAnswerCardEquipCfg()], false },
        { 0, 5, [new ActiveSaleCardProtocolCfg()], false },
    };

    [Theory]
    [MemberData(nameof(Corners))]
    public void A_fight_is_lost_with_no_card_to_place_no_gold_for_a_refresh_and_nothing_to_sell(
        int gold, int num, EffectCfg[] owned, bool isLost)
    {
        // Without this condition a free refresh would be left, and the gold would not matter.
        var fight = Fight.With([new CarbonConditionCfg(ECarbonConditionType.NoFreeRefreshCard), .. owned])
            .Gold(gold).Targets(10, 2, 2).Placed(0, Numbers(1, 2, 3)).Hand(Straight(num));

        Assert.Equal(isLost, fight.Engine.CheckLose());

        Assert.Equal(isLost, fight.Heads.Contains(ECmdHead.FsmLoseBefore));
    }

    /// <summary>
    /// At -50 the price of the sold card cannot pay for a refresh, while 1 gold can. Before Begin
    /// the same sale must not end anything.
    /// </summary>
    [Theory]
    [InlineData(false, -50, false)]
    [InlineData(true, -50, true)]
    [InlineData(true, 1, false)]
    public void Selling_the_last_equipment_ends_a_fight_that_has_begun_if_a_refresh_is_still_out_of_reach(
        bool hasBegun, int gold, bool isLost)
    {
        var fight = Fight.With(
            new CarbonConditionCfg(ECarbonConditionType.NoFreeRefreshCard), new AddAtkWhenLastAnswerCardEquipCfg());
        if (hasBegun)
        {
            fight.Engine.Begin();
        }

        fight.Gold(gold).Targets(2, 2, 2).Hand(Straight(5)).Engine.SellEquip(fight.Engine.EquipMgr.EquipList[0]);

        Assert.Equal(isLost, fight.Heads.Contains(ECmdHead.FsmLoseBefore));
    }

    /// <summary>
    /// Slot 0 needs 5. Selling the 5 leaves only a 2 and loses; selling the 2 keeps the 5, and the
    /// fight goes on.
    /// </summary>
    [Theory]
    [InlineData(0, ECmdHead.FsmLoseBefore)]
    [InlineData(1, ECmdHead.UpdateProtocolState)]
    public void Selling_the_last_card_that_could_complete_a_slot_loses_the_fight(int handIdx, ECmdHead ending)
    {
        var hand = Numbers(5, 2);
        var fight = Fight.With(new ActiveSaleCardProtocolCfg()).Pool().Hand(hand).Target(0, 5);

        fight.Engine.RunProtocols(
            new EquipContext { Timing = ETiming.ProtocolActiveSaleCard, PtotocolTargetCard = hand[handIdx] });

        Assert.Equal(ending, fight.Heads[^1]);
    }

    [Fact]
    public void An_X_card_keeps_a_fight_with_an_empty_pool_alive() =>
        Assert.False(Fight.With().Pool().Hand(XCard()).Engine.CheckLose());

    /// <summary>
    /// The equipment strikes when a loss is due, before it is declared. The grid is then looked at
    /// again: a monster with 1 health is gone and the fight is won, a sturdy one remains and the
    /// loss stands.
    /// </summary>
    [Theory]
    [InlineData(1, ECmdHead.Win)]
    [InlineData(Fight.SturdyHp, ECmdHead.FsmLoseBefore)]
    public void A_last_strike_saves_the_fight_only_if_it_clears_the_grid(int hp, ECmdHead ending)
    {
        var fight = Fight.With(new EquipCfg(EEquipType.HurtMonsterBeforeLose)).OnlyColumn(0, hp).Pool();

        fight.Engine.CheckLose();

        Assert.Equal(ending, fight.Heads[^1]);
    }

    /// <summary>
    /// Exactly n places are added up, whatever the method's name suggests: for 2 that is 3+0, 3+5
    /// and 0+5. Asking for more places than there are gives no sums.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 0, 5 })]
    [InlineData(2, new[] { 3, 8, 5 })]
    [InlineData(3, new[] { 8 })]
    [InlineData(4, new int[0])]
    public void Sums_are_taken_over_every_choice_of_places(int n, int[] sums) =>
        Assert.Equal(sums, GameEngine_FiniteCard.GetSumLessThanN([3, 0, 5], n));

    [Fact]
    public void A_bought_pool_refills_the_hand_from_the_spent_cards_alone()
    {
        var fight = Fight.With().Begun().Pool().Hand(Straight(7)).Hand(Straight(1), null, null).Placed(0, Straight(2)).Gold(3);

        fight.Engine.BuyCardBag();
        fight.Engine.BuyCardBag();

        // The 7 was spent when the second hand replaced it, so it comes back into the first gap.
        // The 2 still lies in its slot, which leaves the last place empty.
        Assert.Equal([1, 7, 0], fight.HandNumbers);
        // A pool costs 2, so the second purchase fails with 1 gold left.
        Assert.Equal((1, 3), (fight.GoldLeft, fight.Engine.CardOptionMgr.AllCardPoolCount()));
        Assert.Equal([ECmdHead.UpdateGold, ECmdHead.RefreshCardOptions, ECmdHead.RefreshCardBag], fight.Heads);
        Assert.Equal([EErrorCode.RrfreshCardBag_NoGold], fight.Toasts);
    }

    [Fact]
    public void A_pool_is_not_sold_before_the_first_hand_which_would_deal_from_the_pool_of_the_fight_to_come()
    {
        // Three gold would pay for a pool, so only the missing first hand stops the purchase.
        var fight = Fight.With().Gold(3);
        var pool = fight.Engine.CardOptionMgr.DrawPoolCount();

        fight.Engine.BuyCardBag();

        Assert.Equal((3, pool, 0), (fight.GoldLeft, fight.Engine.CardOptionMgr.DrawPoolCount(), fight.HandNumbers.Length));
        Assert.Empty(fight.Heads);
    }

    [Fact]
    public void A_bought_pool_strips_its_spent_cards_of_their_one_play_bonuses_which_would_otherwise_pile_up_play_after_play()
    {
        var fight = Fight.With(new AddAtkCntIfNoBulletTypeEquipCfg { AddAtkCnt = 2 }).Begun().Gold(2);
        var card = Straight(4);
        Assert.Equal([3], fight.Fire(0, card));
        // What a protocol gives stays, as it does through recycling.
        card.Bullet.AddAtk(new AtkWithSource { AtkPlusOffset = 5, Source = EAtkSource.Protocol, EffectRange = EAtkEffectRange.Once });

        fight.Engine.BuyCardBag();

        Assert.Contains(card, fight.Engine.CardOptionMgr.DrawCardPool);
        // The base of 1 plus the protocol's 5 remain, while the equipment's 2 is gone. The source
        // decides what is kept, since the protocol's bonus is marked Once as well.
        Assert.Equal(6, card.Bullet.Atk);
    }

    [Fact]
    public void With_paid_refreshes_a_stuck_hand_loses_once_the_gold_is_gone()
    {
        var fight = Fight.With();
        // This engine reports to the same host, so its commands turn up in fight.Heads.
        var engine = new GameEngine_InfiniteCard(fight.Host);
        engine.GoldMgr.Gold = 1;

        engine.CheckLose();
        // The refresh spends the only gold, which turns the second check from a prompt into a
        // loss.
        engine.PreRefreshCardOptions();
        engine.CheckLose();

        Assert.Equal([ECmdHead.NoCardOptionCanBeChoose, ECmdHead.UpdateGold, ECmdHead.FsmLoseBefore], fight.Heads);
    }
}
