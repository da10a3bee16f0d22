/*
 * Checks the line breaker and the tag parser on plain letters, without drawing anything. Each
 * letter counts as one unit wide, so a line holds four, and the broken lines are joined with "|"
 * for comparison.
 */
namespace Sumfire.Scene.Tests;

/// <summary>Colour tags, line breaking and shrinking to fit.</summary>
public sealed class TextTests
{
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三（四五）", "一二三|（四五）")]
    [InlineData("攻击+25%了事", "攻击|+25%|了事")]
    [InlineData("一\n\n二", "一||二")]
    [InlineData("1234567", "1234567")]
    [InlineData("一二<color=#00FF00>三四五</color>", "一二|三四五")]
    [InlineData("一二三四五。", "一二三|四五。")]
    [InlineData("一二三攻击六", "一二三|攻击六")]
    [InlineData("一二，三四五", "一二，|三四五")]
    [InlineData("一二三攻击六七八", "一二三攻|击六七八")]
    [InlineData("一二三四  五六", "一二三四|五六")]
    public void Lines_break_where_a_reader_of_Chinese_expects(string text, string expected)
    {
        // Punctuation that may not start a line pulls the letter before it down. The known word 攻击
        // stays whole, except where that would take three lines instead of two. A number is not
        // cut, even when it is wider than the line.
        var lines = new LineBreaker(maxWidth: 4, _ => 1, new Vocabulary("攻击")).Break([.. RichText.Parse(text)]);

        Assert.Equal(expected, string.Join('|', lines.Select(line => string.Concat(line.Select(letter => letter.Char)))));
    }

    [Fact]
    public void Colour_tags_nest_and_a_stray_end_tag_does_no_harm()
    {
        // The inner end tag returns to red; the surplus one leaves "d" without a colour.
        var letters = RichText.Parse("<color=#FF0000>a<color=#0000FF>b</color>c</color></color>d");

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red, null], letters.Select(letter => letter.Color));
    }
}
