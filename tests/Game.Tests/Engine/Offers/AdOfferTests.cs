/*
 * Covers the offers of AdDynamicCheckMgr: Check decides whether the host is told of one, and
 * SelectOption pays the option registered under an id. InRound plays the run forward to a round
 * counted from 0 and clears the host's record, so that Calls holds only what a test causes. The
 * tests then compare those calls, the draw pool or the gold.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Tests;

/// <summary>When the phone rings with an offer, and what it pays.</summary>
public sealed class AdOfferTests
{
    private static readonly AdCheckRewardOptionCfg Lasers =
        new() { Id = 901, OptionType = EAdCheckOptionType.Card, CardReward = new() { BulletType = EBulletType.Laser } };

    private static readonly AdCheckRewardOptionCfg Shop = new() { Id = 902, OptionType = EAdCheckOptionType.EnterShop };

    /// <summary>
    /// Seven cards are few enough and eight are not, and the round index has to be at least 1. The
    /// last case stays silent although the shop's own check, tested below, answers true for that
    /// round and timing.
    /// </summary>
    [Theory]
    [InlineData(1, 7, EAdDynamicCheckTiming.DrawCard, true)]
    [InlineData(1, 8, EAdDynamicCheckTiming.DrawCard, false)]
    [InlineData(0, 7, EAdDynamicCheckTiming.DrawCard, false)]
    [InlineData(1, 7, EAdDynamicCheckTiming.CostGold, false)]
    [InlineData(2, 7, EAdDynamicCheckTiming.SkipSocoundTurn, false)]
    public void Only_a_low_draw_pool_after_the_first_round_is_announced(
        int round, int poolCnt, EAdDynamicCheckTiming timing, bool isAnnounced)
    {
        var fight = InRound(round).Pool(Numbers([.. Enumerable.Range(1, poolCnt)]));

        fight.Engine.AdDynamicCheckMgr.Check(fight.Engine, timing);

        Assert.Equal(isAnnounced ? ["InvokeAdDynamicCheckEvent 0_DrawCard"] : [], fight.Host.Calls);
    }

    [Fact]
    public void Taking_the_cards_adds_a_single_use_set_and_ends_the_offer_even_across_a_save()
    {
        var fight = InRound(1).Pool();

        fight.Engine.AdDynamicCheckMgr.SelectOption(fight.Engine, Lasers.Id);

        // The pool has to be read here, because the later call to Pool empties it.
        var pool = fight.Engine.CardOptionMgr.DrawCardPool;
        Assert.Equal(
            Enumerable.Range(1, 8).Select(num => (num, EBulletType.Laser, 1, EFaceType.OnceRemove)),
            pool.Select(card => (card.Num, card.Bullet.Type, card.Bullet.OrigineAtk, card.GetFaceType())));

        // Type names in the JSON let the untyped DeserializeObject return a real
        // AdDynamicCheckManager instead of a JObject.
        var withTypes = new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.All };
        var saved = JsonConvert.SerializeObject(fight.Engine.AdDynamicCheckMgr, withTypes);
        var loaded = Assert.IsType<AdDynamicCheckManager>(JsonConvert.DeserializeObject(saved, withTypes));
        // Emptying the pool makes the offer due again. With the eight new cards left in it, Check
        // would be silent anyway and would not prove that the loaded manager remembers the choice.
        loaded.Check(fight.Pool().Engine, EAdDynamicCheckTiming.DrawCard);
        Assert.Equal(["InvokeAdDynamicCheckReceiveEvent"], fight.Host.Calls);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_shop_is_offered_once_from_the_third_round_on(int round, bool isOffered)
    {
        var fight = InRound(round);
        var offers = fight.Engine.AdDynamicCheckMgr;
        var check = Assert.IsType<EnterShopCheck>(offers.GetCheck(EAdCheckOptionType.EnterShop));
        bool IsDue() => check.Check(fight.Engine, EAdDynamicCheckTiming.SkipSocoundTurn);
        // Only the case of round 2 shows that taking the offer ends it, since in round 1 the check
        // is false before and after.
        Assert.Equal(isOffered, IsDue());

        offers.SelectOption(fight.Engine, Shop.Id);

        Assert.Contains("EnterShop", fight.Host.Calls);
        Assert.False(IsDue());
    }

    [Theory]
    [InlineData(4, 5, 8, new[] { 4 })]
    [InlineData(0, 5, 8, new[] { 5, 6, 7 })]
    [InlineData(0, 5, 5, new[] { 5 })]
    public void Gold_is_the_fixed_amount_or_else_below_the_upper_bound(int fix, int min, int max, int[] amounts)
    {
        var gold = new AdCheckRewardOption_Gold { FixCnt = fix, RangeCntMin = min, RangeCntMax = max };
        var fight = Fight.With(new AdCheckRewardOptionCfg { Id = 903, OptionType = EAdCheckOptionType.Gold, GoldReward = gold });

        // Gold goes back to 0 before each payment, so GoldLeft is that payment alone. Fifty
        // payments give each of the amounts 5, 6 and 7 ample chance to appear, and an 8 too if the
        // upper bound were included.
        var paid = Enumerable.Range(0, 50).Select(_ =>
        {
            fight.Engine.AdDynamicCheckMgr.SelectOption(fight.Gold(0).Engine, 903);
            return fight.GoldLeft;
        });

        Assert.Equal(amounts, paid.Distinct().Order());
    }

    private static Fight InRound(int round)
    {
        var fight = Fight.With(Lasers, Shop);
        while (fight.Engine.CurLevel.Round < round)
        {
            // Marking the levels as passed skips playing them. The loop reads CurLevel again after
            // each new group and stops once its Round is reached.
            fight.Engine.LevelMgr.GetCurGroupLevelList().ForEach(level => level.State = ELevelState.Passed);
            fight.Engine.CreateNewGroupLevelList(LevelManager.PRE_GROUP_TURN_CNT);
        }

        fight.Host.Forget();
        return fight;
    }
}
