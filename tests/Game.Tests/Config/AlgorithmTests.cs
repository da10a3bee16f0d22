/*
 * Pins down how Algorithm picks cards for a sum and how it rounds halves, by worked examples.
 */
namespace Sumfire.Game.Tests;

/// <summary>The search for cards that make a sum.</summary>
public sealed class AlgorithmTests
{
    /// <summary>
    /// Keys are positions in the hand. For 11 no subset with the leading 4 fits, so 3 + 6 + 2 wins;
    /// for 5 the pair 3 + 2 comes before the lone 5, because it starts earlier. An unreachable sum
    /// and a need of 0 both give no keys.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3, 5, 2 }, 5, new[] { 0, 2 })]
    [InlineData(new[] { 4, 3, 6, 2 }, 11, new[] { 1, 2, 3 })]
    [InlineData(new[] { 3, 5 }, 6, new int[0])]
    [InlineData(new[] { 3, 5 }, 0, new int[0])]
    public void The_first_subset_in_hand_order_wins(int[] nums, int need, int[] keys) =>
        Assert.Equal(keys, Algorithm.FindSubsetSum(nums.Index().ToDictionary(), need).Keys);

    /// <summary>
    /// Down means towards negative infinity, not towards zero: -2.5 becomes -3.
    /// </summary>
    [Theory]
    [InlineData(2.5, 2)]
    [InlineData(3.5, 3)]
    [InlineData(2.51, 3)]
    [InlineData(2.49, 2)]
    [InlineData(-2.5, -3)]
    public void Halves_round_down(double value, int rounded) => Assert.Equal(rounded, Algorithm.RoundHalfDown(value));
}
