/*
 * Checks the rules of a single answer slot and of the manager that holds three of them. A slot
 * collects cards until their sum equals its target, and it refuses a card that would make this
 * impossible. SlotOfTen builds a slot with target 10 and room for four cards, while the manager
 * tests roll targets from level data and a seed.
 */
namespace Sumfire.Game.Tests;

/// <summary>What an answer slot takes and when it is full.</summary>
public sealed class CardAnswerTests
{
    /// <summary>
    /// The checks have an order. A full slot refuses even the 6 that would complete 1+1+1+1. A sum
    /// above 10 is reported before the rule for the last place, so 7 + 4 exceeds the total, while 7
    /// + 2 fails because the fourth card has to reach 10 exactly.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 4 }, 2, EErrorCode.Succeed, false)]
    [InlineData(new[] { 3, 4 }, 3, EErrorCode.Succeed, true)]
    [InlineData(new[] { 8 }, 3, EErrorCode.ExceedTotalValue, false)]
    [InlineData(new[] { 1, 2, 4 }, 2, EErrorCode.LastCardNotEquelTotalValue, false)]
    [InlineData(new[] { 1, 2, 4 }, 4, EErrorCode.ExceedTotalValue, false)]
    [InlineData(new[] { 1, 2, 4 }, 3, EErrorCode.Succeed, true)]
    [InlineData(new[] { 1, 1, 1, 1 }, 6, EErrorCode.ExceedMaxCardCount, false)]
    public void A_slot_takes_only_cards_that_leave_its_target_within_reach(int[] held, int num, EErrorCode code, bool fires)
    {
        var slot = SlotOfTen(held);
        var card = Straight(num);

        Assert.Equal(code, slot.AddCard(card));
        Assert.Equal(code == EErrorCode.Succeed, slot.CardList.Contains(card));
        Assert.Equal(fires, slot.IsEliminat());
    }

    /// <summary>
    /// In an empty slot the wildcard becomes 10, beyond the 8 of a normal card. When it is refused,
    /// its number stays 0.
    /// </summary>
    [Theory]
    [InlineData(new int[0], EErrorCode.Succeed, 10)]
    [InlineData(new[] { 8 }, EErrorCode.Succeed, 2)]
    [InlineData(new[] { 1, 1, 1, 1 }, EErrorCode.ExceedMaxCardCount, 0)]
    public void A_wildcard_takes_the_missing_number_unless_the_slot_is_full(int[] held, EErrorCode code, int num)
    {
        var card = XCard();

        Assert.Equal((code, num), (SlotOfTen(held).AddCard(card), card.Num));
    }

    /// <summary>
    /// Three targets differ if the range allows it. The range 9 to 10 has two values, so one must
    /// repeat. A repeat count of 5 makes all three equal. Offset 5 lifts 18 to 20 above the cap, so
    /// all become 20.
    /// </summary>
    [Theory]
    [InlineData(9, 13, 0, 0, 3)]
    [InlineData(9, 13, 1, 2, 2)]
    [InlineData(9, 13, 5, 0, 1)]
    [InlineData(9, 10, 0, 0, 2)]
    [InlineData(18, 20, 0, 5, 1)]
    public void Targets_cover_their_raised_range_up_to_twenty_and_repeat_only_when_they_must(
        int min, int max, int repeatCnt, int offset, int distinctCnt)
    {
        var info = new LevelInfo { AnswerSumNumMin = min, AnswerSumNumMax = max, AnswerSumNumRepeatCnt = repeatCnt };
        var ctx = new CarbonContext { AnswerSumNumOffset = offset };

        // Fifty seeds are enough to meet both ends of the range, which are inclusive.
        var fights = Enumerable.Range(0, 50)
            .Select(seed => new CardAnswerManager(info, ctx, new Random(seed)).Dic.Values.Select(slot => slot.SumNum).ToList())
            .ToList();

        Assert.All(fights, targets => Assert.Equal((3, distinctCnt), (targets.Count, targets.Distinct().Count())));
        Assert.Equal(Math.Min(20, min + offset), fights.Min(targets => targets.Min()));
        Assert.Equal(Math.Min(20, max + offset), fights.Max(targets => targets.Max()));
    }

    [Fact]
    public void A_random_placed_card_is_never_a_culled_or_removed_one()
    {
        var slots = new CardAnswerManager(new LevelInfo(), new CarbonContext(), new Random(1));
        var (culled, other) = (Straight(1), Straight(2));
        slots.Dic[0].AddCard(culled);
        slots.Dic[2].AddCard(other);
        Assert.Same(other, slots.RandomCardFromAllAnswerCard([culled.Guid]));

        // The manager finds the slot by the card's id. Asking slot 0 for that card afterwards
        // gives an error code and does not throw.
        slots.RemoveCard(other.Guid);

        Assert.Null(slots.RandomCardFromAllAnswerCard([culled.Guid]));
        Assert.Equal(EErrorCode.RemoveCardFormAnswerList, slots.Dic[0].RemoveCard(other.Guid));
    }

    private static CardAnswer SlotOfTen(int[] held)
    {
        var slot = new CardAnswer(sumNum: 10, cardMaxCnt: 4);
        // Fills the list directly, past the checks of AddCard, so that a row can start from any
        // set of cards.
        slot.CardList.AddRange(Numbers(held));
        return slot;
    }
}
