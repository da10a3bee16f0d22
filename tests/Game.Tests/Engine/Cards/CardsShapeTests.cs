/*
 * Checks the shape tests that read a slot's cards in the order they lie, by number or by bullet
 * type.
 */
namespace Sumfire.Game.Tests;

/// <summary>The shapes that the cards of a slot form.</summary>
public sealed class CardsShapeTests
{
    /// <summary>
    /// Is_Decrement holds for numbers that rise from card to card, whatever its name suggests.
    /// Equal neighbours such as 2, 2 break it, and a single card passes.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 5, 7 }, true, false, true)]
    [InlineData(new[] { 2, 2, 4 }, false, true, true)]
    [InlineData(new[] { 5, 1 }, false, false, false)]
    [InlineData(new[] { 1 }, true, true, false)]
    public void Shapes_are_told_by_the_numbers_in_their_order(int[] nums, bool rising, bool belowFive, bool withoutOne)
    {
        var cards = Numbers(nums);

        Assert.Equal(
            (rising, belowFive, withoutOne),
            (CardsShape.Is_Decrement(cards), CardsShape.Is_LessThan5(cards), CardsShape.Is_NoOneNum(cards)));
    }

    [Theory]
    [InlineData(EBulletType.StraightLine, true)]
    [InlineData(EBulletType.Laser, false)]
    public void A_flush_has_one_bullet_type(EBulletType last, bool isFlush) =>
        Assert.Equal(isFlush, CardsShape.Is_Flush([Straight(1), Straight(5), Make(last, 2)]));
}
