/*
 * Changes a run through its managers, its command queue and its game events, and checks that the
 * header shows the result. Changes made directly are in the run at once, while queued commands and
 * animations take time, so many tests act in the middle of an animation and compare only after
 * Settle. Driver.Audit throws a ScreenException where it finds the screen behind the run. Gain and
 * WaitingLabel supply the equipment cards and labels that the tests put into the run.
 */
namespace Sumfire.UI.Tests;

/// <summary>The header of a run.</summary>
public sealed class HeaderTests() : ScreenTest(ScreenDriver.InChallenge())
{
    private HeadPanel Header => Driver.Panel<HeadPanel>();

    [Fact]
    public void The_header_catches_up_with_the_run_when_a_win_drops_the_waiting_commands()
    {
        var sold = Gain(0);
        Driver.ChooseFight();

        // This notice and the win go into the queue before the sale, the gain, the label and the
        // gold, so whatever those queue for the header waits behind the win.
        CurRun.Enqueue(new EquipNoticeGameCommand(sold.Guid, ETiming.BeforePlay));
        CurRun.Enqueue(new WinGameCommand());
        CurRun.SellEquip(sold);
        Gain(1);
        CurRun.LabelMgr.AddLabel(CurRun, WaitingLabel());
        CurRun.AddGold(77, EAddGoldReason.GM);
        // The audit has to fail here: it proves that the header really lags behind the run,
        // without which the audits below would show nothing.
        Assert.Throws<ScreenException>(Driver.Audit);

        Driver.Wait(0.6f);
        // One more card arrives 0.6 seconds later, while the header may still be catching up, so
        // the final audit covers this late change too.
        Gain(2);
        Driver.Settle();
        Driver.Audit();
        Driver.CollectWinnings();
        Driver.Audit();
    }

    [Fact]
    public void Cards_find_their_places_when_the_column_changes_under_their_animations()
    {
        var (first, second) = (Gain(0), Gain(1));
        // The commands are queued without any wait between them, so the sales change the column
        // while flips, transformations and notices are still to be played. The second card and the
        // one gained with index 2 remain at the end.
        CurRun.Enqueue(new RandomSetEquipFaceGameCommand(true, EEquipFaceType.AddAtk, second.Guid));
        CurRun.SellEquip(first);
        CurRun.Enqueue(new EquipCardTransformGameCommand(second.Guid));
        CurRun.Enqueue(new EquipNoticeGameCommand(second.Guid, ETiming.BeforePlay));
        Gain(2, EAddEquipResource.ByEquipCard);
        var last = Gain(3);
        CurRun.Enqueue(new EquipCardTransformGameCommand(last.Guid));
        CurRun.SellEquip(last);
        Driver.Settle();

        Driver.Audit();
        // An animation that was cut off could leave a seat or its card at the wrong scale, so both
        // must be back at one, with the card in its simple display.
        Assert.All(Driver.All<EquipSeat>(), seat =>
            Assert.Equal((Vector2.One, Vector2.One, true), (seat.Scale, seat.View.Scale, seat.View.GetParam.IsSimpleDisplay)));
    }

    /// <summary>
    /// Five cards at the full pitch of 260 reach 525 - 4 * 260 = -515. A sixth would end at -775,
    /// so the pitch shrinks to 1050 / 5 = 210, and for eight cards to 1050 / 7 = 150; both end at
    /// -525. A single card has no gap, hence the pitch of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 525)]
    [InlineData(5, 260, -515)]
    [InlineData(6, 210, -525)]
    [InlineData(8, 150, -525)]
    public void A_long_column_closes_up_to_keep_its_length(int count, float pitch, float bottom)
    {
        var heights = EquipColumn.GetCardPositions(count).ConvertAll(position => position.Y);

        Assert.Equal(Enumerable.Range(0, count).Select(idx => 525 - idx * pitch), heights);
        Assert.Equal(bottom, heights[^1]);
    }

    [Fact]
    public void Labels_held_at_a_resume_are_not_lost_from_the_header_and_a_restart_clears_them()
    {
        CurRun.AddLabel(WaitingLabel());
        // The label must be in the run before it is saved, since the load below brings back the
        // saved state.
        GameMgr.SaveGame();

        GameMgr.ChangeState(EGameState.GameLoad);
        Assert.Single(Driver.All<LabelView>(Header));

        GameMgr.ChangeState(EGameState.PlayRestart);
        Assert.Empty(Driver.All<LabelView>(Header));
    }

    [Fact]
    public void A_label_that_goes_grows_to_full_size_in_a_fifth_of_a_second_then_fades()
    {
        var (gone, kept) = (WaitingLabel(), WaitingLabel());
        CurRun.AddLabel(gone);
        CurRun.AddLabel(kept);
        Driver.Settle();
        // The views are looked up before the removal, so the one that goes can still be followed
        // while it leaves.
        var views = Driver.All<LabelView>(Header).ToDictionary(view => view.GetParam.Label);
        var resting = views[kept].Scale;

        CurRun.Enqueue(new UpdateLabelGameCommand(removeLabelGuid: gone.Guid));
        // The clock starts with the first change of scale and not with the queued command, whose
        // start may be delayed.
        Driver.WaitUntil(() => views[gone].Scale != resting);
        Driver.Wait(0.1f);
        Assert.InRange(views[gone].Scale.X, resting.X, 1);
        // 0.1 + 0.12 makes 0.22 seconds, just past the fifth of a second, so the label must now be
        // exactly at full size, while its neighbour has kept its resting scale.
        Driver.Wait(0.12f);
        Assert.Equal(Vector2.One, views[gone].Scale);
        Assert.Equal(resting, views[kept].Scale);

        Driver.Settle();
        Assert.Equal([kept], Driver.All<LabelView>(Header).Select(view => view.GetParam.Label));
    }

    [Fact]
    public void Two_gold_warnings_within_two_seconds_run_side_by_side_and_the_first_still_ends_on_time()
    {
        var background = Driver.All<Box>(Driver.All<GoldView>(Header).Single()).Single(box => box.Tint == SKColors.Black);

        GameMgr.InvokeErrorCodeEvent(EErrorCode.RrfreshCardOption_NoGold);
        Driver.Wait(1);
        Assert.Equal(SKColors.Red, background.Tint);
        GameMgr.InvokeErrorCodeEvent(EErrorCode.BuyEquipNotGold);
        // The first warning is now 2.5 seconds old and the second 1.5. The background must be
        // black already, so the second warning may not put off the end of the first.
        Driver.Wait(1.5f);
        Assert.Equal(SKColors.Black, background.Tint);

        Driver.Settle();
        Assert.Equal(SKColors.Black, background.Tint);
    }

    /// <summary>
    /// Whoever raises an effect relies on its callback, so it has to come exactly once even though
    /// no card has the id "sold" and there is nothing to animate.
    /// </summary>
    [Fact]
    public void An_effect_of_an_equipment_card_that_is_not_shown_plays_nothing_but_calls_back_once_lest_its_card_keep_an_old_attack()
    {
        var calls = 0;

        GameMgr.InvokeEquipEffectEvent(new HeadPanelEquipEffect
        {
            EquipGuid = "sold",
            Effect = EHeadPanelEquipEffect.AddAtk,
            Param1 = 3,
            OnCompleteCallback = () => calls++,
        });
        Driver.Settle();

        Assert.Equal(1, calls);
        Assert.Empty(Driver.All<EquipEffectFlyItem>());
    }

    [Fact]
    public void A_card_taken_out_of_the_run_does_not_leave_the_bag_with_a_wrong_total_until_the_next_deal()
    {
        Driver.ChooseFight();
        var card = CurRun.CardOptionMgr.DrawCardPool[0];

        // No deal follows the removal, so the text can only be right if the removal itself
        // refreshes the bag.
        CurRun.RemoveCard(card.Guid, isReorder: false);
        Driver.Settle();

        var bag = CurRun.CardOptionMgr;
        Assert.Equal([$"{bag.DrawPoolCount()}/{bag.AllCardPoolCount()}"], Driver.Texts(Driver.All<CardBagView>(Header).Single()));
    }

    [Fact]
    public void The_counters_move_on_when_a_fight_is_chosen()
    {
        Assert.Contains("0回合", Driver.Texts(Header));
        for (var turn = 1; turn <= 4; turn++)
        {
            Driver.ChooseFight();
            Assert.Contains($"{turn}回合", Driver.Texts(Header));
            // A round lasts three turns: turns 1 to 3 show "1/" and turn 4 shows "2/".
            Assert.Contains(Driver.Texts(Header), text => text.StartsWith(turn < 4 ? "1/" : "2/") && text.EndsWith('轮'));

            // The win is forced through the state. The winnings must then be collected and the
            // shop left before the next fight can be chosen.
            GameMgr.ChangeState(EGameState.Win);
            Driver.Settle();
            Driver.CollectWinnings();
            Driver.LeaveShop();
            Driver.Audit();
        }
    }

    /// <summary>
    /// From 30 cards on, the whole count takes three seconds: 35 cards get 3/35 each and 60 get
    /// 0.05. Fewer cards stay at 0.1 each, so 20 take two seconds. No cards and a rate of 0 are in
    /// the list because a division by either would fail or give no usable time.
    /// </summary>
    [Theory]
    [InlineData(0, 7, 0.1f, 0.2f)]
    [InlineData(20, 7, 0.1f, 1 / 6f)]
    [InlineData(35, 5, 3 / 35f, 0.2f)]
    [InlineData(60, 13, 0.05f, 0.125f)]
    [InlineData(10, 0, 0.1f, 0.1f)]
    public void Many_remaining_cards_are_counted_faster(int cards, int rate, float perCard, float perGold) =>
        Assert.Equal((perCard, perGold), (CardCounting.PerCardFly(cards), CardCounting.PerAddGold(cards, rate)));

    [Fact]
    public void Counting_the_remaining_cards_empties_the_bag_with_a_coin_for_each_gold_and_asks_the_equipment_three_times()
    {
        var rated = Goods.NewEquip(Cfgs.GetEquipList().First(cfg => cfg.EquipType == EEquipType.RemainingCardsOffset).Id);
        CurRun.EquipMgr.AddEquip(CurRun, new EquipAndPosition(rated, Vector2.One, default));
        // The rate is asked for before the listener below is attached, so that notices caused by
        // this question are not among the three counted.
        var rate = CardCounting.AskRate();
        Driver.Settle();
        var (coins, asked) = (new HashSet<Add1GoldView>(), 0);
        GameMgr.TaskManager.OnGameCommandEvent += command => asked += command is EquipNoticeGameCommand ? 1 : 0;
        // Both counts are read now because the animation empties the draw pool.
        var (remainCnt, allCnt) = (CurRun.CardOptionMgr.DrawPoolCount(), CurRun.CardOptionMgr.AllCardPoolCount());

        GameMgr.InvokePlayCard4Bag2GarbageAnimationEvent();
        Driver.WaitUntil(() =>
        {
            // Coins come and go during the animation, so they are gathered in each frame; the set
            // counts a coin once however many frames it is seen in.
            coins.UnionWith(Driver.All<Add1GoldView>());
            // A still scene is not enough, as commands may be waiting between two animations; the
            // queue has to be idle too.
            return Driver.App.Scene.IsAtRest && GameMgr.TaskManager.IsIdle;
        });

        Assert.Equal(remainCnt / rate, coins.Count);
        Assert.Equal(3, asked);
        Assert.Empty(Driver.All<CardFlyView>());
        Assert.Equal([$"0/{allCnt}"], Driver.Texts(Driver.All<CardBagView>(Header).Single()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_bonus_lands_once_and_falls_away_only_if_it_failed(bool isSucceed)
    {
        var landings = 0;
        GameMgr.InvokeEquipEffectEvent(new HeadPanelEquipEffect
        {
            Effect = EHeadPanelEquipEffect.AddAtk_MultiplyFactor,
            EquipGuid = Gain(0).Guid,
            Param1 = 1.5f,
            Duration = 0.5f,
            IsSucceed = isSucceed,
            OnCompleteCallback = () => landings++,
        });
        Assert.Contains("+1.5", Driver.Texts(Header));

        Driver.Wait(0.7f);
        // 0.7 seconds is past the flight of 0.5. A bonus that succeeded has vanished by then,
        // while one that failed is still on its way down. Either way the callback has run once by
        // the end.
        Assert.Equal(isSucceed ? 0 : 1, Driver.All<EquipEffectFlyItem>().Count);

        Driver.Settle();
        Assert.Empty(Driver.All<EquipEffectFlyItem>());
        Assert.Equal(1, landings);
    }

    [Theory]
    [InlineData(EBulletType.StraightLine)]
    [InlineData(EBulletType.Parabola)]
    [InlineData(EBulletType.Laser)]
    public void A_shot_from_an_equipment_card_hits_its_monster(EBulletType type)
    {
        var equip = Gain(0);
        Driver.ChooseFight();
        var monsters = Driver.All<MonsterView>().Count;

        // A hit of 999 is meant to kill the first monster, so exactly one view must be missing at
        // rest. The wait for "999" shows that the damage number appeared on the way.
        CurRun.EquipHurtMonster(equip.Guid, [new HurtMonsterCellContext(CurRun.MapMgr.MonsterGrids.First(), 999, type)]);
        Driver.WaitUntil(() => Driver.Texts().Any(text => text.Contains("999")), longest: 3);
        Driver.Settle();

        Assert.Equal(monsters - 1, Driver.All<MonsterView>().Count);
    }

    [Fact]
    public void Holding_the_bag_gives_a_glance_and_tapping_it_opens_the_viewer()
    {
        var bag = Driver.All<CardBagView>(Header).Single();

        // The press is held for half a second, which slides the short info in to its resting place
        // at 0. Letting go must only take it away again; the panel opens for a short tap alone.
        Driver.Pointer.Down(bag.CanvasPosition);
        Driver.Wait(0.5f);
        Assert.Equal(0, Driver.All<DrawPoolShortInfoView>().Single().X);

        Driver.Pointer.Up(bag.CanvasPosition);
        Driver.Settle();
        Assert.Empty(Driver.All<DrawPoolShortInfoView>());
        Assert.False(Driver.IsOpen<DrawCardPoolPanel>());

        Driver.Tap(bag);
        Assert.True(Driver.IsOpen<DrawCardPoolPanel>());
    }

    [Fact]
    public void A_dropped_reward_stays_until_it_is_paid_for()
    {
        var item = CurRun.GetRandomItemList(1, EOverallItemType.Box).Single();
        // Adding the negative of the current gold leaves exactly 0, so the first tap on the price
        // cannot pay. Later the run gets just the price, and the same tap buys the reward.
        CurRun.AddGold(-CurRun.GoldMgr.Gold, EAddGoldReason.GM);
        CurRun.Enqueue(new AdRewardCreateCommand(item));
        Driver.Settle();
        var offer = Driver.All<ShopItemView>(Header).Single();

        Driver.Tap($"{item.GetBuyPrice()}", offer);
        Assert.False(offer.IsDestroyed);

        CurRun.AddGold(item.GetBuyPrice(), EAddGoldReason.GM);
        Driver.Tap($"{item.GetBuyPrice()}", offer);
        Assert.True(offer.IsDestroyed);
    }

    /// <summary>
    /// Adds the equipment card at the given place in the configuration list and returns it for its
    /// id. A refusal, for instance by a full column, fails the test here and not at some later
    /// check.
    /// </summary>
    private static Equip Gain(int cfgIdx, EAddEquipResource resource = default)
    {
        var equip = Goods.NewEquip(Cfgs.GetEquipList()[cfgIdx].Id);
        Assert.Equal(EErrorCode.Succeed, CurRun.EquipMgr.AddEquip(CurRun, new EquipAndPosition(equip, Vector2.One, resource)));
        return equip;
    }

    /// <summary>
    /// Each call creates a new label, so two calls give two that can be told apart. The query is
    /// lazy: labels are created in the order of the configuration until the first of the wanted
    /// type, and First throws if there is none.
    /// </summary>
    private static Label WaitingLabel() => Cfgs._LabelData.LabelCfgList
        .Select(cfg => LabelFactory.Create(cfg.Id, GameMgr.Sources))
        .OfType<TurnPassedGoldLabel>()
        .First();
}
