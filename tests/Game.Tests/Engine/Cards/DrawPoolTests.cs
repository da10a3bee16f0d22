/*
 * Checks where the next card comes from and where cards go afterwards. A draw tries the tutorial
 * cards first, then the top cards, and finally rolls for one from the pool. Suit supplies a bag
 * with the straight cards 1 to 8 and a fixed seed, so index 7 of the pool is the 8, and the
 * generator's call count reveals whether a draw was random.
 */
namespace Sumfire.Game.Tests;

/// <summary>Drawing, discarding and refilling.</summary>
public sealed class DrawPoolTests
{
    [Fact]
    public void Tutorial_cards_come_first_then_top_cards_and_neither_spends_a_roll()
    {
        var bag = Suit();
        bag.GuideCardList = [Guide(5), Guide(2)];
        bag.TopCardList = [bag.DrawCardPool[7].Guid];

        Assert.Equal([5, 2, 8], bag.InitPop(3).Values.Select(card => card?.Num));
        Assert.Equal(0, bag.SrlzRandom.CallCount);
    }

    /// <summary>
    /// The pool has no laser, so the tutorial wish is discarded and the top card 3 comes without a
    /// roll. The second draw discards the unknown id in the same way and falls through to the one
    /// random roll.
    /// </summary>
    [Fact]
    public void A_wish_that_the_pool_cannot_grant_is_dropped_and_the_next_rule_draws()
    {
        var bag = Suit();
        bag.GuideCardList = [Guide(5, EBulletType.Laser)];
        bag.TopCardList = [bag.DrawCardPool[2].Guid, "gone"];

        Assert.Equal(3, bag.DrawCard().Num);
        bag.DrawCard();

        Assert.Equal((0, 0, 1), (bag.GuideCardList.Count, bag.TopCardList.Count, bag.SrlzRandom.CallCount));
    }

    /// <summary>
    /// Nine slots meet eight cards, so one slot stays empty. Sorting puts its null first.
    /// </summary>
    [Fact]
    public void A_seed_deals_every_card_once_in_its_own_order_and_then_leaves_slots_empty()
    {
        Assert.Equal(Deal(seed: 7), Deal(seed: 7));
        Assert.NotEqual(Deal(seed: 7), Deal(seed: 8));
        Assert.Equal([null, 1, 2, 3, 4, 5, 6, 7, 8], Deal(seed: 7).Order());

        static List<int?> Deal(int seed) => [.. Suit(seed).InitPop(9).Values.Select(card => card?.Num)];
    }

    /// <summary>
    /// The tutorial cards 3 and 1 are drawn, and the reset appends them in that order behind the
    /// six that stayed. The top card was not drawn yet and is forgotten all the same.
    /// </summary>
    [Fact]
    public void A_reset_puts_the_drawn_cards_under_the_pool_and_forgets_the_top_cards()
    {
        var bag = Suit();
        bag.GuideCardList = [Guide(3), Guide(1)];
        bag.TopCardList = [bag.DrawCardPool[7].Guid];
        bag.InitPop(2);

        bag.ResetDrawCardPool();

        Assert.Equal([2, 4, 5, 6, 7, 8, 3, 1], bag.AllCards.Select(card => card.Num));
        Assert.Equal((8, 0, -1), (bag.DrawPoolCount(), bag.TopCardList.Count, bag.GetEmptySlotOptionIdx()));
    }

    /// <summary>
    /// The card has attack 1 and gets 3 more. Recycling drops the bonus just when it is for one use
    /// and comes from equipment or a chip; single-use bonuses of a protocol or game mechanism stay,
    /// as does a bonus for the turn.
    /// </summary>
    [Theory]
    [InlineData(EAtkSource.Equip, EAtkEffectRange.Once, 1)]
    [InlineData(EAtkSource.Impression, EAtkEffectRange.Once, 1)]
    [InlineData(EAtkSource.Equip, EAtkEffectRange.OneTurn, 4)]
    [InlineData(EAtkSource.Protocol, EAtkEffectRange.Once, 4)]
    [InlineData(EAtkSource.GameMechanism, EAtkEffectRange.Once, 4)]
    public void A_recycled_card_returns_once_and_without_its_single_use_bonuses(EAtkSource source, EAtkEffectRange range, int atk)
    {
        var bag = Suit();
        var card = bag.DrawCard();
        card.Bullet.AddAtk(new AtkWithSource { AtkPlusOffset = 3, Source = source, EffectRange = range });

        bag.RecycleCard(card.Guid);
        // The second call must do nothing, or the bag would hold the card twice and count 9.
        bag.RecycleCard(card.Guid);

        Assert.Same(card, bag.DrawCardPool[^1]);
        Assert.Equal((8, atk), (bag.AllCardPoolCount(), card.Bullet.Atk));
    }

    /// <summary>
    /// Asking for 20 yields the 8 there are, and picking does not draw: the pool keeps its size.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(20, 8)]
    public void Random_picks_differ_and_stay_in_the_pool(int cnt, int pickedCnt)
    {
        var bag = Suit();

        Assert.Equal((pickedCnt, 8), (bag.GetRandomCardListInDrawPool(cnt).Distinct().Count(), bag.DrawPoolCount()));
    }

    /// <summary>
    /// The hand starts with 3 slots. The call returns the part of the offset that took effect, so
    /// +4 gives 2 and -9 gives -2, which lets a caller undo exactly what was applied.
    /// </summary>
    [Theory]
    [InlineData(4, 2, 5)]
    [InlineData(-9, -2, 1)]
    public void The_hand_has_one_to_five_slots(int offset, int applied, int optionCnt)
    {
        var bag = new CardOptionManager();

        Assert.Equal((applied, optionCnt), (bag.AddCardOptionCnt(offset), bag.OptionCnt));
    }

    /// <summary>
    /// Eight undrawn cards hold two whole sets of 3. A set size of 0 earns nothing and must not
    /// lead to a division by zero.
    /// </summary>
    [Theory]
    [InlineData(3, 2)]
    [InlineData(0, 0)]
    public void Only_whole_sets_of_undrawn_cards_earn_gold(int rateCnt, int gold) =>
        Assert.Equal(gold, Suit().GetRemainingCardsGoldCnt(rateCnt));

    /// <summary>
    /// A status adds the other group and takes nothing away: with Num_BigIsSmall, the 6 to 8 count
    /// as small and remain big. The 4, the 5 and the wildcard stay outside both.
    /// </summary>
    [Theory]
    [InlineData(ECardStatus.None, new[] { 1, 2, 3 }, new[] { 6, 7, 8 })]
    [InlineData(ECardStatus.Num_BigIsSmall, new[] { 1, 2, 3, 6, 7, 8 }, new[] { 6, 7, 8 })]
    [InlineData(ECardStatus.Num_SmallIsBig, new[] { 1, 2, 3 }, new[] { 1, 2, 3, 6, 7, 8 })]
    public void A_status_widens_small_or_big_while_one_grant_of_it_is_left(ECardStatus status, int[] small, int[] big)
    {
        var bag = Suit();
        bag.DrawCardPool.Add(XCard());
        bag.AddECardStatus(status);
        bag.AddECardStatus(status);

        // Grants are counted, so one removal after two grants leaves the status in force.
        bag.RemoveECardStatus(status);

        Assert.Equal(small, NumsOf(ECardNumBigSmall.Small));
        Assert.Equal(big, NumsOf(ECardNumBigSmall.Big));

        IEnumerable<int> NumsOf(ECardNumBigSmall kind) =>
            bag.AllCards.Where(card => bag.IsECardNumBigSmall(card, kind)).Select(card => card.Num);
    }

    /// <summary>
    /// Three letters have six orders, and a hundred shuffles from a fixed seed must show them all,
    /// which a shuffle that cannot reach some order would fail.
    /// </summary>
    [Fact]
    public void A_shuffle_can_give_every_order()
    {
        var random = new Random(1);
        HashSet<string> orders = [];
        for (var shuffle = 0; shuffle < 100; shuffle++)
        {
            char[] letters = ['a', 'b', 'c'];
            CardOptionManager.Shuffle(random, letters);
            orders.Add(new string(letters));
        }

        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Order());
    }

    private static CardOptionManager Suit(int seed = 1) =>
        new() { DrawCardPool = [.. Numbers(1, 2, 3, 4, 5, 6, 7, 8)], SrlzRandom = new SerializableRandom(seed) };

    private static GuideCard Guide(int num, EBulletType type = EBulletType.StraightLine) =>
        new() { BulletType = type, Num = num };
}
