/*
 * Follows cards from the hand into the slots and back, together with the refilling and refreshing
 * of the hand. A Fight sets up hand, pool and slot targets, and a Probe records the timings and
 * contexts that effects get to hear. Commands recorded in Host.Immediate bypass the queue, so
 * several tests check whether a change is shown there or behind the shots. In HandNumbers a 0 is
 * an empty place.
 */
namespace Sumfire.Game.Tests;

/// <summary>Putting cards into slots, and refreshing the hand.</summary>
public sealed class PlacingTests
{
    [Fact]
    public void Effects_learn_each_cards_place_in_the_slot_and_which_card_completes_it()
    {
        var fight = Fight.With().Target(1, 12);
        var probe = new Probe(fight, ETiming.AfterPlayingCard, ETiming.CalculateEquipSharp);

        // 4 + 5 + 3 = 12 meets the target, so the third card is the one reported as last.
        fight.Put(1, Numbers(4, 5, 3));

        Assert.Equal([(0, false), (1, false), (2, true)], probe.Heard[..3].Select(ctx => (ctx.AnsListIdx, ctx.IsLastAnsCard)));
        Assert.Equal([4, 5, 3], Assert.Single(probe.Heard[3..]).CardList.Select(card => card.Num));
    }

    [Fact]
    public void A_refused_card_stays_in_the_hand_and_the_toast_says_why()
    {
        var fight = Fight.With().Hand(Straight(8)).Target(0, 7);

        Assert.False(fight.Play(0, slot: 0));
        Assert.False(fight.Play(0, slot: 3));

        // Card 8 exceeds the target of 7 and raises the toast, while slot 3 is refused without
        // one.
        Assert.Equal([EErrorCode.ExceedTotalValue], fight.Toasts);
        Assert.Equal([8], fight.HandNumbers);
    }

    [Fact]
    public void An_X_card_shows_the_number_it_takes_and_fires_the_slot()
    {
        var joker = XCard();
        var fight = Fight.With().Target(0, 11).Put(0, Straight(4), joker);

        // The card takes what is missing to the target: 11 - 4 = 7.
        Assert.Equal(7, joker.Num);
        Assert.Equal(joker.Guid, Assert.Single(fight.Commands<TransformXCardGameCommand>()).Body.CardGuid);
        Assert.Equal(2, fight.Shots.Length);
    }

    [Fact]
    public void The_gap_in_the_hand_is_refilled_at_once_and_the_pool_runs_out_only_once()
    {
        var fight = Fight.With().Hand(Numbers(1, 2)).Pool(Straight(5));
        var probe = new Probe(fight, ETiming.AfterCardBagEmpty);

        fight.Play(1, slot: 0);
        fight.Play(0, slot: 0);

        // The first play draws the only card into the gap. The second finds the pool empty and
        // leaves its place open, but still shows a draw command and does not report the empty pool
        // again.
        Assert.Equal([0, 5], fight.HandNumbers);
        Assert.Equal(2, fight.Host.Immediate.Count(shown => shown is (DrawCardGameCommand, 0)));
        Assert.Single(probe.Heard);
    }

    [Fact]
    public void A_refresh_shows_the_old_hand_to_the_equipment_and_deals_a_new_one_outside_the_queue()
    {
        var fight = Fight.With().Hand(Straight(1), null, Straight(3)).Pool(Numbers(6, 7)).Target(0, 13);
        var probe = new Probe(fight);

        fight.Refresh();

        Assert.Equal([ETiming.RefreshCardOption, ETiming.AfterCardBagEmpty], probe.Timings);
        // The gap in the old hand is left out of the list that effects receive.
        Assert.Equal([1, 3], probe.Heard[0].RefreshCardOptionList.Select(card => card.Num));
        Assert.Equal([6, 7, 0], fight.HandNumbers);
        Assert.Equal(
            [(ECmdHead.ClearCardOpitons, 0), (ECmdHead.RefreshCardOptions, 0.25f)],
            fight.Host.Immediate.Select(shown => (shown.Command.Head, shown.Delay)));
    }

    [Fact]
    public void A_priced_refresh_is_paid_while_the_gold_lasts_and_then_refused()
    {
        // The pool still holds card 4 after the first refresh, so the second is refused for lack
        // of gold and not of cards.
        var fight = Fight.With(new CarbonConditionCfg(ECarbonConditionType.NoFreeRefreshCard)).Gold(1).Pool(Numbers(1, 2, 3, 4));

        fight.Refresh().Refresh();

        Assert.Equal([1, 2, 3], fight.HandNumbers);
        Assert.Equal((0, 1), (fight.GoldLeft, fight.Stat(EStat.RefreshCardOptionCnt)));
        Assert.Equal([EErrorCode.RrfreshCardOption_NoGold], fight.Toasts);
    }

    [Fact]
    public void A_recycled_card_fills_a_gap_in_the_hand_behind_the_shots()
    {
        var card = Straight(5);
        var fight = Fight.With().Placed(0, card).Hand(Straight(1), null).Pool();
        var probe = new Probe(fight, ETiming.Recycle);

        // An unknown id has to pass without an error and without a Recycle timing, which is why
        // the probe hears just one.
        fight.Engine.RecycleCard("no such card");
        fight.Engine.RecycleCard(card.Guid);

        Assert.Same(card, Assert.Single(probe.Heard).Card);
        Assert.Equal([1, 5], fight.HandNumbers);
        Assert.Empty(fight.Host.Immediate);
    }

    [Fact]
    public void The_screen_is_told_only_of_the_option_slots_really_gained()
    {
        var fight = Fight.With();

        fight.Engine.AddCardOptionCnt(4);

        // Four places are asked for and two are gained, so the command carries 2.
        Assert.Equal(2, Assert.Single(fight.Commands<AddCardOptionGameCommand>()).Body.Offset);
    }

    [Fact]
    public void A_streak_strengthens_the_first_card_of_each_slot_until_a_refresh_or_a_win()
    {
        var fight = Fight.With();

        Assert.Equal([1, 1], fight.Fire(0, Numbers(1, 2)));
        Assert.Equal([2, 1], fight.Fire(1, Numbers(1, 2)));
        Assert.Equal([3, 1], fight.Fire(0, Numbers(1, 2)));
        Assert.Equal([1, 1], fight.Refresh().Fire(0, Numbers(1, 2)));
        fight.Engine.ContinuousShootingGm.Run(fight.Engine, new EquipContext { Timing = ETiming.AfterWinGame });
        Assert.Equal([1, 1], fight.Fire(0, Numbers(1, 2)));

        // The bonus is the streak count less one, so the third slot in a row gives 1 + 2 = 3. A
        // refresh sends a count of 0. The win sends no command, but the last slot starts again at
        // 1 instead of going on to 2.
        Assert.Equal([1, 2, 3, 0, 1, 1], fight.Commands<UpdateGameMechanismGameCommand>().Select(command => command.Body.Cnt));
        Assert.Equal(3, fight.Stat(EStat.MaxLianFa));
    }
}
