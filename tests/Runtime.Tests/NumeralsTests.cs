namespace Sumfire.Runtime.Tests;

/// <summary>The kept texts of numbers must read as the numbers they stand for, whether kept or not, first time or again.</summary>
public sealed class NumeralsTests
{
    [Fact]
    public void Every_number_reads_as_its_interpolated_text_first_time_and_again()
    {
        int[] numbers = [.. Enumerable.Range(-2, 1004), int.MinValue, int.MaxValue];
        foreach (var number in numbers.Concat(numbers.Reverse()))
        {
            Assert.Equal($"{number}", Numerals.Of(number));
        }

        Assert.Same(Numerals.Of(42), Numerals.Of(42));
    }
}
